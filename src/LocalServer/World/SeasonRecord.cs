namespace LocalServer.World;

/// <summary>
/// A season put by at its change: its league groups in final table order, how far each club went in the cup and the
/// tournaments, the tournaments' draws and every league, cup and tournament fixture it played.
/// </summary>
public sealed class SeasonRecord
{
    public int Season { get; set; }

    /// <summary>From the previous season's change, or the own club's founding for the first.</summary>
    public long StartUnix { get; set; }

    /// <summary>When it changed into the next.</summary>
    public long EndUnix { get; set; }

    /// <summary>Each group as it stood in the end, its clubs from first to last.</summary>
    public List<LeagueRecord> Leagues { get; set; } = new();

    public List<CompetitionResult> Competitions { get; set; } = new();

    public List<TournamentEdition> Editions { get; set; } = new();

    public List<FixtureRecord> Fixtures { get; set; } = new();
}
