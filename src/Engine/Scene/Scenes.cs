using Engine.Resources;

namespace Engine.Scene;

/// <summary>
/// Scenes registered by name. A load takes effect at the end of the frame: every root that is not kept goes,
/// the new scene's builder runs, and <see cref="Loaded"/> is raised with its name.
/// </summary>
public static class Scenes
{
    private static readonly AttributeCatalog<SceneBuilderAttribute, Action> Catalog = new(a => a.Name, "Scene");
    private static string? _pending;

    public static string? Current { get; private set; }

    public static event Action<string>? Loaded;

    public static IEnumerable<string> Names => Catalog.All.Keys.Order(StringComparer.Ordinal);

    /// <summary>Adds a scene made in code; a name another builder holds throws, naming both.</summary>
    public static void Register(string name, Action build) => Catalog.Register(name, build);

    public static bool Exists(string name) => Catalog.Find(name) is not null;

    public static void Load(string name)
    {
        if (!Exists(name))
        {
            Log.Error($"Unknown scene \"{name}\".");
            return;
        }
        _pending = name;
    }

    /// <summary>Loads at once; hosts use it for the first scene.</summary>
    public static void LoadNow(string name)
    {
        var build = Catalog.Find(name);
        if (build is null)
        {
            Log.Error($"Unknown scene \"{name}\".");
            return;
        }
        _pending = null;
        World.Current.DestroyUnkeptRoots();
        Current = name;
        try
        {
            build();
        }
        catch (Exception e)
        {
            Log.Error($"Scene \"{name}\" failed to build: {e}");
        }
        Loaded?.Invoke(name);
    }

    internal static void ProcessPendingLoad()
    {
        if (_pending is { } name) LoadNow(name);
    }

    internal static void Reset()
    {
        _pending = null;
        Current = null;
        Loaded = null;
    }
}
