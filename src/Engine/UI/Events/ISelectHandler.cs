/*
 * Marks an object as selectable by a press and reports its selection.
 */
namespace Engine.UI.Events;

public interface ISelectHandler : IEventHandler
{
    void OnSelect(BaseEventData eventData);
}
