using System.Collections;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;

/// <summary>
/// Shows one page at a time, chosen by a <see cref="PageState"/> and parameterised by <see cref="PageOptions"/>,
/// and keeps the history the back button steps through. The live page publishes itself here (current page,
/// slide, counts and names). It is also the way in to the screen-wide services: the loading overlay, swipe
/// blocking, the effect layer above the page and the screen-size watch of the cameras.
/// </summary>
public sealed partial class PageManager : Component
{
    public const string TemplatePath = ServiceHost.TemplatePath;

    /// <summary>The top camera's depth while the dialog hosts leave it down.</summary>
    public const float TopCameraDepth = 3f;

    /// <summary>The option that carries the index of the slide a page opens on.</summary>
    public const string OPTS_START_SLIDE = "start_At_Slide";

    public delegate void PageManagerEvent();

    public delegate void OnSwipeDelegate(float position, int index);

    public delegate void OnSwipeStartedDelegate(bool swipeRight);

    /// <summary>Holds the top camera's canvas, where the dialog hosts and lifted overlays lie.</summary>
    public SceneObject topCameraManager = null!;

    /// <summary>The camera drawn above the page camera; the dialog hosts change its depth.</summary>
    public SceneObject topCamera = null!;

    /// <summary>Raised when the live page publishes new page or slide data with its trigger set.</summary>
    public event PageManagerEvent? PageDataUpdated;

    /// <summary>Raised when a reply's user block has been stored: the top bar and the side menu follow it.</summary>
    public event Action<Kelvo.UserUpdate>? UserUpdated;

    /// <summary>Raised on every page change before the new page is made: screens forget what held for the page left.</summary>
    public event Action? ShowingPage;

    private Func<bool, IApp?>? _findApp;

    /// <summary>The app around the pages, made on first use; the page manager's template says where it is.</summary>
    public IApp App => _findApp?.Invoke(true) ?? throw new InvalidOperationException("The page manager was not given the app.");

    /// <summary>The app when it and the page manager run already, else none: for what only a running app holds.</summary>
    public static IApp? RunningApp => Live?._findApp?.Invoke(false);

    /// <summary>How the app is found: made when asked with true, else only when it runs.</summary>
    public void FindAppWith(Func<bool, IApp?> find) => _findApp = find;

    public ITopBar topAppBar = null!;

    public ISideMenu burgerMenu = null!;

    /// <summary>The panel under which the live page lies.</summary>
    public RectTransform panelScreen = null!;

    /// <summary>The full-screen picture behind the page.</summary>
    public RectTransform pageBackground = null!;

    public RectTransform panelTopBar = null!;

    /// <summary>Swipe progress: the offset from slide <c>index</c> in slide widths.</summary>
    public event OnSwipeDelegate? OnSwipe;

    /// <summary>Raised when a touch on the page becomes a swipe; true when the finger moves left.</summary>
    public event OnSwipeStartedDelegate? OnSwipeStarted;

    public LoadingSpinner? loadingSpinner;

    public Modal? modal;

    public Modal_Staff? modalStaff;

    /// <summary>Drawn above the page for effects and tutorial hands; active only while it holds objects.</summary>
    public SceneObject effectsLayer = null!;

    public readonly List<SceneObject> objectsOnEffectLayer = [];

    public SceneObject? areYouReadyObj;

    public SceneObject? connectingObj;

    /// <summary>The swipe block is sticky: only a forced unblock lifts it.</summary>
    public bool KeepBlockSliding { get; set; }

    /// <summary>Set by screens that must not be left by the back button.</summary>
    public bool BlockBackButton { get; set; }

    public SceneObject? DEBUG_WARNING;

    public int CurrentNumberOfSlides { get; set; }

    public int CurrentSlideIndex { get; set; }

    public PageState CurrentPageState { get; set; }

    public PageOptions? CurrentPageOptions { get; set; }

    public string CurrentSlideName { get; set; } = "";

    public string CurrentPageName { get; set; } = "";

    public Transform? CurrentPageObject { get; set; }

    public Slide? CurrentSlide { get; set; }

    public BriskoPage? CurrentPage { get; set; }

    public UI_Page? CurrentUI_Page { get; set; }

    /// <summary>True only while the live page re-lays its slides; the top bar rebuilds its markers then.</summary>
    public bool PageSlidesUpdated;

    /// <summary>The back history; the page being shown is not on it.</summary>
    internal readonly Stack<HistoryElement> _HistoryStack = new();

    /// <summary>The element of the page being shown; none before the first page and during a step back.</summary>
    internal HistoryElement? _currentHistoryElement;

    /// <summary>The single page manager, made from its template on first use.</summary>
    public static PageManager Instance
    {
        get
        {
            if (SingleInstance.Live<PageManager>() is { } live) return live;
            Templates.Instantiate(TemplatePath);
            return SingleInstance.Live<PageManager>()!;
        }
    }

    /// <summary>True while the page manager lives.</summary>
    public static bool IsInstantiated => SingleInstance.Live<PageManager>() is not null;

    /// <summary>Scroll lists take this sensitivity when they start.</summary>
    public float ScrollSensitivity => 30f;

    /// <summary>The swipe listeners registered now; a page copies them when it finishes starting.</summary>
    public OnSwipeDelegate? SwipeListeners => OnSwipe;

    private static PageManager? Live => SingleInstance.Live<PageManager>();

    /// <summary>The pager of the page object on screen, when that page has one.</summary>
    private UI_Page? LivePager => LivePageObject?.GetComponent<UI_Page>();

    private SceneObject? LivePageObject => CurrentPageObject?.Owner is { IsDestroyed: false, IsDestroying: false } page ? page : null;

    protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnStart()
    {
        effectsLayer.KeepAcrossScenes();
        topCameraManager.KeepAcrossScenes();
        if (topCamera.GetComponent<Camera>() is { } camera) camera.Enabled = true;
        if (Config.DEBUG) DEBUG_WARNING?.SetActive(true);
    }

    /// <summary>The screen-size watch: a changed size has every camera's ratio applied again.</summary>
    protected override void OnFixedUpdate()
    {
        if (AspectRatioCorrecter.ScreenChanged) AspectRatioCorrecter.RaiseSetAspect();
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    public void ShowPage(PageState pageState, bool addHistory = true, int startAtSlide = 0) =>
        ShowPage(pageState, new PageOptions(), addHistory, startAtSlide);

    /// <summary>
    /// Shows a page: nothing changes unless its definition and template are found; then the options, the
    /// history and the state are set at once and the page itself replaces the old one at the frame's end.
    /// </summary>
    public void ShowPage(PageState pageState, PageOptions? opts, bool addHistory, int startAtSlide)
    {
        if (!TryResolve(pageState, out var pageDef, out var template)) return;
        if (LoadingSpinner.spinnerIsActive) HideLoadingOverlay();
        ShowingPage?.Invoke();
        opts ??= new PageOptions();
        opts.Add(OPTS_START_SLIDE, startAtSlide);
        UpdateOptionsSlideIndex(startAtSlide);
        if (addHistory)
        {
            // Re-showing the page on screen replaces its element, except the club page, which another club's may follow.
            if (_currentHistoryElement is { } current &&
                (_HistoryStack.Count == 0 || pageState == PageState.Page_Club || pageState != current.GetPageState()))
                _HistoryStack.Push(current);
            _currentHistoryElement = new HistoryElement(pageState, opts);
        }
        CurrentPageState = pageState;
        CurrentPageOptions = opts;
        CreatePage(pageDef, template);
    }

    /// <summary>Shows the current page again without touching the history.</summary>
    public void ReloadPage() => ShowPage(CurrentPageState, new PageOptions(), false, CurrentSlideIndex);

    public PageOptions GetPageOptions() => CurrentPageOptions ?? new PageOptions();

    /// <summary>Lets the current page's options note the slide on screen, so the page reopens on it.</summary>
    public void UpdateOptionsSlideIndex(int index)
    {
        CurrentPageOptions ??= new PageOptions();
        CurrentPageOptions.SetCurrentSlide();
    }

    public void UpdatePageUI(bool triggerPageUpdate) => CurrentUI_Page?.OnShowUpdateUIData(triggerPageUpdate);

    public void GoToSlide(int index, bool animate)
    {
        if (IsSlidingBlocked() || CurrentUI_Page is not { } pager) return;
        var slides = pager.SlideScripts;
        for (var i = Math.Min(index, CurrentSlideIndex); i <= Math.Max(index, CurrentSlideIndex) && i < slides.Count; i++)
            slides[i]?.ShowSlide();
        pager.GoToSlide(index, animate);
    }

    /// <summary>Raised by the live page when a touch on it becomes a swipe.</summary>
    public void RaiseSwipeStarted(bool swipeRight) => OnSwipeStarted?.Invoke(swipeRight);

    public void NotifyUserUpdated(Kelvo.UserUpdate update) => UserUpdated?.Invoke(update);

    /// <summary>Raised by the live page when it publishes with its trigger set.</summary>
    public void NotifyPageDataUpdated() => PageDataUpdated?.Invoke();

    public static void ShowLoadingOverlay(bool hasDimmedBackground) => Live?.loadingSpinner?.Show(hasDimmedBackground);

    public static void HideLoadingOverlay() => Live?.loadingSpinner?.Hide();

    public void ShowTopBar(bool visible) => panelTopBar.Owner.SetActive(visible);

    /// <summary>Puts a picture behind the page; without one the background stays.</summary>
    public void SetBackgroudnOverride(Sprite? newBackground)
    {
        if (newBackground is null) return;
        var image = pageBackground.Owner.GetComponent<Image>()!;
        image.Sprite = newBackground;
        image.Color = Color.White;
    }

    public RectTransform GetBackgroundRec() => pageBackground;

    public Transform? GetCurrentPage() => CurrentPageObject;

    public ITopBar GetTopBar() => topAppBar;

    public void RemoveConnectingText()
    {
        if (areYouReadyObj is { IsDestroyed: false }) areYouReadyObj.Destroy();
        if (connectingObj is { IsDestroyed: false }) connectingObj.Destroy();
    }

    /// <summary>Switches the page canvas and the top canvas off and on, so the toolkit rebuilds them.</summary>
    public void RestartMainCamCanvas()
    {
        var own = Owner.GetComponent<Canvas>()!;
        var top = topCameraManager.GetComponent<Canvas>()!;
        own.Enabled = false;
        top.Enabled = false;
        own.Enabled = true;
        top.Enabled = true;
    }

    /// <summary>As <see cref="RestartMainCamCanvas"/>, then binds both dialog hosts.</summary>
    public void RestartCanvases()
    {
        RestartMainCamCanvas();
        modal = Modal.Instance;
        modalStaff = Modal_Staff.Instance;
    }

    private bool TryResolve(PageState pageState, out PageUIDefinition pageDef, out Template template)
    {
        pageDef = null!;
        template = null!;
        if (ConfigManager.Instance?.pageConfig is not { } config)
        {
            Engine.Log.Error("No page configuration to show " + pageState + " with.");
            return false;
        }
        if (config.GetPageUIDefinition(pageState) is not { } found)
        {
            Engine.Log.Error("Page definition doesnt exist. Current State>>" + pageState);
            return false;
        }
        if (config.LoadPagePrefab(found) is not { } loaded)
        {
            Engine.Log.Error($"Page template \"{PageConfig.TemplatePathOf(found)}\" doesnt exist. Current State>>" + pageState);
            return false;
        }
        pageDef = found;
        template = loaded;
        return true;
    }

    private void CreatePage(PageUIDefinition pageDef, Template template)
    {
        ShowTopBar(pageDef.showTopAppBar);
        SetBackgroudnOverride(ConfigManager.Instance!.backgroundConfig.GetBG(pageDef.background));
        StartRoutine(SetPage(template));
    }

    private IEnumerator SetPage(Template template)
    {
        yield return WaitEndOfFrame.Instance;
        CurrentPageObject?.Owner.Destroy();
        // The page left runs on until now and may have put the overlay up for a reply it will never take.
        if (LoadingSpinner.spinnerIsActive) HideLoadingOverlay();
        var page = InstantiatePage(template);
        CurrentPageObject = page.Transform;
        if (page.GetComponent<BriskoPage>() is not { } pageComponent) yield break;
        yield return WaitEndOfFrame.Instance;
        pageComponent.pageState = CurrentPageState;
    }

    /// <summary>The page object from its template, hidden, filling the panel behind everything else on it.</summary>
    private SceneObject InstantiatePage(Template template)
    {
        var page = Templates.Instantiate(template, panelScreen.Owner);
        page.GetComponent<UI_Page>()?.SetAlpha(0f);
        page.SetAsFirstSibling();
        page.Transform.LocalScale = Vector3.One;
        if (page.Transform is RectTransform rect) rect.Stretch();
        return page;
    }
}
