/*
 * Turns a reply of ranked clubs into manager rows and supplies the cell for each. FillData passes
 * the reply to the base class's FillRows, Row converts one club into a
 * ManagerReputationScrollerData, and GetCellView picks the cell by the type of the entry in
 * listData. The scroller and the cell templates have to be assigned before cells are requested.
 */
using System.Globalization;
using Engine.Lists;
using Kelvo;

/// <summary>The managers of a ranking by reputation; its show-more row runs <see cref="OnShowMoreCellView"/>.</summary>
public sealed class ManagerReputationScrollerController : ClubRankingListController
{
    public CellTemplate? reputationCellView;

    public ListView? managerReputationScroller;

    public Action? OnShowMoreCellView;

    protected override ListView? ListView => managerReputationScroller;

    public void FillData(ClubRanksReply data, bool firstLoad, int resultsToShow, string countrySuffix) =>
        FillRows(data, firstLoad, resultsToShow, countrySuffix);

    /// <summary>
    /// Missing names and country become empty strings, while a missing kit is passed on as null.
    /// The rank is turned into text here, and the cell adds the dot.
    /// </summary>
    protected override ScrollerData Row(Club club, bool isOwnClub) => new ManagerReputationScrollerData
    {
        clubName = club.name ?? "",
        showFlag = true,
        showShirt = true,
        clubKitForTshirt = club.kit,
        managerName = club.managerName ?? "",
        managerRank = KelvoHelper.GetManagerRankTypeFromReputationLevel(club.ManagerReputationLevel),
        managerRankTitle = club.ManagerReputationString,
        rankPosition = club.listRank.ToString(CultureInfo.InvariantCulture),
        leagueLevel = club.league_division,
        userId = club.userId,
        isOwnClub = isOwnClub,
        hasLeagueType = club.hasLeagueType,
        leagueLevelType = club.league_type,
        clubId = club.id,
        countryId = club.managerCountry ?? "",
    };

    /// <summary>
    /// Manager and show-more rows share one list, so the entry's type decides; any other type
    /// yields null.
    /// </summary>
    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        switch (listData[dataIndex])
        {
            case ManagerReputationScrollerData row:
                var cell = scroller.GetCellView<ManagerReputationCellView>(reputationCellView!);
                // The null is harmless because ManagerReputationCellView.SetData ignores its
                // callback and opens the club itself.
                cell.SetData(row, null!);
                return cell;
            case ShowMoreScrollerData more:
                var showMore = scroller.GetCellView<ShowMoreCellView>(showMoreCellView!);
                showMore.SetData(more, OnShowMoreCellView!);
                return showMore;
            default:
                return null;
        }
    }
}
