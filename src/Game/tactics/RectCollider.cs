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

    private BoxCollider _box = null!;

    protected override void OnCreate() => _box = Owner.GetComponent<BoxCollider>() ?? Owner.AddComponent<BoxCollider>();

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (Transform is not RectTransform rect) return;
        var area = rect.Rect;
        var centre = new Vector3(area.Center, depth);
        var size = new Vector3(area.Size + margin * 2f, Thickness);
        if (_box.Center != centre) _box.Center = centre;
        if (_box.Size != size) _box.Size = size;
    }
}
