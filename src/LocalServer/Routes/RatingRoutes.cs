/*
 * Accepts a rating of 1 to 5 with an optional comment, takes the time once, and replaces the
 * world's single rating record, so a later rating leaves nothing of the earlier one.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The manager's rating of the game and his comment; the latest one is kept.</summary>
public static class RatingRoutes
{
    public const int MaxCommentLength = 1000;

    public static void Map(ApiRouter api) => api.Session("user/save-rating", SaveRating);

    private static ApiReply SaveRating(ApiCall call)
    {
        var rating = call.Long("rating");
        // Refused by exception before the world is opened for change, so a bad rating leaves the
        // stored one.
        if (rating is < 1 or > 5) throw new BadInputException("bad_rating", "rating");
        var comment = call.OptionalText("comment", "", MaxCommentLength);
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            world.Rating = new RatingRecord { Rating = (int)rating, Comment = comment, SavedUnix = now.ToUnixTimeSeconds() };
            return ApiReply.Data(new JObject());
        });
    }
}
