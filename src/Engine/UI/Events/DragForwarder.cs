using Engine.Scene;

namespace Engine.UI.Events;

/// <summary>
/// Passes drags on to the nearest handler above this object, so a control inside a list can be dragged to scroll
/// the list; its presses and clicks are unaffected, and a drag past the threshold cancels the click.
/// </summary>
public sealed class DragForwarder : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public void OnInitializePotentialDrag(PointerEventData eventData) => Forward<IInitializePotentialDragHandler>(h => h.OnInitializePotentialDrag(eventData));

    public void OnBeginDrag(PointerEventData eventData) => Forward<IBeginDragHandler>(h => h.OnBeginDrag(eventData));

    public void OnDrag(PointerEventData eventData) => Forward<IDragHandler>(h => h.OnDrag(eventData));

    public void OnEndDrag(PointerEventData eventData) => Forward<IEndDragHandler>(h => h.OnEndDrag(eventData));

    public void OnScroll(PointerEventData eventData) => Forward<IScrollHandler>(h => h.OnScroll(eventData));

    private void Forward<T>(Action<T> call) where T : class, IEventHandler => UiEvents.ExecuteHierarchy(Owner.Parent, call);
}
