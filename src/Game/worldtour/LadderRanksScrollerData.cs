/*
 * Carries one list entry from the server reply to the cell view. From copies a reply row and
 * ShowMore makes the flagged entry; the controller keeps both kinds in one list, and the flag
 * tells the cell which layout to show.
 */
using Kelvo;

/// <summary>One row of a rank table: a club's row, or the show-more row that holds nothing else.</summary>
public sealed class LadderRanksScrollerData
{
    public int rankPosition, clubRating, prizeAmount;

    /// <summary>The row has a "reward" object (world-tour mode).</summary>
    public bool isWorldTour;
    public string rewardType = "";
    public double rewardValues;
    public int rewardRarity;

    public string clubName = "", managerName = "";
    public ClubKit? clubKitForTshirt;
    public long clubID;
    public bool isOwnClub;
    public Club.LeaguelLevelType leagueType;
    public int leagueLevel;

    /// <summary>
    /// When set, the other fields hold only their defaults, so check this before reading them.
    /// </summary>
    public bool isShowMoreButton;

    public static LadderRanksScrollerData ShowMore() => new() { isShowMoreButton = true };

    /// <summary>
    /// Missing names become empty text. Any reward type that isn't null, even an empty one, marks
    /// the row as world-tour.
    /// </summary>
    public static LadderRanksScrollerData From(LadderRanksReply.Row row) => new()
    {
        rankPosition = row.rank,
        clubRating = row.score,
        prizeAmount = row.prizeCredits,
        isWorldTour = row.rewardType is not null,
        rewardType = row.rewardType ?? "",
        rewardValues = row.rewardValues,
        rewardRarity = row.rewardRarity,
        clubName = row.club.name ?? "",
        managerName = row.club.managerName ?? "",
        clubKitForTshirt = row.club.kit,
        clubID = row.club.id,
        isOwnClub = row.club.isOwnClub,
        leagueType = row.club.league_type,
        leagueLevel = row.club.league_division,
    };
}
