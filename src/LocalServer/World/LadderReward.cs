namespace LocalServer.World;

/// <summary>A season's rank reward of the own club, paid in credits once it is claimed.</summary>
public sealed class LadderReward
{
    /// <summary>"ladder_global", "ladder_country", "ladder_division" or "ladder_franchise".</summary>
    public string Type { get; set; } = "";

    public long Credits { get; set; }
}
