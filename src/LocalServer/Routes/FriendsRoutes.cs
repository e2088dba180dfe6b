using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The manager's in-game friends by world rank, twenty a page; there is no social network here, so no social
/// friends and no waiting gifts.
/// </summary>
public static class FriendsRoutes
{
    public const string FriendsPath = "user/get-friends";
    public const int PageSize = 20;
    public const int GiftValue = 5;

    public static void Map(ApiRouter api) => api.Session(FriendsPath, Friends);

    private static ApiReply Friends(ApiCall call)
    {
        var offset = call.Long("offset");
        if (offset < 0) throw new BadInputException("out_of_range", "offset");
        return call.World.Read(world =>
        {
            static JObject Ranked(WorldState world, ClubRecord club)
            {
                var json = WorldJson.Club(world, club);
                json["rank"] = json["ranks"]!["world"]!.DeepClone();
                json["is_facebook_friend"] = false;
                return json;
            }
            var friends = world.Clubs.Concat(world.OtherManagers)
                .Where(c => c.Id != world.OwnClubId && world.User.FriendUserIds.Contains(c.UserId))
                .Select(c => Ranked(world, c))
                .OrderBy(json => (int)json["rank"]!).ThenBy(json => (long)json["id"]!).ToList();
            var data = new JObject
            {
                ["total"] = friends.Count,
                ["friends"] = new JArray(friends.Skip((int)Math.Min(offset, int.MaxValue)).Take(PageSize)),
                ["gifts_credits"] = 0,
                ["gift_value"] = GiftValue,
            };
            if (world.OwnClub is { } own) data["own_club"] = Ranked(world, own);
            return ApiReply.Data(data);
        });
    }
}
