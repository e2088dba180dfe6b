using Kelvo;

/// <summary>One row of the league transfers: a bought player with his buyer and price, or the show-more row.</summary>
public sealed class LeagueTransferCellData
{
    public Player? playerData;

    public Club? clubData;

    public string id = "", name = "";

    /// <summary>The buyer's medium name, escaped, with its country's flag tag after it.</summary>
    public string clubName = "";

    public string attackSkill = "", midSkill = "", defenseSkill = "", keeperSkill = "";

    public bool isAKeeper;

    public bool isShowMoreButton;

    /// <summary>Unix seconds of the purchase; only orders a page.</summary>
    public long soldDate;

    public long soldAmount;
}
