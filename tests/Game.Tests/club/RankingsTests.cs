/*
 * Drives the manager ranking slide over a fake transport and checks its rows, its requests and its
 * error state. Replies have to be queued before the page is opened, because opening it sends the
 * first request. Open then waits in Settle until the reply is in and the spinner is gone, and only
 * after that do the tests read the rows through Kinds and the sent forms through Asked.
 * PressShowMore goes on from there with a tap on the list's last row. The harness is the state
 * that all steps of a test share, and it is disposed after each one.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The ranking page over the 45-club fixture, answered a page at a time as the server would: paging, the own row, filters, errors.</summary>
public sealed class RankingsTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// The field initialiser has built the harness before this body runs, so the sign-in happens
    /// with the harness already in place.
    /// </summary>
    public RankingsTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Looked up afresh on each use, so it follows the current page; after a test has left the
    /// ranking page there is no slide to find.
    /// </summary>
    private ClubManagerRanking_Slide Slide => _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<ClubManagerRanking_Slide>()!;

    /// <summary>The clubs from <paramref name="offset"/>, at most 21, as one reply under the list's key.</summary>
    private static string Page(int offset, string key = "clubs", Func<JToken, bool>? among = null)
    {
        var reply = ClubCareer.Ranks;
        var data = (JObject)reply["data"]!;
        // The filter runs over the whole fixture before any paging, so an offset counts the clubs
        // that passed it. The list then goes back under the asked key, and a "managers" reply has
        // no "clubs" left in it.
        var clubs = data["clubs"]!.Where(among ?? (_ => true)).ToList();
        data.Remove("clubs");
        // One row more than a page shows, which is how the slide can tell that more follow. Of 45
        // clubs, offsets 0 and 20 give 21 rows each and offset 40 gives the last 5.
        data[key] = new JArray(clubs.Skip(offset).Take(ClubManagerRanking_Slide.PAGING_START_LIMIT + 1));
        return reply.ToString();
    }

    /// <summary>
    /// Queues one reply for each of the three pages. They are used up in order whatever offset the
    /// client sends, so a test that cares about the offsets has to check them through Asked.
    /// </summary>
    private void AnswerPages(string path, string key = "clubs", Func<JToken, bool>? among = null)
    {
        foreach (var offset in new[] { 0, 20, 40 }) _harness.Fake!.ReplyOnce(path, FakeReply.Json(Page(offset, key, among)));
    }

    /// <summary>
    /// An empty country means the world list, and leaving out the info type gives the strength
    /// list. The franchise is put in the options every time, although a world request still sends 0
    /// for it.
    /// </summary>
    private ClubManagerRanking_Slide Open(string country = "", string? infoType = null)
    {
        var options = new PageOptions().Add(ClubManagerRanking_Page.OPTS_SORT_TYPE, country).Add("franchise_id", "301");
        if (infoType is not null) options.Add(ClubManagerRanking_Page.OPTS_INFO_TYPE, infoType);
        _harness.Open(PageState.Page_Club_Manager_Ranks, options);
        Settle();
        return Slide;
    }

    private void Settle()
    {
        // Both conditions are needed: the spinner can outlast the last reply, and the rows are
        // read only when it is gone. The two extra frames let the list update its cells before a
        // caller looks at them.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the list never settled");
        _harness.Frames(2);
    }

    /// <summary>
    /// Writes one character per row, so a whole list compares as one string: 20 clubs, the own row
    /// and the show-more row read as 20 dots and "o+". The last arm takes in whatever the first two
    /// leave, so an ordinary club is a dot.
    /// </summary>
    private static string Kinds(ClubRankingListController list) => string.Concat(list.listData.Select(r => r switch
    {
        ShowMoreScrollerData => "+",
        FanClubRankScrollerData { isOwnClub: true } or ManagerReputationScrollerData { isOwnClub: true } => "o",
        _ => ".",
    }));

    /// <summary>
    /// Works only while the last row is a show-more row; on a fully loaded list the cast would
    /// fail. The jump and the frames come first because the tap uses the button's place on screen
    /// after scrolling.
    /// </summary>
    private void PressShowMore(ClubRankingListController list, Engine.Lists.ListView view)
    {
        view.JumpToDataIndex(list.listData.Count - 1);
        _harness.Frames(3);
        var cell = (ShowMoreCellView)view.GetCellViewAtDataIndex(list.listData.Count - 1)!;
        var at = ((Engine.UI.RectTransform)cell.buttonShowMore.Transform).ScreenRect.Center;
        _harness.Host.Tap(at.X, at.Y);
        Settle();
    }

    /// <summary>
    /// Lists the form fields of the requests in the order they were sent, so index 0 is the first
    /// page asked for.
    /// </summary>
    private (string Offset, string Limit, string Country, string Franchise)[] Asked(string path) =>
        [.. _harness.Fake!.RequestsTo(path).Select(r => (r.Field("offset")!, r.Field("limit")!, r.Field("country")!, r.Field("franchise_id")!))];

    /// <summary>
    /// Follows the 45 clubs through all three pages. The own row is taken off and added again
    /// behind the new rows each time, and the show-more row disappears with the third page, which
    /// brings only 5 clubs.
    /// </summary>
    [Fact]
    public void TwentyRowsAShowMoreAndTheOwnClubYellowAfterThemThenOffsets20And40ReAddTheOwnRow()
    {
        AnswerPages(ClubManagerRanking_Slide.StrengthPath);
        var slide = Open();
        var list = slide.fanClubManagerRanksScrollerController;
        Assert.Equal(new string('.', 20) + "o+", Kinds(list));
        var own = (FanClubRankCellView)list.clubScroller!.GetCellViewAtDataIndex(0)!;
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE), own.clubName.Color);
        var first = ClubCareer.Ranks["data"]!["clubs"]![0]!;
        // The row keeps its manager: his picture, and his flag just after his name.
        Assert.Equal(((string)first["user_id"]!, (string)first["id"]!), (own.userId, own.clubId));
        Assert.Equal(own.userId, own.profilePicture.userId);
        Assert.Equal((string)first["manager_country"]!, ((FanClubRankScrollerData)list.listData[0]).countryId);
        // The flag's position is worked out from the measured name, so it has to move with a
        // longer or shorter one; the tolerance only absorbs rounding.
        Assert.Equal(own.managerName.PreferredWidth + FanClubRankCellView.FlagGap, ((Engine.UI.RectTransform)own.nationalityImage.Transform).AnchoredPosition.X, 0.01f);

        PressShowMore(list, list.clubScroller);
        Assert.Equal(new string('.', 40) + "o+", Kinds(list));
        PressShowMore(list, list.clubScroller);
        Assert.Equal(new string('.', 45) + "o", Kinds(list));
        // Club rows fill indices 0 to 44, which puts the own row at 45.
        list.clubScroller.JumpToDataIndex(45);
        _harness.Frames(2);
        var ownCell = (FanClubRankCellView)list.clubScroller.GetCellViewAtDataIndex(45)!;
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.YELLOW), ownCell.clubName.Color);

        // The offset grows by 20 while the limit stays 21, so the surplus row of one reply comes
        // again as the first row of the next. Franchise is 0 although the page was opened with
        // 301, because this is the world list.
        Assert.Equal([("0", "21", "", "0"), ("20", "21", "", "0"), ("40", "21", "", "0")], Asked(ClubManagerRanking_Slide.StrengthPath));
    }

    /// <summary>
    /// The canned reply is the same one that yields an own row for the world, so its absence here
    /// comes from the chosen country. If the next page took off two rows as it does with an own
    /// row, one club would be lost and 39 dots would remain.
    /// </summary>
    [Fact]
    public void AnotherCountryGetsNoOwnRowAndItsNextPageTakesOffOnlyTheShowMore()
    {
        AnswerPages(ClubManagerRanking_Slide.ReputationPath, "managers");
        var slide = Open("de", ClubManagerRanking_Page.MANAGER_REPUTATION);
        var list = slide.reputationScrollerController;
        Assert.Equal(new string('.', 20) + "+", Kinds(list));

        PressShowMore(list, list.managerReputationScroller!);
        Assert.Equal(new string('.', 40) + "+", Kinds(list));
        // Index 1 is the second request; with a country chosen, the franchise from the options is
        // sent along.
        Assert.Equal(("20", "21", "de", "301"), Asked(ClubManagerRanking_Slide.ReputationPath)[1]);
        var row = (ManagerReputationScrollerData)list.listData[3];
        Assert.Equal("4", row.rankPosition);
        Assert.Equal("张伟", row.managerName);
    }

    [Fact]
    public void ChoosingAnotherListOrCountryStartsAgainAtTheFirstPage()
    {
        AnswerPages(ClubManagerRanking_Slide.StrengthPath);
        // Unlike the queued pages, this reply serves repeatedly: the reputation list is asked for
        // twice below, first for the world and then for "cn".
        _harness.Fake!.ReplyJson(ClubManagerRanking_Slide.ReputationPath, Page(0, "managers"));
        var slide = Open();
        // Brings the strength list to its second page first, so that an offset carried over to the
        // other list would show up as 20 instead of 0.
        PressShowMore(slide.fanClubManagerRanksScrollerController, slide.fanClubManagerRanksScrollerController.clubScroller!);

        slide.PopSortStrengthReputationModal();
        _harness.Frames(3);
        var modal = Modal.Instance.CurrentContent!.GetComponent<SortByStrengthReputation_ModalContent>()!;
        // Blue marks the choice now in force, here strength.
        Assert.Equal(MainButton.ButtonColors.Blue, modal.buttonStrength.ButtonColor);
        _harness.Tap("/" + modal.buttonReputation.Owner.Path);
        Settle();
        _harness.Advance(0.5f);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(("0", "21", "", "0"), Asked(ClubManagerRanking_Slide.ReputationPath).Single());
        Assert.Equal(new string('.', 20) + "o+", Kinds(slide.reputationScrollerController));
        Assert.False(slide.fanClubManagerRanksScrollerController.Owner.ActiveSelf);
        Assert.True(slide.managerReputationListHeaders.ActiveSelf);

        slide.PopSortCountryModal();
        _harness.Frames(3);
        var countries = Modal.Instance.CurrentContent!.GetComponent<SortByCountry_ModalContent>()!;
        // The empty code for the world comes first, so index 1 below is "cn".
        Assert.Equal(["", "cn", "gb", "de", "es", "it"], countries.buttons.Select(b => b.countryCode));
        Assert.Equal(MainButton.ButtonColors.Blue, countries.buttons[0].mainButton.ButtonColor);
        _harness.Tap("/" + countries.buttons[1].mainButton.Owner.Path);
        Settle();
        // The last request is the one made after the country was chosen; its franchise has changed
        // from 0 to 301 along with the country.
        Assert.Equal(("0", "21", "cn", "301"), Asked(ClubManagerRanking_Slide.ReputationPath)[^1]);
        Assert.Equal(LocalizeHelper.CountryName("cn"), slide.sortByCountryFlag.mainButton.labelText!.Text);
    }

    /// <summary>
    /// The flag tells whether the player also gets an error message. A reply whose data object is
    /// there but holds no list shows only the label; one with an error, or with data missing or
    /// null, does both.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"season_update": true}}""", false)]
    [InlineData("""{"data": {}}""", false)]
    [InlineData("""{"error": "busy"}""", true)]
    [InlineData("{}", true)]
    [InlineData("""{"data": null}""", true)]
    public void AReplyWithoutAListShowsTheErrorLabelAndOneWithoutItsDataTellsThePlayer(string reply, bool told)
    {
        _harness.Fake!.ReplyJson(ClubManagerRanking_Slide.StrengthPath, reply);
        var slide = Open();

        Assert.Equal(told, PageHarness.ShowsErrorMessage);
        Assert.True(slide.errorLabel.ActiveSelf);
        Assert.False(slide.fanClubManagerRanksScrollerController.Owner.ActiveSelf);
        Assert.True(slide.sortByCountryButton.Owner.ActiveInHierarchy);
    }

    /// <summary>
    /// The page is opened without options here, so neither a country nor a franchise is given, and
    /// the request has to fall back to the world's values.
    /// </summary>
    [Fact]
    public void AReplyWithoutCountriesOffersTheWorldOnlyAndAReloadWithoutACountryIsTheWorld()
    {
        var reply = JObject.Parse(Page(0));
        ((JObject)reply["data"]!).Remove("countries");
        _harness.Fake!.ReplyJson(ClubManagerRanking_Slide.StrengthPath, reply.ToString());
        _harness.Open(PageState.Page_Club_Manager_Ranks);
        Settle();

        Assert.Equal([""], Slide.countrySuffixes);
        Assert.Equal(LocalizeHelper.Get("Clubs/Global"), Slide.sortByCountryFlag.mainButton.labelText!.Text);
        Assert.Equal(("0", "21", "", "0"), Asked(ClubManagerRanking_Slide.StrengthPath).Single());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(ClubManagerRanking_Page.MANAGER_REPUTATION)]
    public void ARowOpensItsClub(string? infoType)
    {
        // Both list paths are answered, so the same setup serves either case; the club page needs
        // its own reply because the tap opens it.
        _harness.Fake!.ReplyJson(ClubManagerRanking_Slide.StrengthPath, Page(0)).ReplyJson(ClubManagerRanking_Slide.ReputationPath, Page(0, "managers"))
            .ReplyJson(Club_Page.ClubPath, ClubCareer.OtherReply.ToString());
        var slide = Open(infoType: infoType);
        var view = infoType is null ? slide.fanClubManagerRanksScrollerController.clubScroller! : slide.reputationScrollerController.managerReputationScroller!;
        var at = ((Engine.UI.RectTransform)view.GetCellViewAtDataIndex(2)!.Transform).ScreenRect.Center;

        _harness.Host.Tap(at.X, at.Y);
        _harness.Frames(4);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
        Assert.Equal(5000102L, _harness.Pages.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0));
    }

    [Theory]
    [InlineData(ClubManagerRanking_Slide.StrengthPath, "clubs", null)]
    [InlineData(ClubManagerRanking_Slide.ReputationPath, "managers", ClubManagerRanking_Page.MANAGER_REPUTATION)]
    public void MutatedRankRepliesEndOnRowsOrTheErrorLabelWithTheOverlayHidden(string path, string key, string? infoType)
    {
        var options = new PageOptions().Add(ClubManagerRanking_Page.OPTS_SORT_TYPE, "");
        if (infoType is not null) options.Add(ClubManagerRanking_Page.OPTS_INFO_TYPE, infoType);
        // The list is cut to two rows to keep the mutations few. ToList copies them beforehand,
        // since ReplaceAll empties the very array that Take would still be reading.
        var reply = JObject.Parse(Page(0, key));
        ((JArray)reply["data"]![key]!).ReplaceAll(reply["data"]![key]!.Take(2).ToList());

        // A mutated reply may end in one of two ways: the error label is up, or the list for this
        // info type has rows.
        var failed = _harness.FeedMutatedReplies(path, reply, h => h.Pages.ShowPage(PageState.Page_Club_Manager_Ranks, options, true, 0),
            h => RankingOf(h)?.errorLabel.ActiveSelf == true,
            h => RankingOf(h) is { } s && (infoType is null ? s.fanClubManagerRanksScrollerController.listData : s.reputationScrollerController.listData).Count > 0);

        // Makes sure the error branch was reached at all, by a mutation that touched the data.
        Assert.Contains(failed, m => m.ToString().StartsWith("data ", StringComparison.Ordinal) || m.ToString().Contains("data", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives null while no page or no ranking slide is there, so the checks above come out false
    /// instead of throwing.
    /// </summary>
    private static ClubManagerRanking_Slide? RankingOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<ClubManagerRanking_Slide>();
}
