using Kelvo;

/// <summary>One trained player as the gains overlay ranks and shows him: his sums after the training and what he gained.</summary>
public sealed class StatOverLayData
{
    public string id = "";
    public int rarity;
    public string country = "";
    public string firstName = "", lastName = "";
    public string age = "";

    /// <summary>The area sums after the training; "0" in the areas a goalkeeper or an outfield player does not play.</summary>
    public string attackSkill = "0", midSkill = "0", defenseSkill = "0", keeperSkill = "0";

    /// <summary>The sum of the area increases read for him.</summary>
    public string gainSkill = "0";

    public bool isAKeeper;

    /// <summary>His improvement: the sum of his ten skill gains.</summary>
    public int totalTi;

    public int attackSkillGain, midSkillGain, defSkillGain, keeperSkillGain;

    public Player playerForCard = null!;
}
