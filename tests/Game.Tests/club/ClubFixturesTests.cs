/*
 * Feeds the fixtures slide made-up replies through a fake transport and checks which rows it
 * lists, where the list opens, which rows can be played and which notice replaces the list.
 * Fixture builds one match and Reply wraps several into a server answer. Open then registers that
 * answer, opens the club page on the slide and returns it once loading has ended. Sign-in happens
 * in the constructor, before a test opens a page, and the harness is disposed after the test.
 */
using Engine.UI.Widgets;
using Newtonsoft.Json.Linq;

/// <summary>The fixtures slide over fake replies: the five groups and the filter, the opening row, live-match blocking, the notices.</summary>
public sealed class ClubFixturesTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubFixturesTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    /// <summary>A hub fixture of the type with its match id; played ones have a score.</summary>
    private static JObject Fixture(string type, long matchId, bool played = false, bool playNow = false, bool live = false)
    {
        // The template match is cloned before it is changed, so every row gets its own tree and
        // one row's type, id or score can't leak into another.
        var fixture = (JObject)Fixtures.Load("manager-hub.json")["data"]!["matches"]![0]!.DeepClone();
        fixture["match_type_text"] = type;
        fixture["match_id"] = matchId;
        // The score flag and the scores move together: a played match is 2-1 and shown, an
        // unplayed one is -1 to -1 and hidden. Tests that look for the last played row rely on
        // this.
        fixture["show_score"] = played;
        (fixture["home_score"], fixture["away_score"]) = played ? (2, 1) : (-1, -1);
        fixture["play_info"]!["play_now"] = playNow;
        fixture["play_info"]!["is_live"] = live;
        fixture["is_live"] = live;
        return fixture;
    }

    /// <summary>
    /// By default this describes a club that has entered its league with no season update waiting,
    /// which lets the list show. The live flag belongs to the whole reply and is separate from the
    /// one on a match, so a test of live blocking has to set both.
    /// </summary>
    private static JObject Reply(JObject[] fixtures, bool hasLive = false) => new()
    {
        ["data"] = new JObject
        {
            ["league_status"] = "entered", ["season_update"] = false, ["wt_amount"] = 3, ["has_live_match"] = hasLive,
            ["fixtures"] = new JArray(fixtures),
        },
    };

    private ClubFixtures_Slide Open(JObject reply)
    {
        // Both replies and the slide's name must be in place before the page opens, because
        // opening it starts the requests and picks the slide.
        _harness.Fake!.ReplyJson(ClubFixtures_Slide.FixturesPath, reply.ToString()).ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
        DataManager.Instance.SetClubSlideToOpen("Fixtures");
        _harness.Open(PageState.Page_Club);
        var slide = _harness.Page.GetComponent<Club_Page>()!.fixtures;
        // Waiting for idleness alone could succeed before the slide has asked for anything, so the
        // wait also demands that a fixtures request was made.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Fake.RequestsTo(ClubFixtures_Slide.FixturesPath).Any()));
        _harness.Frames(2);
        return slide;
    }

    private static long[] Listed(ClubFixtures_Slide slide) => [.. slide.fixtureScrollerController.listOfCellData.Select(r => r.matchId)];

    /// <summary>
    /// The ids follow the array order, so an expected list such as 3, 4 reads as the third and
    /// fourth types. The last one, with id 7, is the type that no filter group lists.
    /// </summary>
    private static readonly JObject[] EveryType =
        [Fixture("l", 1), Fixture("c", 2), Fixture("clknl", 3), Fixture("conff", 4), Fixture("fl", 5), Fixture("f", 6), Fixture("wc", 7)];

    /// <summary>
    /// The switches are in the order of the filter's toggles. The third lists ids 3 and 4, the
    /// fourth id 5 and the fifth id 6. With all five on, id 7 is still missing, which shows that an
    /// unknown type is dropped rather than put in some default group.
    /// </summary>
    public static TheoryData<string, bool[], long[]> Groups => new()
    {
        { "all on: every known type", [true, true, true, true, true], [1, 2, 3, 4, 5, 6] },
        { "all off: none", [false, false, false, false, false], [] },
        { "international only", [false, false, true, false, false], [3, 4] },
        { "fan league and friendly", [false, false, false, true, true], [5, 6] },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void UpdateInTheFilterListsTheSwitchedOnGroupsAndAnUnknownTypeNever(string _, bool[] groups, long[] listed)
    {
        var slide = Open(Reply(EveryType));
        _harness.Tap("Slides/Fixtures/BottomHolder/Filter");
        Assert.True(slide.filterOpen && Modal.Instance.IsVisible);
        var filter = Modal.Instance.Owner.GetComponentInChildren<ViewControllerClubFixture_ModalContent>()!;
        // Toggles are set one by one to the wanted state, whatever they held before; the list is
        // expected to follow once the update button's handler has run.
        for (var i = 0; i < groups.Length; i++) filter.filterToggles[i].IsOn = groups[i];
        filter.updateButton.ButtonClick!();
        _harness.Advance(1f);

        Assert.Equal(listed, Listed(slide));
        Assert.False(slide.filterOpen);
        Assert.Equal(groups, slide.savedFilterToggles);
    }

    /// <summary>
    /// Closing and updating both save the toggles, but closing leaves the list alone. The test
    /// therefore goes through the filter twice: close with the league off, then reopen and update
    /// without touching a toggle.
    /// </summary>
    [Fact]
    public void ClosingTheFilterKeepsItsTogglesForTheNextUpdateWithoutRebuilding()
    {
        var slide = Open(Reply(EveryType));
        _harness.Tap("Slides/Fixtures/BottomHolder/Filter");
        var filter = Modal.Instance.Owner.GetComponentInChildren<ViewControllerClubFixture_ModalContent>()!;
        filter.filterToggles[ClubFixtureGroups.League].IsOn = false;
        filter.closeButton.ButtonClick!();
        _harness.Advance(1f);
        // Match 1 is still listed although the league's saved toggle is off, so the saved state
        // and the visible rows may differ until the next update.
        Assert.Equal([1L, 2, 3, 4, 5, 6], Listed(slide));
        Assert.False(slide.savedFilterToggles[ClubFixtureGroups.League]);

        _harness.Tap("Slides/Fixtures/BottomHolder/Filter");
        // The content is looked up again after reopening, so the assert reads the toggles now on
        // screen and not those of the closed filter.
        filter = Modal.Instance.Owner.GetComponentInChildren<ViewControllerClubFixture_ModalContent>()!;
        Assert.False(filter.filterToggles[ClubFixtureGroups.League].IsOn);
        filter.updateButton.ButtonClick!();
        _harness.Advance(1f);
        Assert.Equal([2L, 3, 4, 5, 6], Listed(slide));
    }

    /// <summary>
    /// The first row is the last played index minus four, but not below zero. With 12 of 40 played,
    /// the last played index is 11 and the list opens on 7. With four played rows, 3 minus 4 would
    /// be negative, so it stays at 0.
    /// </summary>
    public static TheoryData<string, JObject[], int> Targets => new()
    {
        { "four rows above the last played", [.. Enumerable.Range(1, 40).Select(i => Fixture("l", i, played: i <= 12))], 7 },
        { "nothing played stays at the top", [.. Enumerable.Range(1, 40).Select(i => Fixture("l", i))], 0 },
        { "four rows do not jump", [.. Enumerable.Range(1, 4).Select(i => Fixture("l", i, played: true))], 0 },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void TheListOpensOnTheLastPlayedMatchWithUpToFourRowsAbove(string _, JObject[] fixtures, int firstRow)
    {
        var slide = Open(Reply(fixtures));
        Assert.Equal(firstRow, slide.fixtureScrollerController.fixtureScroller.FirstVisibleDataIndex);
    }

    /// <summary>
    /// Guards against finding the target in the unfiltered list. There match 30 sits at index 29,
    /// which would open the list on row 25, while among the friendlies alone it sits at 14.
    /// </summary>
    [Fact]
    public void TheTargetCountsOnlyTheListedRows()
    {
        var fixtures = new List<JObject>();
        for (var i = 1; i <= 80; i++) fixtures.Add(Fixture(i % 2 == 0 ? "f" : "l", i, played: i <= 30));
        var slide = Open(Reply([.. fixtures]));
        slide.UpdateFilters([false, false, false, false, true]);
        _harness.Frames(2);
        // The friendlies are 2, 4 ... 80; 30 is the fifteenth, so the list opens on the eleventh.
        Assert.Equal(14, slide.fixtureScrollerController.indexOfOldestUnplayedMatch);
        // Four rows above index 14 gives 10. The index checked before this is that of match 30,
        // the last played friendly, whatever the field's name suggests.
        Assert.Equal(10, slide.fixtureScrollerController.fixtureScroller.FirstVisibleDataIndex);
    }

    [Fact]
    public void ALiveMatchBlocksOtherPlayableLeagueRowsButNotFriendliesAndAPlayableRowLeadsToItsMatch()
    {
        // Four playable rows, of which the first is the live match itself. Just the second,
        // another league match, may be blocked: the live row must stay open, and the friendly and
        // the fan league row are exempt.
        var slide = Open(Reply([Fixture("l", 1, live: true, playNow: true), Fixture("l", 2, playNow: true), Fixture("f", 3, playNow: true), Fixture("fl", 4, playNow: true)], hasLive: true));
        var rows = slide.fixtureScrollerController.listOfCellData;
        Assert.Equal([false, true, false, false], rows.Select(r => r.liveMatchBlock));
        var list = slide.fixtureScrollerController.fixtureScroller;
        var blocked = (ManagerHubFixtureCell)list.GetCellViewAtDataIndex(1)!;
        // The blocked row's play button is made fully transparent, so the press below has to be
        // refused by the cell's own logic as well.
        Assert.Equal(0f, blocked.playMatchButton.Color.A);

        // Pressing the blocked row must lead nowhere; two frames pass so that a page change, had
        // one started, could show up in the assert.
        blocked.ButtonPress();
        _harness.Frames(2);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
        ((ManagerHubFixtureCell)list.GetCellViewAtDataIndex(2)!).ButtonPress();
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentPageState == PageState.Page_MatchRedirect));
        // The default of 0 matches no fixture here, so a missing option fails the test just as a
        // wrong id does.
        Assert.Equal(3, _harness.Pages.GetPageOptions().GetLong(MatchRedirectPage.MatchIdOption, 0));
    }

    /// <summary>
    /// A null last value means the season-update notice is expected; otherwise it is a text key or
    /// the amount put into the not-entered text. The first row sets both the season update and the
    /// pending status, so it also fixes which of them wins. A missing amount is shown as 0.
    /// </summary>
    public static TheoryData<string, JObject, string?> Notices => new()
    {
        { "season update", new JObject { ["season_update"] = true, ["league_status"] = "pending" }, null },
        { "pending", new JObject { ["league_status"] = "pending" }, "Matches/NextMatch/Nullleaguetext2" },
        { "not entered", new JObject { ["league_status"] = "not_entered", ["wt_amount"] = 5 }, "5" },
        { "not entered without an amount", new JObject { ["league_status"] = "not_entered" }, "0" },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void AClubWithoutALeagueShowsOnlyItsNotice(string _, JObject data, string? noLeague)
    {
        // The reply carries a friendly on purpose: the list must be hidden because of the league
        // status, not because there is nothing to list.
        data["fixtures"] = new JArray(Fixture("f", 1));
        var slide = Open(new JObject { ["data"] = data });
        Assert.False(slide.holderOfObjects.Owner.ActiveSelf);
        Assert.Equal(noLeague is null, slide.suPendingObj.ActiveSelf);
        Assert.Equal(noLeague is not null, slide.objNoLeague.ActiveSelf);
        if (noLeague is "0" or "5")
            Assert.Equal(LocalizeHelper.Get("Matches/NextMatch/Nullleaguetext1").Replace("[amount]", noLeague, StringComparison.Ordinal), slide.labelNoLeague.Text);
        else if (noLeague is not null) Assert.Equal(LocalizeHelper.Get(noLeague), slide.labelNoLeague.Text);
    }

    [Fact]
    public void MutatedRepliesEndOnTheListOrTheBlankSlideWithTheOverlayHidden()
    {
        // The two predicates name the acceptable ends, the list hidden or the list shown. Both
        // need the slide to exist, so a run that ends without a club page satisfies neither.
        var failed = _harness.FeedMutatedReplies(ClubFixtures_Slide.FixturesPath, Reply([Fixture("l", 1, played: true), Fixture("f", 2)]), h =>
            {
                h.Fake!.ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
                DataManager.Instance.SetClubSlideToOpen("Fixtures");
                h.Pages.ShowPage(PageState.Page_Club, true, 0);
            },
            h => FixturesOf(h) is { } s && !s.holderOfObjects.Owner.ActiveSelf,
            h => FixturesOf(h) is { } s && s.holderOfObjects.Owner.ActiveSelf);

        // Makes sure that damage to the team info is among the mutations reported as failed, so
        // the run can't pass with an empty result.
        Assert.Contains(failed, m => m.ToString().Contains("home_team_info", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives null while no page is open or the current page isn't the club page, so the predicates
    /// above can be asked at any moment.
    /// </summary>
    private static ClubFixtures_Slide? FixturesOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponent<Club_Page>()?.fixtures;
}
