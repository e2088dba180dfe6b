using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A found club's look: picture, shirt, manager with the flag after the name over the club, league badge and world rank; or the "no clubs" line.</summary>
public static class ClubSearchRowTemplate
{
    public const string Identifier = "ClubSearchRow";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    /// <summary>The manager's name; the flag after it may reach past it to the league badge.</summary>
    private const float ManagerNameWidth = 410f;

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<ClubSearchRow>();
        SquadRowNode.Background(row, _ => { }, c => cell.clubBtn = c);
        row.Child("Club", club =>
        {
            cell.clubObject = club.Fill().Object;
            club.Child("Picture", picture => picture.Anchor(Anchor.Left).Size(70, 70).At(10, 0).With<Image>(image =>
            {
                image.RaycastTarget = false;
                image.PreserveAspect = true;
                var profile = picture.Object.AddComponent<ProfilePicture>();
                profile.picture = image;
                cell.profilePic = profile;
            }));
            club.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(70, 70).At(90, 0),
                PlayerModel.ViewModes.SHIRT, withBackground: false, r => cell.photoShootRequester = r));
            cell.managerName = SquadRowNode.Line(club, "ManagerName", TextRole.Caption, 172, 18, ManagerNameWidth, 40);
            // The flag sits inside the name's box so it can follow the name's width.
            UiNode.Of(cell.managerName.Owner).Child("Flag", flag => flag.Anchor(Anchor.Left).Size(42, 28).At(ManagerNameWidth, 0).With<Image>(image =>
            {
                image.RaycastTarget = false;
                image.PreserveAspect = true;
                cell.nationality = image;
            }));
            cell.teamName = SquadRowNode.Line(club, "TeamName", TextRole.Small, 172, -20, 470, 34);
            cell.teamName.RichText = true;
            club.Child("LeagueIcon", icon => icon.Anchor(Anchor.Left).Size(40, 40).At(650, 0).With<Image>(image =>
            {
                image.RaycastTarget = false;
                image.PreserveAspect = true;
                cell.leagueTypeSprite = image;
            }));
            cell.leagueDivision = SquadRowNode.Line(club, "League", TextRole.Caption, 694, 0, 70, 50);
            cell.worldRank = SquadRowNode.Line(club, "WorldRank", TextRole.Caption, 764, 0, 90, 50, HorizontalAlignment.Right);
        });
        row.Child("Empty", empty =>
        {
            cell.emptyObj = empty.Fill().Object;
            cell.emptyText = SquadRowNode.Line(empty, "Text", TextRole.Body, 0, 0, 860, 60, HorizontalAlignment.Center);
            empty.Active(false);
        });
        return cell;
    }
}
