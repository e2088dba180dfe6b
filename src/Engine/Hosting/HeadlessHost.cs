using System.Diagnostics;
using System.Numerics;
using Engine.Device;
using Engine.Input;
using Engine.Net;
using Engine.Storage;

namespace Engine.Hosting;

/// <summary>
/// A host without a window for tests and checks: each frame advances a fixed step, one frame at the target
/// frame rate (1/30 s unless set), on a clock the caller owns, and input is injected by hand. Several touches
/// can be down at once.
/// </summary>
public sealed class HeadlessHost : Host
{
    /// <summary>The step at the default 30 frames a second.</summary>
    public const float FrameSeconds = 1f / 30f;

    private readonly InjectedTouches _touches = new();
    private readonly HashSet<Key> _keys = [];
    private readonly HashSet<Key> _held = [];
    // One frame refilled each step, as a window's host does, so a steady frame takes no memory here.
    private readonly InputFrame _frame = new();
    private string _typed = "";
    private float _scroll;
    private Vector2 _pointer;

    private readonly string? _ownedDataFolder;

    /// <param name="dataFolder">Where settings and files go; by default a fresh temporary folder removed at shutdown.</param>
    public HeadlessHost(int screenWidth = 1080, int screenHeight = 1920, string? dataFolder = null) : base(screenWidth, screenHeight)
    {
        if (dataFolder is null)
        {
            _ownedDataFolder = Path.Combine(Path.GetTempPath(), $"kelvo-headless-{Guid.NewGuid():N}");
            dataFolder = _ownedDataFolder;
        }
        DataFolder.Current = dataFolder;
        Browser.RecordOnly = true;
    }

    public override bool IsHeadless => true;

    /// <summary>The seconds one frame advances the clock: one frame at the target frame rate.</summary>
    public float StepSeconds => 1f / Math.Max(1, TargetFrameRate);

    public void Resize(int width, int height) => SetScreen(width, height, Dpi);

    public void SetDpi(float dpi) => SetScreen(ScreenWidth, ScreenHeight, dpi);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Step(StepSeconds);
    }

    /// <summary>Runs as many frames as it takes for the clock to move on by the given seconds.</summary>
    public void Advance(float seconds) => RunFrames((int)MathF.Ceiling(seconds / StepSeconds - 1e-4f));

    /// <summary>
    /// Runs frames until the condition holds or the timeout has passed in game time and in real time both, so a
    /// loaded machine still gets the game time. Frames run back to back; only while a request or socket is open
    /// does it wait between frames (at most 2 ms) for the work that exchange posts from its own thread. The timeout
    /// only ends a failing wait; it never paces one. Answers whether the condition came true.
    /// </summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        var watch = Stopwatch.StartNew();
        var frameBudget = (long)MathF.Ceiling(timeoutSeconds / StepSeconds);
        for (long frames = 0; !condition(); frames++)
        {
            if (frames >= frameBudget && watch.Elapsed.TotalSeconds > timeoutSeconds) return false;
            Step(StepSeconds);
            if (OpenExchanges.Count > 0 && !condition()) MainThread.WaitForWork(TimeSpan.FromMilliseconds(2));
        }
        return true;
    }

    public void TouchDown(int id, float x, float y)
    {
        _touches.Down(id, new Vector2(x, y));
        if (id == 0) _pointer = new Vector2(x, y);
    }

    public void TouchMove(int id, float x, float y)
    {
        if (_touches.Move(id, new Vector2(x, y)) && id == 0) _pointer = new Vector2(x, y);
    }

    public void TouchUp(int id, float x, float y) => Lift(id, x, y, TouchPhase.Ended);

    /// <summary>Loses the finger, as when the system takes the touch away: its last report is a cancel, not an end.</summary>
    public void TouchCancel(int id, float x, float y) => Lift(id, x, y, TouchPhase.Cancelled);

    public void PointerDown(float x, float y) => TouchDown(0, x, y);

    /// <summary>Moves the mouse: a drag while it is pressed, a hover otherwise.</summary>
    public void PointerMove(float x, float y)
    {
        _touches.Move(0, new Vector2(x, y));
        _pointer = new Vector2(x, y);
    }

    public void PointerUp(float x, float y) => TouchUp(0, x, y);

    public void PointerCancel(float x, float y) => TouchCancel(0, x, y);

    /// <summary>Presses and releases at one point over two frames.</summary>
    public void Tap(float x, float y)
    {
        PointerDown(x, y);
        RunFrames(1);
        PointerUp(x, y);
        RunFrames(1);
    }

    /// <summary>Presses at one point, moves to another over the given frames, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from.X, from.Y);
        RunFrames(1);
        for (var i = 1; i <= frames; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)frames);
            PointerMove(at.X, at.Y);
            RunFrames(1);
        }
        PointerUp(to.X, to.Y);
        RunFrames(1);
    }

    public void Scroll(float amount) => _scroll += amount;

    public void PressKey(Key key) => _keys.Add(key);

    public void PressBack() => PressKey(Key.Back);

    /// <summary>Holds a key down until released: held every frame, and pressed every frame as a key's auto-repeat would be.</summary>
    public void HoldKey(Key key) => _held.Add(key);

    public void ReleaseKey(Key key) => _held.Remove(key);

    public void TypeText(string text) => _typed += text;

    private void Lift(int id, float x, float y, TouchPhase phase)
    {
        if (_touches.Lift(id, new Vector2(x, y), phase, StepSeconds) && id == 0) _pointer = new Vector2(x, y);
    }

    protected override void OnShutdown()
    {
        Settings.Close();
        Secrets.Close();
        if (_ownedDataFolder is not null && Directory.Exists(_ownedDataFolder)) Directory.Delete(_ownedDataFolder, recursive: true);
    }

    protected override InputFrame GatherInput()
    {
        var frame = _frame;
        frame.Clear();
        frame.PointerPosition = _pointer;
        frame.Scroll = _scroll;
        frame.TypedText = _typed;
        _touches.AddTo(frame.Touches, StepSeconds);
        foreach (var key in _keys) frame.KeysPressed.Add(key);
        foreach (var key in _held)
        {
            frame.KeysHeld.Add(key);
            frame.KeysPressed.Add(key);
        }
        _keys.Clear();
        _typed = "";
        _scroll = 0f;
        return frame;
    }
}
