using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// This season's international tournaments of a career: six group matchdays, then rounds 4 to 2 in two legs and
/// the one-match final, one date a day at 11:00 game time, every edition on the same dates. A group table counts 3
/// points a win, 1 a draw, then goal difference, goals; a tie goes on aggregate, then away goals, else to the
/// second club; a level final to penalties, counted into its score as in the cup. Stand-in values only.
/// </summary>
public static class TournamentEditions
{
    public const int Matchdays = 6;
    public const int FirstKnockOutRound = 4;
    public const int Final = 1;
    private const int Countries = 5;

    /// <summary>The champions league first, then the computer-run tournaments; none in a world from before them.</summary>
    public static IEnumerable<TournamentEdition> All(WorldState world) =>
        (world.ChampionsLeague is { } cl ? [cl] : Enumerable.Empty<TournamentEdition>()).Concat(world.InternationalEditions ?? []);

    public static TournamentEdition? Of(WorldState world, string code) => All(world).FirstOrDefault(e => e.Code == code);

    public static string GroupName(int group) => ((char)('A' + group)).ToString();

    /// <summary>Date 0 to 5 the group matchdays, 6 to 11 the knock-out legs, 12 the final; two game hours after midnight's 11:00.</summary>
    public static DateTimeOffset KickOff(TournamentEdition edition, int date)
    {
        var day = TimeSpan.FromSeconds(edition.DaySeconds);
        return SeasonCalendar.RoundTime(DateTimeOffset.FromUnixTimeSeconds(edition.StartUnix), date + 2, day) - day * 9 / 24;
    }

    /// <summary>The date of a knock-out entry: round 4's legs on dates 6 and 7, round 3's on 8 and 9, round 2's on 10 and 11, the final on 12.</summary>
    public static int DateOf(int round, int entry) => round == Final ? 12 : 6 + (FirstKnockOutRound - round) * 2 + entry % 2;

    /// <summary>
    /// A new edition drawn into its groups after the clubs given (the own club in the first): the entering clubs in
    /// their order while there are places, then new computer-run clubs of the world's first five countries, each
    /// with its squad.
    /// </summary>
    public static TournamentEdition Draw(WorldState world, EditionFormat format, Random random, DateTimeOffset now, DateTimeOffset start, TimeSpan day,
        IReadOnlyList<long> seeded, IEnumerable<long>? entering = null)
    {
        var countries = world.Franchises.Select(f => f.Country).Distinct().Take(Countries).ToHashSet();
        var cities = world.Franchises.Where(f => countries.Contains(f.Country)).ToList();
        var clubs = (entering ?? []).Take(format.GroupCount * format.GroupSize - seeded.Count).ToList();
        for (var i = seeded.Count + clubs.Count; i < format.GroupCount * format.GroupSize; i++)
        {
            var club = WorldGenerator.NewOpponent(world, random, now, cities);
            world.Clubs.Add(club);
            EditionSquads.Give(world, club);
            clubs.Add(club.Id);
        }
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(clubs));
        clubs.InsertRange(0, seeded);
        var edition = new TournamentEdition { Code = format.Code, StartUnix = start.ToUnixTimeSeconds(), DaySeconds = (long)day.TotalSeconds };
        for (var g = 0; g < format.GroupCount; g++) edition.Groups.Add(clubs.GetRange(g * format.GroupSize, format.GroupSize));
        return edition;
    }

    /// <summary>Makes every edition's group matches; after the league's, so the career's first fixture stays its first league match.</summary>
    public static void ScheduleGroups(WorldState world)
    {
        foreach (var edition in All(world))
        {
            var format = edition.Format;
            for (var matchday = 0; matchday < Matchdays; matchday++)
            {
                var kickOff = KickOff(edition, matchday).ToUnixTimeSeconds();
                foreach (var (group, groupIndex) in edition.Groups.Select((g, i) => (g, i)))
                    foreach (var ((home, away), pairing) in format.Pairings[matchday].Select((p, i) => (p, i)))
                        world.Fixtures.Add(new FixtureRecord
                        {
                            Id = world.AllocateId(), MatchId = world.AllocateId(), Seed = WorldStreams.Seed(world.Seed, $"{edition.Code} group match", edition.StartUnix, matchday, groupIndex, pairing),
                            Round = matchday + 1, MatchType = format.GroupType,
                            HomeClubId = group[home], AwayClubId = group[away], MatchTimeUnix = kickOff,
                        });
            }
        }
    }

    /// <summary>The group's fixtures in kick-off order.</summary>
    public static IEnumerable<FixtureRecord> GroupFixtures(WorldState world, TournamentEdition edition, List<long> group) =>
        GroupFixtures(world.Fixtures, edition, group);

    /// <summary>The group's fixtures among those given (a past season's), in kick-off order.</summary>
    public static IEnumerable<FixtureRecord> GroupFixtures(IEnumerable<FixtureRecord> fixtures, TournamentEdition edition, List<long> group)
    {
        var type = edition.Format.GroupType;
        return fixtures.Where(f => f.MatchType == type && group.Contains(f.HomeClubId)).OrderBy(f => f.MatchTimeUnix).ThenBy(f => f.Id);
    }

    /// <summary>The group's table from its kept results: points, goal difference, goals; the draw's order breaks the rest.</summary>
    public static List<GroupStanding> Table(WorldState world, TournamentEdition edition, List<long> group) => Table(world.Fixtures, edition, group);

    public static List<GroupStanding> Table(IEnumerable<FixtureRecord> fixtures, TournamentEdition edition, List<long> group)
    {
        var rows = group.Select(id => new GroupStanding { ClubId = id }).ToList();
        foreach (var fixture in GroupFixtures(fixtures, edition, group).Where(f => f.HomeScore >= 0))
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

    public static CupTie? Entry(TournamentEdition edition, int round, int entry) => edition.Ties.FirstOrDefault(t => t.Round == round && t.Slot == entry);

    public static bool InKnockOut(TournamentEdition edition) => Entry(edition, FirstKnockOutRound, 0) is not null;

    public static int EntriesIn(int round) => round == Final ? 1 : 16 >> (FirstKnockOutRound - round);

    /// <summary>The club through a tie of a round (its legs entries 2t and 2t + 1; the final entry 0), or null while unplayed.</summary>
    public static long? WinnerOf(WorldState world, TournamentEdition edition, int round, int tie)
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

    /// <summary>The final's fixture once played, with its tie; null before.</summary>
    public static (FixtureRecord Fixture, CupTie Tie)? PlayedFinal(WorldState world, TournamentEdition edition) => Played(world, edition, Final, 0);

    private static (FixtureRecord Fixture, CupTie Tie)? Played(WorldState world, TournamentEdition edition, int round, int entry) =>
        Entry(edition, round, entry) is { } tie && world.Fixtures.FirstOrDefault(f => f.MatchId == tie.MatchId) is { HomeScore: >= 0 } fixture ? (fixture, tie) : null;

    /// <summary>The score with a shoot-out counted in.</summary>
    public static (int Home, int Away) Scores(FixtureRecord fixture, CupTie tie) =>
        (fixture.HomeScore + (tie.HomeShootOut ?? 0), fixture.AwayScore + (tie.AwayShootOut ?? 0));

    /// <summary>Keeps a final's shoot-out beside its score; inside the change that keeps the score.</summary>
    public static void Kept(WorldState world, FixtureRecord fixture, JObject match)
    {
        if (!EditionFormat.IsFinal(fixture.MatchType)) return;
        var tie = All(world).SelectMany(e => e.Ties).FirstOrDefault(t => t.MatchId == fixture.MatchId);
        if (tie is not null && NationalCup.ShootOut(match) is { } shootOut) (tie.HomeShootOut, tie.AwayShootOut) = shootOut;
    }

    /// <summary>Makes every knock-out round whose clubs have all become known; inside the change that kept the scores.</summary>
    public static void FillNextRounds(WorldState world)
    {
        foreach (var edition in All(world))
            for (var round = FirstKnockOutRound; round >= Final; round--)
                if (Entry(edition, round, 0) is null) MakeRound(world, edition, round);
    }

    private static void MakeRound(WorldState world, TournamentEdition edition, int round)
    {
        var pairs = new List<(long First, long Second)>();
        if (round == FirstKnockOutRound)
        {
            if (edition.Groups.Any(g => GroupFixtures(world, edition, g).Any(f => f.HomeScore < 0))) return;
            var tables = edition.Groups.Select(g => (IReadOnlyList<long>)Table(world, edition, g).Select(r => r.ClubId).ToList()).ToList();
            pairs.AddRange(edition.Format.RoundOf16(tables));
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

    private static void Add(WorldState world, TournamentEdition edition, int round, int entry, long home, long away)
    {
        var format = edition.Format;
        var fixture = new FixtureRecord
        {
            Id = world.AllocateId(), MatchId = world.AllocateId(), Seed = WorldStreams.Seed(world.Seed, $"{edition.Code} knock-out match", edition.StartUnix, round, entry),
            Round = round, MatchType = round == Final ? format.FinalType : format.KnockOutType,
            HomeClubId = home, AwayClubId = away, MatchTimeUnix = KickOff(edition, DateOf(round, entry)).ToUnixTimeSeconds(),
        };
        world.Fixtures.Add(fixture);
        edition.Ties.Add(new CupTie { Round = round, Slot = entry, MatchId = fixture.MatchId });
    }
}
