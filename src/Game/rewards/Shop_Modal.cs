using Engine.Scene;
using Engine.UI;

/// <summary>
/// The shop's content in the shared dialog host. Its cards hand it their taps, the gift card tells it the gift
/// waits, and the chest cards confirm a purchase in its confirm view, which lies in place of the section view.
/// </summary>
public class Shop_Modal : Component
{
    public const string ConfirmHeaderTerm = "Game/Shop/Please confirm your purchase";
    public const string BuyWarningTerm = "Game/Shop/chestbuytxt2";
    public const string BuyTerm = "Game/Shop/Buy";
    public const string CancelTerm = "Misc/Buttons/Cancel";

    public CanvasGroup shopSectionHolder = null!;
    public CanvasGroup canvasGroupConfirmView = null!;
    public Label labelConfirmHeader = null!;
    public Label labelBuyWarning = null!;
    public Image imageConfirmChest = null!;
    public MainButton buttonConfirmCancel = null!;
    public MainButton buttonConfirmAccept = null!;

    public delegate void OnShopClosed();

    /// <summary>Raised when any shop content is destroyed; a drill paused for the shop resumes on it.</summary>
    public static event OnShopClosed? onShopWasClosed;

    /// <summary>Set by the bi-weekly gift card when the gift can be claimed.</summary>
    public bool BiWeeklyGiftIsReady { get; set; }

    /// <summary>A card's tap, with its product.</summary>
    public event Action<ShopProduct>? ProductClicked;

    public void OnProductClick(ShopProduct product) => ProductClicked?.Invoke(product);

    /// <summary>The confirm view for a chest; accepting leaves it open, for the claim's reward dialog replaces the shop.</summary>
    public void ShowConfirm(int cost, int rarity, Action? OnConfirm)
    {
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
            shopSectionHolder.Owner.SetActive(true);
            LeanTweenHelper.FadeInContent(shopSectionHolder);
        };
        shopSectionHolder.Owner.SetActive(false);
        canvasGroupConfirmView.Owner.SetActive(true);
        LeanTweenHelper.FadeInContent(canvasGroupConfirmView);
    }

    protected override void OnDestroy() => onShopWasClosed?.Invoke();

    /// <summary>Back to the start of a run: nobody listening for the shop.</summary>
    public static void ResetRunState() => onShopWasClosed = null;
}
