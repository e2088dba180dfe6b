using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The country-by-country world tour's stand-in rules: the world's countries in order, four to six of each
/// country's franchises to play, 3/1/0 points a match, chests at 4, 8 and 12 points, an hour's flight between
/// countries and a day's wait after the grand prize.
/// </summary>
public static class CountryTour
{
    public const string MatchType = "country_tour";
    public const int GrandPrizeRarity = 4;
    public const long TravelSeconds = 3600;
    public const long NextTourSeconds = 86400;
    public const int MinOpponents = 4;
    public const int MaxOpponents = 6;
    public const string NotPlayed = "x-x";

    /// <summary>The country chests: the points each needs and its rarity, lowest first.</summary>
    public static readonly (int MinPoints, int Rarity)[] CountryTiers = [(4, 1), (8, 2), (12, 3)];

    /// <summary>The credits a chest of a rarity pays.</summary>
    public static int ChestCredits(int rarity) => 10 * rarity;

    public static JObject Rewards() => new()
    {
        ["grand_prize"] = new JObject { ["gift_rarity"] = GrandPrizeRarity },
        ["country"] = new JArray(CountryTiers.Select(t => new JObject { ["min_points"] = t.MinPoints, ["gift_rarity"] = t.Rarity })),
    };

    public static bool Running(WorldState world) => world.CountryTour is { Countries.Count: > 0 };

    /// <summary>A new tour of the world's countries, the first open and being played.</summary>
    public static void Start(WorldState world, DateTimeOffset now)
    {
        var tour = world.CountryTour ??= new CountryTourRecord();
        var random = new Random(unchecked(world.Seed * 7919 + (int)(now.ToUnixTimeSeconds() / 60)));
        tour.Countries = world.CountrySort.Select(country =>
        {
            var franchises = world.Franchises.Where(f => f.Country == country).OrderBy(_ => random.Next()).ToList();
            var count = Math.Min(franchises.Count, random.Next(MinOpponents, MaxOpponents + 1));
            return new CountryTourStop
            {
                Country = country,
                Opponents = franchises.Take(count).Select(f => new CountryTourOpponent { FranchiseId = f.Id }).ToList(),
            };
        }).Where(s => s.Opponents.Count > 0).ToList();
        if (tour.Countries.Count > 0) tour.Countries[0].Active = true;
        tour.NextTourUnix = 0;
    }

    /// <summary>The score of a played match from the own club's side, or null while it is not played.</summary>
    public static (int Own, int Other)? Result(WorldState world, CountryTourOpponent opponent)
    {
        if (opponent.MatchId == 0 || world.Fixtures.FirstOrDefault(f => f.MatchId == opponent.MatchId) is not { HomeScore: >= 0 } fixture) return null;
        return fixture.HomeClubId == world.OwnClubId ? (fixture.HomeScore, fixture.AwayScore) : (fixture.AwayScore, fixture.HomeScore);
    }

    public static int Points((int Own, int Other) score) => score.Own > score.Other ? 3 : score.Own == score.Other ? 1 : 0;

    public static int CountryPoints(WorldState world, CountryTourStop stop) =>
        stop.Opponents.Sum(o => Result(world, o) is { } score ? Points(score) : 0);

    public static bool Done(WorldState world, CountryTourStop stop) => stop.Opponents.All(o => Result(world, o) is not null);

    /// <summary>The country being played, or null once every country is paid out.</summary>
    public static CountryTourStop? Current(CountryTourRecord tour) => tour.Countries.FirstOrDefault(s => s.Active);

    /// <summary>The chest rarity a country's points reach; 0 below the lowest chest.</summary>
    public static int ReachedRarity(int points) => CountryTiers.Where(t => points >= t.MinPoints).Select(t => t.Rarity).DefaultIfEmpty(0).Max();

    public static JObject CountryJson(WorldState world, CountryTourStop stop, DateTimeOffset now) => new()
    {
        ["country"] = stop.Country,
        ["available_in"] = Math.Max(0, stop.AvailableUnix - now.ToUnixTimeSeconds()),
        ["active"] = stop.Active,
        ["done"] = Done(world, stop),
        ["claimed"] = stop.Claimed,
        ["points"] = CountryPoints(world, stop),
        ["matches"] = new JArray(stop.Opponents.Select(o => OpponentJson(world, o))),
    };

    private static JObject OpponentJson(WorldState world, CountryTourOpponent opponent)
    {
        var entry = new JObject { ["franchise_id"] = opponent.FranchiseId, ["match_id"] = opponent.MatchId };
        if (world.Franchises.FirstOrDefault(f => f.Id == opponent.FranchiseId) is { } franchise) entry["franchise"] = WorldJson.Franchise(franchise);
        if (Result(world, opponent) is { } score)
        {
            entry["result"] = $"{score.Own}-{score.Other}";
            entry["points"] = Points(score);
        }
        return entry;
    }

    /// <summary>A computer-run club of the franchise, with its name, kit and a squad, put among the world's clubs.</summary>
    public static ClubRecord OpponentClub(WorldState world, FranchiseRecord franchise, DateTimeOffset now)
    {
        var club = WorldGenerator.NewOpponent(world, new Random(unchecked((int)franchise.Id * 37 + world.Fixtures.Count)), now, [franchise]);
        club.Name = franchise.Name;
        club.NameMedium = franchise.NameMedium;
        club.NameShort = franchise.NameShort;
        club.Kit = franchise.Kit;
        Ladder.EnsureInWorld(world, club);
        return club;
    }
}
