/*
 * Builds the career's starting inbox once and turns kept messages into the JSON the client reads.
 * Prepare runs through the message indexes with one seeded random source and gives each record its
 * time, read flag and a body from either Operator or Fill. Fill chooses the kind by index and uses
 * FromManager for managers' letters. Player and club buttons are kept as bare ids, which Json
 * looks up in the world at each reading. The squad and the other managers should exist before
 * Prepare runs, since kinds that need them otherwise fall to Fill's default.
 */
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The career's inbox, drawn from the world's seed: twelve messages at the club's creation, then two a day for 14
/// days, each shown once its time has come. Staff messages carry every kind of button (a squad player, another
/// manager's club, a gift of credits or cash, the shop, the cash injection, pages), two come from the game's
/// operator and the rest from the other careers' managers, some with their shirt. The first few are read.
/// </summary>
public static class InboxMessages
{
    /// <summary>
    /// Also goes into Prepare's random seed, so a change redraws a new career's messages as well as
    /// altering their number.
    /// </summary>
    public const int AtCreation = 12;
    public const int Days = 14;
    public const int PerDay = 2;
    public const int ReadAtStart = 3;
    public const long CreditsGift = 10;
    public const long CashGift = 25_000;

    /// <summary>
    /// The made messages take ids 1 to 40; GuideMessages goes on from the highest id present, so
    /// its next would be 41.
    /// </summary>
    private const long FirstId = 1;
    private static readonly int[] OperatorAt = [5, 20];

    /// <summary>Makes them once the career has its club; kept in the world file from then on.</summary>
    public static void Prepare(WorldState world)
    {
        // An inbox that already holds a message counts as made, so nothing may be added before
        // this runs for a new career, or the starting messages are skipped for good.
        if (world.InboxMessages.Count > 0) world.InboxMade = true;
        if (world.InboxMade || world.OwnClub is not { } own) return;
        world.InboxMade = true;
        // Times, managers and players all come from this one sequence, so adding, removing or
        // moving a draw changes the messages after it for the same seed.
        var random = new Random(unchecked(world.Seed * 7331 + AtCreation));
        var total = AtCreation + Days * PerDay;
        // Index 0 is timed 660 seconds before the creation and index 11 exactly at it. Index 12
        // gives 1 + 0 / 2 = day 1 and index 39 gives 1 + 27 / 2 = day 14; each falls in the last
        // twelve hours of its day, so days do not overlap, but the two messages of one day may
        // come in either order.
        for (var i = 0; i < total; i++)
        {
            // Those at the creation go a minute apart, so they keep an order; later ones at a time of their day.
            var time = i < AtCreation
                ? own.CreatedUnix - (AtCreation - 1 - i) * 60
                : own.CreatedUnix + (1 + (i - AtCreation) / PerDay) * 86_400L - random.Next(1, 43_200);
            // Index 2 is a credits gift that starts as read; its claim stays open because Claimed
            // is a separate flag.
            var message = new InboxMessageRecord { Id = FirstId + i, TimeUnix = time, IsRead = i < ReadAtStart };
            // Indexes 5 and 20 bypass Fill, so they use no draw for a manager and the kinds that 5
            // % 10 and 20 % 10 would give are left out there.
            if (OperatorAt.Contains(i)) Operator(message, i == OperatorAt[0]);
            else Fill(world, own, message, i, random);
            world.InboxMessages.Add(message);
        }
    }

    private static void Operator(InboxMessageRecord message, bool first) => message.Body = new JObject
    {
        ["from"] = 0,
        ["from_name"] = "Kelvo",
        ["from_club_name"] = "",
        ["subject"] = first ? "Welcome to Kelvo" : "Server news",
        ["content"] = first
            ? "Thank you for playing! Build your squad, set your tactics and take your club to the top."
            : "The league's next season starts soon. Good luck with your last matches!",
    };

    private static void Fill(WorldState world, ClubRecord own, InboxMessageRecord message, int index, Random random)
    {
        var squad = world.Players.Where(p => p.ClubId == own.Id).ToList();
        // Drawn on each call, even for kinds that name no manager; drawing it only where used
        // would shift the later random values.
        var manager = world.OtherManagers.Count > 0 ? world.OtherManagers[random.Next(world.OtherManagers.Count)] : null;
        JObject Page(string page, string slide = "") => new() { ["type"] = "page", ["page"] = page, ["slide"] = slide, ["label"] = "", ["params"] = new JObject() };
        JObject Staff(int personnel, int type, JObject replace, params JObject[] buttons) =>
            new() { ["personnel_type"] = personnel, ["message_type"] = type, ["replace"] = replace, ["buttons"] = new JArray(buttons) };
        // The kinds repeat every ten messages: index 23 gives 3, a cash gift. A case whose
        // condition fails, such as a player message with an empty squad, goes to the default.
        switch (index % 10)
        {
            case 0:
                message.Body = Staff(1, 1, new JObject { ["[club]"] = own.Name }, Page("Page_Squad"));
                break;
            case 1 when squad.Count > 0:
                var player = squad[random.Next(squad.Count)];
                message.Body = Staff(4, 2, new JObject { ["[player]"] = player.FirstName + " " + player.LastName },
                    new JObject { ["type"] = "player", ["player_id"] = player.Id });
                break;
            case 2:
                // Kind and amount stay on the record, not in the body; the button carries only the
                // offer's type.
                message.GiftType = "pro";
                message.GiftAmount = CreditsGift;
                message.Body = Staff(1, 3, new JObject(), new JObject { ["type"] = "claim_offer", ["offer_type"] = "credits" });
                break;
            case 3:
                message.GiftType = "cash";
                message.GiftAmount = CashGift;
                message.Body = Staff(3, 4, new JObject(), new JObject { ["type"] = "claim_offer", ["offer_type"] = "cash" });
                break;
            case 4:
                message.Body = Staff(3, 5, new JObject(), new JObject { ["type"] = "pop_shop", ["label"] = "" }, new JObject { ["type"] = "pop_cash_injection" });
                break;
            case 5:
                message.Body = Staff(4, 6, new JObject(), Page("Page_Home"), Page("Page_Club", "Staff"));
                break;
            case 6 when manager is not null:
                message.Body = Staff(2, 7, new JObject { ["[manager]"] = manager.ManagerName },
                    new JObject { ["type"] = "club", ["club_id"] = manager.Id });
                break;
            case 7:
                message.Body = Staff(8, 8, new JObject(), Page("Page_Offers"), Page("Page_Cross_Promo"));
                break;
            // Only index 9 meets this; 19, 29 and 39 take the default.
            case 9 when index < AtCreation:
                message.Body = Staff(8, 9, new JObject(), Page("Page_Fan_Community"), Page("Page_FanSection"));
                break;
            case 8 when manager is not null:
                message.Body = FromManager(manager, "Good luck this season! Maybe we meet in a friendly soon.", withShirt: true);
                break;
            default:
                message.Body = manager is null
                    ? Staff(1, 1, new JObject { ["[club]"] = own.Name })
                    : FromManager(manager, "Hello from " + manager.City + "! How is your squad doing?", withShirt: false);
                break;
        }
    }

    private static JObject FromManager(ClubRecord manager, string content, bool withShirt)
    {
        var body = new JObject
        {
            ["from"] = manager.UserId,
            ["from_name"] = manager.ManagerName,
            ["from_club_name"] = manager.NameMedium,
            ["from_club_id"] = manager.Id,
            ["content"] = content,
        };
        if (withShirt)
        {
            body["subject"] = manager.ManagerName;
            body["shirt"] = WorldJson.Kit(manager.Kit);
        }
        return body;
    }

    /// <summary>The message as the inbox reads it; a button whose player or club has gone is left out.</summary>
    public static JObject Json(WorldState world, InboxMessageRecord message, long nowUnix)
    {
        // Works on a copy, as the id, time and resolved buttons set below would otherwise be
        // written into the kept body.
        var json = (JObject)message.Body.DeepClone();
        json["id"] = message.Id;
        json["time"] = message.TimeUnix;
        json["is_read"] = message.IsRead;
        // Operator and manager messages have no buttons and are complete here.
        if (json["buttons"] is not JArray buttons) return json;
        var shown = new JArray();
        foreach (var button in buttons.OfType<JObject>())
        {
            var type = (string?)button["type"];
            if (type == "claim_offer" && message.Claimed) continue;
            if (type == "player")
            {
                // The player must still be in the own club, so a sale removes the button while the
                // message itself stays.
                var player = world.Players.FirstOrDefault(p => p.Id == (long?)button["player_id"] && p.ClubId == world.OwnClubId);
                if (player is null || world.OwnClub is not { } own) continue;
                shown.Add(new JObject { ["type"] = "player", ["player"] = WorldJson.Player(player, own, nowUnix) });
                continue;
            }
            if (type == "club")
            {
                // Searches the other managers too, because Fill takes its club from that list, not
                // from the world's Clubs.
                var club = world.Clubs.Concat(world.OtherManagers).FirstOrDefault(c => c.Id == (long?)button["club_id"]);
                if (club is null) continue;
                shown.Add(new JObject
                {
                    ["type"] = "club",
                    ["club"] = new JObject
                    {
                        ["name"] = club.NameMedium, ["country"] = club.Country, ["id"] = club.Id, ["franchise_id"] = club.FranchiseId,
                        ["manager_name"] = club.ManagerName, ["user_id"] = club.UserId,
                    },
                });
                continue;
            }
            shown.Add(button);
        }
        json["buttons"] = shown;
        return json;
    }
}
