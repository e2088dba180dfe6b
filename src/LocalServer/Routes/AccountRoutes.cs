using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// Taking back an account and choosing between two: no sign-in is ever linked to an account here, so the social
/// recovery finds none; the game-service recovery gives up a session of this career; a choice keeps only this
/// career, which gets a fresh session.
/// </summary>
public static class AccountRoutes
{
    private const int MaxSocialTokenLength = 1000;

    public static void Map(ApiRouter api)
    {
        api.Session("user/reconnect-facebook", ReconnectSocial);
        api.Session("user/reconnect-google", ReconnectGameService);
        api.Session("user/select-from-double-users-facebook", call => Choose(call, "facebook_token", "selected_user_id"));
        api.Session("user/select-from-double-users-firebase", call => Choose(call, "firebase_token", "selected_user_id"));
        api.Session("user/select-from-double-users-google", call => Choose(call, "disconnect_token", "disconnect_user_id"));
    }

    private static ApiReply ReconnectSocial(ApiCall call)
    {
        call.Text("facebook_token", MaxSocialTokenLength);
        return ApiReply.Data(new JObject());
    }

    /// <summary>Only this career's own session and user may be given up.</summary>
    private static ApiReply ReconnectGameService(ApiCall call)
    {
        var token = call.Exact("disconnect_token");
        var userId = call.Long("disconnect_user_id");
        return call.World.Read(world => call.World.Sessions.Use(world, token) && world.User.Id == userId)
            ? ApiReply.Data(new JObject())
            : ApiReply.Error("unknown_account", "disconnect_user_id");
    }

    private static ApiReply Choose(ApiCall call, string signInField, string userField)
    {
        call.OptionalText(signInField, "", MaxSocialTokenLength);
        var userId = call.Long(userField);
        if (call.World.Read(world => world.User.Id) != userId) return ApiReply.Error("unknown_account", userField);
        return call.World.Change(world =>
        {
            var token = SessionTable.NewToken();
            call.World.Sessions.Adopt(world, token);
            return ApiReply.Data(new JObject { ["token"] = token });
        });
    }
}
