using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// One country of the country-by-country world tour, from an entry of "world_tour": whether it is open, being
/// played, done or paid out, its points and one entry per opponent franchise. A key that cannot be read ends
/// the fill where it is and the record keeps what came before.
/// </summary>
public sealed partial class WorldTourData
{
    public const string NotPlayed = "x-x";

    /// <summary>Seconds until the country opens; below 1 it is open.</summary>
    public long available_in;

    public string countryCode = "";
    public List<WorldTourFranchise> tourFranchises = [];
    public int clubsCount;

    /// <summary>The matches played: entries with a result.</summary>
    public int currentClub;

    public int points;
    public bool active, done, claimed;

    public static WorldTourData WorldTourDataFromToken(JToken tourData)
    {
        var record = new WorldTourData();
        RecordGuard.Fill(tourData, record, static (d, r) =>
        {
            if (d.Present("available_in", out var v)) r.available_in = v.Whole();
            if (d.Present("country", out v)) r.countryCode = v.Shown();
            if (d.Present("matches", out v) && v is JArray { Count: > 0 } matches)
            {
                foreach (var entry in matches)
                {
                    var franchise = WorldTourFranchise.From(entry);
                    r.tourFranchises.Add(franchise);
                    if (franchise.resultOfMatch != NotPlayed) r.currentClub++;
                }
                r.clubsCount = matches.Count;
            }
            if (d.Present("points", out v)) r.points = v.Whole32();
            if (d.Present("active", out v)) r.active = v.Flag();
            if (d.Present("done", out v)) r.done = v.Flag();
            if (d.Present("claimed", out v)) r.claimed = v.Flag();
        });
        return record;
    }
}
