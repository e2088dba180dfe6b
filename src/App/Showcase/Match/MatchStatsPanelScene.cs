/*
 * Builds one screen with two cards, each holding a statistics panel bound to its own hand-filled
 * match engine. Engine puts the team ids, state, statistics and kits on a new MatchController, and
 * Build adds the replay mode and possession to the second one. Panel then instantiates the
 * template inside a card, places it and has it read the engine. No match is replayed here, so
 * whatever a panel is to show must be on its engine before the card is built.
 */
using App.Showcase.UI;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Match;

/// <summary>
/// "match-stats-panel": the statistics panel twice over engines set by hand, in the fixture club's home kit against
/// its franchise's kit: at kick-off (every bar halved, no possession) and at the end of a replay (shots 3 to 1 and
/// the possession of the match record).
/// </summary>
public static class MatchStatsPanelScene
{
    public const string SceneName = "match-stats-panel";

    private const float Scale = 0.95f;

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var screen = ShowcaseKit.Screen("Match statistics · 比赛统计", "At kick-off, and at the end of a replay");
        var club = ShowcaseFixtures.Club;
        // Either kit may be null, and Engine passes a null on to the club as it is.
        var (home, away) = (club.kits?.primary, club.franchise?.kit);

        var kickOff = Engine("KickOff", home, away, MatchState.FIRSTHALF, new(), new());
        ShowcaseKit.Card(screen, "KickOff", "Kick-off · 开场", 220, 560, content => Panel(content, kickOff));

        var end = Engine("End", home, away, MatchState.ENDGAME,
            new MatchStats { shots = 3, shotsOnTarget = 2, setPieces = 4, yellowCards = 1 },
            new MatchStats { shots = 1, shotsOnTarget = 1, setPieces = 2, yellowCards = 2, redCards = 1 });
        end.matchRunningType = MatchRunningType.RELIVE;
        // Engine gives the match record its clubs only, so possession is added afterwards; the two
        // shares add up to 100.
        end.match!.data = new Kelvo.Match.MatchData { postMatch = new Kelvo.Match.PostMatchData { possesion = new Kelvo.Match.Possession { home = 58, away = 42 } } };
        ShowcaseKit.Card(screen, "End", "Full time, replay · 全场结束", 810, 690, content => Panel(content, end));
    }

    private static void Panel(UiNode content, MatchController engine)
    {
        var made = Templates.Instantiate(MatchStatsPanelTemplate.Path, content.Object)!;
        var rect = (RectTransform)made.Transform;
        rect.LocalScale = new System.Numerics.Vector3(Scale, Scale, 1f);
        // Hung from the card's top centre and lowered by half the scaled height: a panel 400 high
        // moves down 400 × 0.95 / 2 = 190, which brings the top edge of a centrally pivoted panel
        // level with the card's.
        rect.Set(new(0.5f, 1), new(0.5f, 1), rect.Pivot, new(0, -rect.Size.Y * Scale / 2f), rect.Size);
        var panel = made.GetComponent<MatchStatsPanel>()!;
        panel.InitStats(engine);
        panel.UpdateStats();
    }

    private static MatchController Engine(string name, ClubKit? home, ClubKit? away, MatchState state,
        MatchStats homeStats, MatchStats awayStats)
    {
        var engine = new SceneObject(name + "Match").AddComponent<MatchController>();
        engine.homeTeamId = 1;
        engine.awayTeamId = 2;
        engine.matchState = state;
        // The statistics are keyed by team id, so these keys must match homeTeamId and awayTeamId
        // above.
        engine.matchStats[1] = homeStats;
        engine.matchStats[2] = awayStats;
        engine.match = new Kelvo.Match(new JObject())
        {
            clubs = new Kelvo.Match.Clubs { home = new MatchClub { kit = home }, away = new MatchClub { kit = away } },
        };
        return engine;
    }
}
