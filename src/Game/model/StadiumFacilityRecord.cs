using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// One facility of the stadium record: its state text, level (null when not sent), whether the next level can be
/// bought, its requirements (null when missing or null), prices, the running upgrade's seconds, and the boosts
/// of the current and the next level in the reply's order, each value as its JSON text.
/// </summary>
public sealed class StadiumFacilityRecord
{
    public string? state;

    public int? level;

    public bool canUpgrade;

    public StadiumRequirementsRecord? requirements;

    public double upgradeCost;

    public long instantUpgradeCost;

    public double upgradeFinished;

    public List<(string Name, string Value)> currLevel = [], nextLevel = [];

    public bool hasCurrLevel, hasNextLevel;

    internal void Fill(JToken body)
    {
        if (body.Present("state", out var v)) state = v.Shown();
        if (body.Present("level", out v)) level = v.Whole32();
        if (body.Present("can_upgrade", out v)) canUpgrade = v.Flag();
        if (body["upgrade_requirements"] is JObject needs)
        {
            requirements = new StadiumRequirementsRecord();
            RecordGuard.Fill(needs, requirements, static (n, r) => r.Fill(n));
        }
        if (body.Present("upgrade_cost", out v)) upgradeCost = v.Number();
        if (body.Present("instant_upgrade_cost", out v)) instantUpgradeCost = v.Whole();
        if (body.Present("upgrade_finished", out v)) upgradeFinished = v.Number();
        hasCurrLevel = Boosts(body, "curr_level", currLevel);
        hasNextLevel = Boosts(body, "next_level", nextLevel);
    }

    private static bool Boosts(JToken body, string key, List<(string, string)> into)
    {
        if (!body.Present(key, out var v) || v is not JObject boosts) return false;
        foreach (var boost in boosts.Properties()) into.Add((boost.Name, boost.Value.Shown()));
        return true;
    }
}
