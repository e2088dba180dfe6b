using Kelvo;

/// <summary>One season of the 3D card's history list.</summary>
public sealed class PlayerCard3DCellData
{
    public int seasonNumber;

    /// <summary>The club's name, escaped, with its country's inline flag after it.</summary>
    public string clubName = "";

    public int leagueLevel;
    public Club.LeaguelLevelType leagueType;
    public int matchesPlayed, goalsScored, assists, cards;
    public float rating;
    public int cellIndex;
}
