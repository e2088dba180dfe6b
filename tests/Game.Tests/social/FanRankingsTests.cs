/*
 * Checks two paged lists, the franchise standings and the managers of one franchise. Standings and
 * Supporters cut windows out of fixtures: a reply holds up to 20 rows to show and one more that
 * tells whether others follow. The tests queue such replies in the order of the requests, open the
 * page, let Settle wait for the load and compare the whole list as a short string made by Shown or
 * Kinds. The recorded requests then confirm which country or franchise, offset and limit were
 * sent.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The franchise standings and a franchise's manager ranking over the fixtures, answered a page at a time as the server would.</summary>
public sealed class FanRankingsTests : IDisposable
{
    private const long OwnFranchise = 301;

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public FanRankingsTests()
    {
        ClubCareer.SignIn();
        DataManager.Instance.SetClubFranchiseID(OwnFranchise);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Needed after an opening and again after each further page, since the list can be compared
    /// only when the request has been answered.
    /// </summary>
    private void Settle()
    {
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the list never settled");
        _harness.Frames(2);
    }

    /// <summary>The standings fixture from <paramref name="offset"/>, at most 21, after <paramref name="change"/>.</summary>
    private static string Standings(int offset, Action<List<JToken>>? change = null, int count = 21)
    {
        var reply = Fixtures.Load("fan-standings.json");
        var list = reply["data"]!["franchises"]!.ToList();
        // The change runs before the cut, so its indexes count from the start of the fixture and
        // not of the window: l[20] is the 21st franchise at any offset.
        change?.Invoke(list);
        // With offset 20 and count 21 this yields entries 21 to 41, so the last entry of the first
        // page comes again as the first of the second.
        reply["data"]!["franchises"] = new JArray(list.Skip(offset).Take(count));
        return reply.ToString();
    }

    private FanSectionClubFranchiseRank_Slide OpenStandings(string? sort, params string[] pages)
    {
        // Each reply is used for one request, so the pages have to be passed in the order in which
        // they will be asked for.
        foreach (var page in pages) _harness.Fake!.ReplyOnce(FanSectionClubFranchiseRank_Slide.StandingsPath, FakeReply.Json(page));
        var options = new PageOptions();
        // A null sort leaves the option out entirely, which stands for a page opened without a
        // filter.
        if (sort is not null) options.Add(FanSection_Page.OPTS_RANK_SORT, sort);
        _harness.Open(PageState.Page_Fan_Franchise_Ranks, options);
        Settle();
        return _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanSectionClubFranchiseRank_Slide>()!;
    }

    /// <summary>
    /// Writes each row as its position, with "o" in front for the own franchise and "+" for the
    /// show-more button. Twenty rows, the own one and the button give "1 2 ... 20 o21 +". The
    /// button is tested first, so its row never prints a position.
    /// </summary>
    private static string Shown(FanSectionGlobalRankScrollerController list) =>
        string.Join(" ", list.listData.Select(r => r.isShowMoreButton ? "+" : r.franchiseID == OwnFranchise ? "o" + r.pos : r.pos.ToString()));

    [Fact]
    public void TheFilterButtonAndTheHeadsRideOnTheRowsAndStillFilter()
    {
        var slide = OpenStandings("world", Standings(0));
        var list = slide.fanSectionGlobalRankScrollerController.myReportScroller!;
        Assert.True(list.ScrollView.Vertical);
        list.ScrollPosition = 240f;
        _harness.Frames(2);
        // After scrolling by 240 both contents stand at Y 240, so they move along with the rows
        // and do not stay fixed on the screen.
        Assert.Equal((240f, 240f), (slide.magicScrollButton.magicScrollContent.LocalPosition.Y, slide.magicScrollContent.magicScrollContent.LocalPosition.Y));

        // The filter button has moved with the rows, so the list goes back to the top before it is
        // tapped.
        list.ScrollPosition = 0f;
        _harness.Frames(2);
        _harness.Tap("/" + slide.sortButton.mainButton.Owner.Path).Frames(10);
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<SortByCountry_ModalContent>());
    }

    [Fact]
    public void TheOwnFranchiseFollowsTheRowsNumbered21Then41WithAShowMoreWhileMoreCame()
    {
        // The second reply starts at 20 and not at 21: the extra row of the first reply only
        // announced that more exist, and it is asked for again.
        var slide = OpenStandings("world", Standings(0), Standings(20));
        var list = slide.fanSectionGlobalRankScrollerController;
        Assert.Equal(string.Join(" ", Enumerable.Range(1, 20)) + " o21 +", Shown(list));

        // The list now has 22 entries, 20 rows, the own row and the button, so it jumps to the
        // last one before that cell is fetched and tapped.
        list.myReportScroller!.JumpToDataIndex(list.listData.Count - 1);
        _harness.Frames(3);
        var more = (ShowMoreCellView)list.myReportScroller.GetCellViewAtDataIndex(list.listData.Count - 1)!;
        _harness.Tap("/" + more.buttonShowMore.Owner.Path);
        Settle();
        // The appended own row is numbered one past the rows loaded, 20 + 1 and then 40 + 1. It
        // must also have left its old place, or "o21" would remain in the middle.
        Assert.Equal(string.Join(" ", Enumerable.Range(1, 40)) + " o41 +", Shown(list));
        Assert.Equal([("world", "0", "21"), ("world", "20", "21")],
            _harness.Fake!.RequestsTo(FanSectionClubFranchiseRank_Slide.StandingsPath).Select(r => (r.Field("country"), r.Field("offset"), r.Field("limit"))));
    }

    /// <summary>
    /// Each case gives the filter, the change to the fixture, the number of entries in the reply
    /// and the expected end of the list. The filter "cn" adds the own row just as "world" does.
    /// </summary>
    public static TheoryData<string?, string, int, string> OwnRowCases => new()
    {
        // 21 active: 20 and a show-more; the 21st inactive or only 20: none.
        { "world", "none", 21, "o21 +" },
        { "world", "last-inactive", 21, "o21" },
        { "world", "none", 20, "o21" },
        // Another country's view and a page opened without a filter add no own row.
        { "de", "none", 21, "+" },
        { null, "none", 21, "+" },
        { "cn", "none", 21, "o21 +" },
    };

    [Theory]
    [MemberData(nameof(OwnRowCases))]
    public void TheShowMoreAndTheOwnRowFollowTheReplyAndTheFilter(string? sort, string change, int count, string tail)
    {
        // Index 20 is the entry beyond the 20 shown. Once it is inactive, a reply of 21 entries
        // must bring no show-more button.
        var slide = OpenStandings(sort, Standings(0, change == "last-inactive" ? l => l[20]["active"] = false : null, count));
        // The leading "20 " ties the tail to the twentieth row, so nothing can stand between them
        // unnoticed.
        Assert.EndsWith("20 " + tail, Shown(slide.fanSectionGlobalRankScrollerController));
        Assert.Equal(sort ?? "", _harness.Fake!.RequestsTo(FanSectionClubFranchiseRank_Slide.StandingsPath).Single().Field("country"));
    }

    [Fact]
    public void TheOwnFranchiseAmongTheRowsIsShownOnceInYellowAndScoresShowTwoDecimals()
    {
        // The third entry takes the own ID, so the franchise is already among the rows and must
        // not be appended a second time.
        var slide = OpenStandings("world", Standings(0, l => l[2]["id"] = OwnFranchise));
        var list = slide.fanSectionGlobalRankScrollerController;
        Assert.Single(list.listData, r => r.franchiseID == OwnFranchise);
        var own = (FanSectionGlobalRankCellView)list.myReportScroller!.GetCellViewAtDataIndex(2)!;
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.YELLOW), own.clubNameLabel.Color);
        var small = (FanSectionGlobalRankCellView)list.myReportScroller.GetCellViewAtDataIndex(3)!;
        Assert.Equal("<50", small.clubActiveManagers.Text);
        Assert.Equal("85469.25", small.clubTotalScore.Text);

        // The tap goes to the middle of the cell on the screen, so it tests the row as the player
        // would hit it.
        var at = ((Engine.UI.RectTransform)small.Transform).ScreenRect.Center;
        _harness.Host.Tap(at.X, at.Y);
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_FanSection, _harness.Pages.CurrentPageState);
        // The ID of the tapped row has to travel to the hub as a page option, or the hub would
        // open on the own franchise.
        Assert.Equal(2003, _harness.Pages.GetPageOptions().GetLong(FanSection_Page.OPTS_FRANCHISE_ID, 0));
    }

    [Fact]
    public void AScoreOf1234Point5ShowsAs1234Point50AndNoDataShowsTheErrorLine()
    {
        var slide = OpenStandings("world", Standings(0, l => l[0]["fan_score"] = 1234.5));
        var cell = (FanSectionGlobalRankCellView)slide.fanSectionGlobalRankScrollerController.myReportScroller!.GetCellViewAtDataIndex(0)!;
        // One decimal in the reply is padded to two, and no thousands separator is added.
        Assert.Equal("1234.50", cell.clubTotalScore.Text);

        // The constructor's franchise is still set, so the panel and the error line come from the
        // reply alone.
        var empty = OpenStandings("world", """{"error": "no_franchise"}""");
        Assert.True(empty.errorLabel.ActiveSelf);
        Assert.True(empty.changeFranchiseObj.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>The clubs fixture as the franchise's supporters from <paramref name="offset"/>, with the own club ranked <paramref name="ownRank"/>.</summary>
    private static string Supporters(int offset, int ownRank, long franchise = OwnFranchise)
    {
        var reply = ClubCareer.Ranks;
        var data = (JObject)reply["data"]!;
        var clubs = data["clubs"]!.ToList();
        foreach (var club in clubs) club["franchise_id"] = franchise;
        var own = (JObject)data["own"]!;
        own["rank"] = ownRank;
        own["own_club"] = true;
        // Rank 35 goes in at index 34, since ranks count from 1. A rank beyond the list's end is
        // not inserted, and the own club is then found only under "own".
        if (ownRank <= clubs.Count) clubs.Insert(ownRank - 1, own.DeepClone());
        data["clubs"] = new JArray(clubs.Skip(offset).Take(FanClubManagerRank_Slide.PAGING_START_LIMIT + 1));
        data["franchise"] = Fixtures.Load("fan-section.json")["data"]!["franchise"]!.DeepClone();
        return reply.ToString();
    }

    /// <summary>
    /// Writes one character per row: "+" for the button, "o" for the own club and a dot for the
    /// others, so that both place and number of rows can be compared at once.
    /// </summary>
    private static string Kinds(ClubRankingListController list) => string.Concat(list.listData.Select(r => r switch
    {
        ShowMoreScrollerData => "+",
        FanClubRankScrollerData { isOwnClub: true } => "o",
        _ => ".",
    }));

    [Fact]
    public void TheOwnClubRanked35thIsYellowAfterTheRowsThenOnceAtItsPlace()
    {
        // The first window covers ranks 1 to 21 and lacks the own club; the second covers 21 to 41
        // and holds it.
        foreach (var offset in new[] { 0, 20 }) _harness.Fake!.ReplyOnce(FanClubManagerRank_Slide.RanksPath, FakeReply.Json(Supporters(offset, 35)));
        _harness.Open(PageState.Page_Fan_Manager_Ranks);
        Settle();
        var slide = _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanClubManagerRank_Slide>()!;
        var list = slide.fanClubManagerRanksScrollerController;
        Assert.Equal(new string('.', 20) + "o+", Kinds(list));
        // Unlike the own row of the standings, the appended club shows its real rank: it stands
        // 21st in the list but reads "35".
        Assert.Equal("35", ((FanClubRankScrollerData)list.listData[20]).rankPosition);
        Assert.Equal(Engine.Text.RichText.Escape(DataManager.Instance.FRANCHISENAMEMED), slide.clubNameText.Text);

        slide.LoadNextPage();
        Settle();
        // The 34 dots, the "o" and 5 dots make 40 rows. The club now stands at its true place, and
        // the copy appended after the first page has gone.
        Assert.Equal(new string('.', 34) + "o" + new string('.', 5) + "+", Kinds(list));
        Assert.Equal([("301", "0", "21"), ("301", "20", "21")],
            _harness.Fake!.RequestsTo(FanClubManagerRank_Slide.RanksPath).Select(r => (r.Field("franchise_id"), r.Field("offset"), r.Field("limit"))));
    }

    [Fact]
    public void ARivalFranchisesListAppendsNoOwnClubAndShowsItsName()
    {
        // All the supporters belong to 405, while the own club is put back under 301 on the next
        // line, so the reply names an own club that does not belong in this list.
        var reply = JObject.Parse(Supporters(0, 57, franchise: 405));
        ((JObject)reply["data"]!["own"]!)["franchise_id"] = OwnFranchise;
        _harness.Fake!.ReplyJson(FanClubManagerRank_Slide.RanksPath, reply.ToString());
        _harness.Open(PageState.Page_Fan_Manager_Ranks, new PageOptions().Add(FanSection_Page.OPTS_FRANCHISE_ID, 405L).Add(FanSection_Page.OPTS_CLUB_NAME, "Rivals <i>"));
        Settle();
        var slide = _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanClubManagerRank_Slide>()!;
        Assert.Equal(new string('.', 20) + "+", Kinds(slide.fanClubManagerRanksScrollerController));
        // The name comes from the page option and is escaped, so "<i>" appears as text and does
        // not turn the label italic.
        Assert.Equal(Engine.Text.RichText.Escape("Rivals <i>"), slide.clubNameText.Text);
        Assert.Equal("405", _harness.Fake.RequestsTo(FanClubManagerRank_Slide.RanksPath).Single().Field("franchise_id"));
    }

    [Fact]
    public void NoFranchiseShowsThePanel()
    {
        _harness.Fake!.ReplyJson(FanClubManagerRank_Slide.RanksPath, """{"error": "no_franchise"}""");
        _harness.Open(PageState.Page_Fan_Manager_Ranks);
        Settle();
        var slide = _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanClubManagerRank_Slide>()!;
        Assert.True(slide.changeFranchiseObj.ActiveSelf);
        // The error must leave the list without rows, so the panel stands alone.
        Assert.Empty(slide.fanClubManagerRanksScrollerController.listData);
    }
}
