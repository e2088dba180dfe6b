/// <summary>The filter groups of the club's fixture list and each competition's name, by the fixture's type code.</summary>
public static class ClubFixtureGroups
{
    public const int Count = 5;
    public const int League = 0, Cup = 1, International = 2, FanLeague = 3, Friendly = 4;

    private static readonly Dictionary<string, (int Group, string Term)> Types = new()
    {
        ["l"] = (League, "Tournaments/TourneyNames/League"),
        ["c"] = (Cup, "Tournaments/TourneyNames/Cup"),
        ["cl"] = (International, "Tournaments/TourneyNames/Champions League"),
        ["clknl"] = (International, "Tournaments/TourneyNames/Champions League"),
        ["clf"] = (International, "Tournaments/TourneyNames/Champions League"),
        ["pro"] = (International, "Tournaments/Pro League"),
        ["proknl"] = (International, "Tournaments/Pro League"),
        ["prof"] = (International, "Tournaments/Pro League"),
        ["conf"] = (International, "Tournaments/Conference League"),
        ["confknl"] = (International, "Tournaments/Conference League"),
        ["conff"] = (International, "Tournaments/Conference League"),
        ["fl"] = (FanLeague, "Tournaments/TourneyNames/Fan League"),
        ["f"] = (Friendly, "Tournaments/TourneyNames/Friendly"),
    };

    /// <summary>A type outside the table belongs to no group and is never listed.</summary>
    public static bool IsShown(string? type, IReadOnlyList<bool> groups) =>
        type is not null && Types.TryGetValue(type, out var known) && groups[known.Group];

    public static string Name(string type) => LocalizeHelper.Get(Types[type].Term);

    /// <summary>Friendlies and fan-league matches can be played beside a live match.</summary>
    public static bool BlockedByLiveMatch(string type) => type is not ("f" or "fl");
}
