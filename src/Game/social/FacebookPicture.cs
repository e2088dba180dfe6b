using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// A social-network friend's picture: from the picture cache at once, or downloaded while the slot is shown, from
/// the address given with the friend or else from the social network's picture host by id. A given address that
/// is not an absolute http(s) one, a reply over 1 MiB or one that is no picture leaves the slot as it was.
/// </summary>
public sealed class FacebookPicture : Component
{
    public const float FadeSeconds = 0.2f;
    public const int PictureSize = 75;
    public const int MaxPictureBytes = 1024 * 1024;

    public Image picture = null!;

    public string facebook_id = "";
    public string _url = "";

    /// <summary>Set once the picture shows; clear while it still has to be downloaded.</summary>
    public bool hasRun;

    public void SetFacebookPicture(string fb_id, string? url)
    {
        facebook_id = fb_id;
        _url = url ?? "";
        if (DataManager.Instance.FacebookPictures.Get(fb_id) is { } cached)
        {
            hasRun = true;
            Show(cached);
            return;
        }
        // Set again only once a picture shows: a download stops with the slot, so a slot shown again asks again.
        hasRun = false;
        if (!Owner.ActiveInHierarchy || AddressOf(fb_id, _url) is not { } address) return;
        StartRoutine(Download(fb_id, address));
    }

    /// <summary>The given address when it is absolute http(s); with none given, the picture host's square of the id.</summary>
    public static string? AddressOf(string fb_id, string url)
    {
        if (url.Length > 0)
            return Uri.TryCreate(url, UriKind.Absolute, out var given) && given.Scheme is "http" or "https" ? url : null;
        var host = NetAddresses.SocialGraphUrl.TrimEnd('/');
        if (host.Length == 0 || fb_id.Length == 0) return null;
        var size = PictureSize.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return $"{host}/{Uri.EscapeDataString(fb_id)}/picture?width={size}&height={size}&type=square&redirect=true";
    }

    private System.Collections.IEnumerator Download(string fb_id, string address)
    {
        var download = CDNManager.Transport.Get(address);
        yield return download;
        if (!download.Succeeded || download.Bytes.Length > MaxPictureBytes || CDNManager.GetTexture(download.Bytes) is not { } texture) yield break;
        var sprite = new Sprite("fb_pic" + fb_id, texture);
        DataManager.Instance.FacebookPictures.Set(fb_id, sprite);
        if (fb_id != facebook_id) yield break;
        hasRun = true;
        Show(sprite);
    }

    protected override void OnEnable()
    {
        if (!hasRun && facebook_id.Length > 0) SetFacebookPicture(facebook_id, _url);
    }

    private void Show(Sprite sprite)
    {
        picture.Sprite = sprite;
        picture.Color = picture.Color with { A = 0f };
        Tweens.Kill(picture);
        Tweens.To(() => picture.Color.A, a => picture.Color = picture.Color with { A = a }, 1f, FadeSeconds).SetTarget(picture);
    }
}
