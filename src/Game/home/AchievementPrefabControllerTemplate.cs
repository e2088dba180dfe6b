/*
 * Dresses a given node as an achievement item: it adds the controller, builds the plate, icon and
 * two labels, and hands icon and labels to the controller's fields before returning it. The labels
 * start empty and the icon switched off, so an unfilled item shows just its plate.
 */
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>An achievement item's look: the icon at the left, the title over the description beside it.</summary>
public static class AchievementPrefabControllerTemplate
{
    public const float Height = 130f;
    /// <summary>
    /// The icon ends at 20 + 100 = 120, so the text starts 30 clear of it.
    /// </summary>
    private const float TextLeft = 150f;

    public static AchievementPrefabController Build(UiNode node)
    {
        var item = node.Object.AddComponent<AchievementPrefabController>();
        node.Rounded(UiTheme.Current.Palette.SurfaceRaised)
            .Child("Icon", i => i.Anchor(Anchor.Left).Size(100, 100).At(20, 0).With<Image>(image =>
            {
                image.RaycastTarget = false;
                image.PreserveAspect = true;
                image.Enabled = false;
                item.icon = image;
            }))
            .Text("Header", "", TextRole.Heading, t => t.Fill(TextLeft, 14, 20, 66).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                l.Color = ColorSwatches.TextWhite;
                item.header = l;
            }))
            .Text("Description", "", TextRole.Small, t => t.Fill(TextLeft, 66, 20, 12).Label(l =>
            {
                l.Color = UiTheme.Current.Palette.TextSecondary;
                item.description = l;
            }));
        return item;
    }
}
