using System.Numerics;
using Engine.Graphics.Physics;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// A box collider that follows its object's rectangle (grown by a margin), standing a little in front of the
/// canvas so that a ray from the page camera through the pointer meets it.
/// </summary>
public sealed class RectCollider : Component
{
    /// <summary>How far in front of the canvas the box's middle stands, and how deep it is.</summary>
    public float depth = 20f;

    public const float Thickness = 10f;

    public Vector2 margin;

    /// <summary>The box it keeps fitted, on the same object.</summary>
    public BoxCollider box = null!;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        // Marking sets the box just after adding the component, which enables it first.
        if (Transform is not RectTransform rect || box is null) return;
        var area = rect.Rect;
        var centre = new Vector3(area.Center, depth);
        var size = new Vector3(area.Size + margin * 2f, Thickness);
        if (box.Center != centre) box.Center = centre;
        if (box.Size != size) box.Size = size;
    }
}
