/// <summary>Help and the rating question.</summary>
public static class SupportDialogs
{
    /// <summary>
    /// SetContent is passed as the fill step, since the menu's texts and clicks come from nowhere
    /// else.
    /// </summary>
    public static void PopHelpModal(this ModalConfig dialogs) => ModalConfig.PopShared<Helpshift_ModalContent>(dialogs.helpModal, ModalConfig.FillMoment.Before, c => c.SetContent());

    /// <summary>
    /// No fill step: the dialog sets itself up in OnEnable.
    /// </summary>
    public static void PopRateApp(this ModalConfig dialogs) => ModalConfig.PopShared<RateApp_ModalContent>(dialogs.rateAppModal, ModalConfig.FillMoment.Before, null);
}
