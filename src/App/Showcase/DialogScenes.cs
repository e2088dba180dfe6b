/*
 * Each scene builder hands an opening action to OverPage, which builds the placeholder page and
 * only then runs the action, so the dialog has a page beneath it. Most actions call a Pop method
 * of the shared modal config; the account, graph and beta scenes instead pass a template to
 * ShowShared, which copies it and puts the copy in the modal. The reward scene opens no dialog:
 * Burst spawns its particles and schedules itself again for as long as a page manager exists.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;

namespace App.Showcase;

/// <summary>
/// One scene per common dialog and staff message, each over the "placeholder-page" frame (top bar counters
/// from the connect fixture), and a reward burst flying to the top bar's cash counter again and again.
/// </summary>
public static class DialogScenes
{
    /// <summary>
    /// The scene names have to stay compile-time constants, because the SceneBuilder attributes
    /// below take them as arguments.
    /// </summary>
    public const string Confirm = "dialog-confirm";
    public const string Account = "dialog-account";
    public const string Error = "dialog-error";
    public const string LostConnection = "dialog-lost-connection";
    public const string Quit = "dialog-quit";
    public const string ComingSoon = "dialog-coming-soon";
    public const string Graph = "dialog-graph";
    public const string Beta = "dialog-beta";
    public const string StaffMessage = "staff-message";
    public const string StaffMessageWithoutStaff = "staff-message-none";
    public const string StaffNotice = "staff-notice";
    public const string RewardBurst = "reward-burst";

    /// <summary>
    /// Kept by hand: a new scene needs its name added here as well as on its builder.
    /// </summary>
    public static readonly string[] All =
        [Confirm, Account, Error, LostConnection, Quit, ComingSoon, Graph, Beta, StaffMessage, StaffMessageWithoutStaff, StaffNotice, RewardBurst];

    /// <summary>
    /// Latin and Chinese text share one string, so a single message shows both scripts.
    /// </summary>
    public const string StaffText = "Welcome to the club, boss! The board expects a top-half finish. 欢迎来到俱乐部，老板！董事会期待我们进入上半区。";
    public const string NoticeText = "The game is down for maintenance. 服务器正在维护，请稍后再试。";

    /// <summary>Seconds between two bursts of the burst scene.</summary>
    public const float BurstEvery = 1f;

    /// <summary>
    /// Read at each use, so the actions passed to OverPage look up the config after the page is
    /// built. It throws when there is no ConfigManager instance.
    /// </summary>
    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    [SceneBuilder(Confirm)]
    public static void BuildConfirm() => OverPage(() => Dialogs.PopConfirmModal("Misc/This will open the Discord text", () => { }, null));

    /// <summary>The account-close question, opened by hand as the game settings do.</summary>
    [SceneBuilder(Account)]
    public static void BuildAccount() => OverPage(() => ShowShared(Dialogs.confirmModal!,
        copy => copy.GetComponent<ConfirmModal_ModalContent>()!.SetData(ConfirmModal_ModalContent.ConfirmType.CLOSE, null)));

    [SceneBuilder(Error)]
    public static void BuildError() => OverPage(() => Dialogs.PopErrorMessage("", false));

    [SceneBuilder(LostConnection)]
    public static void BuildLostConnection() => OverPage(() => Dialogs.PopLostConnection());

    [SceneBuilder(Quit)]
    public static void BuildQuit() => OverPage(() => Dialogs.PopQuitApp());

    [SceneBuilder(ComingSoon)]
    public static void BuildComingSoon() => OverPage(() => Dialogs.PopComingSoon());

    /// <summary>
    /// This dialog is found by its path under the template folder; with no fill action the copy
    /// appears as the template defines it.
    /// </summary>
    [SceneBuilder(Graph)]
    public static void BuildGraph() => OverPage(() => ShowShared(Templates.Find(ModalConfig.TemplateFolder + "GraphModal_ModalContent")!, null));

    [SceneBuilder(Beta)]
    public static void BuildBeta() => OverPage(() => ShowShared(Templates.Find(ModalConfig.TemplateFolder + "BetaMessage_ModalContent")!, null));

    [SceneBuilder(StaffMessage)]
    public static void BuildStaffMessage() => OverPage(() =>
    {
        // The director is made available before the dialog that names him opens. This changes
        // DataManager's shared state, and the scene does not put it back.
        DataManager.Instance.SetAvailablePersonnel([(int)PersonnelTypes.SPORTING_DIRECTOR]);
        Dialogs.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR, StaffText, LocalizeHelper.Get("Misc/Buttons/Got It"), PageState.Page_Empty, 0);
    });

    [SceneBuilder(StaffMessageWithoutStaff)]
    public static void BuildStaffMessageWithoutStaff() => OverPage(() =>
        Dialogs.PopStaffModal(PersonnelTypes.NONE, StaffText, LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0));

    [SceneBuilder(StaffNotice)]
    public static void BuildStaffNotice() => OverPage(() => Dialogs.PopStaffModalNoButton(PersonnelTypes.PRESIDENT, NoticeText, false));

    [SceneBuilder(RewardBurst)]
    public static void BuildRewardBurst() => OverPage(Burst);

    /// <summary>
    /// The order matters: the action may rely on what the page build sets up, and the dialog has to
    /// come on top of the page.
    /// </summary>
    private static void OverPage(Action open)
    {
        PlaceholderPageScene.Build();
        open();
    }

    /// <summary>
    /// Works on a fresh copy, so whatever fill changes does not touch the template. Fill runs
    /// before the copy reaches the modal, so its data is in place when the dialog shows; null skips
    /// that step.
    /// </summary>
    private static void ShowShared(Template template, Action<SceneObject>? fill)
    {
        var copy = Templates.Instantiate(template);
        fill?.Invoke(copy);
        Modal.Instance.SetContent(copy).Show(false);
    }

    /// <summary>Cash with the growing flash and shrapnel from the middle of the screen to the counter, then again.</summary>
    private static void Burst()
    {
        // Returning here also skips the scheduling below, so the repetition ends once the page
        // manager is gone.
        if (!PageManager.IsInstantiated) return;
        var pages = PageManager.Instance;
        // Both end points are read anew for each burst, so a changed layout is picked up by the
        // next one.
        ParticleSpawner.StaticSpawner(pages.panelScreen.Position, pages.topAppBar.CashTarget, ParticleSpawner.ParticleType.Cash, 20, 0.5f,
            ParticleSpawner.EffectType.Flash2, true);
        // Each run schedules just one successor, which keeps a single chain going, one burst per
        // BurstEvery.
        Tweens.DelayedCall(BurstEvery, Burst);
    }
}
