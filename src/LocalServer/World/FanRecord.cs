namespace LocalServer.World;

/// <summary>The fan side's claims and the own franchise's running duel; a world from before the fan side has none.</summary>
public sealed class FanRecord
{
    public FanDuelRecord? Duel { get; set; }

    /// <summary>The end of the week whose personal chest was claimed; 0 before the first claim.</summary>
    public long PersonalClaimedWeekEnd { get; set; }

    /// <summary>The end of the finished week whose team chest was claimed; 0 before the first claim.</summary>
    public long TeamClaimedWeekEnd { get; set; }
}
