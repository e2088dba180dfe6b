namespace LocalServer.World;

/// <summary>What the own club has done with one achievement: the level claimed and when, and the level last announced.</summary>
public sealed class AchievementClaimRecord
{
    public string Type { get; set; } = "";
    public int ClaimedLevel { get; set; }
    public long ClaimedUnix { get; set; }

    /// <summary>The highest level whose reaching the page has announced once.</summary>
    public int PoppedLevel { get; set; }
}
