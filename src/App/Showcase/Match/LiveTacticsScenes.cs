using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Storage;
using Position = Kelvo.MatchPlayer.FieldPositions;

namespace App.Showcase.Match;

/// <summary>
/// The in-match tactics dialog over the fixture cup match: "live-tactics" with a substitution and a move
/// pending, "live-tactics-drag" with a bench player in flight, "live-tactics-style" with the style choices
/// open, and the tutorial match's two lessons, "live-tactics-lesson24" and "live-tactics-lesson78".
/// </summary>
public static class LiveTacticsScenes
{
    public const string OrdersScene = "live-tactics";
    public const string DragScene = "live-tactics-drag";
    public const string StyleScene = "live-tactics-style";
    public const string MentalityLessonScene = "live-tactics-lesson24";
    public const string SubstitutionLessonScene = "live-tactics-lesson78";

    [SceneBuilder(OrdersScene)]
    public static void Orders()
    {
        var tactics = Open(MatchRunningType.LIVEMATCH, 31);
        var field = tactics.tacticsField;
        // Placed as the manager places them: a tap on the player, then on the box.
        tactics.OnBoxTapped(field.Sub1);
        tactics.OnBoxTapped(field.FCR);
        if (field.fieldPositions.FirstOrDefault(b => !b.bench && b.ShownPlayer is { fieldPositionEnum: Position.MCL or Position.MC }) is { } midfield)
        {
            tactics.OnBoxTapped(midfield);
            tactics.OnBoxTapped(field.DMCL);
        }
        tactics.HidePositions();
    }

    [SceneBuilder(DragScene)]
    public static void Drag()
    {
        var tactics = Open(MatchRunningType.LIVEMATCH, 31);
        tactics.PickPlayerToDrag(tactics.tacticsField.Sub2.Owner);
        if (tactics._draggedObject is { } figure) figure.Transform.Position = tactics.tacticsField.FC.Transform.Position + new Vector3(30, 20, 0);
    }

    [SceneBuilder(StyleScene)]
    public static void Style()
    {
        var tactics = Open(MatchRunningType.LIVEMATCH, 31);
        tactics.atackingStyle.ButtonClick!();
    }

    [SceneBuilder(MentalityLessonScene)]
    public static void MentalityLesson() => Open(MatchRunningType.TUTORIALMATCH, global::Tactics.TutorialMentalityMinute);

    [SceneBuilder(SubstitutionLessonScene)]
    public static void SubstitutionLesson()
    {
        var tactics = Open(MatchRunningType.TUTORIALMATCH, global::Tactics.TutorialSubstitutionMinute);
        tactics.PickPlayerToDrag(tactics.tacticsField.Sub5.Owner);
        if (tactics._draggedObject is { } figure) figure.Transform.Position = tactics.tacticsField.FCR.Transform.Position + new Vector3(20, 30, 0);
    }

    /// <summary>The page frame, an engine holding the fixture match at a minute, and the dialog opened on it.</summary>
    private static global::Tactics Open(MatchRunningType type, int minute)
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        pages.RemoveConnectingText();
        pages.ShowTopBar(false);
        var engine = new SceneObject("Match").AddComponent<MatchController>();
        engine.SetMatch(MatchSlideFixture.Reply(), MatchSlideFixture.MatchId);
        engine.matchRunningType = type;
        engine.currentMinute = minute;
        DataManager.Instance.SetClubId(engine.match!.clubs!.home!.id);
        ConfigManager.Instance!.modalConfig.PopLiveTactics(engine, false);
        return Modal.Instance.CurrentContent!.GetComponent<global::Tactics>()!;
    }
}
