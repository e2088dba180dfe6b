/// <summary>The card before the credit packs; its rows also know a training camp.</summary>
public sealed class PreCreditsShopProductPrefab : HeadedShopProductPrefab
{
    public void SetPreCreditProduct(ShopProduct product, Shop_Modal modalRef) => SetHeadedProduct(product, modalRef, knowsCamp: true);
}
