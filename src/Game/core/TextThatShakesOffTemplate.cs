using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The falling amount of the price-drop effect: one label in a group that fades it out.</summary>
public static class TextThatShakesOffTemplate
{
    public const string Path = "Effects/TextThatShakesOff";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) =>
        UiNode.Of(root)
            .Size(360, 80)
            .Group(interactable: false, blocksRaycasts: false)
            .Label(label =>
            {
                var style = UiTheme.Current.Text(TextRole.Heading);
                label.FontSize = style.Size;
                label.Bold = style.Bold;
                label.RaycastTarget = false;
            });
}
