using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A page of the franchise standings ("club/get-fan-league-standings"), read once where it arrives: the
/// franchises as listed (with their "active" flag), the own franchise and the countries of the filter.
/// A franchise that cannot be read is left out; without "data" the page shows its error line.
/// </summary>
public sealed class FanStandingsReply
{
    public string? error;
    public bool hasData;

    /// <summary>Null when the reply had no "franchises": the list is then left as it was.</summary>
    public List<Franchise>? franchises;
    public Franchise? own;
    public List<string> countries = [];

    public static FanStandingsReply FromReply(JObject? reply)
    {
        var read = new FanStandingsReply();
        if (reply is null) return read;
        if (reply.Present("error", out var error)) read.error = error.Shown();
        if (reply["data"] is not JObject data) return read;
        read.hasData = true;
        if (data.Present("franchises", out var list) && list is JArray franchises)
        {
            read.franchises = [];
            foreach (var element in franchises.Where(JsonRead.HasContent))
            {
                var franchise = new Franchise();
                if (RecordGuard.Fill(element, franchise, Franchise.FranchiseFromToken)) read.franchises.Add(franchise);
            }
        }
        if (data.Present("own", out var own) && own is JObject)
        {
            var franchise = new Franchise();
            if (RecordGuard.Fill(own, franchise, Franchise.FranchiseFromToken)) read.own = franchise;
        }
        if (data.Present("countries", out var countries) && countries is JArray codes)
            read.countries = codes.Where(c => c.Type == JTokenType.String).Select(c => ((string)c!).ToLowerInvariant()).ToList();
        return read;
    }
}
