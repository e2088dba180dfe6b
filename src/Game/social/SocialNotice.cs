/// <summary>What became of something the manager sent (a report, gifts), said by the secretary.</summary>
public static class SocialNotice
{
    public const string OkayTerm = "Misc/Buttons/Okay";

    public static void Say(string text) =>
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SECRETARY, text, LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);
}
