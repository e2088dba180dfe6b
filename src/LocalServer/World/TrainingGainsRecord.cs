namespace LocalServer.World;

/// <summary>What a player gained in his club's last team training: each skill, and the four area sums.</summary>
public sealed class TrainingGainsRecord
{
    /// <summary>The gain of each skill, in the order of the player's skills.</summary>
    public int[] Skills { get; set; } = new int[PlayerRecord.SkillCount];

    public int Attack { get; set; }
    public int Midfield { get; set; }
    public int Defence { get; set; }
    public int Goalkeeping { get; set; }
}
