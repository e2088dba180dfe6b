using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The login gifts of a career: "DAY_1" two game hours after the club was created, then "DAY_2" to "DAY_4" and
/// "DAY_11" for days 1 to 7, each a game day after the last claim. Each gift pays one kind: cash, credits, a
/// level-1 training camp or a player who joins the squad.
/// </summary>
public static class LoginGifts
{
    public const int GiftCount = 11;
    public static readonly TimeSpan FirstAfter = TimeSpan.FromHours(2);
    public static readonly TimeSpan Between = TimeSpan.FromDays(1);
    public const long CashPerGift = 50_000;
    public const long CreditsPerGift = 50;
    public const int CampLevel = 1;
    public const int CampaignDays = 7;

    private static readonly string[] FirstNames = ["Leo", "Hao", "Emil", "Sami", "Rafa", "Wei"];
    private static readonly string[] LastNames = ["Berg", "Zhou", "Silva", "Moreau", "Haas", "Lin"];
    private static readonly string[] Positions = ["MC", "FC", "DC", "AMR"];

    public enum Kind { Cash, Credits, TrainingCamp, Player }

    /// <summary>The gift to claim next, or null once all are claimed or before the club exists.</summary>
    public static (string Type, int Day, DateTimeOffset ReadyAt)? Next(WorldState world)
    {
        if (world.OwnClub is not { } club || world.User.LoginGiftsClaimed >= GiftCount) return null;
        var claimed = world.User.LoginGiftsClaimed;
        var readyAt = claimed == 0
            ? DateTimeOffset.FromUnixTimeSeconds(club.CreatedUnix) + GameDay.Scaled(world, FirstAfter)
            : DateTimeOffset.FromUnixTimeSeconds(world.User.LastLoginGiftUnix) + GameDay.Scaled(world, Between);
        return claimed < 4 ? ($"DAY_{claimed + 1}", claimed + 1, readyAt) : ("DAY_11", claimed - 3, readyAt);
    }

    public static bool IsLoginGift(string giftType) => giftType.StartsWith("DAY_", StringComparison.Ordinal);

    /// <summary>What the gift of the given number (0 for "DAY_1") pays: days 1-4 one kind each, the campaign cash and credits by turns and a player on its last day.</summary>
    public static Kind KindOf(int giftIndex) => giftIndex switch
    {
        0 => Kind.Cash,
        1 => Kind.Credits,
        2 => Kind.TrainingCamp,
        3 => Kind.Player,
        _ when giftIndex - 3 == CampaignDays => Kind.Player,
        _ => (giftIndex - 3) % 2 == 1 ? Kind.Cash : Kind.Credits,
    };

    /// <summary>Pays the gift of the given number into the world and answers with the claimed packs as the client reads them.</summary>
    public static JArray Pay(WorldState world, ClubRecord club, int giftIndex, long atUnix)
    {
        switch (KindOf(giftIndex))
        {
            case Kind.Cash:
                Ledger.Book(world, club, LedgerLine.Gifts, CashPerGift);
                return [new JObject { ["type"] = "cash", ["amount"] = CashPerGift }];
            case Kind.Credits:
                world.User.Credits += CreditsPerGift;
                return [new JObject { ["type"] = "credits", ["amount"] = CreditsPerGift }];
            case Kind.TrainingCamp:
                world.User.GiftedTrainingCamps++;
                return [new JObject { ["type"] = "training", ["training"] = CampLevel }];
            default:
                var player = NewPlayer(world, club, giftIndex, atUnix);
                world.Players.Add(player);
                return [new JObject { ["type"] = "player", ["player"] = WorldJson.Player(player, club, atUnix) }];
        }
    }

    /// <summary>A young player of the club, the same for the same world and gift.</summary>
    internal static PlayerRecord NewPlayer(WorldState world, ClubRecord club, int giftIndex, long atUnix)
    {
        var random = new Random(unchecked(world.Seed * 97 + giftIndex * 7919));
        var level = random.Next(45, 70);
        var skills = new int[PlayerRecord.SkillCount];
        for (var s = 0; s < skills.Length; s++) skills[s] = Math.Clamp(level + random.Next(-10, 11), 1, 99);
        var position = Positions[random.Next(Positions.Length)];
        var player = new PlayerRecord
        {
            Id = world.AllocateId(),
            ClubId = club.Id,
            FirstName = FirstNames[random.Next(FirstNames.Length)],
            LastName = LastNames[random.Next(LastNames.Length)],
            Country = club.Country,
            Age = random.Next(18, 23),
            Position = position,
            ShirtNumber = 40 + giftIndex,
            Skills = skills,
            Wage = 100 + level * 10,
            Rarity = random.Next(2, 6),
            Type = 3 + random.Next(15),
            IsNew = true,
        };
        SquadRecords.FillRecord(player, atUnix);
        CareerRecords.Fill(world, player);
        return player;
    }
}
