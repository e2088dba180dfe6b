using System.Numerics;
using Engine.Device;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Widgets;

/// <summary>
/// The click of a button inside a scrolling list or a swipe area: it takes over the toolkit button's click,
/// passes every drag on to the nearest scroll view and swipe area above it, drops the click once the finger
/// moved more than half a centimetre, and counts clicks within 0.1 s of each other once.
/// </summary>
public sealed class ButtonClickBehaviour : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IDragHandler,
    IBeginDragHandler, IEndDragHandler
{
    public const float ANTI_DOUBLE_CLICK_TIMER = 0.1f;

    /// <summary>Centimetres of finger travel that turn a press into a drag.</summary>
    public const float MAX_DISTANCE_DRAG_CANCEL = 0.5f;

    private const float InchesPerCentimetre = 0.393701f;

    public Button? buttonComponent;

    public Action? OnButtonClick;

    public Action? OnButtonDown;

    /// <summary>Raised on release or when the pointer leaves.</summary>
    public Action? OnButtonUp;

    /// <summary>Raised on every press, after the rest of the press handling.</summary>
    public Action<PointerEventData>? OnOnPointerDown;

    public Action<PointerEventData>? OnOnDrag;

    public bool antiDoubleClickTimerOn;

    private bool _isInteractable = true;

    public bool scrollRectSearchDone;

    public bool customSwipeSearchDone;

    /// <summary>The current touch moved too far to be a click; stays set until the next press.</summary>
    public bool dragThresholdExceeded;

    public Vector2 pointerStartPosition;

    /// <summary>The drag distance in pixels at the screen's DPI.</summary>
    public float maxDistanceForDragAndClick;

    public ScrollView? parentScrollRect;

    public CustomSwipe? parentCustomSwipe;

    public bool isInteractable
    {
        get => _isInteractable;
        set
        {
            _isInteractable = value;
            if (buttonComponent is not null) buttonComponent.Interactable = value;
        }
    }

    private bool Responds => _isInteractable && !antiDoubleClickTimerOn;

    protected override void OnCreate() => maxDistanceForDragAndClick = ScreenInfo.Dpi * InchesPerCentimetre * MAX_DISTANCE_DRAG_CANCEL;

    protected override void OnEnable()
    {
        antiDoubleClickTimerOn = false;
        if (buttonComponent is null) return;
        buttonComponent.OnClick.RemoveAllListeners();
        buttonComponent.OnClick.AddListener(ButtonClicked);
    }

    /// <summary>For list cells reused for another row.</summary>
    public void ResetData()
    {
        OnButtonClick = null;
        isInteractable = true;
        antiDoubleClickTimerOn = false;
    }

    public void ButtonClicked()
    {
        if (!Responds || dragThresholdExceeded) return;
        antiDoubleClickTimerOn = true;
        CallAfter(ANTI_DOUBLE_CLICK_TIMER, () => antiDoubleClickTimerOn = false);
        OnButtonClick?.Invoke();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        pointerStartPosition = eventData.Position;
        dragThresholdExceeded = false;
        FindParents();
        if (Responds) OnButtonDown?.Invoke();
        if (parentCustomSwipe is { } swipe)
        {
            swipe.totalHorizontalDrag = 0f;
            swipe.isDragging = true;
            swipe.swipeTriggered = false;
            swipe.currentTimer = 0f;
            swipe.DisableClick = true;
        }
        OnOnPointerDown?.Invoke(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Responds) OnButtonUp?.Invoke();
        parentCustomSwipe?.OnPointerUp(eventData);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (Responds) OnButtonUp?.Invoke();
    }

    public void OnDrag(PointerEventData eventData)
    {
        CheckDragThreshold(eventData);
        parentScrollRect?.OnDrag(eventData);
        if (parentCustomSwipe is not null) parentCustomSwipe.totalHorizontalDrag += eventData.Delta.X;
        OnOnDrag?.Invoke(eventData);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        CheckDragThreshold(eventData);
        parentScrollRect?.OnBeginDrag(eventData);
    }

    public void OnEndDrag(PointerEventData eventData) => parentScrollRect?.OnEndDrag(eventData);

    private void CheckDragThreshold(PointerEventData eventData)
    {
        if (!dragThresholdExceeded && Vector2.Distance(pointerStartPosition, eventData.Position) > maxDistanceForDragAndClick)
            dragThresholdExceeded = true;
        // This button's own distance decides about the click, not the toolkit's drag threshold.
        eventData.EligibleForClick = !dragThresholdExceeded;
    }

    /// <summary>Each search runs once in the component's life, because list cells are pressed often.</summary>
    private void FindParents()
    {
        if (!scrollRectSearchDone)
        {
            scrollRectSearchDone = true;
            parentScrollRect = NearestActive<ScrollView>();
        }
        if (!customSwipeSearchDone)
        {
            customSwipeSearchDone = true;
            parentCustomSwipe = NearestActive<CustomSwipe>();
        }
    }

    private T? NearestActive<T>() where T : Component
    {
        for (var o = Owner; o is not null; o = o.Parent)
        {
            if (o.GetComponent<T>() is { IsActiveAndEnabled: true } found) return found;
        }
        return null;
    }
}
