using Engine.Scene;
using Engine.UI;

/// <summary>The error message: the text as given, or a general one; closing may lead to the next match first.</summary>
public sealed class DataError_MoadalContent : Component
{
    public const string NoConnectionTerm = "Game/Error/No Connection";
    public const string LoadingErrorTerm = "Game/Error/An Error occured when loading";

    public MainButton buttonClose = null!;

    public Label errorMsg = null!;

    /// <summary>The loading overlay goes so that it does not cover the message.</summary>
    public void SetErrorMessge(string? message, bool addRedirect)
    {
        PageManager.HideLoadingOverlay();
        errorMsg.Text = string.IsNullOrEmpty(message)
            ? LocalizeHelper.Get(NoConnectionTerm) + "\n" + LocalizeHelper.Get(LoadingErrorTerm)
            : message;
        buttonClose.ButtonClick = () =>
        {
            if (addRedirect) PageManager.Instance.ShowPage(PageState.Page_Next_Match, true, 0);
            Modal.Instance.Hide(false);
        };
    }
}
