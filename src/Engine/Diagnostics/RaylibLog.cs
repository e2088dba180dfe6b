using Raylib_cs;

namespace Engine.Diagnostics;

/// <summary>
/// raylib's own log on the console: its warnings and errors, or everything when <see cref="Log.Verbose"/> asks.
/// Set before the first raylib call of a host, since even headless hosts decode pictures through raylib.
/// </summary>
public static class RaylibLog
{
    public static void Apply() => Raylib.SetTraceLogLevel(Log.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);

    /// <summary>Errors alone until <see cref="Apply"/>, around a call whose warnings are known and harmless here.</summary>
    internal static void ErrorsOnly()
    {
        if (!Log.Verbose) Raylib.SetTraceLogLevel(TraceLogLevel.Error);
    }
}
