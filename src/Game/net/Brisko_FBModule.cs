using Engine.Services;
using Kelvo;

/// <summary>
/// The social-login wrapper. The service is absent in this build, so nothing initialises or signs in and the
/// queries answer "no"; the screens still call it, and those answers decide what they show. Each callback
/// below has one listener, which the screen assigns before it calls the module.
/// </summary>
public sealed class Brisko_FBModule
{
    public static bool DEBUG { get; set; }

    /// <summary>A login finished with this access token.</summary>
    public Action<string>? OnFBLogIn;

    public Action? OnFBLogout;

    public Action<List<InvitableFriend>>? OnFBFriends;

    public Action<string>? OnFBGifst;

    /// <summary>Initialisation finished with a stored token.</summary>
    public Action? OnFBInit;

    public Action? OnFBInitNoToken;

    /// <summary>The id of the gift request kind, given at initialisation.</summary>
    public string giftId = "";

    private static SocialLogin Service => OutsideServices.SocialLogin;

    public void Brisko_FBInitialize(string appId, string? giftRequestId)
    {
        giftId = giftRequestId ?? "";
        Service.Initialize(appId, giftRequestId);
    }

    public void Brisko_FBLogin() => Service.Login();

    public void Brisko_LogOut() => Service.Logout();

    public void Activate() => Service.Activate();

    public bool Brisko_FBIsInitialized() => Service.IsInitialized;

    /// <summary>Whether a social network answers at all; without one, connecting and its requests are not available.</summary>
    public bool Brisko_FBIsAvailable() => Service.IsAvailable;

    public bool Brisko_FBIsLoggedIn() => Service.IsLoggedIn;

    public bool CheckAccessToken() => Service.IsLoggedIn && Service.AccessToken.Length > 0;

    public string GetAccessToken() => Service.AccessToken;

    public void Brisko_FBFriendsRequest(List<string> ids, string message) => Service.RequestFriends(ids, message);

    public void Brisko_FBGiftRequest(List<string> ids) => Service.SendGift(ids);

    public static string ToCommaSeparateList(List<string>? list) => list is null ? "" : string.Join(",", list);

    public static void Log(params object?[] values) => WrapperLog.Write(DEBUG, "Brisko_FB:", values);
}
