using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// A manager's picture: from the picture cache at once, or asked of the server while the slot is shown. Whatever
/// comes back, the default picture included, is cached under the id, so a user without a picture is asked for
/// only once while the entry lives. A slot given a user while hidden asks when it is shown.
/// </summary>
public sealed class ProfilePicture : Component
{
    public const float FadeSeconds = 0.2f;

    public Image picture = null!;

    public string userId = "";

    /// <summary>Cleared while the picture still has to be asked for.</summary>
    public bool hasRun;

    public void SetPicture(long userId) => SetPicture(userId.ToString(CultureInfo.InvariantCulture));

    public void SetPicture(string userId)
    {
        this.userId = userId;
        if (DataManager.Instance.ProfilePictures.Get(userId) is { } cached)
        {
            hasRun = true;
            Show(cached);
            return;
        }
        hasRun = false;
        picture.Color = picture.Color with { A = 0f };
        if (!Owner.ActiveInHierarchy) return;
        hasRun = true;
        LogoHelper.Instance.GetLogoFromServer(userId, OnPicture);
    }

    /// <summary>A reply for a user the slot no longer shows is cached but not shown.</summary>
    public void OnPicture(Sprite? sprite, string userId)
    {
        if (Owner.IsDestroyed || sprite is null) return;
        if (userId.Length > 0) DataManager.Instance.ProfilePictures.Set(userId, sprite);
        if (userId == this.userId) Show(sprite);
    }

    protected override void OnEnable()
    {
        if (!hasRun && userId.Length > 0) SetPicture(userId);
    }

    private void Show(Sprite sprite)
    {
        picture.Sprite = sprite;
        picture.Color = picture.Color with { A = 0f };
        Tweens.Kill(picture);
        Tweens.To(() => picture.Color.A, a => picture.Color = picture.Color with { A = a }, 1f, FadeSeconds).SetTarget(picture);
    }
}
