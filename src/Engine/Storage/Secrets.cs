namespace Engine.Storage;

/// <summary>The app's secret store, the one in <see cref="DataFolder.Current"/>.</summary>
public static class Secrets
{
    private static readonly FolderBound<SecretStore> Binding = new(folder => new SecretStore(folder), _ => { });

    public static SecretStore Store => Binding.Value;

    public static bool Has(string key) => Store.Has(key);

    public static string Get(string key, string defaultValue = "") => Store.Get(key, defaultValue);

    public static bool Set(string key, string? value) => Store.Set(key, value);

    public static bool Delete(string key) => Store.Delete(key);

    public static bool DeleteAll() => Store.DeleteAll();

    /// <summary>Forgets the store; the next call reads the file again.</summary>
    public static void Close() => Binding.Close();
}
