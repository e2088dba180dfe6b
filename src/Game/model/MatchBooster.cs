/// <summary>The booster a card plays: defence, midfield or attack.</summary>
public enum MatchBooster
{
    NONE = 0,
    DCARD = 1,
    MCARD = 2,
    ACARD = 3,
}
