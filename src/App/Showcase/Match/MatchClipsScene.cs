using Engine.Scene;
using Engine.Storage;

namespace App.Showcase.Match;

/// <summary>
/// "match-center-clips": the Match Center replaying in clip sequences the cup match that the stand-in server's
/// generator tells from the fixture squads, whose minutes carry clips from the kick-off on, so the main slide
/// shows dressed footballers of both clubs with their names from the first seconds.
/// </summary>
public static class MatchClipsScene
{
    public const string SceneName = "match-center-clips";
    public const int ClipMode = 4;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, ClipMode);
        DataManager.Instance.SetClubId(MatchSlideFixture.AwayId - 1);
        pages.ShowPage(PageState.Page_MatchCenter,
            PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, MatchSlideFixture.MatchId).SetData(MatchSlideFixture.Reply()), false, 0);
    }
}
