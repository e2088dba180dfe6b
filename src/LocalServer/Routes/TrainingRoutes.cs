/*
 * Answers the training screens' session calls, two that change the world and three that only read
 * it, counting the daily training and the camps as one call. Each handler takes the time once,
 * then does its work inside a single World.Read or World.Change and answers "no_club" when there
 * is no own club. Both ways of training make their refusals first, then take payment or record the
 * run, and finally hand Trained a function that trains one player. Trained applies it to the squad
 * and builds the reply, while the gains kept on the players let a later read show them again.
 */
using System.Globalization;
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The team trainings: when the next daily one is due, the daily training ("camp_id" "0") and the three camps
/// (1 to 3) with their costs, and the squad with what the last training gained.
/// </summary>
public static class TrainingRoutes
{
    public const string NextTrainingPath = "training/get-next-training";
    public const string UseTrainingCampPath = "training/use-training-camp";
    public const string PlayerGainsPath = "training/get-player-gains";
    public const string CampCostPath = "training/get-camp-cost";
    public const string DailyCampId = "0";

    public static void Map(ApiRouter api)
    {
        api.Session(NextTrainingPath, NextTraining);
        api.Session(UseTrainingCampPath, UseTrainingCamp);
        api.Session(PlayerGainsPath, PlayerGains);
        api.Session(CampCostPath, CampCost);
    }

    private static ApiReply NextTraining(ApiCall call)
    {
        var now = Now(call);
        return call.World.Read(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            var seconds = TeamTraining.SecondsLeft(world, club, now);
            var data = new JObject { ["seconds"] = seconds };
            // A skip is priced only once the training is due: DailyTraining refuses a training
            // that is not ready before it looks at "skip", so credits do not shorten the wait.
            if (seconds == 0) data["skip_cost"] = TeamTraining.SkipCost;
            return ApiReply.Data(data);
        });
    }

    private static ApiReply UseTrainingCamp(ApiCall call)
    {
        var campId = call.Text("camp_id");
        if (campId == DailyCampId) return DailyTraining(call);
        // The exact text is compared, so "01" or " 1" is refused and the parse below can only give
        // 1, 2 or 3. CampCost counts up to TrainingCamps.Count instead, so a change in the number
        // of camps must be made in both places.
        if (campId is not ("1" or "2" or "3")) throw new BadInputException("unknown_camp", "camp_id");
        var camp = int.Parse(campId, CultureInfo.InvariantCulture);
        var pack = call.Field("bonus_pack_id");
        var now = Now(call);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // A bonus pack replaces payment: this branch checks neither opening nor credits and
            // adds no entry to TrainingCampsRun. The pack must be the one granted and for the same
            // camp, so a pack for camp 2 sent with "camp_id" "1" is refused and stays unused.
            if (pack is not null)
            {
                if (world.TrainingCampBonusPack is not { } granted || granted.Id.ToString(CultureInfo.InvariantCulture) != pack || granted.CampId != camp)
                    return ApiReply.Error("unknown_bonus_pack", "bonus_pack_id");
                TrainingCamps.UseBonusPack(world);
            }
            else
            {
                // Both refusals come before the credits are touched, so a closed camp or a short
                // balance costs nothing. A balance equal to the price is enough. The price is
                // worked out before this run joins the list of runs.
                if (!TrainingCamps.IsOpen(world, camp, now)) return ApiReply.Error("camp_closed");
                var price = TrainingCamps.Price(world, camp, now);
                if (world.User.Credits < price) return ApiReply.Error("not_enough_credits");
                world.User.Credits -= price;
                world.TrainingCampsRun.Add(new TrainingCampRecord { CampId = camp, RunUnix = now, ReopenUnix = TrainingCamps.ReopenUnix(world, now) });
            }
            // Both branches meet here, after the pack is used or the run recorded, so the rates
            // are looked up in the world as that step left it.
            var rates = TrainingCamps.SkillRates(world, camp, now);
            return Trained(world, club, now, player => TeamTraining.Train(world, player, rates, camp, StaffPerks.TrainingPercent(club, camp: true), now));
        });
    }

    private static ApiReply DailyTraining(ApiCall call)
    {
        var rate = call.Long("minigame");
        // Both bounds are accepted. The check runs before the world is opened, so a bad rate
        // changes nothing.
        if (rate is < TeamTraining.PlainRate or > TeamTraining.BestRate) throw new BadInputException("out_of_range", "minigame");
        var skip = call.Field("skip") == "1";
        var now = Now(call);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // Readiness is tested before credits are taken, and the training time is stamped only
            // after the last refusal. Stamping it earlier would mark a training that never took
            // place.
            if (TeamTraining.SecondsLeft(world, club, now) > 0) return ApiReply.Error("training_not_ready");
            if (skip)
            {
                if (world.User.Credits < TeamTraining.SkipCost) return ApiReply.Error("not_enough_credits");
                world.User.Credits -= TeamTraining.SkipCost;
            }
            club.LastTrainingUnix = now;
            return Trained(world, club, now, player => TeamTraining.Train(world, player, (int)rate, StaffPerks.TrainingPercent(club, camp: false), now));
        });
    }

    /// <summary>Trains the squad and answers with it, each player's gains and the squad's value before and after.</summary>
    private static ApiReply Trained(WorldState world, ClubRecord club, long now, Func<PlayerRecord, TrainingGainsRecord> train)
    {
        // The order matters, because training changes the player records themselves. The value
        // before must be summed first, and the players and the value after are read only once the
        // loop has trained the whole squad.
        var squad = Squad(world, club);
        var valueBefore = squad.Sum(SquadRecords.SellPrice);
        var gains = new JObject();
        foreach (var player in squad) gains[Id(player)] = Gains(train(player));
        return ApiReply.Data(new JObject
        {
            ["players"] = Players(squad, club, now),
            ["gains"] = gains,
            ["club_value"] = new JObject { ["before"] = valueBefore, ["after"] = squad.Sum(SquadRecords.SellPrice) },
        });
    }

    private static ApiReply PlayerGains(ApiCall call)
    {
        var now = Now(call);
        return call.World.Read(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            var squad = Squad(world, club);
            var data = new JObject { ["players"] = Players(squad, club, now) };
            // "gains" is left out entirely when no player has any stored, and otherwise names only
            // the players who do, so a reader must allow for a squad member without an entry.
            if (squad.Any(p => p.LastGains is not null))
                data["gains"] = new JObject(squad.Where(p => p.LastGains is not null).Select(p => new JProperty(Id(p), Gains(p.LastGains!))));
            return ApiReply.Data(data);
        });
    }

    private static ApiReply CampCost(ApiCall call)
    {
        var now = Now(call);
        return call.World.Read(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            // The leading false and 0 fill position 0, so both arrays can be indexed by camp
            // number. Prices itself starts at 0: camp 1 reads Prices[0] and lands at position 1.
            // These are the list prices; UseTrainingCamp charges what TrainingCamps.Price returns
            // at that moment.
            var open = new JArray(false);
            var cost = new JArray(0);
            for (var camp = 1; camp <= TrainingCamps.Count; camp++)
            {
                open.Add(TrainingCamps.IsOpen(world, camp, now));
                cost.Add(TrainingCamps.Prices[camp - 1]);
            }
            var data = new JObject
            {
                ["cost"] = new JObject { ["camp_open"] = open, ["camp_cost"] = cost, ["next_season"] = TrainingCamps.ReopenUnix(world, now) - now },
                ["training_values"] = new JArray(TrainingCamps.Intensities.Select(i => new JArray(i))),
            };
            // "offer" and "bonus_pack" are present only while there is one; they are not sent as
            // null.
            if (TrainingCamps.LiveOffer(world, now) is { } offer) data["offer"] = Offer(offer, now);
            if (world.TrainingCampBonusPack is { } pack) data["bonus_pack"] = new JObject { ["camp_id"] = pack.CampId, ["id"] = pack.Id };
            return ApiReply.Data(data);
        });
    }

    /// <summary>
    /// The expiry goes out as seconds left, not as a time: an offer ending at 1000, read at 400,
    /// gives 600.
    /// </summary>
    private static JObject Offer(TrainingCampOffer offer, long now) => new()
    {
        ["expires_in"] = offer.ExpiresUnix - now,
        ["type"] = offer.Type,
        ["price_off"] = JObject.FromObject(offer.PriceOff),
        ["ti"] = JObject.FromObject(offer.Ti),
        ["bonus_values"] = new JArray(offer.BonusValues.Select(v => new JArray(v))),
    };

    private static List<PlayerRecord> Squad(WorldState world, ClubRecord club) => world.Players.Where(p => p.ClubId == club.Id).ToList();

    private static JArray Players(IEnumerable<PlayerRecord> squad, ClubRecord club, long now) => new(squad.Select(player =>
    {
        var json = WorldJson.Player(player, club, now);
        json["potential_left"] = TeamTraining.PotentialLeft(player);
        return json;
    }));

    private static string Id(PlayerRecord player) => player.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Each skill's gain is keyed by its index as text, beside the sums: skills of 3 and 0 give
    /// "0": 3 and "1": 0, so a skill that gained nothing is still listed.
    /// </summary>
    private static JObject Gains(TrainingGainsRecord gains)
    {
        var json = new JObject();
        for (var i = 0; i < gains.Skills.Length; i++) json[i.ToString(CultureInfo.InvariantCulture)] = gains.Skills[i];
        json["skill_sum_increases"] = TeamTraining.GainSums(gains);
        return json;
    }

    private static long Now(ApiCall call) => call.Server.Options.Clock().ToUnixTimeSeconds();
}
