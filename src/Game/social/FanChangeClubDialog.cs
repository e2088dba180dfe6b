using Engine.Resources;

/// <summary>The change-club dialog as the fan pages open it: priced by the settings, confirming starts a new club with no way back.</summary>
public static class FanChangeClubDialog
{
    public static void Show()
    {
        if (Templates.Find(ModalConfig.TemplateFolder + nameof(SettingsChangeClub_ModalContent)) is not { } template) return;
        Templates.Instantiate(template).GetComponent<SettingsChangeClub_ModalContent>()!.ShowPriced();
    }
}
