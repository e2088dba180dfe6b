/// <summary>The icon of a player's match event, as the report rows and the players slide draw it.</summary>
public enum MatchIcon
{
    NONE = 0,
    MOM = 1,
    GOAL = 2,
    RED = 3,
    YELLOW = 4,
    YELLOWRED = 5,
    INJURY = 6,
    SUBIN = 7,
    SUBOUT = 8,
    PENALTY = 9,
    PENALTYMISS = 10,
    SHOTON = 11,
    SHOTOFF = 12,
}
