namespace LocalServer.World;

/// <summary>A training camp the own club has run, closed until the day after the season's last fixture.</summary>
public sealed class TrainingCampRecord
{
    /// <summary>1 defence, 2 midfield, 3 attack.</summary>
    public int CampId { get; set; }

    public long RunUnix { get; set; }

    public long ReopenUnix { get; set; }
}
