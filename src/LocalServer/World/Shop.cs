using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The shop as a career sees it, stand-in rules: the starter pack and each offered player are sold once, a bundle
/// reopens a week after it was bought and stays locked until the bundle it needs was bought, a loyalty pack is
/// sold again once it has paid all its days, and the other packs always sell. A loyalty pack pays its daily
/// credits on the first shop read of each UTC day after the purchase, one day per read.
/// </summary>
public static class Shop
{
    public static readonly TimeSpan BundleRebuyAfter = TimeSpan.FromDays(7);

    private static readonly HashSet<string> OnceSections = ["first", "players"];
    private const string BundlesSection = "bundles";
    private const string SpecialSection = "special";

    /// <summary>The reply's "data": the catalogue marked with the career's states and its timed offers.</summary>
    public static JObject Data(WorldState world, DateTimeOffset now)
    {
        var data = PurchaseCatalogue.Data();
        foreach (var section in (data["sections"] as JArray ?? []).OfType<JObject>())
        {
            if ((string?)section["section"] == SpecialSection) section.Merge(SpecialOffers.Entry(world, now));
            foreach (var product in (section["products"] as JArray ?? []).OfType<JObject>()) Mark(world, product, now);
        }
        return data;
    }

    public static bool CanBuy(WorldState world, CataloguePack pack, DateTimeOffset now)
    {
        var log = world.PurchaseLog;
        var bought = log?.BoughtProducts.Contains(pack.ProductId) == true;
        if (bought && OnceSections.Contains(pack.Section)) return false;
        if (pack.RequiredProductId is { } required && log?.BoughtProducts.Contains(required) != true) return false;
        return RebuyIn(world, pack, now) == 0 && Running(world, pack) is null;
    }

    /// <summary>Marks the product bought now; a loyalty pack starts paying from the next UTC day.</summary>
    public static void Bought(WorldState world, CataloguePack pack, DateTimeOffset now)
    {
        var log = world.PurchaseLog ??= new PurchaseLog();
        if (!log.BoughtProducts.Contains(pack.ProductId)) log.BoughtProducts.Add(pack.ProductId);
        log.LastBoughtUnix[pack.ProductId] = now.ToUnixTimeSeconds();
        if (pack.DailyCredits > 0 && pack.Days > 0)
            log.Loyalties.Add(new LoyaltyRun { ProductId = pack.ProductId, DailyCredits = pack.DailyCredits, DaysLeft = pack.Days, LastPaidUnix = now.ToUnixTimeSeconds() });
    }

    /// <summary>Pays each running loyalty pack not yet paid today one day's credits; a pack with no day left ends.</summary>
    public static void PayLoyalties(WorldState world, DateTimeOffset now)
    {
        if (world.PurchaseLog is not { } log) return;
        foreach (var run in log.Loyalties.Where(r => r.DaysLeft > 0 && Ledger.DayOf(r.LastPaidUnix) < Ledger.DayOf(now)))
        {
            world.User.Credits += run.DailyCredits;
            run.DaysLeft--;
            run.LastPaidUnix = now.ToUnixTimeSeconds();
        }
        log.Loyalties.RemoveAll(r => r.DaysLeft <= 0);
    }

    private static void Mark(WorldState world, JObject product, DateTimeOffset now)
    {
        if ((string?)product["id"] is not { } id || PurchaseCatalogue.Find(id) is not { } pack) return;
        product["can_buy"] = CanBuy(world, pack, now);
        // A lock that holds no more is not sent, so the card does not show it.
        if (pack.RequiredProductId is { } required && world.PurchaseLog?.BoughtProducts.Contains(required) == true) product.Remove("required_product");
        var rebuyIn = RebuyIn(world, pack, now);
        if (rebuyIn > 0) product["rebuy_in"] = rebuyIn;
        else product.Remove("rebuy_in");
        if (pack.DailyCredits <= 0) return;
        var run = Running(world, pack);
        product["daily_payout"] = pack.DailyCredits;
        product["days_left"] = run?.DaysLeft ?? 0;
        product["last_payout"] = run is null ? 0 : Math.Max(0, now.ToUnixTimeSeconds() - run.LastPaidUnix);
    }

    private static long RebuyIn(WorldState world, CataloguePack pack, DateTimeOffset now)
    {
        if (pack.Section != BundlesSection || world.PurchaseLog is not { } log || !log.LastBoughtUnix.TryGetValue(pack.ProductId, out var last)) return 0;
        return Math.Max(0, last + (long)BundleRebuyAfter.TotalSeconds - now.ToUnixTimeSeconds());
    }

    private static LoyaltyRun? Running(WorldState world, CataloguePack pack) =>
        world.PurchaseLog?.Loyalties.FirstOrDefault(r => r.ProductId == pack.ProductId && r.DaysLeft > 0);
}
