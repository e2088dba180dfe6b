/*
 * Lets the user write a message to one manager and posts it to the server. OnEnable reads the
 * recipient from the page options and wires the buttons, and OnDisable unwires them. SendMessage
 * checks the recipient and the text, then posts; OnSendReply leads to MessageSent or MessageError.
 * Both outcomes share one overlay, which closes after a short wait on an error and gives way to
 * the inbox on success.
 */
using Kelvo;
using Engine.Text;
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Newtonsoft.Json.Linq;

/// <summary>
/// Writing to another manager, named in the page options. Only an answer without "error" counts as sent: then
/// the page says so and goes back to the inbox; an empty message or a refusal says why and keeps the text to send again.
/// </summary>
public sealed class ComposeMessage_Slide : Slide
{
    public const string SendMessagePath = "user/send-message";
    public const string OptsPlayerId = "player_id";
    public const string OptsClubId = "club_id";
    public const string OptsClubName = "club_name";
    /// <summary>
    /// Applied as the input field's character limit; SendMessage does not check the length again.
    /// </summary>
    public const int MaxContentLength = 1000;
    /// <summary>
    /// Serves both as the time an error stays visible and as the wait before the inbox opens after
    /// a success.
    /// </summary>
    public const float OverlaySeconds = 1.5f;
    public const string EmptyMessageTerm = "Users/Inbox/Empty message";

    public string clubName = "";
    public string userId = "";
    /// <summary>
    /// Kept as text because it is posted as a form field; a missing option gives "0".
    /// </summary>
    public string clubId = "0";

    public MainButton buttonCancel = null!, buttonSendMessage = null!;
    public SceneObject messageSentOverlay = null!;
    public Label messageStatusText = null!, inputFieldTextRecipent = null!;
    public InputField inputContent = null!;
    public Label mailToLabel = null!, messageLabel = null!, messagePlaceholderLabel = null!, composeMsgHeader = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        var options = PageManager.Instance.GetPageOptions();
        clubName = options.GetString(OptsClubName, "");
        userId = options.GetString(OptsPlayerId, "");
        clubId = options.GetLong(OptsClubId, 0).ToString(CultureInfo.InvariantCulture);

        buttonSendMessage.SetLabel(LocalizeHelper.Get("Users/Send Message"));
        buttonCancel.SetLabel(LocalizeHelper.Get("Misc/Buttons/Cancel"));
        mailToLabel.Text = LocalizeHelper.Get("Users/Inbox/To");
        messageLabel.Text = LocalizeHelper.Get("Users/Inbox/Message");
        messagePlaceholderLabel.Text = LocalizeHelper.Get("Users/Inbox/Write text here");
        composeMsgHeader.Text = LocalizeHelper.Get("Users/Inbox/Compose");
        inputContent.CharacterLimit = MaxContentLength;
        // NumberStyles.None accepts digits only, with no sign or spaces: "42" shows the club name,
        // while "", "-5" and "0" leave the recipient label untouched.
        if (long.TryParse(userId, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id != 0)
            inputFieldTextRecipent.Text = InlineFlags.EscapeKeepingFlags(clubName);
        messageSentOverlay.SetActive(false);

        buttonCancel.ButtonClick = CancelMessage;
        buttonSendMessage.ButtonClick = SendMessage;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        buttonCancel.ButtonClick = null;
        buttonSendMessage.ButtonClick = null;
    }

    /// <summary>
    /// The checks run before the loading overlay appears, so a rejected message makes no call and
    /// has no overlay to take off.
    /// </summary>
    public void SendMessage()
    {
        // Tests the shown recipient, not userId, so an empty club name is refused as an unknown
        // user even with a valid id.
        if (inputFieldTextRecipent.Text.Length == 0)
        {
            MessageError(LocalizeHelper.ErrorText("unknown_user"));
            return;
        }
        // Spaces and line breaks alone count as empty, but an accepted text is sent as typed,
        // without trimming.
        if (string.IsNullOrWhiteSpace(inputContent.Text))
        {
            MessageError(LocalizeHelper.Get(EmptyMessageTerm));
            return;
        }
        ShowLoadingOverlay(true);
        var fields = new Dictionary<string, string> { ["user_id"] = userId, ["club_id"] = clubId, ["content"] = inputContent.Text };
        APICallManager.Instance.Post(fields, SendMessagePath, OnSendReply, _ => HideLoadingOverlay());
    }

    /// <summary>
    /// Takes the loading overlay off before branching, so it never covers the status text.
    /// </summary>
    private void OnSendReply(ApiReply reply)
    {
        HideLoadingOverlay();
        if (reply.DataUnlessRefused is null) MessageError(LocalizeHelper.ErrorText(reply.Error));
        else MessageSent();
    }

    private void MessageError(string reason)
    {
        // Drops the hide still waiting from an earlier error. With errors at 0 and 1 second, the
        // old timer would close the second one at 1.5 seconds; this way it stays until 2.5.
        CancelCalls();
        ShowOverlay(reason);
        CallAfter(OverlaySeconds, () => messageSentOverlay.SetActive(false));
    }

    private void MessageSent()
    {
        SoundManager.Instance.soundConfig.inboxSendMessage.Play();
        ShowOverlay(LocalizeHelper.Get("Users/Message sent"));
        // Blocks a second send of the same text during the wait before the inbox opens.
        buttonSendMessage.IsInteractable = false;
        CallAfter(OverlaySeconds, () => PageManager.Instance.ShowPage(PageState.Page_Inbox, true));
    }

    private void ShowOverlay(string text)
    {
        messageStatusText.Text = text;
        messageSentOverlay.SetActive(true);
    }

    public void CancelMessage() => PageManager.Instance.ShowPage(PageState.Page_Inbox, true);
}
