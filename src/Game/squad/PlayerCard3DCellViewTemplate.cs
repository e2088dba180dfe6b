/*
 * Builds the widgets of a history row and wires them into a PlayerCard3DCellView, which later
 * fills them with data. The list gets rows through Cell, whose builder runs Build on an empty
 * node. Column is shared with PlayerCard3DHistoryTemplate, so heads, rows and totals line up from
 * the same two arrays.
 */
using Engine.Text;
using Engine.Lists;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A history row's look: season, club with flag, league badge with its division, matches, goals, assists and rating, on a zebra band.</summary>
public static class PlayerCard3DCellViewTemplate
{
    public const string Identifier = "PlayerCard3DCell";

    /// <summary>Left edges of the columns, shared with the header and the totals.</summary>
    public static readonly float[] Columns = [0f, 90f, 560f, 650f, 740f, 820f, 900f];

    /// <summary>
    /// Same indexes as Columns, so both arrays change together. The last column ends at 900 + 90 =
    /// 990, the row width the history page uses, and the club column ends at 90 + 460 = 550, ten
    /// short of the badge column.
    /// </summary>
    public static readonly float[] ColumnWidths = [80f, 460f, 80f, 80f, 80f, 80f, 90f];

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var palette = UiTheme.Current.Palette;
        var cell = row.Object.AddComponent<PlayerCard3DCellView>();
        cell.evenCellBGColor = palette.SurfaceRaised;
        cell.unevenCellBGColor = palette.Surface;
        row.Image(null, cell.evenCellBGColor).With<Image>(i =>
        {
            i.RaycastTarget = false;
            cell.backgroundSprite = i;
        });
        cell.standingLabel = Column(row, "Season", 0, HorizontalAlignment.Center);
        cell.clubNameLabel = Column(row, "Club", 1, HorizontalAlignment.Left);
        row.Child("Badge", b =>
        {
            cell.clubLevelBadge = b.Object;
            // The badge shares column 2 with the division text: it is placed at 560 + 20 = 580,
            // while the text is aligned to the column's right edge at 640.
            b.Anchor(Anchor.Left).Size(40, 40).At(Columns[2] + 20, 0).Image(null).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
                cell.clubLevelBadgeImage = i;
            });
        });
        cell.flagNumber = Column(row, "Division", 2, HorizontalAlignment.Right);
        cell.kLabel = Column(row, "Matches", 3, HorizontalAlignment.Center);
        cell.mLabel = Column(row, "Goals", 4, HorizontalAlignment.Center);
        cell.uLabel = Column(row, "Assists", 5, HorizontalAlignment.Center);
        cell.gradeLabel = Column(row, "Rating", 6, HorizontalAlignment.Center);
        return cell;
    }

    public static Label Column(UiNode row, string name, int column, HorizontalAlignment alignment, TextRole role = TextRole.Caption)
    {
        // Assigned inside the Text callback, so that callback has to run before Text returns; the
        // lines below already use the label.
        Label label = null!;
        row.Text(name, "", role, t => label = PlayerCardController3DTemplate.Line(
            t.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(ColumnWidths[column], 44).At(Columns[column], 0), alignment));
        label.Bold = false;
        return label;
    }
}
