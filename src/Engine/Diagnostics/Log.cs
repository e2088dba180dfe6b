using Engine.Diagnostics;
using Engine.Hosting;

namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine console log. Always on; sinks (the log file, test probes) subscribe to <see cref="Written"/>.
/// Callers must never pass secrets; as a second line, values held by the secret store are masked.
/// </summary>
public static class Log
{
    private static int _errorCount;
    [RunWide("where the process writes its log, chosen at start")]
    private static bool _verbose;

    [RunWide("where the process writes its log, chosen at start")]
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether the console gets a copy; tests and headless checks may turn it off.</summary>
    [RunWide("where the process writes its log, chosen at start")]
    public static bool ToConsole { get; set; } = true;

    public static int ErrorCount => _errorCount;

    /// <summary>Whether debug lines are written and raylib logs everything it does, not only its warnings and errors.</summary>
    public static bool Verbose
    {
        get => _verbose;
        set
        {
            _verbose = value;
            RaylibLog.Apply();
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Dumps and traces for finding a fault; written as info, and only when <see cref="Verbose"/>.</summary>
    public static void Debug(string message)
    {
        if (_verbose) Write(LogLevel.Info, message);
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        Interlocked.Increment(ref _errorCount);
        Write(LogLevel.Error, message);
    }

    public static void ResetErrorCount() => Interlocked.Exchange(ref _errorCount, 0);

    private static void Write(LogLevel level, string message)
    {
        message = Diagnostics.SecretRedactor.Apply(message);
        if (ToConsole)
        {
            var writer = level == LogLevel.Error ? Console.Error : Console.Out;
            writer.WriteLine($"[{level}] {message}");
        }
        Written?.Invoke(level, message);
    }
}
