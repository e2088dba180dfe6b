using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The cross-promotion page's reply ("user/get-promo-games"), read once where it arrives. Each of its three
/// parts stays null when the reply lacks it; an error, no "data" or a part that cannot be read whole leave the
/// reply without data, so the page shows no half-read state.
/// </summary>
public sealed class CrossPromoGamesReply
{
    /// <summary>"data" came and was read whole.</summary>
    public bool hasData;

    /// <summary>"data" came but could not be read whole.</summary>
    public bool unreadable;

    /// <summary>The promoted games by game code, unknown codes included.</summary>
    public Dictionary<string, CrossPromoGameEntry>? games;

    /// <summary>The game codes whose promo-code row is offered, in the reply's order.</summary>
    public List<string>? promosEnabled;

    /// <summary>The codes already handed out, by game code.</summary>
    public Dictionary<string, PromoCodeEntry>? promoCodes;

    public static CrossPromoGamesReply FromReply(JObject? reply)
    {
        var read = new CrossPromoGamesReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject data) return read;
        var whole = new CrossPromoGamesReply();
        if (!RecordGuard.Fill(data, whole, Fill))
        {
            read.unreadable = true;
            return read;
        }
        whole.hasData = true;
        return whole;
    }

    private static void Fill(JToken d, CrossPromoGamesReply read)
    {
        if (d.Present("games", out var v))
        {
            read.games = [];
            foreach (var (code, entry) in (JObject)v)
            {
                var game = new CrossPromoGameEntry();
                if (entry!.Present("claimed", out var claimed)) game.claimed = claimed.Flag();
                if (entry!.Present("reward", out var reward)) game.reward = reward.Whole32();
                read.games[code] = game;
            }
        }
        if (d.Present("promos_enabled", out v)) read.promosEnabled = ((JArray)v).Select(code => code.Shown()).ToList();
        if (d.Present("promo_codes", out v))
        {
            read.promoCodes = [];
            foreach (var (code, entry) in (JObject)v)
            {
                var promo = new PromoCodeEntry();
                if (entry!.Present("code", out var text)) promo.code = text.Shown();
                // A used code must say whether it is still shown; an unused one is always shown.
                promo.claimed = Required(entry, "claimed").Flag();
                promo.show = !promo.claimed || Required(entry, "show").Flag();
                read.promoCodes[code] = promo;
            }
        }
    }

    private static JToken Required(JToken? entry, string key) =>
        entry!.Present(key, out var value) ? value : throw new FormatException($"\"{key}\" is missing");
}
