using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Engine.Resources;

/// <summary>
/// Finds static builder methods marked with an attribute across the loaded assemblies that reference the engine,
/// scanning each assembly once, when a name is first missed. A name claimed by two builders throws, naming both:
/// a silent winner would show one of them depending on the order assemblies load.
/// </summary>
internal sealed class AttributeCatalog<TAttribute, TBuilder>(Func<TAttribute, string> keyOf, string kind)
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

    /// <summary>Adds a builder made in code; the assemblies are scanned first so a clash shows whichever came first.</summary>
    public void Register(string key, TBuilder builder)
    {
        ScanNewAssemblies();
        if (!TryAdd(key, builder)) throw Clash(key, _builders[key], builder);
    }

    public TBuilder? Find(string key)
    {
        if (_builders.TryGetValue(key, out var builder)) return builder;
        ScanNewAssemblies();
        return _builders.GetValueOrDefault(key);
    }

    /// <summary>The attribute a builder was found by; none for builders registered in code.</summary>
    public TAttribute? AttributeOf(string key) => _attributes.GetValueOrDefault(key);

    /// <summary>
    /// Scans the assemblies not scanned yet. An assembly with a clash stays unscanned, so every later look-up
    /// throws again instead of running with half its builders.
    /// </summary>
    private void ScanNewAssemblies()
    {
        foreach (var assembly in EngineUsers())
        {
            if (_scanned.Contains(assembly)) continue;
            InvalidOperationException? clash = null;
            foreach (var type in SafeTypes(assembly))
            foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            foreach (var attribute in method.GetCustomAttributes<TAttribute>())
            {
                var key = keyOf(attribute);
                var builder = (TBuilder)method.CreateDelegate(typeof(TBuilder));
                if (TryAdd(key, builder)) _attributes[key] = attribute;
                else clash ??= Clash(key, _builders[key], builder);
            }
            if (clash is not null) throw clash;
            _scanned.Add(assembly);
        }
    }

    /// <summary>Adds the builder unless another one holds the key; the same method found again is no clash.</summary>
    private bool TryAdd(string key, TBuilder builder)
    {
        if (!_builders.TryGetValue(key, out var held)) _builders[key] = builder;
        else if (held.Method != builder.Method || held.Target != builder.Target) return false;
        return true;
    }

    private InvalidOperationException Clash(string key, TBuilder held, TBuilder second) =>
        new($"{kind} \"{key}\" is built by both {Origin(held)} and {Origin(second)}.");

    /// <summary>The type a builder was written in (a lambda's compiler-made class is left for the type holding it).</summary>
    private static string Origin(Delegate builder)
    {
        var type = builder.Method.DeclaringType;
        while (type is { DeclaringType: not null } && type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
            type = type.DeclaringType;
        return $"{type?.FullName ?? "?"}.{builder.Method.Name}";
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
