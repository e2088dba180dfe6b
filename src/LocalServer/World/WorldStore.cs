using System.Globalization;
using LocalServer.Api;
using Newtonsoft.Json;

namespace LocalServer.World;

/// <summary>
/// The one world of the server and its file. Requests run concurrently, so every read and change holds
/// one lock. A change works on a copy and is kept, and written, only when it did not end in an error,
/// so bad input never alters the world. Writes go to a temporary file that is flushed and then renamed
/// over the old one, so a crash leaves either the old world or the new one, never half of either.
/// </summary>
public sealed class WorldStore
{
    public const string FileName = "world.json";
    private static readonly JsonSerializerSettings FileSettings = new() { Formatting = Formatting.Indented };
    private readonly object _gate = new();
    private readonly Action<string> _log;
    private WorldState _state;

    private WorldStore(string path, WorldState state, Action<string> log)
    {
        FilePath = path;
        _state = state;
        _log = log;
    }

    public string FilePath { get; }

    /// <summary>Loads the world of the data folder, or creates one from the seed when there is none usable.</summary>
    public static WorldStore Open(LocalServerOptions options, Action<string> log)
    {
        Directory.CreateDirectory(options.DataFolder);
        var path = Path.Combine(options.DataFolder, FileName);
        var state = options.Reset ? null : Load(path, log);
        var store = new WorldStore(path, state ?? WorldGenerator.NewWorld(options.Seed, options.Clock()), log);
        if (state is null)
        {
            log(options.Reset ? "Starting a new world (reset)." : $"Starting a new world from seed {options.Seed}.");
            store.Save(store._state);
        }
        return store;
    }

    public T Read<T>(Func<WorldState, T> read)
    {
        lock (_gate) return read(_state);
    }

    public ApiReply Change(Func<WorldState, ApiReply> change)
    {
        lock (_gate)
        {
            var draft = Copy(_state);
            var reply = change(draft);
            if (reply.IsError) return reply;
            Save(draft);
            _state = draft;
            return reply;
        }
    }

    private static WorldState? Load(string path, Action<string> log)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var state = JsonConvert.DeserializeObject<WorldState>(File.ReadAllText(path));
            if (state is { Format: WorldState.CurrentFormat }) return state;
            throw new JsonException("not a world of this server's format");
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            var aside = Path.Combine(Path.GetDirectoryName(path)!, "world.corrupt-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".json");
            File.Move(path, aside);
            log($"World file {path} could not be read ({e.Message}); kept it as {aside} and started a new world.");
            return null;
        }
    }

    private void Save(WorldState state)
    {
        var temp = FilePath + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(JsonConvert.SerializeObject(state, FileSettings));
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (IOException e)
        {
            _log($"World file {FilePath} could not be written: {e.Message}");
            throw;
        }
    }

    private static WorldState Copy(WorldState state) =>
        JsonConvert.DeserializeObject<WorldState>(JsonConvert.SerializeObject(state))!;
}
