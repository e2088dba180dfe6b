using System.Globalization;
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// What the manager changes on the settings page: the language, his name, his login e-mail and his nationality.
/// The games-account and the sign-in links are not offered here.
/// </summary>
public static class UserSettingsRoutes
{
    public const int MinManagerNameLength = 2;
    public const int MaxManagerNameLength = 30;
    public const int MaxEmailLength = 100;

    public static void Map(ApiRouter api)
    {
        api.Session("user/get-languages", _ => ApiReply.Data(new JObject { ["languages"] = Languages.List() }));
        api.Session("user/set-language", SetLanguage);
        api.Session("user/set-manager-name", SetManagerName);
        api.Session("user/set-user-email", SetEmail);
        api.Session("user/set-user-country", SetCountry);
        foreach (var path in new[] { "user/connect-google", "user/get-double-users-google", "user/connect-firebase" })
            api.Session(path, _ => ApiReply.Error("not_available"));
    }

    private static ApiReply SetLanguage(ApiCall call)
    {
        var language = call.Text("language", 16);
        if (!Languages.IsListed(language)) return ApiReply.Error("unknown_language", "language");
        return call.World.Change(world =>
        {
            world.User.Language = language;
            return ApiReply.Data(new JObject());
        });
    }

    /// <summary>A trimmed name within its length, clean and free of forbidden words, kept on the account and its club once it has one.</summary>
    private static ApiReply SetManagerName(ApiCall call)
    {
        var name = call.Name("manager_name", MaxManagerNameLength);
        if (new StringInfo(name).LengthInTextElements < MinManagerNameLength) return ApiReply.Error("name_too_short", "manager_name");
        if (ForbiddenWords.Contains(name)) return ApiReply.Error("bad_word", "manager_name");
        return call.World.Change(world =>
        {
            world.User.ManagerName = name;
            if (world.OwnClub is { } club) club.ManagerName = name;
            return ApiReply.Data(new JObject { ["manager_name"] = name });
        });
    }

    private static ApiReply SetEmail(ApiCall call)
    {
        var email = (call.Field("email") ?? "").Trim();
        if (!IsEmail(email)) return ApiReply.Error("invalid_email", "email");
        return call.World.Change(world =>
        {
            world.User.Email = email;
            return ApiReply.Data(new JObject { ["email"] = email });
        });
    }

    /// <summary>One "@" with text on both sides, within the length and without blanks or control characters.</summary>
    public static bool IsEmail(string email)
    {
        if (email.Length > MaxEmailLength || email.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return false;
        var at = email.IndexOf('@');
        return at > 0 && at < email.Length - 1 && email.IndexOf('@', at + 1) < 0;
    }

    private static ApiReply SetCountry(ApiCall call)
    {
        var country = call.Text("country", 16);
        if (!FlagCodes.Contains(country)) return ApiReply.Error("country_does_not_exist", "country");
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("club_does_not_exist");
            club.ManagerCountry = country;
            return ApiReply.Data(new JObject { ["country"] = country });
        });
    }
}
