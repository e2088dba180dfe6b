/*
 * Turns the sponsors reply into one object that holds either a running deal or a list of offers.
 * FromReply checks the envelope first, then reads the sponsor id, the deal and the offers under
 * separate guards, so one unreadable part does not cost the others. The deal and the offers are
 * each built in a scratch object and taken over only when the whole part was read.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The reply of "club/get-sponsors", read once: the sponsor, and either the running deal (its expiry and income)
/// or the offers. A part that cannot be read is left out: a broken running deal reads as none, broken offers as
/// no offers.
/// </summary>
public sealed class SponsorsReply
{
    public bool hasError, hasData;
    public int? sponsorId;

    /// <summary>
    /// The four amounts below mean something only when this is true; otherwise they stay 0.
    /// </summary>
    public bool running;
    public long expirySeconds, runningTotalCash, runningCashPerDay, runningCredits;

    /// <summary>The offers in button order; empty without "deal_info".</summary>
    public List<SponsorOffer> offers = [];

    public static SponsorsReply FromReply(JObject? reply)
    {
        // A null reply leaves both hasError and hasData false, so callers must check hasData too.
        // The key alone counts as an error, even with a null value.
        var read = new SponsorsReply { hasError = reply?.ContainsKey("error") == true };
        if (read.hasError || reply?["data"] is not JObject data) return read;
        read.hasData = true;
        if (data["sponsors"] is not JObject sponsors) return read;
        RecordGuard.Fill(sponsors, read, static (s, r) =>
        {
            if (s.Present("sponsor_id", out var id)) r.sponsorId = id.Whole32();
        });
        // With both keys present the offers are not looked at, even if the deal then fails to
        // read.
        if (sponsors.HasKey("sponsor_expiry") && sponsors.HasKey("sponsor_income"))
        {
            // If the expiry reads but "total_cash" is a text, the expiry stays behind in this
            // scratch object and running remains false.
            var deal = new SponsorsReply();
            if (RecordGuard.Fill(sponsors, deal, FillRunning)) (read.running, read.expirySeconds, read.runningTotalCash, read.runningCashPerDay, read.runningCredits) =
                (true, deal.expirySeconds, deal.runningTotalCash, deal.runningCashPerDay, deal.runningCredits);
        }
        else if (sponsors.Present("deal_info", out var offers))
        {
            var list = new List<SponsorOffer>();
            // All or nothing: if the second of three offers has "days" as a text, the first is
            // dropped too.
            if (RecordGuard.Fill(offers, list, FillOffers)) read.offers = list;
        }
        return read;
    }

    private static void FillRunning(JToken sponsors, SponsorsReply deal)
    {
        RecordGuard.Reading(sponsors, "sponsor_expiry");
        deal.expirySeconds = sponsors["sponsor_expiry"]!.Whole();
        var income = (JObject)sponsors["sponsor_income"]!;
        RecordGuard.Reading(income, "total_cash");
        deal.runningTotalCash = income["total_cash"]!.Whole();
        RecordGuard.Reading(income, "cash_per_day");
        deal.runningCashPerDay = income["cash_per_day"]!.Whole();
        // Credits are optional and stay 0 when not sent; the reads above are required.
        if (income.Present("credits", out var credits)) deal.runningCredits = credits.Whole();
    }

    private static void FillOffers(JToken offers, List<SponsorOffer> list)
    {
        foreach (var element in (JArray)offers)
        {
            var offer = new SponsorOffer();
            RecordGuard.Reading(element, "days");
            offer.days = element["days"]!.Whole32();
            RecordGuard.Reading(element, "total_cash");
            offer.totalCash = element["total_cash"]!.Whole();
            RecordGuard.Reading(element, "cash_per_day");
            offer.cashPerDay = element["cash_per_day"]!.Whole();
            if (element.Present("bonus_percent", out var bonus)) offer.bonusPercent = bonus.Whole32();
            if (element.Present("credits", out var credits)) offer.credits = credits.Whole();
            list.Add(offer);
        }
    }
}
