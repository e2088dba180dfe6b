using Engine.Scene;
using Engine.UI.Building;

/// <summary>The falling amount of the price-drop effect: one label in a group that fades it out.</summary>
internal static class TextThatShakesOffTemplate
{
    public static SceneObject Build(SceneObject parent) =>
        UiNode.Create("TextThatShakesOff", parent)
            .Size(360, 80)
            .Group(interactable: false, blocksRaycasts: false)
            .Label(label =>
            {
                var style = UiTheme.Current.Text(TextRole.Heading);
                label.FontSize = style.Size;
                label.Bold = style.Bold;
                label.RaycastTarget = false;
            })
            .Object;
}
