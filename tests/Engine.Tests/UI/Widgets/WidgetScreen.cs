/*
 * Extension methods that set a widget node's rectangle for a test and read back where its
 * transform lies on screen.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.UI.Building;

namespace Engine.Tests.UI.Widgets;

/// <summary>Placing builder-made widgets by their top-left corner in reference units, and finding their centres.</summary>
internal static class WidgetScreen
{
    public static UiNode Place(this UiNode node, float x, float y, float width, float height)
    {
        // Callers count y downwards, so it is negated here: y 20 becomes -20 from the top-left
        // anchor.
        node.Rect.Set(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(width, height));
        return node;
    }

    public static Vector2 Centre(this Engine.Scene.SceneObject obj) => ((Engine.UI.RectTransform)obj.Transform).ScreenRect.Center;

    public static Rect Screen(this Engine.Scene.SceneObject obj) => ((Engine.UI.RectTransform)obj.Transform).ScreenRect;
}
