/*
 * Runs the youth academy: GetYouth describes what can be pulled, Pull draws young players for
 * credits, and Claim empties a full goodwill bar into cash and credits. The state lives in the
 * club's youth record, where each pull adds goodwill and Claim takes it off again. GetYouth only
 * reads, through the fixture calendar, while Pull and Claim do their checks and changes within one
 * World.Change. The very first pull follows its own rules: it is free, limited to tier 0, and
 * GetYouth shows no tiers until it is done.
 */
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The youth academy: its tiers and goodwill, a pull of three young players, and the goodwill chest's claim.</summary>
public static class YouthRoutes
{
    public const string GetYouthPath = "player/get-youth";
    public const string PullPath = "player/pull-youth2";
    public const string ClaimPath = "player/claim-youth-goodwill";

    public static void Map(ApiRouter api)
    {
        api.Session(GetYouthPath, GetYouth);
        api.Session(PullPath, Pull);
        api.Session(ClaimPath, Claim);
    }

    private static ApiReply GetYouth(ApiCall call)
    {
        return FixtureCalendar.Read(call.Server, calendar =>
        {
            var world = calendar.World;
            var now = calendar.Now.ToUnixTimeSeconds();
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // A club without a youth record is shown a blank one that is not stored, which keeps
            // this a pure read.
            var youth = club.Youth ?? new YouthAcademyRecord();
            var data = new JObject { ["time_to_midnight"] = GameDay.NextStart(world, now) - now };
            // The academy rests while the season changes, as the world file may also set it to.
            if (youth.SeasonUpdate || calendar.SeasonChanging) data["season_update"] = true;
            // Before the first pull the reply ends here, without tiers, offer or goodwill.
            if (!youth.FirstPullDone)
            {
                data["is_first_pull"] = true;
                return ApiReply.Data(data);
            }
            var pulls = new JArray();
            // The tier number indexes Drops and Chances and is sent as "type", the value Pull
            // expects back in "youth_type". A change to Tiers needs matching entries in both
            // tables.
            for (var tier = 0; tier < YouthAcademy.Tiers; tier++)
            {
                var available = YouthAcademy.Available(world, youth, tier, now);
                var pull = new JObject
                {
                    ["type"] = tier,
                    ["cost"] = YouthAcademy.Cost(world, youth, club, tier, now),
                    ["drop"] = YouthAcademy.Drops[tier],
                    ["available"] = available,
                    ["chances"] = new JArray(YouthAcademy.Chances[tier][0], YouthAcademy.Chances[tier][1]),
                };
                // A tier that can't be pulled now is announced for the start of the next game day,
                // the same moment "time_to_midnight" counts down to.
                if (!available) pull["free_in"] = GameDay.NextStart(world, now) - now;
                pulls.Add(pull);
            }
            data["pulls"] = pulls;
            if (YouthAcademy.LiveOffer(world, youth, now) is { } offer)
            {
                // The offer's type picks the key: its percents go under "potential" for a
                // potential offer and under "price_off" for any other.
                data["offer"] = new JObject
                {
                    ["type"] = offer.Type,
                    ["expires_in"] = offer.ExpiresUnix - now,
                    [offer.Type == YouthOfferRecord.PotentialType ? "potential" : "price_off"] = new JArray(offer.Percents),
                };
            }
            data["cost_multiplier_pos_or_style"] = YouthAcademy.OneCriterionFactor;
            data["cost_multiplier_pos_and_style"] = YouthAcademy.BothCriteriaFactor;
            // "claimable" uses the same threshold that Claim checks, so the two must change
            // together.
            data["goodwill"] = new JObject
            {
                ["points"] = youth.Goodwill,
                ["points_max"] = YouthAcademy.GoodwillMax,
                ["reward_rarity"] = YouthAcademy.ChestRarity(youth),
                ["claimable"] = youth.Goodwill >= YouthAcademy.GoodwillMax,
            };
            return ApiReply.Data(data);
        });
    }

    /// <summary>Refusals change nothing; a pull pays, adds the three players and the goodwill, and starts the tier's price again.</summary>
    private static ApiReply Pull(ApiCall call)
    {
        var tier = call.Long("youth_type");
        // Checked while still a long, so the later cast to int can't overflow. Bad input throws
        // here, before the world is touched.
        if (tier is < 0 or >= YouthAcademy.Tiers) throw new BadInputException("out_of_range", "youth_type");
        var style = Criterion(call, "style", YouthAcademy.Styles);
        var position = Criterion(call, "position", YouthAcademy.PositionCodes);
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            var youth = YouthAcademy.Of(club);
            // The welcome pull skips the availability check, costs nothing and ignores a chosen
            // style or position. It is accepted for tier 0 only.
            var welcome = !youth.FirstPullDone;
            var t = (int)tier;
            if (welcome && t != 0) return ApiReply.Error("pull_not_available");
            if (!welcome && !YouthAcademy.Available(world, youth, t, now)) return ApiReply.Error("pull_not_available");
            // Counts the criteria for the price, not which ones they are: style alone gives 1,
            // style and position together give 2.
            var criteria = welcome ? 0 : (style is null ? 0 : 1) + (position is null ? 0 : 1);
            var price = welcome ? 0 : YouthAcademy.PullPrice(world, youth, club, t, criteria, now);
            if (world.User.Credits < price) return ApiReply.Error("not_enough_credits");
            var squad = world.Players.Count(p => p.ClubId == club.Id);
            // The whole pull has to fit, as players are not handed out in part. "count" says how
            // many places are lacking: a squad one short of the maximum, with three players per
            // pull, gives 2.
            if (squad + YouthAcademy.PlayersPerPull > YouthAcademy.MaxSquad)
            {
                return ApiReply.Of(new JObject
                {
                    ["error"] = "max_squad_size_exceeded",
                    ["data"] = new JObject { ["count"] = squad + YouthAcademy.PlayersPerPull - YouthAcademy.MaxSquad },
                });
            }
            // The last refusal is behind us, so payment, players and goodwill follow together.
            world.User.Credits -= price;
            var players = YouthAcademy.Draw(world, club, t, welcome ? null : style, welcome ? null : position, now);
            world.Players.AddRange(players);
            // The welcome pull sets only its flag and leaves tier 0's last pull time alone; later
            // pulls stamp the time of their own tier.
            if (welcome) youth.FirstPullDone = true;
            else youth.LastPullUnix[t] = now;
            youth.Goodwill += YouthAcademy.GoodwillPerPull;
            return ApiReply.Data(new JObject
            {
                ["players"] = new JArray(players.Select(p => WorldJson.Player(p, club, now))),
                ["goodwill_added"] = YouthAcademy.GoodwillPerPull,
            });
        });
    }

    /// <summary>A full bar pays its chest and keeps what lies above the maximum.</summary>
    private static ApiReply Claim(ApiCall call) => call.World.Change(world =>
    {
        if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
        var youth = YouthAcademy.Of(club);
        if (youth.Goodwill < YouthAcademy.GoodwillMax) return ApiReply.Error("goodwill_not_full");
        // Read before the goodwill and the chest count change, so the chest paid is the one
        // GetYouth showed.
        var rarity = YouthAcademy.ChestRarity(youth);
        youth.Goodwill -= YouthAcademy.GoodwillMax;
        youth.ChestsClaimed++;
        var cash = YouthAcademy.ChestCash(rarity);
        var credits = YouthAcademy.ChestCredits(rarity);
        // Cash goes to the club through its ledger, credits to the user's account.
        Ledger.Book(world, club, LedgerLine.PrizeMoney, cash);
        world.User.Credits += credits;
        return ApiReply.Data(new JObject
        {
            ["rewards"] = new JArray(
                new JObject { ["type"] = "cash", ["amount"] = cash },
                new JObject { ["type"] = "credits", ["amount"] = credits }),
        });
    });

    /// <summary>An optional criterion's code; one outside its list is refused.</summary>
    private static string? Criterion(ApiCall call, string name, string[] codes)
    {
        // A missing field and an empty one both mean no wish. Any other value must match a listed
        // code exactly, including upper and lower case.
        var value = call.Field(name);
        if (string.IsNullOrEmpty(value)) return null;
        return codes.Contains(value) ? value : throw new BadInputException("out_of_range", name);
    }
}
