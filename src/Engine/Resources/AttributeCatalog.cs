using System.Reflection;
using System.Runtime.Loader;

namespace Engine.Resources;

/// <summary>
/// Finds static builder methods marked with an attribute across the loaded assemblies that reference the engine,
/// scanning each assembly once, when a name is first missed.
/// </summary>
internal sealed class AttributeCatalog<TAttribute, TBuilder>(Func<TAttribute, string> keyOf)
    where TAttribute : Attribute
    where TBuilder : Delegate
{
    private readonly Dictionary<string, TBuilder> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TAttribute> _attributes = new(StringComparer.Ordinal);
    private readonly HashSet<Assembly> _scanned = [];

    public IReadOnlyDictionary<string, TBuilder> All
    {
        get
        {
            ScanNewAssemblies();
            return _builders;
        }
    }

    public void Register(string key, TBuilder builder) => _builders[key] = builder;

    public TBuilder? Find(string key)
    {
        if (_builders.TryGetValue(key, out var builder)) return builder;
        ScanNewAssemblies();
        return _builders.GetValueOrDefault(key);
    }

    /// <summary>The attribute a builder was found by; none for builders registered in code.</summary>
    public TAttribute? AttributeOf(string key) => _attributes.GetValueOrDefault(key);

    private void ScanNewAssemblies()
    {
        foreach (var assembly in EngineUsers())
        {
            if (!_scanned.Add(assembly)) continue;
            foreach (var type in SafeTypes(assembly))
            foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            foreach (var attribute in method.GetCustomAttributes<TAttribute>())
            {
                var key = keyOf(attribute);
                if (_builders.ContainsKey(key)) continue;
                _builders[key] = (TBuilder)method.CreateDelegate(typeof(TBuilder));
                _attributes[key] = attribute;
            }
        }
    }

    /// <summary>The engine and every assembly that builds on it, loading referenced ones not yet loaded.</summary>
    private static IEnumerable<Assembly> EngineUsers()
    {
        var engine = typeof(AttributeCatalog<,>).Assembly;
        var engineName = engine.GetName().Name;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // Only the default load context: a second copy of an assembly loaded on its own (a plugin, a test's
        // fresh copy) must not lend its builders to the running game.
        var pending = new Stack<Assembly>(AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => !a.IsDynamic && AssemblyLoadContext.GetLoadContext(a) == AssemblyLoadContext.Default));
        while (pending.Count > 0)
        {
            var assembly = pending.Pop();
            if (!seen.Add(assembly.FullName ?? "")) continue;
            var references = assembly.GetReferencedAssemblies();
            if (assembly != engine && references.All(r => r.Name != engineName)) continue;
            yield return assembly;
            foreach (var reference in references)
            {
                if (reference.Name is null || reference.Name.StartsWith("System", StringComparison.Ordinal) ||
                    reference.Name.StartsWith("Microsoft", StringComparison.Ordinal)) continue;
                if (TryLoad(reference) is { } loaded) pending.Push(loaded);
            }
        }
    }

    private static Assembly? TryLoad(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }

    private static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
