/// <summary>
/// An international tournament's board: the groups of three (the Masters League's one group of sixteen), rounds
/// "4" to "1" and the winner's box.
/// </summary>
public sealed class InternationalTournamentsKnockOut_Slide : TournamentKnockOutSlide
{
    public static readonly (string Round, int Cells)[] Rounds = [("4", 8), ("3", 4), ("2", 2), ("1", 1), ("0", 0)];

    public InternationalTournamentsMatchScrollerController[] columns = [];

    protected override string DataOption => InternationalTournamentsHub_Slide.TournamentOption;

    protected override void FillColumns(InternationalTournamentsObject tournament)
    {
        if (tournament.tourny == "masters") columns[0].FillMastersGroupData(tournament, 0);
        else columns[0].FillGroupData(tournament, 0);
        for (var i = 0; i < Rounds.Length; i++) columns[i + 1].FillData(tournament, Rounds[i].Round, i + 1, Rounds[i].Cells);
    }
}
