/*
 * Converts a ranks reply into display rows, sorts them by summed strength and serves them to the
 * list view. FillData replaces the row list before it sets the controller and reloads, so the
 * list's calls for count, height and cells see the new rows.
 */
using System.Globalization;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Kelvo;

/// <summary>Feeds the ranks list: the league's clubs, strongest team first.</summary>
public sealed class LeagueRanksScrollerController : Component, IListController
{
    public const float RowHeight = 90f;

    public CellTemplate leagueRanksCellView = null!;

    public ListView? leagueRanksScroller;

    public List<LeagueRanksScrollerData> listOfCellData = [];

    public void FillData(LeagueRanksReply reply)
    {
        // Without a list there is nothing to show, and the earlier rows are left as they were.
        if (leagueRanksScroller is null) return;
        // Strengths of 80, 75, 70 and 60 rank as 285. The sort is stable, so clubs with equal
        // totals keep the reply's order.
        listOfCellData = reply.clubs.Select(Row).OrderByDescending(r => r.totalTeamStrenght).ToList();
        leagueRanksScroller.Controller = this;
        leagueRanksScroller.ReloadData();
    }

    private static LeagueRanksScrollerData Row(Club club)
    {
        // A club without strengths gets a new Strenght with its initial values, so it still has a
        // row.
        var strength = club.strenght ?? new Club.Strenght();
        return new LeagueRanksScrollerData
        {
            clubName = RichText.Escape(club.name ?? "") + InlineFlags.getFlag(club.country),
            managerName = RichText.Escape(club.managerName ?? ""),
            leagueLevel = club.league_division.ToString(CultureInfo.InvariantCulture),
            attackSkill = strength.attacking.ToString(CultureInfo.InvariantCulture),
            midSkill = strength.midfeilding.ToString(CultureInfo.InvariantCulture),
            defenseSkill = strength.defending.ToString(CultureInfo.InvariantCulture),
            keeperSkill = strength.goalkeeping.ToString(CultureInfo.InvariantCulture),
            totalTeamStrenght = strength.attacking + strength.midfeilding + strength.defending + strength.goalkeeping,
        };
    }

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<LeagueRanksCellView>(leagueRanksCellView);
        cell.SetData(listOfCellData[dataIndex]);
        return cell;
    }
}
