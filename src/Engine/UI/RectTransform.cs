using System.Numerics;
using Engine.Graphics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Placement of a UI element inside its parent's rectangle. Anchors (0..1 of the parent, (0,0) bottom-left)
/// fix where the element hangs; the pivot (0..1 of itself) is the point that sits at the anchored position;
/// the size is the anchors' span plus <see cref="SizeDelta"/>. Local y grows upwards. Any change re-lays out
/// this element and, when its size moved, everything below it at once.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Rect _rect = new(-50f, -50f, 100f, 100f);
    private bool _applying;

    /// <summary>Moves whenever this element's computed rectangle changes size or place; graphics compare it.</summary>
    public int LayoutVersion { get; private set; }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { _anchorMin = value; Recalculate(); }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { _anchorMax = value; Recalculate(); }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set { _pivot = value; Recalculate(); }
    }

    /// <summary>Where the pivot sits relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set { _anchoredPosition = value; Recalculate(); }
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { _sizeDelta = value; Recalculate(); }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect Rect => _rect;

    public Vector2 Size => _rect.Size;

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offsetMax = OffsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offsetMin = OffsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>Sets anchors, pivot, position and size in one go, laying out once.</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _pivot = pivot;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        Recalculate();
    }

    public void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        _sizeDelta = offsetMax - offsetMin;
        _anchoredPosition = offsetMin + _sizeDelta * _pivot;
        Recalculate();
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
    }

    /// <summary>Sets the size along the anchors (as a fixed size when the anchors meet).</summary>
    public void SetSize(Vector2 size)
    {
        var parent = ParentSize();
        _sizeDelta = size - (_anchorMax - _anchorMin) * parent;
        Recalculate();
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var m = LocalToWorld;
        return
        [
            Vector3.Transform(new Vector3(_rect.X, _rect.Y, 0), m),
            Vector3.Transform(new Vector3(_rect.X, _rect.YMax, 0), m),
            Vector3.Transform(new Vector3(_rect.XMax, _rect.YMax, 0), m),
            Vector3.Transform(new Vector3(_rect.XMax, _rect.Y, 0), m),
        ];
    }

    /// <summary>The screen box (pixels, top-left origin) of this element; exact when it is not rotated.</summary>
    public Rect ScreenRect => UiSpace.ScreenBounds(LocalToWorld, _rect);

    /// <summary>Whether a screen point (pixels, top-left origin) falls inside this element's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => UiSpace.Contains(LocalToWorld, _rect, screenPoint);

    /// <summary>A screen point in this element's local space (relative to the pivot, y up); null when edge-on.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) => UiSpace.ScreenToLocal(LocalToWorld, screenPoint);

    protected override void OnChanged()
    {
        if (_applying) return;
        // Someone moved the local position directly: keep it by deriving the anchored position from it.
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        var anchored = local - AnchorReference();
        if (anchored != _anchoredPosition)
        {
            _anchoredPosition = anchored;
            LayoutVersion++;
        }
    }

    protected override void OnParentChanged()
    {
        // A new parent keeps the anchored position; keeping world placement already went through OnChanged.
        _applying = true;
        try
        {
            base.OnParentChanged();
        }
        finally
        {
            _applying = false;
        }
        Recalculate();
    }

    /// <summary>Recomputes the rectangle and local position from the parent; cascades to children if the size moved.</summary>
    internal void Recalculate()
    {
        var parent = ParentSize();
        var size = (_anchorMax - _anchorMin) * parent + _sizeDelta;
        var rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        var position = AnchorReference() + _anchoredPosition;
        // Children stand relative to this rect's corner, which a new pivot moves as much as a new size does.
        var rectChanged = rect.Size != _rect.Size || rect.Min != _rect.Min;
        _rect = rect;
        _applying = true;
        try
        {
            if (new Vector2(LocalPosition.X, LocalPosition.Y) != position)
                LocalPosition = new Vector3(position, LocalPosition.Z);
        }
        finally
        {
            _applying = false;
        }
        LayoutVersion++;
        if (!rectChanged) return;
        foreach (var child in Owner.Children)
            if (child.Transform is RectTransform childRect) childRect.Recalculate();
    }

    private Vector2 ParentSize() => ParentRect?.Size ?? Vector2.Zero;

    /// <summary>The point in the parent's space the anchored position is measured from.</summary>
    private Vector2 AnchorReference()
    {
        if (ParentRect is not { } parent) return Vector2.Zero;
        var p = parent.Rect;
        var anchor = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return p.Min + p.Size * anchor;
    }
}
