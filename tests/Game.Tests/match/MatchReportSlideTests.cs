/*
 * Checks how Match_Report_Slide turns the engine's matchEvents, stored by minute, into title rows
 * and commentary panels. Tests fill matchEvents through Row, then either call EndAndRender or hand
 * the engine to the slide in a chosen state, run some frames, and read the content's children,
 * often through Rows and Shown. The end of the match can also switch on a filter that hides
 * unimportant rows. The closing theory leaves the slide out and calls SetTitle on a single title
 * row.
 */
using Engine.UI;
using Kelvo;

/// <summary>The report slide over a bare engine whose report rows are set by hand, rendered at the end as the page does.</summary>
public sealed class MatchReportSlideTests : IDisposable
{
    // The report's own minutes are left empty: every row comes from the test.
    private readonly SlideStage _stage = new(new Newtonsoft.Json.Linq.JObject { ["half1"] = new Newtonsoft.Json.Linq.JObject() });
    private readonly Match_Report_Slide _slide;

    public MatchReportSlideTests()
    {
        _slide = _stage.Add<Match_Report_Slide>(Match_Report_SlideTemplate.Path);
        // The clock stands past all the rows the tests set except the one at minute 92, which has
        // a test of its own.
        _stage.Engine.currentMinute = 91;
        // The markup in the name lets the fan test see that club names are escaped before they go
        // into rich text.
        _stage.Home.nameMed = "Lin <b>Hao";
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Lines given together form one MinuteContent block; a second block has to be added by hand.
    /// </summary>
    private static MatchEvent Row(long club, MatchIcon icon, string name, params string[] lines) => new()
    {
        club = club,
        eventIcon1 = icon,
        playerName1 = name,
        text = [new MatchReport.MinuteContent { texts = [.. lines.Select(l => new MatchReport.MatchText { text = l })] }],
    };

    /// <summary>
    /// Hidden rows are included, so a filtered row still counts here; children with no title row,
    /// such as the buttons, drop out at OfType.
    /// </summary>
    private List<(string Minute, string Name)> Rows() => [.. _slide.content.Children.Select(c => c.GetComponentInChildren<MatchEventTitleRow>(true))
        .OfType<MatchEventTitleRow>().Select(t => (t.text_Min.Text, t.text_Name1.Text))];

    /// <summary>
    /// Leaves out what the filter has switched off, and asks for an ExpandPanel so that the two
    /// buttons are not taken for rows.
    /// </summary>
    private List<string> Shown() => [.. _slide.content.Children.Where(c => c.ActiveSelf && c.GetComponent<ExpandPanel>() is not null)
        .Select(c => c.GetComponentInChildren<MatchEventTitleRow>(true)!.text_Name1.Text)];

    private void EndAndRender()
    {
        // The engine has already ended when the slide receives it. ActivateReportElements follows
        // OnData, and the two together must not make a row twice; the frames let the work finish
        // before anything is read.
        _stage.Engine.EndMatch();
        _slide.OnData(_stage.Engine);
        _slide.ActivateReportElements();
        _stage.Frames(130);
    }

    [Fact]
    public void BothEndRendersMakeEachMinutesRowsOnceInMinuteOrderBelowTheButtons()
    {
        var engine = _stage.Engine;
        engine.matchEvents[3] = [Row(MatchJson.HomeId, MatchIcon.GOAL, "Home9", "Goal!"), Row(MatchJson.AwayId, MatchIcon.YELLOW, "Away4", "Booked.")];
        engine.matchEvents[40] = [Row(MatchJson.AwayId, MatchIcon.RED, "Away2", "Off.")];
        // Empty has no lines at all, and neither of these rows is expected below, so minute 12
        // leaves nothing behind.
        engine.matchEvents[12] = [Row(MatchJson.HomeId, MatchIcon.GOAL, "Silent", ""), Row(MatchJson.HomeId, MatchIcon.GOAL, "Empty")];
        engine.matchEvents[88] = [Row(MatchJson.HomeId, MatchIcon.PENALTY, "Home10", "Penalty!")];

        EndAndRender();

        Assert.Equal([Match_Report_Slide.ToggleOpenButtonName, Match_Report_Slide.ToggleImportanceButtonName],
            _slide.content.Children.Take(2).Select(c => c.Name));
        Assert.Equal([("3'", "Home9"), ("3'", "Away4"), ("40'", "Away2"), ("88'", "Home10")], Rows());
        Assert.True(_slide.MatchEndRendered);
        Assert.Equal(" - " + LocalizeHelper.Get("Matches/Report"), _slide.GetSlideName());
    }

    [Fact]
    public void AReplayOverOnItsOwnRendersTheAddedMinutesTooThoughTheClockStandsAt91()
    {
        var engine = _stage.Engine;
        engine.matchEvents[90] = [Row(MatchJson.HomeId, MatchIcon.YELLOW, "Home3", "Booked.")];
        engine.matchEvents[92] = [Row(MatchJson.AwayId, MatchIcon.GOAL, "Away9", "Late goal!")];
        (engine.matchState, engine.currentMinute) = (MatchState.ENDGAME, 91);

        // EndMatch is not called here: the state is simply ENDGAME when the slide gets the engine,
        // and in that case the filter stays off.
        _slide.OnData(engine);
        _slide.ActivateReportElements();
        _stage.Frames(130);

        Assert.Equal(["Home3", "Away9"], Rows().Select(r => r.Name));
        Assert.False(_slide._important);
    }

    [Fact]
    public void AMatchOverOnItsOwnTurnsTheFilterOnSoOneTapOnTheButtonShowsEveryRowAgain()
    {
        var engine = _stage.Engine;
        engine.matchEvents[20] = [Row(MatchJson.HomeId, MatchIcon.GOAL, "Home9", "Goal!"), Row(MatchJson.HomeId, MatchIcon.SUBIN, "Home12", "On he comes.")];
        _slide.OnData(engine);
        _stage.Frames(30);
        Assert.Equal(["Home9", "Home12"], Shown());

        engine.matchState = MatchState.ENDGAME;
        // The end reaches the slide through the engine, with no further call on the slide itself,
        // and the SUBIN row disappears.
        engine.RunMatchEnd();
        Assert.Equal(["Home9"], Shown());

        // The end must have set the same switch that the button flips; otherwise this tap would
        // turn the filter on instead of off.
        _stage.Harness.Tap("/" + _slide.toggleImportantButton.Owner.Path).Frames(2);
        Assert.Equal(["Home9", "Home12"], Shown());
        Assert.Equal(20f, _slide.layoutGroup.Padding.Top);
    }

    [Fact]
    public void ARowsCommentaryIsOneLabelPerBlockEachLineOnItsOwnAndFansNamedByTheirClub()
    {
        // Player 109 is Home9, so the tag becomes his name, while [fanclub] becomes the localized
        // fans phrase with the row's club filled in.
        var row = Row(MatchJson.HomeId, MatchIcon.GOAL, "Home9", "[player=109] scores!", "[fanclub] sing.");
        row.text!.Add(new MatchReport.MinuteContent { texts = [new MatchReport.MatchText { text = "[fanclub] go quiet." }] });
        _stage.Engine.matchEvents[5] = [row, Row(MatchJson.AwayId, MatchIcon.SHOTON, "Away7", "[fanclub] groan.")];

        EndAndRender();

        var panels = _slide.content.Children.Select(c => c.GetComponent<ExpandPanel>()).OfType<ExpandPanel>().ToList();
        var fans = LocalizeHelper.Get("Clubs/The franchise's fans");
        var home = fans.Replace("[franchise_name_medium]", Engine.Text.RichText.Escape("Lin <b>Hao"));
        var labels = panels[0].dataBox.Owner.Children.Select(c => c.GetComponent<Label>()!.Text).ToList();
        // Both lines of the first block share a label, each led by a line break and a space, and
        // the added block gets a label of its own.
        Assert.Equal(["\n Home9 scores!\n " + home + " sing.", "\n " + home + " go quiet."], labels);
        Assert.Equal("\n " + fans.Replace("[franchise_name_medium]", "") + " groan.", panels[1].dataBox.Owner.GetChild(0).GetComponent<Label>()!.Text);
    }

    [Fact]
    public void TheEndFiltersToImportantRowsAndTheButtonsSwitchTheFilterAndOpenOrCloseAll()
    {
        MatchIcon[] kinds = [MatchIcon.GOAL, MatchIcon.SUBIN, MatchIcon.INJURY, MatchIcon.SHOTON, MatchIcon.MOM, MatchIcon.RED, MatchIcon.YELLOW, MatchIcon.YELLOWRED,
            MatchIcon.PENALTY, MatchIcon.PENALTYMISS, MatchIcon.SHOTOFF];
        // One kind per minute, from 1 to 11, so the rows appear in the order of the array and the
        // expected list can be read off it.
        for (var i = 0; i < kinds.Length; i++) _stage.Engine.matchEvents[i + 1] = [Row(MatchJson.HomeId, kinds[i], kinds[i].ToString(), "Line.")];
        EndAndRender();

        // Six of the eleven kinds count as important; the substitution, the injury, both shots and
        // MOM are hidden.
        Assert.Equal(["GOAL", "RED", "YELLOW", "YELLOWRED", "PENALTY", "PENALTYMISS"], Shown());
        Assert.Equal(1f, _slide.toggleImportantImage.Color.A);

        _stage.Harness.Tap("/" + _slide.toggleImportantButton.Owner.Path).Frames(2);
        Assert.Equal(kinds.Length, Shown().Count);
        Assert.Equal(Match_Report_Slide.DimAlpha, _slide.toggleImportantImage.Color.A, 3);

        var panels = _slide.content.Children.Select(c => c.GetComponent<ExpandPanel>()).OfType<ExpandPanel>().ToList();
        Assert.All(panels, p => Assert.False(p.expanded));
        Assert.Equal("+/- " + LocalizeHelper.Get("Matches/Show details"), _slide.toggleOpenButton.labelText!.Text);
        _stage.Harness.Tap("/" + _slide.toggleOpenButton.Owner.Path).Frames(2);
        Assert.All(panels, p => Assert.True(p.expanded));
        Assert.Equal("+/- " + LocalizeHelper.Get("Matches/Show overview"), _slide.toggleOpenButton.labelText!.Text);
        _stage.Harness.Frames(10).Tap("/" + _slide.toggleOpenButton.Owner.Path).Frames(2);
        Assert.All(panels, p => Assert.False(p.expanded));
    }

    [Fact]
    public void ARowWithoutAFirstIconShowsOnlyTheSecondAndIsNotImportantAndTheShirtIsTheClubsKit()
    {
        // The literal 0 converts to MatchIcon and leaves the first icon out, so the row carries
        // only its second icon and name.
        var sub = Row(MatchJson.AwayId, 0, "", "Change.");
        (sub.eventIcon2, sub.playerName2) = (MatchIcon.SUBIN, "Away12");
        _stage.Engine.matchEvents[60] = [sub];
        EndAndRender();

        var title = _slide.content.GetComponentInChildren<MatchEventTitleRow>(true)!;
        Assert.Equal(0, title.t_icon1.ChildCount);
        Assert.True(title.t_icon2.ActiveSelf);
        Assert.Same(ConfigManager.Instance!.iconsConfig.matchSubIn, title.t_icon2.GetChild(0).GetComponent<Image>()!.Sprite);
        Assert.Equal("Away12", title.text_Name2.Text);
        Assert.False(title.importantEvent);
        Assert.Equal(ConfigManager.Instance.colorConfig.photoShootBackgroundGrey, title.photoForShirt.circleBackgroundImage!.Color);
    }

    [Theory]
    [InlineData(45, MatchState.FIRSTHALF, MatchRunningType.RELIVE, "45'")]
    [InlineData(93, MatchState.INJURYTIME, MatchRunningType.RELIVE, "90' +3")]
    [InlineData(105, MatchState.FIRSTEXTRATIME, MatchRunningType.RELIVE, "105'")]
    [InlineData(92, MatchState.SECONDHALF, MatchRunningType.LIVEMATCH, "92'")]
    [InlineData(92, MatchState.SECONDHALF, MatchRunningType.RELIVE, "")]
    [InlineData(95, MatchState.ENDGAME, MatchRunningType.RELIVE, null)]
    [InlineData(121, MatchState.PENALTIES, MatchRunningType.LIVEMATCH, null)]
    public void AMinutePast90TakesTheFormOfTheMatchState(int minute, MatchState state, MatchRunningType running, string? shown)
    {
        // The title's form depends on the engine's state and running type, so both are set before
        // SetTitle. Minute 93 in INJURYTIME is split at 90 into 90' +3, while 105 in
        // FIRSTEXTRATIME stays whole.
        _stage.Engine.matchState = state;
        _stage.Engine.matchRunningType = running;
        var title = Engine.Resources.Templates.Instantiate(MatchEventTitleRowTemplate.Path, _stage.Screen)!.GetComponent<MatchEventTitleRow>()!;

        title.SetTitle(minute, "", MatchIcon.GOAL, "Home9", 0, "", _stage.Engine, MatchJson.HomeId);

        // Minute text and penalties node exclude each other: a null expectation means the
        // penalties node takes the minute's place.
        Assert.Equal(shown is not null, title.text_Min.Owner.ActiveSelf);
        Assert.Equal(shown is null, title.penalties.ActiveSelf);
        if (shown is not null) Assert.Equal(shown, title.text_Min.Text);
        Assert.False(title.t_icon2.ActiveSelf);
        Assert.True(title.importantEvent);
    }
}
