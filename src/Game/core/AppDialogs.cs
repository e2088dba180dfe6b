/// <summary>The app-wide dialogs: confirmations and the question whether to quit.</summary>
public static class AppDialogs
{
    /// <summary>
    /// Closing is the caller's, from <paramref name="buttonClick"/>, the confirm button's only action; cancel and
    /// close run <paramref name="cancelClick"/> after hiding.
    /// </summary>
    public static void PopConfirmModal(this ModalConfig dialogs, string msg, Action? buttonClick, Action? cancelClick) =>
        ModalConfig.PopShared<ConfirmModal_ModalContent>(dialogs.confirmModal, ModalConfig.FillMoment.Before, c =>
        {
            c.SetContent(msg);
            if (buttonClick is not null) c.confirmButton.ButtonClick += () => buttonClick();
            if (cancelClick is null) return;
            c.cancelButton.ButtonClick += () => cancelClick();
            c.closeButton.ButtonClick += () => cancelClick();
        });

    public static void PopDiscordConfirmModal(this ModalConfig dialogs) => ModalConfig.PopShared<ConfirmModal_ModalContent>(dialogs.confirmModal, ModalConfig.FillMoment.Before, c => c.SetDiscordContent());

    /// <summary>The loading overlay goes, so that it does not cover the question.</summary>
    public static void PopQuitApp(this ModalConfig dialogs)
    {
        ModalConfig.PopShared<ExitApp_ModalContent>(dialogs.quitAppModal, ModalConfig.FillMoment.Before, c => c.SetModal());
        if (PageManager.IsInstantiated) PageManager.HideLoadingOverlay();
    }
}
