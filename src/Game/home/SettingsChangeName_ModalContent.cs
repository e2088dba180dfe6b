/*
 * Runs the name dialog from filling the field to storing the accepted name. Set prepares the
 * texts, and both the confirm button and Return lead to SubmitData, which censors, compares and
 * posts. Every request ends in Done, whether it is accepted, refused or failed, and _sending spans
 * the time between.
 */
using Kelvo;
using Engine.Input;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Newtonsoft.Json.Linq;

/// <summary>
/// Edits the manager's name. A blank or unchanged name closes without a request; any other goes as typed, leading
/// blanks included, once forbidden words have become "*". Return submits on its press, never while a request runs.
/// </summary>
public sealed class SettingsChangeName_ModalContent : Component
{
    public const string SetManagerNamePath = "user/set-manager-name";

    public Label header = null!;
    public MainButton buttonConfirm = null!, buttonClose = null!;
    public InputField inputField = null!;

    /// <summary>The plain field of other platforms, kept hidden.</summary>
    public SceneObject winInputField = null!;

    public Action? OnNameChange;

    /// <summary>
    /// The name as posted, kept so that the reply stores exactly what was sent, whatever the field
    /// holds by then.
    /// </summary>
    private string _sent = "";
    private bool _sending;

    protected override void OnEnable()
    {
        inputField.Owner.SetActive(true);
        winInputField.SetActive(false);
        buttonConfirm.ButtonClick = SubmitData;
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
    }

    public void Set()
    {
        header.Text = LocalizeHelper.Get("Users/Settings/Edit name");
        buttonConfirm.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
        inputField.Text = DataManager.Instance.User.managerName ?? "";
        inputField.ActivateInputField();
        // Cleared first so that filling the dialog again does not stack a second listener.
        inputField.OnDeselected.RemoveAllListeners();
        inputField.OnDeselected.AddListener(_ => Censor());
    }

    protected override void OnUpdate()
    {
        if (InputState.IsKeyPressed(Key.Enter)) SubmitData();
    }

    public void SubmitData()
    {
        if (_sending) return;
        // Censoring comes before the comparison, so the text compared is the text that would be
        // sent. Return can submit while the field still has focus, before OnDeselected has run.
        Censor();
        var text = inputField.Text;
        if (text == DataManager.Instance.User.managerName || string.IsNullOrWhiteSpace(text))
        {
            Modal.Instance.Hide(false);
            return;
        }
        _sending = true;
        _sent = text;
        PageManager.ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["manager_name"] = text }, SetManagerNamePath, OnDataSuccess, _ => Done());
    }

    public void OnDataSuccess(ApiReply reply)
    {
        if (!reply.HasErrorKey)
        {
            // Club and user each hold the name. Both are updated before the callback, so a
            // listener that reads either one finds the new name.
            DataManager.Instance.Club.managerName = _sent;
            DataManager.Instance.User.SetManagerName(_sent);
            OnNameChange?.Invoke();
        }
        Done();
    }

    private void Done()
    {
        _sending = false;
        PageManager.HideLoadingOverlay();
        Modal.Instance.Hide(false);
    }

    private void Censor()
    {
        // The global:: prefix is needed because this method has the same name as the Censor class.
        // Without a word list the text stays as typed.
        if (PageManager.RunningApp?.ForbiddenWords is { } words) inputField.Text = global::Censor.CensorText(inputField.Text, words);
    }
}
