using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

/// <summary>The next-match hub: one slide, with the hub's 3D scene lifted into the top view while the page shows.</summary>
public sealed class NextMatch_Page : BriskoPage
{
    public const string TitleTerm = "Matches/NextMatch/NextMatch";

    /// <summary>The hub's 3D scene; it goes with the page.</summary>
    public SceneObject? nextMatchMainObject;

    /// <summary>The pictures the stage films into; they go with the page.</summary>
    public List<RenderTexture> standTextures = [];

    public override string GetPageName() => LocalizeHelper.Translate(TitleTerm);

    protected override void OnEnable()
    {
        if (nextMatchMainObject is null || !PageManager.IsInstantiated) return;
        KelvoHelper.SetModalInTopView(nextMatchMainObject, false);
        if (nextMatchMainObject.Transform is RectTransform rect) rect.SizeDelta = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        nextMatchMainObject?.Destroy();
        nextMatchMainObject = null;
    }

    protected override void OnDestroy()
    {
        foreach (var texture in standTextures) texture.Dispose();
        standTextures.Clear();
    }
}
