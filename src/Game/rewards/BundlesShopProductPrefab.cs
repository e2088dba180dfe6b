/*
 * Dresses one bundle card from a ShopProduct, taking one of two paths chosen by CanBuy. A bundle
 * that can be bought gets its picture, value rows, stickers, prices and click handler. One that
 * cannot goes to ShowUnavailable, which lays a locked or a reopening background over the card and
 * returns without wiring a click.
 */
using Engine.UI;
using Background = ShopConfig.ShopBackgroundType;

/// <summary>A bundle: locked behind another product, reopening after a purchase, or on sale with its rows.</summary>
public sealed class BundlesShopProductPrefab : ShopProductPrefab
{
    public const int ProfessionalId = 14;
    public const int SuperstarId = 15;
    public const string UnlockProfessionalTerm = "Game/Shop/bundles_unlock_professional";
    public const string UnlockSuperstarTerm = "Game/Shop/bundles_unlock_superstar";
    public const string ReopensInTerm = "Players/Training/ReOpens_inXdays";
    public const int SecondsPerDay = 86_400;

    public Image productBackgroundOverlay = null!;
    public Image timeValueOverlay = null!;
    public Image bonusSticker = null!;
    public Label topProductName = null!;
    public Label savePercent = null!;
    public Label timesValue = null!;
    public Label unlockText = null!;
    public Label reopenText = null!;
    public Label bottomOrgPrice = null!;
    public Label bottomRealPrice = null!;
    public List<Label> textList = [];

    public void SetBundlesShopProduct(ShopProduct product, Shop_Modal modalRef)
    {
        ForwardDrags();
        if (!product.CanBuy)
        {
            ShowUnavailable(product);
            return;
        }
        // The stretch is passed as a callback to the picture request, while the rest of the card
        // is filled without waiting for it.
        if (!string.IsNullOrEmpty(product.Image))
            RequestPicture(productBackgroundOverlay, product.Image, () => StretchOpaque(productBackgroundOverlay));
        Show(productBackgroundOverlay);
        SetBackground(Background.AVAILABLE);
        ValueRows(product, textList, knowsCamp: false);
        ValueSticker(product, timeValueOverlay, timesValue);
        ShowText(topProductName, PlainOrKeyName(product));
        Offer(product);
        // This call and the next both receive savePercent, so their order decides which text
        // stands if both write it.
        BonusSticker(product, bonusSticker, savePercent);
        DiscountSticker(product, savePercent, bottomOrgPrice);
        ShowText(bottomRealPrice, product.QuickSDKPriceText ?? "");
        WireClick(product, modalRef);
    }

    /// <summary>A bundle neither locked nor reopening keeps the template as it is.</summary>
    private void ShowUnavailable(ShopProduct product)
    {
        if (product.requiredProduct is { } required)
        {
            Overlay(shopConfig.bundleLockedBackground);
            Show(unlockText);
            var term = required.Id switch
            {
                ProfessionalId => UnlockProfessionalTerm,
                SuperstarId => UnlockSuperstarTerm,
                _ => null,
            };
            // A required product with another id keeps the text the label already has.
            if (term is not null) unlockText.Text = LocalizeHelper.Get(term);
        }
        // Not an else: a bundle with a required product and a wait runs both blocks, and the
        // reopening sprite then replaces the locked one.
        if (product.RebuyIn < 1) return;
        Overlay(shopConfig.bundleReopensBackground);
        // The added day keeps a wait shorter than one day from reading as zero.
        ShowText(reopenText, LocalizeHelper.Get(ReopensInTerm).Replace("[days]", (product.RebuyIn / SecondsPerDay + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        ShowText(topProductName, PlainOrKeyName(product));
        Tint(topProductName, TextColorPresets.LIGHTERGREY);
    }

    private void Overlay(Engine.Graphics.Sprite? sprite)
    {
        Show(productBackgroundOverlay);
        ShowDisabled();
        productBackgroundOverlay.Sprite = sprite;
        NativeOpaque(productBackgroundOverlay);
    }
}
