using LocalServer.Api;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>What the client asks about a push notification it received.</summary>
public static class NotificationRoutes
{
    public static void Map(ApiRouter api) => api.Session("get/push_notif_data", NotificationData);

    /// <summary>No notification is ever to be ignored here.</summary>
    private static ApiReply NotificationData(ApiCall call)
    {
        call.Text("get");
        return ApiReply.Of(new JObject { ["notification"] = new JObject { ["ignore"] = false } });
    }
}
