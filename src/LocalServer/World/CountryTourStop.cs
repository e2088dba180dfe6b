namespace LocalServer.World;

/// <summary>One country of the tour: its opponents and whether it is open, being played, or paid out.</summary>
public sealed class CountryTourStop
{
    public string Country { get; set; } = "";

    /// <summary>When the country opens (Unix seconds); the plane is still travelling before it.</summary>
    public long AvailableUnix { get; set; }

    public bool Active { get; set; }

    public bool Claimed { get; set; }

    public List<CountryTourOpponent> Opponents { get; set; } = new();
}
