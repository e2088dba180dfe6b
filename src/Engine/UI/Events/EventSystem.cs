/*
 * Runs once per frame in the input phase: it collects the drawable UI items, feeds each touch
 * through press, drag and release, then handles hover, scroll and selection keys. Every pointer
 * keeps one PointerEventData between frames, which carries the press owner, drag target and click
 * history from one step to the next. Raycasts decide the hit object, and UiEvents finds and calls
 * the handlers at or above it. Touch 0 and the mouse share one pointer record, so hovering is
 * skipped in a frame where touch 0 is present.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;

namespace Engine.UI.Events;

/// <summary>
/// Turns raw touches into UI events each frame (input phase). Graphics are raycast front to back; each event
/// goes to the nearest handler on the hit object or above it. A drag starts once a pointer moves past
/// <see cref="DragThreshold"/> (half a centimetre at the screen's DPI); a press that turned into a drag is no click.
/// </summary>
public sealed class EventSystem : FrameSystem
{
    private const float DragThresholdCentimetres = 0.5f;
    private const double DoubleClickSeconds = 0.3;

    /// <summary>
    /// Entries outlive their touch, because the next press compares itself with the last one to
    /// count double clicks.
    /// </summary>
    private readonly Dictionary<int, PointerEventData> _pointers = [];
    /// <summary>
    /// Reused for every selection change, so a handler must not keep it for later.
    /// </summary>
    private readonly BaseEventData _selectionData = new();
    private readonly MoveEventData _moveData = new();
    private readonly List<UiDrawItem> _itemBuffer = [];
    /// <summary>
    /// Set only while Run is working; raycasts made at other times collect a fresh list.
    /// </summary>
    private List<UiDrawItem>? _frameItems;

    public static EventSystem? Current => Host.Current?.GetSystem<EventSystem>();

    /// <summary>Fixed drag threshold in pixels; null uses the DPI-based one.</summary>
    public float? DragThresholdOverride { get; set; }

    /// <summary>
    /// Converts centimetres to pixels through 2.54 cm per inch: 254 DPI gives 254 * 0.5 / 2.54 = 50
    /// pixels. The floor of one pixel stops a tiny or zero DPI from turning motionless presses into
    /// drags; the override bypasses that floor.
    /// </summary>
    public float DragThreshold => DragThresholdOverride ?? Math.Max(1f, Host.Dpi * DragThresholdCentimetres / 2.54f);

    public SceneObject? Selected { get; private set; }

    /// <summary>The pointers seen so far, by id (finger 0 is also the mouse).</summary>
    public IReadOnlyDictionary<int, PointerEventData> Pointers => _pointers;

    protected override FramePhase Phase => FramePhase.Input;

    public void SetSelected(SceneObject? target)
    {
        // Selecting the current object again sends no events. Below, Selected changes before
        // either callback, so OnDeselect already sees the new selection.
        if (target == Selected) return;
        var previous = Selected;
        Selected = target;
        _selectionData.Reset();
        UiEvents.Execute<IDeselectHandler>(previous, h => h.OnDeselect(_selectionData));
        UiEvents.Execute<ISelectHandler>(target, h => h.OnSelect(_selectionData));
    }

    /// <summary>The front-most raycast target under a screen point, if any.</summary>
    public RaycastHit? Raycast(Vector2 screenPoint)
    {
        // Asked every frame for the hover, so it walks the list itself rather than through the iterator below.
        var items = _frameItems ?? UiTree.CollectAll([]);
        // Walked from the end because the front-most items come last.
        for (var i = items.Count - 1; i >= 0; i--)
            if (IsHit(items[i], screenPoint)) return new RaycastHit(items[i].Graphic, items[i].Canvas);
        return null;
    }

    /// <summary>Every raycast target under a screen point, front to back.</summary>
    public IEnumerable<RaycastHit> RaycastAll(Vector2 screenPoint)
    {
        // As an iterator, this runs at the first enumeration rather than at the call, so that
        // moment decides which list is used.
        var items = _frameItems ?? UiTree.CollectAll([]);
        for (var i = items.Count - 1; i >= 0; i--)
            if (IsHit(items[i], screenPoint)) yield return new RaycastHit(items[i].Graphic, items[i].Canvas);
    }

    private static bool IsHit(UiDrawItem item, Vector2 screenPoint)
    {
        // A handler earlier in the frame may have destroyed a graphic that the frame's list still
        // holds.
        if (!item.BlocksRaycasts || !item.Graphic.RaycastTarget || item.Graphic.IsDestroyed) return false;
        if (item.Clip is { } clip && !clip.Contains(screenPoint)) return false;
        // A point that cannot be mapped into the item's plane gives null and counts as a miss.
        return UiSpace.ScreenToLocal(item.LocalToWorld, screenPoint) is { } local && item.Graphic.IsRaycastHit(local);
    }

    protected override void Run()
    {
        // One collection serves the whole frame, so graphics created by handlers can't be hit
        // until the next one.
        _frameItems = UiTree.CollectAll(_itemBuffer);
        try
        {
            var mouseTouched = false;
            foreach (var touch in InputState.Touches)
            {
                mouseTouched |= touch.Id == 0;
                Process(touch);
            }
            if (!mouseTouched) Hover(InputState.PointerPosition);
            if (InputState.Scroll != 0f) Scroll(InputState.PointerPosition, InputState.Scroll);
            Navigate();
        }
        finally
        {
            // Cleared even when a handler throws, so later raycasts don't read an outdated list.
            _frameItems = null;
        }
    }

    protected override void OnShutdown() => _pointers.Clear();

    private PointerEventData PointerFor(int id)
    {
        if (!_pointers.TryGetValue(id, out var data)) _pointers[id] = data = new PointerEventData { PointerId = id };
        return data;
    }

    private SceneObject? HitObject(Vector2 position) => Raycast(position)?.Graphic.Owner;

    private void Process(Touch touch)
    {
        var data = PointerFor(touch.Id);
        data.Reset();
        // The stored position belongs to the previous touch at this point; without the zero,
        // lifting at x = 100 and landing at x = 500 would report a 400-pixel move.
        data.Delta = touch.Phase == TouchPhase.Began ? Vector2.Zero : touch.Position - data.Position;
        data.Position = touch.Position;
        var hit = HitObject(touch.Position);
        data.CurrentTarget = hit;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press(data, hit);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                // A touch whose Began was not seen still gets a full press before any drag
                // handling.
                if (!data.IsPressed) Press(data, hit);
                UpdateEnterExit(data, hit);
                UpdateDrag(data);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                // A cancelled touch still gets its up and end-drag events, but never a click.
                if (data.IsPressed) Release(data, hit, touch.Phase == TouchPhase.Ended);
                UpdateEnterExit(data, null);
                break;
        }
    }

    private void Press(PointerEventData data, SceneObject? hit)
    {
        data.IsPressed = true;
        data.PressPosition = data.Position;
        data.EligibleForClick = true;
        data.Dragging = false;
        UpdateEnterExit(data, hit);

        // Without a down handler, the nearest click handler owns the press, so that Release has an
        // object to match.
        var press = UiEvents.ExecuteHierarchy<IPointerDownHandler>(hit, h => h.OnPointerDown(data))
            ?? UiEvents.FindHandler<IPointerClickHandler>(hit);
        var now = Time.RealTimeSinceStart;
        // Must run before PointerPress is overwritten, since it still names the previous press's
        // object. After a click at 10.0 s, a press on the same object at 10.2 s counts 2, and one
        // at 10.4 s starts again at 1.
        data.ClickCount = press != null && press == data.PointerPress && now - data.ClickTime < DoubleClickSeconds ? data.ClickCount + 1 : 1;
        data.PointerPress = press;
        data.RawPointerPress = hit;

        // Pressing where nothing selectable lies at or above the hit clears the selection.
        SetSelected(UiEvents.FindHandler<ISelectHandler>(hit));

        // Fixed for the whole press, so a drag stays with its target even when the pointer leaves
        // it.
        data.PointerDrag = UiEvents.FindHandler<IDragHandler>(hit);
        UiEvents.Execute<IInitializePotentialDragHandler>(data.PointerDrag, h => h.OnInitializePotentialDrag(data));
    }

    private void UpdateDrag(PointerEventData data)
    {
        if (data.PointerDrag == null) return;
        // Measured from the press point, so slow movement adds up across frames.
        if (!data.Dragging && Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold)
        {
            UiEvents.Execute<IBeginDragHandler>(data.PointerDrag, h => h.OnBeginDrag(data));
            data.Dragging = true;
            data.EligibleForClick = false;
            // When a list takes over a drag that began on a button, the button gets its up event
            // now; clearing PointerPress keeps Release from sending a second. An object that owns
            // both press and drag stays pressed until release.
            if (data.PointerPress != data.PointerDrag)
            {
                UiEvents.Execute<IPointerUpHandler>(data.PointerPress, h => h.OnPointerUp(data));
                data.PointerPress = null;
            }
        }
        // The frame that crosses the threshold also sends OnDrag, carrying only that frame's
        // movement. A resting finger sends none.
        if (data.Dragging && data.Delta != Vector2.Zero)
            UiEvents.Execute<IDragHandler>(data.PointerDrag, h => h.OnDrag(data));
    }

    private void Release(PointerEventData data, SceneObject? hit, bool ended)
    {
        UiEvents.Execute<IPointerUpHandler>(data.PointerPress, h => h.OnPointerUp(data));
        var clickTarget = UiEvents.FindHandler<IPointerClickHandler>(hit);
        // The click handler is looked up again under the release point, so sliding off the pressed
        // object before lifting gives no click.
        if (ended && data.PointerPress != null && data.PointerPress == clickTarget && data.EligibleForClick)
        {
            UiEvents.Execute<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(data));
            data.ClickTime = Time.RealTimeSinceStart;
        }
        if (data.Dragging) UiEvents.Execute<IEndDragHandler>(data.PointerDrag, h => h.OnEndDrag(data));
        // PointerPress is left in place for the next press's double-click check.
        data.IsPressed = false;
        data.Dragging = false;
        data.PointerDrag = null;
        data.EligibleForClick = false;
    }

    /// <summary>Hands the arrow keys and Tab to the selected object, which moves the selection on.</summary>
    private void Navigate()
    {
        // At most one move is sent per frame, with Tab taking precedence over the arrows.
        if (Selected == null) return;
        if (InputState.IsKeyPressed(Key.Tab))
            Move(InputState.IsKeyHeld(Key.LeftShift) ? MoveDirection.Up : MoveDirection.Down, tabbed: true);
        else if (InputState.IsKeyPressed(Key.Up)) Move(MoveDirection.Up, tabbed: false);
        else if (InputState.IsKeyPressed(Key.Down)) Move(MoveDirection.Down, tabbed: false);
        else if (InputState.IsKeyPressed(Key.Left)) Move(MoveDirection.Left, tabbed: false);
        else if (InputState.IsKeyPressed(Key.Right)) Move(MoveDirection.Right, tabbed: false);
    }

    private void Move(MoveDirection direction, bool tabbed)
    {
        _moveData.Reset();
        _moveData.Direction = direction;
        _moveData.Tabbed = tabbed;
        UiEvents.Execute<IMoveHandler>(Selected, h => h.OnMove(_moveData));
    }

    private void Hover(Vector2 position)
    {
        var data = PointerFor(0);
        // A press in progress owns this record; moving its position here would spoil the next drag
        // delta.
        if (data.IsPressed) return;
        data.Delta = position - data.Position;
        data.Position = position;
        var hit = HitObject(position);
        data.CurrentTarget = hit;
        UpdateEnterExit(data, hit);
    }

    private void Scroll(Vector2 position, float amount)
    {
        var data = PointerFor(0);
        data.Reset();
        data.ScrollDelta = new Vector2(0, amount);
        UiEvents.ExecuteHierarchy<IScrollHandler>(HitObject(position), h => h.OnScroll(data));
    }

    /// <summary>Exits objects the pointer left and enters those it reached, leaving shared ancestors alone.</summary>
    private static void UpdateEnterExit(PointerEventData data, SceneObject? target)
    {
        // The hover asks every frame; only a change pays for the walk (and the closures it captures).
        if (data.PointerEnter != target) MoveEnter(data, target);
    }

    private static void MoveEnter(PointerEventData data, SceneObject? target)
    {
        // Moving from button A to sibling B inside panel P compares A, P, root with B, P, root: A
        // exits, B enters, and P and root hear nothing.
        var oldChain = Ancestry(data.PointerEnter);
        var newChain = Ancestry(target);
        foreach (var left in oldChain.Where(o => !newChain.Contains(o)))
            UiEvents.Execute<IPointerExitHandler>(left, h => h.OnPointerExit(data));
        // Switched between the two loops, so exit handlers still see the old object and enter
        // handlers the new one.
        data.PointerEnter = target;
        foreach (var entered in newChain.Where(o => !oldChain.Contains(o)))
            UiEvents.Execute<IPointerEnterHandler>(entered, h => h.OnPointerEnter(data));
    }

    /// <summary>
    /// Lists the start object first and the root last; null gives an empty chain, which makes every
    /// old object exit.
    /// </summary>
    private static List<SceneObject> Ancestry(SceneObject? start)
    {
        var chain = new List<SceneObject>();
        for (var o = start; o != null; o = o.Parent) chain.Add(o);
        return chain;
    }
}
