using System.Numerics;
using Engine.Scene;
using Engine.UI.Events;

namespace Engine.UI.Widgets;

/// <summary>
/// A track with a handle whose length shows how much of the content is in view and whose place shows the scroll
/// position (0 to 1). Dragging the handle, or pressing the track, changes the value.
/// </summary>
public sealed class Scrollbar : Component, IPointerDownHandler, IDragHandler
{
    private float _value;
    private float _size = 0.2f;
    private Vector2 _grabOffset;

    public RectTransform? Handle { get; set; }

    public SlideDirection Direction { get; set; } = SlideDirection.BottomToTop;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's length as a share of the track.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = Math.Clamp(value, 0f, 1f);
            PlaceHandle();
        }
    }

    public UiEvent<float> OnValueChanged { get; } = new();

    private RectTransform Track => (RectTransform)Transform;

    private int AxisIndex => Direction is SlideDirection.LeftToRight or SlideDirection.RightToLeft ? 0 : 1;

    private bool Reversed => Direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    /// <summary>Shows a size and value from the scroll view without reporting them back.</summary>
    internal void Show(float size, float value)
    {
        _size = size;
        Set(value, notify: false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Handle == null || Track.ScreenToLocal(eventData.Position) is not { } local) return;
        _grabOffset = Handle.ContainsScreenPoint(eventData.Position) && Handle.ScreenToLocal(eventData.Position) is { } onHandle
            ? onHandle - Handle.Rect.Center
            : Vector2.Zero;
        MoveTo(local);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Track.ScreenToLocal(eventData.Position) is { } local) MoveTo(local);
    }

    protected override void OnEnable() => PlaceHandle();

    /// <summary>Puts the handle's centre (less where it was grabbed) at a point of the track.</summary>
    private void MoveTo(Vector2 local)
    {
        var rect = Track.Rect;
        var axis = AxisIndex;
        var length = axis == 0 ? rect.Width : rect.Height;
        var free = length * (1 - _size);
        if (free <= 0) return;
        var along = (axis == 0 ? local.X - _grabOffset.X - rect.X : local.Y - _grabOffset.Y - rect.Y) - length * _size * 0.5f;
        var value = Math.Clamp(along / free, 0f, 1f);
        Set(Reversed ? 1 - value : value, notify: true);
    }

    private void Set(float value, bool notify)
    {
        value = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
        var changed = MathF.Abs(value - _value) > 1e-6f;
        _value = value;
        PlaceHandle();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private void PlaceHandle()
    {
        if (Handle == null) return;
        var start = (Reversed ? 1 - _value : _value) * (1 - _size);
        var min = AxisIndex == 0 ? new Vector2(start, 0) : new Vector2(0, start);
        var max = AxisIndex == 0 ? new Vector2(start + _size, 1) : new Vector2(1, start + _size);
        if (Handle.AnchorMin == min && Handle.AnchorMax == max) return;
        Handle.Set(min, max, Handle.Pivot, Vector2.Zero, Vector2.Zero);
    }
}
