using Kelvo;

/// <summary>One row of the personal-training list: a player with his prices, or the separator over the goalkeepers.</summary>
public sealed class PersonalTrainingData
{
    public Player? playerData;
    public string name = "";
    public int attackSkill, midSkill, defenseSkill, keeperSkill;
    public bool isAKeeper;
    public int[] stats = new int[10];
    public long playerID;

    /// <summary>-1 when the regular training is not available.</summary>
    public long trainingPrice;

    /// <summary>-1 when the bonus training is not available.</summary>
    public long homegrownTrainingPrice;

    public long potential;
    public bool isInfoCell;
    public bool homegrown;
    public bool trainingBlocked;
    public bool hasBonus;
    public int homegrown_ti;
    public bool hasPriceDiscount;
    public int discountedAmount;

    /// <summary>A row rebuilt after a training, which shows that training's gains.</summary>
    public bool hasBeenUpdated;

    public int[] skillGains = new int[10];

    /// <summary>Attack, defence, midfield, goalkeeping.</summary>
    public int[] qualityGains = new int[4];

    /// <summary>A row of <paramref name="player"/> as the list fills it, the page's discount on it when there is one.</summary>
    public static PersonalTrainingData Of(Player player, bool hasDiscount, int discountAmount)
    {
        var sums = player.skillSum ?? new Player.SkillSum();
        var blocked = player.trainingBlocked;
        return new PersonalTrainingData
        {
            playerData = player,
            name = player.name?.shortName ?? "",
            attackSkill = sums.attack,
            midSkill = sums.midfield,
            defenseSkill = sums.defense,
            keeperSkill = sums.goalkeeper,
            isAKeeper = player.isGoalkeeper,
            stats = player.skills?.InReplyOrder() ?? new int[10],
            playerID = player.id,
            trainingPrice = player.trainingCost,
            homegrownTrainingPrice = player.trainingCostHomegrown,
            potential = player.potential,
            homegrown = player.homegrown,
            trainingBlocked = blocked,
            hasBonus = player.trainingCostHomegrown != -1 && !blocked,
            homegrown_ti = Math.Max(0, player.homegrown_ti),
            hasPriceDiscount = hasDiscount,
            discountedAmount = hasDiscount ? discountAmount : 0,
        };
    }
}
