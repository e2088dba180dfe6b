/*
 * Keeps a tree of objects in which parent links, child lists and the world's root list must agree,
 * and tells components when their effective active state changes. SetActive and SetParent both end
 * in RefreshActivation, which compares the wanted state with the stored one and walks the subtree
 * only on a difference. Destroy merely queues the object with the world; DestroyNow does the work:
 * deactivate, destroy from the leaves up, then unlink. Callbacks run in the middle of these walks
 * and may change the tree, so the walks go over copies of the lists.
 */
using System.Numerics;

namespace Engine.Scene;

/// <summary>
/// A named node of the scene tree: active flag, parent and ordered children, a transform and components.
/// New objects sit under the given parent, or at the root of the running host's world.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        Transform = transform ?? new Transform();
        Transform.Bind(this);
        if (parent is null) World.AddRoot(this);
        else parent.AttachChild(this, parent._children.Count);
        // Set directly rather than through SetHierarchyActive, since a new object has no
        // components or children to notify.
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        // Transforms that derive placement from the parent (rect transforms) need to see it once.
        if (parent is not null) Transform.NotifyParentChanged();
    }

    public string Name { get; set; }

    public World World { get; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public int Layer { get; set; }

    /// <summary>A label that ray-cast and contact code tells objects apart by ("Player", "MainCamera").</summary>
    public string Tag { get; set; } = "Untagged";

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// The object's own flag combined with those of its ancestors, stored so that reading it needs
    /// no walk up the tree.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroy was asked for; the object goes at the end of the frame.</summary>
    public bool IsDestroying { get; private set; }

    public bool IsKeptAcrossScenes { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? World.RootIndexOf(this);

    public SceneObject GetChild(int index) => _children[index];

    public void SetActive(bool active)
    {
        // Under an inactive parent only the flag changes; components hear of it once the ancestors
        // are active too.
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        RefreshActivation();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed) return;
        // Walks up from the new parent; meeting this object, even as the parent itself, would
        // close a loop and make every upward walk endless.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{Path} cannot become a child of its own descendant.");

        // Read before unlinking, because world values depend on the parent chain that is about to
        // change.
        var worldPosition = Transform.Position;
        var worldRotation = Transform.Rotation;
        var worldScale = Transform.LossyScale;

        DetachFromParent();
        if (parent is null) World.AddRoot(this);
        else parent.AttachChild(this, parent._children.Count);

        if (keepWorldPlacement)
        {
            Transform.Position = worldPosition;
            Transform.Rotation = worldRotation;
            var parentScale = parent?.Transform.LossyScale ?? Vector3.One;
            // Local scale is world scale over the parent's: a world scale of 2 under a parent
            // scaled 4 gives 0.5.
            Transform.LocalScale = SafeDivide(worldScale, parentScale);
        }
        // Placement is settled before activation, so callbacks raised by the move already see the
        // object under its new parent.
        Transform.NotifyParentChanged();
        RefreshActivation();
    }

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?._children ?? World.RootList;
        siblings.Remove(this);
        // The index counts the list without this object: moving A to 2 in A, B, C gives B, C, A.
        // Clamping after the removal lets int.MaxValue mean last.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Transform.NotifyParentChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a path of child names such as "Panel/Title".</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        // Empty parts are dropped, so an empty path returns this object. Each step takes the first
        // match without going back: with two children named "Panel", only the first is searched
        // for "Title".
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current._children.FirstOrDefault(c => c.Name == part && !c.IsDestroyed);
            if (current is null) return null;
        }
        return current;
    }

    /// <summary>Breadth-first search of this object and all its descendants.</summary>
    public SceneObject? FindDeep(string name)
    {
        var queue = new Queue<SceneObject>();
        queue.Enqueue(this);
        while (queue.Count > 0)
        {
            var next = queue.Dequeue();
            // Skipping a destroyed object skips its whole subtree as well.
            if (next.IsDestroyed) continue;
            if (next.Name == name) return next;
            foreach (var child in next._children) queue.Enqueue(child);
        }
        return null;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children) child.SetLayerRecursively(layer);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"{Path} is destroyed.");
        // Attach throws if the component already has an owner, so it runs before the list is
        // touched.
        component.Attach(this);
        _components.Add(component);
        // In an active hierarchy OnCreate and OnEnable run before this method returns, too early
        // for fields the caller sets afterwards. Otherwise they wait for activation.
        if (ActiveInHierarchy) component.Activate();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    /// <summary>
    /// Evaluated lazily over the live list, so adding or removing a component during the
    /// enumeration makes it throw; call ToArray first if the loop does that.
    /// </summary>
    public IEnumerable<T> GetComponents<T>() where T : class =>
        _components.Where(c => !c.IsDestroyed).OfType<T>();

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>First match depth-first, starting with this object.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        // Without includeInactive, an inactive object ends the search of its whole branch, since
        // nothing below it can be active.
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) yield break;
        foreach (var own in GetComponents<T>()) yield return own;
        foreach (var child in _children.ToArray())
        foreach (var found in child.GetComponentsInChildren<T>(includeInactive))
            yield return found;
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            // The search starts at this object, and an inactive one is passed over rather than
            // ending the climb, so an active ancestor can still answer.
            if (!includeInactive && !current.ActiveInHierarchy) continue;
            if (current.GetComponent<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>The nearest object, from this one upwards, that is active in the hierarchy and has a T.</summary>
    public T? GetComponentInActiveAncestor<T>() where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
            if (current.ActiveInHierarchy && current.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>Removes the object at the end of the frame; detach it first to have its parent forget it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroying) return;
        // Makes repeated calls harmless: the object is queued once and stays usable until the
        // world destroys it.
        IsDestroying = true;
        World.QueueDestroy(this);
    }

    /// <summary>Keeps a root object (and its tree) when another scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null) SetParent(null);
        IsKeptAcrossScenes = true;
    }

    public override string ToString() => Path;

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>Runs the deactivation and destroy callbacks of the whole tree and unlinks it.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        // Turning the tree off first lets the disable callbacks run across it before the destroy
        // callbacks begin.
        if (wasActive) SetHierarchyActive(false);
        DestroyTree();
        // Unlinking comes last, so Path still gives the full route while callbacks run or their
        // failures are logged.
        DetachFromParent();
    }

    internal void DetachFromParent()
    {
        if (Parent is { } parent)
        {
            parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            World.RemoveRoot(this);
        }
    }

    internal void RefreshActivation()
    {
        // A root has no parent to ask, so being in the world's root list stands in for an active
        // parent.
        var shouldBeActive = _activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? World.IsRoot(this));
        if (shouldBeActive != ActiveInHierarchy) SetHierarchyActive(shouldBeActive);
    }

    private void AttachChild(SceneObject child, int index)
    {
        child.Parent = this;
        _children.Insert(index, child);
    }

    private void SetHierarchyActive(bool active)
    {
        // Set before the callbacks, because Component.Activate checks it again after OnCreate and
        // would not go live otherwise.
        ActiveInHierarchy = active;
        // This block returns the rented array before the recursion into children starts.
        using (var components = PooledCopy<Component>.Of(_components))
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (active) components[i].Activate();
                else components[i].Deactivate();
            }
        }
        using var children = PooledCopy<SceneObject>.Of(_children);
        // A child switched off by its own flag is already inactive, so its branch is left alone in
        // both directions.
        for (var i = 0; i < children.Count; i++)
            if (children[i]._activeSelf && !children[i].IsDestroyed) children[i].SetHierarchyActive(active);
    }

    private void DestroyTree()
    {
        // Children go before this object's components, so a parent's OnDestroy runs when its
        // descendants are already destroyed. The object's own flag is set last and still reads
        // false during those callbacks.
        foreach (var child in _children.ToArray()) child.DestroyTree();
        foreach (var component in _components.ToArray()) component.DestroyNow();
        IsDestroyed = true;
    }

    /// <summary>
    /// An axis where the parent scale is 0 keeps the world value, so 3 over 0 gives 3 instead of
    /// infinity.
    /// </summary>
    private static Vector3 SafeDivide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
