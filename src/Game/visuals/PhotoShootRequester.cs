using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;

/// <summary>
/// A picture slot: a raw image, with an optional background disc on the same object, that orders a player's
/// face, upper body, full body or a shirt from the studio, fades the texture in when it comes and forwards it
/// to the slots subscribed to it. The slot owns the texture it was handed and gives it back to the studio's pool;
/// subscribers only show it.
/// </summary>
public sealed class PhotoShootRequester : Component
{
    public const float FadeInSeconds = 0.1f;

    private static readonly Color Hidden = new(1f, 1f, 1f, 0f);

    public RawImage rawImage = null!;

    /// <summary>Which picture the slot orders; shorts and socks order nothing.</summary>
    public PlayerModel.ViewModes photoType = PlayerModel.ViewModes.HEAD;

    /// <summary>The background disc on the slot's own object, found when a picture is ordered.</summary>
    public Image? circleBackgroundImage;

    /// <summary>Slots that show every texture delivered here after they subscribed.</summary>
    public readonly List<PhotoShootRequester> subscribedRequesters = [];

    public bool _releaseOnDisable;

    public string? _animationPose;

    public float _animationPoseFreezeTime;

    public bool useCustomRenderSize;

    private RenderTexture? _renderTexture;

    private int _customRenderSize;

    /// <summary>Set while a delivery is handed on, so slots subscribed in a ring stop going round.</summary>
    private bool _forwarding;

    /// <summary>The texture the slot owns; a delivered one fades in here and in every subscriber. None only forgets it.</summary>
    public RenderTexture? RenderTexture
    {
        get => _renderTexture;
        set
        {
            _renderTexture = value;
            if (value is not null) Show(value);
        }
    }

    /// <summary>Side of the pictures this slot orders, in place of the studio's default.</summary>
    public int CustomRenderSize
    {
        get => _customRenderSize;
        set
        {
            _customRenderSize = value;
            useCustomRenderSize = true;
        }
    }

    public void SetTexture(Player? player, bool releaseOnDisable) => SetTexture(player, null, DefaultBackground, releaseOnDisable);

    public void SetTexture(Player? player, Color backgroundColor, bool releaseOnDisable) => SetTexture(player, null, backgroundColor, releaseOnDisable);

    public void SetTexture(ClubKit? clubKit, bool releaseOnDisable) => SetTexture(null, clubKit, DefaultBackground, releaseOnDisable);

    public void SetTexture(ClubKit? clubKit, Color backgroundColor, bool releaseOnDisable) => SetTexture(null, clubKit, backgroundColor, releaseOnDisable);

    /// <summary>Hides what the slot shows and orders the picture of its type; a kit counts only for a shirt.</summary>
    public void SetTexture(Player? player, ClubKit? clubKit, Color backgroundColor, bool releaseOnDisable)
    {
        _releaseOnDisable = releaseOnDisable;
        rawImage.Color = Hidden;
        circleBackgroundImage = Owner.GetComponent<Image>();
        var studio = PhotoShoot.Instance;
        switch (photoType)
        {
            case PlayerModel.ViewModes.FULL:
                studio.RequestTextureFullBody(player, this, _animationPose, _animationPoseFreezeTime);
                break;
            case PlayerModel.ViewModes.HEAD:
                studio.RequestTexturePlayerProfile(player, this);
                ColourBackground(backgroundColor);
                break;
            case PlayerModel.ViewModes.UPPER_BODY:
                studio.RequestTextureUpperBody(player, this);
                break;
            case PlayerModel.ViewModes.SHIRT:
                if (player is not null) studio.RequestTextureClubShirt(player, null, this);
                else if (clubKit is not null) studio.RequestTextureClubShirt(null, clubKit, this);
                ColourBackground(backgroundColor);
                break;
        }
    }

    /// <summary>Gives the owned texture back to the studio and empties the image; subscribers keep showing it but hear no more.</summary>
    public void ReleaseRenderTexture()
    {
        if (_renderTexture is { } texture)
        {
            // Without a studio (the run is ending) nobody reuses it, so its memory goes now.
            if (PhotoShoot.Live is { } studio) studio.FreeRenderTexture(texture);
            else texture.Release();
            _renderTexture = null;
        }
        Tweens.Kill(Owner);
        rawImage.Texture = null;
        rawImage.Color = Hidden;
        subscribedRequesters.Clear();
    }

    public void SetBackgroundColor(Color color)
    {
        if (Owner.GetComponent<Image>() is { } image) circleBackgroundImage = image;
        ColourBackground(color);
    }

    /// <summary>The pose name and time that the next full-body orders carry.</summary>
    public void SetAnimationFreezePose(string? animationName, float freezeTime)
    {
        _animationPose = animationName;
        _animationPoseFreezeTime = freezeTime;
    }

    public void AddRenderTextureSubscriber(PhotoShootRequester subscriber) => subscribedRequesters.Add(subscriber);

    protected override void OnCreate() => rawImage ??= Owner.GetComponent<RawImage>()!;

    protected override void OnDisable()
    {
        if (_releaseOnDisable) ReleaseRenderTexture();
    }

    private static Color DefaultBackground =>
        (ConfigManager.Instance?.colorConfig ?? DataAssets.Load<ColorConfig>()).photoShootBackgroundGreen;

    /// <summary>Fades the texture in and hands it on; a subscriber shows it without owning it, so only the owner gives it back.</summary>
    private void Show(RenderTexture texture)
    {
        if (_forwarding) return;
        Tweens.Kill(Owner);
        rawImage.Color = Hidden;
        rawImage.Texture = texture.Texture;
        Tweens.Value(0f, 1f, FadeInSeconds, alpha => rawImage.Color = new Color(1f, 1f, 1f, alpha)).SetTarget(Owner);
        _forwarding = true;
        foreach (var subscriber in subscribedRequesters)
            if (!subscriber.IsDestroyed) subscriber.Show(texture);
        _forwarding = false;
    }

    private void ColourBackground(Color color)
    {
        if (circleBackgroundImage is not null) circleBackgroundImage.Color = color;
    }
}
