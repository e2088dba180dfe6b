using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// The strip above the pages: the back button, the page title (with the slide's name on pages of several
/// slides), one marker per slide with a highlight that follows the swipe, the cash and credits counters that
/// count up to new balances, the page-assistant button, two tutorial arrows, a tap blocker and a darkening
/// overlay. The side menu sits on the same object.
/// </summary>
public sealed class TopAppBar : Component, ITopBar
{
    public const float CURRENCY_ANIMATION_SPEED = 0.5f;
    public const float CURRENCY_ANIMATION_DELAY = 0.8f;

    /// <summary>The counters' drawing order at rest, and while one counts (above flying rewards).</summary>
    public const int CounterSortingOrder = 103;
    public const int SurfacedCounterSortingOrder = 1000;

    /// <summary>How long after a count starts the counters go back to their resting order.</summary>
    public const float SurfacedSeconds = 2.3f;

    public const float LiftedY = 150f;
    public const float LiftSeconds = 0.5f;

    public const string MarkerBackgroundPrefix = "slide_marker_";

    public const float ArrowSeconds = 0.6f;
    public static readonly Vector3 TutorialArrowTarget = new(506.1f, 232.8f, 0f);
    public static readonly Vector3 TutorialArrowShopTarget = new(352f, 226f, 0f);

    /// <summary>The render layer the tutorial's tap blocker is put on, above the page.</summary>
    public const string BlockerLayer = "TopLevel2D";

    private const string CashSprite = "<sprite=3>";
    private const string CreditsSprite = "<sprite=12>";

    private const float PunchStartScaleUp = 2f;
    private const float CashPunchStartScaleDown = 0.5f;
    private const float CreditsPunchStartScaleDown = 0.1f;
    private const float PunchSeconds = 0.2f;

    public MainButton buttonBack = null!;

    /// <summary>The cash counter; flying cash lands on it.</summary>
    public MainButton buttonCash = null!;

    /// <summary>The credits counter; flying credits land on it.</summary>
    public MainButton buttonPro = null!;

    private Label pageTitle = null!;

    /// <summary>Backgrounds of the marker strip, one per slide count, named "slide_marker_" + the count.</summary>
    public List<Sprite> markerBgs = [];

    /// <summary>A marker tap is moving the highlight; swipes leave it alone meanwhile.</summary>
    public bool activeSliderIsAnimating;

    /// <summary>Holds the cash counter still while another screen animates cash into it; cleared on every page change.</summary>
    private bool delayCurrencyCount;

    /// <summary>Holds the credits counter still while another screen animates credits into it.</summary>
    private bool delayProCount;

    /// <summary>Points at the menu button during tutorial steps.</summary>
    public SceneObject? tutorialArrow;

    /// <summary>Points at the credits counter at the end of the transfer tutorial.</summary>
    public SceneObject? tutorialArrowShop;

    /// <summary>Keeps taps off the page while the menu arrow guides the first visit to the next match.</summary>
    public SceneObject imageBlocker = null!;

    public Vector2 originalTutArrowPos;

    public Canvas currencyCanvas = null!;

    public long currentlyDisplayedCash;

    public long currentlyDisplayedPro;

    public bool currencyCountersInitialized;

    public RectTransform? activeSlide;

    public float markerHeight = 75f;

    public float separatorW = 5f;

    public PageAssistantButton pageAssistantButton = null!;

    /// <summary>The marker strip, with a canvas group and an image.</summary>
    public RectTransform ScrollContainer = null!;

    /// <summary>One marker; its first child carries the marker's colour.</summary>
    public Template slideMarker = null!;

    public SceneObject playerCardOverlay = null!;

    /// <summary>Lies over the bar to keep taps off it while a screen animates; a bar may have none.</summary>
    public SceneObject? blockerOfTheTopBar;

    private bool cashClickBlocker;

    private bool proClickBlocker;

    public bool isTopBarUp;

    internal Label cashLabel = null!;

    internal Label proLabel = null!;

    private int _numberOfSlides;

    private PageState _currentPageState = PageState.Page_Empty;

    /// <summary>The slide the title was last written for: a slide reached without a page-data update (a marker tap, a slide's own move) still needs its name.</summary>
    private int _titledSlide = -1;

    private readonly List<RectTransform> _listOfScrollMarkerRecs = [];

    private Tween? _cashTween;

    /// <summary>True while the back shows only because the page keeps it, before the transfer lesson.</summary>
    private bool _backShownForPage;

    private Tween? _proTween;

    private Tween? _liftTween;

    private Tween? _sortingRestore;

    public IReadOnlyList<RectTransform> SlideMarkers => _listOfScrollMarkerRecs;

    private static PageManager Pages => PageManager.Instance;

    private static ColorConfig? Colors => ConfigManager.Instance?.colorConfig;

    protected override void OnEnable()
    {
        Pages.PageDataUpdated += OnPageDataUpdated;
        buttonBack.ButtonClick = BackToPreviousPage;
        buttonPro.ButtonClick = CreditsClicked;
        buttonCash.ButtonClick = CashClicked;
        Pages.OnSwipe += OnPageSwipe;
        if (tutorialArrow is not null)
        {
            var rest = tutorialArrow.Transform.Position;
            originalTutArrowPos = new Vector2(rest.X, rest.Y);
        }
    }

    protected override void OnDisable()
    {
        if (!PageManager.IsInstantiated) return;
        Pages.PageDataUpdated -= OnPageDataUpdated;
        Pages.OnSwipe -= OnPageSwipe;
    }

    public void BackToPreviousPage()
    {
        Pages.GoBackHistory(false);
        if (tutorialArrow is { ActiveSelf: true }) DisableTutorialArrow();
    }

    public void GoToHomePage(int page) => Pages.ShowPage((PageState)page, true, 0);

    public void SetTopBarBlocking(bool isEnabled) => blockerOfTheTopBar?.SetActive(isEnabled);

    /// <summary>A page change releases a held cash counter; a reply's user block refreshes both counters.</summary>
    public void FollowPageFrame(PageManager pages)
    {
        pages.ShowingPage += () => SetCurrencyCountDelayed(false);
        pages.UserUpdated += _ => UpdateCurrencies();
    }

    /// <summary>Where flying cash icons land: the cash button.</summary>
    public Transform CashTarget => buttonCash.Transform;

    /// <summary>Where flying credit icons land: the credits button.</summary>
    public Transform CreditsTarget => buttonPro.Transform;

    /// <summary>A held counter stays on the old balance until released, so a reward can fly to it first.</summary>
    public void SetCurrencyCountDelayed(bool delayed) => delayCurrencyCount = delayed;

    /// <summary>Holds or releases the cash and the credits counters together.</summary>
    public void SetCountsDelayed(bool delayed)
    {
        delayCurrencyCount = delayed;
        delayProCount = delayed;
    }

    public void SetImageBlocker(bool blocking) => imageBlocker.SetActive(blocking);

    /// <summary>Holds the cash count (a reward flying in lands first); held counts catch up on the next update.</summary>
    public void HoldCashCount(bool held) => delayCurrencyCount = held;

    /// <summary>Holds the credits count alone.</summary>
    public void HoldCreditsCount(bool held) => delayProCount = held;

    /// <summary>True while a reward flying in holds the cash count.</summary>
    public bool CashCountHeld => delayCurrencyCount;

    /// <summary>True while a reward flying in holds the credits count.</summary>
    public bool CreditsCountHeld => delayProCount;

    /// <summary>The credits the counter shows now, which may lag the session's while it counts.</summary>
    public long DisplayedCredits => currentlyDisplayedPro;

    /// <summary>Sets the page title a screen names itself by.</summary>
    public void SetTitle(string title) => pageTitle.Text = title;

    public string Title => pageTitle.Text;

    /// <summary>The title label, as the template builds it.</summary>
    public void TakeTitleLabel(Label label) => pageTitle = label;

    /// <summary>True when the back button shows and takes taps.</summary>
    public bool BackButtonShown => buttonBack.Owner.ActiveInHierarchy && buttonBack.Enabled;

    public bool IsTopBarUp => isTopBarUp;

    public bool CurrencyButtonsLocked => cashClickBlocker || proClickBlocker;

    /// <summary>Locks the cash and credits buttons (and their shop jumps) while a screen must not be left through them.</summary>
    public void LockCurrencyButtons(bool locked)
    {
        buttonPro.IsInteractable = !locked;
        buttonCash.IsInteractable = !locked;
        proClickBlocker = locked;
        cashClickBlocker = locked;
    }

    /// <summary>Shows the back button to stay, whatever page comes next.</summary>
    public void ShowBackButton()
    {
        buttonBack.Owner.SetActive(true);
        _backShownForPage = false;
    }

    public void HideBackButton()
    {
        buttonBack.Owner.SetActive(false);
        _backShownForPage = false;
    }

    public void ShowDarknessOverlay(bool toggle) => playerCardOverlay.SetActive(toggle);

    public void SurfaceCurrencyCounters(bool toggle) => currencyCanvas.SortingOrder = toggle ? SurfacedCounterSortingOrder : CounterSortingOrder;

    /// <summary>The current page's name in upper case, with the slide's on pages of several slides; the markers follow the page.</summary>
    private void OnPageDataUpdated()
    {
        var pages = Pages;
        _numberOfSlides = pages.CurrentNumberOfSlides;
        WriteTitle();
        if (pages.CurrentPageState != _currentPageState || pages.PageSlidesUpdated)
        {
            _currentPageState = pages.CurrentPageState;
            InitializeTopAppBar();
        }
        else
        {
            OnPageSwipe(0f, pages.CurrentSlideIndex);
        }
        CheckPageAssistant();
        UpdateTopBar();
    }

    private void WriteTitle()
    {
        var pages = Pages;
        _titledSlide = pages.CurrentSlideIndex;
        pageTitle.Text = pages.CurrentPageName.ToUpper(CultureInfo.CurrentCulture);
        // A slide named as its page already is ("Friends" on the friends center) adds nothing but the word again.
        var slideName = pages.CurrentSlideName.ToUpper(CultureInfo.CurrentCulture);
        if (_numberOfSlides > 1 && !pageTitle.Text.Contains(slideName, StringComparison.Ordinal)) pageTitle.Text += " " + slideName;
    }

    /// <summary>One marker per slide and the highlight over them; a page of one slide shows none.</summary>
    private void InitializeTopAppBar()
    {
        _listOfScrollMarkerRecs.Clear();
        var strip = ScrollContainer.Owner;
        if (_numberOfSlides < 2)
        {
            // The old markers stay as hidden children until the next page of several slides.
            strip.GetComponent<CanvasGroup>()!.Alpha = 0f;
            return;
        }
        strip.GetComponent<CanvasGroup>()!.Alpha = 1f;
        var background = strip.GetComponent<Image>()!;
        background.Color = Color.White;
        background.Sprite = markerBgs.FirstOrDefault(s => s.Name == MarkerBackgroundPrefix + _numberOfSlides.ToString(CultureInfo.InvariantCulture));
        var stripWidth = ScrollContainer.Size.X;
        ScrollContainer.Clear();
        var width = (stripWidth - separatorW * (_numberOfSlides - 1)) / _numberOfSlides;
        for (var i = 0; i < _numberOfSlides; i++)
        {
            var marker = NewMarker(width - 0.5f, new Vector2((width + separatorW) * i + 0.25f, 0f), Colors?.topBarSliderDefault ?? Color.White);
            _listOfScrollMarkerRecs.Add(marker);
            var slide = i;
            marker.Owner.GetComponent<Button>()?.OnClick.AddListener(() => MarkerTapped(slide));
        }
        activeSlide = NewMarker(width, Vector2.Zero, Colors?.topBarSliderActive ?? Color.White);
        // The highlight takes no taps, so that the marker under it still can.
        if (activeSlide.Owner.GetComponent<Button>() is { } button) button.Enabled = false;
        OnPageSwipe(0f, Pages.CurrentSlideIndex);
        UpdateCurrencies();
    }

    private RectTransform NewMarker(float width, Vector2 position, Color color)
    {
        var marker = (RectTransform)Templates.Instantiate(slideMarker, ScrollContainer.Owner).Transform;
        marker.LocalScale = Vector3.One;
        marker.SetSize(new Vector2(width, markerHeight));
        marker.AnchoredPosition = position;
        marker.Owner.GetChild(0).GetComponent<Image>()!.Color = color;
        return marker;
    }

    /// <summary>Moves the highlight with a swipe: <paramref name="position"/> slide widths on from slide <paramref name="index"/>.</summary>
    public void OnPageSwipe(float position, int index)
    {
        if (position == 0f && index != _titledSlide && index == Pages.CurrentSlideIndex) WriteTitle();
        if (_listOfScrollMarkerRecs.Count == 0 || activeSliderIsAnimating || activeSlide is null) return;
        var step = activeSlide.Size.X + separatorW;
        activeSlide.AnchoredPosition = new Vector2(step * index + step * position, 0f);
    }

    private void MarkerTapped(int slide)
    {
        if (Pages.CurrentUI_Page is not { } pager || pager.GetBlockSliding() || activeSlide is null) return;
        activeSliderIsAnimating = true;
        Pages.GoToSlide(slide, true);
        var highlight = activeSlide;
        Tweens.Kill(highlight);
        highlight.TweenLocalPositionX(XOfAnchored(highlight, (highlight.Size.X + separatorW) * slide), pager.SwipeTime)
            .SetEase(Ease.OutExpo).SetTarget(highlight).OnComplete(() =>
            {
                activeSliderIsAnimating = false;
                Pages.UpdateOptionsSlideIndex(Pages.CurrentSlideIndex);
            });
    }

    /// <summary>The local x at which the marker's anchored x is <paramref name="anchoredX"/>.</summary>
    private static float XOfAnchored(RectTransform marker, float anchoredX) => marker.LocalPosition.X - marker.AnchoredPosition.X + anchoredX;

    /// <summary>
    /// The back button shows once the transfer tutorial's last step is done, or on a page that keeps it from the
    /// first day, which takes it away again when left (the guides before that lesson point past a hidden back);
    /// it works only with history.
    /// </summary>
    private void UpdateTopBar()
    {
        var lessonDone = TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        var pageKeepsBack = Pages.CurrentPageKeepsBack;
        if (lessonDone) _backShownForPage = false;
        if (!buttonBack.Owner.ActiveSelf && (lessonDone || pageKeepsBack))
        {
            buttonBack.Owner.SetActive(true);
            _backShownForPage = !lessonDone;
        }
        else if (_backShownForPage && !pageKeepsBack)
        {
            buttonBack.Owner.SetActive(false);
            _backShownForPage = false;
        }
        buttonBack.IsInteractable = Pages.HistoryExists();
    }

    private void CreditsClicked()
    {
        if (proClickBlocker) return;
        ConfigManager.Instance?.modalConfig.PopShop(SectionType.NONE);
        if (tutorialArrowShop is { ActiveSelf: true }) DisableTutorialArrowShop();
    }

    private void CashClicked()
    {
        if (cashClickBlocker) return;
        ConfigManager.Instance?.modalConfig.PopCashInjection();
    }

    /// <summary>
    /// Brings both counters to the session's balances: at once the first time or while the bar is hidden, else
    /// counting up or down after a pause, unless another screen holds that counter still.
    /// </summary>
    public void UpdateCurrencies()
    {
        if (!currencyCountersInitialized || !Pages.panelTopBar.Owner.ActiveSelf)
        {
            UpdateCurrencyLabelsNow();
            UpdateProLabelNow(false);
            currencyCountersInitialized = true;
            return;
        }
        var store = DataManager.Instance;
        if (currentlyDisplayedCash == store.CASH && currentlyDisplayedPro == store.PRO) return;
        if (currentlyDisplayedCash != store.CASH && !delayCurrencyCount) AnimateCashLabel(store.CASH);
        if (currentlyDisplayedPro != store.PRO && !delayProCount) AnimateProLabel(-1);
        _sortingRestore?.Kill();
        _sortingRestore = Tweens.DelayedCall(SurfacedSeconds, () => SurfaceCurrencyCounters(false));
    }

    public void UpdateCurrencyLabelsNow()
    {
        StopCounter(ref _cashTween);
        currentlyDisplayedCash = DataManager.Instance.CASH;
        cashLabel.Text = CashText(currentlyDisplayedCash);
        delayCurrencyCount = false;
    }

    public void UpdateProLabelNow(bool animate)
    {
        if (animate)
        {
            AnimateProLabel(-1);
            return;
        }
        StopCounter(ref _proTween);
        currentlyDisplayedPro = DataManager.Instance.PRO;
        proLabel.Text = CreditsText(currentlyDisplayedPro);
        delayProCount = false;
    }

    /// <summary>Counts the credits label to <paramref name="amountNow"/> (-1: the session's credits), replacing a count that runs.</summary>
    public void AnimateProLabel(long amountNow)
    {
        var target = amountNow == -1 ? DataManager.Instance.PRO : amountNow;
        StopCounter(ref _proTween);
        _proTween = StartCounter(proLabel, currentlyDisplayedPro, target, CreditsPunchStartScaleDown, CreditsText);
        currentlyDisplayedPro = target;
    }

    private void AnimateCashLabel(long target)
    {
        StopCounter(ref _cashTween);
        _cashTween = StartCounter(cashLabel, currentlyDisplayedCash, target, CashPunchStartScaleDown, CashText);
        currentlyDisplayedCash = target;
    }

    /// <summary>
    /// A count from the shown value to the target after the pause; it starts with a punch of the label, from
    /// twice its size for a rise and from <paramref name="shrunkScale"/> for a fall. Stopped early, it still
    /// writes its target.
    /// </summary>
    private Tween StartCounter(Label label, long from, long target, float shrunkScale, Func<long, string> text)
    {
        SurfaceCurrencyCounters(true);
        var scaled = label.Transform;
        return Tweens.Count(from, target, CURRENCY_ANIMATION_SPEED, value => label.Text = text(value))
            .SetDelay(CURRENCY_ANIMATION_DELAY).SetEase(Ease.OutQuad)
            .OnStart(() =>
            {
                scaled.LocalScale = Vector3.One * (from < target ? PunchStartScaleUp : shrunkScale);
                scaled.TweenScale(1f, PunchSeconds).SetEase(Ease.OutBounce);
            })
            .OnKill(() => label.Text = text(target));
    }

    private static void StopCounter(ref Tween? running)
    {
        running?.Kill();
        running = null;
    }

    private static string CashText(long cash) => CashSprite + UtilityFunctions.CashToString(cash, abbrValue: true);

    private static string CreditsText(long credits) => CreditsSprite + LocalizeHelper.Grouped(credits);

    /// <summary>Lifts the bar out of view; minigames and the youth pull lift it, and read the flag to bring it back.</summary>
    public void LiftTopBarUp()
    {
        isTopBarUp = true;
        MoveBar(LiftedY, null);
    }

    public void LiftTopBarDown(Action? OnTopbarDownCallback)
    {
        isTopBarUp = false;
        MoveBar(0f, OnTopbarDownCallback);
    }

    private void MoveBar(float y, Action? then)
    {
        if (Owner.IsDestroyed || Owner.IsDestroying) return;
        _liftTween?.Kill();
        var move = Transform.TweenLocalPositionY(YOfAnchored(y), LiftSeconds).SetTarget(Transform);
        if (then is not null) move.OnComplete(then);
        _liftTween = move;
    }

    private float YOfAnchored(float anchoredY) =>
        Transform is RectTransform rect ? rect.LocalPosition.Y - rect.AnchoredPosition.Y + anchoredY : anchoredY;

    public void ActivateTutorialArrow()
    {
        if (tutorialArrow is null) return;
        tutorialArrow.SetActive(true);
        PingPong(tutorialArrow, TutorialArrowTarget);
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMATCH_ARROW) &&
            !TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A) &&
            Pages.CurrentPageState == PageState.Page_Next_Match)
        {
            imageBlocker.SetActive(true);
            imageBlocker.Layer = Layers.NameToLayer(BlockerLayer);
        }
    }

    public void DisableTutorialArrow()
    {
        if (tutorialArrow is not null)
        {
            Tweens.Kill(tutorialArrow.Transform);
            tutorialArrow.Transform.Position = new Vector3(originalTutArrowPos, 0f);
            tutorialArrow.SetActive(false);
            imageBlocker.SetActive(false);
        }
        if (tutorialArrowShop is not null)
        {
            Tweens.Kill(tutorialArrowShop.Transform);
            tutorialArrowShop.SetActive(false);
        }
    }

    public void ActivateTutorialArrowShop()
    {
        if (tutorialArrowShop is null) return;
        tutorialArrowShop.SetActive(true);
        PingPong(tutorialArrowShop, TutorialArrowShopTarget);
    }

    public void DisableTutorialArrowShop()
    {
        if (tutorialArrowShop is null) return;
        Tweens.Kill(tutorialArrowShop.Transform);
        tutorialArrowShop.SetActive(false);
        tutorialArrow?.SetActive(true);
    }

    /// <summary>Moves the arrow to the point and back, without end.</summary>
    public static void PingPong(SceneObject arrow, Vector3 to) =>
        arrow.Transform.TweenLocalPosition(to, ArrowSeconds).SetLoops(-1, LoopType.Yoyo);

    /// <summary>The page assistant's button shows when the page and slide on screen have an assistant.</summary>
    private void CheckPageAssistant()
    {
        if (Pages.CurrentSlide is not { } slide) return;
        var page = Pages.CurrentPageState;
        pageAssistantButton.Setup(PageAssistant_ModalContent.GetContent(page, slide.slideState),
            PageAssistant_ModalContent.PageAssistantShownBefore(page, slide.slideState));
    }
}
