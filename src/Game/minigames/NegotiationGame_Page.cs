using Engine.Scene;

/// <summary>The sponsor negotiation's page; its one slide is the handshake game.</summary>
public sealed class NegotiationGame_Page : BriskoPage
{
    /// <summary>An overlay lifted into the top view while the page is up; none is set today.</summary>
    public SceneObject? uiOverlay;

    public override string GetPageName() => LocalizeHelper.Get("Clubs/Finances/Sponsor");

    protected override void OnEnable()
    {
        base.OnEnable();
        if (uiOverlay is not null) KelvoHelper.SetModalInTopView(uiOverlay, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (uiOverlay is not null) uiOverlay.Destroy();
        if (PageManager.IsInstantiated && PageManager.Instance.GetTopBar() is { IsTopBarUp: true } bar) bar.LiftTopBarDown(null);
    }
}
