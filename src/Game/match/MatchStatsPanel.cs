using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// The statistics block of the stats slide: shots, shots on target, set pieces and cards of both clubs as figures
/// and bars in the clubs' colours, and possession once the match is over.
/// </summary>
public sealed class MatchStatsPanel : Component
{
    public SceneObject posession = null!;

    public Label P_Home = null!, P_Away = null!;
    public Label S_Home = null!, S_Away = null!;
    public Label T_Home = null!, T_Away = null!;
    public Label SP_Home = null!, SP_Away = null!;
    public Label C_Home = null!, C_Away = null!;

    public PercentageBar posBar = null!, shotsBar = null!, targetBar = null!, setBar = null!, cardsBar = null!;

    private MatchController? _controller;

    public void InitStats(MatchController matchCon) => _controller = matchCon;

    public void UpdateStats()
    {
        if (_controller is not { } engine) return;
        posession.SetActive(false);
        var home = Stats(engine, engine.homeTeamId);
        var away = Stats(engine, engine.awayTeamId);
        Write(S_Home, home.shots, S_Away, away.shots);
        Write(T_Home, home.shotsOnTarget, T_Away, away.shotsOnTarget);
        Write(SP_Home, home.setPieces, SP_Away, away.setPieces);
        Write(C_Home, home.yellowCards + home.redCards, C_Away, away.yellowCards + away.redCards);
        // The away side is drawn in its third shirt colour, so two clubs in the same first colour stay apart.
        var left = engine.match?.clubs?.home?.kit?.shirt_color_1;
        var right = engine.match?.clubs?.away?.kit?.shirt_color_3;
        shotsBar.SetBar(home.shots, away.shots, left, right, CircleSkill.SkillCircleType.NONE);
        targetBar.SetBar(home.shotsOnTarget, away.shotsOnTarget, left, right, CircleSkill.SkillCircleType.NONE);
        setBar.SetBar(home.setPieces, away.setPieces, left, right, CircleSkill.SkillCircleType.NONE);
        cardsBar.SetBar(home.yellowCards + home.redCards, away.yellowCards + away.redCards, left, right, CircleSkill.SkillCircleType.NONE);

        if (engine.matchState != MatchState.ENDGAME) return;
        posession.SetActive(true);
        // A replay has no post-match record of its own; the match record's post-match data stands in.
        (int Home, int Away)? possession = engine.matchRunningType != MatchRunningType.RELIVE && engine.postMatchData?.possession is { } live
            ? (live.home, live.away)
            : engine.match?.data?.postMatch?.possesion is { } stored ? (stored.home, stored.away) : null;
        if (possession is not { } shares) return;
        P_Home.Text = shares.Home.ToString(CultureInfo.InvariantCulture) + "%";
        P_Away.Text = shares.Away.ToString(CultureInfo.InvariantCulture) + "%";
        posBar.SetBar(shares.Home, shares.Away, left, right, CircleSkill.SkillCircleType.NONE);
    }

    /// <summary>A club the engine keeps no statistics for counts as having none yet.</summary>
    private static MatchStats Stats(MatchController engine, long clubId) =>
        engine.matchStats.TryGetValue(clubId, out var stats) ? stats : new MatchStats();

    private static void Write(Label home, int homeValue, Label away, int awayValue)
    {
        home.Text = homeValue.ToString(CultureInfo.InvariantCulture);
        away.Text = awayValue.ToString(CultureInfo.InvariantCulture);
    }
}
