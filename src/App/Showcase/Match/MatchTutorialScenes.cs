using Engine.Scene;
using Engine.Storage;

namespace App.Showcase.Match;

/// <summary>
/// "match-tutorial": the tutorial match resumed at its booster lesson, the assistant's box in and the arrow over
/// the raised attack card. "match-tutorial-substitution": resumed before the substitution lesson, which stops the
/// clock a minute later with the arrow at the tactics button. Both play the played-match fixture as the fake match.
/// "match-tutorial-short-side": the same fixture with an opponent of five, a match that cannot start, on its
/// failure look.
/// </summary>
public static class MatchTutorialScenes
{
    public const string BoosterScene = "match-tutorial";
    public const string SubstitutionScene = "match-tutorial-substitution";
    public const string ShortSideScene = "match-tutorial-short-side";
    public const int ShortSidePlayers = 5;
    public const int BoosterLessonMinute = 5;
    public const int BeforeSubstitutionMinute = 40;

    [SceneBuilder(BoosterScene)]
    public static void BuildBoosterLesson() => Open(BoosterLessonMinute);

    [SceneBuilder(SubstitutionScene)]
    public static void BuildSubstitutionLesson() => Open(BeforeSubstitutionMinute);

    [SceneBuilder(ShortSideScene)]
    public static void BuildShortSide() => Open(0, ShortSidePlayers);

    private static void Open(int storedMinute, int? awayPlayers = null)
    {
        var pages = ShowcasePageFrame.Start();
        Settings.SetInt(MatchController.PLAYER_PREF_TUT_MATCH_TIME, storedMinute);
        var reply = MatchSlideFixture.Reply();
        if (awayPlayers is { } players)
        {
            var lineup = (Newtonsoft.Json.Linq.JArray)reply["data"]!["match"]!["clubs"]!["away"]!["lineup"]!;
            while (lineup.Count > players) lineup.RemoveAt(lineup.Count - 1);
        }
        DataManager.Instance.SetClubId((long)reply["data"]!["match"]!["clubs"]!["home"]!["id"]!);
        pages.ShowPage(PageState.Page_MatchCenter, PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, MatchSlideFixture.MatchId)
            .Add(Match_Page.OPTS_MATCH_IS_TUT, 1).SetData(reply), false, 0);
    }
}
