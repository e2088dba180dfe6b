using Kelvo;
using System.Globalization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

/// <summary>
/// The question before a daily quest is skipped: its confirm asks the server to drop the quest and, once it has,
/// closes and has the quest's slot leave the row a moment later; a refusal leaves the dialog up.
/// </summary>
public sealed class CancelQuestModal_ModalContent : Component
{
    public const string API_CALL_DELETE_QUEST = "club/delete-quest";
    public const string HeadingTerm = "Game/Quests/skip";
    public const string QuestionTerm = "Game/Quests/skip_question";
    public const float LeaveDelay = 0.2f;

    public MainButton confirmButton = null!, cancelButton = null!, closeButton = null!;

    /// <summary>The quest slot the dialog was opened for.</summary>
    public DailyQuest? quest;

    private bool _pending;

    protected override void OnCreate()
    {
        confirmButton.ButtonClick = Confirm;
        cancelButton.ButtonClick = Close;
        closeButton.ButtonClick = Close;
    }

    public void Show(SceneObject questObject) => quest = questObject.GetComponent<DailyQuest>();

    /// <summary>One request at a time; the slot leaves only when the server has dropped the quest.</summary>
    public void Confirm()
    {
        if (_pending || quest is null) return;
        _pending = true;
        var leaving = quest;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["quest_id"] = leaving.questID.ToString(CultureInfo.InvariantCulture) },
            API_CALL_DELETE_QUEST, (ApiReply reply) =>
            {
                _pending = false;
                if (reply.HasErrorKey) return;
                if (reply.Unreadable)
                {
                    ReplyFailure.ShowUnreadable(API_CALL_DELETE_QUEST);
                    return;
                }
                Modal.Instance.Hide(false);
                Engine.Tweening.Tweens.DelayedCall(LeaveDelay, () =>
                {
                    if (!leaving.Owner.IsDestroyed) leaving.HideThisObject();
                });
            }, _ => _pending = false);
    }

    private static void Close() => Modal.Instance.Hide(false);
}
