using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Storage;

/// <summary>Loading of the stores' own files: missing means empty, unreadable is set aside.</summary>
internal static class StoreFile
{
    /// <summary>
    /// Reads and parses <paramref name="path"/>; a missing file gives <paramref name="empty"/>.
    /// A file that cannot be read or parsed is renamed out of the way and logged, and the store starts empty.
    /// </summary>
    public static T Load<T>(string path, Func<string, T> parse, Func<T> empty)
    {
        if (!File.Exists(path)) return empty();
        try
        {
            return parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            SetAside(path, e.GetType().Name);
            return empty();
        }
    }

    /// <summary>
    /// The file's text as a JSON object; anything else is a <see cref="FormatException"/>. Texts stay texts: a
    /// stored moment in the round-trip form would otherwise be read as a date and the whole file refused.
    /// </summary>
    public static JObject ParseObject(string json)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
            var root = JObject.Load(reader);
            while (reader.Read())
                if (reader.TokenType != JsonToken.Comment) throw new FormatException("not a JSON object");
            return root;
        }
        catch (JsonException)
        {
            // The reader's message may quote the file's text, which can hold secrets, so it is not passed on.
            throw new FormatException("not a JSON object");
        }
    }

    private static void SetAside(string path, string reason)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        var stem = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path);
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var aside = Path.Combine(folder, $"{stem}.corrupt-{stamp}{extension}");
        for (var n = 2; File.Exists(aside); n++)
            aside = Path.Combine(folder, $"{stem}.corrupt-{stamp}-{n}{extension}");
        try
        {
            File.Move(path, aside);
            Log.Error($"Storage: {Path.GetFileName(path)} could not be read ({reason}); kept as {Path.GetFileName(aside)}, starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Storage: {Path.GetFileName(path)} could not be read ({reason}) nor set aside ({e.GetType().Name}); starting empty");
        }
    }
}
