using Engine.Scene;

namespace Engine.UI.Events;

/// <summary>Delivers an event to the nearest handler on an object or above it.</summary>
public static class UiEvents
{
    /// <summary>The nearest object from <paramref name="start"/> upwards with a live handler of kind T.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class, IEventHandler
    {
        for (var o = start; o != null; o = o.Parent)
            if (HandlersOn<T>(o).Any()) return o;
        return null;
    }

    /// <summary>Calls every live T handler on the object itself; answers whether there was one.</summary>
    public static bool Execute<T>(SceneObject? target, Action<T> call) where T : class, IEventHandler
    {
        if (target == null || target.IsDestroyed) return false;
        var any = false;
        foreach (var handler in HandlersOn<T>(target).ToList())
        {
            any = true;
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                Log.Error($"{target.Path}: {typeof(T).Name} handler failed: {e}");
            }
        }
        return any;
    }

    /// <summary>Finds the nearest handler from the object upwards and calls it; answers the object that handled it.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T> call) where T : class, IEventHandler
    {
        var target = FindHandler<T>(start);
        Execute(target, call);
        return target;
    }

    private static IEnumerable<T> HandlersOn<T>(SceneObject o) where T : class =>
        o.Components.Where(c => c.IsActiveAndEnabled).OfType<T>();
}
