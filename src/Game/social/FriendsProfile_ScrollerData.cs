using Kelvo;

/// <summary>One row of the friend list: the own club, a friend, the no-friends line or the show-more row.</summary>
public sealed class FriendsProfile_ScrollerData : ScrollerData
{
    public bool ownClub;

    /// <summary>False for the single row that says there are no friends.</summary>
    public bool friendsAvailable;

    public bool isShowMore;

    public long id;
    public long userID;
    public long franchiseID;
    public string managerName = "";

    /// <summary>The club's name, escaped, with the inline flag of its country on friends' rows.</summary>
    public string teamName = "";

    public string nationality = "";
    public string leagueType = "";
    public int leagueDivision;

    /// <summary>World rank; -1 when the server has none.</summary>
    public int rank;

    public ClubKit? clubKit;
    public int teamStrAtt, teamStrMid, teamStrDef, teamStrGoal, clubStrength;
    public bool isFacebookFriend;
    public string facebook_id = "";
    public string facebookName = "";
}
