/*
 * Builds the node tree of one friend-list row and stores each part that changes in a field of
 * FriendsProfile_CellView. Build makes four siblings that share the row: the friend's own content,
 * the remove button, the show-more button and the no-friends text; the last three start hidden. No
 * row data is read here: texts stay empty until FriendsProfile_ScrollerController passes a row to
 * the cell's SetData. Horizontal places are fixed numbers that depend on each other, so widening
 * one part means moving its neighbours.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A friend row's look: picture, shirt, flag, manager over club, league badge, world rank and the remove button; the show-more and no-friends lines.</summary>
public static class FriendsProfile_CellViewTemplate
{
    public const string Identifier = "FriendsProfileCell";

    /// <summary>
    /// Hands Build over as a delegate, so no nodes exist until something asks this template for a
    /// cell.
    /// </summary>
    public static readonly CellTemplate Cell = new(Identifier, Build);

    /// <summary>Where the shirt and the manager's part stand beside the social picture, and where they close up to without one.</summary>
    public const float ShirtX = 70f, ManagerX = 132f, ShirtXWithoutSocial = 8f, ManagerXWithoutSocial = 70f;

    /// <summary>
    /// Measured from the manager part's left edge: 108 + 292 = 400, that part's full width. With
    /// ManagerX at 132 the text ends at 532, just short of the league badge at 540.
    /// </summary>
    private const float NameX = 108f, NameWidth = 292f, FlagWidth = 36f;

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<FriendsProfile_CellView>();
        SquadRowNode.Background(row, image => cell.cellBG = image, c => cell.friendBth = c);
        row.Child("Friend", friend =>
        {
            cell.friendObject = friend.Fill().Object;
            friend.Child("SocialPicture", social =>
            {
                // Starts hidden although ShirtX and ManagerX leave room for it: the picture spans
                // 8 to 64 and the shirt begins at 70. Without it, shirt and manager both move left
                // by 62, which is why their rects are kept on the cell.
                cell.facebookPicHolder = FriendBoxTemplate.PictureSlot(social.Anchor(Anchor.Left).Size(56, 56).At(8, 0), p => cell.facebookPic = p).Active(false).Object;
            });
            friend.Child("Shirt", shirt =>
            {
                PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(56, 56).At(ShirtX, 0), PlayerModel.ViewModes.SHIRT, withBackground: false,
                    r => cell.photoShootRequester = r);
                cell.shirt = shirt.Rect;
            });
            friend.Child("Manager", manager =>
            {
                cell.manager = manager.Anchor(Anchor.Left).Size(400, FriendsProfile_ScrollerController.RowHeight).At(ManagerX, 0).Rect;
                manager.Child("Picture", picture => picture.Anchor(Anchor.Left).Size(56, 56).At(0, 0).With<Image>(image =>
                {
                    // Lets touches pass through the picture to the row behind it.
                    image.RaycastTarget = false;
                    image.PreserveAspect = true;
                    var profile = picture.Object.AddComponent<ProfilePicture>();
                    profile.picture = image;
                    cell.profilePic = profile;
                }));
                manager.Child("Connection", c =>
                {
                    // Both discs fill this one 36-unit holder, so they lie on top of each other;
                    // the radius of 18 is half the side and makes them round.
                    cell.connectionImageHolder = c.Anchor(Anchor.Left).Size(36, 36).At(64, 0).Object;
                    c.Child("Game", g => cell.kelvoIcon = g.Fill().Rounded(UiTheme.Current.Palette.Primary, 18).Object);
                    c.Child("Social", g => cell.facebookIcon = g.Fill().Rounded(UiTheme.Current.Palette.Info, 18).Object);
                });
                // The name gives up the flag's width and gap, so that name and flag together still
                // fit in NameWidth. It sits 14 above the middle and the team name 16 below, which
                // keeps both lines inside the 65-unit row.
                cell.managerName = SquadRowNode.Line(manager, "ManagerName", TextRole.Caption, NameX, 14, NameWidth - FlagWidth - FriendsProfile_CellView.FlagGap, 34);
                // The flag sits inside the name's box so it can follow the name's width.
                UiNode.Of(cell.managerName.Owner).Child("Flag", flag => flag.Anchor(Anchor.Left).Size(FlagWidth, 24).At(NameWidth, 0).With<Image>(image =>
                {
                    image.RaycastTarget = false;
                    image.PreserveAspect = true;
                    cell.nationality = image;
                }));
                cell.teamName = SquadRowNode.Line(manager, "TeamName", TextRole.Small, 108, -16, 292, 30);
                // Friends' rows carry an inline flag behind the escaped club name, and its markup
                // only works as rich text.
                cell.teamName.RichText = true;
            });
            friend.Child("League", league =>
            {
                cell.leagueLevelObj = league.Anchor(Anchor.Left).Size(150, 60).At(540, 0).Object;
                league.Child("Icon", icon => icon.Anchor(Anchor.Left).Size(36, 36).At(0, 0).With<Image>(image =>
                {
                    image.RaycastTarget = false;
                    image.PreserveAspect = true;
                    cell.leagueTypeSprite = image;
                }));
                cell.leagueDivision = SquadRowNode.Line(league, "Division", TextRole.Caption, 40, 0, 120, 50);
            });
            friend.Child("Rank", rank =>
            {
                cell.worldRankObj = rank.Anchor(Anchor.Left).Size(120, 60).At(690, 0).Object;
                cell.worldRank = SquadRowNode.Line(rank, "Value", TextRole.Caption, 0, 0, 120, 50, HorizontalAlignment.Right);
            });
            friend.Child("Confirm", confirm =>
            {
                // Covers exactly the league and rank parts, 150 + 120 = 270 units from 540 on, so
                // it must not be shown together with them.
                cell.confirmDeleteObj = confirm.Anchor(Anchor.Left).Size(270, 60).At(540, 0).Active(false).Object;
                cell.confirmLabel = SquadRowNode.Line(confirm, "Text", TextRole.Caption, 0, 0, 270, 50, HorizontalAlignment.Right);
            });
        });
        row.Child("Remove", remove => MainButtonNode.Build(remove.Anchor(Anchor.Right).Size(200, 52).At(-8, 0), "", MainButton.ButtonColors.Red,
            b => cell.removeFriendBtn = b).Active(false));
        row.Child("ShowMore", more =>
        {
            // Stands beside Friend, not inside it, so the friend's content can be hidden as a
            // whole while this shows. The button's insets of 4 leave it 57 of the row's 65 units.
            cell.showMoreObj = more.Fill().Active(false).Object;
            more.Child("Button", button => MainButtonNode.Build(button.Fill(120, 4, 120, 4), "", MainButton.ButtonColors.Blue, b => cell.showMoreBtn = b));
        });
        cell.noFriendsLabel = SquadRowNode.Line(row, "NoFriends", TextRole.Body, 0, 0, 1000, 60, HorizontalAlignment.Center);
        // The label has no holder of its own, so it is hidden through its owner object.
        cell.noFriendsLabel.Owner.SetActive(false);
        return cell;
    }
}
