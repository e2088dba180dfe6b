using System.Globalization;
using LocalServer.Api;
using LocalServer.Storage;
using Newtonsoft.Json;

namespace LocalServer.World;

/// <summary>
/// The one world of the server and its file. Reads share a read lock. Changes run one at a time on a
/// copy, which is written to disk and only then replaces the world, so a reply never tells of a change
/// that a crash could lose; a change that ends in an error is dropped, so bad input never alters the
/// world, and one that leaves the world as it was writes nothing. Readers wait for no disk write.
/// </summary>
public sealed class WorldStore : IDisposable
{
    public const string FileName = "world.json";
    private static readonly JsonSerializerSettings FileSettings = new() { Formatting = Formatting.Indented };
    private readonly ReaderWriterLockSlim _gate = new();
    private readonly object _writing = new();
    private readonly Action<string> _log;
    private readonly Func<DateTimeOffset> _clock;
    private WorldState _state;
    private string _savedText;
    private long _version;

    private WorldStore(string path, WorldState state, string savedText, Action<string> log, Func<DateTimeOffset> clock)
    {
        _clock = clock;
        FilePath = path;
        _state = state;
        _savedText = savedText;
        _log = log;
    }

    public string FilePath { get; }

    public SessionTable Sessions { get; } = new();

    /// <summary>Counts the changes written; what was made from the world stays good while it is unchanged.</summary>
    public long Version => Interlocked.Read(ref _version);

    /// <summary>
    /// Loads the world of the data folder, or creates one from the seed when there is none usable; a
    /// damaged file is kept aside under another name.
    /// </summary>
    /// <exception cref="ServerStartException">The data folder cannot be used.</exception>
    public static WorldStore Open(LocalServerOptions options, Action<string> log)
    {
        var path = Path.Combine(PrepareFolder(options.DataFolder), FileName);
        // A temporary file left by a write that was cut off holds nothing the world file does not.
        DurableFile.RemoveTemporary(path);
        var state = Load(path, options.Reset, log);
        if (state is not null) return new WorldStore(path, state, Serialize(state), log, options.Clock);

        log(options.Reset ? "Starting a new world (reset)." : $"Starting a new world from seed {options.Seed}.");
        var fresh = WorldGenerator.NewWorld(options.Seed, options.Clock());
        var text = Serialize(fresh);
        try
        {
            DurableFile.Replace(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The world file {path} could not be written: {e.Message}", e);
        }
        return new WorldStore(path, fresh, text, log, options.Clock);
    }

    public T Read<T>(Func<WorldState, T> read)
    {
        _gate.EnterReadLock();
        try
        {
            return read(_state);
        }
        finally
        {
            _gate.ExitReadLock();
        }
    }

    public ApiReply Change(Func<WorldState, ApiReply> change)
    {
        lock (_writing)
        {
            var draft = Parse(_savedText)!;
            draft.Now = _clock();
            var reply = change(draft);
            if (reply.IsError) return reply;
            var text = Serialize(draft);
            if (text == _savedText) return reply;
            Save(text);
            _gate.EnterWriteLock();
            try
            {
                _state = draft;
                _savedText = text;
                Interlocked.Increment(ref _version);
            }
            finally
            {
                _gate.ExitWriteLock();
            }
            return reply;
        }
    }

    public void Dispose() => _gate.Dispose();

    private static string PrepareFolder(string folder)
    {
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException($"The data folder {folder} cannot be used: {e.Message}", e);
        }
    }

    /// <summary>The stored world, or null when a new one starts; whatever stands in the file's way is kept aside.</summary>
    private static WorldState? Load(string path, bool reset, Action<string> log)
    {
        if (Directory.Exists(path))
        {
            SetAside(path, "it is a folder", log);
            return null;
        }
        if (reset || !File.Exists(path)) return null;
        string damage;
        try
        {
            var state = Parse(File.ReadAllText(path));
            if (WorldCheck.Damage(state) is not { } found)
            {
                // A world from before clubs kept line-ups, tactics and player careers gets what a new career starts with.
                LineupDefaults.Prepare(state!);
                SquadRecords.Prepare(state!);
                ComputerManagers.Prepare(state!);
                OtherManagers.Prepare(state!);
                StadiumFacilities.Prepare(state!);
                LeaguePurchases.Prepare(state!);
                return state;
            }
            damage = found;
        }
        catch (Exception e)
        {
            // Whatever a damaged file makes reading or preparing it throw, it is set aside like an unreadable one.
            damage = e.Message;
        }
        SetAside(path, damage, log);
        return null;
    }

    private static void SetAside(string path, string damage, Action<string> log)
    {
        var aside = AsideName(path);
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else DurableFile.Move(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The world file {path} cannot be used ({damage}) and could not be moved aside: {e.Message}", e);
        }
        log($"World file {path} could not be read ({damage}); kept it as {aside} and started a new world.");
    }

    private static string AsideName(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var folder = Path.GetDirectoryName(path)!;
        var aside = Path.Combine(folder, $"world.corrupt-{stamp}.json");
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
            aside = Path.Combine(folder, $"world.corrupt-{stamp}-{n}.json");
        return aside;
    }

    private void Save(string text)
    {
        try
        {
            DurableFile.Replace(FilePath, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"World file {FilePath} could not be written: {e.Message}");
            throw;
        }
    }

    private static WorldState? Parse(string text) => JsonConvert.DeserializeObject<WorldState>(text);

    private static string Serialize(WorldState state) => JsonConvert.SerializeObject(state, FileSettings);
}
