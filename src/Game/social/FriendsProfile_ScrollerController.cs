/*
 * Turns clubs from the server into rows and serves them to the list view. FillFriendsProfile is
 * the way in: it rebuilds or extends _data, sorts it by rank, adds the closing row if one is
 * needed and reloads the list, which then reads _data back through the three overrides. The list,
 * the cell template and the slide must be set beforehand. Friends_Slide calls it with an empty
 * filter for each page received and with a full reload for a search.
 */
using Engine.Lists;
using Kelvo;

/// <summary>
/// The friend list's rows: the own club and the friends ordered by world rank, the no-friends line when there
/// are none, and a show-more row while the server holds more friends than are listed.
/// </summary>
public sealed class FriendsProfile_ScrollerController : ScrollerController<FriendsProfile_ScrollerData, FriendsProfile_CellView>
{
    /// <summary>
    /// The cell template sizes the manager part with this too, so a change here reaches the row's
    /// look.
    /// </summary>
    public const float RowHeight = 65f;
    /// <summary>
    /// Compared with "more than", so during a search the follower runs from six rows on.
    /// </summary>
    public const int FollowerRows = 5;

    /// <summary>
    /// Holds every kind of row, not friends alone; a show-more row may only stand last, since
    /// RemoveShowMore looks nowhere else.
    /// </summary>
    public readonly List<FriendsProfile_ScrollerData> _data = [];

    /// <summary>The own club's row is in the list.</summary>
    public bool ownDataBool;

    public ListView? myReportScroller;
    public CellTemplate? friendsProfileCellView;
    public Friends_Slide? friendsSlide;

    /// <summary>Lists <paramref name="friends"/> whose manager name holds <paramref name="filter"/>, replacing the rows or adding to them.</summary>
    public void FillFriendsProfile(List<Club> friends, string filter, bool reloadAll, Club? ownClub)
    {
        // Leaves the present rows untouched when the list or the slide is not set yet.
        if (myReportScroller is not { } list || friendsSlide is not { } slide) return;
        if (reloadAll)
        {
            _data.Clear();
            ownDataBool = false;
        }
        else RemoveShowMore();
        // Both sides are lowered, so "AN" finds "Daniel". A missing name counts as empty and
        // matches only an empty filter.
        var needle = filter.ToLowerInvariant();
        bool Matches(string? name) => needle.Length == 0 || (name ?? "").ToLowerInvariant().Contains(needle, StringComparison.Ordinal);
        var store = DataManager.Instance;
        // The own row goes in once and survives added pages. If the filter shut it out,
        // ownDataBool stays false and a later call can still add it.
        if ((reloadAll || !ownDataBool) && Matches(store.Club.managerName))
        {
            if (!ownDataBool) _data.Add(OwnRow(store, ownClub));
            ownDataBool = true;
        }
        // This is the server's total, not the size of the page at hand; at zero the page is
        // ignored and the no-friends line follows the own row, if that is listed.
        if (slide.numberOfFriends != 0)
        {
            foreach (var friend in friends.Where(f => Matches(f.managerName))) _data.Add(FriendRow(friend));
            // A stable sort: equal ranks keep the order they came in.
            var ordered = _data.OrderBy(r => r.rank).ToList();
            // The list object is refilled, not replaced, because the field is readonly. Old and
            // new rows are sorted together, as a new page may hold ranks that belong among earlier
            // ones.
            _data.Clear();
            _data.AddRange(ordered);
            // Only an unfiltered list can be measured against the total. The extra 1 is the own
            // row: with 45 friends, 21 rows are fewer than 46 and show more appears, while at 46
            // rows it does not. An empty page adds no such row either.
            if (needle.Length == 0)
            {
                RemoveShowMore();
                if (_data.Count < slide.numberOfFriends + 1 && friends.Count > 0) _data.Add(new FriendsProfile_ScrollerData { isShowMore = true });
            }
        }
        else _data.Add(new FriendsProfile_ScrollerData { friendsAvailable = false });
        // A search listing few rows keeps the heads still; clearing it lets them follow again.
        slide.magicScroller.Enabled = needle.Length == 0 || _data.Count > FollowerRows;
        // The controller is set before the reload, which needs it to count and fill the rows. An
        // added page keeps the scroll position; a full reload does not.
        list.Controller = this;
        list.ReloadData(keepPosition: !reloadAll);
    }

    /// <summary>
    /// Must run before new rows are added and sorted: a show-more row has rank 0 and would
    /// otherwise be sorted in among the clubs.
    /// </summary>
    private void RemoveShowMore()
    {
        if (_data.Count > 0 && _data[^1].isShowMore) _data.RemoveAt(_data.Count - 1);
    }

    /// <summary>
    /// Everything but the rank comes from the locally held club data. Without ownClub the rank is
    /// 0, which sorts ahead of positive ranks.
    /// </summary>
    private static FriendsProfile_ScrollerData OwnRow(DataManager store, Club? ownClub)
    {
        var club = store.Club;
        var row = Strengths(new FriendsProfile_ScrollerData
        {
            ownClub = true,
            friendsAvailable = true,
            leagueDivision = club.league_division,
            leagueType = club.LeagueLevelTypeAbbr ?? "",
            managerName = club.managerName ?? "",
            teamName = Engine.Text.RichText.Escape(store.CLUBNAMEMED),
            id = store.CLUBID,
            franchiseID = store.CLUBFRANCHISEID,
            userID = store.USERID,
            facebook_id = store.FACEBOOK_ID,
            clubKit = store.CLUBKIT,
            nationality = store.NATIONALITY,
            rank = ownClub?.listRank ?? 0,
        }, club);
        return row;
    }

    /// <summary>
    /// The name is escaped before the flag is appended; the other way round, the flag's markup
    /// would be escaped as well.
    /// </summary>
    private static FriendsProfile_ScrollerData FriendRow(Club friend) => Strengths(new FriendsProfile_ScrollerData
    {
        friendsAvailable = true,
        leagueDivision = friend.league_division,
        managerName = friend.managerName ?? "",
        teamName = Engine.Text.RichText.Escape(friend.nameMed ?? "") + InlineFlags.getFlag(friend.country),
        franchiseID = friend.franchiseId,
        id = friend.id,
        userID = friend.userId,
        isFacebookFriend = friend.is_facebook_friend,
        leagueType = friend.LeagueLevelTypeAbbr ?? "",
        clubKit = friend.kit,
        nationality = friend.country ?? "",
        facebook_id = friend.facebook_id ?? "",
        facebookName = friend.facebook_name ?? "",
        rank = friend.listRank,
    }, friend);

    /// <summary>
    /// Fills the row it is given and returns that same row, so callers can wrap it around an
    /// initializer. A club without strengths gets zeros; 70, 65, 60 and 75 give a clubStrength of
    /// 270.
    /// </summary>
    private static FriendsProfile_ScrollerData Strengths(FriendsProfile_ScrollerData row, Club club)
    {
        row.teamStrAtt = club.strenght?.attacking ?? 0;
        row.teamStrMid = club.strenght?.midfeilding ?? 0;
        row.teamStrDef = club.strenght?.defending ?? 0;
        row.teamStrGoal = club.strenght?.goalkeeping ?? 0;
        row.clubStrength = row.teamStrAtt + row.teamStrMid + row.teamStrDef + row.teamStrGoal;
        return row;
    }

    public override int GetNumberOfCells(ListView scroller) => _data.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        // The template must be set before the list asks for its first cell.
        var cell = scroller.GetCellView<FriendsProfile_CellView>(friendsProfileCellView!);
        // Set ahead of SetData, so the slide is already there while the cell is being filled.
        cell.friendsSlide = friendsSlide;
        cell.SetData(_data[dataIndex], () => { });
        return cell;
    }
}
