using System.Collections;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The slide pager on the root of every page: lays the slides out one screen width apart, shows one of them,
/// and publishes the page and its current slide to the page manager. The page starts over two frames: the
/// first publishes without the page event while the page is still hidden, the second lays the slides out,
/// fades the page in and publishes with the event.
/// </summary>
public sealed class UI_Page : Component
{
    public const float FadeInSeconds = 0.5f;

    private float _slideWidth;

    private Canvas? _parentCanvas;

    private CanvasGroup? _pageCanvasGroup;

    private bool _allowMovement;

    private bool _blockMovement;

    private bool _hardBlockMovement;

    private Slide?[] _slideScripts = [];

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

    public bool AllowsMovement => _allowMovement;

    protected override void OnStart() => StartRoutine(PageStart());

    private IEnumerator PageStart()
    {
        _parentCanvas = TopCanvas();
        _pageCanvasGroup = Owner.GetComponent<CanvasGroup>();
        _currentPage = Owner.GetComponent<BriskoPage>();
        _numberOfSlides = CountActiveSlides();
        _slideScripts = new Slide?[_numberOfSlides];
        for (var i = 0; i < _numberOfSlides; i++)
        {
            var child = slideContainer.Owner.GetChild(i);
            if (child.ActiveSelf) _slideScripts[i] = child.GetComponent<Slide>();
        }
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

    private int CountActiveSlides() => slideContainer.Owner.Children.Count(child => child.ActiveSelf && !child.IsDestroying);

    private void PlaceSlides()
    {
        _slideWidth = _parentCanvas?.RectTransform.Rect.Width ?? 0f;
        var placed = 0;
        for (var i = 0; i < _numberOfSlides && i < slideContainer.Owner.ChildCount; i++)
        {
            var child = slideContainer.Owner.GetChild(i);
            if (!child.ActiveSelf) continue;
            child.Transform.LocalPosition = new Vector3(placed * _slideWidth, 0f, 0f);
            placed++;
            _slideScripts[i]?.SetSlideVisibility();
        }
        _allowMovement = placed > 1;
    }

    /// <summary>Publishes the page and its current slide to the page manager, raising its page event when asked.</summary>
    public void UpdateUIData(bool triggerPageUpdate)
    {
        var slide = CurrentSlideScript();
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

    public void GoToSlide(int index, bool animate)
    {
        if (_blockMovement || _hardBlockMovement) return;
        _currentSlideIndex = index >= _numberOfSlides ? 0 : index;
        var target = -SlideX(_currentSlideIndex);
        if (!animate)
        {
            slideContainer.LocalPosition = new Vector3(target, slideContainer.LocalPosition.Y, 0f);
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

    public void Show(int slideIndex)
    {
        _currentSlideIndex = slideIndex >= _numberOfSlides ? 0 : slideIndex;
        slideContainer.LocalPosition = new Vector3(-SlideX(_currentSlideIndex), slideContainer.LocalPosition.Y, 0f);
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

    private float SlideX(int index) => index < slideContainer.Owner.ChildCount ? slideContainer.Owner.GetChild(index).Transform.LocalPosition.X : 0f;

    private Slide? CurrentSlideScript() => _currentSlideIndex < _slideScripts.Length ? _slideScripts[_currentSlideIndex] : null;
}
