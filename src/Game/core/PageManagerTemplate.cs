using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The page manager's object: its canvas, with the loading overlay as a child slot.</summary>
public static class PageManagerTemplate
{
    [Template(PageManager.TemplatePath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        UiNode.Of(root).With<Canvas>().With<CanvasScaler>(s => s.HeightWeight = UiTheme.Current.CanvasHeightWeight)
            .With<PageManager>();
    }
}
