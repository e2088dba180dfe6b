using Engine.Scene;

namespace App.Showcase;

/// <summary>
/// The rating dialog's scenes over the manager hub: "rate-app" on its stars (three chosen, the two
/// above greyed), "rate-app-feedback" on the feedback box and "rate-app-thanks" on the thanks.
/// </summary>
public static class RateAppScene
{
    public const string SceneName = "rate-app";
    public const string FeedbackSceneName = "rate-app-feedback";
    public const string ThanksSceneName = "rate-app-thanks";

    public const PageState ShownPage = PageState.Page_ManagerHub;

    [SceneBuilder(SceneName)]
    public static void Build() => Open();

    [SceneBuilder(FeedbackSceneName)]
    public static void BuildFeedback() => Show(Open(), dialog => dialog.submitView);

    [SceneBuilder(ThanksSceneName)]
    public static void BuildThanks() => Show(Open(), dialog => dialog.thanksView);

    private static void Show(RateApp_ModalContent dialog, Func<RateApp_ModalContent, SceneObject> view)
    {
        dialog.rateView.SetActive(false);
        view(dialog).SetActive(true);
    }

    /// <summary>The dialog on its rate view; a showcase keeps no answer, so it counts as answered.</summary>
    private static RateApp_ModalContent Open()
    {
        ManagerHubScenes.Show(ManagerHubScenes.HubReply);
        ConfigManager.Instance!.modalConfig.PopRateApp();
        var dialog = Modal.Instance.CurrentContent!.GetComponent<RateApp_ModalContent>()!;
        dialog.hasSubmitted = true;
        return dialog;
    }
}
