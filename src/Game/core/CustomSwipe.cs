using Engine.Device;
using Engine.Scene;
using Engine.Timing;
using Engine.UI.Events;

/// <summary>
/// Tells a sideways swipe from a tap on a panel that is not a page. Buttons on the panel feed it their press,
/// drag and release, so their taps count for it too.
/// </summary>
public sealed class CustomSwipe : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float TriggerShareOfScreen = 0.05f;
    private const float GestureSeconds = 0.5f;

    /// <summary>Raised by a drag to the left (the finger moves left).</summary>
    public Action? OnSwipeRight;

    /// <summary>Raised by a drag to the right.</summary>
    public Action? OnSwipeLeft;

    public Action? OnClick;

    /// <summary>Finger travel, in pixels, that makes a swipe.</summary>
    public float swipeTriggerDistance;

    /// <summary>Time since the press, in seconds.</summary>
    public float currentTimer;

    public bool isDragging;

    /// <summary>Horizontal finger travel since the press, in pixels.</summary>
    public float totalHorizontalDrag;

    public bool swipeTriggered;

    /// <summary>Swallows the next tap.</summary>
    public bool DisableClick { get; set; }

    protected override void OnEnable() => swipeTriggerDistance = ScreenInfo.Width * TriggerShareOfScreen;

    public void OnPointerDown(PointerEventData eventData)
    {
        swipeTriggered = false;
        totalHorizontalDrag = 0f;
        isDragging = true;
        currentTimer = 0f;
    }

    /// <summary>
    /// The travel since the press: drags are reported only once the finger passed the toolkit's drag threshold,
    /// so the sum of their steps would miss the way up to it.
    /// </summary>
    public void OnDrag(PointerEventData eventData) => totalHorizontalDrag = eventData.Position.X - eventData.PressPosition.X;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!swipeTriggered && currentTimer < GestureSeconds && !DisableClick) OnClick?.Invoke();
        DisableClick = false;
        isDragging = false;
    }

    protected override void OnUpdate()
    {
        if (!isDragging) return;
        currentTimer += Time.DeltaTime;
        if (currentTimer > GestureSeconds) return;
        if (totalHorizontalDrag > swipeTriggerDistance) Swiped(OnSwipeLeft);
        else if (totalHorizontalDrag < -swipeTriggerDistance) Swiped(OnSwipeRight);
    }

    private void Swiped(Action? swipe)
    {
        isDragging = false;
        swipeTriggered = true;
        swipe?.Invoke();
    }
}
