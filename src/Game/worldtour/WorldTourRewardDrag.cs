using Engine.Device;
using Engine.Input;
using Engine.Scene;
using Engine.UI.Events;

/// <summary>Turns the lifetime view's pages by dragging across it, one page a drag: lifting the pointer allows the next.</summary>
public sealed class WorldTourRewardDrag : Component, IDragHandler
{
    public WorldTourNew_Slide slide = null!;

    public void OnDrag(PointerEventData eventData) => slide.OnPageDrag(eventData.Delta.X, ScreenInfo.Width);

    protected override void OnUpdate()
    {
        if (InputState.PointerReleased) slide.OnPointerReleased();
    }
}
