namespace LocalServer.World;

/// <summary>
/// The country-by-country world tour: the countries of the running tour in travel order, and when the next
/// tour may start once the last one's grand prize was claimed. A world from before it has none running.
/// </summary>
public sealed class CountryTourRecord
{
    /// <summary>The running tour's countries; empty while none runs.</summary>
    public List<CountryTourStop> Countries { get; set; } = new();

    /// <summary>When the next tour may start (Unix seconds); 0 when it may start now.</summary>
    public long NextTourUnix { get; set; }
}
