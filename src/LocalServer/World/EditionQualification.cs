namespace LocalServer.World;

/// <summary>
/// The next season's tournaments, drawn from the final tables: in a normal league places 1 to 4 go to the
/// champions league and 5 to 7 to the Conference League; in the super league and the premier division places 1 to
/// 4 go to the champions league (the premier division's champion to the Masters League instead), 5 to 7 to the Pro
/// League and 8 to 10 to the Conference League. The own club is drawn into the first group of its tournament; each
/// tournament is filled up with last season's clubs of it, then of the others, then new clubs. Stand-in values only.
/// </summary>
public static class EditionQualification
{
    private static readonly EditionFormat[] Formats = [EditionFormat.ChampionsLeague, EditionFormat.Pro, EditionFormat.Conference, EditionFormat.Masters];

    /// <summary>The tournament a final place leads to, or null.</summary>
    public static string? For(string leagueType, int place) => (leagueType, place) switch
    {
        (LeagueGroups.PremierDivision, 1) => EditionFormat.Masters.Code,
        (_, <= 4) => EditionFormat.ChampionsLeague.Code,
        (LeagueGroups.Normal, <= 7) => EditionFormat.Conference.Code,
        (LeagueGroups.Normal, _) => null,
        (_, <= 7) => EditionFormat.Pro.Code,
        (_, <= 10) => EditionFormat.Conference.Code,
        _ => null,
    };

    public static void Draw(WorldState world, SeasonRecord season, DateTimeOffset now, DateTimeOffset start, TimeSpan day)
    {
        var qualified = season.Leagues
            .SelectMany(l => l.ClubIds.Select((id, i) => (Id: id, Code: For(l.LeagueType, i + 1))))
            .Where(q => q.Code is not null && world.Clubs.Any(c => c.Id == q.Id))
            .ToList();
        var taken = qualified.Select(q => q.Id).ToHashSet();
        var previous = season.Editions.SelectMany(e => e.Groups.SelectMany(g => g).Select(id => (Id: id, e.Code)))
            .Where(p => p.Id != world.OwnClubId && !taken.Contains(p.Id)).ToList();
        var editions = new List<TournamentEdition>();
        foreach (var (format, i) in Formats.Select((f, i) => (f, i)))
        {
            var seeded = qualified.Where(q => q.Id == world.OwnClubId && q.Code == format.Code).Select(q => q.Id).ToList();
            var entering = qualified.Where(q => q.Code == format.Code && q.Id != world.OwnClubId).Select(q => q.Id)
                .Concat(previous.Where(p => p.Code == format.Code).Select(p => p.Id))
                .Concat(previous.Where(p => p.Code != format.Code).Select(p => p.Id))
                .Where(id => !editions.Any(e => e.Groups.Any(g => g.Contains(id))))
                .Distinct();
            var random = new Random(unchecked(world.Seed * 7919 + 9091 + i * 101 + world.SeasonNumber * 104729));
            editions.Add(TournamentEditions.Draw(world, format, random, now, start, day, seeded, entering));
        }
        world.ChampionsLeague = editions[0];
        world.InternationalEditions = editions.Skip(1).ToList();
    }
}
