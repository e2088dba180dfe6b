using System.Collections;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;

/// <summary>
/// The shop in the shared dialog host. Opened at a section, it asks for the shop, builds a section per entry of
/// the answer on a strip paged one section at a time, adds the tabs the answer lists and jumps to the start
/// section; the opener shows the host only once every section has built its cards. A shop that cannot come
/// to be shown (a failed or unreadable answer, nothing to show, the wait given up) closes unseen and lets the
/// top bar count again. The cards hand it their taps, which buy through the store's sheet, and the chest cards
/// confirm in its confirm view, which lies in place of the section view.
/// </summary>
public class Shop_Modal : Component
{
    public const string ShopPath = "shop/get-shop";
    public const string PlatformField = "platform";
    public const string Platform = "quicksdk";
    public const string HelpTerm = "Game/Shop/Help";
    public const string ConfirmHeaderTerm = "Game/Shop/Please confirm your purchase";
    public const string BuyWarningTerm = "Game/Shop/chestbuytxt2";
    public const string BuyTerm = "Game/Shop/Buy";
    public const string CancelTerm = "Misc/Buttons/Cancel";
    public const float PointerDelay = 0.5f;
    public const float PointerSeconds = 0.5f;
    public const float PointerX = -150f;

    public MainButton helpButton = null!;
    public MainButton closeButton = null!;
    public CanvasGroup canvasGroupShopView = null!;
    public RectTransform scrollContainer = null!;
    public SnapScroll scrollSnap = null!;
    public CustomSwipe customSwipe = null!;
    public SceneObject shopTabHolder = null!;
    public string tabTemplate = Shop_ModalTemplate.TabPath;
    public readonly List<ShopTab> shopTabs = [];

    /// <summary>Section index to its tab; indexes only grow as tabs are made, so the order is that of insertion.</summary>
    public readonly SortedDictionary<int, ShopTab> tabTable = [];

    public string sectionTemplate = Shop_ModalTemplate.SectionPath;
    public CanvasGroup shopSectionHolder = null!;
    public SectionType shopSectionToShow;
    public CanvasGroup canvasGroupConfirmView = null!;
    public Label labelConfirmHeader = null!;
    public Label labelBuyWarning = null!;
    public Image imageConfirmChest = null!;
    public MainButton buttonConfirmCancel = null!;
    public MainButton buttonConfirmAccept = null!;
    public SceneObject effect = null!;

    public readonly List<ShopSection> _shopSectionsList = [];
    public int _sectionsRenderedCount;
    public readonly List<SectionType> _availableTabs = [];

    /// <summary>Set by the opener; runs once when the shop is complete.</summary>
    public Action? OnShopRenderingComplete;

    public delegate void OnShopClosed();

    /// <summary>Raised when any shop content is destroyed; a drill paused for the shop resumes on it.</summary>
    public static event OnShopClosed? onShopWasClosed;

    /// <summary>Set by the bi-weekly gift card when the gift can be claimed.</summary>
    public bool BiWeeklyGiftIsReady { get; set; }

    /// <summary>A card's tap, with its product.</summary>
    public event Action<ShopProduct>? ProductClicked;

    /// <summary>The section the opener asked for; the answer and the first gift may start the shop elsewhere.</summary>
    public SectionType OpenedAt { get; private set; }

    /// <summary>From <see cref="Set"/> until the shop is complete or closes.</summary>
    private bool _waitingToShow;

    private ShopPurchase? _purchase;

    private static ITopBar? TopBar => PageManager.IsInstantiated ? PageManager.Instance.GetTopBar() : null;

    private static LoadingSpinner? Spinner => PageManager.IsInstantiated ? PageManager.Instance.loadingSpinner : null;

    /// <summary>The top bar holds its counters while the shop is up; only the close button lets them go.</summary>
    protected override void OnEnable() => TopBar?.SetCountsDelayed(true);

    protected override void OnDisable() => PageManager.UnblockSliding(false);

    public void Set(SectionType shopSection)
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SHOP_OPENED_FIRST_TIME);
        OpenedAt = shopSection;
        shopSectionToShow = shopSection;
        canvasGroupShopView.Owner.SetActive(true);
        canvasGroupConfirmView.Owner.SetActive(false);
        effect.SetActive(false);
        customSwipe.OnSwipeLeft = () => scrollSnap.GoToSectionNeighbour(SnapScroll.SwipeDirection.LEFT);
        customSwipe.OnSwipeRight = () => scrollSnap.GoToSectionNeighbour(SnapScroll.SwipeDirection.RIGHT);
        closeButton.ButtonClick = () =>
        {
            TopBar?.SetCountsDelayed(false);
            Modal.Instance.Hide(false);
        };
        helpButton.SetLabel(LocalizeHelper.Get(HelpTerm));
        helpButton.ButtonClick = () =>
        {
            Modal.Instance.OnAfterHide = () => ConfigManager.Instance?.modalConfig.PopHelpModal();
            Modal.Instance.Hide(false);
        };
        _purchase = new ShopPurchase(this);
        _waitingToShow = true;
        PageManager.BlockSliding(false);
        PageManager.ShowLoadingOverlay(true);
        if (Spinner is { } spinner)
        {
            spinner.OnRetryClicked = GetData;
            spinner.Aborted += CloseUnseen;
        }
        GetData();
    }

    public void GetData() =>
        APICallManager.Instance.Post(new Dictionary<string, string> { [PlatformField] = Platform }, ShopPath, OnData, OnError);

    /// <summary>The failure is the API client's to report; its error dialog takes the shop's place.</summary>
    private static void OnError(string error) => BGUtil.Log(error);

    /// <summary>
    /// A card's tap: an opened shop buys the product through the store's sheet. A player bought from his big card
    /// goes to that card's <paramref name="playerBought"/>, which shows the signing, in place of the reward dialog.
    /// </summary>
    public void OnProductClick(ShopProduct product, Action<Kelvo.Player?>? playerBought = null)
    {
        ProductClicked?.Invoke(product);
        _purchase?.Buy(product, playerBought);
    }

    private void OnData(ApiReply reply)
    {
        if (!_waitingToShow) return;
        var read = ShopReply.FromReply(reply.Whole);
        if (read.hasError)
        {
            ReplyFailure.ShowRefusal(reply);
            return;
        }
        RenderSections(read.sections);
        foreach (var name in read.tabs) _availableTabs.Add(ShopSection.GetShopSectionType(name, SectionType.NONE));
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED)) shopSectionToShow = SectionType.SPECIAL;
        else if (shopSectionToShow == SectionType.NONE && read.selectedSection is { } selected)
            shopSectionToShow = ShopSection.GetShopSectionType(selected, SectionType.NONE);
        if (_sectionsRenderedCount < 1) CloseUnseen();
        else StartRoutine(WaitForSections());
    }

    private void RenderSections(List<ShopReply.Section> sections)
    {
        foreach (var entry in sections)
        {
            var type = ShopSection.GetShopSectionType(entry.name, SectionType.NONE);
            ShopSection? created = null;
            if (entry.products is not null && ShopSection.VersionEnabled.Contains(type))
            {
                created = NewSection();
                created.OnShopSectionDrag = customSwipe.OnDrag;
                if (entry.offerExpiresIn > 0)
                {
                    created.paymentLabel.SetActive(false);
                    created.offerAvaialbe.SetActive(true);
                    created.offerActive = true;
                    created.SetOfferCountdown(entry.offerExpiresIn);
                }
                created.SetShopSection(type, this, entry.products, SectionRendered);
            }
            if (type == SectionType.SPECIAL && ShopSection.VersionEnabled.Contains(SectionType.SPECIAL))
            {
                created = NewSection();
                created.SetShopSection(type, this, entry.entry, SectionRendered);
            }
            if (created is not null && entry.highlight is { } highlight && !created.IsDestroyed) created.highlight = highlight;
        }
    }

    private ShopSection NewSection()
    {
        var section = Templates.Instantiate(Templates.Find(sectionTemplate)!, scrollContainer.Owner).GetComponent<ShopSection>()!;
        _shopSectionsList.Add(section);
        _sectionsRenderedCount++;
        return section;
    }

    private IEnumerator WaitForSections()
    {
        while (_sectionsRenderedCount > 0) yield return null;
        CompleteShopSetup();
    }

    /// <summary>A section that built nothing goes, and the others close up when they are placed.</summary>
    private void SectionRendered(int productsRendered, SectionType type)
    {
        if (productsRendered == 0 && _shopSectionsList.LastOrDefault(s => s.sectionType == type) is { } empty)
        {
            empty.Owner.SetActive(false);
            _shopSectionsList.Remove(empty);
            empty.Owner.Destroy();
        }
        _sectionsRenderedCount--;
    }

    private void CompleteShopSetup()
    {
        if (_shopSectionsList.Count == 0)
        {
            CloseUnseen();
            return;
        }
        StopWaiting();
        RepositionList();
        CreateShopTabs();
        PageManager.HideLoadingOverlay();
        shopSectionHolder.Alpha = 1f;
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED))
        {
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
            if (BiWeeklyGiftIsReady && DateAndTimeHelper.IsNewUser(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_DAYS_7)) StartBiWeeklyTutorialFlow();
            else PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
            Alerts.ShowTransferNotif();
        }
        OnShopRenderingComplete?.Invoke();
        SetStartSection(shopSectionToShow);
    }

    /// <summary>Nothing of the shop can be shown: it goes without having been seen, and the top bar counts again.</summary>
    private void CloseUnseen()
    {
        StopWaiting();
        TopBar?.SetCountsDelayed(false);
        PageManager.HideLoadingOverlay();
        Modal.Instance.Hide(false);
    }

    /// <summary>Also when the wait's overlay is given up by its abort, which closes the shop unseen.</summary>
    private void StopWaiting()
    {
        _waitingToShow = false;
        if (Spinner is { } spinner) spinner.Aborted -= CloseUnseen;
    }

    /// <summary>Side by side in list order, a section's width apart.</summary>
    private void RepositionList()
    {
        for (var i = 0; i < _shopSectionsList.Count; i++)
        {
            var at = _shopSectionsList[i].Transform.LocalPosition;
            _shopSectionsList[i].Transform.LocalPosition = new(SnapScroll.SECTION_WIDTH * i, at.Y, at.Z);
        }
        scrollSnap.SetupScrollSnap([.. _shopSectionsList.Select(s => (RectTransform)s.Transform)]);
        scrollSnap.OnNewIndex = OnNewSectionIndex;
    }

    /// <summary>Sections without a tab still take an index, so the keys can have gaps.</summary>
    private void CreateShopTabs()
    {
        for (var index = 0; index < _shopSectionsList.Count; index++)
        {
            var section = _shopSectionsList[index];
            if (_availableTabs.Count == 0 || !_availableTabs.Contains(section.sectionType)) continue;
            var tab = Templates.Instantiate(Templates.Find(tabTemplate)!, shopTabHolder).GetComponent<ShopTab>()!;
            shopTabs.Add(tab);
            tab.Owner.SetActive(true);
            tab.SetShopTab(section, index, scrollSnap);
            tabTable[index] = tab;
        }
    }

    /// <summary>The first tab of the type; else the first section, when there are tabs at all.</summary>
    private void SetStartSection(SectionType sectionType)
    {
        foreach (var (index, tab) in tabTable)
        {
            if (tab.type != sectionType) continue;
            scrollSnap.JumpToSectionAnchor(index);
            return;
        }
        if (tabTable.Count > 0) scrollSnap.JumpToSectionAnchor(0);
    }

    private void OnNewSectionIndex(int sectionIndex)
    {
        foreach (var (index, tab) in tabTable) tab.SetActive(false, _shopSectionsList[index].highlight);
        if (tabTable.TryGetValue(sectionIndex, out var current)) current.SetActive(true, false);
    }

    /// <summary>The first gift's tutorial: only the special tab works until the gift is claimed, and a pointer shows where.</summary>
    private void StartBiWeeklyTutorialFlow()
    {
        helpButton.IsInteractable = false;
        closeButton.IsInteractable = false;
        foreach (var tab in shopTabs.Where(t => t.type != SectionType.SPECIAL)) tab.DisableButtonClick();
        customSwipe.Enabled = false;
        CallAfter(PointerDelay, () =>
        {
            effect.SetActive(true);
            var at = effect.Transform.LocalPosition;
            effect.Transform.TweenLocalPosition(new(PointerX, at.Y, 0f), PointerSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        });
    }

    /// <summary>The confirm view for a chest; accepting leaves it open, for the claim's reward dialog replaces the shop.</summary>
    public void ShowConfirm(int cost, int rarity, Action? OnConfirm)
    {
        scrollSnap.ToggleSwipeArrowsVisibility(false);
        labelConfirmHeader.Text = LocalizeHelper.Get(ConfirmHeaderTerm);
        imageConfirmChest.Sprite = RarityConfig.GetChest(rarity, false);
        labelBuyWarning.Text = LocalizeHelper.Get(BuyWarningTerm);
        buttonConfirmAccept.ButtonClick = () => OnConfirm?.Invoke();
        buttonConfirmAccept.SetLabel(LocalizeHelper.Get(BuyTerm));
        buttonConfirmAccept.SetLabelPro(cost, "");
        buttonConfirmCancel.SetLabel(LocalizeHelper.Get(CancelTerm));
        buttonConfirmCancel.ButtonClick = () =>
        {
            canvasGroupConfirmView.Owner.SetActive(false);
            canvasGroupShopView.Owner.SetActive(true);
            LeanTweenHelper.FadeInContent(canvasGroupShopView);
            scrollSnap.ToggleSwipeArrowsVisibility(true);
        };
        canvasGroupShopView.Owner.SetActive(false);
        canvasGroupConfirmView.Owner.SetActive(true);
        LeanTweenHelper.FadeInContent(canvasGroupConfirmView);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        // Taken away unseen (an error dialog in its place): the top bar is not left holding its counters.
        if (_waitingToShow)
        {
            StopWaiting();
            TopBar?.SetCountsDelayed(false);
        }
        onShopWasClosed?.Invoke();
    }

    /// <summary>Back to the start of a run: nobody listening for the shop.</summary>
    public static void ResetRunState() => onShopWasClosed = null;

    /// <summary>Leaves the shop for a page, kept in the history; no product of the shop links to one, so only its test calls it.</summary>
    public void LoadPage(PageState pageState, PageOptions? ops)
    {
        PageManager.Instance.ShowPage(pageState, true, 0);
        Modal.Instance.Hide(false);
    }

    /// <summary>The store platform this build sells through; no request sends it.</summary>
    public static string GetProductsPlatform() => "android";
}
