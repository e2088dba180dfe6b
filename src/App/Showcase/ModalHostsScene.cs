using Engine.Resources;
using Engine.Scene;

namespace App.Showcase;

/// <summary>
/// The "modal-hosts" scene: a placeholder page under a placeholder dialog in the shared host, a staff message's
/// placeholder in the staff host above it, and the loading overlay, with its first text, above both.
/// </summary>
public static class ModalHostsScene
{
    public const string SceneName = "modal-hosts";

    public const PageState ShownPage = PageState.Page_Club_Finances;

    /// <summary>Seconds left on the overlay's timer at the start: its first text is due at once.</summary>
    public const float OverlayTimerAtStart = 56.9f;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        pages.RemoveConnectingText();
        pages.ShowPage(ShownPage);
        var dialogs = ConfigManager.Instance!.modalConfig;
        dialogs.PopLeagueUnlockedModal();
        dialogs.PopStaffModal(PersonnelTypes.PRESIDENT, "", "", PageState.Page_Empty, 0);
        PageManager.ShowLoadingOverlay(true);
        pages.loadingSpinner!.timerUntilSelfFix = OverlayTimerAtStart;
    }
}
