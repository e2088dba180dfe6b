using Engine.Graphics;

/// <summary>
/// Profile pictures of managers by user id, asked from the game server and kept in the session store's
/// picture cache. A user without a picture, or a failed download, gets the default manager picture.
/// </summary>
public sealed class LogoHelper
{
    public const string ProfileImagePath = "files/get-profile-image";
    public const string UserIdField = "user_id";

    private static LogoHelper? _instance;

    public static bool IsInstantiated => _instance is not null;

    public static LogoHelper Instance => _instance ??= new LogoHelper();

    public static void ResetInstance() => _instance = null;

    /// <summary>
    /// Hands the picture and the user id to <paramref name="OnPicture"/>: at once when the cache holds a fresh one,
    /// else when the download ends. A callback whose owner was destroyed meanwhile is not called.
    /// </summary>
    public void GetLogoFromServer(string userId, Action<Sprite?, string> OnPicture)
    {
        var pictures = DataManager.Instance.ProfilePictures;
        if (pictures.Get(userId) is { } cached)
        {
            OnPicture(cached, userId);
            return;
        }
        APICallManager.Instance.GetTextureSilent(
            new Dictionary<string, string> { [UserIdField] = userId },
            ProfileImagePath,
            request => Deliver(OnPicture, userId, ToSprite(pictures, userId, request.texture)),
            _ => Deliver(OnPicture, userId, DataManager.Instance.defaultProfileImage));
    }

    private static Sprite? ToSprite(DataManager.DataProfilePictures pictures, string userId, Texture? texture)
    {
        if (texture is null) return DataManager.Instance.defaultProfileImage;
        var sprite = new Sprite("profile_" + userId, texture);
        pictures.Set(userId, sprite);
        return sprite;
    }

    private static void Deliver(Action<Sprite?, string> OnPicture, string userId, Sprite? sprite)
    {
        if (APICallManager.CheckTargetExists(OnPicture)) OnPicture(sprite, userId);
    }
}
