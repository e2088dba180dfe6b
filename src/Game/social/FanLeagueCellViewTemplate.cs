/*
 * Builds the widgets of a fan-league row and stores them in its FanLeagueCellView, whose SetData
 * fills them. The name and the four number columns take their x and width from
 * FanSectionGlobalRankCellViewTemplate, as do the heads in FanLeague_PageTemplate, so heads and
 * rows stay in line when a column there changes. Place, chest and shirt have fixed positions of
 * their own.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The fan-league row's look: place with its chest, shirt, name, active managers, wins, draws and points.</summary>
public static class FanLeagueCellViewTemplate
{
    public const string Identifier = "FanLeagueCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<FanLeagueCellView>();
        var columns = FanSectionGlobalRankCellViewTemplate.Name;
        SquadRowNode.Background(row, _ => { }, c => cell.buttonGoToClub = c);
        cell.positionLabel = SquadRowNode.Line(row, "Position", TextRole.Caption, 10, 0, 50, 50, HorizontalAlignment.Center);
        row.Child("Chest", chest => chest.Anchor(Anchor.Left).Size(44, 44).At(64, 0).With<Image>(image =>
        {
            // The chest lets taps pass to the row's button.
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            cell.goldTrophy = image;
        }));
        row.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(60, 60).At(112, 0),
            PlayerModel.ViewModes.SHIRT, withBackground: false, r => cell.photoRequester = r));
        // Moved in by 10 and narrowed by 10, so the name still ends where its column ends.
        cell.clubNameLabel = SquadRowNode.Line(row, "Name", TextRole.Caption, columns.X + 10, 0, columns.Width - 10, 50);
        cell.aktiveMansLabel = Column(row, "Active", FanSectionGlobalRankCellViewTemplate.Active);
        cell.winsLabel = Column(row, "Wins", FanSectionGlobalRankCellViewTemplate.Won);
        cell.drawsLabel = Column(row, "Draws", FanSectionGlobalRankCellViewTemplate.Drawn);
        cell.totalFanScore = Column(row, "Points", FanSectionGlobalRankCellViewTemplate.Total);
        return cell;
    }

    private static Label Column(UiNode row, string name, (float X, float Width) column) =>
        SquadRowNode.Line(row, name, TextRole.Caption, column.X, 0, column.Width, 50, HorizontalAlignment.Center);
}
