using App.Showcase.UI;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using Kelvo.Visuals;
using Newtonsoft.Json.Linq;
using Wexmoor.Animation;

namespace App.Showcase.Graphics;

/// <summary>
/// "3d-clip-minute": one match minute through the clip viewer, over and over: a line without a clip, "goal3",
/// then "player_celebrate1", cast from the two fixture squads and the seven figures. The second attacker's key is
/// missing from the celebration's reference, so a team-mate stands in for him; the minute board shows 78.
/// </summary>
public static class ClipMinuteShowcase
{
    public const string SceneName = "3d-clip-minute";

    public const int Minute = 78;

    /// <summary>The second squad's ids are moved past the first's, which the fixtures share.</summary>
    private const long AwayIdOffset = 1000;

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        var screen = ShowcaseKit.Screen("Match clips · 比赛片段", "goal3, then player_celebrate1, at minute 78");
        var director = new SceneObject("ClipDirector").AddComponent<ClipMinuteDirector>();
        director.Viewer = Templates.Instantiate(ClipViewerTemplate.Path, director.Owner)!.GetComponent<ClipViewer>()!;
        director.Cast = Cast(out var home, out var away);
        director.Minute = Actions(home, away);
        screen.Child("Picture", picture => picture.Band(220, ClipViewerTemplate.PictureHeight * 1000f / ClipViewerTemplate.PictureWidth, 40)
                .With<RawImage>(image => director.Picture = image))
            .Text("Line", "", TextRole.Body, t => t.Band(1040, 200, 60).Label(l => director.Line = l))
            .Text("Cue", "", TextRole.Caption, t => t.Band(1250, 60, 60).Label(l =>
            {
                l.Color = UiTheme.Current.Palette.TextSecondary;
                director.CueLabel = l;
            }));
    }

    /// <summary>The home squad (the tactics reply's), the away squad (the players reply's), then the seven figures with ids 1 to 7.</summary>
    private static List<MatchPlayer> Cast(out List<MatchPlayer> home, out List<MatchPlayer> away)
    {
        home = MatchPlayer.MatchPlayersFromToken(ShowcaseFixtures.Reply("tactics")["data"]!["players"]!);
        var awayToken = (JArray)ShowcaseFixtures.SquadToken.DeepClone();
        foreach (var player in awayToken) player["id"] = (long)player["id"]! + AwayIdOffset;
        away = MatchPlayer.MatchPlayersFromToken(awayToken);
        var engine = new SceneObject("Figures").AddComponent<MatchController>();
        var cast = engine.ClipCast();
        engine.Owner.Destroy();
        cast.InsertRange(0, [.. home, .. away]);
        return cast;
    }

    private static List<MatchAction> Actions(List<MatchPlayer> home, List<MatchPlayer> away)
    {
        // The lines are English and name Latin-named players; a Chinese-named team-mate runs with them under his plate.
        var scorer = home[3];
        var assist = home[7];
        var teamMate = home[2];
        var keeper = away.First(p => p.isGoalkeeper);
        var goal = new MatchReport.MatchVideo
        {
            id = "goal3",
            empty = false,
            goalkeeper = keeper.id,
            att = new() { ["att1"] = scorer.id, ["att2"] = assist.id, ["att3"] = teamMate.id },
            def = new() { ["def1"] = away[2].id, ["def2"] = away[3].id, ["def3"] = away[4].id },
            property = Minute,
        };
        var celebration = new MatchReport.MatchVideo
        {
            id = "player_celebrate1",
            empty = false,
            att = new() { ["att1"] = scorer.id, ["att3"] = teamMate.id },
            property = Minute,
        };
        return
        [
            new() { text = assist.name?.lastName + " carries the ball forward…" },
            new() { text = scorer.name?.lastName + " scores! 1-0", vid = goal },
            new() { text = scorer.name?.lastName + " celebrates", vid = celebration },
        ];
    }
}
