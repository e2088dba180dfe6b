using Engine.Scene;
using Engine.Storage;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Match;

/// <summary>
/// "match-center-clips": the Match Center replaying the match fixture in clip sequences, its two clubs playing
/// with the fixture squads (the players reply at home, the tactics reply away, renumbered to the ids the report
/// names), so the main slide's clips show dressed footballers with their names.
/// </summary>
public static class MatchClipsScene
{
    public const string SceneName = "match-center-clips";
    public const int ClipMode = 4;

    private const long HomeFirstId = 101;
    private const long AwayFirstId = 201;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, ClipMode);
        DataManager.Instance.SetClubId(5000001);
        var reply = ShowcaseFixtures.Reply("match-info");
        var clubs = reply["data"]!["match"]!["clubs"]!;
        clubs["home"]!["lineup"] = Renumbered(ShowcaseFixtures.SquadToken, HomeFirstId);
        clubs["away"]!["lineup"] = Renumbered(ShowcaseFixtures.Reply("tactics")["data"]!["players"]!, AwayFirstId);
        pages.ShowPage(PageState.Page_MatchCenter,
            PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, MatchCenterScenes.FixtureMatchId).SetData(reply), false, 0);
    }

    private static JArray Renumbered(JToken squad, long firstId)
    {
        var players = (JArray)squad.DeepClone();
        for (var i = 0; i < players.Count; i++) players[i]["id"] = firstId + i;
        return players;
    }
}
