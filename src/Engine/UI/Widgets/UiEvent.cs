using Engine.Scene;

namespace Engine.UI.Widgets;

/// <summary>A list of listeners taking one value, as widgets report their changes: add, remove, remove all, invoke.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls each listener in order; one that throws is logged and the rest still run.</summary>
    public void Invoke(T value)
    {
        // A copy, as a listener may add or remove listeners; rented, as scrolling reports every frame.
        using var listeners = PooledCopy<Action<T>>.Of(_listeners);
        for (var i = 0; i < listeners.Count; i++)
        {
            try
            {
                listeners[i](value);
            }
            catch (Exception e)
            {
                Log.Error($"{typeof(T).Name} listener failed: {e}");
            }
        }
    }
}
