using LocalServer.Api;
using LocalServer.Content;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// Linking the account with the social network, which no account here ever is, its contacts and their pictures,
/// and the managers' profile pictures: made up for the career's manager and the other careers' managers, none
/// for computer managers.
/// </summary>
public static class SocialRoutes
{
    /// <summary>Social access tokens run longer than the other texts.</summary>
    public const int MaxSocialTokenLength = 1000;

    public static void Map(ApiRouter api)
    {
        api.Open("public/get-facebook-user", SocialUser);
        api.Session("user/connect-facebook", ConnectSocial);
        api.Session("files/get-profile-image", ProfileImage);
        api.Session("user/set-profile-image", SetProfileImage);
        api.Session("user/get-facebook-invitable-friends", InvitableFriends);
    }

    public const int InvitableContacts = 60;

    private static readonly string[] GivenNames = ["Anna", "Ben", "Chen", "Dora", "Emil", "Fang", "Greta", "Hugo", "Ines", "Jun", "Karl", "Lena", "伟", "芳", "强", "丽"];

    private static readonly string[] FamilyNames = ["Berg", "Costa", "Ivanova", "Keller", "Li", "Moreno", "Nowak", "Silva", "Wang", "Zhang", "王", "李", "张", "刘"];

    /// <summary>
    /// The social network's contacts who do not play yet: the same 60 for a world's seed, only for a manager who
    /// brings a social token. Every other one comes with his picture's address; the rest are found by id under
    /// the graph host, as the client looks them up.
    /// </summary>
    private static ApiReply InvitableFriends(ApiCall call)
    {
        if (string.IsNullOrWhiteSpace(call.Field("facebook_token"))) return ApiReply.Error("not_connected", "facebook_token");
        call.Text("facebook_token", MaxSocialTokenLength);
        var seed = call.World.Read(world => world.Seed);
        var random = new Random(seed);
        var contacts = new JArray(Enumerable.Range(0, InvitableContacts).Select(i =>
        {
            var id = ContactId(seed, i);
            var contact = new JObject
            {
                ["id"] = id,
                ["name"] = GivenNames[random.Next(GivenNames.Length)] + " " + FamilyNames[random.Next(FamilyNames.Length)],
            };
            if (i % 2 == 0)
                contact["picture"] = new JObject { ["data"] = new JObject { ["url"] = new Uri(call.Server.Addresses.Base, GraphPath + "/" + id + "/picture").ToString() } };
            return contact;
        }));
        return ApiReply.Data(new JObject { ["fb_data"] = new JObject { ["data"] = contacts } });
    }

    /// <summary>The social network's picture host; it knows the seeded contacts only.</summary>
    public const string GraphPath = "/graph";

    /// <summary>
    /// A contact who plays the game, numbered after the invitable ones so the picture host knows him too; his
    /// name drawn from the seed and his number.
    /// </summary>
    public static (string Id, string Name) PlayingContact(int seed, int index)
    {
        var random = new Random(unchecked(seed * 31 + index));
        return (ContactId(seed, InvitableContacts + index), GivenNames[random.Next(GivenNames.Length)] + " " + FamilyNames[random.Next(FamilyNames.Length)]);
    }

    private static string ContactId(int seed, int index) =>
        (100_000_000_000L + seed * 1000L + index).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void MapGraph(IEndpointRouteBuilder routes, ServerContext server) =>
        routes.MapGet(GraphPath + "/{id}/picture", (string id) =>
        {
            var seed = server.World.Read(world => world.Seed);
            return Enumerable.Range(0, InvitableContacts + World.SocialFriends.Count).Any(i => ContactId(seed, i) == id)
                ? Results.File(ManagerPortrait.For("graph/" + id), "image/png")
                : Results.NotFound();
        });

    /// <summary>The manager's uploaded picture, kept beside the world file.</summary>
    public const string ProfileImageFile = "profile-image.png";

    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private static string ProfileImagePath(ApiCall call) => Path.Combine(call.Server.Options.DataFolder, ProfileImageFile);

    /// <summary>Keeps a PNG "image" file as the manager's picture; anything else is refused and the old picture stays.</summary>
    private static ApiReply SetProfileImage(ApiCall call)
    {
        if (call.Request.Files?.GetFile("image") is not { Length: > 0 } file) return ApiReply.Error("bad_image", "image");
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        var png = bytes.ToArray();
        if (!png.AsSpan().StartsWith(PngSignature)) return ApiReply.Error("bad_image", "image");
        lock (call.Server.Settling) Storage.DurableFile.Replace(ProfileImagePath(call), png);
        return ApiReply.Data(new JObject { ["success"] = true });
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

    /// <summary>
    /// The career's manager and the other careers' managers have a picture: the career's manager his upload, else,
    /// as every other manager, a portrait made from his id; computer managers and unknown ids get a 404, so the
    /// client shows its default.
    /// </summary>
    private static ApiReply ProfileImage(ApiCall call)
    {
        var userId = call.Long("user_id");
        var known = call.World.Read(world => userId > 0 && (userId == world.User.Id || world.OtherManagers.Any(m => m.UserId == userId)));
        if (!known) return ApiReply.NotFound();
        var uploaded = ProfileImagePath(call);
        var own = call.World.Read(world => userId == world.User.Id);
        return ApiReply.Picture(own && File.Exists(uploaded) ? File.ReadAllBytes(uploaded) : ManagerPortrait.For("profile/" + userId));
    }
}
