using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;

/// <summary>
/// The road in a real window, for its pictures: the game from its first scene on a fresh data folder, each frame
/// stepped by the fixed step without the display's pace. Only the frames before a picture are drawn, so the long
/// road costs no more than the headless one. Escape goes to the game's back handling, where the window's key
/// reading would put it.
/// </summary>
public sealed class WindowHand : IRoadHand
{
    /// <summary>Frames drawn before a picture is kept, so what the last frame drew settles (smoothing follows the frame before).</summary>
    private const int FramesDrawnForAPicture = 3;

    private readonly string _data = Path.Combine(Path.GetTempPath(), $"kelvo-road-window-{Guid.NewGuid():N}");
    private readonly string _pictures;
    private readonly WindowHost _host;

    public WindowHand(IHttpTransport http, string domain, string pictures)
    {
        _pictures = pictures;
        Directory.CreateDirectory(pictures);
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        DataFolder.Current = _data;
        Config.UseSingleServer(domain);
        NetAddresses.UseSingleServer(domain);
        APICallManager.Transport = http;
        _host = new WindowHost("road", stepped: true) { Draws = false };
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

    /// <summary>Stepped frames; one waiting for a reply on its way waits for it a moment, as the headless host does.</summary>
    public void Frames(int count) => _host.Run(maxFrames: count);

    public void Restart() => throw new NotSupportedException("The window road stops before the restart.");

    public void Picture(string name)
    {
        var file = Path.Combine(_pictures, $"road-{Pictures.Count + 1:00}-{name}.png");
        _host.Draws = true;
        Frames(FramesDrawnForAPicture);
        _host.Draws = false;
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
