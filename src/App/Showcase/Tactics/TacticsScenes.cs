using App.Showcase.UI;
using Engine.Net;
using Engine.Scene;
using LocalServer;

namespace App.Showcase.Tactics;

/// <summary>
/// The "tactics" scene: the tactics screen in the page frame, answered from the tactics fixture (the line-up
/// tutorial counts as done for this run, so the squad stands on the pitch); its saves are answered with success.
/// The "lineup-record" scene: the line-up record dialog with a strength of 312 over the placeholder page.
/// </summary>
public static class TacticsScenes
{
    public const string TacticsScene = "tactics";
    public const string RecordScene = "lineup-record";
    public const int RecordStrength = 312;

    /// <summary>The paths the screen saves through, each answered with success.</summary>
    public static readonly string[] SavePaths =
    [
        TacticsField.SetPlayersPosPath, TacticsField.SetFullLineupPath, SliderEvents.SetMentalityPath, TacticsStyle.SetAttackingStylePath,
        TacticsFocusSelect_ModalContent.SetFocusSidePath, TacticsAdvanced_Slide.SetCaptainPath, TacticsAdvanced_Slide.SetCornerPath,
        TacticsAdvanced_Slide.SetFreeKickPath, TacticsAdvanced_Slide.SetPenaltyPath,
    ];

    [SceneBuilder(TacticsScene)]
    public static void BuildTactics()
    {
        var transport = new FakeHttpTransport().ReplyJson(Tactics_Page.GetTacticsPath, ShowcaseFixtures.Reply("tactics").ToString());
        foreach (var path in SavePaths) transport.ReplyJson(path, "{\"data\": {\"success\": true}}");
        transport.ReplyJson(DeltaDNAEventHelper.SendEventPath, "{\"data\": {}}");
        APICallManager.Transport = transport;
        var pages = ShowcasePageFrame.Start();
        foreach (var done in new[] { TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B })
            TutorialProgress.eventDic.Entries[done] = true;
        pages.ShowPage(PageState.Page_Tactics);
    }

    [SceneBuilder(RecordScene)]
    public static void BuildRecord()
    {
        PlaceholderPageScene.Build();
        ConfigManager.Instance!.modalConfig.PopLineUpStrengthImprovement(RecordStrength);
    }
}
