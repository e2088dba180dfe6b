using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The season's national cup. Phase 1: 32 clubs of the own country, rounds 9 to 6, two go
/// through; phase 2: those two and 30 more, made when the first phase ends, rounds 5 to 1. Drawn on the league's first matchday, one round a
/// day at 17:00 from the next. A round's matches are made once every side of it is known. Stand-in values only.
/// </summary>
public static class NationalCup
{
    public const string MatchType = "cup";
    public const int FirstRound = 9;
    public const int PhaseTwoFirstRound = 5;
    public const int Final = 1;
    private const int PhaseOneClubs = 32;
    private const int PhaseTwoNewClubs = 30;

    /// <summary>Matches in a round: 16, 8, 4, 2 in the first phase; 16, 8, 4, 2, 1 in the second.</summary>
    public static int MatchesIn(int round) => round >= PhaseTwoFirstRound + 1 ? 16 >> (FirstRound - round) : 16 >> (PhaseTwoFirstRound - round);

    /// <summary>Round 9 on the game day after the draw's, each later round a day on, three game hours before the league's kick-off.</summary>
    public static DateTimeOffset KickOff(CupRecord cup, int round)
    {
        var day = TimeSpan.FromSeconds(cup.DaySeconds);
        return SeasonCalendar.RoundTime(DateTimeOffset.FromUnixTimeSeconds(cup.DrawUnix), 1 + FirstRound + 1 - round, day) - day / 8;
    }

    /// <summary>
    /// Enters the own club and makes the first phase's other clubs with their squads; <see cref="FillNextRounds"/>
    /// makes the first round's matches. The second phase's clubs come once the first phase is over.
    /// </summary>
    /// <param name="returning">Last season's cup clubs, drawn again before any new club is made.</param>
    public static void Create(WorldState world, DateTimeOffset now, DateTimeOffset draw, TimeSpan day, IReadOnlyList<long>? returning = null)
    {
        if (world.OwnClub is not { } own) return;
        var random = new Random(unchecked(world.Seed * 7919 + 3571 + SeasonSalt(world)));
        var cup = new CupRecord { DrawUnix = draw.ToUnixTimeSeconds(), DaySeconds = (long)day.TotalSeconds };
        var pool = returning?.Where(id => id != own.Id).ToArray() ?? [];
        random.Shuffle(pool);
        var drawn = new List<long> { own.Id };
        drawn.AddRange(pool.Take(PhaseOneClubs - 1));
        while (drawn.Count < PhaseOneClubs) drawn.Add(NewClub(world, random, own, now));
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(drawn));
        cup.PhaseOneClubIds = drawn;
        if (pool.Length > PhaseOneClubs - 1) cup.PhaseTwoDrawFrom = [.. pool.Skip(PhaseOneClubs - 1)];
        world.Cup = cup;
    }

    /// <summary>Nothing in the first season, so its draws stay as they always were.</summary>
    private static int SeasonSalt(WorldState world) => (world.SeasonNumber - 1) * 104729;

    private static void DrawPhaseTwo(WorldState world, CupRecord cup)
    {
        if (world.OwnClub is not { } own) return;
        var random = new Random(unchecked(world.Seed * 7919 + 7577 + SeasonSalt(world)));
        var at = DateTimeOffset.FromUnixTimeSeconds(cup.DrawUnix);
        cup.PhaseTwoClubIds.AddRange((cup.PhaseTwoDrawFrom ?? []).Take(PhaseTwoNewClubs));
        while (cup.PhaseTwoClubIds.Count < PhaseTwoNewClubs) cup.PhaseTwoClubIds.Add(NewClub(world, random, own, at));
        LineupDefaults.Prepare(world);
        SquadRecords.Prepare(world);
    }

    /// <summary>A computer-run club of a city of the own country where the world has one, its squad drawn from its id.</summary>
    private static long NewClub(WorldState world, Random random, ClubRecord own, DateTimeOffset now)
    {
        var home = world.Franchises.Where(f => f.Country == own.Country).ToList();
        var cities = home.Count > 0 ? home : world.Franchises;
        var club = WorldGenerator.NewOpponent(world, random, now, cities);
        world.Clubs.Add(club);
        WorldGenerator.AddSquad(world, new Random(unchecked((int)club.Id * 7919 + 13)), club.Id, club.Country);
        return club.Id;
    }

    /// <summary>The tie of a round's place, once its match is made.</summary>
    public static CupTie? Tie(CupRecord cup, int round, int slot) => cup.Ties.FirstOrDefault(t => t.Round == round && t.Slot == slot);

    /// <summary>The club on a side (0 home, 1 away) of a round's place, or null while the match that sends it is open.</summary>
    public static long? SideOf(WorldState world, CupRecord cup, int round, int slot, int side)
    {
        if (round == FirstRound) return cup.PhaseOneClubIds[2 * slot + side];
        if (round == PhaseTwoFirstRound)
        {
            if (cup.PhaseTwoClubIds.Count < PhaseTwoNewClubs) return slot < 2 && side == 1 ? WinnerOf(world, cup, round + 1, slot) : null;
            // The two phase-one winners play away in the first two places; the new clubs fill the rest.
            if (slot < 2) return side == 0 ? cup.PhaseTwoClubIds[slot] : WinnerOf(world, cup, round + 1, slot);
            return cup.PhaseTwoClubIds[2 + (slot - 2) * 2 + side];
        }
        return WinnerOf(world, cup, round + 1, 2 * slot + side);
    }

    /// <summary>The club that went through, or null while the match is unplayed or unmade.</summary>
    public static long? WinnerOf(WorldState world, CupRecord cup, int round, int slot)
    {
        if (Tie(cup, round, slot) is not { } tie || world.Fixtures.FirstOrDefault(f => f.MatchId == tie.MatchId) is not { HomeScore: >= 0 } fixture) return null;
        var (home, away) = Scores(fixture, tie);
        return home >= away ? fixture.HomeClubId : fixture.AwayClubId;
    }

    /// <summary>The score with the shoot-out counted in, so a level match reads as won (1-1, 4-3 on penalties: 5-4).</summary>
    public static (int Home, int Away) Scores(FixtureRecord fixture, CupTie tie) =>
        (fixture.HomeScore + (tie.HomeShootOut ?? 0), fixture.AwayScore + (tie.AwayShootOut ?? 0));

    /// <summary>Keeps a cup match's shoot-out beside its score; inside the change that keeps the score.</summary>
    public static void Kept(WorldState world, FixtureRecord fixture, JObject match)
    {
        if (fixture.MatchType != MatchType || world.Cup?.Ties.FirstOrDefault(t => t.MatchId == fixture.MatchId) is not { } tie) return;
        if (ShootOut(match) is { } shootOut) (tie.HomeShootOut, tie.AwayShootOut) = shootOut;
    }

    /// <summary>Makes every round whose sides have all become known; inside the change that kept the scores.</summary>
    public static void FillNextRounds(WorldState world)
    {
        if (world.Cup is not { } cup) return;
        for (var round = FirstRound; round >= Final; round--)
            if (Tie(cup, round, 0) is null) MakeRound(world, cup, round);
    }

    private static void MakeRound(WorldState world, CupRecord cup, int round)
    {
        if (round == PhaseTwoFirstRound && cup.PhaseTwoClubIds.Count == 0)
        {
            if (WinnerOf(world, cup, round + 1, 0) is null || WinnerOf(world, cup, round + 1, 1) is null) return;
            DrawPhaseTwo(world, cup);
        }
        var count = MatchesIn(round);
        var sides = new List<(long Home, long Away)>();
        for (var slot = 0; slot < count; slot++)
        {
            if (SideOf(world, cup, round, slot, 0) is not { } home || SideOf(world, cup, round, slot, 1) is not { } away) return;
            sides.Add((home, away));
        }
        var kickOff = KickOff(cup, round).ToUnixTimeSeconds();
        foreach (var ((home, away), slot) in sides.Select((s, i) => (s, i)))
        {
            var fixture = new FixtureRecord
            {
                Id = world.AllocateId(), MatchId = world.AllocateId(), Seed = WorldStreams.Seed(world.Seed, "cup match", round, slot),
                Round = round, MatchType = MatchType, HomeClubId = home, AwayClubId = away, MatchTimeUnix = kickOff,
            };
            world.Fixtures.Add(fixture);
            cup.Ties.Add(new CupTie { Round = round, Slot = slot, MatchId = fixture.MatchId });
        }
    }

    /// <summary>The goals of a generated match's shoot-out, or null when it had none.</summary>
    public static (int Home, int Away)? ShootOut(JObject match)
    {
        if (match["report"]?["penalties"] is not JObject kicks) return null;
        var homeId = (long?)match["clubs"]?["home"]?["id"] ?? 0;
        var scorers = kicks.PropertyValues().SelectMany(events => events)
            .SelectMany(e => e["parameters"] ?? new JArray())
            .Select(p => p["shot"])
            .Where(shot => shot != null && (bool?)shot["goal"] == true)
            .Select(shot => (long?)shot!["team"] ?? 0)
            .ToList();
        var home = scorers.Count(team => team == homeId);
        return (home, scorers.Count - home);
    }
}
