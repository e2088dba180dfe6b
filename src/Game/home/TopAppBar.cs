using System.Globalization;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The strip above the pages: the back button, the page title (with the slide's name on pages of several
/// slides) and the cash and credits counters.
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

    protected override void OnEnable()
    {
        PageManager.Instance.PageDataUpdated += OnPageDataUpdated;
        buttonBack.OnClick.RemoveAllListeners();
        buttonBack.OnClick.AddListener(BackToPreviousPage);
    }

    protected override void OnDisable()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.PageDataUpdated -= OnPageDataUpdated;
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
    }
}
