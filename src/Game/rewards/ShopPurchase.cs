using System.Globalization;
using Engine.Services;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Buying a product of the shop: the store's sheet, then the server's check of the order, then the reward
/// dialog with the way back to the shop, or for a player bought from his big card that card's signing. A cancelled or failed sheet, a failed check or an "error" leaves the
/// shop as it was, with the overlay down.
/// </summary>
public sealed class ShopPurchase(Shop_Modal shop)
{
    public const string VerifyPath = "shop/verify-purchase";

    public void Buy(ShopProduct product, Action<Player?>? playerBought) =>
        OutsideServices.Purchases.Buy(product.Id.ToString(CultureInfo.InvariantCulture), (outcome, orderId) =>
        {
            if (outcome != PurchaseOutcome.Completed) return;
            PageManager.ShowLoadingOverlay(true);
            var fields = new Dictionary<string, string>
            {
                ["product_id"] = product.Id.ToString(CultureInfo.InvariantCulture),
                ["order_id"] = orderId,
            };
            APICallManager.Instance.Post(fields, VerifyPath, reply => OnVerified(reply, playerBought), _ => PageManager.HideLoadingOverlay());
        });

    private void OnVerified(JObject reply, Action<Player?>? playerBought)
    {
        var read = PurchaseReply.FromReply(reply);
        if (read.HasRewards && !shop.IsDestroyed)
        {
            PageManager.Instance.GetTopBar().SetCountsDelayed(true);
            if (playerBought is not null) playerBought(read.Player);
            else ConfigManager.Instance!.modalConfig.PopRewardModal(read.reply, true);
        }
        PageManager.HideLoadingOverlay();
    }
}
