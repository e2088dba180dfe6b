/// <summary>Redesigns one of the club's three kits on a footballer; the top bar shows no title.</summary>
public sealed class KitSelection_Page : BriskoPage
{
    /// <summary>The page option naming the kit (a <see cref="KitSelection_Slide.KIT_TYPE"/> number); without it the first kit.</summary>
    public const string OPTS_KIT_TYPE = "primary";

    public enum Slides
    {
        Empty = 1,
    }

    public KitSelection_Slide slide = null!;

    /// <summary>The footballer's stage outside the canvas and the picture it is filmed into; they go with the page.</summary>
    public Engine.Scene.SceneObject? stage;
    public Engine.Graphics.RenderTexture? modelTexture;

    public override string GetPageName() => "";

    protected override void OnDestroy()
    {
        stage?.Destroy();
        stage = null;
        modelTexture?.Dispose();
        modelTexture = null;
    }
}
