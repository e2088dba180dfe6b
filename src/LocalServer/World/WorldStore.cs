using System.Globalization;
using System.Text;
using LocalServer.Api;
using LocalServer.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The one world of the server, kept in memory, and its files. Reads share a read lock. Changes run one at
/// a time on a draft that copies only the parts of the world it reaches; what the change made different is
/// appended to the journal and flushed, and only then the draft replaces the world, so a reply never tells
/// of a change that a crash could lose. A change that ends in an error is dropped, so bad input never alters
/// the world, and one that leaves the world as it was writes nothing. Readers wait for no disk write. The
/// world file itself is written whole in the background once changes pause (or the journal grows long) and
/// when the server stops; starting again reads it and then the journals written after it.
/// </summary>
public sealed class WorldStore : IDisposable
{
    public const string FileName = "world.json";
    private const long LongJournal = 4 << 20;
    private const long LargeChange = 256 << 10;
    private static readonly JsonSerializerSettings FileSettings = new() { Formatting = Formatting.Indented };
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private readonly ReaderWriterLockSlim _gate = new();
    private readonly object _writing = new();
    private readonly object _savingWhole = new();
    private readonly SemaphoreSlim _changed = new(0, 1);
    private readonly CancellationTokenSource _stopping = new();
    private readonly Action<string> _log;
    private readonly Func<DateTimeOffset> _clock;
    private readonly WorldJournal _journal;
    private readonly TimeSpan _pause;
    private readonly Task _saver;
    private WorldState _state;
    private long _version;
    private long _savedWhole;
    private int _disposed;

    private WorldStore(string path, WorldState state, Action<string> log, LocalServerOptions options)
    {
        _clock = options.Clock;
        _pause = options.WorldFilePause;
        FilePath = path;
        _state = state;
        _log = log;
        _journal = new WorldJournal(Path.GetDirectoryName(path)!);
        _saver = Task.Run(SaveWhenQuietAsync);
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
        // A temporary file left by a write that was cut off holds nothing the world file and its journals do not.
        DurableFile.RemoveTemporary(path);
        var journals = WorldJournal.Files(Path.GetDirectoryName(path)!);
        var loaded = Load(path, journals, options.Reset, log);
        WorldState state;
        if (loaded is not null)
        {
            state = loaded.Value.State;
            // The world as prepared, with its journals' changes, becomes the file the next journal follows.
            var text = Serialize(state);
            if (journals.Count > 0 || text != loaded.Value.Text) WriteFirst(path, text);
        }
        else
        {
            log(options.Reset ? "Starting a new world (reset)." : $"Starting a new world from seed {options.Seed}.");
            state = WorldGenerator.NewWorld(options.Seed, options.Clock());
            WriteFirst(path, Serialize(state));
        }
        try
        {
            foreach (var journal in WorldJournal.Files(Path.GetDirectoryName(path)!)) File.Delete(journal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The world's journal beside {path} could not be removed: {e.Message}", e);
        }
        return new WorldStore(path, state, log, options);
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
        var reply = Journaled(change, out var journaled);
        // A change that wrote much of the world is written whole at once: the file tells of it, and no start replays it.
        // Not from inside another change, whose lock a write in the background may be waiting for.
        if (journaled > LargeChange && !Monitor.IsEntered(_writing)) SaveWhole();
        return reply;
    }

    private ApiReply Journaled(Func<WorldState, ApiReply> change, out long journaled)
    {
        journaled = 0;
        lock (_writing)
        {
            var draft = _state.Draft();
            draft.Now = _clock();
            ApiReply reply;
            try
            {
                reply = change(draft);
            }
            finally
            {
                draft.EndDraft();
            }
            if (reply.IsError) return reply;
            var steps = JsonPatch.Between(_state, draft);
            if (steps.Count == 0) return reply;
            journaled = Save(steps);
            _gate.EnterWriteLock();
            try
            {
                _state = draft;
                Interlocked.Increment(ref _version);
            }
            finally
            {
                _gate.ExitWriteLock();
            }
            if (_changed.CurrentCount == 0) _changed.Release();
            return reply;
        }
    }

    /// <summary>
    /// Writes the world file whole as the world stands, unless it already holds every change, and removes
    /// the journals it now holds. Changes go on meanwhile.
    /// </summary>
    public void SaveWhole()
    {
        lock (_savingWhole)
        {
            WorldState state;
            long version;
            int through;
            lock (_writing)
            {
                version = Version;
                if (version == Interlocked.Read(ref _savedWhole)) return;
                state = _state;
                through = _journal.Close();
            }
            try
            {
                // The world of a change is never changed again, so it is written while the next changes run.
                DurableFile.Replace(FilePath, stream => Write(state, stream));
                _journal.RemoveThrough(through);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log($"World file {FilePath} could not be written: {e.Message}");
                throw;
            }
            Interlocked.Exchange(ref _savedWhole, version);
        }
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1) return;
        _stopping.Cancel();
        try
        {
            _saver.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
            // Stopped while it waited.
        }
        try
        {
            SaveWhole();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Logged; the journals keep every change for the next start.
        }
        _journal.Dispose();
        _gate.Dispose();
        _changed.Dispose();
        _stopping.Dispose();
    }

    private async Task SaveWhenQuietAsync()
    {
        while (true)
        {
            await _changed.WaitAsync(_stopping.Token);
            for (var seen = Version; ; seen = Version)
            {
                await Task.Delay(_pause, _stopping.Token);
                if (Version == seen || _journal.Length > LongJournal) break;
            }
            try
            {
                SaveWhole();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Logged; tried again after the next change.
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                // The journals keep every change meanwhile; whatever stopped this write must not stop the next.
                _log($"World file {FilePath} could not be written: {e.Message}");
            }
        }
    }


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

    /// <summary>The stored world and its file's text, or null when a new one starts; whatever stands in the file's way is kept aside.</summary>
    private static (WorldState State, string Text)? Load(string path, IReadOnlyList<string> journals, bool reset, Action<string> log)
    {
        if (Directory.Exists(path))
        {
            SetAside(path, journals, "it is a folder", log);
            return null;
        }
        // Journals without the file they follow, or of a world being reset, belong to no world that starts.
        if (reset || !File.Exists(path)) return null;
        string damage;
        try
        {
            var text = File.ReadAllText(path);
            var state = journals.Count == 0 ? Parse(text) : Replay(text, journals);
            if (WorldCheck.Damage(state) is not { } found)
            {
                // A world from before clubs kept line-ups, tactics and player careers gets what a new career starts with.
                LineupDefaults.Prepare(state!);
                SquadRecords.Prepare(state!);
                ComputerManagers.Prepare(state!);
                OtherManagers.Prepare(state!);
                StadiumFacilities.Prepare(state!);
                LeaguePurchases.Prepare(state!);
                return (state!, text);
            }
            damage = found;
        }
        catch (Exception e)
        {
            // Whatever a damaged file makes reading or preparing it throw, it is set aside like an unreadable one.
            damage = e.Message;
        }
        SetAside(path, journals, damage, log);
        return null;
    }

    /// <summary>The world file with the changes of its journals made to it, oldest first.</summary>
    private static WorldState? Replay(string text, IReadOnlyList<string> journals)
    {
        var document = WorldJournal.ParseDocument(new StringReader(text));
        foreach (var journal in journals)
        foreach (var steps in WorldJournal.Read(journal))
            JsonPatch.Apply(document, steps);
        return document.ToObject<WorldState>();
    }

    private static void SetAside(string path, IReadOnlyList<string> journals, string damage, Action<string> log)
    {
        var aside = AsideName(path);
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else DurableFile.Move(path, aside);
            foreach (var journal in journals) DurableFile.Move(journal, Path.ChangeExtension(aside, null) + "." + Path.GetFileName(journal));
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

    /// <summary>Writes the world file of a world that starts, before any change is journaled after it.</summary>
    private static void WriteFirst(string path, string text)
    {
        try
        {
            DurableFile.Replace(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The world file {path} could not be written: {e.Message}", e);
        }
    }

    private long Save(JArray steps)
    {
        try
        {
            return _journal.Append(steps);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"The world's journal beside {FilePath} could not be written: {e.Message}");
            throw;
        }
    }

    private static void Write(WorldState state, Stream stream)
    {
        using var writer = new StreamWriter(stream, Utf8, bufferSize: 1 << 16, leaveOpen: true);
        JsonSerializer.Create(FileSettings).Serialize(writer, state);
    }

    private static WorldState? Parse(string text) => JsonConvert.DeserializeObject<WorldState>(text);

    private static string Serialize(WorldState state) => JsonConvert.SerializeObject(state, FileSettings);
}
