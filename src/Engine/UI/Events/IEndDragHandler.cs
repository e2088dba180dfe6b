/*
 * Called at release or cancellation, only if a drag had begun.
 */
namespace Engine.UI.Events;

public interface IEndDragHandler : IEventHandler
{
    void OnEndDrag(PointerEventData eventData);
}
