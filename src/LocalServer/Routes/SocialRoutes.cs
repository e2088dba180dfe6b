using LocalServer.Api;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>Linking the account with the social network, which no account here ever is.</summary>
public static class SocialRoutes
{
    /// <summary>Social access tokens run longer than the other texts.</summary>
    private const int MaxSocialTokenLength = 1000;

    public static void Map(ApiRouter api)
    {
        api.Open("public/get-facebook-user", SocialUser);
        api.Session("user/connect-facebook", ConnectSocial);
    }

    /// <summary>No game account is linked to any social login.</summary>
    private static ApiReply SocialUser(ApiCall call)
    {
        call.Text("facebook_token", MaxSocialTokenLength);
        return ApiReply.Data(new JObject());
    }

    /// <summary>The social network cannot vouch for a token here, so a link is always refused.</summary>
    private static ApiReply ConnectSocial(ApiCall call)
    {
        call.Text("facebook_token", MaxSocialTokenLength);
        return ApiReply.Data(new JObject { ["success"] = false });
    }
}
