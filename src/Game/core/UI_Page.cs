using System.Collections;
using System.Numerics;
using Engine.Device;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The slide pager on the root of every page: lays the slides out one screen width apart, shows one of them,
/// lets the player swipe between them, and publishes the page and its current slide to the page manager. The
/// page starts over two frames: the first publishes without the page event while the page is still hidden, the
/// second lays the slides out, fades the page in and publishes with the event.
/// </summary>
public sealed partial class UI_Page : Component
{
    public const float FadeInSeconds = 0.5f;

    private const float MoveToIndexSeconds = 0.75f;

    private float _slideWidth;

    private float _slideHeight;

    private Canvas? _parentCanvas;

    /// <summary>Screen pixels per canvas unit of the top canvas.</summary>
    private float _canvasScale = 1f;

    private CanvasGroup? _pageCanvasGroup;

    private bool _allowMovement;

    private bool _blockMovement;

    private bool _hardBlockMovement;

    private readonly List<Slide?> _slideScripts = [];

    private float _swipeDefaultTime = 0.5f;

    /// <summary>The current touch has become a swipe; a tap that ends it is no click.</summary>
    public bool swipeRegistered;

    private BriskoPage? _currentPage;

    private int _numberOfSlides;

    private int _startSlide;

    private int _currentSlideIndex;

    /// <summary>The parent of the slides; its local position shows a slide.</summary>
    public RectTransform slideContainer = null!;

    /// <summary>The swipe-progress listeners the page manager had when this page finished starting.</summary>
    public PageManager.OnSwipeDelegate? OnSwipe;

    public bool SwipeInProgress => swipeRegistered;

    public float SwipeTime => _swipeDefaultTime;

    public IReadOnlyList<Slide?> SlideScripts => _slideScripts;

    private readonly List<SceneObject> _slideObjects = [];

    protected override void OnStart() => StartRoutine(PageStart());

    private IEnumerator PageStart()
    {
        _flickSensitivity = ScreenInfo.Width * FlickShareOfScreen;
        swipeLockingSensitivity = ScreenInfo.Width * SwipeShareOfScreen;
        _parentCanvas = TopCanvas();
        _pageCanvasGroup = Owner.GetComponent<CanvasGroup>();
        _currentPage = Owner.GetComponent<BriskoPage>();
        CollectSlides();
        _lastRecordedTime = RealTime;
        UpdateUIData(false);
        SetAlpha(0f);
        yield return null;

        PlaceSlides();
        ShowPage();
        if (ChooseStartSlide() is { } slide)
        {
            Show(slide);
            slide.CheckOnShow();
        }
        else
        {
            _startSlide = _currentPage?.GetStartSlideIndex() ?? 0;
            Show(_startSlide);
        }
        UpdateUIData(true);
        OnSwipe = PageManager.Instance.SwipeListeners;
    }

    /// <summary>The slide object left last time, else the slide the options name, else the page's default.</summary>
    private Slide? ChooseStartSlide()
    {
        Slide? chosen = null;
        if (PageManager.Instance.CurrentPageOptions is { } options)
        {
            if (!string.IsNullOrEmpty(options.SlideWithHierarchyName))
                chosen = _slideScripts.FirstOrDefault(s => s is not null && s.Owner.Name == options.SlideWithHierarchyName);
            else if (!string.IsNullOrEmpty(options.Slide))
                chosen = _currentPage?.GetSlide(options.Slide);
        }
        return chosen ?? _currentPage?.GetDefaultSlide();
    }

    private Canvas? TopCanvas()
    {
        var top = Owner;
        while (top.Parent is not null) top = top.Parent;
        return top.GetComponent<Canvas>() ?? Owner.GetComponentInParent<Canvas>();
    }

    /// <summary>The slides on show, in order; a slide the page removed while it was made is not among them.</summary>
    private void CollectSlides()
    {
        // Filled in place: a page that shows or hides a slide lays out again without making garbage.
        _slideObjects.Clear();
        _slideScripts.Clear();
        var container = slideContainer.Owner;
        for (var i = 0; i < container.ChildCount; i++)
        {
            var child = container.GetChild(i);
            if (!child.ActiveSelf || child.IsDestroying) continue;
            _slideObjects.Add(child);
            _slideScripts.Add(child.GetComponent<Slide>());
        }
        _numberOfSlides = _slideScripts.Count;
    }

    private void PlaceSlides()
    {
        _slideWidth = _parentCanvas?.RectTransform.Rect.Width ?? 0f;
        _slideHeight = slideContainer.ParentRect?.Rect.Height ?? 0f;
        _canvasScale = _parentCanvas is { ScaleFactor: > 0f } canvas ? canvas.ScaleFactor : 1f;
        var placed = 0;
        for (var i = 0; i < _slideObjects.Count; i++)
        {
            var child = _slideObjects[i];
            child.Transform.LocalPosition = _useY ? new Vector3(0f, placed * _slideHeight, 0f) : new Vector3(placed * _slideWidth, 0f, 0f);
            placed++;
            SlideAt(i)?.SetSlideVisibility();
        }
        _allowMovement = placed > 1;
    }

    /// <summary>Publishes the page and its current slide to the page manager, raising its page event when asked.</summary>
    public void UpdateUIData(bool triggerPageUpdate)
    {
        var slide = SlideAt(_currentSlideIndex);
        slide?.PublicOnShow();
        var manager = PageManager.Instance;
        manager.CurrentPage = _currentPage;
        manager.CurrentSlide = slide;
        manager.CurrentNumberOfSlides = _numberOfSlides;
        manager.CurrentSlideIndex = _currentSlideIndex;
        manager.CurrentPageName = _currentPage?.GetPageName() ?? "";
        manager.CurrentSlideName = _currentPage is null ? "" : slide?.GetSlideName() ?? "";
        manager.CurrentUI_Page = this;
        if (triggerPageUpdate) manager.NotifyPageDataUpdated();
        try
        {
            manager.CurrentPage?.CheckOnShow();
        }
        catch (Exception e)
        {
            Engine.Log.Warning($"{Owner.Path}: the page's OnShow failed: {e.Message}");
        }
    }

    public void OnShowUpdateUIData(bool triggerPageUpdate) => UpdateUIData(triggerPageUpdate);

    /// <summary>Lays the slides out again after the page removed, hid or showed one.</summary>
    public void ReplacePages() => StartRoutine(Relayout());

    private IEnumerator Relayout()
    {
        // A removed slide is gone only at the frame's end.
        yield return null;
        CollectSlides();
        var manager = PageManager.Instance;
        manager.PageSlidesUpdated = true;
        PlaceSlides();
        Show(manager.CurrentSlide);
        UpdateUIData(true);
        manager.PageSlidesUpdated = false;
    }

    public void GoToSlide(int index, bool animate)
    {
        if (_blockMovement || _hardBlockMovement) return;
        _currentSlideIndex = index >= _numberOfSlides ? 0 : index;
        var target = -SlideX(_currentSlideIndex);
        if (!animate)
        {
            SetContainerX(target);
            ArriveAtSlide();
            return;
        }
        slideContainer.TweenLocalPositionX(target, _swipeDefaultTime).SetEase(Ease.OutExpo).OnComplete(ArriveAtSlide);
    }

    private void ArriveAtSlide()
    {
        UpdateUIData(false);
        OnSwipe?.Invoke(0f, _currentSlideIndex);
    }

    /// <summary>Slides over to a slide without publishing it.</summary>
    public void MoveSlideToIndex(int slideIndex)
    {
        if (_blockMovement || _hardBlockMovement || slideIndex == _currentSlideIndex) return;
        _currentSlideIndex = slideIndex;
        slideContainer.TweenLocalPositionX(-SlideX(slideIndex), MoveToIndexSeconds).SetEase(Ease.Default);
    }

    public void Show(int slideIndex)
    {
        _currentSlideIndex = slideIndex >= _numberOfSlides ? 0 : slideIndex;
        SetContainerX(-SlideX(_currentSlideIndex));
    }

    public void Show(Slide? slide)
    {
        if (slide is not null) Show(slide.Owner.SiblingIndex);
    }

    /// <summary>Fades the page in from alpha 0.</summary>
    public UI_Page ShowPage()
    {
        if (_pageCanvasGroup is null) return this;
        _pageCanvasGroup.Alpha = 0f;
        _pageCanvasGroup.TweenAlpha(1f, FadeInSeconds);
        return this;
    }

    public void HidePage() => SetAlpha(0f);

    /// <summary>Fades a hidden page in and a shown one out; a page caught between is shown at once.</summary>
    public void FadePage(float fadeSpeed)
    {
        if (_pageCanvasGroup is not { } group) return;
        if (group.Alpha == 0f) group.TweenAlpha(1f, fadeSpeed);
        else if (group.Alpha == 1f) group.TweenAlpha(0f, fadeSpeed);
        else group.Alpha = 1f;
    }

    public UI_Page SetAlpha(float a)
    {
        // The page manager hides a page before it starts, so the group may not be taken yet.
        _pageCanvasGroup ??= Owner.GetComponent<CanvasGroup>();
        if (_pageCanvasGroup is not null) _pageCanvasGroup.Alpha = a;
        return this;
    }

    public int GetSlideIndex() => _currentSlideIndex;

    public int GetNumberOfSlides() => _numberOfSlides;

    public int GetStartSlide() => _startSlide;

    public void SetStartSlide(int slideIndex) => _startSlide = slideIndex;

    public bool GetBlockSliding() => _blockMovement;

    public void BlockSliding() => _blockMovement = true;

    public void UnblockSliding() => _blockMovement = false;

    public void SetBlockSliding(bool block) => _blockMovement = block;

    public void SetHardBlockMovement(bool block) => _hardBlockMovement = block;

    private float SlideX(int index) => index < _slideObjects.Count ? _slideObjects[index].Transform.LocalPosition.X : 0f;

    private float SlideY(int index) => index < _slideObjects.Count ? _slideObjects[index].Transform.LocalPosition.Y : 0f;

    private void SetContainerX(float x)
    {
        var position = slideContainer.LocalPosition;
        slideContainer.LocalPosition = new Vector3(x, position.Y, position.Z);
    }

    private Slide? SlideAt(int index) => index >= 0 && index < _slideScripts.Count ? _slideScripts[index] : null;
}
