using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The strip above the pages: the back button, the page title (with the slide's name on pages of several
/// slides), one marker per slide with a highlight that follows the swipe, and the cash and credits counters.
/// </summary>
public sealed class TopAppBar : Component
{
    private const string CashSprite = "<sprite=3>";
    private const string CreditsSprite = "<sprite=12>";

    public Button buttonBack = null!;

    public Button buttonCash = null!;

    public Button buttonPro = null!;

    public Label pageTitle = null!;

    /// <summary>Lies over the bar to keep taps off it while a tutorial step runs; a bar may have none.</summary>
    public SceneObject? topBarBlocker;

    /// <summary>While set, a change of the shown cash is not counted up; cleared on every page change.</summary>
    public bool delayCurrencyCount;

    public long currentlyDisplayedCash;

    public long currentlyDisplayedPro;

    public bool currencyCountersInitialized;

    internal Label cashLabel = null!;

    internal Label proLabel = null!;

    /// <summary>Holds one marker per slide of the page.</summary>
    internal RectTransform slideMarkers = null!;

    /// <summary>The highlight over the current slide's marker; it follows the swipe.</summary>
    internal RectTransform activeSlideMarker = null!;

    internal Template slideMarkerTemplate = null!;

    /// <summary>Distance between two markers' centres.</summary>
    internal float slideMarkerSpacing;

    private PageState? _markersPageState;

    private int _markerCount;

    protected override void OnEnable()
    {
        PageManager.Instance.PageDataUpdated += OnPageDataUpdated;
        PageManager.Instance.OnSwipe += OnPageSwipe;
        buttonBack.OnClick.RemoveAllListeners();
        buttonBack.OnClick.AddListener(BackToPreviousPage);
    }

    protected override void OnDisable()
    {
        if (!PageManager.IsInstantiated) return;
        PageManager.Instance.PageDataUpdated -= OnPageDataUpdated;
        PageManager.Instance.OnSwipe -= OnPageSwipe;
    }

    public void BackToPreviousPage() => PageManager.Instance.GoBackHistory(false);

    public void SetTopBarBlocking(bool isEnabled) => topBarBlocker?.SetActive(isEnabled);

    /// <summary>Brings both counters to the session's balances.</summary>
    public void UpdateCurrencies()
    {
        var store = DataManager.Instance;
        currentlyDisplayedCash = store.CASH;
        currentlyDisplayedPro = store.PRO;
        cashLabel.Text = CashSprite + UtilityFunctions.CashToString(currentlyDisplayedCash, abbrValue: true);
        proLabel.Text = CreditsSprite + currentlyDisplayedPro.ToString("N0", CultureInfo.CurrentCulture);
        currencyCountersInitialized = true;
    }

    private void OnPageDataUpdated()
    {
        var pages = PageManager.Instance;
        pageTitle.Text = pages.CurrentNumberOfSlides > 1
            ? pages.CurrentPageName.ToUpperInvariant() + " " + pages.CurrentSlideName.ToUpperInvariant()
            : pages.CurrentPageName.ToUpperInvariant();
        buttonBack.Interactable = pages.HistoryExists();
        if (_markersPageState != pages.CurrentPageState || pages.PageSlidesUpdated) RebuildSlideMarkers(pages.CurrentNumberOfSlides);
        _markersPageState = pages.CurrentPageState;
        MoveSlideMarker(pages.CurrentSlideIndex);
    }

    /// <summary>Moves the highlight with a swipe: <paramref name="position"/> slides on from slide <paramref name="index"/>.</summary>
    public void OnPageSwipe(float position, int index) => MoveSlideMarker(index + position);

    private void RebuildSlideMarkers(int count)
    {
        slideMarkers.Clear();
        // A lone slide needs no marker.
        _markerCount = count > 1 ? count : 0;
        for (var i = 0; i < _markerCount; i++)
        {
            var marker = Templates.Instantiate(slideMarkerTemplate, slideMarkers.Owner);
            ((RectTransform)marker.Transform).AnchoredPosition = new Vector2(MarkerX(i), 0f);
        }
        activeSlideMarker.Owner.SetActive(_markerCount > 0);
    }

    /// <summary>Puts the highlight at a slide, or between two; a drag past the first or last slide leaves it at the end.</summary>
    private void MoveSlideMarker(float slide)
    {
        if (_markerCount == 0) return;
        activeSlideMarker.AnchoredPosition = new Vector2(MarkerX(Math.Clamp(slide, 0f, _markerCount - 1)), 0f);
    }

    private float MarkerX(float slide) => (slide - (_markerCount - 1) / 2f) * slideMarkerSpacing;
}
