using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The bank's stand-in rules: each game day one free injection, then two for credits, each of the same cash;
/// then closed until the next game day. A kept sale offer raises the cash or lowers the price while it runs.
/// </summary>
public static class Bank
{
    public const long CashPerInjection = 50_000;

    /// <summary>The credit price of the day's first, second and third injection.</summary>
    public static readonly IReadOnlyList<int> Prices = [0, 20, 40];

    public static int UsesToday(WorldState world, DateTimeOffset now) =>
        world.Bank is { } bank && bank.Day == GameDay.Of(world, now.ToUnixTimeSeconds()) ? bank.Uses : 0;

    public static BankOffer? RunningOffer(WorldState world, DateTimeOffset now) =>
        world.Bank?.Offer is { } offer && offer.ExpiresUnix > now.ToUnixTimeSeconds() ? offer : null;

    /// <summary>What the next injection gives and costs before an offer: none left gives 0 and 0 with the seconds to midnight.</summary>
    public static JObject Quote(WorldState world, DateTimeOffset now)
    {
        var uses = UsesToday(world, now);
        if (uses >= Prices.Count)
            return new JObject { ["cash"] = 0, ["cost"] = 0, ["resets_int"] = GameDay.NextStart(world, now.ToUnixTimeSeconds()) - now.ToUnixTimeSeconds() };
        var quote = new JObject { ["cash"] = CashPerInjection, ["cost"] = Prices[uses] };
        if (RunningOffer(world, now) is { } offer) quote["offer"] = OfferJson(offer, now);
        return quote;
    }

    /// <summary>Pays the day's next injection into the club; the error code when the bank is closed or the credits fall short.</summary>
    public static string? Buy(WorldState world, ClubRecord club, DateTimeOffset now)
    {
        var uses = UsesToday(world, now);
        if (uses >= Prices.Count) return "bank_closed";
        var offer = RunningOffer(world, now);
        var price = offer?.Type == BankOffer.PriceType ? Reduced(Prices[uses], offer.Percent) : Prices[uses];
        if (world.User.Credits < price) return "not_enough_credits";
        var cash = offer?.Type == BankOffer.ExtraType ? CashPerInjection + CashPerInjection * offer.Percent / 100 : CashPerInjection;
        world.User.Credits -= price;
        Ledger.Book(world, club, LedgerLine.CashInjections, cash);
        var bank = world.Bank ??= new BankRecord();
        bank.Day = GameDay.Of(world, now.ToUnixTimeSeconds());
        bank.Uses = uses + 1;
        return null;
    }

    /// <summary>The price a discount shows the manager, worked the same way: single precision, cut toward zero.</summary>
    public static int Reduced(int price, int percent) => (int)(price - price * percent / 100f);

    /// <summary>
    /// Keeps an engagement's bank offer the first time it is given; afterwards the kept one is answered with its
    /// time left, and none once it ran out.
    /// </summary>
    public static JObject? KeepOffer(WorldState world, JObject offer, DateTimeOffset now)
    {
        var bank = world.Bank ??= new BankRecord { Day = GameDay.Of(world, now.ToUnixTimeSeconds()) };
        bank.Offer ??= new BankOffer
        {
            Type = (string?)offer["type"] ?? BankOffer.ExtraType,
            Percent = (int?)offer[PercentKey((string?)offer["type"])] ?? 0,
            ExpiresUnix = now.ToUnixTimeSeconds() + ((long?)offer["expires_in"] ?? 0),
        };
        return RunningOffer(world, now) is { } running ? OfferJson(running, now) : null;
    }

    private static string PercentKey(string? type) => type == BankOffer.PriceType ? "price_off" : "percent_extra";

    private static JObject OfferJson(BankOffer offer, DateTimeOffset now) => new()
    {
        ["type"] = offer.Type,
        [PercentKey(offer.Type)] = offer.Percent,
        ["expires_in"] = offer.ExpiresUnix - now.ToUnixTimeSeconds(),
    };
}
