using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Storage;
using Position = Kelvo.MatchPlayer.FieldPositions;

namespace App.Showcase.Tactics;

/// <summary>
/// The line-up slide's moments on the tactics fixture: "tactics-presets" opens the preset dialog with a stored
/// formation and line-up (the stored formation chosen), "tactics-drag" holds a reserve in flight over an occupied box,
/// and "tactics-transfer-mark" shows the transfer tutorial's glow and arrow on the weakest starter.
/// </summary>
public static class TacticsLineupScenes
{
    public const string PresetsScene = "tactics-presets";
    public const string DragScene = "tactics-drag";
    public const string TransferMarkScene = "tactics-transfer-mark";

    /// <summary>A 3-5-2 the manager stored, and the fixture's line-up as he stored it.</summary>
    public const string StoredFormation = "GK,DCL,DC,DCR,DML,DMR,MCL,MC,MCR,FCL,FCR,";
    public static readonly long[] StoredLineup = [7001, 7002, 7003, 7004, 7005, 7006, 7007, 7008, 7009, 7010, 7011, 7012, 7013, 7014, 7015, 7016];

    [SceneBuilder(PresetsScene)]
    public static void BuildPresets()
    {
        TutorialProgress.eventDic.Entries[TutorialEvent.TACTICS_PRESET_SAVED] = true;
        Settings.SetString(TacticsField.SavedFormationKey + 1, StoredFormation);
        Settings.SetString(TacticsField.SavedLineupKey + 1, string.Concat(StoredLineup.Select(id => id.ToString(CultureInfo.InvariantCulture) + ",")));
        Drive(slide =>
        {
            slide.tacticsField.button_Refresh!.ButtonClick!();
            if (Modal.Instance.CurrentContent?.GetComponent<TacticsPresetSelect_Modal>() is not { } modal) return;
            modal.formationsArray[TacticsPresetFormation.FirstUserSlot].ClickAction();
            modal.choseLineUp1Button.ButtonClick!();
        });
    }

    [SceneBuilder(DragScene)]
    public static void BuildDrag() => Drive(slide =>
    {
        var row = slide.tacticsList.tacticsScroller.Owner.GetComponentsInChildren<TacticsPlayerRow>()
            .First(r => r.Owner.ActiveInHierarchy && r.player is not null && !r.isYouthSplitterPublic);
        slide.PickPlayerToDrag(row.Owner);
        var over = slide.tacticsField.fieldPositions.First(b => b.GetBoxPosition() == Position.MCL);
        if (slide._draggedObject is { } picture) picture.Transform.Position = over.Transform.Position + new Vector3(40, 30, 0);
    });

    [SceneBuilder(TransferMarkScene)]
    public static void BuildTransferMark()
    {
        foreach (var step in new[] { TutorialEvent.TRANSFER_TUTORIAL_1, TutorialEvent.TRANSFER_TUTORIAL_2, TutorialEvent.TRANSFER_TUTORIAL_3 })
            TutorialProgress.eventDic.Entries[step] = true;
        Drive(slide =>
        {
            if (slide._playersList.FirstOrDefault(p => !p.onField) is { } signing) slide.SidebarPlayerInfoActivate(signing, false);
        });
    }

    private static void Drive(Action<Tactics_Slide> act)
    {
        TacticsScenes.BuildTactics();
        PageManager.Instance.Owner.AddComponent<TacticsSceneDriver>().Act = act;
    }
}
