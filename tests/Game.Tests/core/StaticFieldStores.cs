using System.Reflection;
using System.Reflection.Emit;

/// <summary>
/// Reads method bodies for the static fields they put back: those they store to or take the address of, and
/// the read-only ones they reach (a read-only field is put back by emptying what it holds). Calls, delegates
/// and constructors are followed into the given assemblies; virtual calls are followed to the named method only.
/// </summary>
public static class StaticFieldStores
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(op => op.Value);

    public static HashSet<string> ReachedFrom(IEnumerable<MethodBase> roots, IReadOnlyCollection<Assembly> within)
    {
        var fields = new HashSet<string>();
        var seen = new HashSet<MethodBase>();
        var pending = new Stack<MethodBase>(roots);
        while (pending.Count > 0)
        {
            var method = pending.Pop();
            if (!seen.Add(method) || method.GetMethodBody()?.GetILAsByteArray() is not { } il) continue;
            foreach (var (op, token) in Instructions(il))
            {
                if (op == OpCodes.Stsfld || op == OpCodes.Ldsflda || op == OpCodes.Ldsfld)
                {
                    if (Resolve(() => method.Module.ResolveField(token, GenericArguments(method.DeclaringType), GenericArguments(method))) is not { IsStatic: true } field) continue;
                    if (op != OpCodes.Ldsfld || field.IsInitOnly) fields.Add(NameOf(field));
                }
                else if (op.OperandType == OperandType.InlineMethod
                    && Resolve(() => method.Module.ResolveMethod(token, GenericArguments(method.DeclaringType), GenericArguments(method))) is { } called
                    && within.Contains(called.Module.Assembly))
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

    private static IEnumerable<(OpCode Op, int Token)> Instructions(byte[] il)
    {
        var at = 0;
        while (at < il.Length)
        {
            short value = il[at++];
            if (value == 0xFE) value = (short)(0xFE00 | il[at++]);
            var op = OpCodesByValue[value];
            var operandSize = op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            yield return (op, operandSize == 4 ? BitConverter.ToInt32(il, at) : 0);
            at += operandSize;
        }
    }

    private static Type[]? GenericArguments(Type? type) => type is { IsGenericType: true } ? type.GetGenericArguments() : null;

    private static Type[]? GenericArguments(MethodBase method) => method.IsGenericMethod ? method.GetGenericArguments() : null;

    private static T? Resolve<T>(Func<T?> resolve) where T : class
    {
        try
        {
            return resolve();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
