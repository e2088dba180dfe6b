namespace Engine.Storage;

/// <summary>
/// The app's settings store, the one in <see cref="DataFolder.Current"/>. Changes reach the disk at the
/// end of the frame (the host calls <see cref="FlushIfDirty"/>) or at <see cref="Save"/>.
/// </summary>
public static class Settings
{
    private static readonly FolderBound<SettingsStore> Binding = new(folder => new SettingsStore(folder), store => store.FlushIfDirty());

    public static SettingsStore Store => Binding.Value;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string? value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static bool Save() => Store.Save();

    /// <summary>Saves pending changes of the open store, if any; opens nothing. The host calls it after every frame and on quit.</summary>
    public static void FlushIfDirty() => Binding.Opened?.FlushIfDirty();

    /// <summary>Saves pending changes and forgets the store; the next call reads the file again (a restart in tests).</summary>
    public static void Close() => Binding.Close();
}
