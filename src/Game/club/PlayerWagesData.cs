using Kelvo;

/// <summary>One row of the wage list: the player with his wage per day and per season.</summary>
public sealed class PlayerWagesData
{
    public Player playerData = null!;
    public long wagePerDay;
    public long wagePerSeason;
}
