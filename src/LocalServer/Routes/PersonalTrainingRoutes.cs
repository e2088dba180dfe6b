using System.Globalization;
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The personal-training list of the own squad with its prices and offer, and each player's regime.</summary>
public static class PersonalTrainingRoutes
{
    public const string SquadCostPath = "training/get-extra-training-squad-cost";
    public const string CustomTrainingPath = "training/set-player-custom-training";

    public static void Map(ApiRouter api)
    {
        api.Session(SquadCostPath, SquadCost);
        api.Session(CustomTrainingPath, SetCustomTraining);
    }

    private static ApiReply SquadCost(ApiCall call)
    {
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Read(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            var players = new JArray(world.Players.Where(p => p.ClubId == club.Id).Select(p => WorldJson.Player(p, club, now)));
            var data = new JObject { ["players"] = players };
            if (ExtraTraining.SquadOffer(world, now) is { } offer) data["offer"] = OfferJson(offer, now);
            return ApiReply.Data(data);
        });
    }

    private static JObject OfferJson(PersonalTrainingOffer offer, long now)
    {
        var json = new JObject
        {
            ["type"] = offer.Type,
            ["expires_in"] = offer.ExpiresUnix - now,
            ["ti"] = new JObject { ["before"] = offer.PointsBefore, ["after"] = offer.PointsAfter },
        };
        if (offer.PriceOff > 0) json["price_off"] = offer.PriceOff;
        return json;
    }

    /// <summary>Focus 1 from 1 to 3, focus 2 from 1 to 3 and focus 3 from 1 to 2 (both 0 for a goalkeeper), a specialist skill from 0 to 9.</summary>
    private static ApiReply SetCustomTraining(ApiCall call)
    {
        var id = call.Long("player_id");
        var specialist = Whole(call.Text("specialist_skill"));
        var regime = call.Text("regime").Split(',');
        var focus = regime.Length == 3 && regime.Select(Whole).ToArray() is [{ } f1, { } f2, { } f3] ? new[] { f1, f2, f3 } : null;
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (world.Players.FirstOrDefault(p => p.Id == id && p.ClubId == club.Id) is not { } player) return ApiReply.Error("unknown_player", "player_id");
            if (specialist is not (>= 0 and <= 9)) return ApiReply.Error("bad_specialist_skill", "specialist_skill");
            var keeper = player.Position == "GK";
            if (focus is not [>= 1 and <= 3, var second, var third]
                || (keeper ? second != 0 || third != 0 : second is not (>= 1 and <= 3) || third is not (>= 1 and <= 2)))
                return ApiReply.Error("bad_regime", "regime");
            player.CustomTraining = new PlayerCustomTraining { Focus1 = focus[0], Focus2 = second, Focus3 = third, SpecialistSkill = specialist!.Value };
            return ApiReply.Data(new JObject { ["success"] = true });
        });
    }

    private static int? Whole(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;
}
