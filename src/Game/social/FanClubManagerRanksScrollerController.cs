using System.Globalization;
using Engine.Lists;
using Kelvo;

/// <summary>The clubs of a ranking by strength; a club row reports its club id, the show-more row "-1".</summary>
public sealed class FanClubManagerRanksScrollerController : ClubRankingListController
{
    public const string ShowMoreReport = "-1";

    /// <summary>The ranking page lists with it, not the fan section.</summary>
    public bool isClubManagerRanking;

    public Action<string>? OnCellClick;

    public CellTemplate? clubCellView;

    public ListView? clubScroller;

    protected override ListView? ListView => clubScroller;

    /// <summary>Appends the reply's clubs, or replaces the list with them on a first load.</summary>
    public void FillData(ClubRanksReply data, bool firstLoad, int resultsToShow, string countrySuffix, string clubname) =>
        FillRows(data, firstLoad, resultsToShow, countrySuffix);

    /// <summary>A franchise's list adds the own club only when it supports the listed franchise.</summary>
    protected override bool OwnRowShown(ClubRanksReply reply, Club own) => isClubManagerRanking
        ? base.OwnRowShown(reply, own)
        : reply.clubs.Count > 0 && reply.clubs[0].franchiseId >= 1 && reply.clubs[0].franchiseId == own.franchiseId;

    protected override ScrollerData Row(Club club, bool isOwnClub) => new FanClubRankScrollerData
    {
        rankPosition = club.listRank.ToString(CultureInfo.InvariantCulture),
        clubName = club.name ?? "",
        managerName = club.managerName ?? "",
        countryId = club.managerCountry ?? "",
        userId = club.userId,
        clubId = club.id,
        clubKit = club.kit,
        isOwnClub = isOwnClub,
        leagueLevel = club.league_division,
        hasLeagueType = club.hasLeagueType,
        leagueLevelType = club.league_type,
        attackSkill = club.strenght?.attacking ?? 0,
        midSkill = club.strenght?.midfeilding ?? 0,
        defenseSkill = club.strenght?.defending ?? 0,
        keeperSkill = club.strenght?.goalkeeping ?? 0,
    };

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        switch (listData[dataIndex])
        {
            case FanClubRankScrollerData row when row.GetType() == typeof(FanClubRankScrollerData):
                var cell = scroller.GetCellView<FanClubRankCellView>(clubCellView!);
                cell.SetData(row, () => OnCellClick?.Invoke(row.clubId.ToString(CultureInfo.InvariantCulture)));
                return cell;
            case ShowMoreScrollerData more:
                var showMore = scroller.GetCellView<ShowMoreCellView>(showMoreCellView!);
                showMore.SetData(more, () => OnCellClick?.Invoke(ShowMoreReport));
                return showMore;
            default:
                return null;
        }
    }
}
