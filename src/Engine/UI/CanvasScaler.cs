using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Scales a root canvas from a reference resolution (1080×1920 portrait): the factor blends the width and
/// height ratios (logarithmically) by <see cref="HeightWeight"/>, 0 = width, 1 = height.
/// </summary>
public sealed class CanvasScaler : Component
{
    public System.Numerics.Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    public float HeightWeight { get; set; }

    /// <summary>The factor for an area of the given size in pixels.</summary>
    public float FactorFor(float width, float height)
    {
        if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0 || width <= 0 || height <= 0) return 1f;
        var weight = Math.Clamp(HeightWeight, 0f, 1f);
        var logWidth = MathF.Log2(width / ReferenceResolution.X);
        var logHeight = MathF.Log2(height / ReferenceResolution.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * weight);
    }

    protected override void OnEnable() => Apply();

    internal void Apply()
    {
        if (Owner.GetComponent<Canvas>() is not { IsRootCanvas: true } canvas) return;
        var area = canvas.PixelArea;
        var factor = FactorFor(area.Width, area.Height);
        if (MathF.Abs(canvas.ScaleFactor - factor) > 1e-6f) canvas.ScaleFactor = factor;
        else canvas.UpdateRootPlacement();
    }
}
