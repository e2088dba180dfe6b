/*
 * Serves the country tour through three session routes that share one record, world.CountryTour.
 * Each handler takes its time from FixtureCalendar.Settle and then does its checks and writes in a
 * single World.Change callback. Get starts a tour on request and shows either its countries or the
 * wait, CreateMatch ties a new fixture to the current country's next opponent, and Claim closes
 * that country and opens the one after it. When a running tour has no current country left, Claim
 * pays the grand prize and stores the time that Get later counts down to.
 */
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The country-by-country world tour: its state (or the countries and the wait before one starts), the start,
/// a match against the current country's next franchise, and the claims of the country chests and grand prize.
/// </summary>
public static class CountryTourRoutes
{
    public const string GetPath = "tournament/get-world-tour";
    public const string CreateMatchPath = "tournament/create-world-tour-match";
    public const string ClaimPath = "tournament/claim-world-tour-reward";

    public static void Map(ApiRouter api)
    {
        api.Session(GetPath, Get);
        api.Session(CreateMatchPath, CreateMatch);
        api.Session(ClaimPath, Claim);
    }

    private static ApiReply Get(ApiCall call)
    {
        var start = call.Field("start") == "1";
        // The one instant taken here serves the wait, the start and the countries' JSON, so the
        // parts of a reply agree with each other.
        var now = FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            // Seconds until a new tour may start; zero or less means no wait, as does a missing
            // record. With NextTourUnix at 1000 and the clock at 940 the wait is 60, and at 1000
            // it is 0 and a start passes.
            var waitLeft = world.CountryTour is { } ended ? ended.NextTourUnix - now.ToUnixTimeSeconds() : 0;
            if (start)
            {
                if (CountryTour.Running(world)) return ApiReply.Error("tour_running");
                if (waitLeft > 0) return ApiReply.Error("tour_not_available");
                CountryTour.Start(world, now);
            }
            var data = new JObject { ["rewards"] = CountryTour.Rewards() };
            // Checked again after the possible start, so a request that starts a tour gets the new
            // countries in the same reply.
            if (CountryTour.Running(world))
                data["world_tour"] = new JArray(world.CountryTour!.Countries.Select(s => CountryTour.CountryJson(world, s, now)));
            else
            {
                data["countries"] = new JArray(world.CountrySort);
                if (waitLeft > 0) data["next_world_tour"] = waitLeft;
            }
            return ApiReply.Data(data);
        });
    }

    /// <summary>The current country's next franchise, kicking off now with the own club at home.</summary>
    private static ApiReply CreateMatch(ApiCall call)
    {
        var now = FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } own) return ApiReply.Error("no_club");
            // A tour whose countries leave no current stop also answers "no_tour" here; what
            // remains then is the grand prize, which Claim pays.
            if (world.CountryTour is not { } tour || CountryTour.Current(tour) is not { } stop) return ApiReply.Error("no_tour");
            // A stop is open from the very second of AvailableUnix, since only a later time is
            // refused.
            if (stop.AvailableUnix > now.ToUnixTimeSeconds()) return ApiReply.Error("travelling");
            // Opponents are taken in list order, and the first without a result is next. A made
            // but unplayed match therefore keeps its opponent selected.
            if (stop.Opponents.FirstOrDefault(o => CountryTour.Result(world, o) is null) is not { } next) return ApiReply.Error("country_done");
            // A match made but not yet played is the one to watch, not a second one.
            if (next.MatchId != 0) return ApiReply.Data(new JObject { ["match_id"] = next.MatchId });
            if (world.Franchises.FirstOrDefault(f => f.Id == next.FranchiseId) is not { } franchise) return ApiReply.Error("no_franchise");
            var opponent = CountryTour.OpponentClub(world, franchise, now);
            var fixture = new FixtureRecord
            {
                Id = world.AllocateId(),
                MatchId = world.AllocateId(),
                MatchType = CountryTour.MatchType,
                HomeClubId = own.Id,
                AwayClubId = opponent.Id,
                MatchTimeUnix = now.ToUnixTimeSeconds(),
            };
            world.Fixtures.Add(fixture);
            // Storing the match id on the opponent lets a repeated request return this match
            // through the check above; without it each call would add another fixture.
            next.MatchId = fixture.MatchId;
            return ApiReply.Data(new JObject { ["match_id"] = fixture.MatchId });
        });
    }

    /// <summary>A done country's chest of the tier it reached and the flight on; after the last, the grand prize.</summary>
    private static ApiReply Claim(ApiCall call)
    {
        var now = FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            if (!CountryTour.Running(world)) return ApiReply.Error("no_tour");
            var tour = world.CountryTour!;
            var nowUnix = now.ToUnixTimeSeconds();
            // A running tour without a current country has only its grand prize left, so this
            // branch pays that chest and sets the wait before the next tour.
            if (CountryTour.Current(tour) is not { } stop)
            {
                tour.Countries.Clear();
                tour.NextTourUnix = nowUnix + CountryTour.NextTourSeconds;
                return ApiReply.Data(new JObject { ["rewards"] = Chest(world, CountryTour.GrandPrizeRarity), ["next_world_tour"] = CountryTour.NextTourSeconds });
            }
            if (!CountryTour.Done(world, stop)) return ApiReply.Error("country_not_done");
            var rarity = CountryTour.ReachedRarity(CountryTour.CountryPoints(world, stop));
            stop.Claimed = true;
            stop.Active = false;
            var data = new JObject();
            // A reached rarity of 0 pays nothing and leaves "rewards" out of the reply, yet the
            // country still counts as claimed and the tour moves on.
            if (rarity > 0) data["rewards"] = Chest(world, rarity);
            var index = tour.Countries.IndexOf(stop);
            // With three countries, claiming index 1 opens index 2, as 2 < 3. Claiming index 2
            // opens none, so the reply carries no travel time.
            if (index + 1 < tour.Countries.Count)
            {
                var next = tour.Countries[index + 1];
                next.Active = true;
                // CreateMatch answers "travelling" until this time is reached.
                next.AvailableUnix = nowUnix + CountryTour.TravelSeconds;
                data["next_country_available_in"] = CountryTour.TravelSeconds;
            }
            return ApiReply.Data(data);
        });
    }

    /// <summary>A chest's credits, paid at once.</summary>
    private static JArray Chest(WorldState world, int rarity)
    {
        // Adds to the user's balance and reports the same amount, so it has to run inside a
        // World.Change callback.
        var credits = CountryTour.ChestCredits(rarity);
        world.User.Credits += credits;
        return [new JObject { ["type"] = "credits", ["amount"] = credits }];
    }
}
