/*
 * Serves the promotion page from two tables, CrossPromotion.Rewards for games whose code can be
 * claimed and CrossPromotion.Enabled for games a code is handed out for. The player's side lives
 * in world.CrossPromo, which is created on the first write. Code stores the code it hands out,
 * Claim records the game and pays its credits, and Games shows both without writing.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The cross-promotion page: the promoted games and the codes handed out, a code for an enabled game, and a promoted game's code claimed once.</summary>
public static class CrossPromoRoutes
{
    /// <summary>Longer than any code; a longer text is no code at all.</summary>
    private const int MaxCodeLength = 32;

    public static void Map(ApiRouter api)
    {
        api.Session("user/get-promo-games", Games);
        api.Session("user/get-promo-code", Code);
        api.Session("user/claim-promo", Claim);
    }

    private static ApiReply Games(ApiCall call) => call.World.Read(world =>
    {
        // The world is only read here, so a missing record is stood in for by an empty one that is
        // not stored.
        var promo = world.CrossPromo ?? new CrossPromoRecord();
        var games = new JObject();
        foreach (var (game, reward) in CrossPromotion.Rewards)
            games[game] = new JObject { ["claimed"] = promo.ClaimedGames.Contains(game), ["reward"] = reward };
        var codes = new JObject();
        foreach (var (game, code) in promo.HandedOut)
            codes[game] = new JObject { ["code"] = code.Code, ["claimed"] = code.Claimed, ["show"] = code.Show };
        return ApiReply.Data(new JObject { ["games"] = games, ["promos_enabled"] = new JArray(CrossPromotion.Enabled), ["promo_codes"] = codes });
    });

    private static ApiReply Code(ApiCall call)
    {
        var game = call.Text("game", MaxCodeLength);
        // Refused before World.Change, so a game that is not enabled leaves no record behind.
        if (!CrossPromotion.Enabled.Contains(game)) return ApiReply.Error("promo_not_enabled", "game");
        return call.World.Change(world =>
        {
            var promo = world.CrossPromo ??= new CrossPromoRecord();
            // A code already handed out is returned as stored, along with its flags. Only the
            // first request derives one, from the world's seed and the game.
            if (!promo.HandedOut.TryGetValue(game, out var code))
                promo.HandedOut[game] = code = new PromoCodeRecord { Code = CrossPromotion.HandedOutCode(world.Seed, game) };
            return ApiReply.Data(new JObject { ["promo"] = new JObject { ["code"] = code.Code } });
        });
    }

    private static ApiReply Claim(ApiCall call)
    {
        var game = call.Text("game", MaxCodeLength);
        var typed = call.Text("code", MaxCodeLength);
        // A wrong code changes nothing, so it is told apart without writing the world.
        if (!CrossPromotion.Rewards.TryGetValue(game, out var reward) || !call.World.Read(world => CrossPromotion.Matches(world.Seed, game, typed)))
            return ApiReply.Error("invalid_code", "code");
        // The claimed check, the mark and the payment share one change, so a repeated claim meets
        // the mark and is not paid again. The reward is the table's amount for the game, found
        // above.
        return call.World.Change(world =>
        {
            var promo = world.CrossPromo ??= new CrossPromoRecord();
            if (promo.ClaimedGames.Contains(game)) return ApiReply.Error("already_claimed", "game");
            promo.ClaimedGames.Add(game);
            world.User.Credits += reward;
            return ApiReply.Data(new JObject
            {
                ["success"] = true,
                ["rewards"] = new JArray(new JObject { ["type"] = "credits", ["amount"] = reward }),
            });
        });
    }
}
