namespace Engine.UI.Events;

/// <summary>Hears the arrow keys and Tab while its object is the selected one.</summary>
public interface IMoveHandler : IEventHandler
{
    void OnMove(MoveEventData eventData);
}
