using Kelvo;
using Engine.Graphics;
using Engine.Net;

/// <summary>
/// Profile pictures of managers by user id, asked from the game server and kept in the session store's
/// picture cache. A user without a picture, or a failed download, gets the default manager picture.
/// The manager's own picture is picked from the gallery and uploaded as an opaque PNG.
/// </summary>
public sealed class LogoHelper
{
    public const string ProfileImagePath = "files/get-profile-image";
    public const string UserIdField = "user_id";
    public const string UploadPath = "user/set-profile-image";
    public const string NotFoundMessage = "Sorry, image not found";
    public const string PickerTitle = "Kelvo";
    public const string PickerFilter = "image/*";
    public const float ReleaseUploadedAfter = 5f;

    /// <summary>The size a platform loader yields for a file it could not read.</summary>
    public const int UnreadablePlaceholderSize = 8;

    /// <summary>The gallery; the window asks for a file's path.</summary>
    public IGalleryPicker galleryPicker = new PathPromptGalleryPicker();

    /// <summary>The image last handed to <see cref="Upload"/>.</summary>
    public Texture? tempUploadedTexture;

    /// <summary>Run after an upload that ends through <see cref="OnLogoUploadedSuccess"/>.</summary>
    public Action? OnSpriteGet;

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

    public void UploadNewClubLogo()
    {
        if (galleryPicker.IsBusy) return;
        galleryPicker.PickImage(PickerTitle, PickerFilter, path =>
        {
            Engine.Log.Info("Image path: " + path);
            if (path is null) return;
            if (ImageFiles.TryLoad(path) is not { } image)
            {
                Engine.Log.Info("Couldn't load texture from " + path);
                return;
            }
            Instance.Upload(image);
        });
    }

    public void Upload(Texture? imageLogo)
    {
        PageManager.ShowLoadingOverlay(true);
        if (imageLogo is null || (imageLogo.Width == UnreadablePlaceholderSize && imageLogo.Height == UnreadablePlaceholderSize))
        {
            Engine.Log.Warning("The picked image could not be read");
            ReplyFailure.Show(NotFoundMessage);
            PageManager.HideLoadingOverlay();
            return;
        }
        tempUploadedTexture = imageLogo;
        var form = new WebForm().AddFile("image", ImageFiles.OpaqueRgbPng(imageLogo), "newLogo", ImageFiles.PngMediaType);
        APICallManager.Instance.Post(form, UploadPath, OnUploaded, OnLogoUploadedFailed);
    }

    /// <summary>The old picture stays cached no longer than the upload, so the next look fetches the new one.</summary>
    private void OnUploaded(ApiReply reply)
    {
        if (reply.HasErrorKey)
        {
            OnLogoUploadedFailed(reply.ErrorValue?.ToString() ?? "");
            return;
        }
        DataManager.Instance.ProfilePictures.logos.Remove(DataManager.Instance.USERID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        PageManager.HideLoadingOverlay();
        ConfigManager.Instance?.modalConfig.PopConfirmModal("Misc/Buttons/Proceed", () =>
        {
            PageManager.Instance.ReloadPage();
            Modal.Instance.Hide(false);
        }, () => Modal.Instance.Hide(false));
    }

    public void OnLogoUploadedFailed(string error)
    {
        PageManager.HideLoadingOverlay();
        BGUtil.Log("NewLogoUpload failed\n" + error);
    }

    public void OnLogoUploadedSuccess(Newtonsoft.Json.Linq.JObject reply)
    {
        PageManager.HideLoadingOverlay();
        if (tempUploadedTexture is null) return;
        OnSpriteGet?.Invoke();
        Engine.Tweening.Tweens.DelayedCall(ReleaseUploadedAfter, () => tempUploadedTexture = null);
    }
}
