using Engine.Scene;
using Engine.UI;

/// <summary>The lost-connection message, its text from the template unless one is given.</summary>
public sealed class LostConnectionError_ModalContent : Component
{
    public MainButton buttonClose = null!;

    public Label errorMsg = null!;

    public void SetErrorMessge(string? message)
    {
        if (!string.IsNullOrEmpty(message)) errorMsg.Text = message;
    }

    /// <summary>The loading overlay goes so that it does not cover the message.</summary>
    protected override void OnCreate()
    {
        PageManager.HideLoadingOverlay();
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
    }
}
