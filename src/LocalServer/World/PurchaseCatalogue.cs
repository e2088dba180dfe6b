namespace LocalServer.World;

/// <summary>
/// The products a purchase can be verified against, by product id. Until the shop's own catalogue is served
/// this holds the stand-in packs; <see cref="Find"/> is the one place that lookup goes through.
/// </summary>
public static class PurchaseCatalogue
{
    public static readonly IReadOnlyList<CataloguePack> StandInPacks =
    [
        new("credits_small", 100, 0, 0, false),
        new("credits_medium", 550, 0, 0, false),
        new("credits_large", 1200, 0, 0, false),
        new("starter_pack", 200, 250_000, 1, true),
    ];

    public static CataloguePack? Find(string productId) => StandInPacks.FirstOrDefault(p => p.ProductId == productId);
}
