using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The friend list: the own club and the friends by world rank, twenty more a page, a search by manager name
/// once there are twenty, and the removal of friends added in the game.
/// </summary>
public sealed class Friends_Slide : Slide
{
    public const string FriendsPath = "user/get-friends";
    public const string DeleteFriendPath = "user/delete-friend";
    public const int PageSize = 20;

    /// <summary>Listed clubs, own included, from which the search bar shows.</summary>
    public const int SearchFrom = 20;

    /// <summary>From so many clubs the heads follow the list; fewer all fit and the list stands still.</summary>
    public const int FollowFrom = 5;

    /// <summary>Above so many clubs the list scrolls whatever the follower found.</summary>
    public const int ScrollAbove = 6;

    public int numberOfFriends;
    public Club? ownClub;
    public List<Club> friendData = [];
    public bool friendRemoved;
    public int showMoreIteration = 1;
    public int clubsGotten = 1;
    public bool ShowUIHasRunOnce;

    public InputField inputField = null!;
    public SceneObject searchBarObj = null!, infoBarObj = null!;
    public Label bannerText = null!, searchPlaceholderText = null!, infoManager = null!, infoWorldRank = null!, infoLeagueLevel = null!;
    public RectTransform listRect = null!;
    public FriendsProfile_ScrollerController scrollerToFill = null!;
    public MagicScroll magicScroller = null!;

    public override string GetSlideName() => LocalizeHelper.Get("Menu/Friends");

    /// <summary>A further page (or the first after a removal), for this list alone.</summary>
    public void LoadData(int offset)
    {
        ShowLoadingOverlay(true);
        Ask(offset, reply => OnData(reply.ownClub, reply.friends, reply.total));
    }

    /// <summary>Asks for the page at <paramref name="offset"/> and hands on a readable one; any answer ends the overlay.</summary>
    public void Ask(int offset, Action<FriendsReply> onPage) =>
        APICallManager.Instance.Post(new Dictionary<string, string>
        {
            ["offset"] = offset.ToString(CultureInfo.InvariantCulture),
            ["facebook_token"] = DataManager.Instance.FacebookToken,
        }, FriendsPath, (ApiReply answer) =>
        {
            var reply = FriendsReply.FromReply(answer.Whole);
            HideLoadingOverlay();
            if (reply.unreadable) ReplyFailure.ShowUnreadable(FriendsPath);
            if (!reply.isEmpty) onPage(reply);
        }, _ => HideLoadingOverlay());

    public void ShowMoreFriends()
    {
        LoadData(showMoreIteration * PageSize);
        showMoreIteration++;
    }

    public void OnData(Club? own, List<Club> friends, int total)
    {
        searchPlaceholderText.Text = LocalizeHelper.Get("Users/FriendsCenter/Search friends");
        bannerText.Text = LocalizeHelper.Get("Users/FriendsCenter/A manager with friends is more powerful!");
        infoManager.Text = LocalizeHelper.Get("Users/Manager");
        infoWorldRank.Text = LocalizeHelper.Get("Clubs/World Rank");
        infoLeagueLevel.Text = LocalizeHelper.Get("Misc/Stats/League Level");
        numberOfFriends = total;
        ownClub = own;
        friendData = friends;
        var reloadAll = friendRemoved;
        if (friendRemoved)
        {
            clubsGotten = friends.Count + 1;
            friendRemoved = false;
        }
        else clubsGotten += friends.Count;
        scrollerToFill.FillFriendsProfile(friends, "", reloadAll, own);
        ShowUI();
        if (clubsGotten < FollowFrom) magicScroller.UnSet();
        else
        {
            magicScroller.Set();
            magicScroller.EnabledScroller();
        }
        if (clubsGotten > ScrollAbove) magicScroller.scroller.ScrollView.Vertical = true;
    }

    /// <summary>Places the search bar once per full load: shown from twenty clubs, the list moved under it.</summary>
    public void ShowUI()
    {
        if (ShowUIHasRunOnce) return;
        ShowUIHasRunOnce = true;
        var search = clubsGotten >= SearchFrom;
        searchBarObj.SetActive(search);
        listRect.OffsetMax = listRect.OffsetMax with { Y = -(search ? FriendsCenter_PageTemplate.ListTopWithSearch : FriendsCenter_PageTemplate.ListTopWithoutSearch) };
    }

    public void UpdateFriendsList(string search) => scrollerToFill.FillFriendsProfile(friendData, search, true, ownClub);

    public void DeleteFriend(long userID)
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["user_id"] = userID.ToString(CultureInfo.InvariantCulture) }, DeleteFriendPath,
            (ApiReply reply) =>
            {
                // A refused removal keeps the row; the reply filter has told why.
                if (reply.HasErrorKey)
                {
                    HideLoadingOverlay();
                    return;
                }
                inputField.Text = "";
                friendRemoved = true;
                ShowUIHasRunOnce = false;
                showMoreIteration = 1;
                scrollerToFill.myReportScroller?.JumpToDataIndex(0);
                LoadData(0);
            }, _ => HideLoadingOverlay());
    }
}
