using Engine.Localization;
using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Tweening;
using Newtonsoft.Json.Linq;

/// <summary>
/// The side menu that slides in from the right over the page: one entry per main page, a badge on each entry
/// that needs attention, the menu button's exclamation mark or spinning ball, and while clubs play live the
/// list of their matches. It sits on the top bar's object. Entries of a running tutorial step are guarded.
/// </summary>
public sealed class BurgerMenu : Component, ISideMenu
{
    public const float ClosedX = 1280f;
    public const float PanelZ = -800f;
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.2f;
    public const float DRAG_THRESHOLD_PERCENT = 1.0f;

    public const int ShirtRenderSize = 512;
    public const int BadgeFans = 8;
    public const int BadgeCashInject = 10;
    public const int BadgeShop = 11;
    public const int BadgeFansSecond = 16;

    /// <summary>The second fans badge is a rim around the fans picture.</summary>
    public static readonly Vector2 SecondFansBadgeSize = new(135f, 97.5f);

    /// <summary>The plates of the small entries and the rims their badges draw around them.</summary>
    public static readonly Vector2 SmallEntryGraphicsSize = new(120f, 85f);
    public static readonly Vector2 SmallEntryBadgeSize = new(140f, 97.5f);

    public const float SettingsEntryX = -420f;
    public const float InboxEntryX = 93f;
    public const float FriendsEntryX = 256f;
    private const float SmallEntryY = -2.2f;

    public static readonly Vector3 TutorialArrowRest = new(429f, 103f, 0f);
    public static readonly Vector3 TutorialArrowTarget = new(380f, 127f, 0f);
    private const float TutorialArrowSeconds = 0.5f;

    private const float LockedAlpha = 0.5f;
    private const float LiveFadeInSeconds = 0.1f;
    private const float LiveFadeOutSeconds = 0.2f;
    private const float GlowAlpha = 0.1f;
    private const float GlowSeconds = 0.8f;
    private const float MarkScale = 1.4f;
    private const float MarkSeconds = 0.5f;
    private const float MarkStopSeconds = 0.1f;

    public Sprite? menu_button_sprite;

    public Sprite? menu_button_active_sprite;

    public SceneObject exclamationMark = null!;

    public PhotoShootRequester photoForShirt = null!;

    public Image fanSectionScarfLayerA = null!;

    public Image fanSectionScarfLayerB = null!;

    public Image? squadOverlay;

    public TopAppBar topAppBar = null!;

    public SceneObject menuPanel = null!;

    public SceneObject glowBall = null!;

    public Image buttonMenuImage = null!;

    /// <summary>The menu is open; the back button and the match screens read it.</summary>
    public bool burgerMenuPanelOpen;

    public MainButton buttonMenu = null!;

    public MainButton buttonMenuSquad = null!, buttonMenuTraining = null!, buttonMenuNextMatch = null!, buttonMenuClub = null!,
        buttonMenuYouth = null!, buttonMenuTactics = null!, buttonMenuFans = null!, buttonMenuTransfer = null!, buttonMenuTournament = null!;

    public MainButton buttonVoidSpaceClose = null!;

    public SceneObject fanSectionImage = null!;

    public SceneObject communitySectionImage = null!;

    public OnDragEventComponent[] onDragEventComponents = [];

    public MainButton buttonMenuSettings = null!, buttonMenuHelp = null!, buttonMenuInbox = null!, buttonMenuFriends = null!,
        buttonMenuHub = null!, buttonMenuExit = null!;

    public SceneObject tournamentWeb = null!;

    public SceneObject FanClubWeb = null!;

    /// <summary>The badges; badge number n is element n − 1.</summary>
    public SceneObject[] notificationObjects = [];

    /// <summary>At least one counted badge is lit.</summary>
    public bool notifToShow;

    /// <summary>An offer badge; while it shows, the shop badge is taken out of the lists after drawing.</summary>
    public SceneObject? proOfferNotifObj;

    public SceneObject liveMatchPanel = null!;

    public TopBarLiveMatchesScrollerController liveMatchScroller = null!;

    public SceneObject spinningBallIcon = null!;

    /// <summary>The last "live_matches" array received.</summary>
    public JArray? currentLiveMatchData;

    public bool currentHasLiveMatches;

    public bool menuIsClosing;

    public SceneObject tutorialArrow = null!;

    /// <summary>Labels the template fills: the entries whose captions the menu writes.</summary>
    internal Label labelSquad = null!, labelTraining = null!, labelNextMatch = null!, labelYouth = null!, labelTactics = null!,
        labelFans = null!, labelTransfer = null!, labelTournament = null!, labelClub = null!;

    public bool MenuIsOpen => burgerMenuPanelOpen;

    public const string ClubTerm = "Menu/Club";

    private static PageManager Pages => PageManager.Instance;

    private RectTransform PanelRect => (RectTransform)menuPanel.Transform;

    private CanvasGroup LiveGroup => liveMatchPanel.GetComponent<CanvasGroup>()!;

    /// <summary>The entries the tactics tutorial switches off while its arrow points at the tactics entry.</summary>
    private IEnumerable<MainButton> TacticsTutorialEntries =>
    [
        buttonMenuTournament, buttonMenuClub, buttonMenuFriends, buttonMenuHelp, buttonMenuSettings, buttonMenuInbox, buttonMenuYouth,
        buttonMenuFans, buttonMenuTransfer, buttonMenuNextMatch, buttonMenuSquad, buttonMenuTraining, buttonMenuHub,
    ];

    protected override void OnStart()
    {
        SetMainMenuButtonNames();
        menuPanel.Transform.LocalPosition = new Vector3(XOfAnchored(ClosedX), menuPanel.Transform.LocalPosition.Y, PanelZ);
        menuPanel.SetActive(false);
    }

    protected override void OnDisable() => Localizer.LanguageChanged -= OnLanguageChanged;

    protected override void OnEnable()
    {
        Localizer.LanguageChanged += OnLanguageChanged;
        SetMainMenuButtonNames();
        buttonMenu.ButtonClick = MenuButtonClicked;
        buttonVoidSpaceClose.ButtonClick = () => CloseMenuPanel(true);
        foreach (var forwarder in onDragEventComponents) forwarder.OnOnDrag = OnDrag;
        buttonMenuSquad.ButtonClick = () => MenuNavigate(PageState.Page_Squad);
        buttonMenuTraining.ButtonClick = () => MenuNavigate(PageState.Page_Training_Redirect);
        buttonMenuNextMatch.ButtonClick = () => MenuNavigate(PageState.Page_Next_Match);
        buttonMenuClub.ButtonClick = () => MenuNavigate(PageState.Page_Club_Own_Hub);
        buttonMenuYouth.ButtonClick = () => MenuNavigate(PageState.Page_Youth);
        buttonMenuTactics.ButtonClick = () => MenuNavigate(PageState.Page_Tactics);
        buttonMenuFans.ButtonClick = () => NavigateAfterFirstMatch(PageState.Page_Fan_Menu);
        buttonMenuTransfer.ButtonClick = () => MenuNavigate(PageState.Page_Transfer);
        buttonMenuTournament.ButtonClick = () => NavigateAfterFirstMatch(PageState.Page_Tournaments);
        buttonMenuSettings.ButtonClick = () => MenuNavigate(PageState.Page_Settings);
        buttonMenuHelp.ButtonClick = () => ConfigManager.Instance?.modalConfig.PopHelpModal();
        buttonMenuHub.ButtonClick = () => MenuNavigate(PageState.Page_ManagerHub);
        buttonMenuInbox.ButtonClick = () => MenuNavigate(PageState.Page_Inbox);
        buttonMenuFriends.ButtonClick = () => MenuNavigate(PageState.Page_Friends_Center);
        buttonMenuExit.ButtonClick = () => ConfigManager.Instance?.modalConfig.PopQuitApp();
        LayOutSmallEntry(buttonMenuSettings, SettingsEntryX, null);
        LayOutSmallEntry(buttonMenuInbox, InboxEntryX, "NotificationFrameInbox");
        LayOutSmallEntry(buttonMenuFriends, FriendsEntryX, "NotificationFrameFriends");
    }

    /// <summary>Puts a small entry in its place in the bottom row, its plate and the rim of its badge at their sizes.</summary>
    private static void LayOutSmallEntry(MainButton entry, float x, string? frameName)
    {
        entry.Transform.LocalPosition = new Vector3(x, SmallEntryY, 0f);
        if (entry.buttonGraphics?.Transform is not RectTransform graphics) return;
        graphics.SetSize(SmallEntryGraphicsSize);
        if (frameName is null) return;
        SizeFrames(graphics.Owner, frameName);
    }

    private static void SizeFrames(SceneObject parent, string frameName)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == frameName && child.Transform is RectTransform rect) rect.SetSize(SmallEntryBadgeSize);
            SizeFrames(child, frameName);
        }
    }

    private void MenuButtonClicked()
    {
        if (burgerMenuPanelOpen)
        {
            CloseMenuPanel(true);
            return;
        }
        OpenMenuPanel();
        Pages.ToggleEffectLayerCanvas(false);
    }

    public void SetMainMenuButtonNames()
    {
        labelSquad.Text = LocalizeHelper.Get("Players/Squad");
        labelTraining.Text = LocalizeHelper.Get("Players/Training/Training");
        labelNextMatch.Text = LocalizeHelper.Get("Matches/NextMatch/NextMatch");
        labelYouth.Text = LocalizeHelper.Get("Players/Youth/YouthAcademy");
        labelTactics.Text = LocalizeHelper.Get("Players/Tactics/Tactics");
        labelFans.Text = LocalizeHelper.Get("Clubs/FanSection/Fan Section");
        labelTransfer.Text = LocalizeHelper.Get("Players/Transfer/Transfer");
        labelTournament.Text = LocalizeHelper.Get("Tournaments/Tournaments");
        fanSectionImage.SetActive(true);
        communitySectionImage.SetActive(false);
        SetClubLabel();
    }

    private void SetClubLabel()
    {
        var name = DataManager.Instance.CLUBNAMEMED;
        labelClub.Text = string.IsNullOrEmpty(name)
            ? LocalizeHelper.Get(ClubTerm)
            : LocalizeHelper.Get("Clubs/My franchise").Replace("[franchise_name_medium]", Engine.Text.RichText.Escape(name), StringComparison.Ordinal);
    }

    // The names are set from terms before the server's language is known, and the bar is off on some pages: they
    // are set again whenever the menu comes back and whenever the language changes.
    private void OnLanguageChanged(Language _) => SetMainMenuButtonNames();

    private void NavigateAfterFirstMatch(PageState pageState)
    {
        if (TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_DONE)) MenuNavigate(pageState);
    }

    /// <summary>Leaving through the menu settles the tutorial steps a step back would, then shows the page and closes.</summary>
    public void MenuNavigate(PageState pageState)
    {
        TutorialProgress.SettleStepsOnLeaving();
        Pages.ShowPage(pageState, true, 0);
        CloseMenuPanel(true);
    }

    public void OpenMenuPanel()
    {
        PageManager.BlockSliding(false);
        topAppBar.DisableTutorialArrow();
        photoForShirt.CustomRenderSize = ShirtRenderSize;
        photoForShirt.SetTexture(DataManager.Instance.CLUBKIT, true);
        SetClubLabel();
        ColourScarf();
        menuPanel.SetActive(true);
        burgerMenuPanelOpen = true;
        menuIsClosing = false;
        Tweens.Kill(menuPanel.Transform);
        menuPanel.Transform.TweenLocalPositionX(XOfAnchored(0f), OpenSeconds).SetEase(Ease.OutExpo);
        SoundManager.Instance.soundConfig.generalMainMenuOpen.Play();
        ApplyFirstMatchLocks();
        if (currentHasLiveMatches) ShowLiveMatches();
        ApplyTacticsTutorial();
    }

    private void ColourScarf()
    {
        var franchise = DataManager.Instance.FRANCHISEKIT ?? Kelvo.ClubKit.ReturnDefault();
        fanSectionScarfLayerA.Color = UtilityFunctions.HexToColor(franchise.two_colors_1);
        fanSectionScarfLayerB.Color = UtilityFunctions.HexToColor(franchise.two_colors_2);
        if (squadOverlay is not null && DataManager.Instance.CLUBKIT is { } kit && !string.IsNullOrWhiteSpace(kit.single_color))
            squadOverlay.Color = UtilityFunctions.HexToColor(kit.single_color);
    }

    /// <summary>Before the first match the tournaments are locked and the fans entry greyed; after it both open once.</summary>
    private void ApplyFirstMatchLocks()
    {
        var faded = Color.White.WithAlpha(LockedAlpha);
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_DONE))
        {
            buttonMenuTournament.IsInteractable = false;
            EntryImage(buttonMenuTournament).Color = faded;
            buttonMenuFans.IsInteractable = true;
            EntryImage(buttonMenuFans).Color = Color.White;
            fanSectionScarfLayerA.Color = faded;
            fanSectionScarfLayerB.Color = faded;
            FanClubWeb.SetActive(true);
            tournamentWeb.SetActive(true);
        }
        else if (FanClubWeb.ActiveSelf)
        {
            buttonMenuTournament.IsInteractable = true;
            EntryImage(buttonMenuTournament).Color = Color.White;
            EntryImage(buttonMenuFans).Color = Color.White;
            fanSectionScarfLayerA.Color = Color.White;
            fanSectionScarfLayerB.Color = Color.White;
            FanClubWeb.SetActive(false);
            tournamentWeb.SetActive(false);
        }
    }

    private static Image EntryImage(MainButton entry) => entry.buttonGraphicsImage ?? entry.Owner.GetComponent<Image>()!;

    /// <summary>Until the tactics long-press step is reached, the arrow points at tactics and the other entries are off.</summary>
    private void ApplyTacticsTutorial()
    {
        var tutorialPassed = TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A) ||
                             TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B) ||
                             TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON);
        Tweens.Kill(tutorialArrow.Transform);
        tutorialArrow.SetActive(!tutorialPassed);
        if (!tutorialPassed)
        {
            tutorialArrow.Transform.LocalPosition = TutorialArrowRest;
            tutorialArrow.Transform.TweenLocalPosition(TutorialArrowTarget, TutorialArrowSeconds).SetLoops(-1, LoopType.Yoyo);
        }
        foreach (var entry in TacticsTutorialEntries)
            if (entry.Owner.GetComponent<Button>() is { } button) button.Enabled = tutorialPassed;
    }

    /// <summary>A reply's notifications set the live-match list and the badges.</summary>
    public void FollowPageFrame(PageManager pages) => pages.UserUpdated += update =>
    {
        if (update.hasNotifications) LiveMatchNotif(update.liveMatches is not null, update.liveMatches);
        if (update.offerWaiting is { } waiting) ShowOfferBadge(waiting);
        if (update.menu is { } menu) Alerts.UpdateAlerts(menu);
    };

    /// <summary>The offer badge on the credits, which then stands in for the shop's own badge.</summary>
    public void ShowOfferBadge(bool offerWaiting)
    {
        if (proOfferNotifObj is null || proOfferNotifObj.ActiveSelf == offerWaiting) return;
        proOfferNotifObj.SetActive(offerWaiting);
        ShowNotifications();
    }

    /// <summary>Where flying experience icons land: the menu button's picture.</summary>
    public Transform MenuButtonTarget => buttonMenuImage.Transform;

    /// <summary>Closes the panel, with its sound, when it is open.</summary>
    public void CloseMenuPanelIfOpen()
    {
        if (burgerMenuPanelOpen) CloseMenuPanel(true);
    }

    /// <summary>Lights the badge of one entry (numbered from 1); an entry the menu lacks is left alone.</summary>
    public void ShowBadge(int entry)
    {
        if (entry >= 1 && notificationObjects.Length >= entry) notificationObjects[entry - 1].SetActive(true);
    }

    public void CloseMenuPanel(bool playSound)
    {
        if (!menuIsClosing)
        {
            if (liveMatchPanel.ActiveSelf) LiveGroup.TweenAlpha(0f, LiveFadeOutSeconds).SetEase(Ease.InQuart);
            menuIsClosing = true;
            burgerMenuPanelOpen = false;
            Tweens.Kill(menuPanel.Transform);
            menuPanel.Transform.TweenLocalPositionX(XOfAnchored(ClosedX), CloseSeconds).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                menuPanel.SetActive(false);
                menuIsClosing = false;
                PageManager.UnblockSliding(false);
                liveMatchPanel.SetActive(false);
                Pages.ToggleEffectLayerCanvas(true);
            });
            if (playSound) SoundManager.Instance.soundConfig.generalMainMenuClose.Play();
        }
        if (Pages.CurrentPageState == PageState.Page_Landing_Page) topAppBar.ActivateTutorialArrow();
    }

    /// <summary>A drag to the right wider than 1 % of the screen closes the menu; a drag to the left never does.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Delta.X > ScreenInfo.Width * DRAG_THRESHOLD_PERCENT / 100f) CloseMenuPanel(true);
    }

    /// <summary>Hides every badge, then lights those of the alert lists after the client rules have had their say.</summary>
    public void ShowNotifications()
    {
        HideNotifications();
        notifToShow = false;
        MenuClientAlerts.Apply();
        for (var n = 1; n <= notificationObjects.Length; n++)
        {
            if (!Alerts.currentAlertsInt.Contains(n)) continue;
            notificationObjects[n - 1].SetActive(true);
            if (n is not (BadgeCashInject or BadgeShop)) notifToShow = true;
            if (n == BadgeFans && notificationObjects.Length >= BadgeFansSecond)
            {
                var second = notificationObjects[BadgeFansSecond - 1];
                second.SetActive(true);
                if (second.Transform is RectTransform rect) rect.SetSize(SecondFansBadgeSize);
            }
        }
        if (!currentHasLiveMatches) ShowAttentionLook(notifToShow);
        if (proOfferNotifObj is { ActiveSelf: true } && Alerts.currentAlertsInt.Contains(BadgeShop))
        {
            Alerts.RemoveAlert(BadgeShop);
            Alerts.RemoveAlert(Alerts.AlertType.Shop);
        }
    }

    public void HideNotifications()
    {
        foreach (var badge in notificationObjects) badge.SetActive(false);
    }

    /// <summary>The pulsing exclamation mark on the active button look, or the idle look.</summary>
    private void ShowAttentionLook(bool attention)
    {
        buttonMenuImage.Sprite = attention ? menu_button_active_sprite : menu_button_sprite;
        if (attention) exclamationMark.SetActive(true);
        ExclamationAnimation(attention);
        if (!attention) exclamationMark.SetActive(false);
    }

    private void ExclamationAnimation(bool shouldAnimate)
    {
        var mark = exclamationMark.Transform;
        if (shouldAnimate)
        {
            if (Tweens.IsTweening(mark)) return;
            glowBall.SetActive(true);
            glowBall.GetComponent<CanvasGroup>()!.TweenAlpha(GlowAlpha, GlowSeconds).SetLoops(-1, LoopType.Yoyo);
            mark.TweenScale(MarkScale, MarkSeconds).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
            return;
        }
        glowBall.SetActive(false);
        Tweens.Kill(mark);
        mark.TweenScale(1f, MarkStopSeconds).OnComplete(() => Tweens.Kill(mark));
    }

    /// <summary>Keeps the live state of the last reply; away from the Match Center the button shows the spinning ball.</summary>
    public void LiveMatchNotif(bool hasLiveMatches, JArray? dataForMatches)
    {
        currentHasLiveMatches = hasLiveMatches;
        currentLiveMatchData = dataForMatches;
        if (hasLiveMatches && Pages.CurrentPageState != PageState.Page_MatchCenter)
        {
            buttonMenuImage.Sprite = menu_button_active_sprite;
            exclamationMark.SetActive(false);
            spinningBallIcon.SetActive(true);
            return;
        }
        spinningBallIcon.SetActive(false);
        HideLivePanel();
    }

    /// <summary>The Match Center's own match shows: the ball goes and the badge look comes back; the live state stays.</summary>
    public void TurnLiveMatchOff()
    {
        spinningBallIcon.SetActive(false);
        HideLivePanel();
        ShowAttentionLook(notifToShow);
    }

    private void HideLivePanel()
    {
        liveMatchPanel.SetActive(false);
        LiveGroup.Alpha = 0f;
    }

    private void ShowLiveMatches()
    {
        if (!liveMatchPanel.ActiveSelf)
        {
            liveMatchPanel.SetActive(true);
            Tweens.Kill(LiveGroup);
            LiveGroup.TweenAlpha(1f, LiveFadeInSeconds).SetEase(Ease.InQuart);
        }
        if (currentLiveMatchData is not null) liveMatchScroller.FillData(currentLiveMatchData);
    }

    /// <summary>The panel's local x at which its anchored x is <paramref name="anchoredX"/>.</summary>
    private float XOfAnchored(float anchoredX) => PanelRect.LocalPosition.X - PanelRect.AnchoredPosition.X + anchoredX;
}
