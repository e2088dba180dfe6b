using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Training;

/// <summary>
/// Personal training over its squad fixture under staff that open the custom regime and the bonus training:
/// "personal-training" with a price cut of 20 percent, the homegrown row's button (200 after the cut) flipped to its confirm at 1 s
/// and the first row trained at 2 s (its reveal done by about 3 s); "custom-training" the regime dialog of the
/// first goalkeeper; "training-filter" the order dialog over the list.
/// </summary>
public static class PersonalTrainingScenes
{
    public const string List = "personal-training";
    public const string CustomTraining = "custom-training";
    public const string Filter = "training-filter";

    public const float ConfirmAt = 1f, TrainAt = 2f;

    private static readonly int[] OpeningStaff = [1, 1, 1, 7, 1, 1, 6];

    [SceneBuilder(List)]
    public static void BuildList()
    {
        var squad = ShowcaseFixtures.Reply("personal-training");
        squad["data"]!["offer"] = new JObject { ["type"] = "training_price", ["expires_in"] = 5400, ["price_off"] = 20 };
        ShowList(squad);
        Tweens.DelayedCall(ConfirmAt, () => Row(103)?.buttonUpgrade.RunConfirm());
        Tweens.DelayedCall(TrainAt, () => Row(101)?.InitiateUpgradePlayer(false));
    }

    [SceneBuilder(CustomTraining)]
    public static void BuildCustomTraining()
    {
        ShowList(ShowcaseFixtures.Reply("personal-training"));
        Tweens.DelayedCall(ConfirmAt, () => Row(201)?.CellPlayerAreaClicked());
    }

    [SceneBuilder(Filter)]
    public static void BuildFilter()
    {
        ShowList(ShowcaseFixtures.Reply("personal-training"));
        Tweens.DelayedCall(ConfirmAt, () => ConfigManager.Instance!.modalConfig.PopFilterTrainingModal(TrainingPersonal_Slide.GetSort(), _ => { }));
    }

    private static void ShowList(JObject squad)
    {
        var pages = ShowcasePageFrame.Start();
        DataManager.Instance.Staff = [.. OpeningStaff.Select(level => new PersonnelDataClass { personnelLevel = level })];
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.PERSONAL_TRAINING_DONE);
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(TrainingPersonal_Slide.SquadCostPath, squad.ToString())
            .ReplyJson(PlayerCardController3D.ExtraTrainPath, Trained(squad, 101).ToString())
            .ReplyJson(CustomTraining_ModalContent.Path, """{"data": {"success": true}}""");
        pages.ShowPage(PageState.Page_Training_Personal, true, 0);
    }

    /// <summary>The first outfield player back from his training: three points, one more dear price.</summary>
    private static JObject Trained(JObject squad, long id)
    {
        var player = (JObject)squad["data"]!["players"]!.First(p => (long)p["id"]! == id).DeepClone();
        int[] gains = [0, 0, 1, 0, 0, 0, 0, 1, 0, 1];
        for (var i = 0; i < gains.Length; i++) player["skills"]![i] = (int)player["skills"]![i]! + gains[i];
        player["training_gains"] = new JArray(gains);
        player["training_skillsum_increases"] = new JObject { ["a"] = 2, ["m"] = 1, ["d"] = 0, ["g"] = 0 };
        player["extra_training_cost"] = 150;
        return new JObject { ["data"] = new JObject { ["success"] = true, ["player"] = player } };
    }

    private static PersonalTrainingCellView? Row(long id) =>
        PageManager.Instance.CurrentPageObject?.Owner.GetComponentsInChildren<PersonalTrainingCellView>().FirstOrDefault(c => c.Owner.ActiveInHierarchy && c.data.playerID == id && !c.data.isInfoCell);
}
