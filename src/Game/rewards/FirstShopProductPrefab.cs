/// <summary>The card of the shop's first section.</summary>
public sealed class FirstShopProductPrefab : HeadedShopProductPrefab
{
    public void SetFirstShopProduct(ShopProduct product, Shop_Modal modalRef) => SetHeadedProduct(product, modalRef, knowsCamp: false);
}
