/*
 * Carries one ranked club from ManagerReputationScrollerController.Row to
 * ManagerReputationCellView.SetData, as plain fields without logic.
 */
using Kelvo;

/// <summary>A manager of the reputation ranking with his club, country and rank.</summary>
public sealed class ManagerReputationScrollerData : ScrollerData
{
    public string rankPosition = "";
    public string clubName = "";
    public string managerName = "";
    /// <summary>
    /// Shown as a bare number unless hasLeagueType is set; then it is combined with leagueLevelType
    /// into a division text.
    /// </summary>
    public int leagueLevel;
    public bool hasLeagueType;
    public Club.LeaguelLevelType leagueLevelType;
    public long userId;
    public long clubId;
    public string countryId = "";
    public ClubKit? clubKitForTshirt;
    public bool isOwnClub;
    public bool showFlag;
    public bool showShirt;
    public ManagerRankType managerRank;
    public string managerRankTitle = "";
}
