namespace LocalServer.World;

/// <summary>One finished season of a player's career: the club he played for and what he did there.</summary>
public sealed class PastSeasonRecord
{
    /// <summary>The season of his career, from 1.</summary>
    public int Season { get; set; }

    public string ClubName { get; set; } = "";
    public string Country { get; set; } = "";
    public int LeagueDivision { get; set; } = 1;
    public string LeagueType { get; set; } = "ll";
    public int Matches { get; set; }
    public int Goals { get; set; }
    public int Assists { get; set; }
    public int Cards { get; set; }
    public double AverageRating { get; set; }
}
