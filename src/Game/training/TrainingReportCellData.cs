using Kelvo;

/// <summary>One row of the training report: a player with his attributes and what the last training gave him, or the goalkeepers' separator.</summary>
public sealed class TrainingReportCellData
{
    public Player? player;

    /// <summary>Ten attributes in column order.</summary>
    public int[] stats = new int[10];

    public int[] statGains = new int[10];

    public int totalStatGain;

    /// <summary>Defence, midfield, attack, goalkeeping.</summary>
    public int[] skillSumGains = new int[4];

    public int attackSkill, midSkill, defenseSkill, keeperSkill;

    public bool isAKeeper;

    public bool isInfoCell;
}
