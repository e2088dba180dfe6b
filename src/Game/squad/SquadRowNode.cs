using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The parts every player row of the squad's lists and the transfer history shares: the row's background with
/// its tap area, the portrait at the left and a one-line label.
/// </summary>
public static class SquadRowNode
{
    public const float PortraitSize = 64f;
    public const float NameX = 88f;

    /// <summary>The row's background and tap area on the cell's own object.</summary>
    public static void Background(UiNode row, Action<Image> image, Action<ButtonClickBehaviour> click)
    {
        var theme = UiTheme.Current;
        row.Rounded(theme.Palette.Surface, theme.CornerSmall).With(image).With<Button>().With<ButtonClickBehaviour>(c =>
        {
            c.buttonComponent = row.Get<Button>();
            click(c);
        });
    }

    public static void Portrait(UiNode parent, Action<PhotoShootRequester> wire) =>
        parent.Child("Portrait", p => PhotoShootRequesterNode.Build(p.Anchor(Anchor.Left).Size(PortraitSize, PortraitSize).At(8, 0),
            PlayerModel.ViewModes.HEAD, withBackground: true, wire));

    /// <summary>A label of one line placed from the row's left edge, shrunk to fit down to the smallest type, then cut with an ellipsis.</summary>
    public static Label Line(UiNode parent, string name, TextRole role, float x, float y, float width, float height,
        HorizontalAlignment alignment = HorizontalAlignment.Left, Color? colour = null)
    {
        Label label = null!;
        parent.Text(name, "", role, t => t.Anchor(Anchor.Left).Size(width, height).At(x, y).Label(l =>
        {
            l.HorizontalAlignment = alignment;
            l.VerticalAlignment = VerticalAlignment.Middle;
            l.Wrap = false;
            l.RaycastTarget = false;
            l.Overflow = TextOverflow.Ellipsis;
            l.AutoSize = true;
            l.MinSize = UiTheme.Current.MinTextSize;
            l.MaxSize = l.FontSize;
            if (colour is { } c) l.Color = c;
            label = l;
        }));
        return label;
    }

    /// <summary>
    /// Ten value tiles in a row from <paramref name="x"/>, one a column, each with its centred bold number; the
    /// cell colours the tiles and writes the numbers.
    /// </summary>
    public static (Label[] Labels, Image[] Tiles) ValueTiles(UiNode parent, float x, float columnWidth, float tileWidth, float tileHeight)
    {
        var theme = UiTheme.Current;
        var labels = new Label[10];
        var tiles = new Image[10];
        for (var i = 0; i < 10; i++)
        {
            var index = i;
            parent.Child("Value" + i, tile => tile.Anchor(Anchor.Left).Size(tileWidth, tileHeight).At(x + i * columnWidth, 0)
                .Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall / 2f).With<Image>(image =>
                {
                    image.RaycastTarget = false;
                    tiles[index] = image;
                })
                .Text("Label", "", TextRole.Caption, t => t.Fill().Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Bold = true;
                    l.Wrap = false;
                    l.RaycastTarget = false;
                    l.Color = theme.Palette.TextOnAccent;
                    labels[index] = l;
                })));
        }
        return (labels, tiles);
    }
}
