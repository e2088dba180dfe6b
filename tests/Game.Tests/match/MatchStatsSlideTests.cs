/*
 * Checks when the statistics slide copies the engine's figures into its panel. SlideStage supplies
 * the engine and decides whether the slide is the current one; tests call OnData first, then raise
 * OnEndMatchAction or EndMatch by hand. Each test changes the shot count before raising the event,
 * so the home shots label tells whether a refresh took place. The last test covers the value
 * circles of a single bar.
 */
using Engine.Resources;
using Engine.UI.Building;

/// <summary>The statistics slide over a bare engine: when its panel refreshes; and the bar's end circles.</summary>
public sealed class MatchStatsSlideTests : IDisposable
{
    private readonly SlideStage _stage = new();
    private readonly Match_Stats_Slide _slide;

    public MatchStatsSlideTests() => _slide = _stage.Add<Match_Stats_Slide>(Match_Stats_SlideTemplate.Path);

    public void Dispose() => _stage.Dispose();

    private string HomeShots => _slide.statsPanel.S_Home.Text;

    [Fact]
    public void ALiveMatchRefreshesAfterMinutesWithRowsOnlyOnceTheSlideWasShownAndWhileItIsCurrent()
    {
        var engine = _stage.Engine;
        engine.matchRunningType = MatchRunningType.LIVEMATCH;
        _slide.OnData(engine);
        engine.matchStats[engine.homeTeamId].shots = 2;
        engine.matchEvents[12] = [new MatchEvent()];

        // The minute has a row and the slide is current, but it has not been shown yet, so the
        // label keeps its built "0".
        engine.OnEndMatchAction!(12);
        Assert.Equal("0", HomeShots);

        // Showing the slide does not refresh the panel by itself; it only lets the next finished
        // minute do so.
        _slide.PublicOnShow();
        Assert.Equal("0", HomeShots);
        engine.OnEndMatchAction!(12);
        Assert.Equal("2", HomeShots);

        engine.matchStats[engine.homeTeamId].shots = 3;
        // Minute 13 has no entry in matchEvents, so the third shot stays unseen. Minute 12 has
        // one, but by then the slide is no longer current.
        engine.OnEndMatchAction!(13);
        Assert.Equal("2", HomeShots);
        _stage.Current(false);
        engine.OnEndMatchAction!(12);
        Assert.Equal("2", HomeShots);
    }

    [Fact]
    public void AReplayRefreshesFromTheStartAndTheEndRefreshesWithPossessionAndGoesToTheFirstSlide()
    {
        var engine = _stage.Engine;
        _slide.OnData(engine);
        // OnData alone marks the slide as rendered here, so minute 5 refreshes without a call to
        // PublicOnShow, unlike in the live match above.
        Assert.True(_slide._rendered);
        engine.matchStats[engine.homeTeamId].shots = 1;
        engine.matchEvents[5] = [new MatchEvent()];
        engine.OnEndMatchAction!(5);
        Assert.Equal("1", HomeShots);
        Assert.False(_slide.statsPanel.posession.ActiveSelf);

        // The end of the match must refresh the panel even when another slide is current.
        // MatchEndRendered then stays false, whereas an end that comes while the slide is current
        // sets it.
        _stage.Current(false);
        engine.match!.data = new Kelvo.Match.MatchData { postMatch = new Kelvo.Match.PostMatchData { possesion = new Kelvo.Match.Possession { home = 61, away = 39 } } };
        engine.EndMatch();

        Assert.True(_slide.statsPanel.posession.ActiveSelf);
        Assert.Equal(("61%", "39%"), (_slide.statsPanel.P_Home.Text, _slide.statsPanel.P_Away.Text));
        Assert.Equal(20f, _slide.layoutGroup.Padding.Top);
        Assert.False(_slide.MatchEndRendered);
    }

    [Fact]
    public void AForcedEndWhileCurrentIsMarkedHandledAndMinutesNoLongerRefresh()
    {
        var engine = _stage.Engine;
        engine.matchRunningType = MatchRunningType.LIVEMATCH;
        _slide.OnData(engine);
        engine.EndMatch();
        Assert.True(_slide.MatchEndRendered);

        engine.matchStats[engine.homeTeamId].shots = 4;
        engine.matchEvents[7] = [new MatchEvent()];
        engine.OnEndMatchAction!(7);
        Assert.Equal("0", HomeShots);
    }

    /// <summary>
    /// Circles receive the raw values 150 and 50, not percentages, and keep 0 for type NONE. The
    /// bar itself is drawn in both cases: 150 of 200 is 0.75 of its width.
    /// </summary>
    [Theory]
    [InlineData(CircleSkill.SkillCircleType.ATTACK, true)]
    [InlineData(CircleSkill.SkillCircleType.NONE, false)]
    public void ABarWithCirclesShowsBothValuesInThemOnlyForACircleType(CircleSkill.SkillCircleType type, bool shown)
    {
        var node = UiNode.Canvas("Bars").Child("Bar", b => b.Size(600, 20));
        // The bar is borrowed from a panel instance and the circles are attached by hand before
        // SetBar, which fills them.
        var bar = Templates.Instantiate(MatchStatsPanelTemplate.Path, node.Object)!.GetComponent<MatchStatsPanel>()!.shotsBar;
        bar.leftCircle = Templates.Instantiate(CircleSkillTemplate.Path, node.Object)!.GetComponent<CircleSkill>()!;
        bar.rightCircle = Templates.Instantiate(CircleSkillTemplate.Path, node.Object)!.GetComponent<CircleSkill>()!;

        bar.SetBar(150, 50, "#AE0000", "#0033AA", type);

        Assert.Equal(shown ? (150f, 50f) : (0f, 0f), (bar.leftCircle.scoreValue, bar.rightCircle.scoreValue));
        Assert.Equal(0.75f * bar.fullBar, bar.leftBar.RectTransform.Size.X, 1);
    }
}
