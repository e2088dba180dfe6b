/*
 * Fills one shop tile from a product in a single pass of SetCreditsShopProduct. Init first hides
 * the optional parts, and each later step shows just the ones the product calls for, so those
 * steps rely on Init having run. Where two steps touch the same part, the later one decides. A
 * product that can't be bought stops after its picture, before the background, price and click are
 * set here.
 */
using Engine.UI;
using Background = ShopConfig.ShopBackgroundType;

/// <summary>A credit or cash pack: the amount on top (with the amount before a bonus), its picture and the price.</summary>
public sealed class CreditsShopProductPrefab : ShopProductPrefab
{
    public Image centerImage = null!;
    public Image bonusSticker = null!;
    public Engine.Scene.SceneObject topSecondaryTextHolder = null!;
    public Label topMainText = null!;
    public Label topSecondaryText = null!;
    public Label percentText = null!;
    public Label bottomRightText = null!;
    public Label bottomLeftText = null!;

    /// <summary>Bonus goes after discount here, so a pack with both reads its bonus.</summary>
    public void SetCreditsShopProduct(ShopProduct product, Shop_Modal modalRef)
    {
        ForwardDrags();
        Init();
        if (!string.IsNullOrEmpty(product.Image))
        {
            Show(centerImage);
            RequestPicture(centerImage, product.Image, () => NativeOpaque(centerImage));
        }
        if (!product.CanBuy)
        {
            ShowDisabled();
            return;
        }
        SetBackground(Background.AVAILABLE);
        if (product.Discount > 0)
        {
            SetBackground(Background.OFFER);
            Show(dicountSticker);
            ShowText(percentText, "-" + product.Discount + "%");
            ShowText(bottomLeftText, product.QuickSDKPriceBeforeText ?? "");
            StartRoutine(SetStrikeSizeCR(bottomLeftText, strikeOut));
        }
        if (product.Bonus)
        {
            SetBackground(Background.OFFER);
            BonusSticker(product, bonusSticker, percentText);
        }
        // Types other than credits and cash are skipped, and if two entries match, the later one
        // overwrites the amount. With a bonus, 1200 now and 1000 before shows both amounts;
        // without a bonus, or with 0 before, the main text is stretched instead.
        foreach (var value in product.Value!)
        {
            Func<long, string>? format = value.Type switch
            {
                "credits" => CreditsText,
                "cash" => CashText,
                _ => null,
            };
            if (format is null) continue;
            ShowText(topMainText, format(value.Amount));
            if (product.Bonus && value.AmountBefore > 0)
            {
                topSecondaryTextHolder.SetActive(true);
                ShowText(topSecondaryText, format(value.AmountBefore));
            }
            else UtilityFunctions.StretchTransformHorizontalAnchorTop(topMainText.Transform);
        }
        ShowText(bottomRightText, product.QuickSDKPriceText ?? "");
        WireClick(product, modalRef);
    }

    /// <summary>
    /// Has to run before the first Show. The secondary text sits in a holder that is switched
    /// separately, so showing that text takes both the holder and the label.
    /// </summary>
    private void Init()
    {
        foreach (var part in new Engine.Scene.Component[] { centerImage, strikeOut, dicountSticker, bonusSticker, topMainText, topSecondaryText, percentText, bottomRightText, bottomLeftText })
            Show(part, false);
        topSecondaryTextHolder.SetActive(false);
    }
}
