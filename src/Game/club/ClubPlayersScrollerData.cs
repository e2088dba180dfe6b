using Kelvo;

/// <summary>One player of the club's list, with his line and the quality that ranks him in it.</summary>
public sealed class ClubPlayersScrollerData : IComparable<ClubPlayersScrollerData>
{
    public const int Attack = 1, Midfield = 2, Defence = 3, Goalkeeper = 4;

    public Player playerData = null!;
    public bool isAKeeper;
    public int keeperSkill;
    public int attackSkill, midSkill, defenceSkill;
    public bool isRetiring;
    public int gamesPlayed;

    /// <summary>4 goalkeeper, 3 defence, 2 midfield, 1 attack.</summary>
    public int playerPosition;

    public int highestQuality;

    /// <summary>More games first, then goalkeepers, defenders, midfielders, attackers, then the better in his line.</summary>
    public int CompareTo(ClubPlayersScrollerData? other)
    {
        if (other is null) return -1;
        var order = other.gamesPlayed.CompareTo(gamesPlayed);
        if (order == 0) order = other.playerPosition.CompareTo(playerPosition);
        return order != 0 ? order : other.highestQuality.CompareTo(highestQuality);
    }
}
