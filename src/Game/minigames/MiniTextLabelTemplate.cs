using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The floating praise label: one bold line in the accent colour that rises and fades.</summary>
public static class MiniTextLabelTemplate
{
    public const string PraisePath = "MiniGames/PraiseLabel";

    [Template(PraisePath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var label = root.AddComponent<MiniTextLabel>();
        UiNode.Of(root).Anchor(Anchor.Center).Size(900, 150).Group(1f, interactable: false, blocksRaycasts: false)
            .With<CanvasGroup>(g => label.group = g)
            .Text("LabelText", "", TextRole.Display, t => t.Fill().Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = palette.Accent;
                label.labelText = l;
            }));
    }
}
