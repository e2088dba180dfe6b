/// <summary>The sections of the shop, in the order it lists them.</summary>
public enum SectionType
{
    NONE = 0,
    FIRST = 1,
    PRE_CREDITS = 2,
    CREDITS = 3,
    PRE_BUNDLES = 4,
    BUNDLES = 5,
    PRE_LOYALTY = 6,
    LOYALTY = 7,
    PRE_CASH = 8,
    CASH = 9,
    PRE_PLAYERS = 10,
    PLAYERS = 11,
    PRE_SPECIAL = 12,
    SPECIAL = 13,
    LAST = 14,
}
