using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// What the club creation is offered, read once where it arrives: the countries, a club name and its city, and
/// for the opening reply the country to start from. A name suggestion's reply holds only the name and city. Each
/// value is kept only when it came; without "data" nothing did.
/// </summary>
public sealed class ClubCreateOfferReply
{
    public bool hasData;

    public List<string> countries = [];

    public string? clubName, country, city;

    public static ClubCreateOfferReply FromReply(JObject? reply)
    {
        var offer = new ClubCreateOfferReply();
        if (reply?["data"] is not JObject data) return offer;
        offer.hasData = true;
        RecordGuard.Fill(data, offer, static (d, o) =>
        {
            if (d.Present("countries", out var v))
                foreach (var code in (JArray)v) o.countries.Add(code.Shown());
            if (d.Present("club_name", out v)) o.clubName = v.Shown();
            if (d.Present("country", out v)) o.country = v.Shown();
            if (d.Present("city", out v)) o.city = v.Shown();
        });
        return offer;
    }
}
