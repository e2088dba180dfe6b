/*
 * Checks how the static server configuration turns a server choice and a set of domains into
 * addresses, app ids and service keys. Tests of the starting values load a second copy of the game
 * assembly and read it by reflection, since the shared copy may already have been changed by other
 * tests. The rest work on the shared copy, setting domains and choosing a server in either order,
 * and put it back on disposal.
 */
using System.Runtime.Loader;

public sealed class ConfigTests : IDisposable
{
    /// <summary>
    /// Each server has a domain of its own, so an address shows which entry was used; the local one
    /// carries a port.
    /// </summary>
    private static readonly ServerDomains Domains = new(
        "live.example.org", "dev.example.org", "devbox:8080", "test.example.org", "cn.example.org", "cdn.example.org");

    /// <summary>
    /// Config is static, so what a test sets would outlive it. This returns to the unset domains
    /// and to DEV, which is also the selection a fresh copy starts with.
    /// </summary>
    public void Dispose()
    {
        Config.SetServerDomains(ServerDomains.Unset);
        Config.selectedServer = Config.SERVER_SELECT.DEV;
    }

    [Fact]
    public void Starts_on_the_production_domain_with_dev_selected()
    {
        WithFreshConfig(config =>
        {
            // The enum belongs to the freshly loaded assembly and is a different type from the one
            // compiled against here, so it is compared by name.
            Assert.Equal("DEV", Read(config, nameof(Config.selectedServer))!.ToString());
            // DEV is selected, yet the address uses the live domain: the selection has no effect
            // on it until a choice is made.
            Assert.Equal("https://" + ServerDomains.Unset.Live + "/api/v1", Read(config, nameof(Config.API_URL)));
            Assert.Equal("https://" + ServerDomains.Unset.Content + "/kelvo", Read(config, nameof(Config.CDN_URL)));
            Assert.Equal(false, Read(config, nameof(Config.DEBUG)));
            Assert.Equal("zh-CN", Read(config, nameof(Config.DEFAULT_LANGUAGE)));
        });
    }

    [Fact]
    public void Setting_the_domains_before_any_choice_uses_the_production_server()
    {
        WithFreshConfig(config =>
        {
            // The argument must be the fresh assembly's own ServerDomains; an instance of the type
            // known here would be refused by Invoke.
            var domains = Activator.CreateInstance(config.Assembly.GetType(nameof(ServerDomains))!,
                "live.example.org", "dev.example.org", "devbox", "test.example.org", "cn.example.org", "cdn.example.org");
            config.GetMethod(nameof(Config.SetServerDomains))!.Invoke(null, [domains]);
            Assert.Equal("https://live.example.org/api/v1", Read(config, nameof(Config.API_URL)));
        });
    }

    /// <summary>
    /// LOCAL is the row with plain http, and TEST the one with another app id. The content domain
    /// must stay the same whichever server is chosen.
    /// </summary>
    [Theory]
    [InlineData(Config.SERVER_SELECT.LIVE, "https://live.example.org", "kelvo_prod")]
    [InlineData(Config.SERVER_SELECT.DEV, "https://dev.example.org", "kelvo_prod")]
    [InlineData(Config.SERVER_SELECT.LOCAL, "http://devbox:8080", "kelvo_prod")]
    [InlineData(Config.SERVER_SELECT.TEST, "https://test.example.org", "kelvo_test")]
    [InlineData(Config.SERVER_SELECT.CHINA, "https://cn.example.org", "kelvo_prod")]
    public void SetDomain_moves_the_api_address_and_live_match_app(Config.SERVER_SELECT server, string domain, string appId)
    {
        Config.SetServerDomains(Domains);
        Config.SetDomain(server);
        Assert.Equal(server, Config.selectedServer);
        Assert.Equal(domain, Config.API_DOMAIN);
        Assert.Equal(domain + "/api/v1", Config.API_URL);
        Assert.Equal(appId, Config.LIVE_MATCH_APP_ID);
        Assert.Equal("https://cdn.example.org", Config.CDN_DOMAIN);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void Values_outside_the_table_are_stored_but_keep_the_domain(int value)
    {
        Config.SetServerDomains(Domains);
        // TEST comes first because its domain and app id differ from those of the other servers,
        // which makes it visible that an undefined value leaves both alone.
        Config.SetDomain(Config.SERVER_SELECT.TEST);
        Config.SetDomain((Config.SERVER_SELECT)value);
        Assert.Equal((Config.SERVER_SELECT)value, Config.selectedServer);
        Assert.Equal("https://test.example.org", Config.API_DOMAIN);
        Assert.Equal("kelvo_test", Config.LIVE_MATCH_APP_ID);
    }

    [Fact]
    public void SetDomain_writes_the_choice_to_the_device_log_even_without_debug()
    {
        using var log = new DebugLogProbe(debug: false);
        Config.SetServerDomains(Domains);
        Config.SetDomain(Config.SERVER_SELECT.CHINA);
        // The list must match in full, so setting the domains while the probe listens must add no
        // line of its own.
        Assert.Equal(["SET DOMAIN :CHINA", "SET DOMAIN API_DOMAIN: https://cn.example.org"], log.Lines);
    }

    [Fact]
    public void Domains_set_after_the_choice_apply_to_it()
    {
        // The reverse of the usual order: the choice is remembered, and the domains that arrive
        // later are applied to it.
        Config.SetDomain(Config.SERVER_SELECT.CHINA);
        Config.SetServerDomains(Domains);
        Assert.Equal("https://cn.example.org", Config.API_DOMAIN);
    }

    [Fact]
    public void One_base_address_serves_every_server_and_the_content()
    {
        Config.SetServerDomains(Domains);
        // The trailing slash must not double up in the addresses, and the later choice of CHINA
        // must not replace the single base.
        Config.UseSingleServer("http://127.0.0.1:5080/");
        Config.SetDomain(Config.SERVER_SELECT.CHINA);
        Assert.Equal("http://127.0.0.1:5080/api/v1", Config.API_URL);
        Assert.Equal("http://127.0.0.1:5080/kelvo", Config.CDN_URL);
    }

    /// <summary>
    /// Holds as long as the process environment sets none of these keys, which is why the test
    /// below removes its variables again.
    /// </summary>
    [Fact]
    public void Outside_service_keys_are_empty_unless_configured()
    {
        Assert.Equal("", Config.DELTADNA_KEY_LIVE);
        Assert.Equal("", Config.TEST_API_TOKEN);
        Assert.Equal("", Config.DELTADNA_COLLECT_URL);
        Assert.Equal(0, Config.STEAM_ID);
    }

    [Fact]
    public void Outside_service_keys_come_from_the_environment()
    {
        Environment.SetEnvironmentVariable("KELVO_DELTADNA_KEY_LIVE", "12345");
        Environment.SetEnvironmentVariable("KELVO_DELTADNA_COLLECT_HOST", "collect.example.org");
        try
        {
            // The live key is what DELTADNA_KEY returns here, and the host name alone is expanded
            // to a full https address ending in /collect/api.
            Assert.Equal("12345", Config.DELTADNA_KEY);
            Assert.Equal("https://collect.example.org/collect/api", Config.DELTADNA_COLLECT_URL);
        }
        finally
        {
            Environment.SetEnvironmentVariable("KELVO_DELTADNA_KEY_LIVE", null);
            Environment.SetEnvironmentVariable("KELVO_DELTADNA_COLLECT_HOST", null);
        }
    }

    /// <summary>Runs the check on a fresh copy of the game assembly, whose configuration no test has touched.</summary>
    private static void WithFreshConfig(Action<Type> check)
    {
        // A separate load context gives the assembly its own static fields. Being collectible, it
        // can be unloaded afterwards, so the check should keep no reference to its types.
        var context = new AssemblyLoadContext(nameof(ConfigTests), isCollectible: true);
        try
        {
            check(context.LoadFromAssemblyPath(typeof(Config).Assembly.Location).GetType(nameof(Config))!);
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>
    /// Tries a field first and then a property, so callers need not know which one a member is. A
    /// false value is boxed and not null, so DEBUG is returned correctly; a name that is neither
    /// throws.
    /// </summary>
    private static object? Read(Type config, string member) =>
        config.GetField(member)?.GetValue(null) ?? config.GetProperty(member)!.GetValue(null);
}
