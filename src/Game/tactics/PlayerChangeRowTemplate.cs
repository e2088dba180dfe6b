/*
 * Builds one row of the pending orders list and wires its labels and icon to a PlayerChangeRow.
 * Names and sprite start empty, since SetOrder fills them in for each order.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of a pending order: the two names either side of the arrow.</summary>
public static class PlayerChangeRowTemplate
{
    private const float IconSize = 44f;
    /// <summary>
    /// In a row 980 wide the left name spans 16 to 436 and the icon 468 to 512, leaving 32 on
    /// either side of the arrow.
    /// </summary>
    private const float NameWidth = 420f;

    public static CellView Build(UiNode cell)
    {
        var theme = UiTheme.Current;
        var row = cell.Object.AddComponent<PlayerChangeRow>();
        cell.Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall)
            .Text("Left", "", TextRole.Body, t => t.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(NameWidth, LiveTacticsList.RowHeight).At(16, 0).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                // Right-aligned so that the name ends beside the arrow, whatever its length.
                l.HorizontalAlignment = HorizontalAlignment.Right;
                row.leftText = l;
            }))
            .Child("Icon", i => row.icon = i.Anchor(Anchor.Center).Size(IconSize, IconSize).Image(null, theme.Palette.Accent).With<Image>(image => image.RaycastTarget = false).Get<Image>())
            .Text("Right", "", TextRole.Body, t => t.Anchor(Anchor.Right).Pivot(1, 0.5f).Size(NameWidth, LiveTacticsList.RowHeight).At(-16, 0).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                row.rightText = l;
            }));
        return row;
    }
}
