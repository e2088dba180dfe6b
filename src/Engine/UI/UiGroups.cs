using Engine.Scene;

namespace Engine.UI;

/// <summary>What the canvas groups above an object allow.</summary>
public static class UiGroups
{
    /// <summary>False when any group above (up to one that ignores its parents) is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var stop = false;
            // Buttons ask this every frame, so the components are walked by index rather than through a query.
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { Enabled: true, IsDestroyed: false } group) continue;
                if (!group.Interactable) return false;
                stop |= group.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return true;
    }
}
