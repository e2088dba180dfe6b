using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The shop's timed offers: the free bi-weekly gift and two chests for credits, each to be taken once in
/// fourteen days. A career that never claimed one has it ready. Stand-in contents: the gift pays credits and
/// cash, a chest pays cash by its rarity and, from rare up, a player of that rarity.
/// </summary>
public static class SpecialOffers
{
    public const string Gift = "gift1";
    public const string Chest1 = "chest1";
    public const string Chest2 = "chest2";
    public const long GiftCredits = 20;
    public const long GiftCash = 50_000;
    public const long CashPerChestRarity = 25_000;
    public const int PlayerFromChestRarity = 3;
    public static readonly TimeSpan Every = TimeSpan.FromDays(14);

    /// <summary>A chest's rarity (1 common to 7 mythical, as the chests are counted), its price and its former price.</summary>
    public static readonly IReadOnlyDictionary<string, (int Rarity, long Cost, long? CostBefore)> Chests =
        new Dictionary<string, (int, long, long?)> { [Chest1] = (5, 150, 200), [Chest2] = (3, 60, null) };

    public enum Outcome
    {
        Paid,
        UnknownOffer,
        NotAvailable,
        NotEnoughCredits,
    }

    public static bool IsKnown(string type) => type == Gift || Chests.ContainsKey(type);

    public static bool Available(WorldState world, string type, DateTimeOffset now) =>
        world.SpecialOfferClaims?.TryGetValue(type, out var last) != true || now - DateTimeOffset.FromUnixTimeSeconds(last) >= Every;

    /// <summary>The shop's special entry: each offer with whether it can be taken now.</summary>
    public static JObject Entry(WorldState world, DateTimeOffset now)
    {
        var entry = new JObject { ["section"] = "special", [Gift] = new JObject { ["available"] = Available(world, Gift, now) } };
        foreach (var (type, chest) in Chests)
        {
            var value = new JObject { ["available"] = Available(world, type, now), ["rarity"] = chest.Rarity, ["cost"] = chest.Cost };
            if (chest.CostBefore is { } before)
            {
                value["cost_before"] = before;
                value["discount"] = (int)Math.Round(100.0 * (before - chest.Cost) / before);
            }
            entry[type] = value;
        }
        return entry;
    }

    /// <summary>Takes the offer: its price, what it pays and the stamp of the claim; nothing changes unless it is paid.</summary>
    public static Outcome Claim(WorldState world, ClubRecord club, string type, DateTimeOffset now, out JArray rewards)
    {
        rewards = [];
        if (!IsKnown(type)) return Outcome.UnknownOffer;
        if (!Available(world, type, now)) return Outcome.NotAvailable;
        if (type == Gift)
        {
            world.User.Credits += GiftCredits;
            Ledger.Book(world, club, LedgerLine.Gifts, GiftCash);
            rewards.Add(new JObject { ["type"] = "credits", ["amount"] = GiftCredits });
            rewards.Add(new JObject { ["type"] = "cash", ["amount"] = GiftCash });
        }
        else
        {
            var chest = Chests[type];
            if (world.User.Credits < chest.Cost) return Outcome.NotEnoughCredits;
            world.User.Credits -= chest.Cost;
            var cash = CashPerChestRarity * chest.Rarity;
            Ledger.Book(world, club, LedgerLine.CashInjections, cash);
            rewards.Add(new JObject { ["type"] = "cash", ["amount"] = cash });
            // Players count rarity from 0 where chests count from 1.
            if (chest.Rarity >= PlayerFromChestRarity)
                rewards.Add(new JObject { ["type"] = "player", ["player"] = WorldJson.Player(WorldTour.GrantPlayer(world, club, chest.Rarity - 1), club, now.ToUnixTimeSeconds()) });
        }
        (world.SpecialOfferClaims ??= new())[type] = now.ToUnixTimeSeconds();
        return Outcome.Paid;
    }
}
