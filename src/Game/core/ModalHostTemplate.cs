using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The two dialog hosts on the top camera's canvas: each a full-screen canvas of its own over a dim that keeps
/// taps off what lies below, with the content container above the dim. The staff host draws above the shared
/// one and starts inactive; the loading overlay's orders lie below both and above both.
/// </summary>
public static class ModalHostTemplate
{
    public const int SharedHostOrder = 105;
    public const int StaffHostOrder = 110;

    public static void BuildShared(UiNode top, PageManager manager) => top.Child("Modal", host =>
    {
        var modal = host.Object.AddComponent<Modal>();
        manager.modal = modal;
        Frame(host, SharedHostOrder, container => modal.contentContainer = container);
        modal.canvas = host.Get<Canvas>();
        modal.canvasGroup = host.Get<CanvasGroup>();
    });

    public static void BuildStaff(UiNode top, PageManager manager) => top.Child("Modal_Staff", host =>
    {
        var staff = host.Object.AddComponent<Modal_Staff>();
        manager.modalStaff = staff;
        Frame(host, StaffHostOrder, container => staff.contentContainer = container);
        staff._canvasGroup = host.Get<CanvasGroup>();
        host.Active(false);
    });

    private static void Frame(UiNode host, int order, Action<Engine.Scene.SceneObject> wireContainer) => host.Fill()
        .With<Canvas>(canvas =>
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = order;
        })
        .Group(alpha: 0f)
        .Child("Dim", dim => dim.Fill().Image(null, UiTheme.Current.Palette.Shadow))
        .Child("Content", content =>
        {
            content.Fill();
            wireContainer(content.Object);
        });
}
