/*
 * Builds the scene nodes of a report row and stores them in the fields of its
 * TrainingReportCellView, which SetData and OnUpdate later work on. Build lays out two
 * alternatives, a player part and a separator part that starts hidden. In the player part, Compact
 * and Detailed fill two column groups at the same place, told apart only by their alpha. Positions
 * come from TrainingReportColumns, so the rows stay in line with the headers.
 */
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.Lists;

/// <summary>
/// The report row's look, 75 high: the face (the card button), name and age, then the compact columns (four
/// skill circles with their increase badges, the total gain) over the detailed ones (ten attribute tiles
/// with their gains, the total gain); the separator row carries the goalkeeper column headers.
/// </summary>
public static class TrainingReportCellViewTemplate
{
    public const string Identifier = "TrainingReportCell";

    /// <summary>
    /// Pairs the identifier with the build function; the list controller passes a template of this
    /// kind to the list to get its cells.
    /// </summary>
    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var cell = row.Object.AddComponent<TrainingReportCellView>();
        row.Child("Player", player =>
        {
            cell.standardCell = player.Fill().Rounded(theme.Palette.Surface, theme.CornerSmall).Object;
            SquadRowNode.Portrait(player, face => cell.playerFacePicture = face);
            // The button covers the left 336 units (276 + 60), so face, name and age open the
            // player card; it ends before the column groups, which start at 346.
            player.Child("Card", b => MainButtonNode.Bare(b.Anchor(Anchor.Left).Size(TrainingReportColumns.AgeX + TrainingReportColumns.AgeWidth, 75).Pivot(0f, 0.5f).At(0, 0),
                button => cell.buttonSpawnPlayerCard = button));
            cell.playerNameText = SquadRowNode.Line(player, "Name", TextRole.Caption, TrainingReportColumns.NameX, 0, TrainingReportColumns.NameWidth, 50);
            cell.playerAgeText = SquadRowNode.Line(player, "Age", TextRole.Caption, TrainingReportColumns.AgeX, 0, TrainingReportColumns.AgeWidth, 50, HorizontalAlignment.Center);
            // Starts at alpha 1 and the detailed group at 0, so a new row shows the compact
            // columns until OnUpdate copies the report's values.
            cell.basicCellView = TrainingReportColumns.Group(player, "Compact", TrainingReportColumns.CompactWidth, 1f, g => Compact(g, cell));
            cell.expandedCellView = TrainingReportColumns.Group(player, "Detailed", TrainingReportColumns.DetailedWidth, 0f, g => Detailed(g, cell));
        });
        row.Child("Separator", separator =>
        {
            // Hidden at first; SetData shows either this or the player part. The third value from
            // Header, the holder of the compact headers, isn't needed in a row.
            cell.listInfoCell = separator.Fill().Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Active(false).Object;
            (cell.listInfoCellBasic, cell.listInfoCellExpanded, _) = TrainingReportColumns.Header(separator, TrainingReportColumns.KeeperTerms, 0f);
        });
        return cell;
    }

    /// <summary>
    /// Runs one layout over four slots. The slot's three setters write the created parts to the
    /// matching cell fields, so a new circle needs a slot here as well as its fields.
    /// </summary>
    private static void Compact(UiNode group, TrainingReportCellView cell)
    {
        // Circles in the order the skill circles are set: defence, midfield, attack, goalkeeping.
        var slots = new (string Name, Action<CircleSkill> Circle, Action<Image> Colour, Action<SceneObject, Label> Badge)[]
        {
            ("Defence", c => cell.defenseCircle = c, i => cell.defenseStatColor = i, (b, l) => (cell.defenseStatGain, cell.defenseStatGainText) = (b, l)),
            ("Midfield", c => cell.midCircle = c, i => cell.midStatColor = i, (b, l) => (cell.midStatGain, cell.midStatGainText) = (b, l)),
            ("Attack", c => cell.attackCircle = c, i => cell.attStatColor = i, (b, l) => (cell.attStatGain, cell.attStatGainText) = (b, l)),
            ("Keeper", c => cell.keeperCircle = c, i => cell.gkStatColor = i, (b, l) => (cell.gkStatGain, cell.gkStatGainText) = (b, l)),
        };
        var theme = UiTheme.Current;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            // Slots start at 0, 80, 160 and 240, which leaves 320 for the total gain.
            var x = i * TrainingReportColumns.CircleStep;
            // Within a slot the colour strip takes the first 6 units, the circle runs from 10 to
            // 66, and the badge starts at 44, over the circle's right side.
            group.Child(slot.Name + "Colour", c => slot.Colour(c.Anchor(Anchor.Left).Size(6, 50).Pivot(0f, 0.5f).At(x, 0).Image(theme.Circle).Get<Image>()))
                .Child(slot.Name, c => CircleSkillTemplate.Build(c.Anchor(Anchor.Left).Size(TrainingReportColumns.CircleSize, TrainingReportColumns.CircleSize)
                    .Pivot(0f, 0.5f).At(x + 10, 0), slot.Circle))
                .Child(slot.Name + "Gain", badge =>
                {
                    // Starts hidden, as a badge is shown only for an increase above zero.
                    badge.Anchor(Anchor.Left).Size(44, 26).Pivot(0f, 0.5f).At(x + 44, 22).Rounded(theme.Palette.Primary, 13).Active(false);
                    var text = SquadRowNode.Line(badge, "Text", TextRole.Small, 0, 0, 44, 26, HorizontalAlignment.Center, theme.Palette.TextPrimary);
                    slot.Badge(badge.Object, text);
                });
        }
        (cell.compactTotalGainBox, cell.compactPlayerGain) = TotalBox(group, TrainingReportColumns.CompactGainX);
    }

    private static void Detailed(UiNode group, TrainingReportCellView cell)
    {
        var theme = UiTheme.Current;
        // Filled by column index and handed to the cell together after the loop, so that one index
        // means the same attribute in all four arrays, as SetData expects.
        var (stats, backgrounds, boxes, gains) = (new Label[10], new Image[10], new SceneObject[10], new Label[10]);
        for (var i = 0; i < 10; i++)
        {
            // Closures share the variable of a for loop; the copy gives each builder its own
            // column number.
            var column = i;
            group.Child("Attribute" + column, tile =>
            {
                // Tiles are 60 wide in steps of 68, which leaves gaps of 8. The tile is 40 high at
                // -8 and the gain box 24 high at 24: their centres lie 32 apart, half of 40 plus
                // half of 24, so they just touch.
                tile.Anchor(Anchor.Left).Size(TrainingReportColumns.StatWidth - 8, 40).Pivot(0f, 0.5f).At(column * TrainingReportColumns.StatWidth, -8);
                backgrounds[column] = tile.Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Get<Image>();
                stats[column] = SquadRowNode.Line(tile, "Value", TextRole.Caption, 0, 0, TrainingReportColumns.StatWidth - 8, 40, HorizontalAlignment.Center, theme.Palette.TextOnAccent);
            }).Child("Gain" + column, box =>
            {
                // Hidden until SetData finds a gain of at least 1 for this attribute.
                boxes[column] = box.Anchor(Anchor.Left).Size(TrainingReportColumns.StatWidth - 8, 24).Pivot(0f, 0.5f).At(column * TrainingReportColumns.StatWidth, 24).Active(false).Object;
                gains[column] = SquadRowNode.Line(box, "Text", TextRole.Small, 0, 0, TrainingReportColumns.StatWidth - 8, 24, HorizontalAlignment.Center, theme.Palette.Primary);
            });
        }
        (cell.statLabels, cell.statBackgrounds, cell.gainBoxes, cell.gainLabels) = (stats, backgrounds, boxes, gains);
        (cell.totalGainBox, cell.playerGain) = TotalBox(group, TrainingReportColumns.DetailedGainX);
    }

    /// <summary>
    /// Used by both column groups, at x 320 in the compact one and 688 in the detailed one (10 × 68
    /// + 8).
    /// </summary>
    private static (SceneObject Box, Label Text) TotalBox(UiNode group, float x)
    {
        var theme = UiTheme.Current;
        (SceneObject, Label) total = default;
        // The builder assigns total and the method returns it straight after, so this relies on
        // Child running the builder before it returns.
        group.Child("Total", box =>
        {
            box.Anchor(Anchor.Left).Size(TrainingReportColumns.GainWidth - 10, 44).Pivot(0f, 0.5f).At(x, 0).Rounded(theme.Palette.Primary, 22).Active(false);
            total = (box.Object, SquadRowNode.Line(box, "Text", TextRole.Caption, 0, 0, TrainingReportColumns.GainWidth - 10, 44, HorizontalAlignment.Center, theme.Palette.TextPrimary));
        });
        return total;
    }
}
