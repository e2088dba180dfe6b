using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The world tour's stand-in rules: a tour is five matches at home against computer-run clubs of one of five
/// countries in turn, a win 3 points, a draw 1, with 2 bonus points a win once the tour is ended; the next tour
/// opens an hour later. Lifetime points pass milestones, each paid once, and a season's points earn one reward
/// a scope when the season is over.
/// </summary>
public static class WorldTour
{
    public const string MatchType = "world_tour";
    public const int MatchesPerTour = 5;
    public const int WinPoints = 3;
    public const int DrawPoints = 1;
    public const int BonusPerWin = 2;
    public const long TravelSeconds = 3600;

    public static readonly string[] Countries = ["de", "es", "it", "en", "cn"];

    /// <summary>The milestones of each tier, lowest first; the first tier's run below 150 points.</summary>
    public static readonly int[][] Tiers =
    [
        [2, 10, 25, 40, 60, 75, 90, 110, 130],
        [200, 250, 300, 350],
        [450, 600, 750, 900],
        [1100, 1300, 1550, 1800],
        [2200, 2800, 3400, 4000],
    ];

    public static readonly int[] Milestones = Tiers.SelectMany(t => t).ToArray();

    /// <summary>The milestones that pay a player, rarer the further up.</summary>
    public static readonly IReadOnlyDictionary<int, int> PlayerMilestones = new Dictionary<int, int> { [25] = 2, [60] = 3, [110] = 4, [130] = 5 };

    public static readonly string[] SeasonScopes = ["world_tour_global", "world_tour_country", "world_tour_franchise", "world_tour_division"];

    private static readonly string[] PlayerImages = ["player_common", "player_uncommon", "player_rare", "player_superrare", "player_epic", "player_legendary", "player_mythical"];

    public static string CountryOf(int tourNumber) => Countries[(Math.Max(tourNumber, 1) - 1) % Countries.Length];

    /// <summary>The tour's matches, drawn when it has none: opponents from its country's cities (any city in a world without them).</summary>
    public static List<WorldTourMatch> EnsureMatches(WorldState world, WorldTourRecord tour, DateTimeOffset now)
    {
        if (tour.Matches is { Count: > 0 } matches) return matches;
        tour.Country = CountryOf(tour.TourNumber);
        var random = new Random(unchecked(world.Seed * 977 + tour.TourNumber * 31));
        var franchises = world.Franchises.Where(f => f.Country == tour.Country).ToList();
        if (franchises.Count == 0) franchises = world.Franchises;
        tour.Matches = Enumerable.Range(0, MatchesPerTour)
            .Select(_ => new WorldTourMatch { Opponent = WorldGenerator.NewOpponent(world, random, now, franchises) })
            .ToList();
        return tour.Matches;
    }

    public static FixtureRecord? FixtureOf(WorldState world, WorldTourMatch match) =>
        match.MatchId == 0 ? null : world.Fixtures.FirstOrDefault(f => f.MatchId == match.MatchId);

    /// <summary>The own goals first, and the points that gives; null before the match is played.</summary>
    public static (int Own, int Other, int Points)? Result(WorldState world, WorldTourMatch match)
    {
        if (FixtureOf(world, match) is not { HomeScore: >= 0 } fixture) return null;
        var own = fixture.HomeClubId == world.OwnClubId;
        var (goals, against) = own ? (fixture.HomeScore, fixture.AwayScore) : (fixture.AwayScore, fixture.HomeScore);
        return (goals, against, goals > against ? WinPoints : goals == against ? DrawPoints : 0);
    }

    public static bool IsComplete(WorldState world, WorldTourRecord tour) =>
        tour.Matches is { Count: > 0 } matches && matches.All(m => Result(world, m) is not null);

    public static int BonusPoints(WorldState world, WorldTourRecord tour) =>
        BonusPerWin * (tour.Matches ?? []).Count(m => Result(world, m) is { Points: WinPoints });

    /// <summary>A played tour match adds its points to the lifetime and the season totals, multiplied when it kicked off in a point campaign.</summary>
    public static void KeepResult(WorldState world, FixtureRecord fixture)
    {
        if (fixture.MatchType != MatchType || world.WorldTour is not { } tour) return;
        var own = fixture.HomeClubId == world.OwnClubId;
        var (goals, against) = own ? (fixture.HomeScore, fixture.AwayScore) : (fixture.AwayScore, fixture.HomeScore);
        var points = (goals > against ? WinPoints : goals == against ? DrawPoints : 0)
            * (OfferSchedule.Campaign(world, fixture.MatchTimeUnix)?.Multiplier ?? 1);
        tour.PointsTotal += points;
        tour.PointsSeason += points;
    }

    /// <summary>The tour as the page reads it: its matches with their results, or the time to the next.</summary>
    public static JObject TourJson(WorldState world, WorldTourRecord tour, long now)
    {
        var matches = new JArray();
        foreach (var match in tour.Matches ?? [])
        {
            var json = new JObject
            {
                ["match_id"] = match.MatchId,
                ["club"] = new JObject
                {
                    ["name"] = match.Opponent.Name,
                    ["manager_name"] = match.Opponent.ManagerName,
                    ["kit"] = WorldJson.Kit(match.Opponent.Kit),
                },
            };
            if (Result(world, match) is { } result)
            {
                json["result"] = $"{result.Own}-{result.Other}";
                json["result_text"] = result.Points == WinPoints ? "win" : result.Points == DrawPoints ? "draw" : "loss";
                json["points"] = result.Points;
            }
            matches.Add(json);
        }
        var complete = IsComplete(world, tour);
        var body = new JObject { ["number"] = tour.TourNumber, ["country"] = tour.Country, ["is_complete"] = complete, ["matches"] = matches };
        if (complete) body["bonus_points"] = BonusPoints(world, tour);
        if (tour.NextTourAtUnix > now) body["start_in"] = tour.NextTourAtUnix - now;
        return body;
    }

    /// <summary>The tier holding <paramref name="points"/>: that of the first milestone above them, the last past the end.</summary>
    public static int[] TierOf(int points) => Tiers.FirstOrDefault(t => t.Any(m => m > points)) ?? Tiers[^1];

    /// <summary>A milestone as the strip and the lifetime view read it.</summary>
    public static JObject MilestoneJson(WorldTourRecord tour, int points)
    {
        var (image, rarity, amount, term) = RewardOf(points);
        var claimed = tour.ClaimedMilestones.Contains(points);
        return new JObject
        {
            ["points"] = points,
            ["image"] = image,
            ["rarity"] = rarity,
            ["claimable"] = !claimed && tour.PointsTotal >= points,
            ["claimed"] = claimed,
            ["i2l"] = term,
            ["reward"] = new JArray(new JObject { ["values"] = amount }),
        };
    }

    /// <summary>The four milestones from the first not yet claimed (the last four once all are).</summary>
    public static JArray Strip(WorldTourRecord tour)
    {
        var first = Array.FindIndex(Milestones, m => !tour.ClaimedMilestones.Contains(m));
        if (first < 0 || first > Milestones.Length - 4) first = Math.Max(0, Milestones.Length - 4);
        return new JArray(Milestones.Skip(first).Take(4).Select(m => MilestoneJson(tour, m)));
    }

    /// <summary>The lowest milestone reached and not yet paid, or null.</summary>
    public static int? LowestClaimable(WorldTourRecord tour) =>
        Milestones.Where(m => m <= tour.PointsTotal && !tour.ClaimedMilestones.Contains(m)).Cast<int?>().FirstOrDefault();

    /// <summary>What a milestone pays: a player at four of them, chests through the tiers, else cash and credits by turns.</summary>
    public static (string Image, int Rarity, long Amount, string Term) RewardOf(int points)
    {
        if (PlayerMilestones.TryGetValue(points, out var rarity))
            return (PlayerImages[rarity - 1], rarity, 1, "Tournaments/worldtour_reward_player");
        var index = Array.IndexOf(Milestones, points);
        var step = 1 + Math.Min(index / 4, 6);
        return (index % 3) switch
        {
            0 => ("cash" + step, 1, 10_000L * step, "Tournaments/worldtour_reward_cash"),
            1 => ("credits" + Math.Min(step, 3), 1, 5L * step, "Tournaments/worldtour_reward_credits"),
            _ => ("chest", Math.Min(2 + index / 5, 7), 10L * step, "Tournaments/worldtour_reward_chest"),
        };
    }

    /// <summary>A player of that rarity joins the own squad, drawn like the world's others.</summary>
    public static PlayerRecord GrantPlayer(WorldState world, ClubRecord own, int rarity)
    {
        var scratch = new WorldState();
        WorldGenerator.AddSquad(scratch, new Random(unchecked(world.Seed * 131 + world.Players.Count)), own.Id, own.Country);
        var player = scratch.Players[^1];
        player.Id = world.AllocateId();
        player.Rarity = rarity;
        player.ShirtNumber = world.Players.Where(p => p.ClubId == own.Id).Select(p => p.ShirtNumber).DefaultIfEmpty(0).Max() + 1;
        world.Players.Add(player);
        SquadRecords.Prepare(world);
        return player;
    }
}
