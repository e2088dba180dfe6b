/*
 * Called at the press on the drag target, before any movement.
 */
namespace Engine.UI.Events;

public interface IInitializePotentialDragHandler : IEventHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
