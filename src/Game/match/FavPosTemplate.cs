/*
 * Builds a position badge as a rounded plate with a centred label, and stores both on the `FavPos`
 * whose `SetFavPos` later sets the text and the plate's colour.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of a position badge: a small rounded plate whose colour the badge sets, with the short form on it.</summary>
public static class FavPosTemplate
{
    public const string Path = "Match/FavPos";

    public const float Width = 96f;
    public const float Height = 52f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var badge = root.AddComponent<FavPos>();
        UiNode.Of(root).Size(Width, Height)
            .Rounded(theme.Palette.Outline, theme.CornerSmall).With<Image>(image =>
            {
                // Lets taps pass through the plate to whatever lies beneath the badge.
                image.RaycastTarget = false;
                // The outline colour given above shows only until `SetFavPos` replaces it with the
                // band's colour.
                badge.image_Background = image;
            })
            .Text("Position", "", TextRole.Small, t => t.Fill().Label(label =>
            {
                LabelAlignment.Centre(label);
                label.Bold = true;
                label.Wrap = false;
                label.Color = theme.Palette.TextPrimary;
                badge.text_PlayerPosition = label;
            }));
    }
}
