/*
 * Called when press and release resolve to the same object, undragged.
 */
namespace Engine.UI.Events;

public interface IPointerClickHandler : IEventHandler
{
    void OnPointerClick(PointerEventData eventData);
}
