/*
 * Lists a manager's friends and handles the credits they send each other. Connected decides how
 * much a call sees: without a social token Friends still answers with the in-game friends, while
 * SendGifts and ClaimGifts refuse. SocialFriends.Of supplies the social contacts for both listing
 * and sending, so the same clubs that are flagged in the list can be sent gifts. Gifts sent and
 * the claimed mark are kept in world.FriendGifts, created on first need.
 */
using System.Globalization;
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The manager's friends by world rank, twenty a page: the in-game ones, and with a social token the social
/// network's contacts who play, who have credits waiting for him and can be sent gifts.
/// </summary>
public static class FriendsRoutes
{
    public const string FriendsPath = "user/get-friends";
    public const string SendGiftsPath = "user/send-friend-gifts";
    public const string ClaimGiftsPath = "user/claim-friend-gifts";
    public const int PageSize = 20;
    public const int GiftValue = 5;

    public static void Map(ApiRouter api)
    {
        api.Session(FriendsPath, Friends);
        api.Session(SendGiftsPath, SendGifts);
        api.Session(ClaimGiftsPath, ClaimGifts);
    }

    /// <summary>Whether the call brings a social token; none means the manager never connected the network.</summary>
    private static bool Connected(ApiCall call)
    {
        if (string.IsNullOrWhiteSpace(call.Field("facebook_token"))) return false;
        // Called only for its check against the length limit; the text itself is dropped.
        call.Text("facebook_token", SocialRoutes.MaxSocialTokenLength);
        return true;
    }

    private static ApiReply Friends(ApiCall call)
    {
        var offset = call.Long("offset");
        if (offset < 0) throw new BadInputException("out_of_range", "offset");
        var connected = Connected(call);
        return call.World.Read(world =>
        {
            // Without a token the list is empty, so no club is flagged as a social friend.
            var social = connected ? SocialFriends.Of(world) : [];
            JObject Ranked(ClubRecord club)
            {
                var json = WorldJson.Club(world, club);
                json["rank"] = json["ranks"]!["world"]!.DeepClone();
                // The index among the social friends also picks the contact's id and name, so that
                // list's order decides which identity a club shows.
                var contact = social.IndexOf(club);
                json["is_facebook_friend"] = contact >= 0;
                if (contact < 0) return json;
                var (id, name) = SocialRoutes.PlayingContact(world.Seed, contact);
                json["facebook_id"] = id;
                json["facebook_name"] = name;
                return json;
            }
            // The own club is left out, and a club that is both an in-game and a social friend
            // appears once. Ranks sit in the JSON, so every friend is built and sorted before the
            // page is cut; equal ranks go by id.
            var friends = world.Clubs.Concat(world.OtherManagers)
                .Where(c => c.Id != world.OwnClubId && (world.User.FriendUserIds.Contains(c.UserId) || social.Contains(c)))
                .Select(Ranked)
                .OrderBy(json => (int)json["rank"]!).ThenBy(json => (long)json["id"]!).ToList();
            // "total" counts all friends, not the page: with 45 friends, offset 40 returns 5 and
            // still reports 45.
            var data = new JObject
            {
                ["total"] = friends.Count,
                ["friends"] = new JArray(friends.Skip((int)Math.Min(offset, int.MaxValue)).Take(PageSize)),
                ["gifts_credits"] = connected ? SocialFriends.Waiting(world) : 0,
                ["gift_value"] = GiftValue,
            };
            if (world.OwnClub is { } own) data["own_club"] = Ranked(own);
            return ApiReply.Data(data);
        });
    }

    /// <summary>The user ids sent as "user_ids[0]", "user_ids[1]" and on, until one is missing.</summary>
    private static List<long> UserIds(ApiCall call)
    {
        var ids = new List<long>();
        // Stops at the first gap: with indexes 0, 1 and 3 sent, only two ids are read.
        for (var i = 0; call.Field("user_ids[" + i.ToString(CultureInfo.InvariantCulture) + "]") is not null; i++)
            ids.Add(call.Long("user_ids[" + i.ToString(CultureInfo.InvariantCulture) + "]"));
        // An empty list is refused here, since the All check in SendGifts would pass it.
        return ids.Count > 0 ? ids : throw new BadInputException("missing_field", "user_ids[0]");
    }

    /// <summary>Keeps a gift to each social friend named; anyone else refuses the whole send.</summary>
    private static ApiReply SendGifts(ApiCall call)
    {
        if (!Connected(call)) return ApiReply.Error("not_connected", "facebook_token");
        var request = call.Text("request", SocialRoutes.MaxSocialTokenLength);
        var ids = UserIds(call);
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            var social = SocialFriends.Of(world).Select(c => c.UserId).ToHashSet();
            // All ids are checked before the first gift is stored, so a refused send leaves none
            // behind.
            if (!ids.All(social.Contains)) return ApiReply.Error("not_a_friend", "user_ids");
            var gifts = world.FriendGifts ??= new FriendGiftsRecord();
            // An id sent twice gets one gift, and each gift carries the same request and time.
            foreach (var id in ids.Distinct()) KeptTexts.Add(gifts.Sent, new SentFriendGiftRecord { ToUserId = id, Request = request, SentUnix = now }, g => g.Request);
            return ApiReply.Data(new JObject { ["success"] = true });
        });
    }

    /// <summary>Pays the credits the social friends sent, once.</summary>
    private static ApiReply ClaimGifts(ApiCall call)
    {
        if (!Connected(call)) return ApiReply.Error("not_connected", "facebook_token");
        return call.World.Change(world =>
        {
            // The amount is read before the claimed mark is set, and the same figure is both paid
            // and returned.
            var waiting = SocialFriends.Waiting(world);
            if (waiting < 1) return ApiReply.Error("nothing_to_claim");
            (world.FriendGifts ??= new FriendGiftsRecord()).WaitingClaimed = true;
            world.User.Credits += waiting;
            return ApiReply.Data(new JObject { ["credits"] = waiting });
        });
    }
}
