/*
 * Checks the older stadium list, from the star and bar arithmetic of a single cell to a whole
 * purchase with its countdown, celebration and reload. Record loads the fixture and lets a test
 * edit its facilities, Harness turns the result into the canned reply, and Open waits for the
 * slide to take it in. Upgrades in progress are also kept in DataManager's store, which the
 * purchase test reads after buying and another test fills before opening the page. A reload puts
 * up a new slide object, so tests that wait for one compare it with the slide they started from.
 */
using Newtonsoft.Json.Linq;

/// <summary>The older stadium list over the fake transport: its rows, stars and bars, purchases, countdown and celebrations.</summary>
public sealed class StadiumListTests
{
    private const string Slide = "Slides/Stadium/";

    private static JObject Record(Action<JObject>? edit = null)
    {
        var record = Fixtures.Load("stadium-list.json");
        // The edit changes the loaded facilities in place, so it has to run before the record is
        // handed to Harness.
        edit?.Invoke((JObject)record["data"]!["stadium"]!["facilities"]!);
        return record;
    }

    private static PageHarness Harness(JObject record)
    {
        var harness = PageHarness.WithFakeTransport();
        ClubCareer.SignIn();
        DataManager.Instance.Club = Kelvo.Club.ClubFromToken(Fixtures.Load("connect.json").SelectToken("data.club")!);
        // The record is turned into text here; changing the JObject afterwards no longer affects
        // the reply.
        harness.Fake!.ReplyJson(ClubOwnStadium_Slide.StadiumPath, record.ToString());
        return harness;
    }

    private static ClubOwnStadium_Slide Open(PageHarness harness)
    {
        harness.Open(PageState.Page_Club_Own_Stadium);
        // The slide exists before its data does, so the wait also asks for stadiumData. A reply
        // without data can therefore not be opened through this method.
        Assert.True(harness.RunUntil(() => SlideOf(harness) is { stadiumData: not null } && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        harness.Advance(0.3f);
        return SlideOf(harness)!;
    }

    /// <summary>
    /// Gives null while no page is up, which lets the waits above and below poll it from the first
    /// frame.
    /// </summary>
    private static ClubOwnStadium_Slide? SlideOf(PageHarness harness) =>
        harness.Pages.CurrentPageObject?.Owner.GetComponentInChildren<ClubOwnStadium_Slide>();

    /// <summary>
    /// Filled bars are the level's remainder by 5, so 7 and 12 both give 2; with "max" a full band
    /// shows 5 instead of 0. The star is the last multiple of 5 reached, 10 for level 12, and one
    /// band lower when canUpgrade is false, so 12 gives 5 and 7 gives none. Levels 4 and 30 have no
    /// star in either direction: the first is below the lowest star, the second is past the
    /// highest.
    /// </summary>
    [Theory]
    [InlineData(7, true, "", 5, 2)]
    [InlineData(7, false, "", null, 2)]
    [InlineData(12, false, "", 5, 2)]
    [InlineData(12, true, "", 10, 2)]
    [InlineData(10, false, "max", 5, 5)]
    [InlineData(10, true, "", 10, 0)]
    [InlineData(4, true, "", null, 4)]
    [InlineData(30, true, "", null, 0)]
    public void StarsFollowTheLevelBandAndBarsTheLevelWithinIt(int level, bool canUpgrade, string status, int? star, int filled)
    {
        Assert.Equal(star, StadiumUpgradeCellView.Star(level, canUpgrade, status));
        Assert.Equal(filled, StadiumUpgradeCellView.Filled(level, status));
    }

    [Fact]
    public void TheRowsComeInTheFixedOrderAndTheRunningUpgradeIsPressedWithItsCountdown()
    {
        using var harness = Harness(Record());
        var slide = Open(harness);
        Assert.Equal(["seats", "food", "toilets", "parking", "merchandise", "vipbooth", "pitch", "roof", "floodlight", "medicalcenter"],
            slide.listData.Select(c => c.type));
        // The fixture has food's upgrade running, so that row is selected on opening although
        // seats comes first.
        Assert.Equal("food", slide.currentFacilitySelection);
        Assert.True(slide.countdownHolder.ActiveSelf);
        Assert.False(slide.btnUpgrade.Owner.ActiveSelf);
        var food = slide.cells[1];
        Assert.Equal([ColorSwatches.BGGreen, ColorSwatches.BGGreen, ColorSwatches.TextOrange, ColorSwatches.BGRed, ColorSwatches.BGRed],
            food.conditionArr.Select(i => i.Color));
        Assert.Equal("<color=black>5</color>", food.starValue.Text);
        var colours = ConfigManager.Instance!.colorConfig;
        // Row 0 can be picked, row 1 is the selected one and row 7, the roof, is locked.
        Assert.Equal([colours.buttonGreen, colours.buttonBlueActive, colours.buttonGrey],
            new[] { slide.cells[0], slide.cells[1], slide.cells[7] }.Select(c => c.background.Sprite));

        // Cell numbers follow the fixed order from 0, so Cell7 is the roof. A locked row can still
        // be tapped, but it opens the locked panel and has a lock picture in place of its
        // condition bars.
        harness.Tap(Slide + "List/Cell7");
        Assert.True(slide.lockedPanel.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get(ClubOwnStadium_Slide.LockedRegionalTerm), slide.lockedLabel.Text);
        Assert.False(slide.cells[7].conditionHolder.ActiveSelf);
        Assert.Same(AssetSprites.Load(ClubOwnStadium_PageTemplate.LockPicture), slide.cells[7].icon.Sprite);
    }

    /// <summary>
    /// Width, height and scale belong to the next size's picture. Size 5 is the last one, so its
    /// zeros are placeholders that the test does not reach.
    /// </summary>
    [Theory]
    [InlineData(1, 500f, 271f, 0.8f)]
    [InlineData(4, 795f, 443f, 0.5f)]
    [InlineData(5, 0f, 0f, 0f)]
    public void TheStadiumShowsItsSizesPictureAndTheNextSizesSizedAsTheNextSizeWants(int size, float width, float height, float nextScale)
    {
        var record = Record();
        record["data"]!["stadium"]!["level"] = size;
        using var harness = Harness(record);
        var slide = Open(harness);
        // Gives the pictures time to reach their final scale before it is measured.
        harness.Advance(1f);

        Assert.Same(AssetSprites.Load(ClubOwnStadium_PageTemplate.StadiumPicturePath + size), slide.currentStadiumPicture.Sprite);
        Assert.Equal(1f, slide.currentStadiumPicture.Owner.Transform.LocalScale.X, 0.01f);
        Assert.Equal(size < 5, slide.upgradeStadiumObj.ActiveSelf);
        // With no next size the box is hidden and its header empty, and there is no further
        // picture to compare.
        if (size == 5)
        {
            Assert.Equal("", slide.nextLevelHeader.Text);
            return;
        }
        Assert.Same(AssetSprites.Load(ClubOwnStadium_PageTemplate.StadiumPicturePath + (size + 1)), slide.nextStadiumPicture.Sprite);
        Assert.Equal(new System.Numerics.Vector2(width, height), slide.nextStadiumPicture.RectTransform.SizeDelta);
        Assert.Equal(nextScale, slide.nextStadiumPicture.Owner.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void BuyingStoresTheFiveKeysCountsDownAndCelebratesThenReloads()
    {
        // Food's running upgrade is cleared first, so that seats can be bought and its countdown
        // is the one being watched.
        using var harness = Harness(Record(f =>
        {
            f["food"]!["upgrade_finished"] = 0;
            f["food"]!["upgrade_cost"] = 1000;
        }));
        var asked = new List<(LocalNotificationHelper.NotificationType?, long, int)>();
        // Set before the purchase, since this static hook is how the test sees which notifications
        // were asked for.
        LocalNotificationHelper.Asked = (type, seconds, id) => asked.Add((type, seconds, id));
        harness.Fake!.ReplyJson(ClubStadium_Slide.UpgradePath, """{"data":{"upgrade_finished":3,"show_notification":true}}""");
        var slide = Open(harness);
        harness.Tap(Slide + "List/Cell0");
        Assert.True(slide.btnUpgrade.Owner.ActiveSelf);
        harness.Tap(Slide + "Info/Upgrade");
        // Waiting for the request itself comes first, because nothing is in flight before the tap
        // has been handled either.
        Assert.True(harness.RunUntil(() => harness.Fake.RequestsTo(ClubStadium_Slide.UpgradePath).Any() && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        harness.Frames(2);
        Assert.DoesNotContain("bypass_stadium_lvl", harness.Fake.RequestsTo(ClubStadium_Slide.UpgradePath).Single().Fields.Select(f => f.Key));
        var store = DataManager.Instance;
        // Seats brings one boost of 0.5 of type "1"; the unused second slot is stored as 0 and an
        // empty type.
        Assert.Equal((true, "seats", 0.5f, 0f, "1", ""),
            (store.StadiumDataUpgradeInProgress, store.StadiumDataTypeInProgress, store.StadiumDataBoostValue1, store.StadiumDataBoostValue2,
                store.StadiumDataBoostType1, store.StadiumDataBoostType2));
        Assert.Equal([(LocalNotificationHelper.NotificationType.STADIUM_UPGRADE_DONE, 3L, 0)], asked);
        Assert.True(slide.countdownHolder.ActiveSelf);
        Assert.Equal("building", slide.listData[0].cellStatus);

        // The reply gave the upgrade 3 seconds, so 3.5 carries the countdown past its end and into
        // the celebration.
        harness.Advance(3.5f);
        Assert.True(slide.upgradeDoneBanner.ActiveSelf);
        Assert.False(store.StadiumDataUpgradeInProgress);
        harness.Advance(3f);
        // The total was 8.45 and the bought boost adds 0.5, which makes 8.95.
        Assert.Equal(ClubStadium_Slide.TotalText(8.95f), slide.currMatchRevValue.Text);
        // The slot's gain went to its total and counted down; the next size's box stepped aside.
        Assert.StartsWith("<color=green><size=28>+0.00%", slide.boostLabels[0].Text);
        Assert.Equal(ClubOwnStadium_Slide.NextBoxMovedX, slide.upgradeStadiumObj.Transform.LocalPosition.X, 0.01f);
        Assert.True(harness.RunUntil(() => SlideOf(harness) is { } again && again != slide));
        // Checked after the reload: type, value and boost type are back at their resting values,
        // with "0" standing for no facility.
        Assert.Equal(("0", 0f, ""), (store.StadiumDataTypeInProgress, store.StadiumDataBoostValue1, store.StadiumDataBoostType1));
    }

    [Fact]
    public void AnUpgradeThatEndedWhileClosedIsCelebratedOnceFromTheTotalsBeforeIt()
    {
        using var harness = Harness(Record(f =>
        {
            f["food"]!["upgrade_finished"] = 0;
            f["food"]!["upgrade_cost"] = 1000;
        }));
        // The store says seats is being upgraded while the record has nothing running, which is
        // how the page learns that the upgrade ended while it was closed. The values have to be in
        // place before Open.
        var store = DataManager.Instance;
        store.StadiumDataUpgradeInProgress = true;
        store.StadiumDataTypeInProgress = "seats";
        store.StadiumDataBoostValue1 = 0.5f;
        store.StadiumDataBoostType1 = "1";
        var slide = Open(harness);
        Assert.True(slide.upgradeDoneBanner.ActiveSelf);
        // The record's total of 8.45 already contains the boost, so the page starts from 8.45 less
        // 0.5 and counts up to 8.45.
        Assert.Equal(ClubStadium_Slide.TotalText(7.95f), slide.currMatchRevValue.Text);
        // Holds when the countdown is hidden and also when it is shown but not running.
        Assert.False(slide.countdownHolder.ActiveSelf && slide.countdown._running);
        harness.Advance(3.2f);
        Assert.Equal(ClubStadium_Slide.TotalText(8.45f), slide.currMatchRevValue.Text);
        // The reloaded page must not celebrate again, so the wait is for a different slide that
        // has its data.
        Assert.True(harness.RunUntil(() => SlideOf(harness) is { stadiumData: not null } again && again != slide && PageHarness.NothingInFlight));
        harness.Advance(0.5f);
        Assert.False(SlideOf(harness)!.upgradeDoneBanner.ActiveSelf);
    }

    [Fact]
    public void ASizeOneStadiumWithoutAnUpgradeStampsTheAlertTheTimeCheckerReads()
    {
        using var harness = Harness(Record());
        // This is the flag in the store; the record is left unedited.
        DataManager.Instance.StadiumDataUpgradeInProgress = false;
        Open(harness);
        var stamp = DataManager.Instance.STADIUM_ALERT_TIMESTAMP;
        // The stamp is written while the page opens, so a few seconds of difference are allowed.
        Assert.Equal(Engine.Timing.Clock.UtcNow, DateAndTimeHelper.FromStamp(stamp)!.Value, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void ARecordWithoutDataHidesTheOverlayAndLeavesThePage()
    {
        using var harness = Harness(JObject.Parse("{}"));
        harness.Open(PageState.Page_Club_Own_Stadium);
        // Open is not used here, because it waits for stadiumData and that stays null with this
        // reply.
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Null(SlideOf(harness)!.stadiumData);
    }
}
