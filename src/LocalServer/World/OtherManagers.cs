namespace LocalServer.World;

/// <summary>
/// Managers of other careers, who never act: each with a user id, a name, a country and a club outside the
/// league, supporting a franchise, 60 the career's (or, before it has one, its country's first) and 90 spread over all others but two. Drawn from the
/// world's seed with ids outside the allocated range, so making them, for a new or an older world, moves
/// nothing else.
/// </summary>
public static class OtherManagers
{
    public const int Count = 150;
    public const int OwnFranchiseSupporters = 60;
    public const int FranchisesWithoutSupporters = 2;

    private const long ClubIdBase = 900_000_000_000;
    private static readonly string[] LeagueTypes = ["ll", "ll", "sl", "pd"];

    public static long UserIdOf(long clubId) => ComputerManagers.UserIdOf(clubId);

    /// <summary>Makes them once the career has its club; kept in the world file from then on.</summary>
    public static void Prepare(WorldState world)
    {
        if (world.OtherManagers.Count > 0 || world.OwnClub is not { } own) return;
        // A designed club supports none yet; the 60 then follow the first franchise of its country.
        var ownFranchise = world.Franchises.FirstOrDefault(f => f.Id == own.FranchiseId)
                           ?? world.Franchises.FirstOrDefault(f => f.Country == own.Country) ?? world.Franchises.FirstOrDefault();
        if (ownFranchise is null) return;
        var others = world.Franchises.Where(f => f.Id != ownFranchise.Id).SkipLast(FranchisesWithoutSupporters).ToList();
        if (others.Count == 0) return;
        var random = new Random(unchecked(world.Seed * 7919 + Count));
        for (var i = 0; i < Count; i++)
        {
            var franchise = i < OwnFranchiseSupporters ? ownFranchise : others[(i - OwnFranchiseSupporters) % others.Count];
            var country = franchise.Country;
            var name = $"{franchise.City} {(i < OwnFranchiseSupporters ? "Fans" : "Supporters")} {random.Next(2, 999)}";
            var id = ClubIdBase + i;
            var division = random.Next(1, 6);
            world.OtherManagers.Add(new ClubRecord
            {
                Id = id,
                UserId = UserIdOf(id),
                Name = name,
                NameMedium = name,
                NameShort = name[..Math.Min(3, name.Length)].ToUpperInvariant(),
                FranchiseId = franchise.Id,
                ManagerName = WorldGenerator.RandomManagerName(country, random),
                ManagerCountry = country,
                Country = country,
                City = franchise.City,
                Stadium = franchise.City + " Arena",
                Fans = random.Next(300, 20_000),
                Division = division,
                LeagueType = LeagueTypes[random.Next(LeagueTypes.Length)],
                CreatedUnix = own.CreatedUnix - random.Next(3600, 90 * 86_400),
                Kit = WorldGenerator.RandomKit(random),
                AwayKit = WorldGenerator.RandomKit(random),
            });
        }
    }
}
