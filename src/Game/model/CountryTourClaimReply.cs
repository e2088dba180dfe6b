using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A claim's answer ("tournament/claim-world-tour-reward"): the paid rewards, the flight to the next country or the wait before the next tour.</summary>
public sealed class CountryTourClaimReply
{
    public bool failed = true;
    public JObject? data;
    public JToken? rewards;
    public long? nextCountryAvailableIn, nextWorldTour;

    public static CountryTourClaimReply FromReply(JObject? reply)
    {
        var read = new CountryTourClaimReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject data) return read;
        read.failed = false;
        read.data = data;
        read.rewards = data["rewards"];
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("next_country_available_in", out var v)) r.nextCountryAvailableIn = v.Whole();
            if (d.Present("next_world_tour", out v)) r.nextWorldTour = v.Whole();
        });
        return read;
    }
}
