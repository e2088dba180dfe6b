public partial class SpecialShopProductPrefab
{
    /// <summary>
    /// Setup methods store this in specialType; a chest's comes from the caller.
    /// </summary>
    public enum SpecialProductType
    {
        VIDEO = 0,
        OFFERWALL = 1,
        GIFT = 2,
        CHEST1 = 3,
        CHEST2 = 4,
        CROSSPROMO = 5,
    }
}
