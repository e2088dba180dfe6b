using Engine.Hosting;
using Engine.Scene;

namespace Engine.UI.Layout;

/// <summary>The live layout groups and size fitters, and the roots the layout pass starts from.</summary>
internal static class LayoutControllers
{
    private static readonly HashSet<Component> Live = [];

    public static void Add(Component controller)
    {
        Live.Add(controller);
        Host.Current?.GetSystem<LayoutSystem>();
    }

    public static void Remove(Component controller) => Live.Remove(controller);

    /// <summary>
    /// The topmost objects whose layouts must run, shallow first so a parent's sizes settle before a nested layout
    /// that hangs off them: a controller's root is the highest object reached through parents that are groups.
    /// </summary>
    public static List<SceneObject> Roots()
    {
        var roots = new HashSet<SceneObject>();
        foreach (var controller in Live)
        {
            if (controller.IsDestroyed || !controller.IsActiveAndEnabled) continue;
            roots.Add(RootOf(controller.Owner));
        }
        return roots.Select(r => (Root: r, Depth: Depth(r))).OrderBy(r => r.Depth).Select(r => r.Root).ToList();
    }

    public static SceneObject RootOf(SceneObject obj)
    {
        var root = obj;
        while (root.Parent is { } parent && LayoutUtility.LiveGroup(parent) != null && !LayoutUtility.IgnoresLayout(root)) root = parent;
        return root;
    }

    private static int Depth(SceneObject obj)
    {
        var depth = 0;
        for (var o = obj.Parent; o != null; o = o.Parent) depth++;
        return depth;
    }
}
