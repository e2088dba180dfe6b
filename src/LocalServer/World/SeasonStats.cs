namespace LocalServer.World;

/// <summary>A player's record in the current season.</summary>
public sealed class SeasonStats
{
    public int Matches { get; set; }
    public int Goals { get; set; }
    public int Assists { get; set; }
    public int ManOfTheMatch { get; set; }
    public int Cards { get; set; }
    public double AverageRating { get; set; }
}
