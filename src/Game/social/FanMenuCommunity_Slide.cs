/*
 * Opens the game's news page and debate groups in the browser, using ids fetched from the server.
 * OnEnable sets the captions, hides the frame to the left, wires the buttons and posts for the
 * links; OnLinks stores the ids, settles whether the national group is offered, then lifts the
 * overlay and brings the frame in. A press goes through Open, which joins a prefix for the app or
 * the web with the id stored at that moment. WithoutNationalGroup rearranges the card when just
 * the international group remains.
 */
using System.Numerics;
using Engine.Device;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// Links to the game's news page and the international and national debate groups, their ids from the server;
/// the national group is offered only to French players. Each id goes, encoded, after the network's address.
/// </summary>
public sealed class FanMenuCommunity_Slide : Slide
{
    public const string LinksPath = "user/get-community-links";
    /// <summary>
    /// Compared exactly with the player's language setting, and also the key for the national flag.
    /// </summary>
    public const string NationalLanguage = "fr-FR";

    // Stand-ins: the app's own link scheme when it is installed, else its web site's pages and groups.
    public const string AppPagePrefix = "https://social.example.com/app/page/";
    /// <summary>
    /// Serves both debate groups; only the id after it differs.
    /// </summary>
    public const string AppGroupPrefix = "https://social.example.com/app/group/";
    public const string WebPagePrefix = "https://social.example.com/pages/";
    public const string WebGroupPrefix = "https://social.example.com/groups/";

    /// <summary>
    /// Ids rather than whole addresses, filled by OnLinks; the last one holds the national group's
    /// id.
    /// </summary>
    public string mainPageLink = "", internationalGroupLink = "", facebookLinkWebsite = "";

    public Label text_left = null!, text_right = null!, gameNewsText = null!, localDebateText = null!, engDebateText = null!, engDebateTextLarge = null!;
    public SceneObject frameHolder = null!, localDebateObject = null!;
    public CanvasGroup frameCanvas = null!;
    public MainButton news = null!, engDebate = null!, localDebate = null!;
    public Image nationalityLocal = null!, nationalityEng = null!, backgroundImage = null!;
    public RectTransform engDebateMask = null!, touchableArea = null!;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        text_left.Text = LocalizeHelper.Get("Clubs/FanSection/Community/news_text");
        text_right.Text = LocalizeHelper.Get("Clubs/FanSection/Community/eng_debate_text");
        news.SetLabel("<sprite=30>" + LocalizeHelper.Get("Clubs/FanSection/Community/Game news"));
        engDebate.SetLabel(LocalizeHelper.Get("Clubs/FanSection/Community/Debate group"));
        localDebate.SetLabel(LocalizeHelper.Get("Clubs/FanSection/Community/Debate group"));
        // Placed after the labels are set, because the position depends on the measured width of
        // the caption.
        PlaceFlag(nationalityEng, engDebate);
        PlaceFlag(nationalityLocal, localDebate);
        frameCanvas.Alpha = 0f;
        frameHolder.Transform.LocalPosition = new Vector3(-150f, 0f, 0f);
        // Read once per enabling, while the button actions below read the link fields when pressed
        // and so see ids that arrive later.
        var app = DataManager.Instance.FACEBOOK_APP_IS_PRESENT_ON_DEVICE;
        news.ButtonClick = () => Open(app ? AppPagePrefix : WebPagePrefix, mainPageLink);
        engDebate.ButtonClick = () => Open(app ? AppGroupPrefix : WebGroupPrefix, internationalGroupLink);
        localDebate.ButtonClick = () => Open(app ? AppGroupPrefix : WebGroupPrefix, facebookLinkWebsite);
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string>(), LinksPath, reply => OnLinks(CommunityLinksReply.FromReply(reply)));
    }

    /// <summary>
    /// Puts the flag's right edge 5 units left of the centred caption: a caption 160 wide gives x =
    /// -80 - 5 = -85. A button without a label counts as width 0, giving -5.
    /// </summary>
    private static void PlaceFlag(Image flag, MainButton button)
    {
        var width = button.labelText?.PreferredWidth ?? 0f;
        flag.Transform.LocalPosition = new Vector3(-width * 0.5f - 5f, flag.Transform.LocalPosition.Y, 0f);
    }

    /// <summary>The id goes as one path segment, so it cannot reach another address.</summary>
    public static string Address(string prefix, string id) => prefix + Uri.EscapeDataString(id);

    /// <summary>
    /// Escaping covers separators too: an id "a/b" is opened as "a%2Fb" after the prefix.
    /// </summary>
    private static void Open(string prefix, string id) => Browser.OpenUrl(Address(prefix, id));

    public void OnLinks(CommunityLinksReply links)
    {
        mainPageLink = links.news;
        internationalGroupLink = links.international;
        if (links.national is { } national)
        {
            // Stored for all players, though the button stays only for those whose language
            // matches.
            facebookLinkWebsite = national;
            if (DataManager.Instance.LANGUAGE == NationalLanguage)
            {
                nationalityLocal.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSpriteFromLanguage(NationalLanguage);
                // With no config manager or no sprite for the language, the button stays but its
                // flag is hidden.
                nationalityLocal.Enabled = nationalityLocal.Sprite is not null;
            }
            else WithoutNationalGroup();
        }
        else WithoutNationalGroup();
        HideLoadingOverlay();
        // Fade and slide finish together: the fade takes 0.2 s, the slide waits 0.1 s and then
        // takes 0.1 s from x -150 to 0.
        frameCanvas.TweenAlpha(1f, 0.2f).SetEase(Ease.InCirc).SetTarget(frameCanvas);
        frameHolder.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f).SetTarget(frameHolder);
    }

    /// <summary>The international group takes the national group's place.</summary>
    private void WithoutNationalGroup()
    {
        localDebateObject.SetActive(false);
        // These are absolute values, not offsets from the template's, so running this again gives
        // the same layout. The mask shrinks from 700 to 585.51 high, while the touch area grows
        // from 300 to 594.
        engDebateMask.SizeDelta = new Vector2(727f, 585.51f);
        engDebateMask.LocalPosition = new Vector3(256.3f, -40.75f, 0f);
        backgroundImage.Transform.LocalPosition = new Vector3(-1f, -14.8f, 0f);
        var large = (RectTransform)engDebateTextLarge.Transform;
        large.SizeDelta = new Vector2(616f, 145f);
        large.LocalPosition = new Vector3(17f, 179f, 0f);
        engDebateTextLarge.MaxSize = 23f;
        touchableArea.SizeDelta = new Vector2(725f, 594f);
        touchableArea.LocalPosition = new Vector3(-0.8f, 247f, 0f);
        // Moves down from the template's y of -20, into the space the national group has left.
        engDebate.Transform.LocalPosition = new Vector3(1f, -249f, 0f);
    }
}
