/*
 * Marks an object as a drag target and receives its movement.
 */
namespace Engine.UI.Events;

public interface IDragHandler : IEventHandler
{
    void OnDrag(PointerEventData eventData);
}
