/*
 * Fills a headed shop card from a ShopProduct, mostly through helpers inherited from
 * ShopProductPrefab. Concrete cards call SetHeadedProduct, as FirstShopProductPrefab does with
 * knowsCamp false. A product that cannot be bought gets its picture request and the disabled look,
 * and the method ends before texts, stickers or the click are set.
 */
using Engine.UI;
using Background = ShopConfig.ShopBackgroundType;

/// <summary>The first and pre-credits cards: a picture over the card, name and sub-header on top, value rows and the price.</summary>
public abstract class HeadedShopProductPrefab : ShopProductPrefab
{
    public Image productBackgroundOverlay = null!;
    public Image timeValueOverlay = null!;
    public Image bonusSticker = null!;
    public Label topProductName = null!;
    public Label topSubHeader = null!;
    public Label savePercent = null!;
    public Label timesValue = null!;
    public Label bottomOrgPrice = null!;
    public Label bottomRealPrice = null!;
    public List<Label> textList = [];

    /// <summary>The picture is asked for even without a name, so a missing one still darkens the card.</summary>
    protected void SetHeadedProduct(ShopProduct product, Shop_Modal modalRef, bool knowsCamp)
    {
        RequestPicture(productBackgroundOverlay, product.Image, () => StretchOpaque(productBackgroundOverlay));
        if (!product.CanBuy)
        {
            ShowDisabled();
            return;
        }
        SetBackground(Background.AVAILABLE);
        ShowText(topProductName, HeadedName(product));
        SubHeader(product);
        ValueSticker(product, timeValueOverlay, timesValue);
        ValueRows(product, textList, knowsCamp);
        // Has to follow SubHeader, which tints the same label green each time; the other way round
        // an offer would lose its yellow.
        if (Offer(product)) Tint(topSubHeader, TextColorPresets.YELLOW);
        BonusSticker(product, bonusSticker, savePercent);
        // This and the bonus sticker are both handed savePercent, so where both write it the later
        // call stands.
        DiscountSticker(product, savePercent, bottomOrgPrice);
        ShowText(bottomRealPrice, product.QuickSDKPriceText ?? "");
        WireClick(product, modalRef);
    }

    /// <summary>
    /// The localized name wins, then the product's plain Name, then an empty text, so the result is
    /// never null.
    /// </summary>
    private static string HeadedName(ShopProduct product)
    {
        var name = string.IsNullOrEmpty(product.NameKey) ? "" : LocalizeHelper.Get(product.NameKey, "");
        return string.IsNullOrEmpty(name) ? product.Name ?? "" : name;
    }

    /// <summary>
    /// The localized text comes first and the plain SubHeader stands in when that is empty; with
    /// neither, the label is hidden.
    /// </summary>
    private void SubHeader(ShopProduct product)
    {
        var text = string.IsNullOrEmpty(product.SubHeaderKey) ? "" : LocalizeHelper.Get(product.SubHeaderKey, "");
        if (string.IsNullOrEmpty(text) && !string.IsNullOrEmpty(product.SubHeader)) text = product.SubHeader;
        topSubHeader.Text = text;
        Tint(topSubHeader, TextColorPresets.GREEN);
        Show(topSubHeader, text.Length > 0);
    }
}
