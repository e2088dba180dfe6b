/// <summary>The champions league's board: the group summaries, then rounds "4" (eight ties) to "1" (the final).</summary>
public sealed class ChampionsLeagueKnockOut_Slide : TournamentKnockOutSlide
{
    public static readonly (string Round, int Cells)[] Rounds = [("4", 8), ("3", 4), ("2", 2), ("1", 1)];

    public CLMatchScrollerController[] columns = [];

    protected override string DataOption => ChampionsLeagueHub_Slide.DataOption;

    protected override void FillColumns(InternationalTournamentsObject tournament)
    {
        columns[0].FillGroupData(tournament, 0);
        for (var i = 0; i < Rounds.Length; i++) columns[i + 1].FillData(tournament.knockout?.knockoutRoundsFixtures, Rounds[i].Round, i + 1, Rounds[i].Cells);
    }
}
