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
}
