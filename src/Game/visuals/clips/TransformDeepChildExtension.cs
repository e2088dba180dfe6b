using Engine.Scene;

/// <summary>Finds a transform by name below another, nearest levels first.</summary>
public static class TransformDeepChildExtension
{
    /// <summary>The first transform named exactly <paramref name="aName"/>, breadth first from <paramref name="aParent"/> itself.</summary>
    public static Transform? FindDeepChild(this Transform aParent, string aName)
    {
        var queue = new Queue<Transform>();
        queue.Enqueue(aParent);
        while (queue.TryDequeue(out var current))
        {
            if (current.Owner.Name == aName) return current;
            foreach (var child in current.Owner.Children) queue.Enqueue(child.Transform);
        }
        return null;
    }
}
