namespace LocalServer.World;

/// <summary>
/// How far each club went in this season's cup and tournaments, by the stage names of the season stats: "won",
/// "runnerup" ("final" before it is played), "semi", then "1/4", "1/8" and "1/16", the cup's first-phase rounds "Q1" to "Q4", a tournament's "GS".
/// A club still in reads the stage it has reached.
/// </summary>
public static class CompetitionStages
{
    public const string CupCode = "cup";
    public const string Won = "won";
    public const string RunnerUp = "runnerup";
    public const string Semi = "semi";
    public const string GroupStage = "GS";
    public const string NotQualified = "not_qualified";

    public static List<CompetitionResult> Of(WorldState world)
    {
        var results = new List<CompetitionResult>();
        if (world.Cup is { } cup) results.Add(new CompetitionResult { Code = CupCode, Stages = CupStages(world, cup) });
        results.AddRange(TournamentEditions.All(world).Select(e => new CompetitionResult { Code = e.Code, Stages = EditionStages(world, e) }));
        return results;
    }

    private static Dictionary<long, string> CupStages(WorldState world, CupRecord cup)
    {
        var stages = new Dictionary<long, string>();
        foreach (var clubId in cup.PhaseOneClubIds.Concat(cup.PhaseTwoClubIds))
        {
            var last = cup.Ties.Where(t => Plays(world, t.MatchId, clubId)).MinBy(t => t.Round);
            if (last is null) continue;
            stages[clubId] = last.Round switch
            {
                NationalCup.Final => Final(NationalCup.WinnerOf(world, cup, last.Round, last.Slot), clubId),
                2 => Semi,
                3 => "1/4",
                4 => "1/8",
                5 => "1/16",
                _ => "Q" + (NationalCup.FirstRound + 1 - last.Round),
            };
        }
        return stages;
    }

    private static Dictionary<long, string> EditionStages(WorldState world, TournamentEdition edition)
    {
        var stages = new Dictionary<long, string>();
        foreach (var clubId in edition.Groups.SelectMany(g => g))
        {
            var last = edition.Ties.Where(t => Plays(world, t.MatchId, clubId)).Select(t => (int?)t.Round).Min();
            stages[clubId] = last switch
            {
                null => GroupStage,
                TournamentEditions.Final => Final(TournamentEditions.WinnerOf(world, edition, TournamentEditions.Final, 0), clubId),
                2 => Semi,
                3 => "1/4",
                _ => "1/8",
            };
        }
        return stages;
    }

    /// <summary>A final not played yet is the stage "final".</summary>
    private static string Final(long? winner, long clubId) => winner is null ? "final" : winner == clubId ? Won : RunnerUp;

    private static bool Plays(WorldState world, long matchId, long clubId) =>
        world.Fixtures.FirstOrDefault(f => f.MatchId == matchId) is { } f && (f.HomeClubId == clubId || f.AwayClubId == clubId);
}
