using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The club-strength row's look: place, shirt, flag, club name over the manager's name.</summary>
public static class FanClubRankCellViewTemplate
{
    public const string Identifier = "FanClubRankCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<FanClubRankCellView>();
        SquadRowNode.Background(row, _ => { }, c => cell.cellButton = c);
        cell.rankLabel = SquadRowNode.Line(row, "Rank", TextRole.Caption, 10, 0, 100, 50, HorizontalAlignment.Right);
        row.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(64, 64).At(120, 0),
            PlayerModel.ViewModes.SHIRT, withBackground: false, r => cell.pictureForTshirt = r));
        row.Child("Flag", flag => flag.Anchor(Anchor.Left).Size(48, 32).At(196, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            cell.nationalityImage = image;
        }));
        cell.clubName = SquadRowNode.Line(row, "ClubName", TextRole.Caption, 260, 14, 740, 40);
        cell.managerName = SquadRowNode.Line(row, "ManagerName", TextRole.Small, 260, -20, 740, 32);
        return cell;
    }
}
