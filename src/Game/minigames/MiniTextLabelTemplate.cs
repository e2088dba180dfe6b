/*
 * Registers two label prefabs that share one layout, made by Label, with MiniTextLabel as the
 * component that moves them. The praise is left blank for whoever spawns it, while the get-ready
 * text is looked up as it is built.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The floating labels: one bold line in the accent colour that rises and fades, a praise or the get-ready.</summary>
public static class MiniTextLabelTemplate
{
    public const string PraisePath = "MiniGames/PraiseLabel";
    public const string GetReadyPath = "MiniGames/GetReadyLabel";
    public const string GetReadyTerm = "Game/MinigameExplain/Get ready";

    [Template(PraisePath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) => Label(root);

    [Template(GetReadyPath, RootTransform = typeof(RectTransform))]
    public static void BuildGetReady(SceneObject root) => Label(root).labelText.Text = LocalizeHelper.Get(GetReadyTerm);

    /// <summary>
    /// Returns the component with its text and group already set, because BuildGetReady writes to
    /// labelText straight away and MiniTextLabel fades the group.
    /// </summary>
    private static MiniTextLabel Label(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var label = root.AddComponent<MiniTextLabel>();
        // The group neither reacts to nor blocks raycasts, so a label floating over the game does
        // not swallow taps.
        UiNode.Of(root).Anchor(Anchor.Center).Size(900, 150).Group(1f, interactable: false, blocksRaycasts: false)
            .With<CanvasGroup>(g => label.group = g)
            .Text("LabelText", "", TextRole.Display, t => t.Fill().Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = palette.Accent;
                label.labelText = l;
            }));
        return label;
    }
}
