using Newtonsoft.Json.Linq;

namespace BenchKit;

/// <summary>LocalServer's reply fixtures, copied beside the bench by its project file.</summary>
public static class BenchFixtures
{
    public static JObject Load(string name) =>
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", name + ".json")));
}
