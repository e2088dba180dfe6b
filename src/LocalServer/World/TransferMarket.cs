namespace LocalServer.World;

/// <summary>
/// The transfer list: players of the computer clubs offered for a price that falls to a floor over the
/// listing's time. A listing that ran out is put up again when it is next read. Drawn from the world's seed.
/// </summary>
public static class TransferMarket
{
    public const int Listings = 60;

    public static readonly long ListingSeconds = (long)TimeSpan.FromDays(2).TotalSeconds;

    /// <summary>The floor is this share of the asking price, in percent.</summary>
    public const int FloorPercent = 60;

    private static readonly string[] Positions = ["GK", "DC", "DL", "DR", "MC", "ML", "MR", "OMC", "FC", "FC"];
    private static readonly string[] FirstNames = ["Ali", "Bo", "Chen", "Dario", "Emil", "Fei", "Gus", "Hugo", "Igor", "Jia", "Kofi", "Lars"];
    private static readonly string[] LastNames = ["Ahn", "Bauer", "Cruz", "Dahl", "Esposito", "Fang", "Gomez", "Hu", "Ito", "Jensen", "Klein", "Luo"];

    /// <summary>Lists <see cref="Listings"/> players of the computer clubs, put up over the listing time before the given moment.</summary>
    public static void Fill(WorldState world, long atUnix)
    {
        world.TransferListings = [];
        var sellers = world.Clubs.Where(c => c.Id != world.OwnClubId).ToList();
        if (sellers.Count == 0) return;
        var random = new Random(unchecked(world.Seed * 131 + 7));
        for (var i = 0; i < Listings; i++)
        {
            var seller = sellers[random.Next(sellers.Count)];
            var skills = new int[PlayerRecord.SkillCount];
            var level = random.Next(25, 85);
            for (var s = 0; s < skills.Length; s++) skills[s] = Math.Clamp(level + random.Next(-12, 13), 1, 99);
            var position = Positions[i % Positions.Length];
            var player = new PlayerRecord
            {
                Id = world.AllocateId(),
                ClubId = seller.Id,
                FirstName = FirstNames[random.Next(FirstNames.Length)],
                LastName = LastNames[random.Next(LastNames.Length)],
                Country = seller.Country,
                Age = random.Next(17, 34),
                Position = position,
                ShirtNumber = 30 + i,
                Skills = skills,
                Wage = 100 + level * random.Next(8, 15),
                Rarity = random.Next(0, 7),
                Type = position == "GK" ? random.Next(3) : 3 + random.Next(15),
            };
            SquadRecords.FillRecord(player, atUnix);
            CareerRecords.Fill(world, player);
            var price = SquadRecords.SellPrice(player) * random.Next(11, 16) / 10 / 500 * 500;
            var listed = atUnix - random.Next(0, (int)(ListingSeconds / 2));
            world.TransferListings.Add(Listing(player, Math.Max(price, 1000), listed));
        }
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
        var floor = price * FloorPercent / 100;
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
