using System.Text;

namespace Engine.Storage;

/// <summary>
/// Integers, floats and texts by key, kept in one file in a data folder. Writes change memory at once;
/// the file is replaced atomically by <see cref="Save"/> or <see cref="FlushIfDirty"/>, which the host
/// calls at the end of every frame and on quit. Main thread only.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, object> _entries;
    private bool _lastSaveFailed;

    /// <summary>Opens the store of <paramref name="folder"/>; a missing file starts empty, a damaged one is set aside.</summary>
    public SettingsStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        _entries = StoreFile.Load(FilePath, SettingsFile.Parse, () => new Dictionary<string, object>(StringComparer.Ordinal));
    }

    public string Folder { get; }

    public string FilePath { get; }

    /// <summary>True while memory holds changes the file does not.</summary>
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Stores a text; a null text is stored as empty.</summary>
    public void SetString(string key, string? value) => Set(key, value ?? "");

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_entries.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_entries.Count == 0) return;
        _entries.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the file now. On failure the error is logged, the changes stay in memory and false is returned.</summary>
    public bool Save()
    {
        try
        {
            AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(SettingsFile.Serialize(_entries)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Logged once per run of failures: the host retries every frame.
            if (!_lastSaveFailed) Log.Error($"Storage: could not save {FileName}: {e.Message}");
            _lastSaveFailed = true;
            return false;
        }
        if (_lastSaveFailed) Log.Info($"Storage: {FileName} saved again");
        _lastSaveFailed = false;
        IsDirty = false;
        return true;
    }

    /// <summary>Saves when something changed since the last save; the host's end-of-frame and quit hook.</summary>
    public void FlushIfDirty()
    {
        if (IsDirty) Save();
    }

    private T Get<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        // A key written with another type reads as missing.
        return _entries.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_entries.TryGetValue(key, out var old) && old.Equals(value)) return;
        _entries[key] = value;
        IsDirty = true;
    }
}
