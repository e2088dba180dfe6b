using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;

/// <summary>
/// The road in a real window, for its pictures: the game from its first scene on a fresh data folder, each frame
/// stepped by the fixed step and drawn at once (the window does not pace it). Escape goes to the game's back
/// handling, where the window's key reading would put it.
/// </summary>
public sealed class WindowHand : IRoadHand
{
    /// <summary>High enough that drawing never waits for the display's pace.</summary>
    private const int Unpaced = 100_000;

    private readonly string _data = Path.Combine(Path.GetTempPath(), $"kelvo-road-window-{Guid.NewGuid():N}");
    private readonly string _pictures;
    private readonly WindowHost _host;

    public WindowHand(HttpTransport http, string domain, string pictures)
    {
        _pictures = pictures;
        Directory.CreateDirectory(pictures);
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        DataFolder.Current = _data;
        Config.UseSingleServer(domain);
        NetAddresses.UseSingleServer(domain);
        APICallManager.Transport = http;
        _host = new WindowHost("road", targetFrameRate: Unpaced);
        Scenes.LoadNow(KelvoQuickSDKManager.SceneName);
    }

    public Host Host => _host;

    public List<string> Pictures { get; } = [];

    public void Down(float x, float y) => _host.TouchDown(0, x, y);

    public void Move(float x, float y) => _host.TouchMove(0, x, y);

    public void Up(float x, float y) => _host.TouchUp(0, x, y);

    public void Escape()
    {
        if (AppManager.IsInstantiated) AppManager.Instance.BackPressed();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) _host.Step(HeadlessHost.FrameSeconds);
    }

    public bool Until(Func<bool> condition, float timeoutSeconds)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > timeoutSeconds) return false;
            _host.Step(HeadlessHost.FrameSeconds);
        }
        return true;
    }

    public void Restart() => throw new NotSupportedException("The window road stops before the restart.");

    public void Picture(string name)
    {
        var file = Path.Combine(_pictures, $"road-{Pictures.Count + 1:00}-{name}.png");
        Assert.True(_host.SaveScreenshot(file), $"no picture {file}");
        Pictures.Add(file);
    }

    public void Dispose()
    {
        _host.Dispose();
        GameSingletons.ResetAll();
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }
}
