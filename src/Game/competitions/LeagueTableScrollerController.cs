/*
 * Turns a league reply into row data and serves it to a ListView as its controller. FillData
 * rebuilds listData and then hands this object to the list, which asks for the count, the row
 * height and the cells. GetCellView reads zones and relegationDivision when a row is filled, not
 * when the data is built, so both should be set before FillData is called.
 */
using System.Globalization;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Kelvo;

/// <summary>Feeds a league table's list: one row per club of the reply, in the order sent.</summary>
public sealed class LeagueTableScrollerController : Component, IListController
{
    public const float RowHeight = 75f;

    public CellTemplate leagueTableCellView = null!;

    public ListView? myReportScroller;

    public List<LeagueTableCellData> listData = [];

    public LeagueTableZones zones;

    /// <summary>The signed-in club's division below which the normal league relegates; set by the slide for the division in view.</summary>
    public int relegationDivision = 1;

    /// <summary>
    /// Working values of FillData's loop: afterwards they hold the number of clubs and the last
    /// club's difference.
    /// </summary>
    public int standingPos, goalDifference;

    /// <param name="withFlags">Normal-league names carry their country's flag; the upper tiers' do not.</param>
    /// <param name="forcedPremierDivision">Every row counts as the premier division's.</param>
    public void FillData(LeagueReply reply, bool withFlags = true, bool forcedPremierDivision = false)
    {
        // Emptied before the scroller check, so a call without a scroller drops the old rows too.
        listData = [];
        if (myReportScroller is null) return;
        standingPos = 0;
        foreach (var club in reply.clubs)
        {
            standingPos++;
            // A club without league info still gets a row, filled from a blank record; a missing
            // form is handled likewise.
            var info = club.league_info ?? new Club.League_info();
            // With 12 goals for and 7 against this is 5, shown as +5; the plus is added by hand
            // because number formatting writes just the minus.
            goalDifference = info.goals - info.goals_against;
            var form = club.club_form ?? new Club.Club_form();
            // Names are escaped so that they cannot act as rich text markup; the flag is appended
            // after the escape, which would otherwise break its own markup.
            listData.Add(new LeagueTableCellData
            {
                position = standingPos,
                clubName = RichText.Escape(club.name ?? "") + (withFlags ? InlineFlags.getFlag(club.country) : ""),
                clubOwner = RichText.Escape(club.managerName ?? ""),
                gamesPlayed = info.games_played,
                wins = info.won,
                draws = info.drawn,
                losses = info.lost,
                goalsForAgainst = info.goals.ToString(CultureInfo.InvariantCulture) + "-" + info.goals_against.ToString(CultureInfo.InvariantCulture),
                goalDifference = (goalDifference > 0 ? "+" : "") + goalDifference.ToString(CultureInfo.InvariantCulture),
                points = info.points,
                rec1 = form.Match1,
                rec2 = form.Match2,
                rec3 = form.Match3,
                rec4 = form.Match4,
                rec5 = form.Match5,
                userId = club.userId,
                clubId = club.id,
                clubkit = club.kit,
                premierLeague = forcedPremierDivision || (club.hasLeagueType && club.league_type == Club.LeaguelLevelType.gold),
            });
        }
        // Comes last, so the list finds the rows complete when it starts asking for them.
        myReportScroller.Controller = this;
    }

    public int GetNumberOfCells(ListView scroller) => listData.Count;

    public float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        // The cell may have shown another club before, so SetData has to overwrite its whole
        // content.
        var cell = scroller.GetCellView<LeagueTableCellView>(leagueTableCellView);
        cell.SetData(listData[dataIndex], zones, relegationDivision);
        return cell;
    }
}
