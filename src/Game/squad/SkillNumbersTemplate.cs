/*
 * Adds a SkillNumbers component to a node and gives it a rounded plate and an auto-sized label,
 * whose references the builder callbacks store on the component. Build does the work for a node
 * that already has its place and size; BuildTemplate is the registered entry, which first centres
 * and sizes a bare root. The label starts empty, so the value has to be written later.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of an attribute number on a node the caller has placed and sized: a rounded plate and the value on it.</summary>
public static class SkillNumbersTemplate
{
    public const string Path = "Squad/SkillNumbers";

    private const float DefaultWidth = 110f;
    private const float DefaultHeight = 70f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void BuildTemplate(SceneObject root) => Build(UiNode.Of(root).Anchor(Anchor.Center).Size(DefaultWidth, DefaultHeight));

    public static UiNode Build(UiNode node, Action<SkillNumbers>? wire = null)
    {
        var theme = UiTheme.Current;
        var numbers = node.Object.AddComponent<SkillNumbers>();
        node.Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).With<Image>(image =>
            {
                image.RaycastTarget = false;
                numbers.background = image;
            })
            .Text("Value", "", TextRole.Body, t => t.Fill(theme.SpacingSmall / 2f).Label(label =>
            {
                LabelAlignment.Centre(label);
                label.Bold = true;
                label.Wrap = false;
                label.AutoSize = true;
                label.MinSize = theme.MinTextSize;
                label.MaxSize = theme.Text(TextRole.Body).Size;
                label.Color = theme.Palette.TextPrimary;
                numbers.label = label;
            }));
        // Runs last, so the caller's callback finds both background and label already set.
        wire?.Invoke(numbers);
        return node;
    }
}
