using Kelvo;

/// <summary>A club of the club-strength ranking: its place, names, flag, shirt and whether it is the user's.</summary>
public sealed class FanClubRankScrollerData : ScrollerData
{
    public string rankPosition = "";
    public string clubName = "";
    public string managerName = "";
    public string countryId = "";
    public long clubId;
    public ClubKit? clubKit;
    public bool isOwnClub;
}
