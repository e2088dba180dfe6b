/*
 * Runs the e-mail dialog: SetData fills it, confirm or Return calls SubmitData, and OnDataSuccess
 * ends every request. No answer is inspected here, so success and failure take the same way out.
 */
using Engine.Input;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Newtonsoft.Json.Linq;

/// <summary>
/// Edits the login e-mail. An empty or unchanged address closes without a request; the server judges its form,
/// and whatever it answers the opener is told, so its reload shows the server's state.
/// </summary>
public sealed class SettingsEmail_ModalContent : Component
{
    public const string SetEmailPath = "user/set-user-email";

    public MainButton buttonConfirm = null!, buttonCancel = null!;
    public Label header = null!;
    public InputField inputField = null!;

    public Action? OnEmailChanged;

    /// <summary>
    /// The address the dialog opened with; a submit equal to it sends nothing.
    /// </summary>
    public string previousEmailInput = "";

    private bool _sending;

    protected override void OnEnable()
    {
        buttonConfirm.ButtonClick = SubmitData;
        buttonCancel.ButtonClick = () => Modal.Instance.Hide(false);
    }

    public void SetData(string savedEmail)
    {
        header.Text = LocalizeHelper.Get("Users/Settings/Edit");
        buttonConfirm.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
        previousEmailInput = savedEmail;
        inputField.Text = savedEmail;
        inputField.ActivateInputField();
    }

    protected override void OnUpdate()
    {
        if (InputState.IsKeyPressed(Key.Enter)) SubmitData();
    }

    public void SubmitData()
    {
        if (_sending) return;
        var text = inputField.Text;
        // Only a truly empty field counts as empty: a single space has length 1 and is posted.
        if (text == previousEmailInput || text.Length == 0)
        {
            Modal.Instance.Hide(false);
            return;
        }
        _sending = true;
        PageManager.ShowLoadingOverlay(true);
        // A failed call is passed on with an empty object, which is enough because OnDataSuccess
        // never reads its argument.
        APICallManager.Instance.Post(new Dictionary<string, string> { ["email"] = text }, SetEmailPath, OnDataSuccess, _ => OnDataSuccess(new JObject()));
    }

    public void OnDataSuccess(JObject data)
    {
        // Released first, since SubmitData returns at once while this is set.
        _sending = false;
        OnEmailChanged?.Invoke();
        PageManager.HideLoadingOverlay();
        Modal.Instance.Hide(false);
    }
}
