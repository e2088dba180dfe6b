using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;

/// <summary>The debug log: joins any values into one line, written only while <see cref="Config.DEBUG"/> is on.</summary>
public static class BGUtil
{
    /// <summary>When set, each line starts with the name of the class that logged it.</summary>
    public static bool DEBUG_SHOW_CALLER;

    public static bool DEBUG => Config.DEBUG;

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Log(params object?[] values)
    {
        if (DEBUG) Engine.Log.Info(GetLogString(values));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogWarning(params object?[] values)
    {
        if (DEBUG) Engine.Log.Warning(GetLogString(values));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogError(params object?[] values)
    {
        if (DEBUG) Engine.Log.Error(GetLogString(values));
    }

    /// <param name="color">A colour name or "#RRGGBB", as the log viewer's rich text reads it.</param>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogWithColor(string color, params object?[] values)
    {
        if (DEBUG) Engine.Log.Info("<color=" + color + ">" + GetLogString(values) + "</color>");
    }

    /// <summary>Each value's text followed by one blank; a missing value reads "null".</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static string GetLogString(params object?[] values)
    {
        var text = new StringBuilder();
        if (DEBUG_SHOW_CALLER) text.Append("<b>").Append(CallerName()).Append(":</b> ");
        foreach (var value in values) text.Append(value?.ToString() ?? "null").Append(' ');
        return text.ToString();
    }

    /// <summary>Frame 0 is this method, 1 the text builder, 2 the public log operation, 3 its caller.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string CallerName() => new StackFrame(3).GetMethod()?.DeclaringType?.FullName ?? "";
}
