using Engine.Resources;
using System.Collections;
using Engine.Scene;
using Engine.Timing;

namespace App.Showcase;

/// <summary>
/// The "modal-hosts" scene: a placeholder page under a placeholder dialog in the shared host, a staff message's
/// placeholder in the staff host above it, and the loading overlay, with its first text, above both.
/// Every catalogued dialog is built, so the scene makes the placeholder dialog itself.
/// </summary>
public static class ModalHostsScene
{
    public const string SceneName = "modal-hosts";

    /// <summary>Seconds left on the overlay's timer at the start: its first text is due at once.</summary>
    public const float OverlayTimerAtStart = 56.9f;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        pages.RemoveConnectingText();
        var before = pages.CurrentPageObject;
        pages.ShowPage(ShowcasePageFrame.StandIn(showTopAppBar: false));
        PopPlaceholder();
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.PRESIDENT, "", "", PageState.Page_Empty, 0);
        // The overlay goes up once the page is in place: a page change takes down the overlay the page left put up.
        pages.StartRoutine(OverlayOnceThePageIsUp(pages, before));
    }

    public static void PopPlaceholder() =>
        ModalConfig.PopShared<Placeholder_ModalContent>(new Template(ModalConfig.TemplateFolder + nameof(Placeholder_ModalContent),
            Placeholder_ModalContentTemplate.Build, () => new Engine.UI.RectTransform()), ModalConfig.FillMoment.Before, null);

    private static IEnumerator OverlayOnceThePageIsUp(PageManager pages, Transform? before)
    {
        yield return new WaitUntil(() => pages.CurrentPageObject != before);
        PageManager.ShowLoadingOverlay(true);
        pages.loadingSpinner!.timerUntilSelfFix = OverlayTimerAtStart;
    }
}
