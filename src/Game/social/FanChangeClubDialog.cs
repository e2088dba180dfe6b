using Engine.Resources;

/// <summary>The change-club dialog as the fan pages open it: choosing to change starts a new club, with no way back.</summary>
public static class FanChangeClubDialog
{
    public static void Show()
    {
        if (Templates.Find(ModalConfig.TemplateFolder + nameof(SettingsChangeClub_ModalContent)) is not { } template) return;
        var content = Templates.Instantiate(template).GetComponent<SettingsChangeClub_ModalContent>()!;
        content.OnChangeClub = () => PageManager.Instance.ShowPage(PageState.Page_ClubCreate, false, 0);
        Modal.Instance.SetContent(content.Owner).Show();
    }
}
