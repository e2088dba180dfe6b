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

    /// <summary>The record of these skill gains, with the area sums the skill circles show.</summary>
    public static TrainingGainsRecord FromSkills(int[] gains, bool isKeeper) => new()
    {
        Skills = gains,
        Attack = gains[2] + gains[4] + gains[8] + gains[9],
        Midfield = gains[1] + gains[6] + gains[7] + gains[8],
        Defence = gains[0] + gains[3] + gains[4] + gains[5],
        Goalkeeping = isKeeper ? gains[3..].Sum() : 0,
    };
}
