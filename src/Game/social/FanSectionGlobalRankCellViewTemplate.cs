/*
 * Lays out a standings row and connects its parts to the cell component that fills them. The list
 * controller asks for rows through Cell, and Build then adds the component, the tap background,
 * the shirt, the flag and one label per column. The column tuples are also read by the page's
 * heads, so a change to one moves head and row together.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The standings row's look, in the page's columns: place, shirt, name, active managers, wins, draws, total fan score.</summary>
public static class FanSectionGlobalRankCellViewTemplate
{
    public const string Identifier = "FanSectionGlobalRankCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    /// <summary>Each column's left edge and width, shared with the page's heads.</summary>
    public static readonly (float X, float Width) Pos = (10, 70), Name = (170, 380), Active = (560, 130), Won = (700, 90), Drawn = (800, 90), Total = (900, 130);

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<FanSectionGlobalRankCellView>();
        // The first callback's result is not needed here; the second hands over the button that
        // SetData gives its tap action.
        SquadRowNode.Background(row, _ => { }, c => cell.buttonPlayerCell = c);
        cell.clubPosition = SquadRowNode.Line(row, "Position", TextRole.Caption, Pos.X, 0, Pos.Width, 50, HorizontalAlignment.Center);
        // The shirt has no column tuple of its own: it is 64 wide at 90, between the place, which
        // ends at 10 + 70 = 80, and the name, which starts at 170. Moving either column means
        // checking this gap.
        row.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(64, 64).At(90, 0),
            PlayerModel.ViewModes.SHIRT, withBackground: false, r => cell.shirtTextureRequester = r));
        cell.clubNameLabel = SquadRowNode.Line(row, "Name", TextRole.Caption, Name.X, 0, Name.Width, 50);
        row.Child("Flag", flag => flag.Anchor(Anchor.Left).Size(40, 28).At(Name.X, 0).With<Image>(image =>
        {
            // The flag lies over the row's background, so it must not catch the taps meant for it.
            image.RaycastTarget = false;
            image.Enabled = false;
            cell.nationFlag = image;
        }));
        cell.clubActiveManagers = SquadRowNode.Line(row, "Active", TextRole.Caption, Active.X, 0, Active.Width, 50, HorizontalAlignment.Center);
        cell.clubWins = SquadRowNode.Line(row, "Wins", TextRole.Caption, Won.X, 0, Won.Width, 50, HorizontalAlignment.Center);
        cell.clubDraws = SquadRowNode.Line(row, "Draws", TextRole.Caption, Drawn.X, 0, Drawn.Width, 50, HorizontalAlignment.Center);
        cell.clubTotalScore = SquadRowNode.Line(row, "Total", TextRole.Caption, Total.X, 0, Total.Width, 50, HorizontalAlignment.Center);
        return cell;
    }
}
