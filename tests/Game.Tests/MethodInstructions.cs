using System.Reflection;
using System.Reflection.Emit;

/// <summary>The instructions of a method body, each with its metadata token (0 where the operand is none).</summary>
public static class MethodInstructions
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(op => op.Value);

    public static IEnumerable<(OpCode Op, int Token)> Of(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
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
            yield return (op, IsToken(op.OperandType) ? BitConverter.ToInt32(il, at) : 0);
            at += operandSize;
        }
    }

    /// <summary>The method a call instruction names, or none when it cannot be resolved in the caller's context.</summary>
    public static MethodBase? Called(MethodBase caller, int token) =>
        Resolve(() => caller.Module.ResolveMethod(token, TypeArguments(caller.DeclaringType), MethodArguments(caller)));

    /// <summary>The field a field instruction names, or none when it cannot be resolved in the method's context.</summary>
    public static FieldInfo? Field(MethodBase method, int token) =>
        Resolve(() => method.Module.ResolveField(token, TypeArguments(method.DeclaringType), MethodArguments(method)));

    private static bool IsToken(OperandType kind) => kind is OperandType.InlineField or OperandType.InlineMethod
        or OperandType.InlineString or OperandType.InlineTok or OperandType.InlineType or OperandType.InlineSig;

    private static Type[]? TypeArguments(Type? type) => type is { IsGenericType: true } ? type.GetGenericArguments() : null;

    private static Type[]? MethodArguments(MethodBase method) => method.IsGenericMethod ? method.GetGenericArguments() : null;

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
