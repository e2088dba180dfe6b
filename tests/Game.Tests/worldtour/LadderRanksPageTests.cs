/*
 * Checks the rank page in its ladder and world tour modes against generated tables. RanksHarness
 * queues the replies in the order the page will ask for them, Open shows the page in one mode and
 * waits, and Listed turns the scroller's rows into a short string to compare. PressShowMore and
 * Settle then step through the paging. A page shows 20 rows but asks for 21, and the extra row
 * tells whether more follow, which is why the generated tables have 21 rows by default.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;
using static LadderReplies;

/// <summary>The rank page in both modes from fixture replies: titles, scopes and own ranks, the paging around the own position, the season tabs and the reward cells.</summary>
public sealed class LadderRanksPageTests
{
    /// <summary>
    /// Each mode has its own endpoint, so replies and recorded requests must be looked up under the
    /// path of the mode being tested.
    /// </summary>
    private static string PathOf(bool worldTour) => worldTour ? LadderRanks_Slide.WorldTourPath : LadderRanks_Slide.LadderPath;

    /// <summary>
    /// Each reply is used once, in order, and the last one also answers any request after that. At
    /// least one must be given, since the last is read by index.
    /// </summary>
    private static PageHarness RanksHarness(bool worldTour, params JObject[] replies)
    {
        var fake = new FakeHttpTransport().ReplyJson(PathOf(worldTour), replies[^1].ToString());
        foreach (var reply in replies) fake.ReplyOnce(PathOf(worldTour), FakeReply.Json(reply.ToString()));
        var harness = PageHarness.WithFakeTransport(fake);
        // A franchise id gives the club a fan section. It has to be set before the page opens; the
        // test for a club without one sets it back to 0 at that point.
        DataManager.Instance.SetClubFranchiseID(301);
        return harness;
    }

    private static LadderRanks_Slide Open(PageHarness harness, bool worldTour)
    {
        // Ladder mode is the page's default and needs no options.
        harness.Open(PageState.Page_Ladder_Ranks, worldTour ? new PageOptions().Add(LadderRanks_Page.OPTS_SHOW_WORLD_TOUR, true) : null);
        Settle(harness);
        return harness.Get<LadderRanks_Slide>("Slides/Main");
    }

    private static void Settle(PageHarness harness)
    {
        // The reply must have arrived and the overlay must be gone; the two frames after that let
        // the list take in the new rows.
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        harness.Frames(2);
    }

    /// <summary>The list as ranks, "more" for the show-more row.</summary>
    private static string Listed(LadderRanks_Slide slide) =>
        string.Join(" ", slide.ladderScroller.listData.Select(r => r.isShowMoreButton ? "more" : r.rankPosition.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Both ends are included: 148 to 152 gives five ranks.
    /// </summary>
    private static string Span(int from, int to) => string.Join(" ", Enumerable.Range(from, to - from + 1));

    /// <summary>
    /// Calls the list's callback directly, so no button stands between a quick second press and the
    /// page's own guard.
    /// </summary>
    private static void PressShowMore(LadderRanks_Slide slide) => slide.ladderScroller.onShowMore!();

    [Theory]
    [InlineData(false, "Ladder Match - Table")]
    [InlineData(true, "World Tour - Season score")]
    public void TheTitleNamesTheMode(bool worldTour, string title)
    {
        using var harness = RanksHarness(worldTour, Ranks(worldTour, 150));
        Open(harness, worldTour);
        Assert.Equal(title, harness.Page.GetComponent<LadderRanks_Page>()!.GetPageName());
    }

    [Fact]
    public void NearTheTopTheFirstLoadShowsTwentyRowsAndEachPressAppendsTwentyMore()
    {
        // The own club at 5 is already among the first rows, so no separate block is needed. The
        // second reply holds ranks 21 to 41, of which 21 to 40 are appended and 41 only keeps the
        // show-more row.
        using var harness = RanksHarness(false, Ranks(false, 5), Ranks(false, 5, first: 21));
        var slide = Open(harness, false);
        Assert.Equal(Span(1, 20) + " more", Listed(slide));
        Assert.True(slide.ladderScroller.listData[4].isOwnClub);
        PressShowMore(slide);
        Settle(harness);
        Assert.Equal(Span(1, 40) + " more", Listed(slide));
        // The offset counts the rows already loaded, not pages.
        Assert.Equal(["0", "20"], harness.Fake!.RequestsTo(LadderRanks_Slide.LadderPath).Select(r => r.Field("offset")));
        Assert.All(harness.Fake.RequestsTo(LadderRanks_Slide.LadderPath), r => Assert.Equal(("1", "21"), (r.Field("global"), r.Field("limit"))));
    }

    [Fact]
    public void FarDownTheOwnRowsStayBelowTheShowMoreRowAsThePagesGrow()
    {
        // From rank 150 the page opens with just the top three and the five rows around the own
        // club. The first press asks for offset 0 again to fill the list up to 20, and only the
        // second moves on to 20, so the first two replies both start at rank 1.
        using var harness = RanksHarness(false, Ranks(false, 150), Ranks(false, 150), Ranks(false, 150, first: 21));
        var slide = Open(harness, false);
        Assert.Equal("1 2 3 more " + Span(148, 152), Listed(slide));
        PressShowMore(slide);
        Settle(harness);
        Assert.Equal(Span(1, 20) + " more " + Span(148, 152), Listed(slide));
        PressShowMore(slide);
        Settle(harness);
        Assert.Equal(Span(1, 40) + " more " + Span(148, 152), Listed(slide));
        Assert.Equal(["0", "0", "20"], harness.Fake!.RequestsTo(LadderRanks_Slide.LadderPath).Select(r => r.Field("offset")));
    }

    [Fact]
    public void OnceTheOwnRowIsListedTheRowsAroundItGo()
    {
        // Rank 12 is on the first page but below the top three, so it starts in the short form.
        // Once ranks 1 to 20 are listed, the block from 10 to 14 would repeat rows and has to go.
        using var harness = RanksHarness(false, Ranks(false, 12));
        var slide = Open(harness, false);
        Assert.Equal("1 2 3 more " + Span(10, 14), Listed(slide));
        PressShowMore(slide);
        Settle(harness);
        Assert.Equal(Span(1, 20) + " more", Listed(slide));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(21, true)]
    public void OnlyAFullPageEndsInTheShowMoreRow(int entries, bool showMore)
    {
        // With 21 entries the last is held back and becomes the show-more row; with 19 there is
        // nothing left to load.
        using var harness = RanksHarness(false, Ranks(false, 5, entries: entries));
        var slide = Open(harness, false);
        Assert.Equal(Span(1, Math.Min(entries, 20)) + (showMore ? " more" : ""), Listed(slide));
    }

    [Fact]
    public void TwoQuickShowMorePressesSendOneRequest()
    {
        using var harness = RanksHarness(false, Ranks(false, 5), Ranks(false, 5, first: 21));
        var slide = Open(harness, false);
        // Held only after the page has opened, since the first load could not finish otherwise.
        // The second press then meets a request that is still waiting.
        harness.Fake!.Hold(LadderRanks_Slide.LadderPath);
        PressShowMore(slide);
        harness.Frames(1);
        PressShowMore(slide);
        harness.Frames(1);
        // One request from opening the page and one from the two presses.
        Assert.Equal(2, harness.Fake.RequestsTo(LadderRanks_Slide.LadderPath).Count());
        harness.Fake.Release(LadderRanks_Slide.LadderPath);
        Settle(harness);
        Assert.Equal(Span(1, 40) + " more", Listed(slide));
    }

    [Fact]
    public void ScopesShowTheOwnRanksAndAPressLoadsItsTableFromTheTop()
    {
        using var harness = RanksHarness(false, Ranks(false, 150));
        var slide = Open(harness, false);
        // Ranks sets only the global rank, here 150; the other three come from the fixture.
        Assert.Equal(["150", "12", "3", "4"], new[] { slide.worldRankValue, slide.countryRankValue, slide.clubRankValue, slide.leagueRankValue }.Select(l => l.Text));
        Assert.Equal(MainButton.ButtonColors.Green, slide.worldRank.ButtonColor);
        harness.Tap("Slides/Main/Scopes/Country");
        Settle(harness);
        var sent = harness.Fake!.RequestsTo(LadderRanks_Slide.LadderPath).Last();
        // A request names one scope and leaves the others out, so "global" must be missing here
        // and not just zero.
        Assert.Equal(("1", "0", null), (sent.Field("country"), sent.Field("offset"), sent.Field("global")));
        Assert.Equal((MainButton.ButtonColors.Green, MainButton.ButtonColors.Blue), (slide.countryRank.ButtonColor, slide.worldRank.ButtonColor));
        // The own rank follows the scope: 12 in the country instead of 150 in the world.
        Assert.Equal(12, slide.ownCurrentRank);

        // Pressing the scope that is already shown must not load again, so the count stays at two.
        harness.Tap("Slides/Main/Scopes/Country");
        Settle(harness);
        Assert.Equal(2, harness.Fake.RequestsTo(LadderRanks_Slide.LadderPath).Count());
    }

    [Fact]
    public void WithoutAFranchiseTheFanSectionScopeReadsADashAndOpensTheFanSection()
    {
        using var harness = RanksHarness(false, Ranks(false, 150));
        DataManager.Instance.SetClubFranchiseID(0);
        var slide = Open(harness, false);
        Assert.Equal("-", slide.clubRankValue.Text);
        harness.Tap("Slides/Main/Scopes/FanSection");
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_FanSection));
        // The press leads to another page instead of loading a table, so only the opening request
        // was sent.
        Assert.Single(harness.Fake!.RequestsTo(LadderRanks_Slide.LadderPath));
    }

    /// <summary>
    /// Last season is the current number less one, so 7 asks for 6. From 0 there is no earlier
    /// number to ask for, and the field is sent empty.
    /// </summary>
    [Theory]
    [InlineData(7, "6")]
    [InlineData(0, "")]
    public void TheSeasonTabsAppearOnceAndLastSeasonAsksForTheSeasonBefore(int current, string sent)
    {
        var reply = Ranks(true, 150);
        // Changed before the harness is built, because the reply is turned into text there and
        // later edits would not reach the page.
        reply["data"]!["current_season"] = current;
        using var harness = RanksHarness(true, reply);
        var slide = Open(harness, true);
        Assert.True(slide.objectWorldTourButtons.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get("Clubs/Last season"), slide.buttonWorldTourLastSeason.labelText!.Text);
        harness.Tap("Slides/Main/Seasons/Last");
        Settle(harness);
        var request = harness.Fake!.RequestsTo(LadderRanks_Slide.WorldTourPath).Last();
        Assert.Equal((sent, "0", "1"), (request.Field("season"), request.Field("offset"), request.Field("global")));
        Assert.Equal((MainButton.ButtonColors.Green, MainButton.ButtonColors.Blue), (slide.buttonWorldTourLastSeason.ButtonColor, slide.buttonWorldTourNewSeason.ButtonColor));
        harness.Tap("Slides/Main/Seasons/New");
        Settle(harness);
        // The running season is asked for with an empty field, not with its number.
        Assert.Equal("", harness.Fake.RequestsTo(LadderRanks_Slide.WorldTourPath).Last().Field("season"));
    }

    [Fact]
    public void TheSeasonCountdownRunsToTheSeasonsEnd()
    {
        var reply = Ranks(true, 150);
        // Two days and one hour, 176400 seconds. The spare hour keeps the text at "2d" although
        // some time passes before it is read.
        var end = new DateTimeOffset(Engine.Timing.Clock.UtcNow).ToUnixTimeSeconds() + 2 * 86400 + 3600;
        reply["data"]!["season_end"] = end;
        using var harness = RanksHarness(true, reply);
        var slide = Open(harness, true);
        // Ten seconds of slack allow for the time the page takes to open.
        Assert.InRange(slide.timerValue, 2 * 86400 + 3590, 2 * 86400 + 3600);
        Assert.StartsWith(LocalizeHelper.Get(LadderRanks_Slide.EndsInTerm).Replace("[countdown]", ""), slide.labelUpdateMinutes.Text);
        Assert.Contains("2d ", slide.labelUpdateMinutes.Text);
        Assert.EndsWith(" - " + LocalizeHelper.Get(LadderRanks_Slide.UpdateDelayTerm), slide.labelUpdateMinutes.Text);
    }

    /// <summary>
    /// The columns are the reward, its text, whether the picture and its background show, and the
    /// picture's height before scaling. Rewards shown as text carry a height of 0 that is not
    /// checked. Large sums are shortened, 250000 to 250K, and a player's height depends on the
    /// rarity: 61.2 for 4, but 25 for 9.
    /// </summary>
    public static TheoryData<string, string, bool, bool, float> Rewards => new()
    {
        { """{"type": "camp", "values": 2}""", "", true, true, 50f },
        { """{"type": "credits", "values": 50}""", "50<sprite=5>", false, false, 0f },
        { """{"type": "cash", "values": 250000}""", "250K<sprite=4>", false, false, 0f },
        { """{"type": "player", "values": 1, "rarity": 4}""", "", true, false, 61.2f },
        { """{"type": "staffbooster", "values": 1}""", "", true, false, 50f },
        { """{"type": "trophy", "values": 1}""", "", true, false, 25f },
        { """{"type": "player", "values": 1, "rarity": 9}""", "", true, false, 25f },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void ARowsRewardShowsAsTextOrPicture(string reward, string prize, bool image, bool background, float height)
    {
        var reply = Ranks(true, 5, entries: 1);
        reply["data"]!["ranks"]![0]!["reward"] = JObject.Parse(reward);
        using var harness = RanksHarness(true, reply);
        var slide = Open(harness, true);
        // Inactive cells are passed over; the first active one is expected to be rank 1, whose
        // reward was edited above.
        var cell = harness.Page.GetComponentsInChildren<LadderRanksCellView>().First(c => c.cellObj.ActiveSelf);
        Assert.Equal(prize, cell.prizeText.Text);
        Assert.Equal(image, cell.rewardImage.Owner.ActiveSelf);
        Assert.Equal(background, cell.rewardImageBG.Owner.ActiveSelf);
        if (image) Assert.Equal(height * LadderRanksCellView.RewardScale, cell.rewardImage.RectTransform.SizeDelta.Y, 2);
        // The value counts from one and the sprites from zero, so value 2 takes index 1.
        if (reward.Contains("camp")) Assert.Same(cell.spriteCampRewards[1], cell.rewardImage.Sprite);
        if (reward.Contains("\"trophy\"")) Assert.Same(cell.spriteStaffBoosterReward, cell.rewardImage.Sprite);
        _ = slide;
    }

    [Fact]
    public void ALadderRowShowsItsPrizeInCreditsAndNothingForNone()
    {
        var reply = Ranks(false, 5, entries: 2);
        reply["data"]!["ladder"]![0]!["reward_credits"] = 200;
        reply["data"]!["ladder"]![1]!["reward_credits"] = 0;
        using var harness = RanksHarness(false, reply);
        Open(harness, false);
        // Rows around the own club may be on screen too, so the cells are picked by the two ranks
        // whose prizes were set.
        var cells = harness.Page.GetComponentsInChildren<LadderRanksCellView>().Where(c => c.cellObj.ActiveSelf && c.positionText.Text is "1" or "2")
            .OrderBy(c => c.positionText.Text).ToList();
        Assert.Equal(["200<sprite=5>", ""], cells.Select(c => c.prizeText.Text));
        Assert.All(cells, c => Assert.False(c.rewardImage.Owner.ActiveSelf));
    }

    [Fact]
    public void TheOwnRowIsYellowOnTheActiveBackgroundAndARowOpensItsClub()
    {
        // Ranks 1 to 3 with the own club second, so cells[1] is the own row. Sorting the positions
        // as text works because they have a single digit; "10" would come before "2".
        using var harness = RanksHarness(false, Ranks(false, 2, entries: 3));
        Open(harness, false);
        var cells = harness.Page.GetComponentsInChildren<LadderRanksCellView>().Where(c => c.cellObj.ActiveSelf).OrderBy(c => c.positionText.Text).ToList();
        var colours = ConfigManager.Instance!.colorConfig;
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.YELLOW), cells[1].clubName.Color);
        Assert.Same(colours.buttonGreenActive, cells[1].cellBackground.Sprite);
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE), cells[0].clubName.Color);
        cells[2].cellBtn.ButtonClick!();
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_Club));
        // Generated clubs have the id 9000 plus their rank, so the third row opens 9003.
        Assert.Equal(9003L, harness.Pages.GetPageOptions().GetLong("club_id", 0));
    }
}
