/*
 * Builds the staff notification in code: Build puts a MatchPersonnelContent on the root, adds two
 * text bands, a wrapped message and a carousel, and hands each to the component's field as it is
 * made, so the texts stay empty until other code fills them.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The staff notification's look: name and position over the line, the carousel at the foot.</summary>
public static class MatchPersonnelContentTemplate
{
    public const string Path = "Match/MatchPersonnelContent";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var content = root.AddComponent<MatchPersonnelContent>();
        UiNode.Of(root).Fill().Rounded(palette.Surface)
            .Text("Name", "", TextRole.Heading, t => t.Band(20, 70, 30).Label(l => content.text_PersonnelName = l))
            .Text("Position", "", TextRole.Caption, t => t.Band(90, 50, 30).Label(l =>
            {
                l.Color = palette.TextSecondary;
                content.text_PersonnelPosition = l;
            }))
            .Text("Notification", "", TextRole.Body, t => t.Fill(30, 150, 30, CarouselTemplate.Height + 30).Label(l =>
            {
                // The position band above ends at 140 (90 + 50) and this text starts at 150; at
                // the foot it stops 10 units above the carousel, which reaches Height + 20.
                l.Wrap = true;
                l.VerticalAlignment = VerticalAlignment.Top;
                content.text_NotificationText = l;
            }))
            .Child("Carousel", holder =>
            {
                var carousel = Templates.Instantiate(CarouselTemplate.Path, holder.Anchor(Anchor.StretchBottom).Height(CarouselTemplate.Height).At(0, 20).Object)!;
                content.carousel_Personnel = carousel.GetComponent<Carousel>()!;
            });
    }
}
