/*
 * Turns the reply with the squad and its last gains into report rows and serves them to the list.
 * FillData makes a row for each player, splits goalkeepers from the rest, puts the sorted groups
 * into listOfCellData and then reloads the list, which calls back for the row count, height and
 * cells. Along the way, Row adds the gains to the totals held by the report slide.
 */
using Engine.Lists;
using Engine.Scene;
using Kelvo;

/// <summary>
/// Builds the report's rows from the squad and its last gains: outfield players by total gain, then a
/// separator with the goalkeeper columns and the goalkeepers by total gain. It adds the squad's totals into the
/// report and serves the rows to the list.
/// </summary>
public sealed class TrainingReportScrollerController : Component, IListController
{
    public const float RowHeight = 75f;

    public TrainingReport_Slide trainingReportSlide = null!;

    public CellTemplate trainingReportCellView = null!;

    public ListView scroller = null!;

    /// <summary>
    /// The rows in display order; a data index from the list is an index into this.
    /// </summary>
    public List<TrainingReportCellData> listOfCellData = [];

    public List<TrainingReportCellData> notGoalKeepers = [], goalKeepers = [];

    public void FillData(TrainingGainsReply reply)
    {
        foreach (var player in reply.players)
        {
            // Gains are keyed by the player id as text; a player without an entry gets null and a
            // row with zero gains.
            var row = Row(player, reply.gains.GetValueOrDefault(Id(player)));
            (row.isAKeeper ? goalKeepers : notGoalKeepers).Add(row);
        }
        // A squad of goalkeepers only has the main header switched to their columns, so it needs
        // no separator. Equal totals keep the reply's order, since the sort is stable.
        if (notGoalKeepers.Count == 0) trainingReportSlide.SetListInfoIOnlyKeepers();
        else listOfCellData.AddRange(notGoalKeepers.OrderByDescending(r => r.totalStatGain));
        if (goalKeepers.Count > 0)
        {
            // Two outfield players and one goalkeeper give rows 0 and 1, the separator at 2 and
            // the goalkeeper at 3.
            if (notGoalKeepers.Count > 0) listOfCellData.Add(new TrainingReportCellData { isInfoCell = true });
            listOfCellData.AddRange(goalKeepers.OrderByDescending(r => r.totalStatGain));
        }
        if (listOfCellData.Count == 0) trainingReportSlide.errorLabel.SetActive(true);
        // The controller is set before the reload, because the list asks it for the rows.
        scroller.Controller = this;
        scroller.ReloadData();
    }

    private TrainingReportCellData Row(Player player, TrainingGainsReply.Gains? gains)
    {
        var row = new TrainingReportCellData { player = player, stats = Stats(player), isAKeeper = player.isGoalkeeper };
        if (gains is not null)
        {
            // A copy, so the row doesn't share its array with the reply.
            row.statGains = (int[])gains.skills.Clone();
            row.totalStatGain = gains.SkillTotal;
            // Order is defence, midfield, attack, goalkeeping. The places that don't apply to the
            // player's role are 0, so they add nothing to the squad's totals.
            row.skillSumGains = row.isAKeeper ? [0, 0, 0, gains.goalkeeping] : [gains.defense, gains.midfield, gains.attack, 0];
            trainingReportSlide.playerGainsTotal += row.totalStatGain;
            for (var i = 0; i < 4; i++) trainingReportSlide.skillSumTotal[i] += row.skillSumGains[i];
        }
        // The circles show the value after training: a defence sum of 60 with a gain of 3 gives
        // 63.
        var sums = player.skillSum ?? new Player.SkillSum();
        row.keeperSkill = sums.goalkeeper + row.skillSumGains[3];
        row.defenseSkill = sums.defense + row.skillSumGains[0];
        row.midSkill = sums.midfield + row.skillSumGains[1];
        row.attackSkill = sums.attack + row.skillSumGains[2];
        return row;
    }

    /// <summary>
    /// The order must match the header terms in TrainingReportColumns; index 3, for example, stands
    /// under Tackling for outfield players and Handling for goalkeepers. A player without skills
    /// gets ten zeros.
    /// </summary>
    private static int[] Stats(Player player) => player.skills is not { } s ? new int[10] :
    [
        s.strength, s.stamina, s.pacing, s.tacklingorhandling, s.headingoroneonones, s.positioningorreflexes,
        s.crossingoraerialability, s.passingorjumping, s.techniqueorcommunication, s.finishingorditribution,
    ];

    private static string Id(Player player) => player.id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<TrainingReportCellView>(trainingReportCellView);
        // Without the slide the cell's OnUpdate returns early and its columns wouldn't follow the
        // report's fade.
        cell.trainingReportSlide = trainingReportSlide;
        cell.SetData(listOfCellData[dataIndex]);
        return cell;
    }
}
