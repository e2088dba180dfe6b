using Engine.Device;
using Engine.Scene;
using Engine.UI.Events;

/// <summary>Turns the lifetime view's pages by dragging across it, one page a drag.</summary>
public sealed class WorldTourRewardDrag : Component, IDragHandler, IPointerUpHandler
{
    public WorldTourNew_Slide slide = null!;

    public void OnDrag(PointerEventData eventData) => slide.OnPageDrag(eventData.Delta.X, ScreenInfo.Width);

    public void OnPointerUp(PointerEventData eventData) => slide.OnPointerReleased();
}
