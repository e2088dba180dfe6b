using Engine.Hosting;
using Engine.Scene;

namespace Engine.UI.Layout;

/// <summary>The live layout groups and size fitters, and the roots the layout pass starts from.</summary>
internal static class LayoutControllers
{
    private static HashSet<Component> Live => World.Kept<HashSet<Component>>(typeof(LayoutControllers));
    [RunWide("a scratch list, emptied at every use")]
    private static readonly List<SceneObject> RootBuffer = [];
    private static readonly Comparison<SceneObject> ShallowFirst = (a, b) => Depth(a).CompareTo(Depth(b));

    public static void Add(Component controller)
    {
        Live.Add(controller);
        Host.Current?.GetSystem<LayoutSystem>();
    }

    public static void Remove(Component controller) => Live.Remove(controller);

    /// <summary>
    /// The topmost objects whose layouts must run, shallow first so a parent's sizes settle before a nested layout
    /// that hangs off them: a controller's root is the highest object reached through parents that are groups.
    /// The list is reused by the next call; running layouts adds or removes no controller.
    /// </summary>
    public static List<SceneObject> Roots()
    {
        RootBuffer.Clear();
        foreach (var controller in Live)
        {
            if (controller.IsDestroyed || !controller.IsActiveAndEnabled) continue;
            var root = RootOf(controller.Owner);
            if (!RootBuffer.Contains(root)) RootBuffer.Add(root);
        }
        RootBuffer.Sort(ShallowFirst);
        return RootBuffer;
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
