using Engine.Scene;
using Engine.UI.Events;

/// <summary>
/// Tells a sideways swipe from a tap on a panel that is not a page. Buttons on the panel feed it their press,
/// drag and release, so their taps count for it too.
/// </summary>
public sealed class CustomSwipe : Component
{
    /// <summary>Time since the press, in seconds.</summary>
    public float currentTimer;

    public bool isDragging;

    /// <summary>Horizontal finger travel since the press, in pixels.</summary>
    public float totalHorizontalDrag;

    public bool swipeTriggered;

    /// <summary>Swallows the next tap.</summary>
    public bool DisableClick { get; set; }

    public void OnPointerUp(PointerEventData eventData)
    {
        DisableClick = false;
        isDragging = false;
    }
}
