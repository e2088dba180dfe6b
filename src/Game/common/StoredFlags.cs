/// <summary>
/// One-time flags stored under their enum value's name, with every flag read or written in this run
/// cached, so a screen that asks each time it shows costs one lookup after the first read.
/// </summary>
public sealed class StoredFlags<TEvent> where TEvent : struct, Enum
{
    /// <summary>The flags read or written in this run; an entry can be false.</summary>
    public Dictionary<TEvent, bool> Entries { get; } = new();

    public bool IsSet(TEvent flag)
    {
        if (Entries.TryGetValue(flag, out var cached)) return cached;
        Entries[flag] = false;
        if (!PlayerPrefsBool.GetBool(flag.ToString(), false)) return false;
        Entries[flag] = true;
        return true;
    }

    public void Set(TEvent flag, bool value)
    {
        Entries[flag] = value;
        PlayerPrefsBool.SetBool(flag.ToString(), value);
    }
}
