using Engine.Scene;

/// <summary>Base of every page: which page it is, its background and whether the top bar goes with it.</summary>
public class BriskoPage : Component
{
    /// <summary>Set by the page manager at the end of the frame after the page was created.</summary>
    public PageState pageState;

    public BackgroundConfig.Backgrounds background;

    public bool showTopAppBar = true;

    private bool _onShowCalledAlready;

    protected virtual void UpdateAppManagerState(PageState pageState, PageOptions opts) =>
        PageManager.Instance.ShowPage(pageState, opts, addHistory: true, startAtSlide: 0);

    public virtual string GetPageName() => "Page:" + Owner.Name;

    /// <summary>The slide a name in the options stands for; none unless the page accepts slide names.</summary>
    public virtual Slide? GetSlide(string name) => null;

    /// <summary>The slide to open on when the options name none.</summary>
    public virtual Slide? GetDefaultSlide() => null;

    protected virtual void OnShow()
    {
    }

    /// <summary>Runs OnShow once per page object; a failing OnShow is tried again at the next publication.</summary>
    public void CheckOnShow()
    {
        if (_onShowCalledAlready) return;
        OnShow();
        _onShowCalledAlready = true;
    }

    public int GetStartSlideIndex() => PageManager.Instance.GetPageOptions().GetInt(PageManager.OPTS_START_SLIDE, 0);

    /// <summary>Destroys the given slides' objects and lays the rest out again.</summary>
    public void RemoveSlides(IEnumerable<Slide?> slides)
    {
        foreach (var slide in slides) slide?.Owner.Destroy();
        RepositionSlides();
    }

    public void RemoveSlide(Slide slide) => RemoveSlides([slide]);

    public void HideSlide(Slide slide)
    {
        slide.Owner.SetActive(false);
        RepositionSlides();
    }

    public void ShowSlide(Slide slide)
    {
        slide.Owner.SetActive(true);
        RepositionSlides();
    }

    public void ShowLoadingOverlay() => PageManager.ShowLoadingOverlay(true);

    public void HideLoadingOverlay() => PageManager.HideLoadingOverlay();

    /// <summary>A pager not live yet lays out the slides left when it starts; a live one lays them out again now.</summary>
    private void RepositionSlides()
    {
        if (Owner.GetComponent<UI_Page>() is { IsActiveAndEnabled: true } pager) pager.ReplacePages();
    }
}
