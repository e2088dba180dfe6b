using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// Keys and identifiers of outside services. They never live in the source: each is read from the
/// environment variable "KELVO_" + name, else from the untracked file "kelvo.local.json" (an object of
/// names to values) next to the program or in the working folder, else it is empty.
/// </summary>
public static class LocalSettings
{
    public const string EnvironmentPrefix = "KELVO_";
    public const string FileName = "kelvo.local.json";

    private static readonly Lazy<JObject> FileValues = new(ReadFile);

    public static string Get(string name)
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentPrefix + name);
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;
        // A hand-edited file may hold an object or a list where a value belongs; that reads as unset.
        return FileValues.Value[name] is JValue { Value: { } value } ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" : "";
    }

    public static long GetLong(string name) =>
        long.TryParse(Get(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static JObject ReadFile()
    {
        foreach (var folder in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            var path = Path.Combine(folder, FileName);
            if (!File.Exists(path)) continue;
            try
            {
                return JObject.Parse(File.ReadAllText(path));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
            {
                Engine.Log.Warning($"{FileName} could not be read: {exception.Message}");
            }
        }
        return new JObject();
    }
}
