/*
 * Checks how MatchStatsPanel turns the engine's figures per club into labels, bar widths and
 * colours. The constructor fills an engine with two clubs, instantiates the panel under a canvas
 * and runs one frame. A test may then alter the engine before it calls InitStats, which hands the
 * engine to the panel, and UpdateStats, which shows the figures. Possession comes from separate
 * records and is shown once the match state is ENDGAME.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;
using Kelvo;

/// <summary>The statistics panel built from its template over a bare engine whose statistics are set by hand.</summary>
public sealed class MatchStatsPanelTests : IDisposable
{
    private const long Home = 11, Away = 22;

    private readonly ConfigHolderHost _holder = new();
    private readonly MatchController _engine;
    private readonly MatchStatsPanel _panel;

    public MatchStatsPanelTests()
    {
        _engine = new SceneObject("Match").AddComponent<MatchController>();
        _engine.homeTeamId = Home;
        _engine.awayTeamId = Away;
        // Both clubs have the same first shirt colour and differ in the third, so the colour check
        // can tell which one the away bars use.
        _engine.match = new Match(Newtonsoft.Json.Linq.JObject.Parse("{}"))
        {
            clubs = new Match.Clubs
            {
                home = new MatchClub { kit = new ClubKit { shirt_color_1 = "#AE0000", shirt_color_3 = "#000000" } },
                away = new MatchClub { kit = new ClubKit { shirt_color_1 = "#AE0000", shirt_color_3 = "#FFD629" } },
            },
        };
        // The figures cover three kinds of split: 3 to 1 shots, 2 to 0 on target and 0 to 0 set
        // pieces. One yellow and one red make 2 cards for home, level with the two yellows of
        // away.
        _engine.matchStats[Home] = new MatchStats { shots = 3, shotsOnTarget = 2, setPieces = 0, yellowCards = 1, redCards = 1 };
        _engine.matchStats[Away] = new MatchStats { shots = 1, shotsOnTarget = 0, setPieces = 0, yellowCards = 2 };
        _panel = Templates.Instantiate(MatchStatsPanelTemplate.Path, UiNode.Canvas("Screen").Object)!.GetComponent<MatchStatsPanel>()!;
        _holder.Host.RunFrames(1);
    }

    public void Dispose() => _holder.Dispose();

    [Fact]
    public void WithoutAnEngineThePanelStaysAsBuilt()
    {
        // InitStats is left out on purpose: the call must return without hiding possession or
        // changing the template's "0".
        _panel.UpdateStats();

        Assert.True(_panel.posession.ActiveSelf);
        Assert.Equal("0", _panel.S_Home.Text);
    }

    [Fact]
    public void FiguresAndBarsOfBothClubsInTheirColoursAndNoPossessionBeforeTheEnd()
    {
        _panel.InitStats(_engine);
        _panel.UpdateStats();

        Assert.False(_panel.posession.ActiveSelf);
        Assert.Equal(["3", "1", "2", "0", "0", "0", "2", "2"],
            new[] { _panel.S_Home, _panel.S_Away, _panel.T_Home, _panel.T_Away, _panel.SP_Home, _panel.SP_Away, _panel.C_Home, _panel.C_Away }.Select(l => l.Text));
        var full = _panel.shotsBar.fullBar;
        Assert.Equal(MatchStatsPanelTemplate.Width, full, 1);
        // Home has 3 of 4 shots, hence 0.75 of the full width. Set pieces total 0 and are split
        // into equal halves, while 2 of 2 shots on target fill the bar and leave the other side at
        // 0.
        Assert.Equal((0.75f * full, 0.25f * full), Widths(_panel.shotsBar));
        Assert.Equal((0.5f * full, 0.5f * full), Widths(_panel.setBar));
        Assert.Equal((full, 0f), Widths(_panel.targetBar));
        // The away side is drawn in its third shirt colour.
        Assert.Equal((UtilityFunctions.HexToColor("AE0000"), UtilityFunctions.HexToColor("FFD629")),
            (_panel.cardsBar.leftBar.Color, _panel.cardsBar.rightBar.Color));
    }

    [Fact]
    public void AClubWithoutStatisticsYetCountsAsNone()
    {
        // Removing the key leaves no statistics object for the club at all, so the panel must cope
        // with a failed lookup: it shows 0, and home's 3 shots take the full bar.
        _engine.matchStats.Remove(Away);
        _panel.InitStats(_engine);

        _panel.UpdateStats();

        Assert.Equal(("3", "0"), (_panel.S_Home.Text, _panel.S_Away.Text));
        Assert.Equal((_panel.shotsBar.fullBar, 0f), Widths(_panel.shotsBar));
    }

    /// <summary>
    /// A live match prefers the engine's postMatchData (61) and falls back to the record inside the
    /// match (55). A replay uses only the latter, so without it the label keeps its built "0" even
    /// though postMatchData is present.
    /// </summary>
    [Theory]
    [InlineData(MatchRunningType.LIVEMATCH, true, true, "61%")]
    [InlineData(MatchRunningType.LIVEMATCH, false, true, "55%")]
    [InlineData(MatchRunningType.RELIVE, true, true, "55%")]
    [InlineData(MatchRunningType.RELIVE, true, false, "0")]
    public void AtTheEndPossessionComesFromThePostMatchRecordOrInAReplayFromTheMatchRecord(
        MatchRunningType running, bool postMatchRecord, bool matchRecord, string homeShown)
    {
        _engine.matchState = MatchState.ENDGAME;
        _engine.matchRunningType = running;
        if (postMatchRecord) _engine.postMatchData = new PostMatch { possession = new PostMatch.Possession { home = 61, away = 39 } };
        if (matchRecord) _engine.match!.data = new Match.MatchData { postMatch = new Match.PostMatchData { possesion = new Match.Possession { home = 55, away = 45 } } };
        _panel.InitStats(_engine);

        _panel.UpdateStats();

        Assert.True(_panel.posession.ActiveSelf);
        Assert.Equal(homeShown, _panel.P_Home.Text);
        // The first two characters are read as the percentage, so 61% expects 0.61 of the full
        // bar. Expected values in the cases therefore need two digits.
        if (homeShown != "0") Assert.Equal(int.Parse(homeShown[..2]) / 100f * _panel.posBar.fullBar, Widths(_panel.posBar).Left, 2);
    }

    private static (float Left, float Right) Widths(PercentageBar bar) => (bar.leftBar.RectTransform.Size.X, bar.rightBar.RectTransform.Size.X);
}
