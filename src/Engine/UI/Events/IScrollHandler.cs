/*
 * Called on the nearest handler under the pointer when scroll input arrives.
 */
namespace Engine.UI.Events;

public interface IScrollHandler : IEventHandler
{
    void OnScroll(PointerEventData eventData);
}
