using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The shop's catalogue, read once from its fixture: the reply's sections, tabs and start section as shown to a
/// new career, and by product id what buying it pays. The states a career changes (bought, reopening, running,
/// locked) are the world's, laid over the catalogue by <see cref="Shop"/>.
/// </summary>
public static class PurchaseCatalogue
{
    public static string FilePath => Path.Combine(ServerFiles.Root, "fixtures", "shop.json");

    private static readonly Lazy<(JObject Data, IReadOnlyDictionary<string, CataloguePack> Packs)> Catalogue = new(Load);

    public static CataloguePack? Find(string productId) => Catalogue.Value.Packs.GetValueOrDefault(productId);

    /// <summary>A fresh copy of the catalogue's "data", to be marked with a career's states.</summary>
    public static JObject Data() => (JObject)Catalogue.Value.Data.DeepClone();

    private static (JObject, IReadOnlyDictionary<string, CataloguePack>) Load()
    {
        var packs = new Dictionary<string, CataloguePack>(StringComparer.Ordinal);
        if (!File.Exists(FilePath)) return (new JObject { ["sections"] = new JArray() }, packs);
        var data = (JObject)JObject.Parse(File.ReadAllText(FilePath))["data"]!;
        foreach (var section in data["sections"] ?? new JArray())
            foreach (var product in section["products"] as JArray ?? [])
                if ((string?)product["id"] is { } id)
                    packs[id] = Pack(id, (string?)section["section"] ?? "", product);
        return (data, packs);
    }

    private static CataloguePack Pack(string id, string section, JToken product)
    {
        var values = (product["value"] as JArray ?? []).OfType<JObject>().ToList();
        long Sum(string type) => values.Where(v => (string?)v["type"] == type).Sum(v => (long?)v["amount"] ?? 0);
        var players = values.Where(v => (string?)v["type"] == "player").ToList();
        var offered = players.Select(v => v["player"]).OfType<JObject>().ToList();
        var credits = values.Where(v => (string?)v["type"] == "credits").ToList();
        return new CataloguePack(id, section, Sum("credits"), Sum("cash"), (int)Sum("camp"),
            (int)players.Where(v => v["player"] is not JObject).Sum(v => (long?)v["amount"] ?? 0), offered,
            credits.Sum(v => (long?)v["daily"] ?? 0), (int)credits.Select(v => (long?)v["days"] ?? 0).DefaultIfEmpty(0).Max(),
            (string?)product["required_product"]?["id"]);
    }
}
