using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The stand-in rules of the stadium's ten facilities: their keys, first levels, what unlocks them, and the
/// price, time and boosts of a level, all growing with it. A new club has its five basic facilities at level 1.
/// </summary>
public static class StadiumFacilities
{
    public const int TopLevel = 25;

    /// <summary>The facilities in the order the client numbers them.</summary>
    public static readonly IReadOnlyList<string> Keys =
        ["roof", "seats", "food", "toilets", "parking", "merchandise", "vipbooth", "pitch", "floodlight", "medicalcenter"];

    public static readonly IReadOnlyList<string> BoostNames = ["match_revenue", "home_advantage", "sponsor_revenue", "injury_reduction"];

    private static readonly string[] Basic = ["seats", "food", "toilets", "parking", "merchandise"];
    private static readonly string[] Middle = ["vipbooth", "pitch"];
    private static readonly string[] Top = ["roof", "floodlight", "medicalcenter"];

    private const int MiddleUnlock = 5;
    private const int TopUnlock = 10;
    private const long CostPerLevelSquared = 20_000;
    private const long SecondsPerLevel = 1_800;
    private const long SecondsPerCredit = 600;
    private const int LevelsPerSize = 50;
    private const int LargestSize = 5;

    /// <summary>What one level of a facility adds to each boost it gives, in percent.</summary>
    private static readonly Dictionary<string, (string Boost, double PerLevel)[]> Boosts = new()
    {
        ["roof"] = [("home_advantage", 0.3), ("match_revenue", 0.2)],
        ["seats"] = [("match_revenue", 0.5)],
        ["food"] = [("match_revenue", 0.25), ("sponsor_revenue", 0.15)],
        ["toilets"] = [("home_advantage", 0.1)],
        ["parking"] = [("match_revenue", 0.2)],
        ["merchandise"] = [("sponsor_revenue", 0.4)],
        ["vipbooth"] = [("sponsor_revenue", 0.35), ("match_revenue", 0.3)],
        ["pitch"] = [("home_advantage", 0.25), ("injury_reduction", 0.2)],
        ["floodlight"] = [("home_advantage", 0.2)],
        ["medicalcenter"] = [("injury_reduction", 0.5)],
    };

    public static StadiumRecord NewStadium() =>
        new() { Levels = Keys.Select(k => Basic.Contains(k) ? 1 : 0).ToArray() };

    /// <summary>Gives the own club a stadium when it has none (a world from before stadiums were kept).</summary>
    public static void Prepare(WorldState world)
    {
        if (world.OwnClub is { } club && club.StadiumRecord is null) club.StadiumRecord = NewStadium();
    }

    /// <summary>Ends an upgrade whose time is up: the level rises and the facility is the last upgraded.</summary>
    public static bool Settle(StadiumRecord stadium, long nowUnix)
    {
        if (stadium.UpgradingFacility < 0 || stadium.UpgradeEndUnix > nowUnix) return false;
        stadium.Levels[stadium.UpgradingFacility] = Math.Min(TopLevel, stadium.Levels[stadium.UpgradingFacility] + 1);
        stadium.PrevFacility = Keys[stadium.UpgradingFacility];
        stadium.UpgradingFacility = -1;
        stadium.UpgradeEndUnix = 0;
        return true;
    }

    public static bool IsDue(StadiumRecord stadium, long nowUnix) => stadium.UpgradingFacility >= 0 && stadium.UpgradeEndUnix <= nowUnix;

    public static int Level(StadiumRecord stadium, string key) => stadium.Levels[IndexOf(key)];

    public static int IndexOf(string key) => Keys.ToList().IndexOf(key);

    /// <summary>The levels other facilities must reach before this one can be built, by key.</summary>
    public static IEnumerable<(string Key, int Level)> Needs(string key) =>
        Middle.Contains(key) ? Basic.Select(k => (k, MiddleUnlock))
        : Top.Contains(key) ? Basic.Select(k => (k, TopUnlock)).Concat(Middle.Select(k => (k, MiddleUnlock)))
        : [];

    public static bool IsUnlocked(StadiumRecord stadium, string key) => Needs(key).All(n => Level(stadium, n.Key) >= n.Level);

    /// <summary>Credits to end an upgrade now: one per started ten minutes, at least one.</summary>
    public static long InstantCost(long secondsLeft) => Math.Max(1, (secondsLeft + SecondsPerCredit - 1) / SecondsPerCredit);

    /// <summary>The stadium's size 1 to 5 of the older stadium list: one per 50 levels summed.</summary>
    public static int Size(StadiumRecord stadium) => Math.Clamp(stadium.Levels.Sum() / LevelsPerSize, 1, LargestSize);

    /// <summary>The size the older list asks before a facility can be built.</summary>
    public static int MinLevel(string key) => Middle.Contains(key) ? 3 : Top.Contains(key) ? LargestSize : 1;

    public static long UpgradeCost(int level) => CostPerLevelSquared * (level + 1) * (level + 1);

    public static long UpgradeSeconds(int level) => SecondsPerLevel * (level + 1);

    public static double Boost(string key, string boost, int level) =>
        Math.Round(Boosts[key].Where(b => b.Boost == boost).Sum(b => b.PerLevel) * level, 2);

    /// <summary>The record as the stadium screen reads it.</summary>
    public static JObject Reply(StadiumRecord stadium, long nowUnix)
    {
        var facilities = new JObject();
        var running = stadium.UpgradingFacility >= 0;
        for (var i = 0; i < Keys.Count; i++) facilities[Keys[i]] = Facility(stadium, i, running, nowUnix);
        var boosts = new JObject();
        foreach (var name in BoostNames)
            boosts[name] = Math.Round(Keys.Select((k, i) => Boost(k, name, stadium.Levels[i])).Sum(), 2);
        boosts["prev_facility"] = stadium.PrevFacility;
        return new JObject
        {
            ["level"] = stadium.Levels.Sum() / Keys.Count,
            ["facilities"] = facilities,
            ["boosts"] = boosts,
            ["appearance"] = stadium.Appearance is { } look
                ? new JObject
                {
                    ["grade"] = look.Grade,
                    ["environment"] = look.Environment,
                    ["colors"] = new JObject { ["color1"] = look.Color1, ["color2"] = look.Color2 },
                }
                : JValue.CreateNull(),
        };
    }

    private static JObject Facility(StadiumRecord stadium, int index, bool running, long nowUnix)
    {
        var key = Keys[index];
        var level = stadium.Levels[index];
        var unlocked = IsUnlocked(stadium, key);
        var upgrading = stadium.UpgradingFacility == index;
        var state = !unlocked ? "unavailable" : level >= TopLevel ? "fully_upgraded" : upgrading ? "upgrading" : "ready";
        var facility = new JObject
        {
            ["state"] = state,
            ["level"] = level,
            ["can_upgrade"] = unlocked && level < TopLevel && !running,
            ["upgrade_requirements"] = Requirements(stadium, key, unlocked),
            ["upgrade_cost"] = UpgradeCost(level),
            ["curr_level"] = LevelBoosts(key, level, ""),
        };
        if (level < TopLevel) facility["next_level"] = LevelBoosts(key, level + 1, "_acc");
        if (upgrading)
        {
            var left = Math.Max(0, stadium.UpgradeEndUnix - nowUnix);
            facility["upgrade_finished"] = left;
            facility["instant_upgrade_cost"] = InstantCost(left);
        }
        return facility;
    }

    private static JObject Requirements(StadiumRecord stadium, string key, bool unlocked)
    {
        var requirements = new JObject { ["passed"] = unlocked };
        var needs = Needs(key).ToList();
        if (needs.Count == 0) return requirements;
        var facilities = new JObject();
        foreach (var (need, needLevel) in needs)
            facilities[need] = new JObject { ["passed"] = Level(stadium, need) >= needLevel, ["req_lvl"] = needLevel, ["req_min_lvl"] = 0 };
        requirements["facilities"] = facilities;
        return requirements;
    }

    private static JObject LevelBoosts(string key, int level, string suffix)
    {
        var boosts = new JObject();
        foreach (var (boost, _) in Boosts[key]) boosts[boost + suffix] = Boost(key, boost, level);
        return boosts;
    }
}
