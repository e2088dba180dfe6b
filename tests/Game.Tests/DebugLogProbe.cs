/// <summary>Switches the debug log on and collects what it writes, until disposed.</summary>
public sealed class DebugLogProbe : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so both fields hold the settings as they
    /// were before the probe changed them.
    /// </summary>
    private readonly bool _wasDebug = Config.DEBUG;
    private readonly bool _wasOnConsole = Engine.Log.ToConsole;

    public DebugLogProbe(bool debug = true)
    {
        Config.DEBUG = debug;
        Engine.Log.ToConsole = false;
        Engine.Log.Written += Collect;
    }

    public List<(Engine.LogLevel Level, string Text)> Entries { get; } = [];

    public IEnumerable<string> Lines => Entries.Select(entry => entry.Text);

    /// <summary>
    /// The log and its settings are static: without this, the probe would go on collecting and
    /// later tests would inherit its settings.
    /// </summary>
    public void Dispose()
    {
        Engine.Log.Written -= Collect;
        Engine.Log.ToConsole = _wasOnConsole;
        Config.DEBUG = _wasDebug;
    }

    private void Collect(Engine.LogLevel level, string text) => Entries.Add((level, text));
}
