/*
 * Reads one opponent entry for WorldTourData, whose fill calls From per element of "matches" and
 * then compares resultOfMatch with NotPlayed to count the matches played. The guard here is the
 * entry's own, so a bad value costs part of one opponent, not the country's remaining fields.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

public sealed partial class WorldTourData
{
    /// <summary>An opponent of the country: its franchise, the match made against it (0 before) and the result ("x-x" while unplayed).</summary>
    public sealed class WorldTourFranchise
    {
        public long franchiseId;
        public Franchise? franchise;
        public long match_id;
        public int points;
        public string resultOfMatch = NotPlayed;

        public static WorldTourFranchise From(JToken entry)
        {
            var read = new WorldTourFranchise();
            RecordGuard.Fill(entry, read, static (d, r) =>
            {
                if (d.Present("franchise_id", out var v)) r.franchiseId = v.Whole();
                if (d.Present("match_id", out v)) r.match_id = v.Whole();
                if (d.Present("points", out v)) r.points = v.Whole32();
                // Read after the numbers: unreadable "points" leave "x-x" here, and the country
                // does not count the match.
                if (d.Present("result", out v)) r.resultOfMatch = v.Shown();
                if (d.Present("franchise", out v) && v is JObject franchise) r.franchise = Franchise.FranchiseFromToken(franchise);
            });
            return read;
        }
    }
}
