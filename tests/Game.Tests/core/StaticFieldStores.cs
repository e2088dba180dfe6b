using System.Reflection;
using System.Reflection.Emit;

/// <summary>
/// Reads method bodies for the static fields they put back: those they store to or take the address of, and
/// the read-only ones they reach (a read-only field is put back by emptying what it holds). Calls, delegates
/// and constructors are followed into the given assemblies; virtual calls are followed to the named method only.
/// </summary>
public static class StaticFieldStores
{
    public static HashSet<string> ReachedFrom(IEnumerable<MethodBase> roots, IReadOnlyCollection<Assembly> within)
    {
        var fields = new HashSet<string>();
        var seen = new HashSet<MethodBase>();
        var pending = new Stack<MethodBase>(roots);
        while (pending.Count > 0)
        {
            var method = pending.Pop();
            if (!seen.Add(method)) continue;
            foreach (var (op, token) in MethodInstructions.Of(method))
            {
                if (op == OpCodes.Stsfld || op == OpCodes.Ldsflda || op == OpCodes.Ldsfld)
                {
                    if (MethodInstructions.Field(method, token) is not { IsStatic: true } field) continue;
                    if (op != OpCodes.Ldsfld || field.IsInitOnly) fields.Add(NameOf(field));
                }
                else if (op.OperandType == OperandType.InlineMethod
                    && MethodInstructions.Called(method, token) is { } called && within.Contains(called.Module.Assembly))
                {
                    pending.Push(called);
                }
            }
        }
        return fields;
    }

    private static readonly HashSet<string> Mutators =
    [
        "Add", "AddRange", "Clear", "Insert", "InsertRange", "Remove", "RemoveAt", "RemoveAll", "RemoveRange", "RemoveWhere",
        "set_Item", "TryAdd", "TryRemove", "Enqueue", "Dequeue", "Push", "Pop", "Sort", "Reverse", "UnionWith", "ExceptWith",
    ];

    /// <summary>
    /// The read-only static fields whose contents change after their type is set up: the field is loaded, then
    /// (through its getters: "flags.Entries.Clear()") a method that adds, removes or replaces entries is called
    /// on what it holds.
    /// </summary>
    public static HashSet<string> ChangedInPlace(IEnumerable<Assembly> assemblies)
    {
        const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var changed = new HashSet<string>();
        var bodies = assemblies.SelectMany(a => a.GetTypes())
            .SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All).Where(c => !c.IsStatic)));
        foreach (var method in bodies)
        {
            var code = MethodInstructions.Of(method).ToList();
            for (var i = 0; i < code.Count; i++)
            {
                if (code[i].Op != OpCodes.Ldsfld || MethodInstructions.Field(method, code[i].Token) is not { IsInitOnly: true } field) continue;
                var held = field.FieldType;
                // The arguments of the change come between the load and the call, so look a few steps on.
                foreach (var (op, token) in code.Skip(i + 1).Take(8))
                {
                    if (op.OperandType != OperandType.InlineMethod || MethodInstructions.Called(method, token) is not MethodInfo called) continue;
                    if (!Declares(called.DeclaringType, held)) continue;
                    if (Mutators.Contains(called.Name)) changed.Add(NameOf(field));
                    else if (called.Name.StartsWith("get_", StringComparison.Ordinal) && called.GetParameters().Length == 0) held = called.ReturnType;
                    else break;
                }
            }
        }
        return changed;
    }

    private static bool Declares(Type? declaring, Type held) =>
        declaring is not null && (declaring == held || declaring.IsAssignableFrom(held)
            || (declaring.IsGenericType && held.IsGenericType && declaring.GetGenericTypeDefinition() == held.GetGenericTypeDefinition()));

    /// <summary>"Type.field" of a field, named on its generic definition.</summary>
    public static string NameOf(FieldInfo field)
    {
        var type = field.DeclaringType!;
        return (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName + "." + field.Name;
    }
}
