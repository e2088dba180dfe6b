using Engine.Hosting;
using Engine.Services;
using Engine.Timing;

/// <summary>
/// A headless app on its own data folder that can be restarted on the same folder: the settings store is
/// closed and read again, the session store and the flag caches start empty, as in a new run.
/// Collects what the analytics wrapper reports.
/// </summary>
public sealed class SessionApp : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"kelvo-session-{Guid.NewGuid():N}");

    public SessionApp()
    {
        Engine.Log.ToConsole = false;
        Brisko_Analytics.Sink = (name, parameters) => Reports.Add((name, new Dictionary<string, string>(parameters)));
        Host = new HeadlessHost(dataFolder: _folder);
        StartRun();
    }

    public HeadlessHost Host { get; private set; }

    public List<(string Name, Dictionary<string, string> Parameters)> Reports { get; } = [];

    public IEnumerable<string> ReportNames => Reports.Select(report => report.Name);

    public DataManager Store => DataManager.Instance;

    public void Restart()
    {
        Host.Dispose();
        Host = new HeadlessHost(dataFolder: _folder);
        StartRun();
    }

    public void Dispose()
    {
        Host.Dispose();
        StartRun();
        Brisko_Analytics.Sink = Brisko_Analytics.ToAttribution;
        Clock.Override = null;
        OutsideServices.Reset();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private static void StartRun()
    {
        DataManager.ResetDataManagerInstance();
        TutorialProgress.eventDic.Entries.Clear();
        PlayerPrefsHelper.eventDic.Entries.Clear();
    }
}
