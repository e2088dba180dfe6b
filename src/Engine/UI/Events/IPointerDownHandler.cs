/*
 * Called at the press; the nearest handler becomes the press owner.
 */
namespace Engine.UI.Events;

public interface IPointerDownHandler : IEventHandler
{
    void OnPointerDown(PointerEventData eventData);
}
