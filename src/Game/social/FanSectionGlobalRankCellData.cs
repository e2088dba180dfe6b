using Kelvo;

/// <summary>One franchise of the standings, or the show-more row that carries nothing else.</summary>
public sealed class FanSectionGlobalRankCellData : ScrollerData
{
    public ClubKit? clubKit;
    public string franchiseName = "";
    public int franchiseReputation;
    public int franchiseReputationMax;
    public int franchiseReputationRank;
    public long activeManagers;
    public float wins;
    public float draws;
    public float totalFanScore;
    public int pos;
    public long franchiseID;
    public bool isShowMoreButton;
}
