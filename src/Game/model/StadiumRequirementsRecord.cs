using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// What the next level of a facility needs: world-tour points, other facilities' levels (in the reply's order),
/// a staff member and a league level, each with whether it is met. A part not sent is null or empty.
/// </summary>
public sealed class StadiumRequirementsRecord
{
    public bool passed;

    /// <summary>The world-tour points needed, as sent, and whether they are reached; null without them.</summary>
    public string? worldTourPoints;
    public bool worldTourPassed;

    public List<(string Key, bool Passed, int Level)> facilities = [];

    /// <summary>Whether the staff condition is met; null when there is none or it says nothing.</summary>
    public bool? staffPassed;
    public int? staffType;

    /// <summary>Whether the league level is reached; null without a league condition.</summary>
    public bool? leaguePassed;
    public int leagueDivision;

    internal void Fill(JToken needs)
    {
        if (needs.Present("passed", out var v)) passed = v.Flag();
        if (needs["wt_points"] is JObject points && points.Present("req_wp_points", out v))
        {
            worldTourPoints = v.Shown();
            worldTourPassed = points.Present("passed", out var p) && p.Flag();
        }
        if (needs["facilities"] is JObject others)
            foreach (var other in others.Properties())
            {
                if (other.Value is not JObject need) continue;
                var level = (need.Present("req_lvl", out v) ? v.Whole32() : 0) - (need.Present("req_min_lvl", out v) ? v.Whole32() : 0);
                facilities.Add((other.Name, need.Present("passed", out v) && v.Flag(), level));
            }
        if (needs["staff"] is JObject { HasValues: true } staff && staff.Present("passed", out v))
        {
            staffPassed = v.Flag();
            if (staff.Present("req_staff", out v)) staffType = v.Whole32();
        }
        if (needs["league_division"] is JObject { HasValues: true } league)
        {
            leaguePassed = league.Present("passed", out v) && v.Flag();
            leagueDivision = league.Present("req_division", out v) ? v.Whole32() : 0;
        }
    }
}
