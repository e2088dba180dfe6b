/*
 * Tests loading and saving of login tokens, both through the shared TokenStores instance and on
 * the device store alone. A fake transport supplies the server's replies, and the callbacks write
 * their results into lists, so the tests can check how many answers came as well as what they
 * said. LoadedStores does the set-up the channel tests need: Init, then Authenticate, then the
 * load callback.
 */
using BriskoGames;
using Engine.Net;
using Engine.Services;
using Engine.Storage;
using static BriskoGames.TokenStores;

/// <summary>The token stores over the fake transport: what the channel store asks and how it reads the answer.</summary>
public sealed class TokenStoresTests : IDisposable
{
    private const string ServerToken = "a3c1e5f7-0000-4000-8000-00000000abcd";
    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _app;
    private readonly List<(TokenStatus Status, string Token)> _loaded = [];

    public TokenStoresTests()
    {
        _app = PageHarness.WithFakeTransport(_fake);
        // The load request takes its quick_token and quick_uid from this user, so it must be in
        // place before LoadToken is called.
        DataManager.Instance.UserInfo = new ChannelUser { UserId = "local-7f3a", UserName = "Manager 7F3A", Token = "channel-token-of-the-player" };
    }

    public void Dispose() => _app.Dispose();

    private TokenStores LoadedStores()
    {
        var stores = Instance;
        // Platforms.NONE still ends in the QUICKSDK store, as the test of a repeated Init
        // confirms.
        stores.Init(debug: false, Platforms.NONE);
        stores.Authenticate(_ => { });
        stores.OnTokenLoaded = (status, token) => _loaded.Add((status, token));
        return stores;
    }

    /// <summary>
    /// The shape of data decides the result. An object without a usable string token, whether
    /// absent, null, empty or itself an object, means NO_TOKEN. If data is null, an array or
    /// missing, the answer counts as LOAD_ERROR.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"token":"a3c1e5f7-0000-4000-8000-00000000abcd"}}""", TokenStatus.SUCCESS, ServerToken)]
    [InlineData("""{"data":{}}""", TokenStatus.NO_TOKEN, "")]
    [InlineData("""{"data":{"token":null}}""", TokenStatus.NO_TOKEN, "")]
    [InlineData("""{"data":{"token":""}}""", TokenStatus.NO_TOKEN, "")]
    [InlineData("""{"data":{"token":{"id":1}}}""", TokenStatus.NO_TOKEN, "")]
    [InlineData("""{"data":null}""", TokenStatus.LOAD_ERROR, "")]
    [InlineData("""{"data":[]}""", TokenStatus.LOAD_ERROR, "")]
    [InlineData("""{"status":"ok"}""", TokenStatus.LOAD_ERROR, "")]
    public void TheChannelStoreReadsTheServersAnswerIntoOneResult(string reply, TokenStatus status, string token)
    {
        _fake.ReplyJson(QuickSDKTokenStore.API_CALL_GET_USER, reply);

        LoadedStores().LoadToken();
        _app.Frames(5);

        // Comparing the whole list also proves that the callback ran exactly once.
        Assert.Equal([(status, token)], _loaded);
        var sent = Assert.Single(_fake.RequestsTo(QuickSDKTokenStore.API_CALL_GET_USER));
        Assert.Equal(["quick_token", "quick_uid", "quick_platform", "APP_VERSION", "DEVICE_PLATFORM"], sent.Fields.Select(f => f.Key));
        // Only the first three values are fixed by the test's set-up; the app version and device
        // platform are checked by name alone.
        Assert.Equal(["channel-token-of-the-player", "local-7f3a", "android"], sent.Fields.Take(3).Select(f => f.Value));
    }

    [Fact]
    public void AFailedTokenRequestIsSentOnceAndIsALoadError()
    {
        _ = AppManager.Instance;
        _fake.Reply(QuickSDKTokenStore.API_CALL_GET_USER, FakeReply.Unreachable());

        LoadedStores().LoadToken();
        // Ten frames, twice as many as for a normal answer, leave room for a repeated request to
        // show itself.
        _app.Frames(10);

        Assert.Single(_fake.RequestsTo(QuickSDKTokenStore.API_CALL_GET_USER));
        Assert.Equal([(TokenStatus.LOAD_ERROR, "")], _loaded);
    }

    [Fact]
    public void SavingThroughTheChannelStoreKeepsNothingAndSavingNothingSavesANewId()
    {
        var saved = new List<(TokenStatus, string)>();
        var stores = LoadedStores();
        stores.OnTokenSaved = (status, token) => saved.Add((status, token));

        stores.SaveToken(ServerToken);
        stores.SaveToken("");

        Assert.Equal((TokenStatus.SUCCESS, ServerToken), saved[0]);
        // An empty token is replaced by a generated id, and the callback is the way the caller
        // learns it. The pattern asks for lower-case hex in groups of 8, 4, 4, 4 and 12.
        Assert.Equal(TokenStatus.SUCCESS, saved[1].Item1);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", saved[1].Item2);
        Assert.False(Secrets.Has(Connecting_Slide.PLAYERPREF_LOGIN_TOKEN), "the channel store kept a token on the device");
    }

    [Fact]
    public void InitAgainReplacesTheAuthenticatedStoreByAFreshOne()
    {
        var stores = LoadedStores();
        Assert.True(stores.IsAuthenticated);
        Assert.Equal(Platforms.QUICKSDK, stores.PlatForm);

        stores.Init(debug: false, Platforms.AMAZON);

        // Init drops the earlier authentication, so Authenticate has to be called again
        // afterwards. Asking for AMAZON does not change the platform either.
        Assert.False(stores.IsAuthenticated);
        Assert.True(IsInitiated);
        Assert.Equal(Platforms.QUICKSDK, stores.PlatForm);
    }

    [Fact]
    public void TheDeviceStoreKeepsItsTokenInTheSecretStoreOnly()
    {
        var store = new PlayerPrefsTokenStore();
        var results = new List<(TokenStatus, string)>();
        store.OnPlatformTokenLoaded = (status, token) => results.Add((status, token));
        store.OnPlatformTokenSaved = (status, token) => results.Add((status, token));

        store.LoadToken();
        store.SaveToken(ServerToken);
        store.LoadToken();

        // The three results follow the calls: nothing stored yet, the save confirmed, then the
        // same token loaded.
        Assert.Equal([(TokenStatus.NO_TOKEN, ""), (TokenStatus.SUCCESS, ServerToken), (TokenStatus.SUCCESS, ServerToken)], results);
        Assert.Equal(ServerToken, Secrets.Get(PlayerPrefsTokenStore.PLAYER_PREF_GAMESERVICE_UUID));
        // The same key is looked up in the ordinary settings, so a second copy written there would
        // be noticed.
        Assert.Equal("", Settings.GetString(PlayerPrefsTokenStore.PLAYER_PREF_GAMESERVICE_UUID));
    }

    [Fact]
    public void TheDebugLinesGiveTheTokensLengthNotTheToken()
    {
        using var log = new DebugLogProbe();
        var stores = Instance;
        stores.Init(debug: true, Platforms.NONE);

        stores.OnTokenLoadedLocal(TokenStatus.SUCCESS, "plain-token-value-0123456789");

        // The probe was opened before Init, so a [GS] line written by Init would also break the
        // Single. The sample token has 28 characters, the number the line must give.
        var line = Assert.Single(log.Lines, l => l.StartsWith("[GS]", StringComparison.Ordinal));
        Assert.Contains("28 characters", line);
        Assert.DoesNotContain("plain-token-value", line);
    }
}
