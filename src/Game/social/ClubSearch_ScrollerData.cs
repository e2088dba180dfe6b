using Kelvo;

/// <summary>A club the search found, or the one row telling that none was.</summary>
public sealed class ClubSearch_ScrollerData : ScrollerData
{
    public int leagueDivision;
    public string leagueType = "";
    public string managerName = "";
    public string teamName = "";
    public long id;
    public long userID;
    public ClubKit? clubKit;
    public string nationality = "";
    public int rank;
    public bool empty;
}
