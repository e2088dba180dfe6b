using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The account's own calls: closing or restarting it.</summary>
public static class UserRoutes
{
    public static void Map(ApiRouter api) => api.Session("user/delete-user", DeleteUser);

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
