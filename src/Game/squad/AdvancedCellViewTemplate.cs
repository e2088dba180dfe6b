/*
 * Builds the row object that AdvancedCellView later fills with data. Cell hands Build to the list
 * under Identifier; Build adds the view component, creates the player part and the goalkeeper
 * header side by side, and stores each created piece in the view's fields. It sets the header's
 * texts once, while SetData writes the player's texts for each row. ColumnTitles and the value
 * tiles share ValuesX and ColumnWidth, which keeps titles above their values.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The attribute row's look: portrait, name over age, then ten value tiles in columns; the goalkeeper header
/// row instead names the goalkeepers and their keeper columns. The columns line up with the list's own header.
/// </summary>
public static class AdvancedCellViewTemplate
{
    public const string Identifier = "AdvancedCell";

    /// <summary>
    /// Column i starts from ValuesX + i * ColumnWidth, so the first is at 352 and the tenth at 352
    /// + 9 * 68 = 964.
    /// </summary>
    public const float ValuesX = 352f;
    public const float ColumnWidth = 68f;

    /// <summary>
    /// Six less than ColumnWidth, which leaves a gap of 6 between neighbouring tiles.
    /// </summary>
    private const float TileWidth = 62f;
    private const float TileHeight = 54f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    /// <summary>The ten column titles of a term, tab-separated, at the value columns.</summary>
    public static void ColumnTitles(UiNode parent, string term, float y)
    {
        // The translated term has to keep its titles in value order, strength first. Missing
        // titles leave their columns blank and surplus ones are ignored: with 8 titles, columns 8
        // and 9 stay empty.
        var titles = LocalizeHelper.Get(term).Split('\t');
        for (var i = 0; i < 10; i++)
            SquadRowNode.Line(parent, "Column" + i, TextRole.Small, ValuesX + i * ColumnWidth, y, TileWidth, 40, HorizontalAlignment.Center)
                .Text = i < titles.Length ? titles[i] : "";
    }

    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var cell = row.Object.AddComponent<AdvancedCellView>();
        // The helper passes the parts it makes to these callbacks, which is how the view gets its
        // background and button.
        SquadRowNode.Background(row, i => cell.background = i, c => cell.buttonSpawnPlayerCard = c);
        row.Child("Player", player =>
        {
            cell.playerInfoObj = player.Object;
            player.Fill();
            SquadRowNode.Portrait(player, slot => cell.playerProfileTexture = slot);
            player.Child("Retiring", r =>
            {
                cell.retiringObj = r.Object;
                // The dot takes no raycasts, so a press on it is not caught by the dot itself.
                r.Anchor(Anchor.Left).Size(24, 24).At(54, 22).Image(theme.Circle, theme.Palette.Danger).With<Image>(i => i.RaycastTarget = false);
            });
            cell.playerNameText = SquadRowNode.Line(player, "Name", TextRole.Caption, SquadRowNode.NameX, 14, 256, 38, colour: theme.Palette.TextPrimary);
            cell.playerAgeText = SquadRowNode.Line(player, "Age", TextRole.Small, SquadRowNode.NameX, -18, 256, 30);
            (cell.valueLabels, cell.valueBackgrounds) = SquadRowNode.ValueTiles(player, ValuesX, ColumnWidth, TileWidth, TileHeight);
        });
        row.Child("KeeperHeader", header =>
        {
            cell.gkHeaderInfoObj = header.Object;
            header.Fill();
            // The width derives from ValuesX, 352 - 20 = 332, so moving the columns also resizes
            // the title's space.
            SquadRowNode.Line(header, "Title", TextRole.Caption, 12, 0, ValuesX - 20, 50, colour: theme.Palette.Accent).Text =
                LocalizeHelper.Get("Players/Headers/Goalkeepers");
            ColumnTitles(header, "Players/Attributes/Keeper.short", 0);
        });
        return cell;
    }
}
