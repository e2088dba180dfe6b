/// <summary>The manager rank titles in rising order; reputation level n gives the rank of value n - 1.</summary>
public enum ManagerRankType
{
    Novice = 0,
    Rookie = 1,
    Prospect = 2,
    Promising = 3,
    Intermediate = 4,
    Upcoming = 5,
    Noteworthy = 6,
    Skilled = 7,
    WellKnown = 8,
    Respected = 9,
    Reputable = 10,
    Outstanding = 11,
    Extraordinary = 12,
    Renowned = 13,
    Expert = 14,
    WorldFamous = 15,
    Legend = 16,
    Myth = 17,
    Divine = 18,
    Alien = 19,
}
