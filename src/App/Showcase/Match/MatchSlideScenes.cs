using App.Showcase.UI;
using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;

namespace App.Showcase.Match;

/// <summary>
/// The Match Center's info, statistics, players and report slides, each on its own over a bare engine that has
/// replayed the fixture cup match to its end, as the page hands them the engine.
/// </summary>
public static class MatchSlideScenes
{
    public const string InfoScene = "match-info-slide";
    public const string StatsScene = "match-stats-slide";
    public const string PlayersScene = "match-players-slide";
    public const string ReportScene = "match-report-slide";

    private const float TitleBarHeight = 190f;

    [SceneBuilder(InfoScene)]
    private static void Info()
    {
        var (engine, slide) = Stage("Match info · 比赛信息", "Both clubs' managers, tactics and strength", MatchInfo_SlideTemplate.Path);
        slide.GetComponent<MatchInfo_Slide>()!.OnData(engine);
        engine.EndMatch();
    }

    [SceneBuilder(StatsScene)]
    private static void Stats()
    {
        var (engine, slide) = Stage("Match statistics · 比赛统计", "At the end of the replay, with possession", Match_Stats_SlideTemplate.Path);
        slide.GetComponent<Match_Stats_Slide>()!.OnData(engine);
        engine.EndMatch();
    }

    [SceneBuilder(PlayersScene)]
    private static void Players()
    {
        var (engine, slide) = Stage("Players · 球员", "Both squads in line-up order with their ratings", Match_Players_SlideTemplate.Path);
        slide.GetComponent<Match_Players_Slide>()!.OnData(engine);
        engine.EndMatch();
    }

    [SceneBuilder(ReportScene)]
    private static void Report()
    {
        var (engine, slide) = Stage("Match report · 比赛战报", "Important events first; open any row for its commentary", Match_Report_SlideTemplate.Path);
        engine.EndMatch();
        var report = slide.GetComponent<Match_Report_Slide>()!;
        report.OnData(engine);
        report.ActivateReportElements();
    }

    /// <summary>The page frame without its top bar, the titled screen, the engine with the fixture match and the slide below the title.</summary>
    internal static (MatchController Engine, SceneObject Slide) Stage(string title, string subtitle, string slidePath)
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        pages.RemoveConnectingText();
        pages.ShowTopBar(false);
        var screen = ShowcaseKit.Screen(title, subtitle);
        var engine = new SceneObject("Match", screen.Object).AddComponent<MatchController>();
        engine.SetMatch(MatchSlideFixture.Reply(), MatchSlideFixture.MatchId);
        SceneObject slide = null!;
        screen.Child("Slide", holder => slide = Templates.Instantiate(slidePath, holder.Fill(0, TitleBarHeight, 0, 0).Object)!);
        return (engine, slide);
    }
}
