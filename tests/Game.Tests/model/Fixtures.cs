using Newtonsoft.Json.Linq;

/// <summary>Server replies shared with the LocalServer, copied next to the tests.</summary>
public static class Fixtures
{
    public static JObject Load(string name) =>
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", name)));

    /// <summary>A member of the reply's "data" object.</summary>
    public static JToken Data(string name, string member) => Load(name)["data"]![member]!;
}
