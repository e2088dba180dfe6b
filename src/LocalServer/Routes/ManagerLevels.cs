using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// Managers' experience levels: the own manager's from his results, 100 experience a level up to the top
/// level; a computer manager's drawn from his club's id, so it stays the same between calls.
/// </summary>
public static class ManagerLevels
{
    public const int TopLevel = 20;

    public static int LevelOf(long xp) => (int)Math.Min(TopLevel, xp / HubRoutes.XpPerLevel + 1);

    public static long ComputerXp(long clubId) => (clubId * 7919 % (TopLevel * HubRoutes.XpPerLevel) + TopLevel * HubRoutes.XpPerLevel) % (TopLevel * HubRoutes.XpPerLevel);

    /// <summary>The level record of a club reply: the current and next level with the experience each starts at.</summary>
    public static JObject Json(long xp, int availableBoosters)
    {
        var level = LevelOf(xp);
        var next = Math.Min(TopLevel, level + 1);
        var currentXp = (long)(level - 1) * HubRoutes.XpPerLevel;
        var nextXp = next == level ? currentXp : (long)level * HubRoutes.XpPerLevel;
        return new JObject
        {
            ["xp"] = xp,
            ["current"] = new JObject { ["level"] = level, ["xp"] = currentXp },
            ["next"] = new JObject { ["level"] = next, ["xp"] = nextXp },
            ["percent"] = nextXp == currentXp ? 100 : (int)((xp - currentXp) * 100 / (nextXp - currentXp)),
            ["available_boosters"] = availableBoosters,
        };
    }
}
