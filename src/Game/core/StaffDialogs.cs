/// <summary>The staff messages with an answer.</summary>
public static class StaffDialogs
{
    public static void PopStaffModal(this ModalConfig dialogs, PersonnelTypes personnelType, string mainText, string buttonText, PageState pageStateLink, int slideNumber)
    {
        Modal_Staff.Instance.OnHide = TransferTutorialStep;
        ModalConfig.PopStaff<StaffModal_ModalContent>(dialogs.staffModal, c => c.Set(personnelType, mainText, buttonText, pageStateLink, slideNumber, ""));
    }

    /// <summary>
    /// The main button runs <paramref name="buttonClick"/> instead of the message's slide-out, or without one only hides
    /// the message; the close button keeps the message's own closing.
    /// </summary>
    public static void PopStaffModal(this ModalConfig dialogs, PersonnelTypes personnelType, string mainText, string buttonText, MainButton.ButtonClickEvent? buttonClick) =>
        ModalConfig.PopStaff<StaffModal_ModalContent>(dialogs.staffModal, c =>
        {
            c.Set(personnelType, mainText, buttonText, PageState.Page_Empty, 0, "");
            c.mainButton.ButtonClick = buttonClick ?? (() => Modal_Staff.Instance.Hide());
        });

    /// <summary>
    /// On the message's close, on the transfer page with the first three transfer steps done and the fourth not,
    /// the tutorial goes on to the tactics page.
    /// </summary>
    private static void TransferTutorialStep()
    {
        var pages = PageManager.Instance;
        if (pages.CurrentPageState != PageState.Page_Transfer) return;
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4)) return;
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_3)) return;
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_2)) return;
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1)) return;
        pages.ShowPage(PageState.Page_Tactics, true, 0);
    }
}
