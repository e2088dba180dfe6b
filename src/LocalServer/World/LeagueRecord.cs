namespace LocalServer.World;

/// <summary>The league the career plays in, with its clubs in table order of creation.</summary>
public sealed class LeagueRecord
{
    public long Id { get; set; }
    public string Name { get; set; } = "";
    public int Season { get; set; } = 1;
    public int Division { get; set; } = 1;
    public int Group { get; set; } = 1;
    public List<long> ClubIds { get; set; } = new();
}
