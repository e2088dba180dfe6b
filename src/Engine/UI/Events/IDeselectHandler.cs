/*
 * Called on the previously selected object, before the new one's OnSelect.
 */
namespace Engine.UI.Events;

public interface IDeselectHandler : IEventHandler
{
    void OnDeselect(BaseEventData eventData);
}
