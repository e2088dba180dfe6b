using Kelvo;

/// <summary>One row of the side menu's live-match list: the header, or a match with both clubs' shirts and short names.</summary>
public sealed class TopBarLiveMatchesCellData
{
    public bool isHeader;

    public ClubKit? homeKit;

    public ClubKit? awayKit;

    public string homeName = "";

    public string awayName = "";

    public long thisMatchId;
}
