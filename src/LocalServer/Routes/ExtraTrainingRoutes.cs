/*
 * Trains one player of the own club on request and charges credits for it. ExtraTrain runs its
 * checks, the price, the payment and the training in one World.Change callback, with the bonus
 * flag choosing the price rule and passed on to the training. OfferJson separately turns a
 * player's current offer into JSON, or null when there is none.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The manager's extra training of one own player, paid in credits after the day's free one.</summary>
public static class ExtraTrainingRoutes
{
    public const string ExtraTrainPath = "training/extra-train-player";

    public static void Map(ApiRouter api) => api.Session(ExtraTrainPath, ExtraTrain);

    /// <summary>"training_type" "2" is a homegrown player's bonus training.</summary>
    public const string BonusTrainingType = "2";

    private static ApiReply ExtraTrain(ApiCall call)
    {
        var id = call.Long("player_id");
        var bonus = call.Field("training_type") == BonusTrainingType;
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // A player of another club gets the same "unknown_player" as an id that doesn't exist.
            if (world.Players.FirstOrDefault(p => p.Id == id && p.ClubId == club.Id) is not { } player) return ApiReply.Error("unknown_player", "player_id");
            if (ExtraTraining.IsBlocked(player)) return ApiReply.Error("training_blocked");
            // A negative cost means the training is not available, and 0 means it is free. The
            // refusal must come before the balance is touched, as subtracting a negative cost
            // would add credits.
            var cost = bonus ? ExtraTraining.HomegrownCost(player, now) : ExtraTraining.Charge(world, player, now);
            if (cost < 0) return ApiReply.Error(bonus ? "no_bonus_training" : "extra_training_limit_reached");
            // A cost of 30 with 20 credits is refused, while a free training passes even at a
            // balance of 0.
            if (world.User.Credits < cost) return ApiReply.Error("not_enough_credits");
            world.User.Credits -= cost;
            var gains = ExtraTraining.Train(world, player, now, bonus);
            // Built after Train, so the player's JSON is taken from the trained record.
            var json = WorldJson.Player(player, club, now);
            json["training_gains"] = new JArray(gains.Skills);
            json["training_skillsum_increases"] = TeamTraining.GainSums(gains);
            return ApiReply.Data(new JObject { ["success"] = true, ["player"] = json });
        });
    }

    /// <summary>The day's offer in the shape the card reads, when the player has it.</summary>
    public static JObject? OfferJson(WorldState world, PlayerRecord player, long atUnix) =>
        ExtraTraining.OfferOf(world, player, atUnix) is not { } offer ? null : new JObject
        {
            ["type"] = offer.Type,
            ["price_off"] = offer.PriceOff,
            ["expires_in"] = offer.ExpiresIn,
            ["ti"] = new JObject { ["before"] = offer.PointsBefore, ["after"] = offer.PointsAfter },
        };
}
