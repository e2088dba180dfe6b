using Kelvo;

/// <summary>One row of a top-players list: a player with the value ranked by, or the show-more row.</summary>
public sealed class LeagueTopPlayersData
{
    public Player? player;

    public float amount;

    /// <summary>Ratings always show one decimal, even a whole 7.</summary>
    public bool showDecimal;

    public bool isShowMoreButton;
}
