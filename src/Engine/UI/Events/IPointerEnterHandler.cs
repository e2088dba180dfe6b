/*
 * Called on the hit object and ancestors the pointer newly reached.
 */
namespace Engine.UI.Events;

public interface IPointerEnterHandler : IEventHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
