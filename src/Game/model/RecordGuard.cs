using Engine.Hosting;
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The one guard of the record builders that catch: a value that cannot be read ends the fill where it is,
/// the record keeps what was read before, and the drop is logged as a warning in every build, naming the
/// record type and the key being read, so a bad reply never passes unseen.
/// </summary>
internal static class RecordGuard
{
    // Builders run on the main thread; thread-static only keeps a stray reader elsewhere from mixing keys in.
    [ThreadStatic, RunWide("a fill's own progress on its thread, at rest again when the fill ends")] private static int _openFills;
    [ThreadStatic, RunWide("a fill's own progress on its thread, at rest again when the fill ends")] private static JToken? _readingIn;
    [ThreadStatic, RunWide("a fill's own progress on its thread, at rest again when the fill ends")] private static string? _readingKey;

    /// <summary>Notes the key a builder is about to look up, so a failure can name it.</summary>
    public static void Reading(JToken? data, string key)
    {
        if (_openFills == 0) return;
        _readingIn = data;
        _readingKey = key;
    }

    /// <summary>Runs <paramref name="fill"/> over <paramref name="data"/> into <paramref name="record"/>.</summary>
    /// <param name="recordName">What the log calls the record; its type's name when not given.</param>
    /// <returns>True when the fill ran to its end; false when it stopped and the drop was logged.</returns>
    public static bool Fill<TRecord>(JToken? data, TRecord record, Action<JToken, TRecord> fill, string? recordName = null)
        where TRecord : notnull
    {
        var (outerIn, outerKey) = (_readingIn, _readingKey);
        (_readingIn, _readingKey) = (null, null);
        _openFills++;
        try
        {
            fill(data!, record);
            return true;
        }
        catch (Exception e)
        {
            Engine.Log.Warning($"{recordName ?? record.GetType().Name} read stopped {Where()}, the rest keeps its defaults: {e.Message}");
            return false;
        }
        finally
        {
            _openFills--;
            (_readingIn, _readingKey) = (outerIn, outerKey);
        }
    }

    /// <summary>
    /// Reads each present key of the object <paramref name="data"/> on its own: a value that cannot be read keeps
    /// the record's default for that key, logged as the fill's drop is, and the other keys are still read.
    /// Data that is no object at all throws, so an enclosing fill leaves the whole entry out.
    /// </summary>
    /// <returns>How many keys were present and read.</returns>
    public static int EachKey<TRecord>(JToken data, TRecord record, IEnumerable<(string Key, Action<JToken, TRecord> Set)> keys, string? recordName = null)
        where TRecord : notnull
    {
        if (data is not JObject) throw new FormatException($"an entry was {data.Type}");
        var read = 0;
        foreach (var (key, set) in keys)
        {
            var present = false;
            if (Fill(data, record, (d, r) =>
                {
                    present = d.Present(key, out var value);
                    if (present) set(value, r);
                }, recordName) && present)
                read++;
        }
        return read;
    }

    /// <summary>Reads each element of a list on its own: one that cannot be read is left out and logged, the others stay.</summary>
    public static List<T> Entries<T>(IEnumerable<JToken> list, Func<JToken, T> read, string recordName)
    {
        var entries = new List<T>();
        foreach (var element in list) Fill(element, entries, (e, kept) => kept.Add(read(e)), recordName);
        return entries;
    }

    private static string Where()
    {
        if (_readingKey is null) return "before its first key";
        var parent = _readingIn?.Path ?? "";
        return $"at \"{(parent.Length == 0 ? _readingKey : parent + "." + _readingKey)}\"";
    }
}
