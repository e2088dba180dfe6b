using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Timing;
using Engine.UI.Events;

namespace Engine.UI.Widgets;

/// <summary>
/// Moves a content rectangle inside a viewport by drags and the mouse wheel, horizontally, vertically or both,
/// with inertia after a fling and an elastic or clamped edge. The content is a child of the viewport (by default
/// this object). Positions are the content's anchored position; normalised positions run 0 to 1 (left to right,
/// bottom to top). The drag handlers are public and virtual so another component can forward a drag here and a
/// subclass can add to them.
/// </summary>
public class ScrollView : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float StopSpeed = 1f;

    private Vector2 _velocity;
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    private Vector2 _previousPosition;
    private Rect _previousViewBounds;
    private Rect _previousContentBounds;
    private bool _hasPrevious;
    private bool _scrolling;
    private Scrollbar? _horizontalScrollbar;
    private Scrollbar? _verticalScrollbar;
    private readonly Dictionary<Scrollbar, Action<float>> _scrollbarListeners = [];

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Roughly the seconds an elastic edge takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a fling keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units moved per notch of the mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 30f;

    public Scrollbar? HorizontalScrollbar
    {
        get => _horizontalScrollbar;
        set => _horizontalScrollbar = Attach(_horizontalScrollbar, value, v => HorizontalNormalizedPosition = v);
    }

    public Scrollbar? VerticalScrollbar
    {
        get => _verticalScrollbar;
        set => _verticalScrollbar = Attach(_verticalScrollbar, value, v => VerticalNormalizedPosition = v);
    }

    /// <summary>Raised after the content moved (or the view or content changed size), with the normalised position.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Units per second the content is moving at.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool IsDragging { get; private set; }

    /// <summary>Whether the content is being dragged, flung or is springing back from an edge.</summary>
    public bool IsMoving => IsDragging || _velocity != Vector2.Zero || (Content != null && CalculateOffset(Vector2.Zero) != Vector2.Zero);

    public RectTransform ViewRect => Viewport ?? Transform as RectTransform
        ?? throw new InvalidOperationException($"{Owner.Path}: a scroll view needs a RectTransform.");

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>The viewport's rectangle in its own space.</summary>
    public Rect ViewBounds => ViewRect.Rect;

    /// <summary>The content's box in the viewport's space; content smaller than the view counts as the view's size, kept at its pivot.</summary>
    public Rect ContentBounds
    {
        get
        {
            if (Content == null) return Rect.Empty;
            var toView = Content.LocalToWorld * ViewRect.WorldToLocal;
            var r = Content.Rect;
            var a = Vector3.Transform(new Vector3(r.X, r.Y, 0), toView);
            var b = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), toView);
            var min = Vector2.Min(new(a.X, a.Y), new(b.X, b.Y));
            var max = Vector2.Max(new(a.X, a.Y), new(b.X, b.Y));
            var size = max - min;
            var centre = (min + max) * 0.5f;
            var view = ViewBounds.Size;
            var pivot = Content.Pivot;
            if (view.X > size.X)
            {
                centre.X -= (view.X - size.X) * (pivot.X - 0.5f);
                size.X = view.X;
            }
            if (view.Y > size.Y)
            {
                centre.Y -= (view.Y - size.Y) * (pivot.Y - 0.5f);
                size.Y = view.Y;
            }
            return new Rect(centre.X - size.X * 0.5f, centre.Y - size.Y * 0.5f, size.X, size.Y);
        }
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null || ViewRect.ScreenToLocal(eventData.Position) is not { } local) return;
        _pointerStartLocal = local;
        _contentStartPosition = Content.AnchoredPosition;
        IsDragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || !IsActiveAndEnabled || Content == null || ViewRect.ScreenToLocal(eventData.Position) is not { } local) return;
        var position = _contentStartPosition + (local - _pointerStartLocal);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            var view = ViewBounds.Size;
            if (offset.X != 0) position.X -= Springs.RubberDelta(offset.X, view.X);
            if (offset.Y != 0) position.Y -= Springs.RubberDelta(offset.Y, view.Y);
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        // Wheel up shows what is above: the content moves down.
        var delta = new Vector2(eventData.ScrollDelta.X, -eventData.ScrollDelta.Y);
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        else if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (MovementType == ScrollMovement.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
        _scrolling = true;
        eventData.Use();
    }

    /// <summary>Moves the content, on the axes that scroll.</summary>
    protected void SetContentPosition(Vector2 position)
    {
        if (Content == null) return;
        var current = Content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position != current) Content.AnchoredPosition = position;
    }

    /// <summary>How far the content must move (after moving it by <paramref name="delta"/>) to be back inside its edges.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted || Content == null) return Vector2.Zero;
        var view = ViewBounds;
        var content = ContentBounds;
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            var minOffset = view.X - (content.X + delta.X);
            var maxOffset = view.XMax - (content.XMax + delta.X);
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (Vertical)
        {
            var minOffset = view.Y - (content.Y + delta.Y);
            var maxOffset = view.YMax - (content.YMax + delta.Y);
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    protected override void OnEnable() => _hasPrevious = false;

    protected override void OnDisable()
    {
        IsDragging = false;
        _velocity = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        if (Content == null) return;
        var deltaTime = Time.UnscaledDeltaTime;
        if (deltaTime > 0)
        {
            var offset = CalculateOffset(Vector2.Zero);
            if (!IsDragging && (offset != Vector2.Zero || _velocity != Vector2.Zero)) Glide(offset, deltaTime);
            if (IsDragging && Inertia)
            {
                var dragVelocity = (Content.AnchoredPosition - _previousPosition) / deltaTime;
                _velocity = Vector2.Lerp(_velocity, dragVelocity, Math.Min(1f, deltaTime * 10));
            }
        }
        var viewBounds = ViewBounds;
        var contentBounds = ContentBounds;
        var position = Content.AnchoredPosition;
        if (!_hasPrevious || viewBounds != _previousViewBounds || contentBounds != _previousContentBounds || position != _previousPosition)
        {
            UpdateScrollbars();
            OnValueChanged.Invoke(NormalizedPosition);
            _previousViewBounds = viewBounds;
            _previousContentBounds = contentBounds;
            _previousPosition = position;
            _hasPrevious = true;
        }
        _scrolling = false;
    }

    /// <summary>One frame of free movement: springing back from an edge, or coasting on a fling.</summary>
    private void Glide(Vector2 offset, float deltaTime)
    {
        var position = Content!.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var current = axis == 0 ? position.X : position.Y;
            var edge = axis == 0 ? offset.X : offset.Y;
            var speed = axis == 0 ? _velocity.X : _velocity.Y;
            if (MovementType == ScrollMovement.Elastic && edge != 0)
            {
                var smoothTime = _scrolling ? Elasticity * 3 : Elasticity;
                current = Springs.SmoothDamp(current, current + edge, ref speed, smoothTime, deltaTime);
                if (MathF.Abs(speed) < StopSpeed) speed = 0;
            }
            else if (Inertia)
            {
                speed *= MathF.Pow(DecelerationRate, deltaTime);
                if (MathF.Abs(speed) < StopSpeed) speed = 0;
                current += speed * deltaTime;
            }
            else speed = 0;
            if (axis == 0)
            {
                position.X = current;
                _velocity.X = speed;
            }
            else
            {
                position.Y = current;
                _velocity.Y = speed;
            }
        }
        if (MovementType == ScrollMovement.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    private float GetNormalizedPosition(int axis)
    {
        var view = ViewBounds;
        var content = ContentBounds;
        var contentMin = axis == 0 ? content.X : content.Y;
        var viewMin = axis == 0 ? view.X : view.Y;
        var hidden = (axis == 0 ? content.Width - view.Width : content.Height - view.Height);
        if (hidden <= 0.001f) return viewMin > contentMin + 0.001f ? 1 : 0;
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content == null) return;
        var view = ViewBounds;
        var content = ContentBounds;
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        var wantedMin = (axis == 0 ? view.X : view.Y) - value * hidden;
        var shift = wantedMin - (axis == 0 ? content.X : content.Y);
        if (MathF.Abs(shift) <= 0.01f) return;
        var position = Content.AnchoredPosition;
        Content.AnchoredPosition = axis == 0 ? position with { X = position.X + shift } : position with { Y = position.Y + shift };
        _velocity = axis == 0 ? _velocity with { X = 0 } : _velocity with { Y = 0 };
    }

    /// <summary>Swaps the scrollbar on an axis; a drag on the bar moves the content.</summary>
    private Scrollbar? Attach(Scrollbar? old, Scrollbar? bar, Action<float> move)
    {
        if (old != null && _scrollbarListeners.Remove(old, out var listener)) old.OnValueChanged.RemoveListener(listener);
        if (bar != null)
        {
            _scrollbarListeners[bar] = move;
            bar.OnValueChanged.AddListener(move);
        }
        return bar;
    }

    private void UpdateScrollbars()
    {
        var view = ViewBounds;
        var content = ContentBounds;
        HorizontalScrollbar?.Show(content.Width > 0 ? Math.Clamp(view.Width / content.Width, 0f, 1f) : 1f, HorizontalNormalizedPosition);
        VerticalScrollbar?.Show(content.Height > 0 ? Math.Clamp(view.Height / content.Height, 0f, 1f) : 1f, VerticalNormalizedPosition);
    }
}
