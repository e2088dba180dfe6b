/*
 * Builds the market row and wires its parts into AttributesCellView. Cell hands Build to the list
 * under Identifier, and Build adds the view, then stores each label, image, button and circle it
 * creates in the view's fields. SetData relies on those fields, so a part dropped here leaves a
 * null behind there. The public positions are the shared column grid, so changing one moves
 * whatever else is laid out by it.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The market row's look: face, name over age, the best circle, ten value tiles and the price at the right.
/// The list's column heads use the same columns.
/// </summary>
public static class AttributesCellViewTemplate
{
    public const string Identifier = "TransferAttributesCell";

    public const float NameWidth = 190f;
    public const float QualityX = 290f;
    public const float AgeX = 350f;
    public const float ValuesX = 410f;
    public const float ColumnWidth = 52f;
    /// <summary>
    /// Follows from the value columns: 410 + 10 * 52 + 6 = 936, so a wider column pushes the price
    /// to the right by ten times the change.
    /// </summary>
    public const float PriceX = ValuesX + 10 * ColumnWidth + 6f;
    public const float PriceWidth = 128f;

    /// <summary>
    /// Four less than ColumnWidth, the gap between neighbouring tiles; keep it below ColumnWidth or
    /// they overlap.
    /// </summary>
    private const float TileWidth = 48f;
    private const float TileHeight = 54f;
    private const float CircleSize = 56f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var cell = row.Object.AddComponent<AttributesCellView>();
        // The background image is discarded because this view, having no header form, never
        // switches it off.
        SquadRowNode.Background(row, _ => { }, c => cell.buttonSpawnPlayerCard = c);
        SquadRowNode.Portrait(row, slot => cell.photoForFace = slot);
        cell.playerNameText = SquadRowNode.Line(row, "Name", TextRole.Caption, SquadRowNode.NameX, 0, NameWidth, 44, colour: theme.Palette.TextPrimary);
        cell.playerAgeText = SquadRowNode.Line(row, "Age", TextRole.Caption, AgeX, 0, ColumnWidth, 40, HorizontalAlignment.Center);
        row.Child("Quality", q => CircleSkillTemplate.Build(q.Anchor(Anchor.Left).Size(CircleSize, CircleSize).At(QualityX, 0), c =>
        {
            // Turned off while building, before SetData first calls SetupSkillCircle.
            c.skillCircleAnimation = false;
            cell.playerSkillCircle = c;
        }));
        (cell.valueLabels, cell.valueBackgrounds) = SquadRowNode.ValueTiles(row, ValuesX, ColumnWidth, TileWidth, TileHeight);
        cell.priceTag = SquadRowNode.Line(row, "Price", TextRole.Caption, PriceX, 0, PriceWidth, 44, HorizontalAlignment.Right, theme.Palette.TextPrimary);
        return cell;
    }
}
