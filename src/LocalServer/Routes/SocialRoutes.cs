using LocalServer.Api;
using LocalServer.Content;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// Linking the account with the social network, which no account here ever is, and the managers' profile
/// pictures: a made-up picture for the career's manager, none for anyone else (computer managers have none).
/// </summary>
public static class SocialRoutes
{
    /// <summary>Social access tokens run longer than the other texts.</summary>
    private const int MaxSocialTokenLength = 1000;

    public static void Map(ApiRouter api)
    {
        api.Open("public/get-facebook-user", SocialUser);
        api.Session("user/connect-facebook", ConnectSocial);
        api.Session("files/get-profile-image", ProfileImage);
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

    /// <summary>The career's manager has a picture; computer managers and unknown ids get a 404, so the client shows its default.</summary>
    private static ApiReply ProfileImage(ApiCall call)
    {
        var userId = call.Long("user_id");
        var known = call.World.Read(world => userId > 0 && userId == world.User.Id);
        return known ? ApiReply.Picture(PlaceholderPicture.For("profile/" + userId)) : ApiReply.NotFound();
    }
}
