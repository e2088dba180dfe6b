using Engine.Storage;

/// <summary>Booleans in the settings store, kept as the integers 1 and 0.</summary>
public static class PlayerPrefsBool
{
    public static void SetBool(string name, bool booleanValue) => Settings.SetInt(name, booleanValue ? 1 : 0);

    /// <summary>Only a stored 1 is true; a missing key, 0 or any other number is false.</summary>
    public static bool GetBool(string name) => Settings.GetInt(name) == 1;

    public static bool GetBool(string name, bool defaultValue) => Settings.HasKey(name) ? GetBool(name) : defaultValue;
}
