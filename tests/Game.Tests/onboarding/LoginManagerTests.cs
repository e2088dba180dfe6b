/*
 * Drives LoginManager over a FakeHttpTransport, so each test scripts the server's reply and then
 * reads the request sent, the session kept in DataManager and the page that opened. The connect
 * tests mostly take the connect.json fixture, change it through ConnectReply and hand it to
 * Connect, which scripts the reply, logs in and runs the frames a page needs. Analytics names and
 * failure texts are gathered in two lists by callbacks set in the constructor. LoginManager
 * ignores a connect while isConnected is true, so tests that connect twice clear that flag in
 * between.
 */
using Engine.Net;
using Engine.Services;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The login manager over the fake transport: what the connect reply fills and opens, and the club creations.</summary>
public sealed class LoginManagerTests : IDisposable
{
    private const string ConnectPath = LoginManager.API_CALL_CONNECT;
    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _app;
    private readonly List<string> _events = [];
    private readonly List<string> _failures = [];

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so the transport and both
    /// lists start empty.
    /// </summary>
    public LoginManagerTests()
    {
        _app = PageHarness.WithFakeTransport(_fake);
        Brisko_Analytics.Sink = (name, _) => _events.Add(name);
        DataManager.Instance.ApiToken = "5d1c0f3a-7e2b-4c11-9a66-0b8e5f2d9c41";
        DataManager.Instance.UserInfo = new ChannelUser { UserId = "local-7f3a", UserName = "Manager 7F3A", Token = "channel-token" };
        Login.OnConnectFail = _failures.Add;
    }

    public void Dispose() => _app.Dispose();

    private static LoginManager Login => LoginManager.Instance;

    /// <summary>
    /// The change works in place on the inner data object, not on the whole reply. Without a change
    /// the fixture goes out as it is, with user 9000000001 and club 5000001.
    /// </summary>
    private static JObject ConnectReply(Action<JObject>? change = null)
    {
        var reply = Fixtures.Load("connect.json");
        change?.Invoke((JObject)reply["data"]!);
        return reply;
    }

    private LoginManagerTests Connect(JObject reply)
    {
        // The reply must be scripted before the call, or the request would find no answer waiting.
        _fake.ReplyJson(ConnectPath, reply.ToString());
        Login.Connect();
        // Two frames more than a page needs, because the page can start only once the reply has
        // been handled.
        _app.Frames(PageHarness.FramesToStartAPage + 2);
        return this;
    }

    /// <summary>
    /// Takes the club key out altogether, as a key holding null would still count as a club. A null
    /// version likewise leaves signup_version out of the reply instead of sending a null.
    /// </summary>
    private static Action<JObject> WithoutClub(JToken? signupVersion) => data =>
    {
        data.Remove("club");
        data["franchises"] = new JObject { ["cn"] = new JArray(new JObject { ["id"] = 301, ["name"] = "Riverside Athletic" }) };
        data["franchises_popular"] = new JArray(301);
        if (signupVersion is not null) data["signup_version"] = signupVersion;
    };

    [Fact]
    public void AConnectWithAClubFillsTheSessionReportsTheRoleAndOpensTheHub()
    {
        Connect(ConnectReply(data =>
        {
            data["cdn_url"] = "http://content.test";
            data["staff"] = new JArray(2, 4, 8);
            data["privacy_url"] = "http://content.test/privacy";
            data["sl_enabled"] = true;
        }));

        var store = DataManager.Instance;
        Assert.True(Login.isConnected);
        Assert.True(Login.isClubLoaded);
        Assert.Equal(9000000001, store.USERID);
        Assert.Equal(5000001, store.CLUBID);
        Assert.Equal(301, store.CLUBFRANCHISEID);
        // These values come from the fixture itself; only the content address, staff, privacy
        // address and sl_enabled are set by this test.
        Assert.Equal(("Lin Hao United", "LH United", "cn"), (store.CLUBNAME, store.CLUBNAMEMED, store.COUNTRY));
        Assert.Equal((3, 2), (store.DIVISION, store.GROUP));
        Assert.Equal(("Riverside Athletic", "cn"), (store.FRANCHISENAME, store.NATIONALITY));
        Assert.True(store.IsLoggedIn);
        Assert.True(store.HASLEAGUETYPE);
        Assert.Equal([2, 4, 8], store.AVAILABLEPERSONNEL!);
        Assert.Equal(("http://content.test", "http://content.test/privacy"), (Config.CDN_DOMAIN, store.PrivacyURL));
        // The flag is taken over from sl_enabled, which this test added to the reply.
        Assert.True(store.SL_ENABLED);
        Assert.Equal(1767000000, store.CREATED_DATE);
        Assert.Equal("zh-CN", store.LANGUAGE);
        var report = Assert.Single(OutsideServices.Channel.RoleReports);
        Assert.Equal(ChannelRoleEvent.EnteredGame, report.Event);
        // The channel's role carries the id and the creation time as text, while the store holds
        // the same two as numbers.
        Assert.Equal(("Lin Hao", "9000000001", "1767000000"), (report.Role.RoleName, report.Role.RoleId, report.Role.RoleCreateTime));
        // The store and the report must share one role object; an equal copy would fail.
        Assert.Same(store.GameRoleInfo, report.Role);
        Assert.Equal(PageState.Page_ManagerHub, _app.Pages.CurrentPageState);
        // Before the token stores are set up the platform is none.
        Assert.Equal(["token_type=NONE", "quick_token=channel-token", "quick_uid=local-7f3a", "quick_platform=android"],
            _fake.RequestsTo(ConnectPath).Single().Fields.Take(4).Select(f => f.Key + "=" + f.Value));
    }

    [Fact]
    public void ANewUsersRoleIsCreatedAndTheFirstCreationDateStaysOnReconnect()
    {
        Connect(ConnectReply(data => data["new_user"] = true));
        // Without this the second connect would be skipped, because the manager already counts as
        // connected.
        Login.isConnected = false;
        // The second reply brings a later date, 1800000000, yet the store must still hold
        // 1767000000 from the first.
        Connect(ConnectReply(data => ((JObject)data["user"]!)["created"] = 1800000000));

        Assert.Equal([ChannelRoleEvent.Created, ChannelRoleEvent.EnteredGame], OutsideServices.Channel.RoleReports.Select(r => r.Event));
        Assert.Equal(1767000000, DataManager.Instance.CREATED_DATE);
    }

    /// <summary>
    /// Only the number 1 leads to the choice of a real club. The text "1" goes to the wizard
    /// together with 0, 2 and a missing version, so the JSON type counts as well as the value.
    /// </summary>
    [Theory]
    [InlineData(null, PageState.Page_ClubCreate)]
    [InlineData(2, PageState.Page_ClubCreate)]
    [InlineData(0, PageState.Page_ClubCreate)]
    [InlineData("1", PageState.Page_ClubCreate)]
    [InlineData(1, PageState.Page_Login_Select_Team)]
    public void WithoutAClubTheSignUpVersionPicksTheFirstClubsPage(object? signupVersion, PageState page)
    {
        // Null is kept away from JToken.FromObject, which throws on it, and stands for a reply
        // without the key.
        Connect(ConnectReply(WithoutClub(signupVersion is null ? null : JToken.FromObject(signupVersion))));

        Assert.Equal(page, _app.Pages.CurrentPageState);
        Assert.Equal([301L], DataManager.Instance.PopularFranchises);
        Assert.True(Login.isConnected);
        Assert.False(Login.isClubLoaded);
    }

    [Fact]
    public void AClubOfNullCountsAsAClub()
    {
        // Assigning null keeps the key with a JSON null in it. The presence of the key decides, so
        // the hub opens and not the club creation.
        Connect(ConnectReply(data => data["club"] = null));

        Assert.True(Login.isClubLoaded);
        Assert.Equal(PageState.Page_ManagerHub, _app.Pages.CurrentPageState);
    }

    [Fact]
    public void APageANotificationAskedForOpensInsteadOfTheHubAndKeepsOnlyItsPage()
    {
        AppManager.Instance.FirstPageAfterLogin = PageState.Page_Club_Own_Overview;
        AppManager.Instance.FirstPageOptionsAfterLogin = new PageOptions().Add("tab", "wages");

        Connect(ConnectReply());

        Assert.Equal(PageState.Page_Club_Own_Overview, _app.Pages.CurrentPageState);
        Assert.Equal("wages", _app.Pages.GetPageOptions().GetString("tab", ""));
        // The options are handed to the page once and then cleared, whereas the page itself stays
        // remembered.
        Assert.Null(AppManager.Instance.FirstPageOptionsAfterLogin);
        Assert.Equal(PageState.Page_Club_Own_Overview, AppManager.Instance.FirstPageAfterLogin);
    }

    /// <summary>
    /// The error key alone makes a connect fail, even when it is null or when data stands beside
    /// it. An error object is told as compact JSON, and a reply with neither key is told as "no
    /// data".
    /// </summary>
    [Theory]
    [InlineData("""{"error":null}""", "")]
    [InlineData("""{"error":"account_in_use","data":{"user":{"id":1}}}""", "account_in_use")]
    [InlineData("""{"error":{"code":5}}""", """{"code":5}""")]
    [InlineData("""{"status":"ok"}""", "no data")]
    public void AFailedConnectTellsItsTextAndAppliesNothing(string reply, string told)
    {
        Connect(JObject.Parse(reply));

        Assert.Equal([told], _failures);
        Assert.False(Login.isConnected);
        // The second row does carry user 1 in its data, so a zero here shows that data beside an
        // error is not applied.
        Assert.Equal(0, DataManager.Instance.USERID);
    }

    /// <summary>
    /// The guard is isConnected, which turns true only with the reply. The first two calls both
    /// come before it and are sent; the third comes after and is dropped, which leaves two
    /// requests.
    /// </summary>
    [Fact]
    public void TwoConnectsBeforeTheReplyAreBothSentAndNoneAfterIt()
    {
        _fake.ReplyJson(ConnectPath, ConnectReply().ToString());
        Login.Connect();
        Login.Connect();
        _app.Frames(5);
        Login.Connect();
        _app.Frames(5);

        Assert.Equal(2, _fake.RequestsTo(ConnectPath).Count());
    }

    /// <summary>
    /// In days, 200 hours are 8.3 and give LoginDay5, 300 are 12.5 and give 9 and then 10, and 600
    /// are 25 and give 23 before 20. Neither 100 hours (4.2 days) nor 480 (exactly 20) gives one.
    /// The order within a row is checked too.
    /// </summary>
    [Theory]
    [InlineData(100, new string[0])]
    [InlineData(200, new[] { "LoginDay5" })]
    [InlineData(300, new[] { "LoginDay9", "LoginDay10" })]
    [InlineData(480, new string[0])]
    [InlineData(600, new[] { "LoginDay23", "LoginDay20" })]
    public void LoginDayEventsFollowTheHoursSinceTheAccountWasMadeOncePerInstallation(int hours, string[] events)
    {
        // The clock is counted from the fixture's creation date, so the row's hours are the
        // account's exact age whenever the test runs.
        Clock.Override = () => DateTimeOffset.FromUnixTimeSeconds(1767000000).UtcDateTime.AddHours(hours);

        Connect(ConnectReply());
        // Lets the second connect through at the same age. The expected list names each event
        // once, so a repeated event would fail the comparison.
        Login.isConnected = false;
        Connect(ConnectReply());

        Assert.Equal(events, _events.Where(e => e.StartsWith("LoginDay", StringComparison.Ordinal)));
    }

    [Fact]
    public void ADesignedClubPostsItsFieldsAndTheKitAsSeventeenMembersInOrder()
    {
        var created = new List<bool>();
        // The reply borrows the fixture's club, which is where the id 5000001 checked below comes
        // from.
        _fake.ReplyJson(LoginManager.API_CALL_CREATE_DESIGNED_CLUB, new JObject { ["data"] = new JObject { ["club"] = Fixtures.Data("connect.json", "club") } }.ToString());
        var kit = ClubKit.CreateDefault();
        kit.shirt_color_1 = "C8102E";
        // An unset colour must still travel as a JSON null; leaving it out would break the count
        // of seventeen members.
        kit.shirt_color_2 = null;

        Login.CreateClub(new Club { country = "cn", name = "Lantern FC", nameMed = "Lantern", city = "Hangzhou", managerName = "Lin Hao", kit = kit },
            created.Add);
        _app.Frames(PageHarness.FramesToStartAPage);

        var sent = Assert.Single(_fake.RequestsTo(LoginManager.API_CALL_CREATE_DESIGNED_CLUB));
        // Only the first ten fields are compared, so fields that follow them do not matter here.
        Assert.Equal(["country", "club_name", "club_name_medium", "city", "manager_name", "kit_type", "kit", "no_league", "language", "change_club"],
            sent.Fields.Take(10).Select(f => f.Key));
        Assert.Equal(["cn", "Lantern FC", "Lantern", "Hangzhou", "Lin Hao", "primary"], sent.Fields.Take(6).Select(f => f.Value));
        Assert.Equal(["true", "zh-CN", "false"], sent.Fields.Skip(7).Take(3).Select(f => f.Value));
        // The kit is field 6, which is why the value checks above take fields 0 to 5 and 7 to 9.
        var json = sent.Fields[6].Value;
        // Indented JSON would put a space after each colon, so this holds the kit to the compact
        // form.
        Assert.DoesNotContain(" ", json);
        // Properties come in document order, so the comparison checks the order of the members and
        // not only their names.
        var members = JObject.Parse(json).Properties().ToList();
        Assert.Equal(["shirt_color_1", "shirt_color_2", "shirt_color_3", "shirt_pattern", "polo_collar", "shorts_color_1", "shorts_color_2",
            "shorts_color_3", "shorts_pattern", "socks_color_1", "socks_color_2", "socks_color_3", "socks_pattern", "single_color",
            "two_colors_1", "two_colors_2", "keeper"], members.Select(p => p.Name));
        Assert.Equal("C8102E", (string?)members[0].Value);
        Assert.Equal(JTokenType.Null, members[1].Value.Type);
        // polo_collar has to go out as a real JSON boolean, not as a number or text.
        Assert.Equal(JTokenType.Boolean, members[4].Value.Type);
        Assert.Equal([true], created);
        Assert.Equal(5000001, DataManager.Instance.CLUBID);
        Assert.Contains("Signup", _events);
        // Gives the loading overlay a second to go before it is checked.
        _app.Advance(1f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal("zh-CN", DataManager.Instance.LANGUAGE);
    }

    /// <summary>
    /// Stricter and looser than a connect: a club of null is no club here, but an error of null
    /// does no harm. An error with text refuses the creation even when a club comes along with it.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"club":{"id":7}}}""", true)]
    [InlineData("""{"error":null,"data":{"club":{"id":7}}}""", true)]
    [InlineData("""{"error":"club_exists"}""", false)]
    [InlineData("""{"error":"club_exists","data":{"club":{"id":7}}}""", false)]
    [InlineData("""{"data":{}}""", false)]
    [InlineData("""{"data":{"club":null}}""", false)]
    public void ASupportersClubPostsTheFranchiseAndTellsWhetherTheClubCame(string reply, bool created)
    {
        var told = new List<bool>();
        _fake.ReplyJson(LoginManager.API_CALL_CREATE_CLUB, reply);

        // The number picks the overload that takes a franchise; the one for designed clubs takes a
        // Club.
        Login.CreateClub(301, told.Add);
        _app.Frames(PageHarness.FramesToStartAPage);

        var sent = Assert.Single(_fake.RequestsTo(LoginManager.API_CALL_CREATE_CLUB));
        Assert.Equal(["franchise_id=301", "no_league=true", "language=zh-CN"], sent.Fields.Take(3).Select(f => f.Key + "=" + f.Value));
        Assert.Equal([created], told);
        // The loaded flag must agree with what the callback was told, so a refused creation leaves
        // the session without a club.
        Assert.Equal(created, Login.isClubLoaded);
    }

    /// <summary>
    /// The owner's id is compared by value with the connected user, 9000000001, so number and text
    /// both match. Another id or a missing one means the social token is not kept.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"user_id":9000000001}}""", true)]
    [InlineData("""{"data":{"user_id":"9000000001"}}""", true)]
    [InlineData("""{"data":{"user_id":5}}""", false)]
    [InlineData("""{"data":{}}""", false)]
    public void ASocialIdStartsTheSocialModuleAndItsLoginIsKeptOnlyForTheUserTheServerNames(string ownerReply, bool kept)
    {
        OutsideServices.SocialLogin.IsLoggedIn = true;
        OutsideServices.SocialLogin.AccessToken = "social-access-token";
        _fake.ReplyJson(FacebookConnectionSystem.API_CALL_GET_FACEBOOK_USER, ownerReply);
        _fake.ReplyJson(LoginManager.API_CALL_UPDATE_FACEBOOK_FRIENDS, """{"data":{}}""");
        Connect(ConnectReply(data => ((JObject)data["user"]!)["facebook_id"] = "1000042"));
        Assert.Equal("1000042", DataManager.Instance.FACEBOOK_ID);

        // Plays the service's start callback by hand. It has to follow Connect, because the social
        // id in that reply is what starts the module.
        AppManager.Instance.faceBookModule.OnFBInit!();
        _app.Frames(5);

        var asked = Assert.Single(_fake.RequestsTo(FacebookConnectionSystem.API_CALL_GET_FACEBOOK_USER));
        Assert.Equal("social-access-token", asked.Field("facebook_token"));
        Assert.Equal(kept ? "social-access-token" : "", DataManager.Instance.FacebookToken);
        // The friends are sent only after the token was accepted, so the number of posts follows
        // the same condition.
        Assert.Equal(kept ? 1 : 0, _fake.RequestsTo(LoginManager.API_CALL_UPDATE_FACEBOOK_FRIENDS).Count());
    }

    [Theory]
    [InlineData("spring-cup", 1)]
    [InlineData("", 0)]
    public void ACampaignIsRegisteredOnlyWhenTheSessionHoldsOne(string campaign, int posts)
    {
        _fake.ReplyJson(LoginManager.API_CALL_REGISTER_CAMPAIGN, """{"data":{}}""");
        DataManager.Instance.CampaignId = campaign;

        Login.TrackFBCanvas();
        _app.Frames(5);

        Assert.Equal(posts, _fake.RequestsTo(LoginManager.API_CALL_REGISTER_CAMPAIGN).Count());
        // Single throws when nothing was posted, so the field is read only for the row that posts.
        if (posts > 0) Assert.Equal(campaign, _fake.RequestsTo(LoginManager.API_CALL_REGISTER_CAMPAIGN).Single().Field("campaign"));
    }

    [Fact]
    public void TheLanguageOfTheListIsTheCurrentOneAndTheFirstRewardIsKept()
    {
        using var terms = TermTables.Shipped("zh-CN");
        Connect(ConnectReply(data =>
        {
            // English stands first, so getting zh-CN back shows that the entry is matched by its
            // suffix and not just taken from the top.
            data["languages"] = new JArray(
                new JObject { ["suffix"] = "en", ["language_unity"] = "English" },
                new JObject { ["suffix"] = "zh-CN", ["language_unity"] = "Chinese (Simplified)" });
            data["welcome_back_reward"] = new JArray("credits", "cash");
        }));

        Assert.Equal("zh-CN", Login.GetLanguage()?.suffix);
        // The static overload accepts a missing suffix and answers null instead of throwing.
        Assert.Null(LoginManager.GetLanguage(null));
        Assert.True(DataManager.Instance.hasReturnReward);
    }
}
