using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// One facility of the older stadium list: its level, whether it can be bought, the stadium size it asks, what
/// its next level adds (none at the top), and its price, or the seconds a running upgrade still needs (0 for none).
/// </summary>
public sealed class OlderStadiumFacilityRecord
{
    public string key = "";
    public int level;
    public bool canUpgrade;
    public int minLevel;
    public List<(string Name, float Value)>? nextLevel;
    public long? upgradeCost;
    public long upgradeFinished;

    internal void Fill(JToken body)
    {
        if (body.Present("level", out var v)) level = v.Whole32();
        if (body.Present("can_upgrade", out v)) canUpgrade = v.Flag();
        if (body.Present("min_level", out v)) minLevel = v.Whole32();
        if (body.Present("next_level", out v) && v is JObject next)
            nextLevel = next.Properties().Select(p => (p.Name, (float)p.Value.Number())).ToList();
        if (body.Present("upgrade_cost", out v)) upgradeCost = (long)v.Number();
        if (body.Present("upgrade_finished", out v)) upgradeFinished = (long)v.Number();
    }
}
