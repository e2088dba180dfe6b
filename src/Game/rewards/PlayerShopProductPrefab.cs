using Engine.Scene;
using Engine.UI;
using Background = ShopConfig.ShopBackgroundType;

/// <summary>
/// A player offered as a free agent: his 2D card, whose tap opens his big card with the shop's price (the big
/// card's buy is this card's click), or the bought marker.
/// </summary>
public sealed class PlayerShopProductPrefab : ShopProductPrefab
{
    public PlayerCardController2D playerCard = null!;
    public SceneObject boughtObject = null!;
    public Label savePercent = null!;
    public Label bottomOrgPrice = null!;
    public Label bottomRealPrice = null!;

    public void SetPlayerShopProduct(ShopProduct product, Shop_Modal modalRef)
    {
        ForwardDrags();
        SetBackground(Background.AVAILABLE);
        foreach (var value in product.Value!)
        {
            var player = value.Player!;
            if (product.CanBuy)
            {
                var offer = player.FreeAgent ??= new Kelvo.Player.FreeAgentInfo();
                offer.PriceString = product.QuickSDKPriceText;
                offer.OnBuyRequest = bought => modalRef.OnProductClick(product, bought);
                button.OnButtonClick = () => playerCard.OpenPlayerCard3D(true);
            }
            else boughtObject.SetActive(true);
            playerCard.GenerateCardInfo(player);
            playerCard.ToggleCollider(false);
        }
        if (!product.CanBuy)
        {
            ShowDisabled();
            return;
        }
        Offer(product);
        DiscountSticker(product, savePercent, bottomOrgPrice);
        ShowText(bottomRealPrice, product.QuickSDKPriceText ?? "");
    }
}
