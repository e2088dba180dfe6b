using Engine.Scene;

/// <summary>
/// The daily training page: the drill and the start slide. Its overlay part lies in the top view while the
/// page lives; leaving the page takes it away and brings down a top bar the drill lifted.
/// </summary>
public sealed class Training_Page : BriskoPage
{
    public const string TitleTerm = "Players/Training/Training";

    /// <summary>The page's part above the page; it is no longer under the page once lifted, so the page removes it itself.</summary>
    public SceneObject? uiOverlay;

    public override string GetPageName() => LocalizeHelper.Get(TitleTerm);

    protected override void OnEnable()
    {
        if (uiOverlay is not null) KelvoHelper.SetModalInTopView(uiOverlay, false);
    }

    protected override void OnDisable()
    {
        if (uiOverlay is { IsDestroyed: false }) uiOverlay.Destroy();
        uiOverlay = null;
        if (PageManager.IsInstantiated && PageManager.Instance.GetTopBar() is { IsTopBarUp: true } bar) bar.LiftTopBarDown(null);
    }
}
