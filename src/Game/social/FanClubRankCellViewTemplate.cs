/*
 * Builds the widgets of a strength-ranking row and stores them in its FanClubRankCellView, whose
 * SetData fills them later. The list's controller is given the shared Cell template and passes it
 * to the list for each club row. Pieces stand left to right at fixed x positions that the page's
 * column heads have to match.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The club-strength row's look: place, the manager's picture, shirt, club name over the manager's name with the flag after it.</summary>
public static class FanClubRankCellViewTemplate
{
    public const string Identifier = "FanClubRankCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    /// <summary>Where the four strength circles start, under the list's quality head.</summary>
    public const float QualityX = 600f;
    private const float CircleSize = 46f;
    /// <summary>
    /// The shirt starts at 162 and is 58 wide, so it ends at 220 and the names begin 8 further on.
    /// They end at 228 + 360 = 588, short of the circles at 600.
    /// </summary>
    private const float NameX = 228f;
    private const float NameWidth = 360f;
    private const float FlagWidth = 36f;

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<FanClubRankCellView>();
        SquadRowNode.Background(row, _ => { }, c => cell.cellButton = c);
        cell.rankLabel = SquadRowNode.Line(row, "Rank", TextRole.Caption, 6, 0, 84, 50, HorizontalAlignment.Right);
        row.Child("Picture", picture => picture.Anchor(Anchor.Left).Size(58, 58).At(98, 0).With<Image>(image =>
        {
            // The picture lets taps through, so that they reach the row's button.
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            var profile = picture.Object.AddComponent<ProfilePicture>();
            profile.picture = image;
            cell.profilePicture = profile;
        }));
        row.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(58, 58).At(162, 0),
            PlayerModel.ViewModes.SHIRT, withBackground: false, r => cell.pictureForTshirt = r));
        cell.clubName = SquadRowNode.Line(row, "ClubName", TextRole.Caption, NameX, 14, NameWidth, 40);
        // The box is narrowed by the flag and its gap: 360 - 36 - 8 = 316. A name that fills it
        // still leaves room for the flag within the 360 that the club name has.
        cell.managerName = SquadRowNode.Line(row, "ManagerName", TextRole.Small, NameX, -20, NameWidth - FlagWidth - FanClubRankCellView.FlagGap, 32);
        // The flag sits inside the name's box so it can follow the name's width.
        UiNode.Of(cell.managerName.Owner).Child("Flag", flag => flag.Anchor(Anchor.Left).Size(FlagWidth, 24).At(NameWidth, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            cell.nationalityImage = image;
        }));
        var circles = new Action<CircleSkill>[] { c => cell.attackCircle = c, c => cell.midCircle = c, c => cell.defenseCircle = c, c => cell.keeperCircle = c };
        for (var i = 0; i < circles.Length; i++)
        {
            var wire = circles[i];
            // Steps of 50 put the circles at 600, 650, 700 and 750; the last ends at 796, before
            // the league icon at 820.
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
