using Newtonsoft.Json.Linq;

namespace Kelvo;

public sealed partial class LeagueReply
{
    /// <summary>One upper division the picker offers: its number inside its tier, the tier code and its groups.</summary>
    public sealed record Division(int division, string leagueType, int groups)
    {
        public static Division From(JToken entry)
        {
            var division = entry.Present("division", out var v) ? v.Whole32() : 0;
            var leagueType = entry.Present("league_type", out v) ? v.Shown() : "";
            var groups = entry.Present("groups", out v) ? v.Whole32() : 0;
            return new Division(division, leagueType, groups);
        }
    }
}
