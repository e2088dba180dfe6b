namespace LocalServer.World;

/// <summary>
/// Builds worlds from a seed: the same seed gives the same franchises, opponents, squads and fixtures.
/// Simple rules only; nothing here is balanced.
/// </summary>
public static class WorldGenerator
{
    public const int LeagueSize = 14;
    private const int SquadSize = 18;
    /// <summary>The cash a new club starts with; the tutorials' gifts are sized by it.</summary>
    public const long StartingCash = 500_000;
    private const long StartingCredits = 50;

    private static readonly (string Country, string[] Cities)[] Countries =
    [
        ("cn", ["Beijing", "Shanghai", "Guangzhou", "Shenzhen", "Chengdu", "Wuhan"]),
        ("en", ["London", "Manchester", "Liverpool", "Leeds", "Bristol"]),
        ("de", ["Berlin", "Hamburg", "Munich", "Cologne"]),
        ("es", ["Madrid", "Barcelona", "Seville", "Valencia"]),
        ("it", ["Milan", "Rome", "Turin", "Naples"]),
    ];

    private static readonly string[] Nicknames =
        ["Dragons", "Lions", "Rovers", "Wanderers", "Comets", "Falcons", "Tigers", "Mariners", "Phoenix", "Stars"];

    private static readonly string[] FirstNames =
        ["Wei", "Jun", "Hao", "Lei", "Tom", "Sam", "Leo", "Max", "Ivan", "Luca", "Marco", "Pablo", "Jonas", "Felix", "Ben", "Kai"];

    private static readonly string[] LastNames =
        ["Zhang", "Wang", "Liu", "Chen", "Smith", "Walker", "Brandt", "Keller", "Rossi", "Bianchi", "Garcia", "Lopez", "Moreno", "Hall", "Young", "Berg"];

    /// <summary>The names a new manager is offered, by country; any other country draws from the lists above.</summary>
    private static readonly Dictionary<string, (string[] First, string[] Last)> ManagerNames = new()
    {
        ["cn"] = (["Wei", "Jun", "Hao", "Lei", "Ming", "Tao", "Yang", "Bo"], ["Zhang", "Wang", "Liu", "Chen", "Li", "Zhao", "Huang", "Zhou"]),
        ["en"] = (["Tom", "Sam", "Harry", "Jack", "Oliver", "George"], ["Smith", "Walker", "Hall", "Young", "Taylor", "Wright"]),
        ["de"] = (["Jonas", "Felix", "Lukas", "Jan", "Tim", "Paul"], ["Brandt", "Keller", "Berg", "Fischer", "Weber", "Becker"]),
        ["es"] = (["Pablo", "Diego", "Javier", "Sergio", "Carlos"], ["Garcia", "Lopez", "Moreno", "Navarro", "Ruiz"]),
        ["it"] = (["Luca", "Marco", "Matteo", "Davide", "Paolo"], ["Rossi", "Bianchi", "Romano", "Ricci", "Greco"]),
    };

    private static readonly string[] Patterns =
        ["FPlayer_Color_PT00", "FPlayer_Color_PT01", "FPlayer_Color_PT02", "FPlayer_Color_PT03", "FPlayer_Color_PT05"];

    private static readonly string[] SquadPositions =
        ["GK", "DL", "DC", "DC", "DR", "ML", "MC", "MC", "MR", "FC", "FC", "GK", "DC", "DR", "MC", "OMC", "FC", "DL"];

    /// <summary>A new career without a club: the account and the club-choice lists.</summary>
    public static WorldState NewWorld(int seed, DateTimeOffset now)
    {
        var random = new Random(seed);
        var world = new WorldState { Seed = seed };
        world.User = NewUser(world, random, now);
        foreach (var (country, cities) in Countries)
        {
            world.CountrySort.Add(country);
            foreach (var city in cities)
                world.Franchises.Add(NewFranchise(world, random, country, city));
        }
        world.PopularFranchiseIds.AddRange(world.Franchises.Where((_, i) => i % 5 == 0).Select(f => f.Id));
        return world;
    }

    /// <summary>
    /// Ends the career: its account, club, league, squads and fixtures go and the channel account is free, so
    /// the next connect starts a new career. The franchises of the club choice stay.
    /// </summary>
    public static void DeleteCareer(WorldState world, DateTimeOffset now)
    {
        world.OwnerChannelId = null;
        world.OwnerChannelTokenSalt = null;
        world.OwnerChannelTokenHash = null;
        world.SessionHashes.Clear();
        LeaveClub(world);
        world.User = NewUser(world, new Random(unchecked(world.Seed * 31 + (int)world.NextId)), now);
    }

    /// <summary>
    /// The own club goes with its league, squads, fixtures, tournaments and history, so the next club starts
    /// afresh; the account, its balances, friends and messages stay.
    /// </summary>
    public static void LeaveClub(WorldState world)
    {
        world.OwnClubId = 0;
        world.Clubs = [];
        world.Players = [];
        world.TransferListings = null;
        world.League = null;
        world.OtherLeagues = [];
        world.Cup = null;
        world.ChampionsLeague = null;
        world.InternationalEditions = null;
        world.Fixtures = [];
        world.Ladder = null;
        world.Sales = [];
        world.WorldTour = null;
        world.CountryTour = null;
        world.TrainingCampsRun = [];
        world.AchievementClaims = [];
        world.Ledger = [];
        world.LedgerBookedDay = null;
        world.Sponsor = null;
        world.PastSeasons = null;
        world.Purchases = null;
    }

    /// <summary>
    /// Gives the career its club, a league of computer-run opponents, squads and a season of fixtures, the first
    /// round as if the first match ended now, game days of <paramref name="day"/> (a day when not given).
    /// </summary>
    public const int StartingFriends = 3;

    public static void CreateClub(WorldState world, ClubDesign design, DateTimeOffset now, TimeSpan? day = null)
    {
        var random = new Random(unchecked(world.Seed * 7919 + 17));
        var own = new ClubRecord
        {
            Id = world.AllocateId(),
            UserId = world.User.Id,
            Name = design.Name,
            NameMedium = design.NameMedium,
            NameShort = ShortName(design.NameMedium.Length > 0 ? design.NameMedium : design.Name),
            FranchiseId = design.FranchiseId,
            ManagerName = design.ManagerName,
            ManagerCountry = design.Country,
            Country = design.Country,
            City = design.City,
            Stadium = design.City + " Park",
            Fans = 1000,
            Cash = StartingCash,
            CreatedUnix = now.ToUnixTimeSeconds(),
            Kit = design.Kit,
            AwayKit = RandomKit(random),
            StadiumRecord = StadiumFacilities.NewStadium(),
        };
        own.KeeperKit = KeeperKit(own.Id);
        ClubStaff.StartNew(own);
        world.OwnClubId = own.Id;
        world.User.ManagerName = design.ManagerName;
        world.Clubs.Add(own);

        var league = new LeagueRecord { Id = world.AllocateId(), Name = "League 1", DaySeconds = (long)(day ?? SeasonCalendar.StandardDay).TotalSeconds };
        league.ClubIds.Add(own.Id);
        var home = FranchisesOf(world, own.Country);
        for (var i = 1; i < LeagueSize; i++)
        {
            var opponent = NewOpponent(world, random, now, home);
            world.Clubs.Add(opponent);
            league.ClubIds.Add(opponent.Id);
        }
        world.League = league;
        foreach (var club in world.Clubs.Where(c => league.ClubIds.Contains(c.Id)))
            AddSquad(world, random, club.Id, club.Country);
        // Before the careers are drawn, so the cup's clubs are among the clubs a player's past seasons name.
        NationalCup.Create(world, now, now + SeasonCalendar.FirstRoundAfterFirstMatch, TimeSpan.FromSeconds(league.DaySeconds));
        ChampionsLeague.Create(world, now, now + SeasonCalendar.FirstRoundAfterFirstMatch, TimeSpan.FromSeconds(league.DaySeconds));
        InternationalEditions.Create(world, now, now + SeasonCalendar.FirstRoundAfterFirstMatch, TimeSpan.FromSeconds(league.DaySeconds));
        LineupDefaults.Prepare(world);
        // The market is listed last, so the squads' and fixtures' ids stay as they were before it.
        world.TransferListings = [];
        SquadRecords.Prepare(world);
        ScheduleSeason(world, league);
        FirstMatchOpponent.Choose(world);
        SeasonCalendar.Schedule(world, now + SeasonCalendar.FirstRoundAfterFirstMatch, TimeSpan.FromSeconds(league.DaySeconds));
        NationalCup.FillNextRounds(world);
        TournamentEditions.ScheduleGroups(world);
        TransferMarket.Fill(world, now.ToUnixTimeSeconds());
        OtherManagers.Prepare(world);
        // A new career starts with a few friends, so the friends center has someone in it.
        world.User.FriendUserIds.AddRange(world.OtherManagers.Take(StartingFriends).Select(m => m.UserId).Where(id => !world.User.FriendUserIds.Contains(id)));
        LeaguePurchases.Prepare(world);
    }

    /// <summary>A club name for a city, for a manager who gave none: the same world and city give the same name.</summary>
    public static string ClubNameFor(WorldState world, string city) =>
        $"{city} {Nicknames[new Random(unchecked(world.Seed * 31 + city.Length)).Next(Nicknames.Length)]}";

    /// <summary>The countries a designed club may come from, in the order the club creation offers them.</summary>
    public static IReadOnlyList<string> CountryCodes => [.. Countries.Select(c => c.Country)];

    /// <summary>A name of a city of <paramref name="country"/> and a nickname, with that city; none for a country not offered.</summary>
    public static (string ClubName, string City)? RandomClubName(string country, Random random)
    {
        var cities = Countries.FirstOrDefault(c => c.Country == country).Cities;
        if (cities is null) return null;
        var city = cities[random.Next(cities.Length)];
        return ($"{city} {Nicknames[random.Next(Nicknames.Length)]}", city);
    }

    /// <summary>A made-up full name of a manager from <paramref name="country"/>, a two-letter code.</summary>
    public static string RandomManagerName(string country, Random random)
    {
        var (first, last) = ManagerNames.GetValueOrDefault(country.ToLowerInvariant(), (FirstNames, LastNames));
        return $"{first[random.Next(first.Length)]} {last[random.Next(last.Length)]}";
    }

    /// <summary>A new career's manager has no name yet: the first club's page asks for one.</summary>
    private static UserRecord NewUser(WorldState world, Random random, DateTimeOffset now)
    {
        // The draw that once numbered the manager stays, so a seed keeps the franchises it always made.
        random.Next(1000, 10000);
        return new UserRecord
        {
            Id = world.AllocateId(),
            ManagerName = "",
            Credits = StartingCredits,
            CreatedUnix = now.ToUnixTimeSeconds(),
        };
    }

    private static FranchiseRecord NewFranchise(WorldState world, Random random, string country, string city)
    {
        var nickname = Nicknames[random.Next(Nicknames.Length)];
        var kit = RandomKit(random);
        return new FranchiseRecord
        {
            Id = world.AllocateId(),
            Name = $"{city} {nickname}",
            NameMedium = city,
            NameShort = ShortName(city),
            Nickname = nickname,
            Country = country,
            City = city,
            League = country.ToUpperInvariant() + " Premier",
            Reputation = random.Next(40, 100),
            Kit = kit,
        };
    }

    /// <summary>The franchises of a country, whose cities its league's clubs come from; every franchise for a country without one.</summary>
    internal static IReadOnlyList<FranchiseRecord> FranchisesOf(WorldState world, string country) =>
        world.Franchises.Where(f => f.Country == country).ToList() is { Count: > 0 } home ? home : world.Franchises;

    /// <summary>A computer-run club of a franchise's city, with that city's country and flag.</summary>
    /// <param name="franchises">The franchises whose cities it may come from; every franchise when not given.</param>
    internal static ClubRecord NewOpponent(WorldState world, Random random, DateTimeOffset now, IReadOnlyList<FranchiseRecord>? franchises = null)
    {
        franchises ??= world.Franchises;
        var franchise = franchises[random.Next(franchises.Count)];
        var country = franchise.Country;
        var name = $"{franchise.City} {Nicknames[random.Next(Nicknames.Length)]} {random.Next(2, 99)}";
        var club = new ClubRecord
        {
            Id = world.AllocateId(),
            Name = name,
            NameMedium = name,
            NameShort = ShortName(name),
            FranchiseId = franchise.Id,
            ManagerName = $"{FirstNames[random.Next(FirstNames.Length)]} {LastNames[random.Next(LastNames.Length)]}",
            ManagerCountry = country,
            Country = country,
            City = franchise.City,
            Stadium = franchise.City + " Ground",
            Fans = random.Next(500, 5000),
            Cash = StartingCash,
            CreatedUnix = now.ToUnixTimeSeconds(),
            Kit = RandomKit(random),
            AwayKit = RandomKit(random),
        };
        club.KeeperKit = KeeperKit(club.Id);
        club.UserId = ComputerManagers.UserIdOf(club.Id);
        return club;
    }

    /// <summary>Drawn from the club's id, so the world's other draws stay as they were.</summary>
    private static KitRecord KeeperKit(long clubId)
    {
        var kit = RandomKit(new Random(unchecked((int)clubId * 31 + 7)));
        kit.Keeper = true;
        return kit;
    }

    internal static void AddSquad(WorldState world, Random random, long clubId, string country)
    {
        for (var i = 0; i < SquadSize; i++)
        {
            var skills = new int[PlayerRecord.SkillCount];
            for (var s = 0; s < skills.Length; s++) skills[s] = random.Next(20, 70);
            world.Players.Add(new PlayerRecord
            {
                Id = world.AllocateId(),
                ClubId = clubId,
                FirstName = FirstNames[random.Next(FirstNames.Length)],
                LastName = LastNames[random.Next(LastNames.Length)],
                Country = country,
                Age = random.Next(17, 35),
                Position = SquadPositions[i],
                ShirtNumber = i + 1,
                Skills = skills,
                Wage = random.Next(100, 1000),
                Rarity = random.Next(0, 3),
            });
        }
    }

    /// <summary>
    /// A round robin played twice: each matchday holds a round and, a game day later, its return leg with the
    /// venues swapped, both under the matchday's number; <see cref="SeasonCalendar"/> sets the kick-offs.
    /// </summary>
    internal static List<FixtureRecord> ScheduleSeason(WorldState world, LeagueRecord league)
    {
        var scheduled = new List<FixtureRecord>();
        var clubs = league.ClubIds.ToList();
        var rounds = clubs.Count - 1;
        for (var round = 0; round < rounds; round++)
        {
            var pairs = new List<(long Home, long Away)>();
            for (var pair = 0; pair < clubs.Count / 2; pair++)
            {
                var home = clubs[pair];
                var away = clubs[clubs.Count - 1 - pair];
                // Alternate the first pair's venue so the kept club is not always at home.
                if (pair == 0 && round % 2 == 1) (home, away) = (away, home);
                pairs.Add((home, away));
            }
            foreach (var returnLeg in new[] { false, true })
                foreach (var ((home, away), pair) in pairs.Select((p, i) => (p, i)))
                    scheduled.Add(new FixtureRecord
                    {
                        Id = world.AllocateId(),
                        MatchId = world.AllocateId(),
                        Seed = WorldStreams.Seed(world.Seed, $"league match {league.LeagueType}{league.Division}.{league.Group}", round, pair, returnLeg ? 1 : 0),
                        Round = round + 1,
                        HomeClubId = returnLeg ? away : home,
                        AwayClubId = returnLeg ? home : away,
                        ReturnLeg = returnLeg,
                    });
            // Circle method: keep the first club, rotate the others.
            var last = clubs[^1];
            clubs.RemoveAt(clubs.Count - 1);
            clubs.Insert(1, last);
        }
        world.Fixtures.AddRange(scheduled);
        return scheduled;
    }

    internal static KitRecord RandomKit(Random random)
    {
        var main = RandomColour(random);
        var second = RandomColour(random);
        return new KitRecord
        {
            ShirtColor1 = "#" + main,
            ShirtColor2 = "#" + second,
            ShirtColor3 = "#" + main,
            ShirtPattern = Patterns[random.Next(Patterns.Length)],
            ShortsColor1 = "#" + second,
            ShortsColor2 = "#" + main,
            ShortsColor3 = "#" + second,
            SocksColor1 = "#" + main,
            SocksColor2 = "#" + second,
            SocksColor3 = "#" + main,
            SingleColor = main,
            TwoColors1 = main,
            TwoColors2 = second,
        };
    }

    private static string RandomColour(Random random) => random.Next(0x1000000).ToString("X6");

    private static string ShortName(string name)
    {
        var letters = new string(name.Where(char.IsLetter).Take(3).ToArray()).ToUpperInvariant();
        return letters.Length > 0 ? letters : "CLB";
    }
}
