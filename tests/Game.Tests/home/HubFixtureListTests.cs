/*
 * Checks how the hub turns the matches of its reply into scroller rows, and what it shows when
 * there are none. WithMatches and Match prepare a reply from the fixture, Open shows it, and Row
 * fetches the visible cell for a data index once a few frames have run. Button callbacks are
 * invoked directly, after which the page state and its options tell where the tap led. One test
 * leaves the hub aside and reads the competition names from the controller.
 */
using Engine.Tweening;
using Newtonsoft.Json.Linq;
using static HubOpening;

/// <summary>The hub's fixture list and its empty states, from the hub fixture through the fake transport.</summary>
public sealed class HubFixtureListTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Called without arguments it gives an empty list, which the hub treats differently from a
    /// reply without the matches key.
    /// </summary>
    private static JObject WithMatches(params JObject[] matches)
    {
        var reply = Reply;
        Data(reply)["matches"] = new JArray(matches.Cast<object>().ToArray());
        return reply;
    }

    /// <summary>
    /// The match still belongs to the reply it was loaded with, so Json.NET copies it when
    /// WithMatches places it in another array. Make changes before that call; later ones would not
    /// reach the hub.
    /// </summary>
    private static JObject Match(int index = 0) => (JObject)Data(Reply)["matches"]![index]!;

    /// <summary>
    /// The scroller needs frames to build its cells before one can be looked up. A row without a
    /// visible cell comes back as null and fails at its first use in the test.
    /// </summary>
    private ManagerHubFixtureCell Row(ManagerHub_Slide hub, int index)
    {
        _harness.Frames(3);
        return (ManagerHubFixtureCell)hub.managerHubFixtureScrollerController.scroller.GetCellViewAtDataIndex(index)!;
    }

    [Fact]
    public void TwoFixturesGiveThreeRowsOf75WithTheShowMoreRowLast()
    {
        var first = Match();
        first["show_score"] = true;
        first["home_score"] = 2;
        first["away_score"] = 1;
        // The empty object adds no fixture: two matches and the show more row make the three rows.
        var hub = Open(_harness, WithMatches(first, Match(1), new JObject()));
        var controller = hub.managerHubFixtureScrollerController;
        Assert.Equal(3, controller.listOfCellData.Count);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(75f, controller.GetCellViewSize(controller.scroller, i)));
        Assert.True(controller.listOfCellData[2].isShowMore);
        Assert.Equal("2-1", Row(hub, 0).scoreLabel.Text);
        Assert.Equal(("Harbour" + InlineFlags.getFlag("de"), "Li Wei"), (Row(hub, 0).clubName1.Text, Row(hub, 0).managerName1.Text));
        Assert.Equal("28", controller.listOfCellData[0].calenderDate);
        Assert.False(hub.noMatchesObj.ActiveSelf);
        Assert.True(hub.kelvoScrollRect!.Enabled);

        var more = Row(hub, 2);
        Assert.Equal((false, true), (more.fixtureHolder.ActiveSelf, more.ShowMoreObj.ActiveSelf));
        // Calls the handler without a simulated tap. The page change needs FramesToStartAPage
        // frames before its state can be read.
        more.showMoreBtn.ButtonClick!();
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
        Assert.Equal(ManagerHub_Slide.FixturesSlide, _harness.Pages.GetPageOptions().GetString(Club_Page.OPTS_SLIDE, ""));
    }

    [Fact]
    public void AnUnplayedFixtureReadsXXWithoutAPlayButtonAndTheOwnClubInYellow()
    {
        // The home side's id is made the player's club before the hub opens, so it is in place
        // when the row is coloured. The first name turns yellow and the second stays white.
        DataManager.Instance.SetClubId((long)Match()["home_team_info"]!["id"]!);
        var row = Row(Open(_harness, WithMatches(Match())), 0);
        Assert.Equal("X-X", row.scoreLabel.Text);
        Assert.False(row.playMatchButton.Owner.ActiveSelf);
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.YELLOW), row.clubName1.Color);
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE), row.clubName2.Color);
        Assert.Same(ConfigManager.Instance!.colorConfig.buttonGreen, row.teamBackground1.Sprite);
    }

    [Fact]
    public void APlayableFixtureThatIsNotLivePulsesAnInvisibleButtonAndATapDoesNothing()
    {
        var match = Match();
        match["play_info"]!["play_now"] = true;
        var hub = Open(_harness, WithMatches(match));
        var row = Row(hub, 0);
        Assert.True(row.matchIsBlocked);
        // The button's object is active but its alpha is 0: it takes part in the layout and the
        // pulse without being seen.
        Assert.Equal((true, 0f), (row.playMatchButton.Owner.ActiveSelf, row.playMatchButton.Color.A));
        Assert.True(Tweens.IsTweening(row.playMatchButton.Owner.Transform));
        Assert.Equal(ManagerHubFixtureCell.AvailableSize, row.playMatchButtonSprite.RectTransform.SizeDelta);
        // The handler exists on a blocked fixture too, so calling it must work and simply leave
        // the hub as the current page.
        row.buttonGoToMatch.ButtonClick!();
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_ManagerHub, _harness.Pages.CurrentPageState);
    }

    [Fact]
    public void ALiveFixtureShowsTheLivePictureAndATapOpensTheMatchRedirect()
    {
        var match = Match();
        match["play_info"]!["play_now"] = true;
        match["play_info"]!["is_live"] = true;
        var row = Row(Open(_harness, WithMatches(match)), 0);
        // The live picture has its own width of 87 in place of AvailableSize, and the button is
        // now fully opaque.
        Assert.Equal(87f, row.playMatchButtonSprite.RectTransform.SizeDelta.X);
        Assert.Same(row.matchIsLiveSprite, row.playMatchButtonSprite.Sprite);
        Assert.Equal(1f, row.playMatchButton.Color.A);
        row.buttonGoToMatch.ButtonClick!();
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_MatchRedirect, _harness.Pages.CurrentPageState);
        // The redirect page learns which match to open only through this option.
        Assert.Equal((long)match["match_id"]!, _harness.Pages.GetPageOptions().GetLong("matchId", 0));
    }

    /// <summary>
    /// A null in a case means that the value is not checked, whereas an empty text means that the
    /// label must be empty. In the first case the sentence contains the 5 set as wt_amount below.
    /// </summary>
    [Theory]
    [InlineData("not_entered", true, false, "The season is over. Play the world tour: 5 matches wait for you.", "")]
    [InlineData("pending", null, true, ManagerHub_Slide.LeaguePendingTerm, null)]
    [InlineData("entered", true, true, null, ManagerHub_Slide.NoMatchesPlayedTerm)]
    public void NoFixturesShowTheLeagueEntryStatesMessage(string status, bool? noMatches, bool fixturesButton, string? seasonText, string? noMatchesText)
    {
        var reply = WithMatches();
        Data(reply)["league_status"] = status;
        Data(reply)["wt_amount"] = 5;
        var hub = Open(_harness, reply);
        // A pending league leaves the no-matches panel as the next match left it.
        if (noMatches is { } shown) Assert.Equal(shown, hub.noMatchesObj.ActiveSelf);
        Assert.Equal(fixturesButton, hub.goToFixturesBtn.Owner.ActiveSelf);
        Assert.False(hub.kelvoScrollRect!.Enabled);
        // A text with a slash is taken as a term and translated; one without is compared as it
        // stands. A literal sentence with a slash would be mistaken for a term.
        if (seasonText is not null)
            Assert.Equal(seasonText.Contains('/') ? LocalizeHelper.Translate(seasonText) : seasonText, hub.noMoreMatchesSeasonLabel.Text);
        if (noMatchesText is not null)
            Assert.Equal(noMatchesText.Length > 0 ? LocalizeHelper.Translate(noMatchesText) : "", hub.noMatchesLabel.Text);
    }

    [Fact]
    public void WithoutMatchesTheFixturesButtonGoesAndTheNoMatchesTextShows()
    {
        var reply = Reply;
        // The key is removed, not emptied. With an empty list and the status entered, the fixtures
        // button stays; without the key it goes.
        Data(reply).Remove("matches");
        var hub = Open(_harness, reply);
        Assert.Equal((true, false), (hub.noMatchesObj.ActiveSelf, hub.goToFixturesBtn.Owner.ActiveSelf));
        Assert.Equal(LocalizeHelper.Translate(ManagerHub_Slide.NoMatchesPlayedTerm), hub.noMatchesLabel.Text);
    }

    /// <summary>
    /// Two codes, cl and clknl, share one name, and a code that is not known gives a dash.
    /// </summary>
    [Theory]
    [InlineData("l", "Tournaments/TourneyNames/League")]
    [InlineData("c", "Tournaments/TourneyNames/Cup")]
    [InlineData("cl", "Tournaments/TourneyNames/Champions League")]
    [InlineData("clknl", "Tournaments/TourneyNames/Champions League")]
    [InlineData("fl", "Tournaments/TourneyNames/Fan League")]
    [InlineData("f", "Tournaments/TourneyNames/Friendly")]
    [InlineData("zz", null)]
    public void TheCompetitionCodeGivesItsName(string code, string? term) =>
        Assert.Equal(term is null ? "-" : LocalizeHelper.Translate(term), ManagerHubFixtureScrollerController.MatchTypeString(code));

    [Fact]
    public void ASecondFillReplacesTheRowsAndAFixtureThatCannotBeReadIsLeftOut()
    {
        var broken = Match(1);
        // A text where an object belongs makes this one fixture unreadable without spoiling the
        // fixture before it.
        broken["play_info"] = "soon";
        var hub = Open(_harness, WithMatches(Match(), broken));
        var controller = hub.managerHubFixtureScrollerController;
        // The readable fixture and the show more row make 2.
        Assert.Equal(2, controller.listOfCellData.Count);
        // Filling again from the same reply must still give 2 rows; rows that were added to the
        // old ones would give 4.
        controller.FillData(hub.hubReply!);
        Assert.Equal(2, controller.listOfCellData.Count);
    }
}
