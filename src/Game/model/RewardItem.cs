using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// One granted reward of a reply's reward list, read once where the reply reaches the reveal. An item without a
/// readable "type" has the empty type, a player item whose "player" cannot be read has no player, and a missing
/// "amount" or "level" reads 0.
/// </summary>
public sealed class RewardItem
{
    public const string Cash = "cash";
    public const string Credits = "credits";
    public const string PlayerType = "player";
    public const string Training = "training";
    public const string StaffBooster = "staff_booster";
    public const string WorldTourTicket = "wt-ticket";

    public string type = "";
    public long amount;
    public int level;
    public Player? player;

    /// <summary>The list under "rewards", else "data"."rewards", else "data"."purchase"."rewards"; none of them is an empty list.</summary>
    public static List<RewardItem> ListFrom(JToken? reply)
    {
        var list = ListToken(reply);
        return list is JArray items ? items.Select(FromToken).ToList() : [];
    }

    public static RewardItem FromToken(JToken? token)
    {
        var item = new RewardItem();
        if (token is not JObject) return item;
        RecordGuard.Fill(token, item, static (d, i) =>
        {
            if (d.Present("type", out var v)) i.type = v.Type == JTokenType.String ? (string)v! : "";
            if (d.Present("amount", out v)) i.amount = v.Whole();
            if (d.Present("level", out v)) i.level = v.Whole32();
            if (i.type == PlayerType && d.Present("player", out v) && v is JObject) i.player = Player.PlayerFromToken(v);
        });
        return item;
    }

    private static JToken? ListToken(JToken? reply)
    {
        if (reply is not JObject root) return null;
        if (root.Present("rewards", out var list)) return list;
        if (root["data"] is not JObject data) return null;
        if (data.Present("rewards", out list)) return list;
        return data["purchase"] is JObject purchase && purchase.Present("rewards", out list) ? list : null;
    }
}
