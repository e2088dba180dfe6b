/*
 * Called on objects the pointer left, innermost first, before any enters.
 */
namespace Engine.UI.Events;

public interface IPointerExitHandler : IEventHandler
{
    void OnPointerExit(PointerEventData eventData);
}
