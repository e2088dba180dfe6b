using Engine.Graphics;
using Engine.Scene;

/// <summary>The club's stadium page: one slide over the 3D stadium, filmed on a stage of its own; the top bar shows no title.</summary>
public sealed class ClubStadium_Page : BriskoPage
{
    public ClubStadium_Slide slide = null!;

    /// <summary>The stadium's stage outside the canvas and the picture it is filmed into; they go with the page.</summary>
    public SceneObject? stage;
    public RenderTexture? stadiumTexture;

    public override string GetPageName() => "";

    protected override void OnEnable() => ShowLoadingOverlay();

    protected override void OnDestroy()
    {
        stage?.Destroy();
        stage = null;
        stadiumTexture?.Dispose();
        stadiumTexture = null;
    }
}
