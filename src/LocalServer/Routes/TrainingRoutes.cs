using System.Globalization;
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The daily team training: when the next is due, and the training itself, which answers with the trained squad
/// and each player's gains. Only the daily training ("camp_id" "0") is held here.
/// </summary>
public static class TrainingRoutes
{
    public const string NextTrainingPath = "training/get-next-training";
    public const string UseTrainingCampPath = "training/use-training-camp";

    public static void Map(ApiRouter api)
    {
        api.Session(NextTrainingPath, NextTraining);
        api.Session(UseTrainingCampPath, UseTrainingCamp);
    }

    private static ApiReply NextTraining(ApiCall call)
    {
        var now = Now(call);
        return call.World.Read(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            var seconds = TeamTraining.SecondsLeft(club, now);
            var data = new JObject { ["seconds"] = seconds };
            if (seconds == 0) data["skip_cost"] = TeamTraining.SkipCost;
            return ApiReply.Data(data);
        });
    }

    private static ApiReply UseTrainingCamp(ApiCall call)
    {
        if (call.Text("camp_id") != "0") throw new BadInputException("unknown_camp", "camp_id");
        var rate = call.Long("minigame");
        if (rate is < TeamTraining.PlainRate or > TeamTraining.BestRate) throw new BadInputException("out_of_range", "minigame");
        var skip = call.Field("skip") == "1";
        var now = Now(call);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (TeamTraining.SecondsLeft(club, now) > 0) return ApiReply.Error("training_not_ready");
            if (skip)
            {
                if (world.User.Credits < TeamTraining.SkipCost) return ApiReply.Error("not_enough_credits");
                world.User.Credits -= TeamTraining.SkipCost;
            }
            var squad = world.Players.Where(p => p.ClubId == club.Id).ToList();
            var valueBefore = squad.Sum(SquadRecords.SellPrice);
            var gains = new JObject();
            foreach (var player in squad)
                gains[player.Id.ToString(CultureInfo.InvariantCulture)] = Gains(TeamTraining.Train(world, player, (int)rate, now));
            club.LastTrainingUnix = now;
            return ApiReply.Data(new JObject
            {
                ["players"] = new JArray(squad.Select(player =>
                {
                    var json = WorldJson.Player(player, club, now);
                    json["potential_left"] = TeamTraining.PotentialLeft(player);
                    return json;
                })),
                ["gains"] = gains,
                ["club_value"] = new JObject { ["before"] = valueBefore, ["after"] = squad.Sum(SquadRecords.SellPrice) },
            });
        });
    }

    private static JObject Gains(TrainingGainsRecord gains)
    {
        var json = new JObject();
        for (var i = 0; i < gains.Skills.Length; i++) json[i.ToString(CultureInfo.InvariantCulture)] = gains.Skills[i];
        json["skill_sum_increases"] = TeamTraining.GainSums(gains);
        return json;
    }

    private static long Now(ApiCall call) => call.Server.Options.Clock().ToUnixTimeSeconds();
}
