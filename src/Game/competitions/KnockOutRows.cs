using Kelvo;
using static InternationalTournamentsObject;

/// <summary>
/// Builds the rows of knock-out columns from the tournament record: two-legged ties from the round's fixtures in
/// pairs (the second of each the return leg), the one-match final, placeholders, and group summaries.
/// </summary>
public static class KnockOutRows
{
    /// <summary>The rows of one round; a round the reply lacks gives <paramref name="cellAmount"/> placeholders.</summary>
    public static void AddRound<T>(List<T> rows, List<Fixture>? round, int cellAmount) where T : CLMatchCellData, new()
    {
        if (round is null)
        {
            for (var i = 0; i < cellAmount; i++) rows.Add(new T { isEmpty = true, isLastDivision = cellAmount == 1 });
            return;
        }
        if (cellAmount == 1)
        {
            if (round.Count > 0) rows.Add(Final<T>(round[0]));
            return;
        }
        for (var i = 0; i + 1 < round.Count; i += 2) rows.Add(Tie<T>(round[i], round[i + 1]));
    }

    public static T Final<T>(Fixture final) where T : CLMatchCellData, new()
    {
        var row = Sides<T>(final);
        row.isLastDivision = true;
        if (row.homeExists && row.awayExists && final.show_score)
        {
            row.showScoreA = true;
            row.resultsClubA = [final.home_score, final.away_score];
        }
        // The home side only when it scored more: a level final reads as the away side's.
        row.winningTeam = final.home_score > final.away_score ? 1 : 2;
        return row;
    }

    public static T Tie<T>(Fixture first, Fixture second) where T : CLMatchCellData, new()
    {
        var row = Sides<T>(first);
        if (row.homeExists && row.awayExists && first.show_score)
        {
            row.showScoreA = true;
            row.cellMatchA = [first.home_score, first.away_score];
        }
        if (second.homeTeamExists && second.awayTeamExists && second.show_score)
        {
            row.showScoreB = true;
            row.cellMatchB = [second.away_score, second.home_score];
        }
        if (row.homeExists && row.awayExists && row.showScoreA && row.showScoreB)
            row.winningTeam = WentThrough(row.cellMatchA[0], row.cellMatchA[1], row.cellMatchB[0], row.cellMatchB[1]);
        return row;
    }

    /// <summary>
    /// The club that went through a two-legged tie: more goals over both legs, then more away goals (the first
    /// club's in the return leg against the second's in the first), and the second club when both are level.
    /// </summary>
    public static int WentThrough(int firstLegA, int firstLegB, int returnLegA, int returnLegB)
    {
        var (a, b) = (firstLegA + returnLegA, firstLegB + returnLegB);
        if (a != b) return a > b ? 1 : 2;
        return returnLegA > firstLegB ? 1 : 2;
    }

    private static T Sides<T>(Fixture match) where T : CLMatchCellData, new()
    {
        var row = new T();
        row.MakeSlots(2);
        row.homeExists = match.homeTeamExists;
        row.awayExists = match.awayTeamExists;
        if (match.homeTeamExists && match.homeTeam_Info is { } home) Slot(row, 0, home.id, home.clubs_franchise_id, home.name_medium, home.country, home.manager_name);
        if (match.awayTeamExists && match.awayTeam_Info is { } away) Slot(row, 1, away.id, away.clubs_franchise_id, away.name_medium, away.country, away.manager_name);
        return row;
    }

    /// <summary>A group's summary with <paramref name="slots"/> clubs in standing order, each [goal difference, points].</summary>
    public static T Group<T>(GroupStandings group, int slots) where T : CLMatchCellData, new()
    {
        var row = new T { isGroupPlay = true, groupLetter = group.groupName ?? "" };
        row.MakeSlots(slots);
        var standings = group.standings ?? [];
        for (var j = 0; j < slots && j < standings.Count; j++)
        {
            var standing = standings[j];
            if (group.clubs?.FirstOrDefault(c => c.id == standing.clubId) is { } club) Slot(row, j, club);
            var results = row.GroupResults(j);
            (results[0], results[1]) = (standing.goals - standing.goalsAgainst, standing.points);
        }
        return row;
    }

    public static void Slot(CLMatchCellData row, int index, Club club) =>
        Slot(row, index, club.id, club.franchiseId, club.nameMed, club.country, club.managerName);

    private static void Slot(CLMatchCellData row, int index, long id, long franchiseId, string? name, string? country, string? manager)
    {
        row.clubIDs[index] = id;
        row.franchiseIDs[index] = franchiseId;
        row.clubNames[index] = NameWithFlag(name, country);
        row.managerNames[index] = Engine.Text.RichText.Escape(manager ?? "");
    }

    public static string NameWithFlag(string? name, string? country) => Engine.Text.RichText.Escape(name ?? "") + InlineFlags.getFlag(country);

    /// <summary>A goal difference with its sign: "+5", "0", "-3".</summary>
    public static string Difference(int goals) => goals.ToString("+#;-#;0", System.Globalization.CultureInfo.InvariantCulture);
}
