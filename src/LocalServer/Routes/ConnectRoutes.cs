using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The calls before the home page: channel token, connect, club creation, resume, and the sign-in's follow-ups.</summary>
public static class ConnectRoutes
{
    private const int MaxNameLength = 40;

    /// <summary>The creation's field ("true") saying the new club replaces the one the manager holds.</summary>
    public const string ChangeClubField = "change_club";

    public static void Map(ApiRouter api)
    {
        api.Open("cn-public/get-quick-sdk-user", ChannelUser);
        api.Open("cn-public/connect", Connect);
        api.Session("user/create-club", CreateSupportersClub);
        api.Session("user/create-club-2", CreateDesignedClub);
        api.Session("user/get-resume", Resume);
        api.Session("user/register-campaign", RegisterCampaign);
        api.Session("user/update-facebook-friends", UpdateSocialFriends);
    }

    /// <summary>A fresh session token for the career's channel account when the caller brings its id and token; none otherwise.</summary>
    private static ApiReply ChannelUser(ApiCall call)
    {
        var channelToken = call.Exact("quick_token");
        var channelId = call.Text("quick_uid");
        call.Text("quick_platform");
        if (!call.World.Read(world => ChannelAccount.Matches(world, channelId, channelToken))) return ApiReply.Data(new JObject());
        return call.World.Change(world =>
        {
            if (!ChannelAccount.Matches(world, channelId, channelToken)) return ApiReply.Data(new JObject());
            var token = SessionTable.NewToken();
            call.World.Sessions.Adopt(world, token);
            return ApiReply.Data(new JObject { ["token"] = token });
        });
    }

    /// <summary>
    /// The first connect binds the career to the channel account and its channel token; later connects
    /// of that account, with that token, adopt the session token they bring. Anyone else is refused. A
    /// reconnect with a session already issued changes nothing and so writes nothing.
    /// </summary>
    private static ApiReply Connect(ApiCall call)
    {
        var token = call.SessionToken();
        call.Text("token_type");
        var channelToken = call.Exact("quick_token");
        var channelId = call.Text("quick_uid");
        call.Text("quick_platform");
        var now = call.Server.Options.Clock();
        var known = call.World.Read(world =>
            ChannelAccount.Matches(world, channelId, channelToken) && !WelcomeBack.IsStale(world, now) && call.World.Sessions.Use(world, token)
                ? ApiReply.Data(ConnectData(call, world, isNewUser: false))
                : null);
        return known ?? call.World.Change(world =>
        {
            if (!ChannelAccount.Admits(world, channelId, channelToken)) return ApiReply.Error("account_in_use");
            var isNewUser = world.OwnerChannelId is null;
            ChannelAccount.BindIfUnbound(world, channelId, channelToken);
            call.World.Sessions.Adopt(world, token);
            WelcomeBack.NoteConnect(world, now);
            return ApiReply.Data(ConnectData(call, world, isNewUser));
        });
    }

    private static JObject ConnectData(ApiCall call, WorldState world, bool isNewUser)
    {
        var addresses = call.Server.Addresses;
        var data = new JObject
        {
            ["cdn_url"] = addresses.Domain,
            ["new_user"] = isNewUser,
            ["club_deleted"] = false,
            ["user"] = WorldJson.User(world.User),
            ["sl_enabled"] = true,
            ["bl_enabled"] = false,
            ["privacy_url"] = new Uri(addresses.Base, ContentRoutes.PrivacyPath).ToString(),
            ["languages"] = Languages.List(),
        };
        var club = world.OwnClub;
        // Before the club exists its speakers are the staff it will open with.
        data["staff"] = new JArray(club is null ? ClubStaff.StartingKinds : ClubStaff.Hired(club));
        if (club is not null)
        {
            data["club"] = WorldJson.Club(world, club);
            data["welcome_back_reward"] = world.User.WelcomeBackPending ? new JArray(WelcomeBack.GiftType) : new JArray();
            return data;
        }
        OnboardingRoutes.AddFranchiseChoice(data, world);
        data["signup_version"] = call.Server.Options.SignupVersion;
        return data;
    }

    /// <summary>A club that supports a real-world club, named after its city.</summary>
    private static ApiReply CreateSupportersClub(ApiCall call)
    {
        var franchiseId = call.Long("franchise_id");
        var language = Language(call);
        return CreateClub(call, language, world =>
        {
            var franchise = world.Franchises.FirstOrDefault(f => f.Id == franchiseId)
                ?? throw new BadInputException("unknown_franchise", "franchise_id");
            return new ClubDesign($"{franchise.City} FC", franchise.City, franchise.Country, franchise.City,
                world.User.ManagerName, WorldJson.Kit(franchise.Kit).ToObject<KitRecord>()!, franchise.Id);
        });
    }

    /// <summary>A club of the manager's own design; with an empty name it gets one made from its city.</summary>
    private static ApiReply CreateDesignedClub(ApiCall call)
    {
        var city = call.Name("city", MaxNameLength);
        // An empty name asks for one; a call without the field is incomplete.
        if (call.Field("club_name") is null) throw new BadInputException("missing_field", "club_name");
        var given = call.OptionalName("club_name", "", MaxNameLength);
        var country = Country(call.Text("country", 8));
        var manager = call.Name("manager_name", MaxNameLength);
        var kit = KitParser.Parse(call.Text("kit", 2000));
        var medium = call.OptionalName("club_name_medium", given.Length > 0 ? given : city, MaxNameLength);
        var language = Language(call);
        return CreateClub(call, language, world =>
        {
            var name = given.Length > 0 ? given : WorldGenerator.ClubNameFor(world, city);
            return new ClubDesign(name, medium, country, city, manager, kit, FranchiseId: 0);
        });
    }

    /// <summary>
    /// A manager who holds a club and asks to change it pays for the change and leaves the old club and its history
    /// behind; without the ask (a creation sent twice) the club he holds stays and nothing is charged.
    /// </summary>
    private static ApiReply CreateClub(ApiCall call, string language, Func<WorldState, ClubDesign> design)
    {
        var change = call.Field(ChangeClubField) == "true";
        return call.World.Change(world =>
        {
            if (world.OwnClub is not null)
            {
                if (!change) return ApiReply.Error("club_exists");
                if (world.User.Credits < UserRoutes.ClubChangePrice) return ApiReply.Error("not_enough_credits");
                world.User.Credits -= UserRoutes.ClubChangePrice;
                WorldGenerator.LeaveClub(world);
            }
            WorldGenerator.CreateClub(world, design(world), call.Server.Options.Clock(), call.Server.Options.DayLength);
            world.User.Language = language;
            return ApiReply.Data(new JObject { ["club"] = WorldJson.Club(world, world.OwnClub!) });
        });
    }

    /// <summary>The balances and notifications a returning app refreshes its top bar with: the "user" block alone.</summary>
    private static ApiReply Resume(ApiCall call)
    {
        call.Text("type");
        return ApiReply.Data(new JObject());
    }

    /// <summary>The campaign the player came from, kept with the account.</summary>
    private static ApiReply RegisterCampaign(ApiCall call)
    {
        var campaign = call.Name("campaign", MaxNameLength);
        return call.World.Change(world =>
        {
            world.User.Campaign = campaign;
            return ApiReply.Data(new JObject());
        });
    }

    /// <summary>There are no other players to befriend offline; the social token is neither kept nor logged.</summary>
    private static ApiReply UpdateSocialFriends(ApiCall call)
    {
        call.Text("facebook_token", 2000);
        return ApiReply.Data(new JObject());
    }

    private static string Language(ApiCall call)
    {
        var language = call.OptionalText("language", Languages.Default, 16);
        return Languages.IsKnown(language) ? Languages.Normalize(language) : throw new BadInputException("unknown_language", "language");
    }

    private static string Country(string code) =>
        code.Length == 2 && code.All(char.IsAsciiLetter) ? code.ToLowerInvariant() : throw new BadInputException("bad_country", "country");
}
