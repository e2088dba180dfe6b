using Engine.Lists;
using Kelvo;

/// <summary>
/// A column of an international tournament's knock-out board: the groups of three, the Masters League's one
/// group of sixteen, a round's ties or final, or the winner's box.
/// </summary>
public sealed class InternationalTournamentsMatchScrollerController : KnockOutColumnController<InternationalTournamentsMatchCellData>
{
    public const int GroupSlots = 3;
    public const int MastersCellHeights = 9;

    public CellTemplate internationalTournamentsMatchCellView = null!;
    public KnockOutShirtFarm internationalTournamentsKnockOutSlide = null!;

    protected override CellTemplate Template => internationalTournamentsMatchCellView;

    protected override KnockOutShirtFarm Shirts => internationalTournamentsKnockOutSlide;

    /// <summary>One round's rows; a cell amount of 0 adds the winner's box after them.</summary>
    public void FillData(InternationalTournamentsObject tournament, string roundKey, int columnIndex, int cellAmount)
    {
        var round = tournament.knockout?.knockoutRoundsFixtures?.GetValueOrDefault(roundKey);
        KnockOutRows.AddRound(listOfCellData, round, cellAmount);
        if (cellAmount == 0)
        {
            var winner = tournament.tournamentResult?.winner;
            listOfCellData.Add(new InternationalTournamentsMatchCellData
            {
                tournament = tournament.tourny, winnerBox = true, winningClub = winner, isEmpty = winner is null,
            });
        }
        Reload();
    }

    /// <summary>A row of three clubs per group "A" to "H" of the record, in standing order.</summary>
    public void FillGroupData(InternationalTournamentsObject tournament, int columnIndex)
    {
        foreach (var letter in "ABCDEFGH")
            if (tournament.allGroupsStandings?.groups?.GetValueOrDefault(letter.ToString()) is { } group)
            {
                var row = KnockOutRows.Group<InternationalTournamentsMatchCellData>(group, GroupSlots);
                row.tournament = tournament.tourny;
                listOfCellData.Add(row);
            }
        isGroupScroller = true;
        Reload();
    }

    /// <summary>
    /// The Masters League's group "A" as one tall row, its standings put in order of points (equal points keep the
    /// server's order) and kept so in the record.
    /// </summary>
    public void FillMastersGroupData(InternationalTournamentsObject tournament, int columnIndex)
    {
        if (tournament.allGroupsStandings?.groups?.GetValueOrDefault("A") is { } group)
        {
            var standings = (group.standings ?? []).OrderByDescending(s => s.points).ToList();
            group.standings = standings;
            var row = new InternationalTournamentsMatchCellData
            {
                mastersGroup = true, isGroupPlay = true, tournament = tournament.tourny, groupLetter = group.groupName ?? "",
                clubs = new Club?[InternationalTournamentsMatchCellData.MastersClubs],
                mastersGroupResults = new int[InternationalTournamentsMatchCellData.MastersClubs][],
            };
            for (var i = 0; i < InternationalTournamentsMatchCellData.MastersClubs; i++)
            {
                var standing = i < standings.Count ? standings[i] : null;
                row.clubs[i] = standing is null ? null : group.clubs?.FirstOrDefault(c => c.id == standing.clubId);
                row.mastersGroupResults[i] = standing is null ? [0, 0] : [standing.goals - standing.goalsAgainst, standing.points];
            }
            listOfCellData.Add(row);
        }
        isGroupScroller = true;
        Reload();
    }

    public override float GetCellViewSize(ListView list, int dataIndex) =>
        listOfCellData[dataIndex].mastersGroup ? knockOutScroller.matchCellSize.Y * MastersCellHeights : base.GetCellViewSize(list, dataIndex);

    protected override void Show(KnockOutMatchCellView cell, InternationalTournamentsMatchCellData row) => ((InternationalTournamentsMatchCellView)cell).SetData(row);
}
