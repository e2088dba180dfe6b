/*
 * Feeds the cup page edited copies of one recorded reply and checks what the slide shows. A test
 * changes the JSON first and then calls CupReplies.Open, which serialises it into the fake
 * transport, so edits made after that call do not reach the open page. The slide has two boards,
 * and on the second one column 0 is round 5, column 3 the semi-finals and column 4 the final.
 * Cells are read through CupReplies.Cell, which scrolls to them first. The last two tests cover
 * damaged replies and one without data.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The cup page fed replies: its stand-in texts, which board and page it opens on, and its match cells.</summary>
public sealed class CupPageTests
{
    private static string T(string term) => LocalizeHelper.Get(term);

    public static TheoryData<string, string?, string, string> StandIns => new()
    {
        // "league_status", "status" (null: the key removed), the panel shown and its text.
        { "pending", "phase_2", "NoLeague", "Matches/NextMatch/Nullleaguetext3" },
        { "not_entered", "phase_2", "NoLeague", "Matches/NextMatch/Nullleaguetext3" },
        { "entered", null, "Frame", "Game/Error/NoDataAvailable" },
        { "entered", "not_drawn", "Back", "Matches/NextMatch/WaitingForDraw" },
        { "entered", "not_qualified", "Back", "Matches/NextMatch/CupWillStart_NextSeason" },
    };

    /// <summary>
    /// Runs each row of StandIns through a fresh reply. The league status is looked at before the
    /// phase status: the first two rows carry a valid phase_2 and still end on the no-league panel.
    /// </summary>
    [Theory]
    [MemberData(nameof(StandIns))]
    public void NoLeagueNoDataNotDrawnAndNotQualifiedEachShowTheirText(string leagueStatus, string? status, string shown, string term)
    {
        var reply = CupReplies.Cup();
        var data = CupReplies.Data(reply);
        data["league_status"] = leagueStatus;
        // A null row removes the key altogether, which is a different reply from one holding a
        // JSON null.
        if (status is null) data.Remove("status");
        else data["status"] = status;
        using var harness = CupReplies.Open(reply);
        var slide = CupReplies.Slide(harness);

        Assert.True(harness.Find("Slides/Schedule/" + shown).ActiveInHierarchy);
        // The no-league panel has its own label; the other three cases share errorLabel.
        var label = shown == "NoLeague" ? slide.labelNullLeague : slide.errorLabel;
        Assert.Equal(T(term), label.Text);
        // Of these cases, just the missing status keeps the frame active; the others replace it.
        Assert.Equal(shown == "Frame", slide.frameHolder.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);
        if (status == "not_qualified") Assert.Equal(Cup_Schedule_Slide.NotQualifiedFontCap, slide.errorLabel.MaxSize);
    }

    [Fact]
    public void AFirstReplyWithoutLeagueStatusShowsTheNoLeaguePanelAndAnUnknownOneTheCup()
    {
        var reply = CupReplies.Cup();
        CupReplies.Data(reply).Remove("league_status");
        // The same JSON object serves both halves. Its text is copied when the page opens, and the
        // braces dispose the first harness before the second one starts.
        using (var harness = CupReplies.Open(reply)) Assert.True(CupReplies.Slide(harness).nullLeagueHolder.ActiveSelf);
        // A status the page does not know is treated like an entered league, so the bracket
        // appears instead of a panel.
        CupReplies.Data(reply)["league_status"] = "something_new";
        using (var harness = CupReplies.Open(reply)) Assert.True(CupReplies.Slide(harness).knockoutView2.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void TheNotQualifiedBackButtonLeadsToTheTournamentsHub()
    {
        var reply = CupReplies.Cup();
        CupReplies.Data(reply)["status"] = "not_qualified";
        using var harness = CupReplies.Open(reply);

        harness.Tap("Slides/Schedule/Back").Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Tournaments, harness.Pages.CurrentPageState);
    }

    /// <summary>
    /// The edge callbacks are called directly, as the hidden frame leaves nothing to drag. They
    /// must start no board change: after a second the spinner is idle and no shirt has been
    /// rendered.
    /// </summary>
    [Fact]
    public void TheSeasonChangePanelShowsAndSwipingPastEitherEdgeDoesNothing()
    {
        var reply = CupReplies.Cup();
        CupReplies.Data(reply)["season_update"] = true;
        using var harness = CupReplies.Open(reply);
        var slide = CupReplies.Slide(harness);

        Assert.True(slide.suPendingObj.ActiveSelf);
        Assert.False(slide.frameHolder.ActiveSelf);
        slide.knockoutView1.ScrollBeyondRightSide!();
        slide.knockoutView2.ScrollBeyondLeftSide!();
        harness.Advance(1f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Empty(slide.renderedShirts);
    }

    /// <summary>
    /// Rounds count down towards the final, round 1. Rounds 5 to 1 belong to board 2 and the higher
    /// ones tested to board 1. The first column lags behind the club's own: round 3 is column 2 of
    /// board 2, yet the board opens at column 1, so round 4 is still in view.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 0)]
    [InlineData(7, 1, 1)]
    [InlineData(6, 1, 1)]
    [InlineData(5, 2, 0)]
    [InlineData(3, 2, 1)]
    [InlineData(1, 2, 2)]
    public void TheClubsLatestRoundPicksTheBoardAndItsFirstPage(int lastRound, int board, int firstColumn)
    {
        var reply = CupReplies.Cup();
        CupReplies.Data(reply)["club_last_round"] = lastRound;
        using var harness = CupReplies.Open(reply);
        var slide = CupReplies.Slide(harness);

        // Both boards are checked through one pair, so a page that left the other board active as
        // well would fail.
        var (shown, hidden) = board == 1 ? (slide.knockoutView1, slide.knockoutView2) : (slide.knockoutView2, slide.knockoutView1);
        Assert.True(shown.Owner.ActiveInHierarchy);
        Assert.False(hidden.Owner.ActiveInHierarchy);
        Assert.Equal(firstColumn, shown.currentDivisionAnchor);
        Assert.Equal(1f, (board == 1 ? slide.canvasGroupView1 : slide.canvasGroupView2).Alpha, 3);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void EachBoardRendersEveryClubOfItsFirstRoundOnce()
    {
        using var harness = CupReplies.Open();
        var slide = CupReplies.Slide(harness);
        // The expected ids come from a fresh copy of the reply: 16 matches with two sides each. A
        // count of 32 in the set also proves that no club appears twice in the round.
        var clubs = CupReplies.Data(CupReplies.Cup())["fixtures"]!["5"]!.Children<JProperty>()
            .SelectMany(m => new[] { m.Value["home_team_info"]!["id"], m.Value["away_team_info"]!["id"] }).Select(id => (long)id!).ToHashSet();

        Assert.Equal(32, clubs.Count);
        Assert.Equal(clubs, slide.renderedShirts.Keys.ToHashSet());
        // Distinct values mean that each club got a shirt of its own and none is shared between
        // two ids.
        Assert.Equal(32, slide.renderedShirts.Values.Distinct().Count());
        Assert.Equal(32, slide.franchisesView2.Count);
        Assert.Equal(32, slide.franchisesView1.Count);
    }

    [Fact]
    public void SwipingPastTheEdgesSlidesTheOtherBoardInWithItsShirts()
    {
        using var harness = CupReplies.Open();
        var slide = CupReplies.Slide(harness);
        var board2 = slide.knockoutView2;
        // The board has to stand at its first column, otherwise the drag to the right would just
        // move between its own columns.
        board2.AdjustStartPosition(0);

        board2.StartSyncDrag(board2.divisionScrollRects[0]);
        // A positive X drags to the right, past the left edge, and brings in board 1. The spinner
        // is active at once and blocks until the slide-in has ended, which the second advanced
        // below covers.
        board2.Drag(new System.Numerics.Vector2(40, 0));
        Assert.True(LoadingSpinner.spinnerIsActive);
        harness.Advance(1f).Frames(2);
        Assert.True(slide.knockoutView1.Owner.ActiveInHierarchy);
        Assert.False(board2.Owner.ActiveInHierarchy);
        // Board 1 comes in at column 1, the place where round 6 opens in the theory above, so the
        // rounds continue without a jump.
        Assert.Equal(1, slide.knockoutView1.currentDivisionAnchor);
        Assert.Equal(0f, ((Engine.UI.RectTransform)slide.knockoutView1.Transform).AnchoredPosition.X, 1);
        // The rendered shirts must equal those of board 1 exactly; leftovers from board 2 would
        // fail here.
        Assert.Equal(slide.franchisesView1.Keys.ToHashSet(), slide.renderedShirts.Keys.ToHashSet());
        Assert.False(LoadingSpinner.spinnerIsActive);

        var board1 = slide.knockoutView1;
        // The way back starts from column 1, where board 1 now stands, and drags left with a
        // negative X. Board 2 then returns at its first column.
        board1.StartSyncDrag(board1.divisionScrollRects[1]);
        board1.Drag(new System.Numerics.Vector2(-40, 0));
        harness.Advance(1f).Frames(2);
        Assert.True(board2.Owner.ActiveInHierarchy);
        Assert.Equal(0, board2.currentDivisionAnchor);
    }

    public static TheoryData<int, int, int> Marks => new()
    {
        // Home and away goals, and the side marked as winner (0 home, 1 away).
        { 2, 1, 0 },
        { 1, 1, 1 },
        { 0, 2, 1 },
    };

    /// <summary>
    /// Match 3 of round 5 is edited and then read back from column 0 of board 2 at the same index.
    /// With 1-1 there is no higher score, and the away box is the one expected in green.
    /// </summary>
    [Theory]
    [MemberData(nameof(Marks))]
    public void APlayedMatchShowsItsScoreAndLightsTheWinnersBox(int home, int away, int winner)
    {
        var reply = CupReplies.Cup();
        var match = CupReplies.Match(reply, "5", 3);
        (match["home_score"], match["away_score"]) = (home, away);
        using var harness = CupReplies.Open(reply);
        var cell = CupReplies.Cell(harness, CupReplies.Slide(harness).scrollerControllersView2[0], 3);
        var colours = ConfigManager.Instance!.colorConfig;

        Assert.Equal([home.ToString(), away.ToString()], cell.results.Select(l => l.Text));
        Assert.Same(colours.buttonGreenHighLightWin, cell.clubBackgroundsResults[winner].Sprite);
        // With two sides, 1 - winner is the index of the loser: 0 gives 1 and 1 gives 0.
        Assert.Same(colours.buttonRed, cell.clubBackgroundsResults[1 - winner].Sprite);
    }

    [Fact]
    public void AnOpenSideShowsNoClubAGreyBoxAndXAndTheFinalHasNoArrow()
    {
        var reply = CupReplies.Cup();
        // Just the home side of the first semi-final is filled, with a clone so that the two
        // matches do not share one object. The away side stays open.
        CupReplies.Match(reply, "2", 0)["home_team_info"] = CupReplies.Match(reply, "3", 0)["home_team_info"]!.DeepClone();
        using var harness = CupReplies.Open(reply);
        var slide = CupReplies.Slide(harness);
        var colours = ConfigManager.Instance!.colorConfig;

        var semi = CupReplies.Cell(harness, slide.scrollerControllersView2[3], 0);
        // Both scores stay X although one club is known, because the match has no result yet.
        Assert.Equal(["X", "X"], semi.results.Select(l => l.Text));
        Assert.True(semi.clubNames[0].Owner.ActiveSelf);
        Assert.False(semi.clubNames[1].Owner.ActiveSelf);
        Assert.Same(colours.buttonGreen, semi.clubBackgrounds[0].Sprite);
        Assert.Same(colours.buttonGrey, semi.clubBackgrounds[1].Sprite);
        Assert.True(semi.nextRoundArrow.Owner.ActiveSelf);

        var final = CupReplies.Cell(harness, slide.scrollerControllersView2[4], 0);
        Assert.Single(slide.scrollerControllersView2[4].listOfCellData);
        Assert.False(final.nextRoundArrow.Owner.ActiveSelf);
    }

    [Fact]
    public void AMissingRoundGivesAColumnOfEmptyCells()
    {
        var reply = CupReplies.Cup();
        ((JObject)CupReplies.Data(reply)["fixtures"]!).Remove("4");
        using var harness = CupReplies.Open(reply);
        var column = CupReplies.Slide(harness).scrollerControllersView2[1];

        // The column keeps its 8 cells, half of the 16 matches in round 5, even though the reply
        // has no data for them. Their clubIDs are null, so code reading a cell's clubs has to
        // allow for that.
        Assert.Equal(8, column.listOfCellData.Count);
        Assert.All(column.listOfCellData, r => Assert.Null(r.clubIDs));
        var cell = CupReplies.Cell(harness, column, 2);
        Assert.Equal(["X", "X"], cell.results.Select(l => l.Text));
        Assert.False(cell.clubNames[0].Owner.ActiveSelf);
    }

    [Fact]
    public void TheOwnClubIsYellowAndTheNextMatchInItsRecycledCellIsWhite()
    {
        using var harness = CupReplies.Open();
        var column = CupReplies.Slide(harness).scrollerControllersView2[2];
        // The own club must be in this column, since FindIndex gives -1 otherwise, and must not be
        // in its last match, since own + 1 is read below.
        var own = column.listOfCellData.FindIndex(r => r.clubIDs!.Contains(DataManager.Instance.CLUBID));
        var side = Array.IndexOf(column.listOfCellData[own].clubIDs!, DataManager.Instance.CLUBID);

        var cell = CupReplies.Cell(harness, column, own);
        var yellow = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        var white = ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE);
        Assert.Equal([yellow, yellow, yellow], new[] { cell.clubNames[side].Color, cell.managerNames[side].Color, cell.managerIcons[side].Color });
        Assert.Equal(white, cell.clubNames[1 - side].Color);
        // Setting the next match on the same cell object does what recycling does. It fails if
        // SetData colours the own club yellow but does not put the colour back for other clubs.
        cell.SetData(column.listOfCellData[own + 1]);
        Assert.All(new[] { cell.clubNames[side].Color, cell.managerNames[side].Color, cell.managerIcons[side].Color }, c => Assert.Equal(white, c));
    }

    [Fact]
    public void ANameIsEscapedWithItsFlagAfterAndASideOpensItsClubPage()
    {
        var reply = CupReplies.Cup();
        var away = (JObject)CupReplies.Match(reply, "5", 0)["away_team_info"]!;
        (away["name_medium"], away["country"]) = ("<b>Bold</b> FC", "de");
        using var harness = CupReplies.Open(reply);
        var column = CupReplies.Slide(harness).scrollerControllersView2[0];
        var cell = CupReplies.Cell(harness, column, 0);

        // Just the name is escaped. The flag is appended afterwards, because escaping the whole
        // text would show its markup as plain characters.
        Assert.Equal(Engine.Text.RichText.Escape("<b>Bold</b> FC") + InlineFlags.getFlag("de"), cell.clubNames[1].Text);
        cell.buttonColliders[1].ButtonClick!();
        harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Club, harness.Pages.CurrentPageState);
        // The id is formatted with the invariant culture, so the comparison does not depend on the
        // machine's language settings.
        Assert.Equal(((long)away["id"]!).ToString(System.Globalization.CultureInfo.InvariantCulture), harness.Pages.GetPageOptions().GetString("club_id", ""));
    }

    [Fact]
    public void EveryBrokenReplyComesToRestOnTheBracketATextOrOnlyWithoutDataTheErrorMessage()
    {
        var reply = CupReplies.Cup();
        var fixtures = (JObject)CupReplies.Data(reply)["fixtures"]!;
        var round = (JObject)fixtures["5"]!;
        // The reply is cut down to round 5 with two matches and no kits, which leaves fewer places
        // to mutate. ToList takes a snapshot of the names first, because properties cannot be
        // removed while they are being enumerated.
        foreach (var code in fixtures.Properties().Select(p => p.Name).ToList().Where(c => c != "5")) fixtures.Remove(code);
        foreach (var index in round.Properties().Select(p => p.Name).ToList().Where(i => i is not ("0" or "1"))) round.Remove(index);
        foreach (var side in round.Properties().SelectMany(m => new[] { m.Value["home_team_info"], m.Value["away_team_info"] }).OfType<JObject>()) side.Remove("kit");
        using var harness = CupReplies.Open(reply);

        // The first callback reopens the page for a mutated reply, the second recognises the error
        // message and the third a page at rest without one. The returned list holds the mutations
        // that ended in the error message.
        var failed = harness.FeedMutatedReplies(Cup_Schedule_Slide.CupPath, reply, h =>
            {
                // The error message of the mutation before is closed, as the player would.
                Modal.Instance.Hide(false);
                h.Frames(2).Open(PageState.Page_Tournaments_Cup, addHistory: false);
            },
            h => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null,
            h => !Modal.Instance.IsVisible && new[] { "Frame", "Text", "NoLeague", "SeasonChange" }.Any(p => h.Find("Slides/Schedule/" + p).ActiveSelf));

        // This check comes first because Assert.All passes on an empty list; without it the test
        // could succeed with no failure recorded at all.
        Assert.Contains(failed, m => m.Path == "data" && m.Change == "removed");
        Assert.All(failed, m => Assert.Equal("data", m.Path));
    }

    [Fact]
    public void AReplyWithoutDataEndsInTheErrorMessageNotTheOverlay()
    {
        using var harness = CupReplies.Open(JObject.Parse("{\"error\":\"no_club\"}"));
        // The message must be up and the spinner gone together, within one second, so an overlay
        // that never closes fails the test.
        Assert.True(harness.RunUntil(() => Modal.Instance.IsVisible && !LoadingSpinner.spinnerIsActive, 1f));
        Assert.NotNull(Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>());
    }
}
