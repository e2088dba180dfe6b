namespace Engine.UI.Events;

/// <summary>Marks components that receive UI events; the event system finds them on the hit object or its ancestors.</summary>
public interface IEventHandler
{
}
