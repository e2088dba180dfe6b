using System.Numerics;
using Engine.Graphics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Something drawn in a canvas: it has a colour, an optional material and may be a raycast target.
/// Graphics draw in hierarchy order, each before its children, unless a child is drawn behind its parent.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour multiplied in, owned by transitions (button tints) so they leave <see cref="Color"/> alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public Material Material { get; set; } = Material.Default;

    /// <summary>
    /// Drawn before its parent's own graphics and outside the parent's masks, as a drop shadow lies under its panel.
    /// </summary>
    public bool BehindParent { get; set; }

    /// <summary>Whether pointer raycasts can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Owner.Path}: UI graphics need a RectTransform.");

    public Canvas? Canvas => Owner.GetComponentInActiveAncestor<Canvas>();

    /// <summary>Emits this graphic's quads.</summary>
    protected internal abstract void Draw(UiDrawContext context);

    /// <summary>Whether a point in local space (relative to the pivot, y up) counts as a hit.</summary>
    protected internal virtual bool IsRaycastHit(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);

    protected override void OnEnable() => UiSystems.EnsureRunning();
}
