/*
 * Opens the group pages with edited replies and reads the rows the page filled in. One scroller
 * serves the page: a swipe moves it under the next group's slide and refills it, so a reference
 * taken before the swipe stays usable afterwards. Replies have to be edited before the page opens,
 * as their text is handed to the fake transport at that point. The Masters League is read
 * differently, from a scroller found by its path, and its full fixture list is on a page of its
 * own.
 */
using Newtonsoft.Json.Linq;

/// <summary>The group pages from the hubs' replies: the own group first, refills on a swipe, the own club's colours and each fixture's mark, and the Masters League's pages.</summary>
public sealed class GroupViewTests
{
    private static GroupViewPage Page(PageHarness harness) => (GroupViewPage)harness.Pages.CurrentPageObject!.Owner.GetComponent<BriskoPage>()!;

    [Fact]
    public void TheOwnGroupShowsFirstAndASwipeRefillsTheViewFromTheTopFadingIn()
    {
        using var harness = InternationalReplies.OpenChampionsLeague(InternationalReplies.ChampionsGroups());
        var page = Page(harness);
        var scroller = page.scroller;
        // Slides follow the group letters from zero: A is 0, B is 1 and C is 2. The own club plays
        // in B, so the page must not start at slide 0.
        Assert.Equal(1, harness.Pages.CurrentSlideIndex);
        Assert.Equal(LocalizeHelper.Get("Tournaments/Group") + " B", scroller.groupNameLabel.Text);
        Assert.Equal("GroupB", scroller.Owner.Parent!.Name);
        Assert.Equal(InternationalReplies.OwnClub, scroller.clubStandingIDs[0]);
        Assert.Equal(LocalizeHelper.Get("Tournaments/Won.abbr"), ((ChampionsLeagueGroupViewScroller)scroller).header_w.Text);
        // The content is moved 300 units first, so that the zero checked after the swipe proves a
        // reset.
        scroller.scrollRect.Content!.AnchoredPosition = new System.Numerics.Vector2(0, 300);

        harness.Pages.GoToSlide(2, false);
        // After 0.15 seconds the fade is still under way, hence the wide range for alpha. The
        // further 0.3 seconds below must complete it.
        harness.Frames(2).Advance(0.15f);

        Assert.Equal("GroupC", scroller.Owner.Parent!.Name);
        Assert.Equal(LocalizeHelper.Get("Tournaments/Group") + " C", scroller.groupNameLabel.Text);
        Assert.Equal(0f, scroller.scrollRect.Content!.AnchoredPosition.Y);
        Assert.InRange(scroller.canvasGroup.Alpha, 0.1f, 0.9f);
        harness.Advance(0.3f);
        Assert.Equal(1f, scroller.canvasGroup.Alpha);
    }

    [Fact]
    public void TheOwnClubIsYellowAndEachFixtureShowsItsScoreOrMark()
    {
        var reply = InternationalReplies.ChampionsGroups();
        var matches = (JArray)InternationalReplies.Data(reply)["all_groups_standings"]!["B"]!["matches"]!;
        // Match 6 is made live before the page opens, which gives the rows one example of each
        // mark: 0 is played, 4 can be played, 6 is live and 7 is still closed.
        matches[6]!["is_live"] = true;
        using var harness = InternationalReplies.OpenChampionsLeague(reply);
        var scroller = Page(harness).scroller;
        var yellow = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        var white = ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE);

        Assert.Equal(yellow, scroller.tableRows[0].clubName.Color);
        Assert.Equal(white, scroller.tableRows[1].clubName.Color);
        var rows = scroller.fixtureRows;
        Assert.Equal((yellow, white), (rows[0].clubNameHome.Color, rows[0].clubNameAway.Color));
        Assert.Equal("2 - 2", rows[0].scoreLabel.Text);
        Assert.Equal((true, true, false), (rows[4].playButton.ActiveSelf, rows[4].canPlayButton.ActiveSelf, rows[4].isLiveButton.ActiveSelf));
        // A live match shows an empty score instead of X - X, and its button replaces the one for
        // a playable match.
        Assert.Equal((true, false, true, ""), (rows[6].playButton.ActiveSelf, rows[6].canPlayButton.ActiveSelf, rows[6].isLiveButton.ActiveSelf, rows[6].scoreLabel.Text));
        Assert.Equal(("X - X", false), (rows[7].scoreLabel.Text, rows[7].playButton.ActiveSelf));
        Assert.StartsWith(Engine.Text.RichText.Escape((string?)matches[0]!["home_team_info"]!["name_medium"]), rows[0].clubNameHome.Text, StringComparison.Ordinal);
        Assert.EndsWith(InlineFlags.getFlag((string?)matches[0]!["home_team_info"]!["country"]), rows[0].clubNameHome.Text, StringComparison.Ordinal);

        // Pressing this fixture must leave the page where it is, although it has a score; the
        // international page below behaves differently.
        rows[0].rowButton.ButtonClick!();
        harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Tournaments_CL_GroupView, harness.Pages.CurrentPageState);
    }

    [Fact]
    public void AGroupWithoutFixturesHidesTheListAndAsksNoShirtsAndAMissingGroupIsAnEmptyTable()
    {
        var reply = InternationalReplies.ChampionsGroups();
        var groups = (JObject)InternationalReplies.Data(reply)["all_groups_standings"]!;
        // Group B loses its fixtures but keeps its table, while group C is missing from the reply
        // altogether. The two cases are checked on slides 1 and 2.
        groups["B"]!["matches"] = new JArray();
        groups.Remove("C");
        using var harness = InternationalReplies.OpenChampionsLeague(reply);
        var scroller = Page(harness).scroller;

        Assert.False(scroller.fixtureListHolder.ActiveSelf);
        Assert.False(scroller.scrollRect.Vertical);
        // No render texture on any row shows that shirts are not requested for a group without
        // fixtures.
        Assert.All(scroller.tableRows, row => Assert.Null(row.shirtsTextures.RenderTexture));
        harness.Pages.GoToSlide(2, false);
        harness.Frames(2).Advance(0.5f);
        // The slide of the missing group can still be reached; its table rows are just switched
        // off.
        Assert.All(scroller.tableRows, row => Assert.False(row.Owner.ActiveSelf));
    }

    [Fact]
    public void AnInternationalFixtureWithAScoreOpensItsMatchAndNamesTheTournament()
    {
        using var harness = InternationalReplies.OpenInternational(InternationalReplies.InternationalGroups(), "pro");
        var page = (InternationalTournamentsGroupView_Page)Page(harness);
        var rows = page.scroller.fixtureRows;
        Assert.Equal(LocalizeHelper.Get("Tournaments/Pro League"), page.GetPageName());
        Assert.Equal(page.GetPageName(), rows[0].tournament.Text);
        Assert.Equal(3, page.scroller.clubStandingIDs.Count);

        // Row 2 is pressed first because it must leave the page unchanged. Row 0 leads away to the
        // match, so nothing on this page could be tested after it.
        rows[2].rowButton.ButtonClick!();
        harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_International_Tournaments_GroupView, harness.Pages.CurrentPageState);
        rows[0].rowButton.ButtonClick!();
        harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_MatchRedirect, harness.Pages.CurrentPageState);
    }

    [Fact]
    public void TheMastersTableMarksSixteenPlacesAndThePageOfAllFixturesOpensAtTheOwnFirstUnplayedOne()
    {
        var reply = InternationalReplies.MastersGroups();
        var group = (JObject)InternationalReplies.Data(reply)["all_groups_standings"]!["A"]!;
        var clubs = (JArray)group["clubs"]!;
        var standings = (JArray)group["standings"]!;
        // Adds four clubs with the ids 9000 to 9003, each in both arrays, since a standing refers
        // to its club by id. This makes 20 rows, so four of them lie beyond the 16 marked places.
        for (var i = 0; i < 4; i++)
        {
            var club = (JObject)clubs[i + 1]!.DeepClone();
            club["id"] = 9000 + i;
            clubs.Add(club);
            standings.Add(new JObject { ["club_id"] = 9000 + i, ["points"] = 0 });
        }
        using var harness = InternationalReplies.OpenInternational(reply, "masters");
        var scroller = harness.Get<MastersTournamentsGroupViewScroller>("Slides/GroupA/Scroller");
        // The rows are taken in child order, which is also table order: index 15 shows position 16
        // and is the last with an arrow, index 16 shows 17 in red.
        var rows = scroller.groupListHolder.Children.Select(c => c.GetComponent<GroupViewStandingRow>()!).ToList();

        Assert.Equal(20, rows.Count);
        Assert.All(rows.Take(16), row => Assert.True(row.arrowUp.ActiveSelf));
        Assert.All(rows.Skip(16), row => Assert.False(row.arrowUp.ActiveSelf));
        Assert.Equal(("16", "17"), (rows[15].position.Text, rows[16].position.Text));
        Assert.Equal(ConfigManager.Instance!.colorConfig.buttonRed, rows[16].maskedColor.Sprite);
        var own = scroller.clubFixturesList;
        Assert.All(own, f => Assert.True(f.home_team_id == InternationalReplies.OwnClub || f.away_team_id == InternationalReplies.OwnClub));
        // Each own fixture has exactly one row, so nothing else may be placed under the holder.
        Assert.Equal(own.Count, scroller.fixtureListHolder.Children.Count());

        scroller.showMore.ButtonClick!();
        harness.Frames(PageHarness.FramesToStartAPage + 2);
        var list = harness.Get<MastersFixtureScrollerController>("Slides/Fixtures/List");
        var all = ((JArray)group["matches"]!).Count;
        Assert.Equal(all, list.listOfCellData.Count);
        // The expected index counts through all matches of the group, not just the own ones,
        // because the list shows them all. First throws if the own club has no unplayed match, so
        // the reply must contain one.
        var firstUnplayed = ((JArray)group["matches"]!).Select((m, i) => (m, i))
            .First(x => !(bool)x.m["show_score"]! && ((long)x.m["home_team_id"]! == InternationalReplies.OwnClub || (long)x.m["away_team_id"]! == InternationalReplies.OwnClub)).i;
        Assert.Equal(firstUnplayed, list.indexOfOldestUnplayedMatch);
    }

    [Fact]
    public void WithoutAnOwnMastersFixtureTheButtonMovesUpAndWithoutAnyItGoes()
    {
        var reply = InternationalReplies.MastersGroups();
        var matches = (JArray)InternationalReplies.Data(reply)["all_groups_standings"]!["A"]!["matches"]!;
        // ToList is needed because Remove changes the array that Where is reading.
        foreach (var own in matches.Where(m => (long)m["home_team_id"]! == InternationalReplies.OwnClub || (long)m["away_team_id"]! == InternationalReplies.OwnClub).ToList())
            own.Remove();
        using (var harness = InternationalReplies.OpenInternational(reply, "masters"))
        {
            var scroller = harness.Get<MastersTournamentsGroupViewScroller>("Slides/GroupA/Scroller");
            Assert.False(scroller.fixtureListHolder.ActiveSelf);
            // Up under the table, clear of the column heads above it.
            var rows = scroller.groupListHolder.ChildCount;
            // The bottom of the table is its top plus one row height and gap per row. Y runs
            // negative downwards, so the button's top edge is -Y minus half its height: at Y -500
            // with a height of 80 it is 460. It must lie at most 40 units below the table.
            var tableBottom = MastersPagesTemplate.TableTop + rows * (GroupViewRowsTemplate.StandingHeight + MastersTournamentsGroupViewScroller.RowGap);
            var button = (Engine.UI.RectTransform)scroller.showMore.Owner.Transform;
            Assert.InRange(-button.AnchoredPosition.Y - button.Rect.Height / 2, tableBottom, tableBottom + 40);
        }
        // With no match left in the group there is nothing more to show, so the button itself must
        // be hidden.
        matches.Clear();
        using (var harness = InternationalReplies.OpenInternational(reply, "masters"))
            Assert.False(harness.Get<MastersTournamentsGroupViewScroller>("Slides/GroupA/Scroller").showMore.Owner.ActiveSelf);
    }
}
