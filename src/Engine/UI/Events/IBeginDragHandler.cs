/*
 * Called once per drag, when movement reaches the threshold, before OnDrag.
 */
namespace Engine.UI.Events;

public interface IBeginDragHandler : IEventHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
