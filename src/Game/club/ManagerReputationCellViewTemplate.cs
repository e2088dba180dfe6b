/*
 * Lays out the manager row and hands every widget to a ManagerReputationCellView, whose SetData
 * fills them later. Cell pairs the identifier with Build, and the list controller asks its list
 * for rows by such a template. Build adds the view component first, because the callbacks store
 * their widgets in it, and then places the parts from left to right at fixed offsets. The rank
 * badge comes from a template of its own and is positioned by hand.
 */
using Engine.Lists;
using Engine.Resources;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The manager row's look: place, picture, shirt, flag, manager over club, league and the rank badge.</summary>
public static class ManagerReputationCellViewTemplate
{
    public const string Identifier = "ManagerReputationCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<ManagerReputationCellView>();
        SquadRowNode.Background(row, image => cell.cellBackground = image, c => cell.cellButton = c);
        cell.managerRanking = SquadRowNode.Line(row, "Rank", TextRole.Caption, 6, 0, 90, 50, HorizontalAlignment.Right);
        row.Child("Picture", picture => picture.Anchor(Anchor.Left).Size(62, 62).At(104, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            // The profile component draws into the image on the same object, so it is given that
            // image before the cell keeps it.
            var profile = picture.Object.AddComponent<ProfilePicture>();
            profile.picture = image;
            cell.profilePicture = profile;
        }));
        row.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(62, 62).At(172, 0),
            PlayerModel.ViewModes.SHIRT, withBackground: false, r => cell.pictureForTshirt = r));
        row.Child("Flag", flag => flag.Anchor(Anchor.Left).Size(44, 30).At(242, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            cell.nationalityImage = image;
        }));
        // Sits beside the manager's name in the upper line; the name starts at 330 to leave room
        // for it, while the club name below starts at 296, level with the icon.
        row.Child("ManagerIcon", icon => icon.Anchor(Anchor.Left).Size(26, 26).At(296, 14)
            .Image(UiTheme.Current.Circle, ColorSwatches.TextWhite).With<Image>(image =>
            {
                image.RaycastTarget = false;
                cell.managerIcon = image;
            }));
        cell.managerName = SquadRowNode.Line(row, "ManagerName", TextRole.Caption, 330, 14, 420, 40);
        // Both name lines end at 750 (330 + 420 and 296 + 454), which leaves 20 before the league
        // icon at 770.
        cell.clubName = SquadRowNode.Line(row, "ClubName", TextRole.Small, 296, -20, 454, 32);
        row.Child("LeagueIcon", icon => icon.Anchor(Anchor.Left).Size(40, 40).At(770, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            // Starts disabled, so no empty image shows before SetData has found a sprite.
            image.Enabled = false;
            cell.leagueTypeIcon = image;
        }));
        cell.leagueLevel = SquadRowNode.Line(row, "League", TextRole.Caption, 814, 0, 100, 50);
        // The badge arrives as a finished object and not as a UiNode, so its rectangle is set
        // directly below.
        var badge = Templates.Instantiate(ReputationButtonTemplate.Path, row.Object)!;
        var place = (RectTransform)badge.Transform;
        // Both anchors sit at the middle of the row's right edge. With coinciding anchors
        // SizeDelta is the plain size, 64 by 64, and the position moves the badge 50 to the left.
        place.AnchorMin = place.AnchorMax = new System.Numerics.Vector2(1f, 0.5f);
        place.SizeDelta = new System.Numerics.Vector2(64, 64);
        place.AnchoredPosition = new System.Numerics.Vector2(-50, 0);
        cell.reputationButton = badge.GetComponent<ReputationButton>()!;
        return cell;
    }
}
