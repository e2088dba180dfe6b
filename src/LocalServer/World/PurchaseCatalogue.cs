using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The products a purchase is verified against, read once from the shop's catalogue fixture: by product id,
/// the sum of each value kind; the first section's starter pack is sold once per career.
/// </summary>
public static class PurchaseCatalogue
{
    public const string OneTimeSection = "first";

    public static string FilePath => Path.Combine(ServerFiles.Root, "fixtures", "shop.json");

    private static readonly Lazy<IReadOnlyDictionary<string, CataloguePack>> Packs = new(Load);

    public static CataloguePack? Find(string productId) => Packs.Value.GetValueOrDefault(productId);

    private static IReadOnlyDictionary<string, CataloguePack> Load()
    {
        var packs = new Dictionary<string, CataloguePack>(StringComparer.Ordinal);
        if (!File.Exists(FilePath)) return packs;
        foreach (var section in JObject.Parse(File.ReadAllText(FilePath)).SelectTokens("data.sections[*]"))
            foreach (var product in section["products"] ?? new JArray())
            {
                var id = (string?)product["id"];
                if (id is null) continue;
                var values = product["value"] as JArray ?? [];
                long Sum(string type) => values.Where(v => (string?)v["type"] == type).Sum(v => (long?)v["amount"] ?? 0);
                packs[id] = new CataloguePack(id, Sum("credits"), Sum("cash"), (int)Sum("camp"), (int)Sum("player"),
                    (string?)section["section"] == OneTimeSection, (bool?)product["can_buy"] ?? false);
            }
        return packs;
    }
}
