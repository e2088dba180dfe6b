using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// One pack of granted rewards as a claim reply lists it: credits, cash, a training camp or a player. Keys are read
/// in a fixed order and a later one wins, so "cash" or "credits" decide the kind over "type" and "player".
/// </summary>
public sealed partial class BonusPack
{
    public Type type;

    /// <summary>The "type" as sent; empty when it is null or not text.</summary>
    public string typeString = "";

    public long amount;

    public Player? player;

    public int trainingLevel;

    public int playerAge;

    /// <summary>One pack per element of the array, in its order; none when the token is missing or not an array.</summary>
    public static List<BonusPack> CreateListFromJToken(JToken? token) =>
        token is JArray list ? list.Where(JsonUtilityFunctions.CheckIfJTokenExists).Select(CreateFromJToken).ToList() : [];

    /// <summary>What could be read; a pack that stops half-way keeps what it had.</summary>
    public static BonusPack CreateFromJToken(JToken? token)
    {
        var pack = new BonusPack();
        if (token is not JObject) return pack;
        RecordGuard.Fill(token, pack, static (d, p) =>
        {
            if (d.Present("type", out var v))
            {
                p.typeString = v.Type == JTokenType.String ? (string)v! : "";
                p.type = p.typeString switch
                {
                    "cash" => Type.CASH,
                    "credits" => Type.CREDITS,
                    "player" => Type.PLAYER,
                    "training" => Type.TRAINING,
                    _ => Type.NONE,
                };
            }
            if (d.Present("player", out v) && v is JObject)
            {
                p.player = Player.PlayerFromToken(v);
                p.type = Type.PLAYER;
                if (TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON) && !TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISDONE))
                    DataManager.Instance.SetSavedPlayerId(p.player);
            }
            if (d.Present("training", out v)) p.trainingLevel = v.Whole32();
            if (d.Present("amount", out v)) p.amount = v.Whole();
            if (d.Present("credits", out v))
            {
                p.amount = v.Whole();
                p.type = Type.CREDITS;
            }
            if (d.Present("cash", out v))
            {
                p.amount = v.Whole();
                p.type = Type.CASH;
            }
        }, "Bonuspack");
        return pack;
    }
}
