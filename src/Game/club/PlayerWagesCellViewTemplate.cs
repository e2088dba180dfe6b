/*
 * Lays out the wage row and stores its widgets in a PlayerWagesCellView, which fills them in
 * SetData. Build adds that component first so the callbacks have somewhere to put the widgets.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A wage row's look: portrait and name, then the wage per day and per season in two right-aligned columns.</summary>
public static class PlayerWagesCellViewTemplate
{
    public const string Identifier = "PlayerWagesCell";
    /// <summary>
    /// The day column spans 520 to 750 and the season column 770 to 1000, so 20 lies between them;
    /// changing the width means moving SeasonX as well.
    /// </summary>
    public const float DayX = 520f, SeasonX = 770f, WageWidth = 230f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var palette = UiTheme.Current.Palette;
        var cell = row.Object.AddComponent<PlayerWagesCellView>();
        // The background image is dropped because this view, unlike the manager row, never changes
        // it.
        SquadRowNode.Background(row, _ => { }, c => cell.buttonShowPlayerCard = c);
        SquadRowNode.Portrait(row, slot => cell.playerProfileTexture = slot);
        // The width is worked out so that the name ends at 500, 20 before the day column, wherever
        // NameX lies.
        cell.playerNameText = SquadRowNode.Line(row, "Name", TextRole.Caption, SquadRowNode.NameX, 0, DayX - SquadRowNode.NameX - 20, 50, colour: palette.TextPrimary);
        cell.playerWageDayText = SquadRowNode.Line(row, "WageDay", TextRole.Caption, DayX, 0, WageWidth, 50, HorizontalAlignment.Right, palette.TextPrimary);
        cell.playerWageSeasonText = SquadRowNode.Line(row, "WageSeason", TextRole.Caption, SeasonX, 0, WageWidth, 50, HorizontalAlignment.Right, palette.TextPrimary);
        return cell;
    }
}
