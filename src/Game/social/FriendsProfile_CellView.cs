/*
 * Draws one list row in one of three forms: a show-more button, a message that there are no
 * friends, or a club with its manager. SetData chooses the form and first clears what an earlier
 * row left, since the same cell can be given new data. For a removable friend, DeleteFriend starts
 * a confirmation whose tweens share friendObject as their target, so Unwire can stop them
 * together. When it runs out, Restore brings the plain row back. Disabling the cell drops its
 * handlers, so it needs SetData again before taps work.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// A row of the friend list: shirt, picture, manager with the flag after the name and club, league badge and world rank; a tap opens
/// the club. A friend added in the game has a remove button that asks once more, in orange, for 4 s.
/// </summary>
public sealed class FriendsProfile_CellView : ScrollerCellView<FriendsProfile_ScrollerData>
{
    /// <summary>
    /// Counted from the end of the 0.2 s opening, so an unanswered confirmation ends about 4.2 s
    /// after the tap.
    /// </summary>
    public const float ConfirmSeconds = 4f;
    /// <summary>
    /// Joins the two names in one label: "Ann" with the social name "Ann B" becomes "Ann", this
    /// text, then "Ann B".
    /// </summary>
    public const string SocialSeparator = "         / ";
    public const float FlagGap = 8f;

    /// <summary>
    /// The club's id, by which GoToFriendPage opens the club page; userID is the manager's, used
    /// for the picture and for removal.
    /// </summary>
    public long id;
    public long userID;
    /// <summary>
    /// True from the first tap on remove until Restore runs; it decides whether a tap asks or
    /// removes.
    /// </summary>
    public bool canDeleteFriend;
    public Friends_Slide? friendsSlide;

    public SceneObject friendObject = null!, showMoreObj = null!, confirmDeleteObj = null!, leagueLevelObj = null!, worldRankObj = null!;
    public SceneObject kelvoIcon = null!, facebookIcon = null!, connectionImageHolder = null!, facebookPicHolder = null!;
    public FacebookPicture facebookPic = null!;

    /// <summary>The shirt and the manager's part, which close up to the left when the manager has no social picture to show.</summary>
    public RectTransform shirt = null!, manager = null!;
    public MainButton showMoreBtn = null!, removeFriendBtn = null!;
    public Label noFriendsLabel = null!, managerName = null!, teamName = null!, leagueDivision = null!, worldRank = null!, confirmLabel = null!;
    public Image cellBG = null!, nationality = null!, leagueTypeSprite = null!;
    public PhotoShootRequester photoShootRequester = null!;
    public ProfilePicture profilePic = null!;
    public ButtonClickBehaviour friendBth = null!;

    /// <summary>
    /// The data now shown, null before the first SetData. Restore and GoToFriendPage read it, so
    /// SetData stores it before anything else.
    /// </summary>
    private FriendsProfile_ScrollerData? _row;

    public override void SetData(FriendsProfile_ScrollerData data, Action OnCellPressed)
    {
        _row = data;
        // Comes before the new content so that a confirmation still running for the previous row
        // cannot end on this one.
        Unwire();
        worldRankObj.SetActive(true);
        kelvoIcon.SetActive(false);
        facebookIcon.SetActive(false);
        facebookPicHolder.SetActive(false);
        // Depends on the signed-in manager, not on the row's friend, so rows close up alike. The
        // positions are fixed values, so repeating this on a reused cell does not shift it
        // further.
        if (!ManagerHasSocialId)
        {
            shirt.AnchoredPosition = shirt.AnchoredPosition with { X = FriendsProfile_CellViewTemplate.ShirtXWithoutSocial };
            manager.AnchoredPosition = manager.AnchoredPosition with { X = FriendsProfile_CellViewTemplate.ManagerXWithoutSocial };
        }
        // A show-more row carries no club, so it returns before the club's fields are read; its
        // row tap stays cleared by Unwire.
        if (data.isShowMore)
        {
            showMoreObj.SetActive(true);
            showMoreBtn.SetLabel(LocalizeHelper.Get("Misc/Buttons/Show More"));
            showMoreBtn.ButtonClick = ShowMoreFriends;
            friendObject.SetActive(false);
            removeFriendBtn.Owner.SetActive(false);
            noFriendsLabel.Owner.SetActive(false);
            return;
        }
        showMoreObj.SetActive(false);
        // Undoes a confirmation the cell may still be showing, such as the orange background and
        // the hidden league badge.
        Restore();
        connectionImageHolder.SetActive(!data.ownClub);
        removeFriendBtn.Owner.SetActive(false);
        // The manager's own row is drawn even when no friends are available; another row without
        // friends becomes the message.
        var noFriends = !data.friendsAvailable && !data.ownClub;
        friendObject.SetActive(!noFriends);
        noFriendsLabel.Owner.SetActive(noFriends);
        if (noFriends)
        {
            noFriendsLabel.Text = LocalizeHelper.Get("Users/FriendsCenter/add managers via club");
            return;
        }
        id = data.id;
        userID = data.userID;
        var name = RichText.Escape(data.managerName);
        managerName.Text = data.facebookName.Length > 0 ? name + SocialSeparator + RichText.Escape(data.facebookName) : name;
        teamName.Text = data.teamName;
        // Without a config or a matching flag the sprite is null, and the image is disabled so
        // that no empty box shows.
        nationality.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(data.nationality);
        nationality.Enabled = nationality.Sprite is not null;
        NameFlag.Follow(managerName, nationality, FlagGap);
        // A rank of -1 means there is none and shows "-"; 1234 shows as "1234", without
        // separators.
        worldRank.Text = data.rank == -1 ? "-" : data.rank.ToString(CultureInfo.InvariantCulture);
        var store = DataManager.Instance;
        // The own row takes its league type from the session, the others from the row's token,
        // where an empty token counts as no type.
        var (hasType, type) = data.ownClub
            ? (store.HASLEAGUETYPE, store.LEAGUETYPE)
            : (data.leagueType.Length > 0, Club.ClubLeagueTypeFromToken(data.leagueType, data.leagueDivision));
        leagueTypeSprite.Sprite = hasType ? Club.ClubLeagueTypeIconFromToken(type) : null;
        leagueTypeSprite.Enabled = leagueTypeSprite.Sprite is not null;
        // A known type other than normal gets its own wording; otherwise the bare number is shown,
        // so division 3 without a type reads "3".
        leagueDivision.Text = hasType && type is not Club.LeaguelLevelType.normal
            ? Club.GetLeagueDivisionText(type, data.leagueDivision)
            : data.leagueDivision.ToString(CultureInfo.InvariantCulture);
        managerName.Color = teamName.Color = ColorSwatches.GetTextColor(data.ownClub ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        photoShootRequester.SetTexture(data.clubKit, releaseOnDisable: true);
        profilePic.SetPicture(data.userID);
        friendBth.OnButtonClick = GoToFriendPage;
        // The own row ends here, so it gets neither the game icon nor a remove button.
        if (data.ownClub)
        {
            if (data.facebook_id.Length > 0) ShowSocialPicture(data.facebook_id);
            return;
        }
        // Social friends get no remove button; it is wired for friends added in the game.
        if (data.isFacebookFriend) ShowSocialPicture(data.facebook_id);
        else
        {
            kelvoIcon.SetActive(true);
            removeFriendBtn.Owner.SetActive(true);
            removeFriendBtn.SetLabel(LocalizeHelper.Get("Users/FriendsCenter/Remove friend"));
            removeFriendBtn.ButtonClick = DeleteFriend;
        }
    }

    private static bool ManagerHasSocialId => !string.IsNullOrEmpty(DataManager.Instance.User.facebookId);

    /// <summary>The social icon always; the picture only where the shirt left its place for it.</summary>
    private void ShowSocialPicture(string facebookId)
    {
        facebookIcon.SetActive(true);
        if (!ManagerHasSocialId) return;
        facebookPicHolder.SetActive(true);
        facebookPic.SetFacebookPicture(facebookId, null);
    }

    public void ShowMoreFriends() => friendsSlide?.ShowMoreFriends();

    public void GoToFriendPage()
    {
        if (_row is null) return;
        friendsSlide?.ShowLoadingOverlay(true);
        PageManager.Instance.ShowPage(PageState.Page_Club, PageOptions.GetSetInstance(Club_Page.OPTS_CLUB_ID, _row.id), true, 0);
    }

    /// <summary>The first tap asks to confirm; a tap while it asks removes the friend.</summary>
    public void DeleteFriend()
    {
        if (canDeleteFriend)
        {
            // Stops the countdown first, so that Restore does not run while the removal is under
            // way.
            Tweens.Kill(friendObject);
            friendsSlide?.DeleteFriend(userID);
            return;
        }
        canDeleteFriend = true;
        cellBG.Color = UiTheme.Current.Palette.Accent;
        leagueLevelObj.SetActive(false);
        worldRankObj.SetActive(false);
        connectionImageHolder.SetActive(false);
        confirmDeleteObj.SetActive(true);
        confirmLabel.Text = LocalizeHelper.Get("Misc/Buttons/Confirm");
        // Flattened to zero height, the row unfolds to full size in 0.2 s with the question on it.
        friendObject.Transform.LocalScale = new System.Numerics.Vector3(1f, 0f, 1f);
        // The second tween goes from scale 1 to 1, so nothing moves: it serves as the timer that
        // calls Restore. Both tweens name friendObject as target, which lets one Kill stop
        // whichever is running.
        friendObject.Transform.TweenScale(1f, 0.2f).SetEase(Ease.OutQuad).SetTarget(friendObject)
            .OnComplete(() => friendObject.Transform.TweenScale(1f, ConfirmSeconds).SetTarget(friendObject).OnComplete(Restore));
    }

    /// <summary>Back to the plain row, as after the confirmation ran out.</summary>
    private void Restore()
    {
        canDeleteFriend = false;
        cellBG.Color = UiTheme.Current.Palette.Surface;
        leagueLevelObj.SetActive(true);
        worldRankObj.SetActive(true);
        // Hidden for the own club, and also while no data has been set.
        connectionImageHolder.SetActive(_row is { ownClub: false });
        confirmDeleteObj.SetActive(false);
    }

    private void Unwire()
    {
        Tweens.Kill(friendObject);
        // Killing the unfolding midway would leave the row squashed, for example at half height,
        // so the scale is put back to full.
        friendObject.Transform.LocalScale = System.Numerics.Vector3.One;
        friendBth.ResetData();
        showMoreBtn.ButtonClick = null;
        removeFriendBtn.ButtonClick = null;
    }

    protected override void OnDisable()
    {
        // Stops the timer and drops the handlers, so a disabled cell does not act on its old row.
        Unwire();
        base.OnDisable();
    }
}
