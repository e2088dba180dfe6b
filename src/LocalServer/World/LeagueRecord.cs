namespace LocalServer.World;

/// <summary>The league the career plays in, with its clubs in table order of creation.</summary>
public sealed class LeagueRecord
{
    public long Id { get; set; }
    public string Name { get; set; } = "";
    public int Season { get; set; } = 1;
    /// <summary>"ll" the normal league, "sl" a super league division, "pd" the premier division.</summary>
    public string LeagueType { get; set; } = "ll";

    public int Division { get; set; } = 1;
    public int Group { get; set; } = 1;
    public List<long> ClubIds { get; set; } = new();

    /// <summary>How long a game day of this league lasts; a world from before it was kept has whole days.</summary>
    public long DaySeconds { get; set; } = (long)SeasonCalendar.StandardDay.TotalSeconds;
}
