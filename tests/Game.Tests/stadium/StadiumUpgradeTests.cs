/*
 * Plays the stadium slide through taps and checks what follows on the slide, in the requests sent
 * and in the server's saved world. The first two tests buy against LocalServer through
 * StadiumUpgradeCareer, whose Now stands still until a test moves it. The others start from
 * StadiumStage's canned record, mostly edited through Record, and answer requests over the fake
 * transport. Taps start animations, so Advance follows them, while network work is awaited with
 * RunUntil before asserting. A reload builds a new slide, so code that crosses one must fetch it
 * again with StadiumStage.SlideOf.
 */
using Kelvo;
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

/// <summary>
/// The stadium page's facility labels, panels and upgrades: bought against LocalServer with its clock pinned,
/// and the record's edge cases, refusals and tap-to-confirm over the fake transport.
/// </summary>
public sealed class StadiumUpgradeTests
{
    private const string Labels = StadiumStage.Slide + "Labels/";
    private const string External = StadiumStage.Slide + "ExternalPanel/";
    /// <summary>
    /// The internal panel's upgrade buttons sit under Side, but its Close and FullScreen buttons do
    /// not, so those paths are spelled out from StadiumStage.Slide where they are needed.
    /// </summary>
    private const string Internal = StadiumStage.Slide + "InternalPanel/Side/";

    /// <summary>
    /// The cash buttons ask for a second tap as confirmation. No time is advanced after that second
    /// tap, so callers wait for the purchase with RunUntil.
    /// </summary>
    private static void TapTwice(PageHarness harness, string path)
    {
        harness.Tap(path).Advance(0.5f);
        harness.Tap(path);
    }

    /// <summary>
    /// Also true before a request has left, so a wait has to pair it with the outcome it expects.
    /// </summary>
    private static bool Settled() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive;

    [Fact]
    public async Task BuyingSeatsTakesTheCashRefillsThePanelWidensTheLabelAndCountsDownToTheBanner()
    {
        await using var career = await StadiumUpgradeCareer.StartAsync();
        var harness = career.Harness;
        var asked = new List<(LocalNotificationHelper.NotificationType?, long, int)>();
        // Hooked in before the slide opens, so a notification asked for while opening would land
        // in the list too and fail the exact comparison below.
        LocalNotificationHelper.Asked = (type, seconds, id) => asked.Add((type, seconds, id));
        var slide = career.OpenBuilt();
        Assert.Equal(["seats", "food", "toilets", "parking", "merchandise"],
            slide.upgradeObjects.Where(o => o.ActiveSelf).Select(o => o.Name));
        Assert.Equal("1", slide.upgradeLevelLabels[(int)ClubStadium_Slide.UpgradeType.SEATS].Text);
        Assert.EndsWith("<sprite=35>", slide.upgradeLabels[(int)ClubStadium_Slide.UpgradeType.SEATS].Text);

        // 0.6 seconds covers both the panel's slide to ExternalOpenX and the fade of the labels to
        // zero.
        harness.Tap(Labels + "seats").Advance(0.6f);
        Assert.True(slide.isExternalFacilityShowing);
        Assert.Equal(ClubStadium_Slide.ExternalOpenX, slide.externalLayoutHolder.Owner.Transform.LocalPosition.X, 1f);
        Assert.Equal(0f, slide.canvasGroupUpgradeLabels.Alpha, 2);
        Assert.True(slide.externalLayoutHolder.buttonCash.Owner.ActiveSelf);
        // Read from the server's world before the purchase, so the later comparison proves a real
        // charge and not just a changed label.
        var cash = career.Cash();

        TapTwice(harness, External + "UpgradeCash");
        Assert.True(harness.RunUntil(() => Settled() && slide.isCurrentlyUpgrading));
        // Single fails on a second upgrade request, so the two taps must have led to one purchase.
        var sent = harness.ServerCalls.Single(c => c.Path == StadiumRoutes.UpgradePath).Fields.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(("seats", "true"), (sent["facility_name"], sent["bypass_stadium_lvl"]));
        // Now has not moved since the purchase, so this is the upgrade's whole duration. It serves
        // as the expected notification delay and later as the measure for the clock jump.
        var seconds = (long)career.StadiumRecord()["UpgradeEndUnix"]! - career.Now.ToUnixTimeSeconds();
        Assert.True(career.Cash() < cash);
        // The whole list is compared, so exactly one notification may have been asked for, due at
        // the moment the server ends the upgrade.
        Assert.Equal([(LocalNotificationHelper.NotificationType.STADIUM_UPGRADE_DONE, seconds, 1)], asked);
        Assert.True(DataManager.Instance.StadiumDataUpgradeInProgress);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.STADIUM_FIRST_UPGRADE));
        // The panel stays open over the purchase and is refilled in place: the countdown and the
        // credits button come in and the cash button goes.
        var panel = slide.externalLayoutHolder;
        Assert.True(slide.isExternalFacilityShowing);
        Assert.True(panel.countdownHolder.ActiveSelf);
        Assert.True(panel.buttonPro.Owner.ActiveSelf);
        Assert.False(panel.buttonCash.Owner.ActiveSelf);
        // The label's width follows its new text: preferred width plus 50, times 1.4, so a text
        // 100 wide gives (100 + 50) * 1.4 = 210. Index 1 is the seats' place here and in the
        // server's Levels.
        Assert.Equal((slide.upgradeLabels[1].PreferredWidth + 50f) * 1.4f,
            ((Engine.UI.RectTransform)slide.upgradeObjects[(int)ClubStadium_Slide.UpgradeType.SEATS].Transform).SizeDelta.X, 1f);
        var timer = panel.labelTimer.Text;
        // career.Now is not touched here, so the text can change only if the countdown runs on the
        // advanced frame time.
        harness.Advance(2f);
        Assert.NotEqual(timer, panel.labelTimer.Text);
        Assert.Contains(LocalizeHelper.Get("Clubs/Stadium/Seats"), slide.upgradeObjects[1].GetComponent<StadiumFacilityObject>()!.labelUpgrading.Text);

        harness.Tap(External + "Close").Advance(0.5f);
        Assert.False(slide.externalLayoutHolder.Owner.ActiveSelf);
        Assert.Equal(1f, slide.canvasGroupUpgradeLabels.Alpha, 2);
        // While the seats are being upgraded another facility cannot be bought: its panel shows a
        // grey, dead button and the info banner in place of the cash button.
        harness.Tap(Labels + "parking").Advance(0.6f);
        Assert.True(panel.buttonNormal!.Owner.ActiveSelf);
        Assert.Equal((MainButton.ButtonColors.Grey, false), (panel.buttonNormal.ButtonColor, panel.buttonNormal.IsInteractable));
        Assert.False(panel.buttonCash.Owner.ActiveSelf);
        Assert.True(panel.infoBanner.ActiveSelf);

        // Reopened half a minute before the end, the page counts to zero, reloads and celebrates.
        DataManager.Instance.SetStadiumMatchRevenue(1.5f);
        // With a duration of 3600 seconds this jumps 3570 ahead, so the reloaded page is told of
        // about 30 seconds left.
        career.Now = career.Now.AddSeconds(seconds - 30);
        harness.Pages.ReloadPage();
        // The old slide is built and upgrading as well, so without the identity check the wait
        // would end before the reload had happened.
        Assert.True(harness.RunUntil(() => StadiumStage.SlideOf(harness) is { IsBuilt: true, isCurrentlyUpgrading: true } again && again != slide && Settled()));
        Assert.True(StadiumStage.SlideOf(harness)!.timeLeft <= 30f);
        // The server's clock has to reach the end before the page counts down to it. The other way
        // round, the page would reload at zero and find the upgrade still running.
        career.Now = career.Now.AddSeconds(30);
        harness.Advance(30f);
        Assert.True(harness.RunUntil(() => StadiumStage.SlideOf(harness) is { IsBuilt: true, isCurrentlyUpgrading: false, upgradeDoneBanner.ActiveSelf: true }));
        var done = StadiumStage.SlideOf(harness)!;
        Assert.Equal(2, (int)career.StadiumRecord()["Levels"]![1]!);
        Assert.False(DataManager.Instance.StadiumDataUpgradeInProgress);
        Assert.Equal(LocalizeHelper.Get("Clubs/Upgrade completed"), done.upgradeDoneLabel.Text);
        // The banner begins at the revenue stored before the upgrade, 1.5, and has counted up to
        // the slide's current match value three seconds later.
        Assert.Equal(ClubStadium_Slide.TotalText(1.5f), done.currMatchRevValue.Text);
        Assert.True(harness.Pages.TopAppBar()!.blockerOfTheTopBar!.ActiveSelf);
        // Three seconds take the celebration to its end: the number arrives, the banner fades out
        // and the top bar, blocked until then, is freed.
        harness.Advance(3f);
        Assert.Equal(ClubStadium_Slide.TotalText(done.currMatchValue), done.currMatchRevValue.Text);
        Assert.Equal(0f, done.upgradeDoneCanvasGroup.Alpha, 2);
        Assert.False(harness.Pages.TopAppBar()!.blockerOfTheTopBar!.ActiveSelf);
    }

    [Fact]
    public async Task FinishingAtOnceTakesTheCreditsAndReloadsAtTheNextLevel()
    {
        await using var career = await StadiumUpgradeCareer.StartAsync();
        var harness = career.Harness;
        var slide = career.OpenBuilt();
        harness.Tap(Labels + "food").Advance(0.6f);
        Assert.True(slide.isInternalFacilityShowing);
        Assert.Equal(1f, slide.internalFacilityObjectHolder.canvasGroup.Alpha, 2);
        TapTwice(harness, Internal + "UpgradeCash");
        // The credits button appears once the cash purchase has come back, and there is nothing to
        // finish at once before that.
        Assert.True(harness.RunUntil(() => Settled() && slide.internalFacilityObjectHolder.buttonPro.Owner.ActiveSelf));
        // Read after the cash purchase, so a drop can only come from the instant finish.
        var credits = (long)career.World()["User"]!["Credits"]!;

        // One tap must be enough at this price, unlike the price of 150 in the two-upgrades test,
        // which asks twice.
        harness.Tap(Internal + "InstantUpgrade");
        Assert.True(harness.RunUntil(() => StadiumStage.SlideOf(harness) is { IsBuilt: true } built && built != slide && Settled()));
        Assert.Equal(2, StadiumStage.SlideOf(harness)!.GetFacilityLevel(ClubStadium_Slide.UpgradeType.FOOD));
        Assert.True((long)career.World()["User"]!["Credits"]! < credits);
    }

    /// <summary>
    /// Hands the edit just the facilities object and returns the whole reply around it. The edits
    /// index into existing entries, so a key that the canned record lacks throws instead of adding
    /// a facility.
    /// </summary>
    private static JObject Record(Action<JObject> edit)
    {
        var record = StadiumStage.Record;
        edit((JObject)record["data"]!["stadium"]!["facilities"]!);
        return record;
    }

    /// <summary>
    /// Levels run in the order of the theory's keys, roof first. Row one has merchandise at 4, so
    /// only the basic five show. Row two has all five at 5, which adds vipbooth and pitch. Row
    /// three has them at 10 but pitch at 4, which adds nothing more. Row four lifts pitch to 5, and
    /// roof, floodlight and medicalcenter appear.
    /// </summary>
    public static TheoryData<int[], string[]> LabelRules => new()
    {
        { [0, 5, 5, 5, 5, 4, 9, 9, 9, 9], ["seats", "food", "toilets", "parking", "merchandise"] },
        { [0, 5, 5, 5, 5, 5, 4, 9, 9, 9], ["seats", "food", "toilets", "parking", "merchandise", "vipbooth", "pitch"] },
        { [0, 10, 10, 10, 10, 10, 5, 4, 0, 0], ["seats", "food", "toilets", "parking", "merchandise", "vipbooth", "pitch"] },
        { [0, 10, 10, 10, 10, 10, 5, 5, 0, 0], ["roof", "seats", "food", "toilets", "parking", "merchandise", "vipbooth", "pitch", "floodlight", "medicalcenter"] },
    };

    [Theory]
    [MemberData(nameof(LabelRules))]
    public void TheLaterLabelsShowOnceTheEarlierFacilitiesReachFiveAndTen(int[] levels, string[] shown)
    {
        // The order must match the columns of LabelRules. The expected names are compared in the
        // order of upgradeObjects, so a reordering there fails the test too.
        var keys = new[] { "roof", "seats", "food", "toilets", "parking", "merchandise", "vipbooth", "pitch", "floodlight", "medicalcenter" };
        using var harness = StadiumStage.Harness(Record(f =>
        {
            for (var i = 0; i < keys.Length; i++) f[keys[i]]!["level"] = levels[i];
        }));
        var slide = StadiumStage.OpenBuilt(harness);
        Assert.Equal(shown, slide.upgradeObjects.Where(o => o.ActiveSelf).Select(o => o.Name));
    }

    [Fact]
    public void OfTwoRunningUpgradesOnlyTheFirstCountsDownAndACreditsPriceAbove99AsksTwice()
    {
        // The canned record already has food upgrading, so this edit makes toilets the second one
        // running.
        using var harness = StadiumStage.Harness(Record(f =>
        {
            f["toilets"]!["state"] = "upgrading";
            f["toilets"]!["upgrade_finished"] = 600;
            f["toilets"]!["instant_upgrade_cost"] = 150;
        }));
        harness.Fake!.ReplyJson(ClubStadium_Slide.SkipPath, "{\"data\":{}}");
        var slide = StadiumStage.OpenBuilt(harness);
        harness.Advance(0.5f);
        Assert.Equal(ClubStadium_Slide.UpgradeType.FOOD, slide.isCurrentlyUpgradingType);
        // 5400 is food's remaining time. Toilets would end sooner, at 600, so the choice goes by
        // the facilities' order and not by the nearest end.
        Assert.Equal(5400f, slide.timeLeft, 0);
        Assert.True(slide.upgradeObjects[(int)ClubStadium_Slide.UpgradeType.FOOD].GetComponent<StadiumFacilityObject>()!.objUpgrading.ActiveSelf);
        Assert.False(slide.upgradeObjects[(int)ClubStadium_Slide.UpgradeType.TOILETS].GetComponent<StadiumFacilityObject>()!.objUpgrading.ActiveSelf);

        // The upgrade without a countdown can still be finished with credits from its own panel.
        harness.Tap(Labels + "toilets").Advance(0.6f);
        harness.Tap(Internal + "InstantUpgrade").Advance(0.3f);
        // 150 is above 99, so the first tap only asks and nothing may have been sent yet.
        Assert.Empty(harness.Fake.RequestsTo(ClubStadium_Slide.SkipPath));
        harness.Tap(Internal + "InstantUpgrade");
        Assert.True(harness.RunUntil(() => harness.Fake.RequestsTo(ClubStadium_Slide.SkipPath).Any()));
    }

    [Fact]
    public void NotEnoughCreditsLeavesTheUpgradeRunningForTheReplyFiltersShop()
    {
        using var harness = StadiumStage.Harness(Record(f =>
        {
            f["parking"]!["state"] = "upgrading";
            f["parking"]!["upgrade_finished"] = 60;
            // A price of 3 is not above 99, so the single tap below sends the request.
            f["parking"]!["instant_upgrade_cost"] = 3;
            // Food runs in the canned record and would take the countdown, so it is set to ready
            // and parking is left as the running upgrade.
            f["food"]!["upgrade_finished"] = 0;
            f["food"]!["state"] = "ready";
        }));
        harness.Fake!.ReplyJson(ClubStadium_Slide.SkipPath, "{\"error\":\"not_enough_credits\"}");
        var slide = StadiumStage.OpenBuilt(harness);
        harness.Advance(0.5f);
        harness.Tap(Labels + "parking").Advance(0.6f);
        harness.Tap(External + "InstantUpgrade");
        Assert.True(harness.RunUntil(() => harness.Fake.RequestsTo(ClubStadium_Slide.SkipPath).Any() && Settled()));
        // A few more frames give an unwanted reload the chance to show before the slide and the
        // request count are checked.
        harness.Frames(3);
        Assert.Same(slide, StadiumStage.SlideOf(harness));
        Assert.Single(harness.Fake.RequestsTo(ClubStadium_Slide.StadiumPath));
        Assert.True(slide.externalLayoutHolder.buttonPro.Owner.ActiveSelf);
        Assert.True(DataManager.Instance.StadiumDataUpgradeInProgress);
    }

    [Fact]
    public void NotEnoughCashOpensTheCashInjectionWithThePresidentsWord()
    {
        using var harness = StadiumStage.Harness(Record(f =>
        {
            // With food still running the seats could not be bought, so its upgrade is cleared
            // first.
            f["food"]!["upgrade_finished"] = 0;
            f["food"]!["state"] = "ready";
            f["seats"]!["can_upgrade"] = true;
        }));
        harness.Fake!.ReplyJson(ClubStadium_Slide.UpgradePath, "{\"error\":\"not_enough_cash\"}");
        // The modal's quote has to be ready before the refusal opens it.
        harness.Fake.ReplyJson(CashInjection_ModalContent.QuotePath, """{"data":{"cash":50000,"cost":0}}""");
        var slide = StadiumStage.OpenBuilt(harness);
        harness.Advance(0.5f);
        harness.Tap(Labels + "seats").Advance(0.6f);
        TapTwice(harness, External + "UpgradeCash");
        Assert.True(harness.RunUntil(() => harness.Fake.RequestsTo(ClubStadium_Slide.UpgradePath).Any() && Settled() && Modal.Instance.IsVisible));
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<CashInjection_ModalContent>());
        Assert.True(slide.externalLayoutHolder.buttonCash.Owner.ActiveSelf);
        Assert.False(slide.isCurrentlyUpgrading);
        // The first stadium request is the page's own opening fetch. Anything after it would mean
        // that the refused purchase reloaded the page.
        Assert.Empty(harness.Fake.RequestsTo(ClubStadium_Slide.StadiumPath).Skip(1));
    }

    [Fact]
    public void ARefreshWithoutItsDataHidesTheOverlayAndKeepsTheScreen()
    {
        using var harness = StadiumStage.Harness(Record(f =>
        {
            f["food"]!["upgrade_finished"] = 0;
            f["food"]!["state"] = "ready";
            f["seats"]!["can_upgrade"] = true;
        }));
        harness.Fake!.ReplyJson(ClubStadium_Slide.UpgradePath, "{\"data\":{\"upgrade_finished\":60,\"show_notification\":false}}");
        var slide = StadiumStage.OpenBuilt(harness);
        harness.Advance(0.5f);
        // Swapped in after the slide was built, so the opening fetch had its full record and only
        // the refresh after the purchase comes back without data.
        harness.Fake.ReplyJson(ClubStadium_Slide.StadiumPath, "{}");
        harness.Tap(Labels + "seats").Advance(0.6f);
        TapTwice(harness, External + "UpgradeCash");
        // Two requests are the opening fetch and the refresh. Settled then also proves that the
        // spinner went away although the reply was empty.
        Assert.True(harness.RunUntil(() => harness.Fake.RequestsTo(ClubStadium_Slide.StadiumPath).Count() == 2 && Settled()));
        Assert.Same(slide, StadiumStage.SlideOf(harness));
        // Level 8 and the cash button are what the slide showed before the purchase, kept because
        // the refresh brought nothing to redraw from.
        Assert.Equal("8", slide.upgradeLevelLabels[(int)ClubStadium_Slide.UpgradeType.SEATS].Text);
        Assert.True(slide.externalLayoutHolder.buttonCash.Owner.ActiveSelf);
    }

    [Fact]
    public void AnUpgradeThatEndedWhileTheAppWasClosedCountsFromZeroAndLeavingFreesTheTopBar()
    {
        using var harness = StadiumStage.Harness(Record(f =>
        {
            f["food"]!["upgrade_finished"] = 0;
            f["food"]!["state"] = "ready";
        }));
        // The flag says that an upgrade was running when the app was last open, while the record
        // has none. From that mismatch the page concludes that it has ended.
        DataManager.Instance.StadiumDataUpgradeInProgress = true;
        harness.Open(PageState.Page_Club_Stadium);
        Assert.True(harness.RunUntil(() => StadiumStage.SlideOf(harness) is { IsBuilt: true }));
        var slide = StadiumStage.SlideOf(harness)!;
        Assert.True(slide.upgradeDoneBanner.ActiveSelf);
        // No earlier match revenue was stored in this test, so the count begins at zero. It is
        // read before time is advanced, while the number still stands at its start.
        Assert.Equal(ClubStadium_Slide.TotalText(0f), slide.currMatchRevValue.Text);
        Assert.False(DataManager.Instance.StadiumDataUpgradeInProgress);
        Assert.True(harness.Pages.TopAppBar()!.blockerOfTheTopBar!.ActiveSelf);

        // Left in the middle of the celebration, so the top bar must be freed by the leaving and
        // not by the banner's end.
        harness.Open(PageState.Page_Club_Own_Hub);
        Assert.False(harness.Pages.TopAppBar()!.blockerOfTheTopBar!.ActiveSelf);
    }

    [Fact]
    public void TheInternalPanelsPictureGoesFullScreenAndBack()
    {
        using var harness = StadiumStage.Harness();
        var slide = StadiumStage.OpenBuilt(harness);
        harness.Advance(0.5f);
        harness.Tap(Labels + "merchandise").Advance(0.6f);
        var picture = slide.internalFacilityObjectHolder.imagePicture.Owner.Transform;
        harness.Tap(StadiumStage.Slide + "InternalPanel/FullScreen").Advance(0.7f);
        Assert.True(slide.showInternalFacilityFullscreen);
        Assert.Equal(ClubStadium_Slide.PictureFullScale, picture.LocalScale.X, 2);
        // The close button is hidden in full screen, so the player has to shrink the picture
        // before leaving the panel.
        Assert.False(slide.buttonCloseInternalOverlay.Owner.ActiveSelf);
        // The same button toggles, so a second tap brings back the rest scale and the close
        // button.
        harness.Tap(StadiumStage.Slide + "InternalPanel/FullScreen").Advance(0.3f);
        Assert.Equal(ClubStadium_Slide.PictureRestScale, picture.LocalScale.X, 2);
        Assert.True(slide.buttonCloseInternalOverlay.Owner.ActiveSelf);

        harness.Tap(StadiumStage.Slide + "InternalPanel/Close").Advance(0.5f);
        Assert.False(slide.internalFacilityObjectHolder.Owner.ActiveSelf);
        Assert.Equal(1f, slide.canvasGroupStadionBanner.Alpha, 2);
    }
}
