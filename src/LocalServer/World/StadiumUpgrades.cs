using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// Buying a facility's next level for cash, ending a running upgrade for credits, and the stadium in the older
/// list's shape. Each answers with the refusal's error text or null when it went through.
/// </summary>
public static class StadiumUpgrades
{
    /// <summary>Starts the upgrade of <paramref name="key"/>; nothing is taken when it is refused.</summary>
    public static string? Buy(WorldState world, ClubRecord club, string key, bool bypassSize, long nowUnix)
    {
        var stadium = club.StadiumRecord!;
        var index = StadiumFacilities.IndexOf(key);
        if (stadium.UpgradingFacility >= 0) return "upgrade_running";
        if (index < 0 || !StadiumFacilities.IsUnlocked(stadium, key) || stadium.Levels[index] >= StadiumFacilities.TopLevel) return "not_available";
        if (!bypassSize && StadiumFacilities.MinLevel(key) > StadiumFacilities.Size(stadium)) return "not_available";
        var cost = StadiumFacilities.UpgradeCost(stadium.Levels[index]);
        if (club.Cash < cost) return "not_enough_cash";
        Ledger.Book(world, club, LedgerLine.StadiumUpgrades, -cost);
        stadium.UpgradingFacility = index;
        stadium.UpgradeEndUnix = nowUnix + StadiumFacilities.UpgradeSeconds(stadium.Levels[index]);
        return null;
    }

    /// <summary>Ends the running upgrade of <paramref name="key"/> at once for its credits.</summary>
    public static string? Skip(UserRecord user, StadiumRecord stadium, string key, long nowUnix)
    {
        if (stadium.UpgradingFacility < 0 || stadium.UpgradingFacility != StadiumFacilities.IndexOf(key)) return "error";
        var cost = StadiumFacilities.InstantCost(Math.Max(0, stadium.UpgradeEndUnix - nowUnix));
        if (user.Credits < cost) return "not_enough_credits";
        user.Credits -= cost;
        stadium.UpgradeEndUnix = nowUnix;
        StadiumFacilities.Settle(stadium, nowUnix);
        return null;
    }

    /// <summary>
    /// The older list's stadium: its size, the four totals, and per facility its level, whether it can be bought,
    /// the size it asks, what its next level adds, and its price, or the seconds its running upgrade still needs.
    /// </summary>
    public static JObject OlderReply(StadiumRecord stadium, long nowUnix)
    {
        var size = StadiumFacilities.Size(stadium);
        var record = StadiumFacilities.Reply(stadium, nowUnix);
        var facilities = new JObject();
        for (var i = 0; i < StadiumFacilities.Keys.Count; i++)
        {
            var key = StadiumFacilities.Keys[i];
            var level = stadium.Levels[i];
            var unlocked = StadiumFacilities.IsUnlocked(stadium, key);
            var hasNext = level < StadiumFacilities.TopLevel;
            var upgrading = stadium.UpgradingFacility == i;
            var facility = new JObject
            {
                ["level"] = level,
                ["can_upgrade"] = unlocked && hasNext && stadium.UpgradingFacility < 0 && StadiumFacilities.MinLevel(key) <= size,
                ["min_level"] = StadiumFacilities.MinLevel(key),
            };
            if (hasNext)
            {
                var next = new JObject();
                foreach (var boost in StadiumFacilities.BoostNames)
                    if (StadiumFacilities.Boost(key, boost, level + 1) - StadiumFacilities.Boost(key, boost, level) is var gain and > 0)
                        next[boost] = Math.Round(gain, 2);
                facility["next_level"] = next;
            }
            if (unlocked && hasNext && !upgrading) facility["upgrade_cost"] = StadiumFacilities.UpgradeCost(level);
            else facility["upgrade_finished"] = upgrading ? Math.Max(0, stadium.UpgradeEndUnix - nowUnix) : 0;
            facilities[key] = facility;
        }
        var boosts = (JObject)record["boosts"]!.DeepClone();
        boosts.Remove("prev_facility");
        return new JObject { ["level"] = size, ["boosts"] = boosts, ["facilities"] = facilities };
    }
}
