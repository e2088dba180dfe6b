using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The club-strength row's look: place, shirt, flag, club name over the manager's name.</summary>
public static class FanClubRankCellViewTemplate
{
    public const string Identifier = "FanClubRankCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    /// <summary>Where the four strength circles start, under the list's quality head.</summary>
    public const float QualityX = 600f;
    private const float CircleSize = 46f;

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
        cell.clubName = SquadRowNode.Line(row, "ClubName", TextRole.Caption, 260, 14, 330, 40);
        cell.managerName = SquadRowNode.Line(row, "ManagerName", TextRole.Small, 260, -20, 330, 32);
        var circles = new Action<CircleSkill>[] { c => cell.attackCircle = c, c => cell.midCircle = c, c => cell.defenseCircle = c, c => cell.keeperCircle = c };
        for (var i = 0; i < circles.Length; i++)
        {
            var wire = circles[i];
            row.Child("Circle" + i, c => CircleSkillTemplate.Build(c.Anchor(Anchor.Left).Size(CircleSize, CircleSize).At(QualityX + i * (CircleSize + 4), 0), wire));
        }
        row.Child("LeagueType", icon => icon.Anchor(Anchor.Left).Size(40, 40).At(820, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            cell.leagueTypeIcon = image;
        }));
        cell.leagueLevel = SquadRowNode.Line(row, "LeagueLevel", TextRole.Caption, 870, 0, 160, 50);
        return cell;
    }
}
