namespace LocalServer.World;

/// <summary>
/// A player's development speed and his finished seasons: how many follows his age, the clubs are the world's
/// other clubs in varied leagues. Drawn from the player's id, so the world's other draws stay as they were; a
/// world written before players kept these gets them when it is loaded.
/// </summary>
public static class CareerRecords
{
    public const int MaxPastSeasons = 12;

    /// <summary>Players start their careers at this age.</summary>
    private const int FirstSeasonAge = 17;

    private static readonly (string Type, int Division)[] Leagues = [("ll", 1), ("ll", 2), ("ll", 3), ("sl", 2), ("sl", 5), ("pd", 1)];

    /// <summary>Fills the career of every player, sold or listed player who has none.</summary>
    public static void Prepare(WorldState world)
    {
        var everyone = world.Players.Concat(world.Sales.Select(s => s.Player))
            .Concat(world.TransferListings?.Select(l => l.Player) ?? []);
        foreach (var player in everyone.Where(p => p.Development == 0).ToList()) Fill(world, player);
    }

    public static void Fill(WorldState world, PlayerRecord player)
    {
        var random = new Random(unchecked((int)player.Id * 29 + 3));
        player.Development = random.Next(1, 4);
        var names = world.Clubs.Where(c => c.Id != world.OwnClubId).Select(c => (c.Name, c.Country))
            .Concat(world.Franchises.Select(f => (f.Name, f.Country))).ToList();
        player.PastSeasons = [];
        if (names.Count == 0) return;
        var count = random.Next(0, Math.Clamp(player.Age - FirstSeasonAge, 0, MaxPastSeasons) + 1);
        var (clubName, country) = names[random.Next(names.Count)];
        var (type, division) = Leagues[random.Next(Leagues.Length)];
        for (var season = 1; season <= count; season++)
        {
            // Most seasons stay at the club of the season before.
            if (random.Next(3) == 0)
            {
                (clubName, country) = names[random.Next(names.Count)];
                (type, division) = Leagues[random.Next(Leagues.Length)];
            }
            var matches = random.Next(0, 35);
            var scores = player.Position.StartsWith('F') || player.Position == "OMC";
            player.PastSeasons.Add(new PastSeasonRecord
            {
                Season = season,
                ClubName = clubName,
                Country = country,
                LeagueType = type,
                LeagueDivision = division,
                Matches = matches,
                Goals = matches == 0 ? 0 : scores ? random.Next(0, matches / 2 + 1) : random.Next(0, 3),
                Assists = matches == 0 ? 0 : random.Next(0, matches / 4 + 1),
                Cards = matches == 0 ? 0 : random.Next(0, 6),
                AverageRating = matches == 0 ? 0 : Math.Round(5.5 + random.NextDouble() * 3, 1),
            });
        }
    }
}
