using Engine.Device;
using Engine.UI.Widgets;
using Game.Tests.Server;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>Engagements, the rating dialog and the support pages against the LocalServer on loopback.</summary>
public sealed class EngagementServerTests
{
    private const string Token = "6d0c9b1e-7a42-4c55-9e0f-3b8a2d6c1f47";
    private const string Views = "/TopCameraManager/Modal/Content/RateApp_ModalContent/Card/Views/";
    private const string Support = "/TopCameraManager/Modal/Content/Helpshift_ModalContent/Card/";

    [Fact]
    public async Task AFewDaysIntoTheCareerTheHubAsksForARatingWhoseAnswerAndCommentReachTheServer()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.ConnectAsync(Token);
        await server.CreateDesignedClubAsync(Token);
        using var harness = SignedIn(server);
        // The hub is built before the days go by, so its first login gift is not yet due; only the retention
        // message greets the new career, and it is answered.
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentSlide is ManagerHub_Slide { savedData: not null } && !LoadingSpinner.spinnerIsActive));
        harness.Advance(0.3f);
        if (Modal_Staff.Instance.IsVisible)
        {
            Assert.Equal("RetentionReward_ModalContent", Modal_Staff.Instance.CurrentContent?.Name);
            Modal_Staff.Instance.Hide();
            harness.Advance(0.3f);
        }
        Assert.False(Modal_Staff.Instance.IsVisible);
        server.Now = server.Now.AddDays(4);
        // The hub asks on its own whenever it renders again, which locks out asking for a while.
        Assert.True(harness.RunUntil(() => DeltaDNA_Engage.isReadyForEngage && PageHarness.NothingInFlight));

        DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.MANAGER_HUB);
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.Name == "RateApp_ModalContent"));
        harness.Advance(0.3f).Tap(Views + "Rate/Stars/Star2").Tap(Views + "Rate/Buttons/Submit");
        harness.Get<InputField>(Views + "Submit/Comment").Type("More cup matches 更多杯赛");
        harness.Tap(Views + "Submit/Buttons/Confirm");

        var journal = server.Server.Journal;
        Assert.True(harness.RunUntil(() => journal.AnalyticsEvents.Count(e => (string?)e["name"] == "ratingAnswer") == 1
                                           && server.World()["Rating"] is JObject));
        Assert.Equal(2, (int)journal.AnalyticsEvents.Single(e => (string?)e["name"] == "ratingAnswer")["params"]!["ratingValue"]!);
        Assert.Equal((2, "More cup matches 更多杯赛"), ((int)server.World()["Rating"]!["Rating"]!, (string?)server.World()["Rating"]!["Comment"]));
    }

    [Fact]
    public async Task AVideoArmedAtItsPointIsClaimedOnceIntoTheRewardDialogWithItsChests()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.ConnectAsync(Token);
        using var harness = SignedIn(server);
        var offers = OffersManager.Instance;

        DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.REWARDED_VIDEOS);
        Assert.True(harness.RunUntil(() => offers.VideoOfferable));
        EngagementReward.Claim();
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.Name == "Rewards_ModalContent"));
        harness.Advance(0.3f);

        var flow = Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        Assert.Equal((3, RarityConfig.Rarity.UNCOMMON), (flow.amountOfChestsToSpawn, flow.chestRarityToSpawn));
        Assert.Empty(server.World()["EngagementTransactions"]!);
    }

    [Fact]
    public async Task TheSupportChoicesOpenTheGuideAndTheContactPageOfTheServer()
    {
        await using var server = await ServerHarness.StartAsync();
        using var harness = SignedIn(server);
        Browser.ClearOpened();
        ConfigManager.Instance!.modalConfig.PopHelpModal();
        harness.Advance(0.3f);

        Assert.Equal(LocalizeHelper.Get("Game/What are you looking for"), harness.Text(Support + "Header"));
        foreach (var choice in new[] { "Guide", "Question", "Bug", "Payment" }) harness.Tap(Support + choice);
        Assert.True(Modal.Instance.IsVisible);
        var guide = server.Server.BaseAddress + "a/kelvo/";
        Assert.Equal([guide, guide, guide + "?contact=1", guide + "?contact=1"], Browser.Opened);

        harness.Tap(Support + "Buttons/Close");
        Assert.False(Modal.Instance.IsVisible);
        using var http = new HttpClient();
        Assert.Contains("Kelvo help", await http.GetStringAsync(Browser.Opened[0]));
        Assert.Contains("Contact us", await http.GetStringAsync(Browser.Opened[2]));
        Browser.ClearOpened();
    }

    /// <summary>
    /// A client on the server's career, on the hub, with engagements switched on as the connect reply would.
    /// Once its reply is in, the hub passes its own decision point, which closes the lock: a test's point asked
    /// before that reply would race it and could be dropped. So engagements go on only after the hub's reply
    /// and once the lock has opened again.
    /// </summary>
    private static PageHarness SignedIn(ServerHarness server)
    {
        var harness = PageHarness.WithLocalServer(server.Server);
        DataManager.Instance.ApiToken = Token;
        harness.Open(PageState.Page_ManagerHub);
        // The reply handled, not only asked for: one still on its way could land in the middle of the test.
        Assert.True(harness.RunUntil(() => harness.Sent.Any(r => r.Path.EndsWith(ManagerHub_Slide.API_CALL_GET_MANAGER_HUB)) && PageHarness.NothingInFlight
                                           && !LoadingSpinner.spinnerIsActive));
        harness.Advance(DeltaDNA_Engage.timerForEngagementReset + 1f);
        Assert.True(DeltaDNA_Engage.isReadyForEngage);
        Brisko_DeltaDNA.Init(new Brisko_DeltaDNA.DeltaOptions { ANDROID_ENABLED = true, ANDROID_ENGAGEMENTS_ENABLED = true });
        return harness;
    }
}
