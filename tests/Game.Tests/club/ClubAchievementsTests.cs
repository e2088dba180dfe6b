/*
 * Feeds the achievements page made-up replies and checks the list it builds from them. Row and
 * Reply build the JSON, Good is the standard mix, and Open scripts the reply, opens the page and
 * waits until it is idle. Tests then read the list data through Rows and Order, or a drawn row
 * through Cell. Some call OnDataSuccess on the open slide to apply a further reply without a
 * request. The harness and the signed-in club are set up anew for each test, and Dispose ends the
 * harness.
 */
using System.Numerics;
using Newtonsoft.Json.Linq;

/// <summary>The achievements page over fake replies: the sort for the own and another club, the row states and layouts, the borders, the notice, the claim and the failure look.</summary>
public sealed class ClubAchievementsTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubAchievementsTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The defaults give a row in progress: level 1 of 3 reached, 3 of 10 done, nothing claimed.
    /// The value reached goes into both reached_level and current_level, and claimed_time is left
    /// out altogether when null, so a test can tell a claimed row from one without a date.
    /// </summary>
    private static JObject Row(string type, int progress, bool claimable = false, int current = 3, int goal = 10, int next = 2, int reached = 1, int max = 3,
        int rarity = 1, long? claimedTime = null)
    {
        var row = new JObject
        {
            ["type"] = type, ["reached_level"] = reached, ["current_value"] = current, ["goal_value"] = goal, ["next"] = next, ["claimed_level"] = 0,
            ["current_level"] = reached, ["max_level"] = max, ["gift_rarity"] = rarity, ["claimable"] = claimable, ["progress"] = progress,
        };
        if (claimedTime is { } time) row["claimed_time"] = time;
        return row;
    }

    /// <summary>
    /// The club block places the own club in division 3 of league "ll", which the up_rising row
    /// shows as its current league. A null seasonDay leaves the key out rather than sending a JSON
    /// null.
    /// </summary>
    private static JObject Reply(int? seasonDay, params JObject[] rows)
    {
        var data = new JObject
        {
            ["total"] = 12, ["complete"] = 5,
            ["club"] = new JObject { ["id"] = ClubCareer.OwnClubId, ["league_type"] = "ll", ["league_division"] = 3 },
            ["achievements"] = new JArray(rows),
        };
        if (seasonDay is { } day) data["season_day"] = day;
        return new JObject { ["data"] = data };
    }

    /// <summary>Two claimable, two in progress at 70 % and 40 %, one finished and claimed, one plain, and an unknown key.</summary>
    private static JObject Good(int? seasonDay = 5) => Reply(seasonDay,
        Row("grinder", 70),
        Row("world_beater", 100, claimable: true, current: 10, goal: 10),
        Row("champion", 100, current: 1, goal: 1, next: 0, reached: 1, max: 1, claimedTime: 1_798_300_000),
        Row("devotion", 40),
        Row("no_such_key", 50),
        Row("play_ball", 100, claimable: true, current: 1, goal: 1, rarity: 2),
        Row("powerhouse", 100, current: 3, goal: 3, next: 2, claimedTime: 1_798_000_000));

    /// <summary>
    /// The reply must be scripted before the page opens, as opening sends the request. The wait
    /// also asks for a recorded request, because nothing is in flight and no spinner turns before
    /// the first one goes out either.
    /// </summary>
    private ClubAchievements_Slide Open(JObject reply, PageOptions? options = null)
    {
        _harness.Fake!.ReplyJson(ClubAchievements_Slide.AchievementsPath, reply.ToString());
        _harness.Open(PageState.Page_Achievements, options);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Fake.RequestsTo(ClubAchievements_Slide.AchievementsPath).Any()));
        _harness.Frames(2);
        return _harness.Page.GetComponentInChildren<ClubAchievements_Slide>()!;
    }

    /// <summary>
    /// The cases run from a missing data key, through an error and a null, to data of the wrong
    /// type; each must end in the error message and not in an exception.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"error": "unknown_club"}""")]
    [InlineData("""{"data": null}""")]
    [InlineData("""{"data": "none"}""")]
    public void AReplyWithoutAchievementsTellsThePlayerAndListsNone(string reply)
    {
        var slide = Open(JObject.Parse(reply));

        Assert.True(PageHarness.ShowsErrorMessage);
        Assert.Empty(Rows(slide));
    }

    private static List<AchievementCellData> Rows(ClubAchievements_Slide slide) => slide.achScrollerController.listData;

    private static string Order(ClubAchievements_Slide slide) => string.Join(" ", Rows(slide).Select(r => r.isHeader ? "header" : r.name));

    /// <summary>
    /// Finds the row by key, passing over the header, and scrolls to it before asking for its view,
    /// since the view is fetched from the scroller by data index and the row may lie outside the
    /// visible part.
    /// </summary>
    private static AchievementCellView Cell(ClubAchievements_Slide slide, string name)
    {
        var index = Rows(slide).FindIndex(r => r.name == name && !r.isHeader);
        var list = slide.achScrollerController.myReportScroller!;
        list.JumpToDataIndex(index);
        return (AchievementCellView)list.GetCellViewAtDataIndex(index)!;
    }

    /// <summary>
    /// Good holds seven rows, but no_such_key is dropped and the header added, so the list again
    /// has seven entries. Its rows are given out of order, so the expected order can only come from
    /// the sort.
    /// </summary>
    [Fact]
    public void TheOwnClubsClaimableRowsLeadTheHeaderThenGroupsInKeyOrderAndTheFinishedLast()
    {
        var slide = Open(Good());
        Assert.Equal(ClubCareer.OwnClubId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _harness.Fake!.RequestsTo(ClubAchievements_Slide.AchievementsPath).Last().Fields.Single(f => f.Key == "club_id").Value);
        Assert.True(slide.isOwnClub);
        // The header counts as key 0, so it goes before the other plain rows at the top.
        Assert.Equal("play_ball world_beater header powerhouse devotion grinder champion", Order(slide));
        // The values do not simply rise down the list: the two claimable rows with 1 stand above
        // the header and powerhouse with 0. Then come 3 for devotion and grinder, which are in
        // progress, and 4 for champion, which has no next level.
        Assert.Equal([1, 1, 0, 0, 3, 3, 4], Rows(slide).Select(r => r.sortPos));
        var controller = slide.achScrollerController;
        Assert.False(controller.firstCellIsHeader);
        // A header that is not the first cell takes the height of a normal row; the test for
        // another club shows the other height.
        Assert.Equal(AchievementScrollerController.RowHeight, controller.GetCellViewSize(controller.myReportScroller!, 2));
        var header = (AchievementCellView)controller.myReportScroller!.GetCellViewAtDataIndex(2)!;
        Assert.True(header.headerObj.ActiveSelf && header.headerTopSeperator.ActiveSelf && !header.achObj.ActiveSelf);
        // Both numbers come from the reply's complete and total, not from counting the rows, of
        // which there are far fewer than 12.
        Assert.Equal("5 of 12 achievements completed", header.headerLabel.Text);
    }

    /// <summary>
    /// Each row asks for an announcement through pop, and two are claimable in the reply, so the
    /// test shows that the slide suppresses both for a club that is not opened as the own one.
    /// </summary>
    [Fact]
    public void AnotherClubsListHasTheHeaderFirstAndNoClaimsNorAnnouncements()
    {
        var reply = Good();
        foreach (var row in reply["data"]!["achievements"]!) row["pop"] = true;
        // The option and the reply both carry the own club's id here, yet isOwnClub must be false,
        // so the slide cannot decide it by comparing that id alone. The own club's test opens the
        // page without options.
        var slide = Open(reply, ClubCareer.Other(ClubCareer.OwnClubId));
        Assert.False(slide.isOwnClub);
        Assert.Equal("header", Order(slide).Split(' ')[0]);
        Assert.All(Rows(slide), r => Assert.False(r.isClaimable));
        var controller = slide.achScrollerController;
        Assert.True(controller.firstCellIsHeader);
        Assert.Equal(AchievementScrollerController.HeaderHeight, controller.GetCellViewSize(controller.myReportScroller!, 0));
        var header = (AchievementCellView)controller.myReportScroller!.GetCellViewAtDataIndex(0)!;
        Assert.False(header.headerTopSeperator.ActiveSelf);
        Assert.Equal(new Vector3(0, -48.13f, 0), header.headerBottomSeperator.Transform.LocalPosition);
        Assert.False(Cell(slide, "play_ball").claimBtn.Owner.ActiveSelf);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal("", DataManager.Instance.ACHIEVEMENTTYPEPOPPED);
    }

    /// <summary>
    /// One row per state: claimable, finished and claimed, in progress, two with goals that cannot
    /// be divided by sensibly (0 and -1), and one that hides its numbers. Copying a Row into a new
    /// JObject adds a key that Row has no parameter for.
    /// </summary>
    [Fact]
    public void EachStateShowsItsLabelBarButtonDateAndGift()
    {
        var slide = Open(Reply(null,
            Row("play_ball", 100, claimable: true, current: 12, goal: 10, rarity: 2),
            Row("champion", 100, current: 1, goal: 1, next: 0, max: 1, claimedTime: 1_798_300_000),
            Row("grinder", 25, current: 5, goal: 20, rarity: 9),
            Row("devotion", 0, current: 0, goal: 0),
            Row("boot_camp", 0, current: 2, goal: -1),
            new JObject(Row("socializer", 100, claimable: true)) { ["hide_progress"] = true }));
        var chests = ConfigManager.Instance!.iconsConfig.chests;
        var complete = LocalizeHelper.Get("Clubs/Achievements/complete");

        var claimable = Cell(slide, "play_ball");
        // The row has 12 of 10, and the label caps the current value at the goal.
        Assert.Equal(complete + " 10 / 10", claimable.progressLabel.Text);
        Assert.True(claimable.claimBtn.Owner.ActiveSelf && claimable.giftGlow.Owner.ActiveSelf && claimable.giftImage.Owner.ActiveSelf);
        Assert.False(claimable.achProgressBarObj.ActiveSelf || claimable.achDate.Owner.ActiveSelf);
        // Rarity counts from 1 and the chest pictures from 0, so rarity 2 takes chests[1].
        Assert.Same(chests[1], claimable.giftImage.Sprite);

        var claimed = Cell(slide, "champion");
        Assert.Equal(complete + " 1 / 1", claimed.progressLabel.Text);
        Assert.Equal(KelvoHelper.TimeConverter(1_798_300_000, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYear, false), claimed.achDate.Text);
        Assert.Same(claimed.checkmark, claimed.giftImage.Sprite);
        Assert.Equal((AchievementCellView.BarWidth, AchievementCellView.ClaimedBar), (claimed.achProgressBarFill.SizeDelta.X, claimed.achProgressBar.Color));
        Assert.False(claimed.claimBtn.Owner.ActiveSelf);

        var inProgress = Cell(slide, "grinder");
        // 5 of 20 fills a quarter of the bar, which is 100 wide.
        Assert.Equal(("5 / 20", 100f), (inProgress.progressLabel.Text, inProgress.achProgressBarFill.SizeDelta.X));
        Assert.Equal(AchievementCellView.ProgressBar, inProgress.achProgressBar.Color);
        Assert.False(inProgress.giftImage.Owner.ActiveSelf || inProgress.giftGlow.Owner.ActiveSelf);

        // A goal of 0 must give an empty bar. A goal of -1 gives a full one even though that row's
        // progress is 0, so the fill does not come from the progress key.
        Assert.Equal(0f, Cell(slide, "devotion").achProgressBarFill.SizeDelta.X);
        Assert.Equal(AchievementCellView.BarWidth, Cell(slide, "boot_camp").achProgressBarFill.SizeDelta.X);
        Assert.Equal(complete, Cell(slide, "socializer").progressLabel.Text);
    }

    /// <summary>
    /// starter_pack, up_rising and world_beater each have a look of their own, and hard_work, with
    /// the same numbers as world_beater, is the control that keeps the default one. starter_pack
    /// shows the locked border and a black icon although its reached level is 1.
    /// </summary>
    [Fact]
    public void ThreeAchievementsLayTheirRowsOutTheirOwnWay()
    {
        var slide = Open(Reply(null,
            Row("starter_pack", 30),
            new JObject(Row("up_rising", 0, current: 0, goal: 1)) { ["league_type"] = "sl", ["league_division"] = 2 },
            Row("world_beater", 60, current: 6, goal: 10),
            Row("hard_work", 60, current: 6, goal: 10)));
        var starter = Cell(slide, "starter_pack");
        Assert.Equal((AchievementCellView.LockedBorder, Engine.Graphics.Color.Black), (starter.achIconBorder.Color, starter.achIcon.Color));

        var rising = Cell(slide, "up_rising");
        Assert.True(rising.currentLeague.ActiveSelf && rising.goalLeague.ActiveSelf && !rising.achProgressBarObj.ActiveSelf);
        Assert.Equal((" / ", 0f), (rising.progressLabel.Text, rising.progressLabel.Transform.LocalPosition.Y));
        // The current side shows the club's division 3 from the reply. The goal side takes league
        // and division from the row itself, here the Super League's abbreviation followed by 2.
        Assert.Equal(("3", LocalizeHelper.Get("Tournaments/TourneyNames/Super League.abbr") + "2"), (rising.currentLeagueLevelValue.Text, rising.goalLeagueLevelValue.Text));

        var beater = Cell(slide, "world_beater");
        Assert.Equal(LocalizeHelper.Get("Clubs/FanSection/you") + ": 6   " + LocalizeHelper.Get("Clubs/Goal") + ": 10", beater.progressLabel.Text);
        Assert.False(beater.achProgressBarObj.ActiveSelf);

        var plain = Cell(slide, "hard_work");
        // Cells may have been laid out for another achievement before, so a plain row must have
        // its label at the default position and its league badges off.
        Assert.Equal(plain.progressLabelDefaultPos, plain.progressLabel.Transform.LocalPosition);
        Assert.False(plain.currentLeague.ActiveSelf);
    }

    /// <summary>
    /// A maximum of one level uses the solo border. With three levels, the reached level is the
    /// index of the picture. The last case reaches level 4, for which a list of four pictures, 0 to
    /// 3, has no entry, so the picture stays and the positions and width are expected to be 0.
    /// </summary>
    public static TheoryData<int, int, int, float, float, float> Borders => new()
    {
        // max level, reached level, border picture (-1 solo, -2 unchanged), border x, border width, icon x
        { 1, 1, -1, -524f, 167f, -523.6f },
        { 3, 3, 3, -491.1f, 213.45f, -468f },
        { 3, 2, 2, -501.9f, 193.85f, -497.5f },
        { 3, 1, 1, -507.3f, 204f, -524.3f },
        { 3, 0, 0, -507.3f, 204.01f, -524.3f },
        { 4, 4, -2, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Borders))]
    public void TheBorderFollowsTheLevelsReached(int max, int reached, int picture, float x, float width, float iconX)
    {
        var slide = Open(Reply(null, Row("hard_work", 50, reached: reached, max: max)));
        var cell = Cell(slide, "hard_work");
        var icons = ConfigManager.Instance!.iconsConfig;
        // The cell is already laid out here; running the handler once more shows that the
        // unchanged case really leaves the sprite as it found it, and that the other cases give
        // the same result twice.
        var before = cell.achIconBorder.Sprite;
        cell.AchievementIconHandler();
        var expected = picture switch { -1 => icons.achievementsBorderSolo[0], -2 => before, _ => icons.achievementsBorder[picture] };
        Assert.Same(expected, cell.achIconBorder.Sprite);
        Assert.Equal((x, width, iconX), (cell.achIconBorder.Transform.LocalPosition.X, cell.achIconBorder.RectTransform.SizeDelta.X, cell.achIcon.Transform.LocalPosition.X));
        // Only the reached level decides the icon's colour: black at 0, white from 1 on, whatever
        // the border does.
        Assert.Equal(reached == 0 ? Engine.Graphics.Color.Black : Engine.Graphics.Color.White, cell.achIcon.Color);
        Assert.Equal(4, icons.achievementsBorder.Length);
    }

    /// <summary>
    /// Day 12 hides the notice, days 13 and 14 show it. While it shows, the list content starts
    /// lower by NoticeOffset to make room for it.
    /// </summary>
    [Fact]
    public void TheUpdateNoticeShowsOnTheSeasonsUpdateDaysAndAReplyWithoutADayKeepsTheLast()
    {
        var slide = Open(Good(seasonDay: 12));
        Assert.False(slide.seasonUpdateInfoBox.ActiveSelf);
        slide.OnDataSuccess(Good(seasonDay: 13));
        Assert.True(slide.seasonUpdateInfoBox.ActiveSelf);
        Assert.Equal((ClubAchievements_Slide.NoticeOffset, (float)ClubAchievements_Slide.NoticeOffset),
            (slide.scrollMagicContentOffset, slide.scrollMagicContent.LocalPosition.Y));
        Assert.Equal(LocalizeHelper.Get("Game/Achievement update text"), slide.seasonUpdateInfoText.Text);

        var later = Open(Good(seasonDay: null));
        Assert.False(later.seasonUpdateInfoBox.ActiveSelf);
        // The day is set by hand and the next reply has none, so the notice can only show if the
        // slide kept the earlier day instead of resetting it.
        later.seasonDay = 14;
        later.OnDataSuccess(Good(seasonDay: null));
        Assert.True(later.seasonUpdateInfoBox.ActiveSelf);
    }

    /// <summary>
    /// Day 1 shows the notice too, and the six extra rows make the list long enough to scroll. The
    /// short drag must leave the notice between its start and the lock, and the long one must stop
    /// exactly at the lock instead of overshooting.
    /// </summary>
    [Fact]
    public void TheNoticeMovesUpWithTheScrolledListUntilItsLock()
    {
        var reply = Good(seasonDay: 1);
        var rows = (JArray)reply["data"]!["achievements"]!;
        foreach (var type in new[] { "hard_work", "boot_camp", "extra_hours", "youth_bias", "negotiator", "sheik" }) rows.Add(Row(type, 20));
        var slide = Open(reply);
        _harness.Drag("Slides/Achievements/List", 0, -60, frames: 6);
        var moved = slide.scrollMagicContent.LocalPosition.Y;
        Assert.InRange(moved, ClubAchievements_Slide.NoticeOffset + 1f, slide.scrollMagicContentLockPositionY);
        _harness.Drag("Slides/Achievements/List", 0, -900);
        Assert.Equal(slide.scrollMagicContentLockPositionY, slide.scrollMagicContent.LocalPosition.Y);
    }

    [Fact]
    public void TheUnlockedDialogOpensOncePerKeyAcrossLoads()
    {
        var reply = Good();
        // Index 5 is play_ball in Good, so a change to the order of its rows has to be followed
        // here.
        reply["data"]!["achievements"]![5]!["pop"] = true;
        Open(reply);
        Assert.True(Modal.Instance.IsVisible);
        Assert.Equal("play_ball", Modal.Instance.CurrentContent!.GetComponent<AchievementUnlocked_ModalContent>()!.achType);
        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);
        // The same reply asks for the announcement again; the key remembered in DataManager
        // outlives the first slide and keeps the dialog shut.
        Open(reply);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal("play_ball", DataManager.Instance.ACHIEVEMENTTYPEPOPPED);
    }

    [Fact]
    public void AClaimHoldsTheCountersAndOpensTheRewardDialogWithTheRowsGift()
    {
        var slide = Open(Good());
        var cell = Cell(slide, "play_ball");
        _harness.Fake!.ReplyJson(AchievementCellView.ClaimPath, """{"data":{"type":"play_ball","rewards":[{"type":"cash","amount":10000}]}}""");
        cell.claimBtn.ButtonClick!();
        // Checked straight after the click, before any frame runs, so the counters must be held
        // from the moment of the claim and not from its reply. Otherwise the cash could count up
        // before the chest is opened.
        Assert.True(_harness.Pages.topAppBar.CashCountHeld && _harness.Pages.topAppBar.CreditsCountHeld);
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is not null));
        Assert.Equal("play_ball", _harness.Fake.RequestsTo(AchievementCellView.ClaimPath).Single().Fields.Single(f => f.Key == "type").Value);
        var reward = Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        Assert.True(_harness.RunUntil(() => reward.giftM is not null));
        // The chest's rarity comes from the row's gift_rarity of 2, as the claim's reply names no
        // rarity.
        Assert.Equal((AchievementCellView.ClaimChests, RarityConfig.Rarity.RARE), (reward.amountOfChestsToSpawn, reward.chestRarityToSpawn));
    }

    /// <summary>
    /// Without rewards no dialog opens that could release the counters later, so the failed reply
    /// itself has to release them.
    /// </summary>
    [Fact]
    public void AClaimWithoutRewardsOpensNothingAndLetsTheCountersCount()
    {
        var slide = Open(Good());
        _harness.Fake!.ReplyJson(AchievementCellView.ClaimPath, """{"error":"not_claimable"}""");
        Cell(slide, "play_ball").claimBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => _harness.Fake.RequestsTo(AchievementCellView.ClaimPath).Any() && PageHarness.NothingInFlight));
        _harness.Frames(2);
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(_harness.Pages.topAppBar.CashCountHeld || _harness.Pages.topAppBar.CreditsCountHeld);
    }

    /// <summary>
    /// The first case carries a full set of good rows beside its error, so the error alone must be
    /// enough to empty the list. The text is only a label for the case and is ignored by the test.
    /// </summary>
    public static TheoryData<string, JObject> Failures => new()
    {
        { "an error", new JObject { ["error"] = "unknown_club", ["data"] = Good()["data"] } },
        { "no achievements", new JObject { ["data"] = new JObject { ["total"] = 3 } } },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AReplyWithoutAchievementsHidesTheOverlayOverAnEmptyList(string _, JObject reply)
    {
        var slide = Open(reply);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Empty(Rows(slide));
        Assert.False(slide.lastReply!.shown);
    }

    /// <summary>
    /// Rows 0, 3 and 2 are grinder, devotion and champion: one lacks its goal, one has text where
    /// next should be a number, one lacks its progress. Each is dropped alone, and the remaining
    /// rows keep their usual order.
    /// </summary>
    [Fact]
    public void ARowLackingAKeyItNeedsIsLeftOutLikeAnUnknownKey()
    {
        var reply = Good();
        var rows = (JArray)reply["data"]!["achievements"]!;
        ((JObject)rows[0]!).Remove("goal_value");
        rows[3]!["next"] = "soon";
        ((JObject)rows[2]!).Remove("progress");
        var slide = Open(reply);
        Assert.Equal("play_ball world_beater header powerhouse", Order(slide));
    }

    /// <summary>
    /// A damaged reply may end in two ways: on the empty look, meaning a reply not shown or one
    /// without achievements, or on a shown list. The two conditions passed last tell these apart.
    /// </summary>
    [Fact]
    public void MutatedRepliesEndOnTheListOrTheEmptyOne()
    {
        _harness.FeedMutatedReplies(ClubAchievements_Slide.AchievementsPath, Good(),
            h => h.Pages.ShowPage(PageState.Page_Achievements, true, 0),
            h => AchievementsOf(h)?.lastReply is { shown: false } || AchievementsOf(h)?.lastReply?.achievements.Count == 0,
            h => AchievementsOf(h)?.lastReply is { shown: true });
    }

    /// <summary>
    /// Looked up anew at each call and null while no such page is current, so the conditions above
    /// stay false instead of throwing between pages.
    /// </summary>
    private static ClubAchievements_Slide? AchievementsOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<ClubAchievements_Slide>();
}
