/*
 * Keeps the user's lists of blocked and befriended managers. The four routes differ only in the
 * list they pick, whether they add or remove, and the error for an entry that is not there; Tie
 * does the rest in one world change.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>Blocking and befriending other managers, by user id; the user's own id and unknown ids are not found.</summary>
public static class ManagerTiesRoutes
{
    public static void Map(ApiRouter api)
    {
        api.Session("user/block-user", call => Tie(call, user => user.BlockedUserIds, add: true));
        api.Session("user/unblock-user", call => Tie(call, user => user.BlockedUserIds, add: false));
        api.Session("user/add-friend", call => Tie(call, user => user.FriendUserIds, add: true));
        api.Session("user/delete-friend", call => Tie(call, user => user.FriendUserIds, add: false, notThere: "not_a_friend"));
    }

    private static ApiReply Tie(ApiCall call, Func<UserRecord, List<long>> set, bool add, string? notThere = null)
    {
        var userId = call.Long("user_id");
        return call.World.Change(world =>
        {
            // The id must belong to a club in the world or to another manager, for removals too.
            if (userId <= 0 || userId == world.User.Id || !world.Clubs.Concat(world.OtherManagers).Any(c => c.UserId == userId))
                return ApiReply.Error("user_not_found", "user_id");
            var ids = set(world.User);
            // Only deleting a friend passes this error; unblocking someone who is not blocked
            // succeeds and changes nothing.
            if (!add && notThere is not null && !ids.Contains(userId)) return ApiReply.Error(notThere, "user_id");
            // Adding twice succeeds but keeps one entry, so a single Remove is enough later.
            if (add && !ids.Contains(userId)) ids.Add(userId);
            if (!add) ids.Remove(userId);
            return ApiReply.Data(new JObject { ["success"] = true });
        });
    }
}
