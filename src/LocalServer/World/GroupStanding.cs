namespace LocalServer.World;

/// <summary>One club's line of a tournament group, counted from the kept results.</summary>
public sealed class GroupStanding
{
    public long ClubId { get; init; }
    public int Played { get; set; }
    public int Won { get; set; }
    public int Drawn { get; set; }
    public int Lost { get; set; }
    public int GoalsFor { get; set; }
    public int GoalsAgainst { get; set; }
    public int Points { get; set; }
}
