using System.Text.RegularExpressions;
using Mono.Cecil;
using Mono.Cecil.Cil;

/// <summary>
/// The Game assembly's types by the src/Game folder their files lie in, and every use one type makes of
/// another: in a signature (base, field, parameter, return, property) or in a method body.
/// </summary>
public sealed class GameTypeGraph
{
    /// <summary>One use of <see cref="To"/> by a member of <see cref="From"/>; <see cref="StaticField"/> is set for a body's static field access.</summary>
    /// <remarks><see cref="Via"/> names the field whose type the use is, when it came from a field's type.</remarks>
    public sealed record Use(TypeDefinition From, string Member, TypeDefinition To, bool InBody, FieldDefinition? StaticField, string? Via = null);

    private readonly Dictionary<string, SortedSet<string>> _foldersOfTypeName;
    private static readonly Regex TopLevelDeclaration =
        new(@"^(?:public |internal |static |sealed |abstract |partial |readonly )*(?:class|struct|enum|interface|record) (\w+)", RegexOptions.Multiline);

    private static readonly Regex FileNamespace = new(@"^namespace ([\w.]+)", RegexOptions.Multiline);

    private readonly ModuleDefinition _module;

    public GameTypeGraph()
    {
        _module = ModuleDefinition.ReadModule(typeof(ConfigManager).Assembly.Location);
        _foldersOfTypeName = FoldersByTypeName();
        Types = _module.Types.Where(t => !IsCompilerMade(t)).ToList();
    }

    public IReadOnlyList<TypeDefinition> Types { get; }

    /// <summary>
    /// The folder right under src/Game of the files declaring the type (its outermost type for a nested one);
    /// folders joined by "+" when its files lie in several, empty when no file is named after it.
    /// </summary>
    public string FolderOf(TypeDefinition type)
    {
        while (type.DeclaringType is { } outer) type = outer;
        var name = (type.Namespace.Length > 0 ? type.Namespace + "." : "") + type.Name.Split('`')[0];
        return _foldersOfTypeName.TryGetValue(name, out var folders) ? string.Join("+", folders) : "";
    }

    public static bool DerivesFrom(TypeDefinition type, string baseFullName)
    {
        for (var t = type; t is not null; t = t.BaseType?.Resolve())
            if (t.FullName == baseFullName) return true;
        return false;
    }

    /// <summary>Every use of a Game type by a Game type, nested and compiler-made types counted as their outermost type's.</summary>
    public IEnumerable<Use> Uses() => Types.SelectMany(top => WithNested(top).SelectMany(t => UsesOf(top, t)));

    private IEnumerable<Use> UsesOf(TypeDefinition top, TypeDefinition type)
    {
        var uses = new List<Use>();
        void Add(string member, TypeReference? reference, bool inBody, FieldDefinition? field = null, string? via = null)
        {
            foreach (var used in GameTypesIn(reference)) uses.Add(new Use(top, member, used, inBody, field, via));
        }

        Add(type.Name, type.BaseType, false);
        foreach (var i in type.Interfaces) Add(type.Name, i.InterfaceType, false);
        foreach (var f in type.Fields) Add(f.Name, f.FieldType, false, via: f.Name);
        foreach (var p in type.Properties) Add(p.Name, p.PropertyType, false);
        foreach (var e in type.Events) Add(e.Name, e.EventType, false);
        foreach (var m in type.Methods)
        {
            Add(m.Name, m.ReturnType, false);
            foreach (var p in m.Parameters) Add(m.Name, p.ParameterType, false);
            if (!m.HasBody) continue;
            foreach (var v in m.Body.Variables) Add(m.Name, v.VariableType, true);
            foreach (var instruction in m.Body.Instructions)
            {
                switch (instruction.Operand)
                {
                    case TypeReference t:
                        Add(m.Name, t, true);
                        break;
                    case FieldReference f:
                        var field = f.Resolve();
                        var isStatic = field is { IsStatic: true, IsLiteral: false } &&
                                       instruction.OpCode.Code is Code.Ldsfld or Code.Ldsflda or Code.Stsfld;
                        Add(m.Name, f.DeclaringType, true, isStatic && field!.Module == _module ? field : null);
                        Add(m.Name, f.FieldType, true, via: f.Name);
                        break;
                    case MethodReference called:
                        Add(m.Name, called.DeclaringType, true, StaticBackingField(called));
                        Add(m.Name, called.ReturnType, true);
                        foreach (var p in called.Parameters) Add(m.Name, p.ParameterType, true);
                        if (called is GenericInstanceMethod generic)
                            foreach (var argument in generic.GenericArguments) Add(m.Name, argument, true);
                        break;
                }
            }
        }
        return uses;
    }

    /// <summary>The static field behind a static auto-property's accessor, so reading the property counts as reading the field.</summary>
    private FieldDefinition? StaticBackingField(MethodReference called)
    {
        if (called.Resolve() is not { IsStatic: true } method || method.Module != _module) return null;
        if (!method.IsGetter && !method.IsSetter) return null;
        var property = method.Name[4..];
        return method.DeclaringType.Fields.FirstOrDefault(f => f.IsStatic && f.Name == $"<{property}>k__BackingField");
    }

    private IEnumerable<TypeDefinition> GameTypesIn(TypeReference? reference)
    {
        switch (reference)
        {
            case null or GenericParameter:
                yield break;
            case GenericInstanceType generic:
                foreach (var t in GameTypesIn(generic.ElementType)) yield return t;
                foreach (var argument in generic.GenericArguments)
                foreach (var t in GameTypesIn(argument))
                    yield return t;
                yield break;
            case TypeSpecification composed:
                foreach (var t in GameTypesIn(composed.ElementType)) yield return t;
                yield break;
        }
        if (reference.Scope is not ModuleDefinition || reference.Resolve() is not { } definition || definition.Module != _module) yield break;
        while (definition.DeclaringType is { } outer) definition = outer;
        if (!IsCompilerMade(definition)) yield return definition;
    }

    private static IEnumerable<TypeDefinition> WithNested(TypeDefinition type) => type.NestedTypes.SelectMany(WithNested).Prepend(type);

    private static bool IsCompilerMade(TypeDefinition type) =>
        type.Name.StartsWith('<') || type.CustomAttributes.Any(a => a.AttributeType.Name == "CompilerGeneratedAttribute") ||
        type.Namespace.StartsWith("Microsoft.", StringComparison.Ordinal) || type.Namespace.StartsWith("System.", StringComparison.Ordinal);

    /// <summary>One type per file: a file's name up to its first dot names its type in the file's namespace, as does a declaration at the file's top level.</summary>
    private static Dictionary<string, SortedSet<string>> FoldersByTypeName()
    {
        var map = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var file in GameSources.Files())
        {
            var relative = Path.GetRelativePath(GameSources.GameFolder(), file).Split(Path.DirectorySeparatorChar);
            if (relative.Length < 2 || relative[0] is "obj" or "bin") continue;
            var source = File.ReadAllText(file);
            var space = FileNamespace.Match(source) is { Success: true } m ? m.Groups[1].Value + "." : "";
            var declared = TopLevelDeclaration.Matches(source).Select(d => d.Groups[1].Value).Append(Path.GetFileName(file).Split('.')[0]);
            foreach (var typeName in declared.Select(d => space + d))
            {
                if (!map.TryGetValue(typeName, out var folders)) map[typeName] = folders = [];
                folders.Add(relative[0]);
            }
        }
        return map;
    }
}
