using Kelvo;

/// <summary>One row of the transfer history: a sold player with price and date, or the show-more row.</summary>
public sealed class ClubTransfer_ScrollerData
{
    public Player? playerData;

    public string id = "", name = "";

    public string attackSkill = "", midSkill = "", defenseSkill = "", keeperSkill = "";

    public bool isAKeeper;

    public bool isShowMoreButton;

    /// <summary>Unix seconds of the sale.</summary>
    public long soldDate;

    public long soldAmount;
}
