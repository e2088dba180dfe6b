using Engine.Lists;
using Kelvo;

/// <summary>A column of the champions league's knock-out board: the group summaries, or one round's ties or its final.</summary>
public sealed class CLMatchScrollerController : KnockOutColumnController<CLMatchCellData>
{
    public const int GroupSlots = 4;

    public CellTemplate championsLeagueScheduleMatchCellView = null!;
    public KnockOutShirtFarm championsLeagueKnockOutSlide = null!;

    protected override CellTemplate Template => championsLeagueScheduleMatchCellView;

    protected override KnockOutShirtFarm Shirts => championsLeagueKnockOutSlide;

    /// <summary>One round's rows: a tie per pair of fixtures, the final alone, or placeholders while the round is missing.</summary>
    public void FillData(OrderedDictionary<string, List<Fixture>>? knockoutRoundsInfo, string roundKey, int columnIndex, int cellAmount)
    {
        KnockOutRows.AddRound(listOfCellData, knockoutRoundsInfo?.GetValueOrDefault(roundKey), cellAmount);
        Reload();
    }

    /// <summary>A summary row per group of the reply, in its order.</summary>
    public void FillGroupData(InternationalTournamentsObject reply, int columnIndex)
    {
        foreach (var group in reply.allGroupsStandings?.groups?.Values ?? Enumerable.Empty<InternationalTournamentsObject.GroupStandings>())
            listOfCellData.Add(KnockOutRows.Group<CLMatchCellData>(group, GroupSlots));
        isGroupScroller = true;
        Reload();
    }

    protected override void Show(KnockOutMatchCellView cell, CLMatchCellData row) => ((CLMatchCellView)cell).SetData(row);
}
