/*
 * Posts settings to the server and reads them back through later replies, the world and a restart.
 * xUnit makes a new instance of the class for each test case, so InitializeAsync gives each one
 * its own server, connected and with a club, and DisposeAsync ends it. Requests go through
 * PostAsync, which adds the token. Accepted values are checked where a client would see them,
 * refused ones by comparing the world before and after.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The manager's own settings: the language, his name, his e-mail and his nationality; what is kept, what is refused, what a restart keeps.</summary>
public sealed class UserSettingsRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000067";

    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test method; null! only quiets the
    /// compiler until then.
    /// </summary>
    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// Appends the token after the given fields, so callers must not pass one themselves.
    /// </summary>
    private Task<ServerHarness.Reply> PostAsync(string path, params (string, string)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private async Task<JObject> SettingsAsync() => (await PostAsync("user/get-settings")).Data;

    [Fact]
    public async Task TheSettingsCarryTheEmailTheLanguagesAndTheClubChangePrice()
    {
        var settings = await SettingsAsync();

        Assert.Equal("", (string?)settings["email"]);
        Assert.Equal(0, (int)settings["set_franchise_price"]!);
        // Order counts as well as content: zh-CN has to come first.
        Assert.Equal(["zh-CN", "en-GB"], settings["languages"]!.Select(l => (string)l["suffix"]!));
        // The separate language route must give the same list as the settings, so the two cannot
        // drift apart.
        Assert.Equal(settings["languages"], (await PostAsync("user/get-languages")).Data["languages"]);
    }

    /// <summary>
    /// Values just past a rule. Languages and countries are matched by case, so "EN-GB" and "DE"
    /// fail although "en-GB" and "de" are accepted below. Names are trimmed first, which leaves one
    /// character of "  a  "; 31 characters are too many, and a control character is refused. An
    /// e-mail needs exactly one @ with text on both sides; the long one has 95 + 6 = 101
    /// characters.
    /// </summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "user/set-language", "language", "en" },
        { "user/set-language", "language", "EN-GB" },
        { "user/set-language", "language", "de-DE" },
        { "user/set-manager-name", "manager_name", "  a  " },
        { "user/set-manager-name", "manager_name", new string('x', 31) },
        { "user/set-manager-name", "manager_name", "Tom\u0007" },
        { "user/set-user-email", "email", "lin.example.com" },
        { "user/set-user-email", "email", "@example.com" },
        { "user/set-user-email", "email", "lin@" },
        { "user/set-user-email", "email", "lin@hao@example.com" },
        { "user/set-user-email", "email", new string('a', 95) + "@b.com" },
        { "user/set-user-country", "country", "xx" },
        { "user/set-user-country", "country", "DE" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task RefusalsChangeNothing(string path, string field, string value)
    {
        // User and clubs are both compared as text, because the manager's name and country are
        // also shown with the club and a half-applied change could be left in either.
        var before = _harness.World()["User"]!.ToString() + _harness.World()["Clubs"]!.ToString();

        var reply = await PostAsync(path, (field, value));

        Assert.NotNull(reply.Body["error"]);
        Assert.Equal(before, _harness.World()["User"]!.ToString() + _harness.World()["Clubs"]!.ToString());
    }

    [Fact]
    public async Task AForbiddenWordInTheNameIsRefused()
    {
        // Takes the first entry of the comma-separated list the server itself uses, so the test
        // holds when the list changes. The word is put after "Mr " to show that it is found inside
        // a longer name.
        var word = File.ReadAllText(LocalServer.World.ForbiddenWords.FilePath).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[0];

        Assert.Equal("bad_word", (string?)(await PostAsync("user/set-manager-name", ("manager_name", "Mr " + word))).Body["error"]);
    }

    [Fact]
    public async Task NameEmailLanguageAndNationalityShowInTheNextReadsAndAfterARestart()
    {
        // The outer spaces are sent on purpose: the checks after the restart expect "Wang Fang"
        // without them.
        Assert.Null((await PostAsync("user/set-manager-name", ("manager_name", "  Wang Fang  "))).Body["error"]);
        Assert.Null((await PostAsync("user/set-user-email", ("email", "wang@example.com"))).Body["error"]);
        Assert.Null((await PostAsync("user/set-language", ("language", "en-GB"))).Body["error"]);
        Assert.Null((await PostAsync("user/set-user-country", ("country", "de"))).Body["error"]);

        // The server is shut down before the new one starts, so the values checked below have to
        // come from what was saved.
        await _harness.Server.DisposeAsync();
        await _harness.RestartAsync();
        var connect = (await _harness.ConnectAsync(Token)).Data;
        var settings = await SettingsAsync();

        Assert.Equal("Wang Fang", (string?)connect["user"]!["name"]);
        Assert.Equal("Wang Fang", (string?)settings["club"]!["manager_name"]);
        Assert.Equal("de", (string?)settings["club"]!["manager_country"]);
        Assert.Equal("wang@example.com", (string?)settings["email"]);
        Assert.Equal("en-GB", (string?)connect["user"]!["language"]);
    }

    [Fact]
    public async Task AnOlderWorldsEnglishReadsAsBritishEnglish()
    {
        // Puts the short code "en" straight into the world, since the route refuses it. Reading
        // must still turn it into "en-GB", or worlds that hold the old value would show a language
        // that is not in the list.
        await _harness.EditWorldAsync(world => world["User"]!["Language"] = "en");

        Assert.Equal("en-GB", (string?)(await _harness.ConnectAsync(Token)).Data["user"]!["language"]);
    }

    /// <summary>
    /// These routes must answer with a plain error code, even for a connected manager with a club.
    /// </summary>
    [Theory]
    [InlineData("user/connect-google")]
    [InlineData("user/get-double-users-google")]
    [InlineData("user/connect-firebase")]
    public async Task AccountLinksAreNotAvailable(string path) =>
        Assert.Equal("not_available", (string?)(await PostAsync(path)).Body["error"]);
}
