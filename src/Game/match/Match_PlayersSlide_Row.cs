using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Layout;
using Kelvo;

/// <summary>
/// One player on the players slide: picture, short name, position badge, the icons of his match events and,
/// after the match, his rating; a player on the bench or off the pitch is drawn grey. A tap opens his 3D card.
/// </summary>
public sealed class Match_PlayersSlide_Row : Component
{
    /// <summary>From six icons on, the icons close up: 25 − 5 × count apart.</summary>
    public const int CrowdedIcons = 6;

    public Label nameText = null!;

    public PhotoShootRequester photo = null!;

    public FavPos favpos = null!;

    public Transform icons = null!;

    public Label rating = null!;

    public ButtonClickBehaviour click = null!;

    public MatchPlayer? player;

    public bool playerTextureSetOnce;

    private HorizontalLayoutGroup? _hlg;

    private bool _momShown;

    public void SetPlayer(MatchPlayer p, bool endMatch)
    {
        player = p;
        nameText.Text = RichText.Escape(p.name?.shortName ?? p.name?.lastName ?? "");
        rating.Owner.SetActive(false);
        if (!playerTextureSetOnce)
        {
            playerTextureSetOnce = true;
            photo.SetTexture(p, true);
        }
        foreach (var child in icons.Owner.Children.ToList())
        {
            // Detached first, so the count of the icons added next is right in this frame.
            child.SetParent(null, false);
            child.Destroy();
        }
        _momShown = false;
        foreach (var type in p.matchEvents) AddIcon(type);
        SetFP(endMatch);
        AddClick();
    }

    /// <summary>A row shows the eight kinds of a player's own events; any other kind takes an empty place.</summary>
    public void AddIcon(MatchIcon type)
    {
        var sprite = type is >= MatchIcon.MOM and <= MatchIcon.SUBOUT ? MatchIconImage.SpriteOf(type) : null;
        MatchIconImage.Add(icons, sprite);
        _hlg ??= icons.Owner.GetComponent<HorizontalLayoutGroup>();
        var count = icons.Owner.ChildCount;
        if (_hlg is not null && count >= CrowdedIcons) _hlg.Spacing = 25 - 5 * count;
    }

    /// <summary>By name: the upper-cased text read as a kind; a text that names none adds kind 0.</summary>
    public void AddIcon(string type) =>
        AddIcon(Enum.TryParse<MatchIcon>(type.ToUpperInvariant(), out var icon) && Enum.IsDefined(icon) ? icon : 0);

    /// <summary>The badge shows the line-up place at the end, the current place during the match.</summary>
    public void SetFP(bool endmatch)
    {
        if (player is not { } p) return;
        var position = endmatch ? p.fieldPositionEnum : p.matchPositionEnum;
        bool active;
        if (position == MatchPlayer.FieldPositions.NONE)
        {
            favpos.Owner.SetActive(false);
            active = false;
        }
        else
        {
            favpos.Owner.SetActive(true);
            favpos.SetFavPos(position);
            active = endmatch ? !p.IsSub(false) : !p.IsSub(true) && position != MatchPlayer.FieldPositions.SUBOUT;
        }
        var colours = ConfigManager.Instance?.colorConfig ?? DataAssets.Load<ColorConfig>();
        photo.SetBackgroundColor(active ? colours.photoShootBackgroundGreen : colours.photoShootBackgroundGrey);
        if (Owner.GetComponent<Image>() is { } background) background.Sprite = active ? colours.buttonGreen : colours.buttonBlack;
    }

    public void SetRating(float playerRating)
    {
        rating.Owner.SetActive(true);
        rating.Text = playerRating != 0f ? playerRating.ToString("F1", LocalizeHelper.NumberFormat) : "";
    }

    /// <summary>Adds the man-of-the-match icon, once however many records name him.</summary>
    public void SetMOM()
    {
        if (_momShown) return;
        _momShown = true;
        AddIcon(MatchIcon.MOM);
    }

    /// <summary>A tap opens the player's 3D card in his own kit.</summary>
    public void AddClick() => click.OnButtonClick = () =>
    {
        if (player is { } p) PlayerCard.GeneratePlayerCard3D(p.id.ToString(CultureInfo.InvariantCulture), p.appearance?.kit);
    };
}
