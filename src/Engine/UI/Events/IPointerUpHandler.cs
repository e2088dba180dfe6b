/*
 * Called on the press owner at release, or when another object takes the drag.
 */
namespace Engine.UI.Events;

public interface IPointerUpHandler : IEventHandler
{
    void OnPointerUp(PointerEventData eventData);
}
