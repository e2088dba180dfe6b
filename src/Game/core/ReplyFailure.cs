using Kelvo;

/// <summary>
/// How a screen ends a reply it cannot lay out: the loading overlay goes and the error message shows (only
/// logged before start-up has made the dialogs). One call, so every screen's failure looks the same.
/// </summary>
public static class ReplyFailure
{
    /// <summary>The general message: no connection, an error while loading.</summary>
    public static void Show() => Show("");

    /// <summary>The given text in place of the general message.</summary>
    public static void Show(string message)
    {
        PageManager.HideLoadingOverlay();
        ModalConfig.PopErrorMessageOrLog(message, false);
    }

    /// <summary>
    /// An answer that is neither a refusal nor readable: the server may have done what was asked (paid a reward)
    /// and the screen cannot show it, so the player is told rather than left without a word.
    /// </summary>
    public static void ShowUnreadable(string path)
    {
        Engine.Log.Warning($"The answer of {path} cannot be read; the player is told.");
        Show();
    }

    /// <summary>The refusal's code in words (the general error text when it has none).</summary>
    public static void ShowRefusal(ApiReply reply) => Show(LocalizeHelper.ErrorText(reply.Error));

    /// <summary>As <see cref="Show(string)"/>, and closing the message leads to the next match.</summary>
    public static void ShowThenNextMatch(string message)
    {
        PageManager.HideLoadingOverlay();
        ModalConfig.PopErrorMessageOrLog(message, true);
    }
}
