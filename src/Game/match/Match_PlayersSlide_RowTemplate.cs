using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The look of a players-slide row: the face on its disc at the left, the short name above the row of event icons,
/// the position badge at the top right and the rating below it, on the green or black row picture.
/// </summary>
public static class Match_PlayersSlide_RowTemplate
{
    public const string Path = "Match/Match_PlayersSlide_Row";

    public const float Width = 480f;
    public const float Height = 132f;

    /// <summary>The icons are laid out at their own size and drawn larger, so they read on a phone.</summary>
    public const float IconScale = 1.5f;

    private const float PhotoSize = 104f;
    private const float Inset = 14f;
    private const float TextLeft = PhotoSize + Inset * 2;
    private const float RightColumn = FavPosTemplate.Width + Inset * 2;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var colours = ConfigManager.Instance?.colorConfig ?? DataAssets.Load<ColorConfig>();
        var row = root.AddComponent<Match_PlayersSlide_Row>();
        UiNode.Of(root).Size(Width, Height).Tall(Height)
            .Image(colours.buttonGreen, type: ImageType.Sliced)
            .With<Button>()
            .With<ButtonClickBehaviour>(click =>
            {
                click.buttonComponent = root.GetComponent<Button>();
                row.click = click;
            })
            .Child("Photo", photo => PhotoShootRequesterNode.Build(photo.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(PhotoSize, PhotoSize).At(Inset, 0),
                PlayerModel.ViewModes.HEAD, withBackground: true, slot => row.photo = slot))
            .Text("Name", "", TextRole.Body, t => row.nameText = MatchSlideNode.Line(t.Fill(TextLeft, Inset, RightColumn, Height / 2), TextRole.Body,
                HorizontalAlignment.Left, label => label.Color = theme.Palette.TextPrimary))
            .Child("Icons", icons =>
            {
                // Laid out in its own units and drawn larger from its left edge; its width is what the row leaves.
                icons.Anchor(Anchor.BottomLeft).Pivot(0, 0.5f).Size((Width - TextLeft - RightColumn) / IconScale, MatchIconImage.Size)
                    .At(TextLeft, Height / 4);
                icons.Rect.LocalScale = new Vector3(IconScale, IconScale, 1f);
                icons.With<HorizontalLayoutGroup>(g =>
                {
                    g.Spacing = 4;
                    g.ChildAlignment = ChildAlignment.MiddleLeft;
                    g.ChildForceExpandWidth = false;
                    g.ChildForceExpandHeight = false;
                    g.ChildControlWidth = false;
                    g.ChildControlHeight = false;
                });
                row.icons = icons.Rect;
            })
            .Child("FavPos", badge =>
            {
                badge.Anchor(Anchor.TopRight).Pivot(1, 1).Size(FavPosTemplate.Width, FavPosTemplate.Height).At(-Inset, -Inset);
                row.favpos = Templates.Instantiate(FavPosTemplate.Path, badge.Object)!.GetComponent<FavPos>()!;
            })
            .Text("Rating", "", TextRole.Heading, t => row.rating = MatchSlideNode.Line(
                t.Anchor(Anchor.BottomRight).Pivot(1, 0).Size(FavPosTemplate.Width + Inset, Height / 2 - Inset).At(-Inset, Inset / 2),
                TextRole.Heading, HorizontalAlignment.Center, label => label.Color = theme.Palette.Accent));
    }
}
