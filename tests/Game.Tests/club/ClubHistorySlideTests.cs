/*
 * Checks the club's history slide against fake replies: trophy cabinet, league record, best match,
 * last sale and, for another club, its achievement. Good builds a complete reply whose parts a
 * test can swap, and Open serves it together with the own or the other club's page reply and waits
 * for the slide to settle. Tests then read the slide's labels and objects or tap its buttons. The
 * last tests cover an error reply and damaged replies, where the slide must stay blank or show the
 * history.
 */
using Newtonsoft.Json.Linq;

/// <summary>The history slide over fake replies: the cabinet's arrows, the league record, the own layout, the sale and another club's achievement.</summary>
public sealed class ClubHistorySlideTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubHistorySlideTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    private static JObject Trophies(int competitions)
    {
        // The order matters, since a test asks for the first so many: 1 gives just the league, 3
        // adds the cup and "cl", and 7 also brings in "wc", which the slide treats as an unknown
        // competition.
        var keys = new[] { "league", "cup", "cl", "conf", "pro", "masters", "wc" };
        var count = new JObject();
        // Gold, silver and bronze get the different counts 1, 2 and 3, so a label wired to the
        // wrong medal shows up.
        foreach (var key in keys.Take(competitions)) count[key] = new JObject { ["gold"] = 1, ["silver"] = 2, ["bronze"] = 3 };
        return new JObject { ["trophy_count"] = count };
    }

    private static JObject Sale(decimal price)
    {
        var player = (JObject)Fixtures.Load("players.json")["data"]!["players"]![1]!.DeepClone();
        player["transfer_history"] = new JObject { ["time"] = 1_760_000_000, ["price"] = price };
        return player;
    }

    /// <summary>
    /// Leaving out transfers gives one sale at 125,000, while passing an empty array gives none,
    /// because the fallback applies to null and not to empty. The achievement works the same way.
    /// </summary>
    private static JObject Good(int competitions = 3, int goalsDiff = 5, JArray? transfers = null, JObject? achievement = null) => new()
    {
        ["data"] = new JObject
        {
            ["transfers"] = transfers ?? new JArray(Sale(125_000)),
            ["trophies"] = Trophies(competitions),
            ["club"] = new JObject { ["entered_league"] = true, ["created_date"] = "2026-12-27", ["id"] = ClubCareer.OwnClubId, ["last_login_date"] = "2026-12-28" },
            ["performance_history"] = new JObject
            {
                ["matches"] = 10, ["won"] = 6, ["drawn"] = 2, ["lost"] = 2, ["goals"] = 20, ["goals_against"] = 15, ["goals_diff"] = goalsDiff, ["points"] = 20,
            },
            ["records"] = new JObject { ["match"] = new JObject { ["score"] = "5-0", ["opponent"] = "Old <b>Port", ["time"] = 1_762_000_000 } },
            ["achievement"] = achievement ?? new JObject { ["complete"] = 4, ["total"] = 7, ["max_level"] = 3, ["type"] = "grinder", ["claimed_level"] = 2 },
        },
    };

    private ClubHistory_Slide Open(JObject reply, bool other = false)
    {
        // The flag picks the club reply here and the page options below, and the two must agree
        // for the slide to take the layout under test.
        _harness.Fake!.ReplyJson(ClubHistory_Slide.HistoryPath, reply.ToString())
            .ReplyJson(Club_Page.ClubPath, (other ? ClubCareer.OtherReply : ClubCareer.OwnReply).ToString());
        DataManager.Instance.SetClubSlideToOpen("History");
        _harness.Open(PageState.Page_Club, other ? ClubCareer.Other() : null);
        // Requires a history request to have been made, as the harness can also look idle before
        // the slide has sent one. The half second afterwards gives the fade time to finish before
        // alphas are read.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Fake.RequestsTo(ClubHistory_Slide.HistoryPath).Any()));
        _harness.Advance(0.5f);
        return _harness.Page.GetComponent<Club_Page>()!.history;
    }

    /// <summary>
    /// Each row lists the presses (true is left) and the first visible card after each one. A press
    /// moves three cards but stops at the ends. With 7 cards, right goes from 0 to 3 and then to 4,
    /// the last start that still fills three places; left goes to 1 and then 0. With 5 cards, right
    /// stops at 2 and a second press changes nothing.
    /// </summary>
    public static TheoryData<int, bool[], int[]> Arrows => new()
    {
        { 1, [false], [0] },
        { 3, [false, true], [0, 0] },
        { 5, [false, false, true], [2, 2, 0] },
        { 6, [false, false], [3, 3] },
        { 7, [false, false, true, true], [3, 4, 1, 0] },
    };

    [Theory]
    [MemberData(nameof(Arrows))]
    public void TheCabinetArrowsReachEveryCard(int competitions, bool[] lefts, int[] firstCards)
    {
        var cabinet = Open(Good(competitions)).trophyCabinet;
        Assert.Equal(competitions, cabinet.myTrophiesScroller.NumberOfCells);
        for (var i = 0; i < lefts.Length; i++)
        {
            _harness.Tap("Slides/History/Content/TrophyCabinet/" + (lefts[i] ? "Left" : "Right")).Advance(0.5f);
            // The cabinet's own index and the scroller's real position are checked separately,
            // since the arrows work from the first and the player sees the second.
            Assert.Equal(firstCards[i], cabinet.currentIndex);
            Assert.Equal(firstCards[i], cabinet.myTrophiesScroller.FirstVisibleDataIndex);
        }
        // The difference between last and first visible index is one less than the cards in view:
        // 0 with a single competition, and capped by CardsInView with more.
        Assert.Equal(Math.Min(competitions, TrophyCabinet.CardsInView) - 1, cabinet.myTrophiesScroller.LastVisibleDataIndex - cabinet.myTrophiesScroller.FirstVisibleDataIndex);
    }

    /// <summary>
    /// The card has two silver objects: a league card uses Silver2 together with bronze, a cup card
    /// uses Silver without bronze. Swapping them would break one of the layouts.
    /// </summary>
    [Fact]
    public void ALeagueCardShowsThreeFinishesACupTwoAndAnUnknownCompetitionOnlyGold()
    {
        var cabinet = Open(Good(7)).trophyCabinet;
        var league = (Trophy_CellView)cabinet.myTrophiesScroller.GetCellViewAtDataIndex(0)!;
        Assert.Equal(("x1", "x2", "x3"), (league.xGold.Text, league.xSilver2.Text, league.xBronze.Text));
        Assert.True(league.Silver2.ActiveSelf && league.Bronze.ActiveSelf && !league.Silver.ActiveSelf);
        var cup = (Trophy_CellView)cabinet.myTrophiesScroller.GetCellViewAtDataIndex(1)!;
        Assert.True(cup.Silver.ActiveSelf && !cup.Bronze.ActiveSelf);
        // The seventh card lies outside the first view. Two presses take the first card from 0 to
        // 3 to 4, which brings index 6 into view before its cell is asked for.
        _harness.Tap("Slides/History/Content/TrophyCabinet/Right").Advance(0.5f).Tap("Slides/History/Content/TrophyCabinet/Right").Advance(0.5f);
        var unknown = (Trophy_CellView)cabinet.myTrophiesScroller.GetCellViewAtDataIndex(6)!;
        Assert.Equal(("x1", ""), (unknown.xGold.Text, unknown.description.Text));
        Assert.False(unknown.Silver.ActiveSelf || unknown.Silver2.ActiveSelf || unknown.Bronze.ActiveSelf);
    }

    /// <summary>
    /// Just the goals_diff value varies, while goals stay 20 and 15. The label must follow the
    /// value sent, since a difference worked out from the goals would be +5 in all three cases.
    /// </summary>
    [Theory]
    [InlineData(5, "+5")]
    [InlineData(0, "0")]
    [InlineData(-3, "-3")]
    public void TheGoalDifferenceHasASignOnlyWhenAhead(int goalsDiff, string shown)
    {
        var slide = Open(Good(goalsDiff: goalsDiff));
        Assert.Equal(shown, slide.statsGoalDiffLabel.Text);
        // The first label shows the 10 matches played, whatever its name suggests; the second
        // pairs goals for and against, and the third holds the points.
        Assert.Equal(("10", "20-15", "20"), (slide.statsGoalsLabel.Text, slide.statsGDLabel.Text, slide.statsPointsLabel.Text));
    }

    [Fact]
    public void TheOwnClubHasTheCompactLayoutTheRecordsTheSaleAndAllItsButtons()
    {
        var slide = Open(Good());
        Assert.False(slide.achObj.ActiveSelf);
        Assert.Equal(ClubHistory_SlideTemplate.LowerHeight, ((Engine.UI.RectTransform)slide.recordsObj.Transform).SizeDelta.Y);
        Assert.Equal("5-0", slide.recordsScoreLabel.Text);
        // The opponent's name contains something that looks like a markup tag, so the label must
        // hold the escaped form; otherwise the text would turn bold instead of showing the
        // characters.
        Assert.Equal("v " + Engine.Text.RichText.Escape("Old <b>Port"), slide.recordsOpponentLabel.Text);
        Assert.Equal(KelvoHelper.TimeConverter(1_762_000_000, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYearAbbar, false), slide.recordsDateLabel.Text);
        // Just the beginning is compared, because the text goes on inside the bracket and that
        // remainder is not pinned down here.
        Assert.StartsWith(LocalizeHelper.Get("Clubs/Founded") + ": 2026-12-27 (", slide.statsFoundedLabel.Text);
        Assert.NotNull(slide.generatedPlayerCard);
        Assert.True(slide.priceTag.ActiveSelf);
        Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(125_000m, true), slide.transferPrice.Text);
        Assert.True(slide.buttonStats.Owner.ActiveSelf);
        // The parents start transparent and fade in when a reply is shown, so an alpha of 1 means
        // the slide accepted the reply.
        Assert.All(slide.fadeParents, p => Assert.Equal(1f, p.Alpha));

        _harness.Tap("Slides/History/Content/Transfers/ButtonTransfers");
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentPageState == PageState.Page_Club_Transfers));
    }

    [Fact]
    public void NoSaleShowsTheNoTransfersLineAndANeverEnteredLeagueHidesTheStatsButton()
    {
        // Two independent conditions share one reply: the empty sale list swaps the player card
        // for a line of text, and the league flag hides the stats button.
        var reply = Good(transfers: []);
        reply["data"]!["club"]!["entered_league"] = false;
        var slide = Open(reply);
        Assert.True(slide.noTransfersLabel.ActiveSelf);
        Assert.False(slide.playerCardHolder.Owner.ActiveSelf || slide.showMoreButton.ActiveSelf);
        Assert.Null(slide.generatedPlayerCard);
        Assert.False(slide.buttonStats.Owner.ActiveSelf);
    }

    /// <summary>
    /// The last number is the border's index, one below the claimed level but not below zero: level
    /// 2 gives 1, level 3 gives 2, and an unclaimed achievement at 0 still gets border 0.
    /// </summary>
    public static TheoryData<string, int, int> Achievements => new()
    {
        { "grinder", 2, 1 },
        { "no_such_achievement", 3, 2 },
        { "play_ball", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Achievements))]
    public void AnotherClubShowsItsMostAdvancedAchievementWithAnUnknownKeyOnTheFirstPicture(string type, int claimed, int border)
    {
        var slide = Open(Good(achievement: new JObject { ["complete"] = 4, ["total"] = 7, ["max_level"] = 3, ["type"] = type, ["claimed_level"] = claimed }), other: true);
        var icons = ConfigManager.Instance!.iconsConfig;
        Assert.True(slide.achObj.ActiveSelf);
        Assert.Equal("4 / 7", slide.achProgress.Text);
        Assert.Equal(LocalizeHelper.AchievementsTitle(type), slide.achievementName.Text);
        // A key that the enum doesn't know falls back to index 0, which is the picture the slide
        // is expected to use for it.
        var index = Enum.TryParse<KelvoHelper.AchievementIndex>(type, out var known) ? (int)known : 0;
        Assert.Equal(3, icons.achievementsBorderSolo.Length);
        // ElementAtOrDefault gives null for an index past the array instead of throwing, and the
        // slide's icon must then be null as well.
        Assert.Same(icons.achievements.ElementAtOrDefault(index), slide.achIcon.Sprite);
        Assert.Same(icons.achievementsBorderSolo[border], slide.achIconBorder.Sprite);
    }

    [Fact]
    public void AnotherClubWithoutAnAchievementSaysThereIsNoData()
    {
        // The key is removed from the data altogether, since passing null to Good would bring back
        // the default achievement.
        var reply = Good();
        ((JObject)reply["data"]!).Remove("achievement");
        var slide = Open(reply, other: true);
        Assert.Equal(LocalizeHelper.Get(ClubHistory_Slide.NoDataTerm), slide.achievementName.Text);
        Assert.False(slide.achIcon.Owner.ActiveSelf);
    }

    [Fact]
    public void AnErrorLeavesTheSlideBlankWithTheOverlayHidden()
    {
        // The reply has an error and complete data side by side, so the slide stays blank only if
        // the error takes precedence over usable data.
        var slide = Open(new JObject { ["error"] = "unknown_club", ["data"] = Good()["data"] });
        Assert.All(slide.fadeParents, p => Assert.Equal(0f, p.Alpha));
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void MutatedRepliesEndOnTheHistoryOrTheBlankSlide()
    {
        // A run may end with the last reply marked as shown or as not shown. Without a slide or a
        // reply, neither pattern matches, so stopping halfway doesn't count as an end.
        _harness.FeedMutatedReplies(ClubHistory_Slide.HistoryPath, Good(), h =>
            {
                h.Fake!.ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
                DataManager.Instance.SetClubSlideToOpen("History");
                h.Pages.ShowPage(PageState.Page_Club, true, 0);
            },
            h => HistoryOf(h)?.lastReply is { shown: false },
            h => HistoryOf(h)?.lastReply is { shown: true });
    }

    private static ClubHistory_Slide? HistoryOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponent<Club_Page>()?.history;
}
