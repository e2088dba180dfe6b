using Engine.Timing;

namespace Engine.Scene;

/// <summary>
/// The scene state of one host: root objects, the live components in the order they went live,
/// their routines, and the destroys waiting for the frame's end.
/// </summary>
public sealed class World
{
    private static World? _current;

    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _live = [];
    private readonly List<Component> _toStart = [];
    private readonly List<SceneObject> _objectsToDestroy = [];
    private readonly List<Component> _componentsToDestroy = [];
    private readonly Dictionary<Type, Component> _singles = [];
    private readonly Dictionary<Type, object> _kept = [];
    private Component[] _liveSnapshot = [];
    private int _liveSnapshotCount;
    private int _snapshotReaders;
    private bool _liveChanged;

    /// <summary>The running host's world; scene objects made without a parent join it.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No host is running: create a HeadlessHost or WindowHost first.");

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal RoutineScheduler Routines { get; } = new();

    internal List<SceneObject> RootList => _roots;

    internal static void SetCurrent(World? world) => _current = world;

    public SceneObject? FindRoot(string name) => _roots.FirstOrDefault(r => r.Name == name && !r.IsDestroyed);

    /// <summary>Finds an object by "Root/Child/…" path from the world's roots.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var root = FindRoot(slash < 0 ? path : path[..slash]);
        return slash < 0 || root is null ? root : root.Find(path[(slash + 1)..]);
    }

    /// <summary>Every live component of type T, in the order they went live.</summary>
    public IEnumerable<T> FindLive<T>() where T : class
    {
        var (snapshot, count) = Snapshot();
        _snapshotReaders++;
        try
        {
            for (var i = 0; i < count; i++)
                if (snapshot[i] is T found) yield return found;
        }
        finally
        {
            _snapshotReaders--;
        }
    }

    /// <summary>The one component of a kind this world holds; services keep theirs here, so a new host starts without them.</summary>
    public T? GetSingle<T>() where T : Component => _singles.TryGetValue(typeof(T), out var single) ? (T)single : null;

    /// <summary>Makes the component the one of its kind, or frees the kind's place with none.</summary>
    public void SetSingle<T>(T? single) where T : Component
    {
        if (single is null) _singles.Remove(typeof(T));
        else _singles[typeof(T)] = single;
    }

    /// <summary>
    /// What the running world keeps for a kind of component (its live cameras, lights, labels…), made on first
    /// use, so a new host starts with none; with no host running, an empty throwaway.
    /// </summary>
    internal static T Kept<T>(Type kind) where T : class, new()
    {
        if (_current is null) return new T();
        if (!_current._kept.TryGetValue(kind, out var kept)) _current._kept[kind] = kept = new T();
        return (T)kept;
    }

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal bool IsRoot(SceneObject obj) => _roots.Contains(obj);

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOf(obj);

    internal void Register(Component component)
    {
        _live.Add(component);
        _liveChanged = true;
        if (!component.HasStarted) _toStart.Add(component);
    }

    internal void Unregister(Component component)
    {
        if (_live.Remove(component)) _liveChanged = true;
    }

    internal void QueueDestroy(SceneObject obj) => _objectsToDestroy.Add(obj);

    internal void QueueDestroy(Component component)
    {
        if (!_componentsToDestroy.Contains(component)) _componentsToDestroy.Add(component);
    }

    internal void RunStarts()
    {
        if (_toStart.Count == 0) return;
        var batch = _toStart.ToArray();
        _toStart.Clear();
        foreach (var component in batch)
        {
            if (component.HasStarted || !component.IsLive) continue;
            component.HasStarted = true;
            component.Raise(Callback.Start);
        }
    }

    internal void RunUpdates() => RaiseOnLive(Callback.Update);

    internal void RunFixedUpdates() => RaiseOnLive(Callback.FixedUpdate);

    internal void RunLateUpdates() => RaiseOnLive(Callback.LateUpdate);

    internal void BroadcastPause(bool paused)
    {
        foreach (var component in AllCreated()) component.Raise(paused ? Callback.Pause : Callback.Resume);
    }

    internal void BroadcastQuit()
    {
        foreach (var component in AllCreated()) component.Raise(Callback.Quit);
    }

    /// <summary>Carries out the destroys asked for during the frame, including those asked by OnDestroy itself.</summary>
    internal void ProcessDestroys()
    {
        while (_objectsToDestroy.Count > 0 || _componentsToDestroy.Count > 0)
        {
            var components = _componentsToDestroy.ToArray();
            _componentsToDestroy.Clear();
            foreach (var component in components)
            {
                component.DestroyNow();
                component.Owner.RemoveComponent(component);
            }
            var objects = _objectsToDestroy.ToArray();
            _objectsToDestroy.Clear();
            foreach (var obj in objects) obj.DestroyNow();
        }
    }

    /// <summary>Destroys every root that is not kept across scenes, at once.</summary>
    internal void DestroyUnkeptRoots()
    {
        foreach (var root in _roots.ToArray())
            if (!root.IsKeptAcrossScenes) root.Destroy();
        ProcessDestroys();
    }

    internal void DestroyAll()
    {
        foreach (var root in _roots.ToArray()) root.Destroy();
        ProcessDestroys();
        Routines.Clear();
    }

    private void RaiseOnLive(Callback callback)
    {
        var (snapshot, count) = Snapshot();
        _snapshotReaders++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var component = snapshot[i];
                if (component.IsLive && component.HasStarted) component.Raise(callback);
            }
        }
        finally
        {
            _snapshotReaders--;
        }
    }

    /// <summary>
    /// The live components as they stood at the last change, walked while callbacks may change the live set. A
    /// change is copied over the same array when nobody is walking it, so a frame that turns objects on or off
    /// (a list recycling its rows) does not copy every live component into a new array.
    /// </summary>
    private (Component[] Snapshot, int Count) Snapshot()
    {
        if (!_liveChanged) return (_liveSnapshot, _liveSnapshotCount);
        _liveChanged = false;
        if (_snapshotReaders > 0 || _liveSnapshot.Length < _live.Count)
        {
            _liveSnapshot = new Component[_live.Capacity];
            _liveSnapshotCount = 0;
        }
        _live.CopyTo(_liveSnapshot);
        // What dropped out of the live set is let go.
        if (_liveSnapshotCount > _live.Count) Array.Clear(_liveSnapshot, _live.Count, _liveSnapshotCount - _live.Count);
        _liveSnapshotCount = _live.Count;
        return (_liveSnapshot, _liveSnapshotCount);
    }

    private IEnumerable<Component> AllCreated()
    {
        var stack = new Stack<SceneObject>(_roots.AsEnumerable().Reverse());
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            foreach (var component in obj.Components.ToArray())
                if (component.IsCreated && !component.IsDestroyed) yield return component;
            for (var i = obj.ChildCount - 1; i >= 0; i--) stack.Push(obj.GetChild(i));
        }
    }
}
