using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Scene;
using Engine.Timing;

/// <summary>Scrolls a material's distortion texture at a steady rate while its renderer draws.</summary>
public sealed class PDT_ScrollingUVs : Component
{
    public const string DistortProperty = "_Distort";

    public Vector2 uvAnimationRate = new(1f, 0f);
    public Material? materialToScroll;
    public Vector2 uvOffset;

    protected override void OnLateUpdate()
    {
        uvOffset += uvAnimationRate * Time.DeltaTime;
        if (Owner.GetComponent<Renderer>() is { Enabled: true }) materialToScroll?.SetTextureOffset(DistortProperty, uvOffset);
    }
}
