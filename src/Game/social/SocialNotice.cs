/// <summary>What became of something the manager sent (a message, a report, gifts, a connect), said by the secretary.</summary>
public static class SocialNotice
{
    public const string OkayTerm = "Misc/Buttons/Okay";
    public const string NotAvailableCode = "not_available";

    public static void Say(string text) =>
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SECRETARY, text, LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);

    /// <summary>The social network is absent here, so what needs it is not available.</summary>
    public static void SayNotAvailable() => Say(LocalizeHelper.ErrorText(NotAvailableCode));
}
