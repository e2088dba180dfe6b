namespace LocalServer.World;

/// <summary>
/// The transfer list: players of the computer clubs offered for a price that falls to a floor over the
/// listing's time. A listing that ran out is put up again when it is next read. Drawn from the world's seed.
/// </summary>
public static class TransferMarket
{
    public const int Listings = 60;

    public static readonly long ListingSeconds = (long)TimeSpan.FromDays(2).TotalSeconds;

    private static readonly string[] Positions = ["GK", "DC", "DL", "DR", "MC", "ML", "MR", "OMC", "FC", "FC"];
    private static readonly string[] FirstNames = ["Ali", "Bo", "Chen", "Dario", "Emil", "Fei", "Gus", "Hugo", "Igor", "Jia", "Kofi", "Lars"];
    private static readonly string[] LastNames = ["Ahn", "Bauer", "Cruz", "Dahl", "Esposito", "Fang", "Gomez", "Hu", "Ito", "Jensen", "Klein", "Luo"];

    /// <summary>Lists <see cref="Listings"/> players of the computer clubs, put up over the listing time before the given moment.</summary>
    public static void Fill(WorldState world, long atUnix)
    {
        world.TransferListings = [];
        var random = new Random(unchecked(world.Seed * 131 + 7));
        for (var i = 0; i < Listings; i++)
        {
            if (NewListing(world, random, Positions[i % Positions.Length], MinLevel, atUnix, r => atUnix - r.Next(0, (int)(ListingSeconds / 2)))
                is not { } listing) return;
            world.TransferListings.Add(listing);
        }
    }

    /// <summary>The list keeps at least this many midfielders whose midfield sum reaches <see cref="MidfieldSum"/>.</summary>
    public const int KeptMidfielders = 3;

    public const int MidfieldSum = 70;

    private const int MinLevel = 25;

    // Skills start at most 12 under the level, so four of them reach the midfield sum from here.
    private const int MidfielderMinLevel = MidfieldSum / 4 + 13;

    private static readonly string[] MidfieldPositions = ["MC", "ML", "MR"];

    /// <summary>Whether fewer than <see cref="KeptMidfielders"/> such midfielders are listed.</summary>
    public static bool LacksMidfielders(WorldState world) =>
        (world.TransferListings ?? []).Count(l => MidfieldPositions.Contains(l.Player.Position) && SkillAreas.Of(l.Player).Midfield >= MidfieldSum)
        < KeptMidfielders;

    /// <summary>Lists new midfielders until <see cref="KeptMidfielders"/> of them reach the midfield sum (none without computer clubs).</summary>
    public static void ListMidfielders(WorldState world, long atUnix)
    {
        world.TransferListings ??= [];
        var random = new Random(unchecked(world.Seed * 131 + world.TransferListings.Count * 17 + (int)(atUnix % 100_003)));
        while (LacksMidfielders(world))
        {
            var position = MidfieldPositions[random.Next(MidfieldPositions.Length)];
            if (NewListing(world, random, position, MidfielderMinLevel, atUnix, _ => atUnix) is not { } listing) return;
            world.TransferListings.Add(listing);
        }
    }

    /// <summary>A player of a computer club at the given position, listed at the given moment; none without computer clubs.</summary>
    private static TransferListing? NewListing(WorldState world, Random random, string position, int minLevel, long atUnix, Func<Random, long> listedAt)
    {
        var sellers = world.Clubs.Where(c => c.Id != world.OwnClubId).ToList();
        if (sellers.Count == 0) return null;
        var seller = sellers[random.Next(sellers.Count)];
        var skills = new int[PlayerRecord.SkillCount];
        var level = random.Next(minLevel, 85);
        for (var s = 0; s < skills.Length; s++) skills[s] = Math.Clamp(level + random.Next(-12, 13), 1, 99);
        var player = new PlayerRecord
        {
            Id = world.AllocateId(),
            ClubId = seller.Id,
            FirstName = FirstNames[random.Next(FirstNames.Length)],
            LastName = LastNames[random.Next(LastNames.Length)],
            Country = seller.Country,
            Age = random.Next(17, 34),
            Position = position,
            ShirtNumber = 30 + (world.TransferListings?.Count ?? 0),
            Skills = skills,
            Wage = 100 + level * random.Next(8, 15),
            Rarity = random.Next(0, 7),
            Type = position == "GK" ? random.Next(3) : 3 + random.Next(15),
        };
        SquadRecords.FillRecord(player, atUnix);
        CareerRecords.Fill(world, player);
        var price = SquadRecords.SellPrice(player) * random.Next(11, 16) / 10 / 500 * 500;
        return Listing(player, Math.Max(price, 1000), listedAt(random));
    }

    /// <summary>The listing of the player, or none when he is not listed.</summary>
    public static TransferListing? Find(WorldState world, long playerId) =>
        world.TransferListings?.FirstOrDefault(l => l.Player.Id == playerId);

    public static bool HasExpired(TransferListing listing, long atUnix) => atUnix >= listing.ExpiryUnix;

    /// <summary>Puts the player up again at his first asking price for a new listing time.</summary>
    public static void Renew(TransferListing listing, long atUnix)
    {
        listing.ListedUnix = atUnix;
        listing.ExpiryUnix = atUnix + ListingSeconds;
    }

    private static TransferListing Listing(PlayerRecord player, long price, long listedUnix)
    {
        // One price rule for buying and selling: the asking price falls to what a sale of him brings, never below,
        // so a player bought and sold on one day is a loss.
        var floor = Math.Min(price, SquadRecords.SellPrice(player));
        return new TransferListing
        {
            Player = player,
            Price = price,
            MinPrice = floor,
            DropPerSecond = Math.Max(1, (price - floor) / ListingSeconds),
            ListedUnix = listedUnix,
            ExpiryUnix = listedUnix + ListingSeconds,
        };
    }
}
