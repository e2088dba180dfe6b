using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Input;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// A drag handle over its object's rectangle: a press that the main camera's ray meets on the box starts a
/// drag, the thumb follows the pointer inside the box (held on a locked axis) and the normalised point is
/// reported; a coordinate of 1 sits at the box's minimum and 0 one width above it.
/// </summary>
public sealed class Draggable : Component
{
    /// <summary>How far the ray looks, in canvas units (the page camera stands well in front of the canvas).</summary>
    public const float RayLength = 1000f;

    private const float Depth = 20f;
    private const float Thickness = 10f;

    public bool fixX;
    public bool fixY;
    public Transform thumb = null!;
    public Action<Vector3>? OnDrag;
    public bool dragging;

    public BoxCollider box = null!;

    protected override void OnUpdate()
    {
        Fit();
        if (InputState.PointerPressed)
        {
            dragging = Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(InputState.PointerPosition), out var hit, RayLength)
                                                 && hit.Collider == box;
        }
        else if (InputState.PointerReleased)
        {
            dragging = false;
            return;
        }
        if (!dragging || !InputState.PointerHeld || Camera.Main is not { } main) return;
        var bounds = box.WorldBounds;
        var pointer = main.ScreenPointToRay(InputState.PointerPosition).Origin;
        SetThumbPosition(Vector3.Clamp(pointer, bounds.Min, bounds.Max));
        var width = bounds.Size.X;
        OnDrag?.Invoke(Vector3.One - (thumb.Position - bounds.Min) / width);
    }

    /// <summary>Moves the thumb to a normalised point, the inverse of the drag's mapping.</summary>
    public void SetDragPoint(Vector3 point)
    {
        Fit();
        var bounds = box.WorldBounds;
        SetThumbPosition(bounds.Min + (Vector3.One - point) * bounds.Size.X);
    }

    public void SetThumbPosition(Vector3 p)
    {
        var current = thumb.Position;
        thumb.Position = new Vector3(fixX ? current.X : p.X, fixY ? current.Y : p.Y, current.Z);
    }

    private void Fit()
    {
        if (Transform is not RectTransform rect || box is null) return;
        var area = rect.Rect;
        var centre = new Vector3(area.Center, Depth);
        var size = new Vector3(area.Size, Thickness);
        if (box.Center != centre) box.Center = centre;
        if (box.Size != size) box.Size = size;
    }
}
