using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// Base of every slide of a page. A slide shows itself (alpha 1) while it is the page manager's current slide
/// and hides (alpha 0) otherwise, so it keeps its state and data while hidden; <see cref="OnShow"/> is where a
/// slide loads its data, once or each time it becomes current.
/// </summary>
public class Slide : Component
{
    public SlideState slideState;

    private bool _visible;

    /// <summary>OnShow runs only the first time the slide becomes current.</summary>
    public bool onlyRunOnShowOnce = true;

    public bool firstOnShowHasRun;

    public CanvasGroup? thisCanvasGroup;

    /// <summary>The slide ignores the page manager's page data updates.</summary>
    public bool CheckOnShowDisabled { get; set; }

    /// <summary>Free for the screens; the framework does not read it.</summary>
    public int SlideIndex { get; set; }

    public bool IsVisible => _visible;

    protected override void OnEnable()
    {
        thisCanvasGroup = Owner.GetComponent<CanvasGroup>();
        if (PageManager.IsInstantiated) PageManager.Instance.PageDataUpdated += CheckOnShow;
    }

    protected override void OnDisable()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.PageDataUpdated -= CheckOnShow;
    }

    protected virtual void OnShow()
    {
    }

    public virtual void RunSlide()
    {
    }

    public virtual void RunSlide(JToken data)
    {
    }

    public virtual void RunSlide(JArray data)
    {
    }

    public virtual void RunSlide(JObject data)
    {
    }

    public virtual void RunSlide(object dataObject)
    {
    }

    public virtual string GetSlideName() => Owner.Name;

    public SlideState GetSlideState() => slideState;

    /// <summary>Answers a page data update: the current slide shows and runs OnShow, the others hide.</summary>
    public void CheckOnShow()
    {
        if (CheckOnShowDisabled) return;
        _visible = IsCurrentSlide();
        if (_visible) RunOnShow();
        SetSlideVisibility();
    }

    /// <summary>Runs OnShow by the once-rule without touching visibility.</summary>
    public void PublicOnShow() => RunOnShow();

    public void SetSlideVisibility()
    {
        if (_visible) ShowSlide();
        else HideSlide();
    }

    public void ShowSlide()
    {
        if (thisCanvasGroup is not null) thisCanvasGroup.Alpha = 1f;
    }

    public void HideSlide()
    {
        if (thisCanvasGroup is not null) thisCanvasGroup.Alpha = 0f;
    }

    public bool IsCurrentSlide() => PageManager.IsInstantiated && Owner.SiblingIndex == PageManager.Instance.CurrentSlideIndex;

    public void ShowLoadingOverlay(bool hasDimmedBackground) => PageManager.ShowLoadingOverlay(hasDimmedBackground);

    public void HideLoadingOverlay() => PageManager.HideLoadingOverlay();

    private void RunOnShow()
    {
        if (onlyRunOnShowOnce && firstOnShowHasRun) return;
        firstOnShowHasRun = true;
        OnShow();
    }
}
