using Kelvo;
using Engine.Scene;
using Newtonsoft.Json.Linq;

/// <summary>
/// The yes/no dialog: the opener's question, the community-link prompt, or closing or restarting the account.
/// The account action asks for a second tap, tells the server, and on its word wipes what the device keeps of
/// the account; the dialog then stays with its message and one button, which quits.
/// </summary>
public sealed partial class ConfirmModal_ModalContent : Component
{
    public const string DeleteUserPath = "user/delete-user";
    public const string ConfirmTerm = "Misc/Buttons/Confirm";
    public const string CancelTerm = "Misc/Buttons/Cancel";
    public const string OkayTerm = DialogNode.OkayTerm;


    public Engine.UI.Label mainLabel = null!;

    /// <summary>The confirm button's label.</summary>
    public Engine.UI.Label buttonLabel = null!;

    public Engine.UI.Label cancelLabel = null!;

    public MainButton confirmButton = null!;

    public MainButton cancelButton = null!;

    /// <summary>The corner close button.</summary>
    public MainButton closeButton = null!;

    /// <summary>The endpoint of the account action.</summary>
    public string callString = "";

    /// <summary>Set once the server has closed or restarted the account.</summary>
    public bool clubClosed;

    public ConfirmType confirmType;

    /// <summary>The question is the translation of <paramref name="msg"/>; the opener gives the confirm button its action.</summary>
    public void SetContent(string msg) => Ask(LocalizeHelper.Get(msg), LocalizeHelper.Get(ConfirmTerm));

    public void SetDiscordContent()
    {
        Ask(LocalizeHelper.Get("Misc/This will open the Discord text").Replace("[game]", "Kelvo", StringComparison.Ordinal),
            LocalizeHelper.Get("Misc/Go to Discord"));
        confirmButton.ButtonClick = () => { };
    }

    /// <summary>The opener's action on confirm (the dialog stays), or the account action for closing and restarting.</summary>
    public void SetData(ConfirmType typeOfConfirm, Action? genericAction)
    {
        if (typeOfConfirm == ConfirmType.GENERIC)
        {
            confirmButton.ButtonClick = () => genericAction?.Invoke();
            closeButton.ButtonClick = Hide;
            return;
        }
        confirmButton.ButtonClick = Confirmed;
        closeButton.ButtonClick = Hide;
        confirmType = typeOfConfirm;
        confirmButton.useConfirm = true;
        callString = DeleteUserPath;
        buttonLabel.Text = LocalizeHelper.Get(OkayTerm);
        mainLabel.Text = LocalizeHelper.Get(typeOfConfirm == ConfirmType.RESTART ? "Users/confirm_restartaccount" : "Users/confirm_closeaccount");
    }

    public void ConfirmSelection() => APICallManager.Instance.Post(callString, OnDataSuccess);

    /// <summary>The server's word: done, or an error, which only closes the dialog (the reply filter tells the user).</summary>
    public void OnDataSuccess(ApiReply reply)
    {
        if (reply.HasErrorKey)
        {
            Hide();
            return;
        }
        mainLabel.Text = LocalizeHelper.Get(confirmType == ConfirmType.RESTART ? "Users/account_restarted" : "Users/account_closed");
        confirmButton.useConfirm = false;
        confirmButton.cancelResetTimer = true;
        confirmButton.ShowDefaultBackground();
        closeButton.Owner.SetActive(false);
        clubClosed = true;
        DataManager.Instance.ApiToken = "";
        PageManager.Instance.App.ForgetAccount();
    }

    private void Ask(string question, string confirmCaption)
    {
        mainLabel.Text = question;
        buttonLabel.Text = confirmCaption;
        cancelButton.Owner.SetActive(true);
        cancelLabel.Text = LocalizeHelper.Get(CancelTerm);
        cancelButton.ButtonClick = Hide;
        closeButton.ButtonClick = Hide;
    }

    private void Confirmed()
    {
        if (clubClosed) PageManager.Instance.App.QuitApp();
        else ConfirmSelection();
    }

    private static void Hide() => Modal.Instance.Hide(false);
}
