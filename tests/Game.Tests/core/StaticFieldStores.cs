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

    /// <summary>"Type.field" of a field, named on its generic definition.</summary>
    public static string NameOf(FieldInfo field)
    {
        var type = field.DeclaringType!;
        return (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName + "." + field.Name;
    }
}
