/// <summary>The pop-up effect of a commentary action.</summary>
public enum MatchEffect
{
    NONE = 0,
    /// <summary>
    /// GOAL is 1 here but 2 in MatchIcon, so map between the two enums by name, not by number.
    /// </summary>
    GOAL = 1,
    SUBSTITUTION = 2,
    PENALTYGIVEN = 3,
    PENALTYMISS = 4,
    INJURY = 5,
    YELLOW = 6,
    YELLOWRED = 7,
    RED = 8,
    REFBLOW = 9,
    ADDEDMINUTES = 10,
    LIVEORDER = 11,
    BOOSTER = 12,
    SHOTON = 13,
    SHOTOFF = 14,
    TACTICSCHANGE = 15,
    HALFTIME = 16,
}
