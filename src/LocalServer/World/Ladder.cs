using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The ladder's stand-in rules: 200 computer-run clubs with ratings around the own club's start, opponents
/// offered by nearness of rating, points from the rating gap, five challenges a UTC day, and credit rewards for
/// the own club's four ranks at the end of each weekly season. The world-tour season table ranks the same clubs
/// by season points, the computer clubs' drawn from their id and the season.
/// </summary>
public static class Ladder
{
    public const string LadderMatchType = "ladder";
    public const int ClubCount = 200;
    public const int Opponents = 3;
    public const int ChallengesPerDay = 5;
    public const int PointsAtStake = 32;
    public const int AroundOwnRank = 2;

    public const string GlobalScope = "global";
    public const string CountryScope = "country";
    public const string FranchiseScope = "franchise_id";
    public const string DivisionScope = "division";

    public static readonly string[] Scopes = [GlobalScope, CountryScope, FranchiseScope, DivisionScope];

    /// <summary>The reward types by the scope their rank is taken in.</summary>
    public static readonly (string Type, string Scope)[] RewardScopes =
    [
        ("ladder_global", GlobalScope), ("ladder_country", CountryScope), ("ladder_division", DivisionScope), ("ladder_franchise", FranchiseScope),
    ];

    /// <summary>The world's ladder, made on first use and brought to <paramref name="now"/>: today's count and the rewards of a season gone by.</summary>
    public static LadderRecord Settled(WorldState world, DateTimeOffset now)
    {
        var season = WeeklySeason.Number(world, now);
        var ladder = world.Ladder ??= New(world, now, season);
        var today = GameDay.Of(world, now.ToUnixTimeSeconds());
        if (ladder.ChallengeDay != today) (ladder.ChallengeDay, ladder.ChallengesToday) = (today, 0);
        if (ladder.SeasonNumber != season && world.OwnClub is { } own)
        {
            // The ranks the season ended on, paid once the manager claims them.
            ladder.Rewards.Clear();
            foreach (var (type, scope) in RewardScopes)
                if (OwnRank(world, ladder, own, scope, RatingOf) is var rank && rank > 0)
                    ladder.Rewards.Add(new LadderReward { Type = type, Credits = RankCredits(rank) });
        }
        ladder.SeasonNumber = season;
        return ladder;
    }

    private static LadderRecord New(WorldState world, DateTimeOffset now, int season)
    {
        var random = new Random(unchecked(world.Seed * 613 + 29));
        var ladder = new LadderRecord { SeasonNumber = season, ChallengeDay = GameDay.Of(world, now.ToUnixTimeSeconds()) };
        for (var i = 0; i < ClubCount; i++)
        {
            var club = WorldGenerator.NewOpponent(world, random, now);
            club.Division = random.Next(1, 9);
            ladder.Clubs.Add(new LadderClub { Club = club, Rating = random.Next(600, 1600) });
        }
        return ladder;
    }

    /// <summary>An entry of a table: the club and its score.</summary>
    public readonly record struct Entry(ClubRecord Club, int Score);

    public static int RatingOf(WorldState world, LadderRecord ladder, ClubRecord club) =>
        club.Id == world.OwnClubId ? ladder.Rating : ladder.Clubs.FirstOrDefault(c => c.Club.Id == club.Id)?.Rating ?? 0;

    /// <summary>The clubs of a scope, best first (ties by id), scored by <paramref name="score"/>.</summary>
    public static List<Entry> Table(WorldState world, LadderRecord ladder, ClubRecord own, string scope, Func<WorldState, LadderRecord, ClubRecord, int> score)
    {
        var clubs = ladder.Clubs.Select(c => c.Club).Append(own).Where(c => InScope(c, own, scope));
        return clubs.Select(c => new Entry(c, score(world, ladder, c))).OrderByDescending(e => e.Score).ThenBy(e => e.Club.Id).ToList();
    }

    public static List<Entry> RatingTable(WorldState world, LadderRecord ladder, ClubRecord own, string scope) => Table(world, ladder, own, scope, RatingOf);

    private static bool InScope(ClubRecord club, ClubRecord own, string scope) => scope switch
    {
        CountryScope => club.Country == own.Country,
        FranchiseScope => own.FranchiseId != 0 && club.FranchiseId == own.FranchiseId,
        DivisionScope => club.Division == own.Division && club.LeagueType == own.LeagueType,
        _ => true,
    };

    /// <summary>The own club's rank in a scope, from 1; 0 where it has none (a fan-section scope without a franchise).</summary>
    public static int OwnRank(WorldState world, LadderRecord ladder, ClubRecord own, string scope, Func<WorldState, LadderRecord, ClubRecord, int> score)
    {
        if (scope == FranchiseScope && own.FranchiseId == 0) return 0;
        return Table(world, ladder, own, scope, score).FindIndex(e => e.Club.Id == own.Id) + 1;
    }

    public static int OwnRatingRank(WorldState world, LadderRecord ladder, ClubRecord own, string scope) => OwnRank(world, ladder, own, scope, RatingOf);

    /// <summary>The computer clubs nearest the own rating, nearest first.</summary>
    public static List<LadderClub> Offered(LadderRecord ladder) =>
        ladder.Clubs.OrderBy(c => Math.Abs(c.Rating - ladder.Rating)).ThenBy(c => c.Club.Id).Take(Opponents).ToList();

    /// <summary>Points from the rating gap: more for beating a stronger club, a draw with a weaker one costs.</summary>
    public static LadderOffer OfferAgainst(int own, int opponent)
    {
        var expected = 1 / (1 + Math.Pow(10, (opponent - own) / 400.0));
        return new LadderOffer(
            (int)Math.Round(PointsAtStake * (1 - expected)),
            (int)Math.Round(PointsAtStake * (0.5 - expected)),
            -(int)Math.Round(PointsAtStake * expected));
    }

    public static bool MaxReached(LadderRecord ladder) => ladder.ChallengesToday >= ChallengesPerDay;

    /// <summary>Credits a rank is worth, in a ladder row and as a season reward.</summary>
    public static long RankCredits(int rank) => rank switch
    {
        1 => 1000,
        <= 3 => 500,
        <= 10 => 200,
        <= 50 => 50,
        <= 100 => 10,
        _ => 0,
    };

    /// <summary>The world tour's season reward of a rank band.</summary>
    public static JObject TourReward(int rank) => rank switch
    {
        <= 3 => new JObject { ["type"] = "player", ["values"] = 1, ["rarity"] = 4 },
        <= 10 => new JObject { ["type"] = "camp", ["values"] = 2 },
        <= 50 => new JObject { ["type"] = "credits", ["values"] = 50 },
        _ => new JObject { ["type"] = "cash", ["values"] = 50_000 },
    };

    /// <summary>A computer club's world-tour points of a season, drawn from its id and the season.</summary>
    public static int TourPoints(long clubId, int season) => new Random(unchecked((int)clubId * 7919 + season * 104_729)).Next(0, 400);

    /// <summary>The stand-in squad a club would field, drawn from its id, so the strength shown is the squad it later plays with.</summary>
    public static Random SquadRandom(long clubId) => new(unchecked((int)clubId * 92_821 + 5));

    /// <summary>Puts the opponent among the world's clubs with its squad, the first time it plays.</summary>
    public static void EnsureInWorld(WorldState world, ClubRecord club)
    {
        if (world.Clubs.Any(c => c.Id == club.Id)) return;
        world.Clubs.Add(club);
        WorldGenerator.AddSquad(world, SquadRandom(club.Id), club.Id, club.Country);
        LineupDefaults.Prepare(world);
        SquadRecords.Prepare(world);
    }

    /// <summary>The club with its team strength; a club not yet among the world's shows the squad it will get.</summary>
    public static JObject ClubJson(WorldState world, ClubRecord club)
    {
        var json = WorldJson.Club(world, club);
        if (world.Clubs.Any(c => c.Id == club.Id)) return json;
        var scratch = new WorldState();
        WorldGenerator.AddSquad(scratch, SquadRandom(club.Id), club.Id, club.Country);
        json["team_strength"] = WorldJson.Strength(scratch.Players);
        return json;
    }

    /// <summary>A played challenge moves the rating by what was offered for its result.</summary>
    public static void KeepResult(WorldState world, FixtureRecord fixture)
    {
        if (fixture.Ladder is not { } offer || world.Ladder is not { } ladder) return;
        var ownHome = fixture.HomeClubId == world.OwnClubId;
        var difference = ownHome ? fixture.HomeScore - fixture.AwayScore : fixture.AwayScore - fixture.HomeScore;
        ladder.Rating += offer.For(difference);
        if (ladder.LiveMatchId == fixture.MatchId) ladder.LiveMatchId = 0;
    }
}
