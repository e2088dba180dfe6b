namespace LocalServer.World;

/// <summary>
/// This season's edition of an international tournament: its code, its groups of club ids (in draw order, "A"
/// first) and the knock-out matches made so far, each round's entries in order (a tie's first leg, then its return
/// leg; the final alone).
/// </summary>
public sealed class TournamentEdition
{
    /// <summary>The tournament's code; a world from before the other tournaments held only the champions league.</summary>
    public string Code { get; set; } = EditionFormat.ChampionsLeague.Code;

    /// <summary>The first group matchday's date is the day after this one.</summary>
    public long StartUnix { get; set; }

    /// <summary>The length of a game day, as the league's.</summary>
    public long DaySeconds { get; set; }

    public List<List<long>> Groups { get; set; } = new();

    /// <summary>Knock-out entries: round 4 to 1 and the entry's place in its round.</summary>
    public List<CupTie> Ties { get; set; } = new();

    public EditionFormat Format => EditionFormat.Of(Code);
}
