/// <summary>The brackets and not-qualified notices the hubs open: the club's round in view, shirts drawn once, titles, backgrounds and texts by code.</summary>
public sealed class TournamentPagesTests
{
    private static string T(string term) => LocalizeHelper.Get(term);

    /// <summary>
    /// The two rows fit column = 5 minus club_last_round: round 4 opens the bracket at column 1,
    /// and round 1 at column 4.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(1, 4)]
    public void TheChampionsLeagueBracketStartsAtTheClubsLastRound(int lastRound, int column)
    {
        var reply = InternationalReplies.ChampionsKnockOut();
        InternationalReplies.Data(reply)["club_last_round"] = lastRound;
        using var harness = InternationalReplies.OpenChampionsLeague(reply);
        var slide = harness.Get<ChampionsLeagueKnockOut_Slide>("Slides/KnockOut");

        Assert.Equal(column, slide.knockOutScroller.currentRoundClub);
        Assert.Equal(8, slide.columns[0].listOfCellData.Count);
        Assert.Equal(8, slide.columns[1].listOfCellData.Count);
        // The bracket's page carries the same title constant as the not-qualified page.
        Assert.Equal(ChampionsLeagueNotQualified_Page.Title, harness.Pages.CurrentPageObject!.Owner.GetComponent<BriskoPage>()!.GetPageName());
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void EachFranchiseIsDrawnOnceAndTheBracketBeforeTheDrawShowsItsText()
    {
        var reply = InternationalReplies.ChampionsKnockOut();
        var groups = InternationalReplies.Data(reply)["all_groups_standings"]!;
        // The second club of group A takes the first one's franchise id, so two clubs now call for
        // the same shirt.
        groups["A"]!["clubs"]![1]!["franchise_id"] = (long)groups["A"]!["clubs"]![0]!["franchise_id"]!;
        using (var harness = InternationalReplies.OpenChampionsLeague(reply))
        {
            var farm = harness.Get<ChampionsLeagueKnockOut_Slide>("Slides/KnockOut").shirtFarm;
            // One shared id leaves 31 shirts, one fewer than there would be with all ids
            // different. The Distinct check below adds that no two franchises were given the same
            // drawing.
            Assert.Equal(31, farm.renderedShirts.Count);
            Assert.Equal(31, farm.renderedShirts.Values.Distinct().Count());
        }
        // The same reply is changed and used again, which works because the first harness has been
        // disposed by the end of its block.
        InternationalReplies.Data(reply)["cup_drawn"] = false;
        // The page is opened directly because the hub answers an undrawn cup with its own waiting
        // text and would not lead here.
        using (var harness = Direct(PageState.Page_Tournaments_CL_Knockout, ChampionsLeagueHub_Slide.DataOption, reply))
        {
            var slide = harness.Get<ChampionsLeagueKnockOut_Slide>("Slides/KnockOut");
            Assert.True(slide.errorLabel.Owner.ActiveSelf);
            // Without a draw the round columns must stay empty, so the text does not stand over a
            // half-built bracket.
            Assert.Empty(slide.columns[1].listOfCellData);
            Assert.False(LoadingSpinner.spinnerIsActive);
        }
    }

    public static TheoryData<string, string, BackgroundConfig.Backgrounds?> KnockOutLooks => new()
    {
        { "pro", "Tournaments/Pro League", BackgroundConfig.Backgrounds.PROLEAGUE },
        { "conf", "Tournaments/Conference League", BackgroundConfig.Backgrounds.CONFLEAGUE },
        { "masters", "Tournaments/International_pagename", BackgroundConfig.Backgrounds.MASTERLEAGUE },
    };

    [Theory]
    [MemberData(nameof(KnockOutLooks))]
    public void AnInternationalBracketTakesItsTournamentsTitleAndBackgroundAndEndsInTheWinner(string code, string title, BackgroundConfig.Backgrounds? background)
    {
        var reply = InternationalReplies.InternationalKnockOut();
        // The reply's code has to equal the one asked for, or the hub would lead to the
        // not-qualified page instead of the bracket.
        InternationalReplies.Data(reply)["tourny"] = code;
        using var harness = InternationalReplies.OpenInternational(reply, code == "masters" ? "masters" : code);
        var page = (InternationalTournamentsKnockOut_Page)harness.Pages.CurrentPageObject!.Owner.GetComponent<BriskoPage>()!;
        var slide = harness.Get<InternationalTournamentsKnockOut_Slide>("Slides/KnockOut");

        Assert.Equal(T(title), page.GetPageName());
        Assert.Equal(ConfigManager.Instance!.backgroundConfig.GetBG(background!.Value), BackgroundSprite(harness));
        Assert.Equal(6, slide.columns.Length);
        Assert.Equal(4, slide.knockOutScroller.currentRoundClub);
        // The sixth column holds a single cell, the winner's box, and here it must be filled
        // because the fixture's tournament has been decided.
        var winner = slide.columns[5].listOfCellData.Single();
        Assert.True(winner.winnerBox);
        Assert.False(winner.isEmpty);
    }

    /// <summary>
    /// An empty string means that an empty text is expected, not a term: the masters notice has no
    /// page title and no requirement, only the tournament's name. The terms are matched as spelled,
    /// including the small "l" in "Conference league_text".
    /// </summary>
    public static TheoryData<string, string, string, string> NotQualifiedTexts => new()
    {
        { "pro", "Tournaments/Pro League", "Tournaments/Pro League", "Tournaments/Pro League_text" },
        { "conf", "Tournaments/Conference League", "Tournaments/Conference League", "Tournaments/Conference league_text" },
        { "masters", "", "Tournaments/TourneyNames/Masters League", "" },
    };

    [Theory]
    [MemberData(nameof(NotQualifiedTexts))]
    public void TheInternationalNoticeNamesTheTournamentAskedFor(string code, string title, string name, string requirement)
    {
        // The groups reply stays the same for every row, so the notice can only learn the
        // tournament from notThisTouryPageName.
        var record = new InternationalTournamentsObject(InternationalReplies.Data(InternationalReplies.InternationalGroups())) { notThisTouryPageName = code };
        using var harness = PageHarness.WithFakeTransport();
        LeagueReplies.SignIn();
        harness.Open(PageState.Page_International_Tournaments_NotQualified, new PageOptions().Add(InternationalTournamentsHub_Slide.NotQualifiedOption, record))
            .Frames(PageHarness.FramesToStartAPage);
        var slide = harness.Get<InternationalNotQualified_Slide>("Slides/NotQualified");

        Assert.Equal(title == "" ? "" : T(title), harness.Pages.CurrentPageObject!.Owner.GetComponent<BriskoPage>()!.GetPageName());
        // The sentence is a template whose "[tournament]" mark is replaced by the translated name,
        // so the expected text is built the same way.
        Assert.Equal(T("Tournaments/You are not qualified").Replace("[tournament]", T(name), StringComparison.Ordinal), slide.notQualified.Text);
        Assert.Equal(requirement == "" ? "" : T(requirement), slide.requirementToQualified.Text);
        Assert.Equal("<sprite=9>" + T("Misc/Buttons/Back"), slide.backButton.labelText!.Text);
    }

    [Fact]
    public void TheChampionsLeagueNoticeLeadsBackPastTheHubOrWithoutHistoryToTheTournamentsHub()
    {
        var reply = InternationalReplies.ChampionsGroups();
        // With in_cup false the hub passes straight on to the notice, so the slide can be fetched
        // at once.
        InternationalReplies.Data(reply)["in_cup"] = false;
        using var harness = InternationalReplies.OpenChampionsLeague(reply);
        var slide = harness.Get<ChampionsLeagueNotQualified_Slide>("Slides/NotQualified");
        Assert.Equal(T("Matches/NextMatch/NotQualified_CLtxt"), slide.titleText.Text);
        Assert.Equal(T("Matches/NextMatch/FinishTop4_toGetIn"), slide.subText.Text);

        // With the history emptied there is no page to step back to, so the button has to open the
        // tournaments hub itself. That is a fresh opening, which leaves the notice behind it in
        // the history, as the last assertion shows.
        harness.Pages.ClearHistory();
        slide.backButton.ButtonClick!();
        harness.Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_Tournaments, harness.Pages.CurrentPageState);
        Assert.True(harness.Pages.HistoryExists());
    }

    /// <summary>A page opened straight with the hub's record of <paramref name="reply"/> under <paramref name="option"/>.</summary>
    private static PageHarness Direct(PageState page, string option, Newtonsoft.Json.Linq.JObject reply)
    {
        // This bypasses the hub, so it has to do the hub's part: wrap the reply's data in an
        // InternationalTournamentsObject, which serves the champions league too, and pass it under
        // the option the page reads. Signing in comes before the page opens.
        var harness = PageHarness.WithFakeTransport();
        LeagueReplies.SignIn();
        harness.Open(page, new PageOptions().Add(option, new InternationalTournamentsObject(InternationalReplies.Data(reply)))).Frames(PageHarness.FramesToStartAPage).Advance(0.5f);
        return harness;
    }

    /// <summary>
    /// Reads the sprite from the Image on the background's own object, so a test can compare it
    /// with what backgroundConfig returns for a tournament.
    /// </summary>
    private static Engine.Graphics.Sprite? BackgroundSprite(PageHarness harness) =>
        harness.Pages.GetBackgroundRec().Owner.GetComponent<Engine.UI.Image>()!.Sprite;
}
