namespace LocalServer.World;

/// <summary>
/// The change from one season to the next on the world clock, a game day and a quarter after the own league's last
/// kick-off once every one of its results is kept: the season's league, cup and tournament fixtures are put by
/// with its final tables and how far each club went; clubs move up and down (<see cref="LeagueMoves"/>); every
/// league gets a new fixture list, the cup is drawn again from its clubs and the tournaments from the final tables
/// (<see cref="EditionQualification"/>). The first round kicks off at the usual time at least half a day after the
/// change is made, which after a long absence is the manager's return.
/// </summary>
public static class SeasonChange
{
    /// <summary>When the season changes, once the own league's season is played; null before.</summary>
    public static DateTimeOffset? DueAt(WorldState world)
    {
        if (world.League is not { } league || world.OwnClub is null) return null;
        var members = league.ClubIds.ToHashSet();
        var fixtures = world.Fixtures.Where(f => f.MatchType == DailyQuests.LeagueMatchType && members.Contains(f.HomeClubId) && members.Contains(f.AwayClubId)).ToList();
        if (fixtures.Count == 0 || fixtures.Any(f => f.HomeScore < 0)) return null;
        var day = SeasonCalendar.DayOf(world);
        return DateTimeOffset.FromUnixTimeSeconds(fixtures.Max(f => f.MatchTimeUnix)) + day + day / 4;
    }

    /// <summary>Changes the season when it is due at <paramref name="now"/>; answers whether it did.</summary>
    public static bool Apply(WorldState world, DateTimeOffset now)
    {
        if (DueAt(world) is not { } at || now < at) return false;
        var day = SeasonCalendar.DayOf(world);
        var past = PutBy(world, at);
        (world.PastSeasons ??= []).Add(past);
        LeagueMoves.Apply(world, past, at);
        // A group made for the moves came with fixtures of its own; every group gets its fixtures below.
        world.Fixtures.RemoveAll(f => f.MatchType == DailyQuests.LeagueMatchType);
        // After a long absence the next season starts from the manager's return, not at once all played.
        var first = SeasonCalendar.RoundTime(now > at ? now : at, 2, day);
        foreach (var league in Leagues(world))
        {
            league.Season = world.SeasonNumber;
            SeasonCalendar.Schedule(WorldGenerator.ScheduleSeason(world, league), first, day);
        }
        var cupClubs = past.Competitions.FirstOrDefault(c => c.Code == CompetitionStages.CupCode)?.Stages.Keys.ToList();
        NationalCup.Create(world, at, first, day, cupClubs);
        EditionQualification.Draw(world, past, at, first, day);
        LineupDefaults.Prepare(world);
        SquadRecords.Prepare(world);
        NationalCup.FillNextRounds(world);
        TournamentEditions.ScheduleGroups(world);
        return true;
    }

    /// <summary>The own group first, then the other groups made so far.</summary>
    public static IEnumerable<LeagueRecord> Leagues(WorldState world) =>
        world.League is { } own ? world.OtherLeagues.Prepend(own) : world.OtherLeagues;

    /// <summary>Whether a fixture belongs to the season's competitions, not to the ladder or a tour.</summary>
    public static bool OfSeason(FixtureRecord fixture) =>
        fixture.MatchType is DailyQuests.LeagueMatchType or NationalCup.MatchType || EditionFormat.OfMatchType(fixture.MatchType) is not null;

    private static SeasonRecord PutBy(WorldState world, DateTimeOffset at)
    {
        var season = AsItStands(world, at);
        world.Fixtures.RemoveAll(OfSeason);
        return season;
    }

    /// <summary>This season as it would be put by at <paramref name="at"/>, the world left as it is.</summary>
    public static SeasonRecord AsItStands(WorldState world, DateTimeOffset at) =>
        new()
        {
            Season = world.SeasonNumber,
            StartUnix = world.PastSeasons is { Count: > 0 } before ? before[^1].EndUnix : world.OwnClub?.CreatedUnix ?? 0,
            EndUnix = at.ToUnixTimeSeconds(),
            Leagues = Leagues(world).Select(l => new LeagueRecord
            {
                Id = l.Id, Name = l.Name, Season = l.Season, LeagueType = l.LeagueType, Division = l.Division, Group = l.Group, DaySeconds = l.DaySeconds,
                ClubIds = LeagueTable.Of(world, l.ClubIds).Select(s => s.ClubId).ToList(),
            }).ToList(),
            Competitions = CompetitionStages.Of(world),
            Editions = TournamentEditions.All(world).ToList(),
            Fixtures = world.Fixtures.Where(OfSeason).ToList(),
        };
}
