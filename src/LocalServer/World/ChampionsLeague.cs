using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The season's champions league of a new career: the own club and 31 computer-run clubs of five countries in
/// eight groups of four, six group matchdays, then rounds 4 to 2 in two legs and the one-match final, one date a
/// day at 11:00 game time. The top two of a group go through (3 points a win, 1 a draw, then goal difference,
/// goals); a tie goes on aggregate, then away goals, else to the second club; a level final to penalties,
/// counted into its score as in the cup. Stand-in values only.
/// </summary>
public static class ChampionsLeague
{
    public const string GroupType = "cl";
    public const string KnockOutType = "clknl";
    public const string FinalType = "clf";
    public const int GroupCount = 8;
    public const int GroupSize = 4;
    public const int Matchdays = 6;
    public const int FirstKnockOutRound = 4;
    public const int Final = 1;
    private const int Countries = 5;

    public static readonly string[] Types = [GroupType, KnockOutType, FinalType];

    // A double round robin of four: each matchday's two pairs, the return half with the venues swapped.
    private static readonly (int Home, int Away)[][] Pairings =
    [
        [(0, 1), (2, 3)], [(0, 2), (1, 3)], [(0, 3), (1, 2)], [(1, 0), (3, 2)], [(2, 0), (3, 1)], [(3, 0), (2, 1)],
    ];

    public static string GroupName(int group) => ((char)('A' + group)).ToString();

    /// <summary>Date 0 to 5 the group matchdays, 6 to 11 the knock-out legs, 12 the final; two game hours after midnight's 11:00.</summary>
    public static DateTimeOffset KickOff(ChampionsLeagueRecord edition, int date)
    {
        var day = TimeSpan.FromSeconds(edition.DaySeconds);
        return SeasonCalendar.RoundTime(DateTimeOffset.FromUnixTimeSeconds(edition.StartUnix), date + 2, day) - day * 9 / 24;
    }

    /// <summary>The date of a knock-out entry: round 4's legs on dates 6 and 7, round 3's on 8 and 9, round 2's on 10 and 11, the final on 12.</summary>
    public static int DateOf(int round, int entry) => round == Final ? 12 : 6 + (FirstKnockOutRound - round) * 2 + entry % 2;

    /// <summary>Draws the groups (the own club in the first); the clubs get their squads.</summary>
    public static void Create(WorldState world, DateTimeOffset now, DateTimeOffset start, TimeSpan day)
    {
        if (world.OwnClub is not { } own) return;
        var random = new Random(unchecked(world.Seed * 7919 + 9091));
        var countries = world.Franchises.Select(f => f.Country).Distinct().Take(Countries).ToHashSet();
        var cities = world.Franchises.Where(f => countries.Contains(f.Country)).ToList();
        var clubs = new List<long>();
        for (var i = 1; i < GroupCount * GroupSize; i++)
        {
            var club = WorldGenerator.NewOpponent(world, random, now, cities);
            world.Clubs.Add(club);
            WorldGenerator.AddSquad(world, new Random(unchecked((int)club.Id * 7919 + 29)), club.Id, club.Country);
            clubs.Add(club.Id);
        }
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(clubs));
        clubs.Insert(0, own.Id);
        var edition = new ChampionsLeagueRecord { StartUnix = start.ToUnixTimeSeconds(), DaySeconds = (long)day.TotalSeconds };
        for (var g = 0; g < GroupCount; g++) edition.Groups.Add(clubs.GetRange(g * GroupSize, GroupSize));
        world.ChampionsLeague = edition;
    }

    /// <summary>Makes the groups' matches; after the league's, so the career's first fixture stays its first league match.</summary>
    public static void ScheduleGroups(WorldState world)
    {
        if (world.ChampionsLeague is not { } edition) return;
        for (var matchday = 0; matchday < Matchdays; matchday++)
        {
            var kickOff = KickOff(edition, matchday).ToUnixTimeSeconds();
            foreach (var group in edition.Groups)
                foreach (var (home, away) in Pairings[matchday])
                    world.Fixtures.Add(new FixtureRecord
                    {
                        Id = world.AllocateId(), MatchId = world.AllocateId(), Round = matchday + 1, MatchType = GroupType,
                        HomeClubId = group[home], AwayClubId = group[away], MatchTimeUnix = kickOff,
                    });
        }
    }

    /// <summary>The group's fixtures in kick-off order.</summary>
    public static IEnumerable<FixtureRecord> GroupFixtures(WorldState world, List<long> group) =>
        world.Fixtures.Where(f => f.MatchType == GroupType && group.Contains(f.HomeClubId)).OrderBy(f => f.MatchTimeUnix).ThenBy(f => f.Id);

    /// <summary>The group's table from its kept results: points, goal difference, goals; the draw's order breaks the rest.</summary>
    public static List<GroupStanding> Table(WorldState world, List<long> group)
    {
        var rows = group.Select(id => new GroupStanding { ClubId = id }).ToList();
        foreach (var fixture in GroupFixtures(world, group).Where(f => f.HomeScore >= 0))
        {
            Count(rows.First(r => r.ClubId == fixture.HomeClubId), fixture.HomeScore, fixture.AwayScore);
            Count(rows.First(r => r.ClubId == fixture.AwayClubId), fixture.AwayScore, fixture.HomeScore);
        }
        return rows.Select((r, i) => (r, i)).OrderByDescending(x => x.r.Points).ThenByDescending(x => x.r.GoalsFor - x.r.GoalsAgainst)
            .ThenByDescending(x => x.r.GoalsFor).ThenBy(x => x.i).Select(x => x.r).ToList();
    }

    private static void Count(GroupStanding row, int scored, int conceded)
    {
        row.Played++;
        row.GoalsFor += scored;
        row.GoalsAgainst += conceded;
        if (scored > conceded) row.Won++;
        else if (scored == conceded) row.Drawn++;
        else row.Lost++;
        row.Points += scored > conceded ? 3 : scored == conceded ? 1 : 0;
    }

    public static CupTie? Entry(ChampionsLeagueRecord edition, int round, int entry) => edition.Ties.FirstOrDefault(t => t.Round == round && t.Slot == entry);

    public static int EntriesIn(int round) => round == Final ? 1 : 16 >> (FirstKnockOutRound - round);

    /// <summary>The club through a tie of a round (its legs entries 2t and 2t + 1; the final entry 0), or null while unplayed.</summary>
    public static long? WinnerOf(WorldState world, ChampionsLeagueRecord edition, int round, int tie)
    {
        if (round == Final)
        {
            if (Played(world, edition, round, 0) is not { } final) return null;
            var (home, away) = Scores(final.Fixture, final.Tie);
            return home >= away ? final.Fixture.HomeClubId : final.Fixture.AwayClubId;
        }
        if (Played(world, edition, round, 2 * tie) is not { } first || Played(world, edition, round, 2 * tie + 1) is not { } second) return null;
        // The first leg's home club is the first club, its opponent hosts the return leg.
        var (a, b) = (first.Fixture.HomeClubId, first.Fixture.AwayClubId);
        var goalsA = first.Fixture.HomeScore + second.Fixture.AwayScore;
        var goalsB = first.Fixture.AwayScore + second.Fixture.HomeScore;
        if (goalsA != goalsB) return goalsA > goalsB ? a : b;
        return second.Fixture.AwayScore > first.Fixture.AwayScore ? a : b;
    }

    private static (FixtureRecord Fixture, CupTie Tie)? Played(WorldState world, ChampionsLeagueRecord edition, int round, int entry) =>
        Entry(edition, round, entry) is { } tie && world.Fixtures.FirstOrDefault(f => f.MatchId == tie.MatchId) is { HomeScore: >= 0 } fixture ? (fixture, tie) : null;

    /// <summary>The score with a shoot-out counted in.</summary>
    public static (int Home, int Away) Scores(FixtureRecord fixture, CupTie tie) =>
        (fixture.HomeScore + (tie.HomeShootOut ?? 0), fixture.AwayScore + (tie.AwayShootOut ?? 0));

    /// <summary>Keeps the final's shoot-out beside its score; inside the change that keeps the score.</summary>
    public static void Kept(WorldState world, FixtureRecord fixture, JObject match)
    {
        if (fixture.MatchType != FinalType || world.ChampionsLeague?.Ties.FirstOrDefault(t => t.MatchId == fixture.MatchId) is not { } tie) return;
        if (NationalCup.ShootOut(match) is { } shootOut) (tie.HomeShootOut, tie.AwayShootOut) = shootOut;
    }

    /// <summary>Makes every knock-out round whose clubs have all become known; inside the change that kept the scores.</summary>
    public static void FillNextRounds(WorldState world)
    {
        if (world.ChampionsLeague is not { } edition) return;
        for (var round = FirstKnockOutRound; round >= Final; round--)
            if (Entry(edition, round, 0) is null) MakeRound(world, edition, round);
    }

    private static void MakeRound(WorldState world, ChampionsLeagueRecord edition, int round)
    {
        var pairs = new List<(long First, long Second)>();
        if (round == FirstKnockOutRound)
        {
            if (edition.Groups.Any(g => GroupFixtures(world, g).Any(f => f.HomeScore < 0))) return;
            var tables = edition.Groups.Select(g => Table(world, g)).ToList();
            // A group's runner-up hosts the first leg against the winner of its neighbouring group.
            for (var g = 0; g < GroupCount; g++) pairs.Add((tables[g ^ 1][1].ClubId, tables[g][0].ClubId));
        }
        else
        {
            var ties = EntriesIn(round + 1) / 2;
            var through = new List<long>();
            for (var t = 0; t < ties; t++)
            {
                if (WinnerOf(world, edition, round + 1, t) is not { } winner) return;
                through.Add(winner);
            }
            for (var t = 0; t + 1 < through.Count; t += 2) pairs.Add((through[t], through[t + 1]));
        }
        var entry = 0;
        foreach (var (first, second) in pairs)
        {
            Add(world, edition, round, entry++, first, second);
            if (round != Final) Add(world, edition, round, entry++, second, first);
        }
    }

    private static void Add(WorldState world, ChampionsLeagueRecord edition, int round, int entry, long home, long away)
    {
        var fixture = new FixtureRecord
        {
            Id = world.AllocateId(), MatchId = world.AllocateId(), Round = round, MatchType = round == Final ? FinalType : KnockOutType,
            HomeClubId = home, AwayClubId = away, MatchTimeUnix = KickOff(edition, DateOf(round, entry)).ToUnixTimeSeconds(),
        };
        world.Fixtures.Add(fixture);
        edition.Ties.Add(new CupTie { Round = round, Slot = entry, MatchId = fixture.MatchId });
    }
}
