using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>A manager's picture: from the picture cache or asked of the server, faded in when it is there.</summary>
public sealed class ProfilePicture : Component
{
    public const float FadeSeconds = 0.2f;

    public Image picture = null!;

    private long _userId;

    public void SetPicture(long userId)
    {
        _userId = userId;
        picture.Color = picture.Color with { A = 0f };
        LogoHelper.Instance.GetLogoFromServer(userId.ToString(System.Globalization.CultureInfo.InvariantCulture), OnPicture);
    }

    /// <summary>A row reused for another manager meanwhile keeps the picture asked last.</summary>
    private void OnPicture(Engine.Graphics.Sprite? sprite, string userId)
    {
        if (Owner.IsDestroyed || userId != _userId.ToString(System.Globalization.CultureInfo.InvariantCulture)) return;
        if (sprite is not null) picture.Sprite = sprite;
        Tweens.Kill(picture);
        Tweens.To(() => picture.Color.A, a => picture.Color = picture.Color with { A = a }, 1f, FadeSeconds).SetTarget(picture);
    }
}
