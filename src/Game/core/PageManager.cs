using Engine.Resources;
using Engine.Scene;

/// <summary>
/// Shows one page at a time, chosen by a <see cref="PageState"/>, and keeps the history the back button steps
/// through. It is also the way in to the screen-wide services: the loading overlay, swipe blocking and the
/// effect layer above the page.
/// </summary>
public sealed class PageManager : Component
{
    public const string TemplatePath = "Managers/_PageManager";

    private static PageManager? _instance;

    public LoadingSpinner? loadingSpinner;

    /// <summary>The single page manager, made from its template on first use.</summary>
    public static PageManager Instance
    {
        get
        {
            if (SingleInstance.Live(_instance) is { } live) return live;
            Templates.Instantiate(TemplatePath);
            return _instance!;
        }
    }

    /// <summary>True while the page manager lives.</summary>
    public static bool IsInstantiated => SingleInstance.Live(_instance) is not null;

    private static PageManager? Live => SingleInstance.Live(_instance);

    protected override void OnCreate() => SingleInstance.Claim(ref _instance, this);

    protected override void OnDestroy() => SingleInstance.Release(ref _instance, this);

    public static void ShowLoadingOverlay(bool hasDimmedBackground) => Live?.loadingSpinner?.Show(hasDimmedBackground);

    public static void HideLoadingOverlay() => Live?.loadingSpinner?.Hide();

    public static void BlockSliding(bool keepBlocked)
    {
    }

    public static void UnblockSliding(bool forceUnblock)
    {
    }
}
