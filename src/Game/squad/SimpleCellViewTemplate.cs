/*
 * Builds the cell of the statistics list in code: Build adds a SimpleCellView to the row node,
 * sets its parts at fixed x positions and stores them in the cell's fields for SetData to fill.
 * Cell pairs that builder with its identifier for a list to use.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The statistics row's look: portrait, name over age, the defence, midfield and attack circles (the keeper's
/// circle in their place), then games, goals, assists, man of the match, rating and cards in columns.
/// </summary>
public static class SimpleCellViewTemplate
{
    public const string Identifier = "SimpleCell";

    public const float CirclesX = 350f;
    /// <summary>
    /// Stat column n is placed at StatsX + n * StatWidth, so the six sit at 580, 655, 730, 805, 880
    /// and 955.
    /// </summary>
    public const float StatsX = 580f;
    public const float StatWidth = 75f;

    /// <summary>
    /// Same order as the column numbers given to Stat in Build: index 3, MOM, belongs to column 3.
    /// Reorder both together.
    /// </summary>
    public static readonly string[] StatTitles =
        ["Players/Headers/Games", "Players/Headers/Goals", "Players/Headers/Assists", "Players/Headers/MOM", "Players/Headers/Rating", "Players/Headers/Cards"];

    private const float CircleSize = 58f;
    /// <summary>
    /// Step from one circle to the next, giving 350, 422 and 494 and leaving 14 between circles of
    /// size 58.
    /// </summary>
    private const float CircleSpacing = 72f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var cell = row.Object.AddComponent<SimpleCellView>();
        SquadRowNode.Background(row, _ => { }, c => cell.buttonSpawnPlayerCard = c);
        SquadRowNode.Portrait(row, slot => cell.playerProfileTexture = slot);
        cell.playerNameText = SquadRowNode.Line(row, "Name", TextRole.Caption, SquadRowNode.NameX, 14, 250, 38, colour: theme.Palette.TextPrimary);
        cell.playerAgeText = SquadRowNode.Line(row, "Age", TextRole.Small, SquadRowNode.NameX, -18, 250, 30);
        // The keeper circle shares column 0 with the defense circle and starts switched off;
        // SkillCircleSetup turns one set on and the other off at each fill.
        row.Child("DefenseCircle", c => CircleSkillTemplate.Build(Circle(c, 0), circle => cell.defenseCircle = circle))
            .Child("MidCircle", c => CircleSkillTemplate.Build(Circle(c, 1), circle => cell.midCircle = circle))
            .Child("AttackCircle", c => CircleSkillTemplate.Build(Circle(c, 2), circle => cell.attackCircle = circle))
            .Child("KeeperCircle", c => CircleSkillTemplate.Build(Circle(c, 0).Active(false), circle => cell.keeperCircle = circle));
        Label Stat(string name, int column) =>
            SquadRowNode.Line(row, name, TextRole.Caption, StatsX + column * StatWidth, 0, StatWidth, 50, HorizontalAlignment.Center, theme.Palette.TextPrimary);
        cell.gamesPlayedText = Stat("Games", 0);
        cell.goalText = Stat("Goals", 1);
        cell.assistText = Stat("Assists", 2);
        cell.manOfMatchText = Stat("ManOfMatch", 3);
        cell.averageRatingText = Stat("Rating", 4);
        cell.cardsText = Stat("Cards", 5);
        return cell;
    }

    private static UiNode Circle(UiNode node, int column) =>
        node.Anchor(Anchor.Left).Size(CircleSize, CircleSize).At(CirclesX + column * CircleSpacing, 0);
}
