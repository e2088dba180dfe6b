using System.Numerics;
using Engine.UI.Events;

namespace Engine.UI.Widgets;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> picked by pressing or dragging along a track.
/// The fill stretches from the start to the value and the handle sits at the value; both hang in their parents'
/// rectangles (the fill area and the handle's slide area). Press, release, select and deselect come from
/// <see cref="Selectable"/>, so components beside it hear them too.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    private float _min;
    private float _max = 1;
    private float _value;
    private bool _wholeNumbers;
    private SlideDirection _direction = SlideDirection.LeftToRight;
    private Vector2 _grabOffset;

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public SlideDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            ShowValue();
        }
    }

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(_max - _min) < 1e-6f ? 0 : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * value;
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable()) return;
        // Pressing the handle keeps it under the finger where it was taken; pressing the track jumps to the finger.
        _grabOffset = HandleRect != null && HandleRect.ContainsScreenPoint(eventData.Position) && HandleRect.ScreenToLocal(eventData.Position) is { } local
            ? local - HandleRect.Rect.Center
            : Vector2.Zero;
        MoveTo(eventData.Position);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) MoveTo(eventData.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private bool Horizontal => _direction is SlideDirection.LeftToRight or SlideDirection.RightToLeft;

    private bool Reversed => _direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    /// <summary>The track the pointer is measured against: the handle's slide area, else the fill area.</summary>
    private RectTransform? Track => HandleRect?.ParentRect ?? FillRect?.ParentRect;

    private void MoveTo(Vector2 screenPoint)
    {
        if (Track is not { } track || track.ScreenToLocal(screenPoint) is not { } local) return;
        local -= _grabOffset;
        var rect = track.Rect;
        var length = Horizontal ? rect.Width : rect.Height;
        if (length <= 0) return;
        var share = Math.Clamp(((Horizontal ? local.X - rect.X : local.Y - rect.Y)) / length, 0f, 1f);
        NormalizedValue = Reversed ? 1 - share : share;
    }

    private float Clamp(float value)
    {
        var low = Math.Min(_min, _max);
        var high = Math.Max(_min, _max);
        value = Math.Clamp(float.IsFinite(value) ? value : low, low, high);
        return _wholeNumbers ? MathF.Round(value) : value;
    }

    private void Set(float value, bool notify)
    {
        value = Clamp(value);
        var changed = value != _value;
        _value = value;
        ShowValue();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private void ShowValue()
    {
        var share = NormalizedValue;
        var axis = Horizontal ? 0 : 1;
        if (FillRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (Reversed) SetAxis(ref min, axis, 1 - share);
            else SetAxis(ref max, axis, share);
            if (FillRect.AnchorMin != min || FillRect.AnchorMax != max) FillRect.Set(min, max, FillRect.Pivot, Vector2.Zero, Vector2.Zero);
        }
        if (HandleRect != null)
        {
            var at = Reversed ? 1 - share : share;
            Vector2 min = HandleRect.AnchorMin, max = HandleRect.AnchorMax;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            if (HandleRect.AnchorMin != min || HandleRect.AnchorMax != max) HandleRect.Set(min, max, HandleRect.Pivot, HandleRect.AnchoredPosition, HandleRect.SizeDelta);
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
