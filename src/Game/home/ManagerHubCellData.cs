using Kelvo;

/// <summary>One row of the hub's fixture list: a match, a matchday header or the closing show-more row.</summary>
public sealed class ManagerHubCellData
{
    public string clubName1 = "", clubName2 = "";
    public long clubId1, clubId2;
    public ClubKit? club1Kit, club2Kit;
    public string teamScore1 = "", teamScore2 = "";
    public string clubManagerName1 = "", clubManagerName2 = "";
    public string calenderDate = "";
    public bool showScore;
    public bool matchReadyToBePlayed;

    /// <summary>Playable now but not live: the row cannot be opened.</summary>
    public bool liveMatchBlock;

    public long matchId;
    public bool matchIsLive;
    public bool isHeader;
    public string matchType = "";
    public int matchDayIntNumber;
    public bool isShowMore;
}
