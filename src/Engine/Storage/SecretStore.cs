using System.Text;
using Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Storage;

/// <summary>
/// Credentials by key, in their own file beside the settings (never in the settings file). The file is
/// readable by its owner only on Unix and is rewritten atomically on every change. Values are never
/// logged; every value held is handed to <see cref="SecretRedactor"/> so a stray log line cannot show it.
/// </summary>
public sealed class SecretStore
{
    public const string FileName = "secrets.json";

    internal const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Dictionary<string, string> _entries;

    public SecretStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        _entries = StoreFile.Load(FilePath, Parse, () => new Dictionary<string, string>(StringComparer.Ordinal));
        RestrictExistingFile();
        foreach (var value in _entries.Values) SecretRedactor.Register(value);
    }

    public string Folder { get; }

    public string FilePath { get; }

    public bool Has(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.ContainsKey(key);
    }

    public string Get(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.GetValueOrDefault(key, defaultValue);
    }

    /// <summary>Stores and writes at once; false (and a logged error naming only the key) when the file could not be written.</summary>
    public bool Set(string key, string? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        value ??= "";
        SecretRedactor.Register(value);
        if (_entries.TryGetValue(key, out var old) && old == value) return true;
        _entries[key] = value;
        return Write($"store \"{key}\"");
    }

    public bool Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return !_entries.Remove(key) || Write($"delete \"{key}\"");
    }

    public bool DeleteAll()
    {
        if (_entries.Count == 0) return true;
        _entries.Clear();
        return Write("clear the secrets");
    }

    private bool Write(string what)
    {
        var json = new JObject();
        foreach (var (key, value) in _entries) json[key] = value;
        try
        {
            AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(json.ToString(Formatting.None)), OwnerOnly);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Storage: could not {what} in {FileName}: {e.GetType().Name}");
            return false;
        }
    }

    /// <summary>A file copied in or made by an older build may be readable by others; tighten it.</summary>
    private void RestrictExistingFile()
    {
        if (OperatingSystem.IsWindows() || !File.Exists(FilePath)) return;
        try
        {
            if (File.GetUnixFileMode(FilePath) != OwnerOnly) File.SetUnixFileMode(FilePath, OwnerOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Storage: could not restrict {FileName} to its owner: {e.GetType().Name}");
        }
    }

    private static Dictionary<string, string> Parse(string json)
    {
        var root = StoreFile.ParseObject(json);
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var member in root.Properties())
        {
            if (member.Value.Type != JTokenType.String) throw new FormatException("secrets file holds a value that is not text");
            entries[member.Name] = (string)member.Value!;
        }
        return entries;
    }
}
