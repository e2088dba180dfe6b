/*
 * Serves the player's inbox from the world state, with each handler doing its lookup and edit
 * inside a single World.Change. Reading, claiming and deleting go through WithMessage, which finds
 * the message among those whose time has come and hands it to a short callback. Listing is where
 * the inbox is prepared and guide messages are delivered; the other routes work on what is already
 * there. Sending checks the addressee, then stores the text in SentMessages.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The inbox: its messages newest first in pages, reading, a message's gift paid once, and messages to other managers, kept as sent.</summary>
public static class InboxRoutes
{
    public const int MaxPage = 100;
    public const int MaxContentLength = 1000;

    public static void Map(ApiRouter api)
    {
        api.Session("user/get-messages", Messages);
        api.Session("user/read-message", Read);
        api.Session("user/claim-message", Claim);
        api.Session("user/send-message", Send);
        api.Session("user/delete-message", Delete);
    }

    /// <summary>
    /// A missing or blank field gives the fallback, a negative number throws, and one above max is
    /// lowered to it, so a "limit" of 500 becomes 100. Math.Min works on the long before the cast,
    /// so a huge number cannot overflow the int.
    /// </summary>
    private static int Whole(ApiCall call, string name, int fallback, int max)
    {
        var text = call.Field(name);
        if (string.IsNullOrWhiteSpace(text)) return fallback;
        var value = call.Long(name);
        return value < 0 ? throw new BadInputException("out_of_range", name) : (int)Math.Min(value, max);
    }

    /// <summary>Made on the first read, for a new career and an older world alike; only messages whose time has come.</summary>
    private static ApiReply Messages(ApiCall call)
    {
        var limit = Whole(call, "limit", 10, MaxPage);
        var offset = Whole(call, "offset", 0, int.MaxValue);
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            InboxMessages.Prepare(world);
            // Runs after Prepare and before the list is taken, so a guide message already due
            // appears in this same reply.
            if (world.InboxMade) GuideMessages.Deliver(world, now);
            var arrived = Arrived(world, now).ToList();
            var page = arrived.Skip(offset).Take(limit).Select(m => InboxMessages.Json(world, m, now));
            return ApiReply.Data(new JObject { ["messages"] = new JArray(page), ["total_count"] = arrived.Count });
        });
    }

    /// <summary>
    /// The id breaks ties between messages of the same second, which keeps the order, and so the
    /// pages, the same from call to call.
    /// </summary>
    private static IEnumerable<InboxMessageRecord> Arrived(WorldState world, long now) =>
        world.InboxMessages.Where(m => m.TimeUnix <= now).OrderByDescending(m => m.TimeUnix).ThenByDescending(m => m.Id);

    /// <summary>
    /// A message whose time has not come gets the same "unknown_message" as an id that does not
    /// exist, so it cannot be read, claimed or deleted early.
    /// </summary>
    private static ApiReply WithMessage(ApiCall call, Func<WorldState, InboxMessageRecord, ApiReply> change)
    {
        var id = call.Long("message_id");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world => Arrived(world, now).FirstOrDefault(m => m.Id == id) is { } message
            ? change(world, message)
            : ApiReply.Error("unknown_message", "message_id"));
    }

    private static ApiReply Read(ApiCall call) => WithMessage(call, (_, message) =>
    {
        message.IsRead = true;
        return ApiReply.Data(new JObject { ["success"] = true });
    });

    private static ApiReply Claim(ApiCall call) => WithMessage(call, (world, message) =>
    {
        if (message.GiftType is not { } type) return ApiReply.Error("no_gift", "message_id");
        if (message.Claimed) return ApiReply.Error("already_claimed", "message_id");
        // Set in the same change as the payment, so a second claim stops at the check above.
        message.Claimed = true;
        if (type == "pro") world.User.Credits += message.GiftAmount;
        else if (world.OwnClub is { } club) Ledger.Book(world, club, LedgerLine.Gifts, message.GiftAmount);
        return ApiReply.Data(new JObject { ["type"] = type, ["amount"] = message.GiftAmount });
    });

    private static ApiReply Send(ApiCall call)
    {
        var userId = call.Long("user_id");
        var clubId = call.Long("club_id");
        var content = call.Field("content") ?? "";
        if (string.IsNullOrWhiteSpace(content)) throw new BadInputException("missing_field", "content");
        if (content.Length > MaxContentLength) return ApiReply.Error("message_too_long", "content");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            // The user id and club id must belong to the same club, and the own club is no
            // addressee.
            if (!world.OtherManagers.Concat(world.Clubs).Any(c => c.UserId == userId && c.Id == clubId && c.Id != world.OwnClubId))
                return ApiReply.Error("unknown_user", "user_id");
            KeptTexts.Add(world.SentMessages, new SentMessageRecord { ToUserId = userId, ToClubId = clubId, Content = content, SentUnix = now }, m => m.Content);
            return ApiReply.Data(new JObject { ["success"] = true });
        });
    }

    private static ApiReply Delete(ApiCall call) => WithMessage(call, (world, message) =>
    {
        world.InboxMessages.Remove(message);
        return ApiReply.Data(new JObject { ["success"] = true });
    });
}
