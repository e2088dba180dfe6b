using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The account's own calls: closing or restarting it, and its balances after a match.</summary>
public static class UserRoutes
{
    public static void Map(ApiRouter api)
    {
        api.Session("user/delete-user", DeleteUser);
        api.Session("user/session-info", _ => ApiReply.Data(new JObject()));
    }

    /// <summary>The career goes and its sessions with it; the channel account's next connect starts a new one.</summary>
    private static ApiReply DeleteUser(ApiCall call)
    {
        var reply = call.World.Change(world =>
        {
            WorldGenerator.DeleteCareer(world, call.Server.Options.Clock());
            return ApiReply.Data(new JObject());
        });
        call.Server.Log("The career was deleted; the next connect starts a new one.");
        return reply;
    }
}
