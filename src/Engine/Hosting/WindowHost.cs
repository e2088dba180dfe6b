using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Input;
using Engine.Net;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.Hosting;

/// <summary>
/// A raylib window in portrait. The game draws into a render target of the letterboxed 9:16 area,
/// multisampled where the driver allows and the frame has edges to smooth, which is then drawn centred in the window with bars around it;
/// input is mapped into that area.
/// </summary>
public sealed class WindowHost : Host
{
    private const float ReferenceAspect = 1080f / 1920f;
    private const int OpenAttempts = 3;

    private static readonly (Key Key, KeyboardKey Raylib)[] KeyMap =
    [
        (Key.Back, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Tab, KeyboardKey.Tab),
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
        (Key.LeftShift, KeyboardKey.LeftShift), (Key.LeftControl, KeyboardKey.LeftControl),
        (Key.A, KeyboardKey.A), (Key.C, KeyboardKey.C), (Key.V, KeyboardKey.V), (Key.Enter, KeyboardKey.KpEnter),
    ];

    private readonly RaylibRenderer _renderer;
    // Refilled every frame rather than made anew: input is read once a frame and not kept.
    private readonly InputFrame _input = new();
    private readonly System.Text.StringBuilder _typed = new();
    private readonly InjectedTouches _injected = new();
    private readonly MouseTouch _mouse = new();
    private readonly bool _opened;
    private readonly bool _stepped;
    private RenderTexture2D _target;
    private MultisampleTarget? _multisampled;
    private Vector2 _origin;
    private bool _wasFocused = true;

    /// <param name="captureFolder">Where raylib's own F12 screen capture may write, so it never lands in the working folder.</param>
    /// <param name="stepped">
    /// Frames run as fast as the window draws them, each advancing the clock by one step of the target frame rate,
    /// so a number of frames shows the same moment however fast the machine is (render checks); while a request or
    /// socket is open a frame waits up to 2 ms for its work, and losing focus does not pause it. Otherwise frames are
    /// paced to the target frame rate and advance by the time they took.
    /// </param>
    /// <exception cref="DisplayUnavailableException">No window could be opened.</exception>
    public WindowHost(string title, int width = 540, int height = 960, int targetFrameRate = 30, string? captureFolder = null, bool stepped = false)
        : base(width, height)
    {
        TargetFrameRate = targetFrameRate;
        _stepped = stepped;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        var working = Directory.GetCurrentDirectory();
        var capture = captureFolder ?? Path.Combine(Path.GetTempPath(), "kelvo-captures");
        Directory.CreateDirectory(capture);
        Directory.SetCurrentDirectory(capture);
        try
        {
            Raylib.InitWindow(width, height, title);
            // A loaded X server can turn one window request away; asking again beats failing to start.
            for (var retry = 1; retry < OpenAttempts && !Raylib.IsWindowReady(); retry++)
                Raylib.InitWindow(width, height, title);
        }
        finally
        {
            Directory.SetCurrentDirectory(working);
        }
        // raylib logs a window it could not open and carries on; the first GL call would crash.
        if (!Raylib.IsWindowReady())
        {
            Shutdown();
            throw new DisplayUnavailableException();
        }
        _opened = true;
        WindowButtonEvents.Listen();
        Raylib.SetExitKey(KeyboardKey.Null);
        _renderer = new RaylibRenderer();
        RenderDevice.Current = _renderer;
        Raylib.SetTargetFPS(PacedFrameRate);
        UpdateViewport();
    }

    public override bool IsHeadless => false;

    /// <summary>
    /// Whether frames are drawn. A check that pictures a few moments of a long run steps the rest undrawn; the
    /// off-screen renders a game asks for itself go on either way.
    /// </summary>
    public bool Draws { get; set; } = true;

    /// <summary>Background of the bars around the portrait area.</summary>
    public Graphics.Color BarColor { get; set; } = Graphics.Color.Black;

    /// <summary>The seconds one stepped frame advances the clock.</summary>
    private float StepSeconds => 1f / Math.Max(1, TargetFrameRate);

    /// <summary>What raylib paces frames to; 0 leaves them unpaced.</summary>
    private int PacedFrameRate => _stepped ? 0 : TargetFrameRate;

    /// <summary>The seconds the frame being gathered lasts.</summary>
    private float FrameSeconds => _stepped ? StepSeconds : Raylib.GetFrameTime();

    /// <summary>Runs until the window closes, the game quits, or the optional frame or time limit passes.</summary>
    public void Run(int? maxFrames = null, float? maxSeconds = null)
    {
        var frames = 0;
        var seconds = 0.0;
        while (!QuitRequested && !Raylib.WindowShouldClose())
        {
            if (maxFrames is { } limit && frames >= limit) break;
            if (maxSeconds is { } timeLimit && seconds >= timeLimit) break;
            var delta = _stepped || frames == 0 ? StepSeconds : Math.Min(Raylib.GetFrameTime(), 0.25f);
            Raylib.SetTargetFPS(PacedFrameRate);
            Step(delta);
            // A stepped frame takes no real time, so a reply on its way gets the moment it needs, as headless.
            if (_stepped && OpenExchanges.Count > 0) MainThread.WaitForWork(TimeSpan.FromMilliseconds(2));
            frames++;
            seconds += delta;
        }
    }

    /// <summary>Puts a finger down at a point of the portrait area (pixels, top-left origin), as a check does; the mouse is ignored while injected fingers are down.</summary>
    public void TouchDown(int id, float x, float y) => _injected.Down(id, new Vector2(x, y));

    public void TouchMove(int id, float x, float y) => _injected.Move(id, new Vector2(x, y));

    public void TouchUp(int id, float x, float y) => _injected.Lift(id, new Vector2(x, y), TouchPhase.Ended, StepSeconds);

    /// <summary>Saves what the window shows now as a PNG.</summary>
    public bool SaveScreenshot(string file)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, file);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    protected override InputFrame GatherInput()
    {
        // A stepped window is driven by its check, not by whichever window the display gives focus to.
        var focused = _stepped || Raylib.IsWindowFocused();
        if (focused != _wasFocused)
        {
            _wasFocused = focused;
            SetPaused(!focused);
        }
        if (Raylib.IsWindowResized()) UpdateViewport();

        var frame = _input;
        frame.Clear();
        var pointer = Raylib.GetMousePosition() - _origin;
        frame.PointerPosition = pointer;
        if (_injected.Any)
        {
            _injected.AddTo(frame.Touches, FrameSeconds);
            // An injected finger 0 is the pointer, as the mouse is when no finger is injected.
            foreach (var touch in frame.Touches)
                if (touch.Id == 0) frame.PointerPosition = touch.Position;
            // The button's edges while injected fingers have the pointer belong to no touch.
            TakeButtonEdges(null);
        }
        else
        {
            TakeButtonEdges(_mouse);
            _mouse.AddTo(frame.Touches, pointer, Raylib.IsMouseButtonDown(MouseButton.Left), FrameSeconds);
        }
        frame.Scroll = Raylib.GetMouseWheelMove();

        foreach (var (key, raylibKey) in KeyMap)
        {
            if (Raylib.IsKeyPressed(raylibKey) || Raylib.IsKeyPressedRepeat(raylibKey)) frame.KeysPressed.Add(key);
            if (Raylib.IsKeyDown(raylibKey)) frame.KeysHeld.Add(key);
        }
        // A key pressed and released between two polls reads up on both; raylib's queue of presses still has it.
        for (var raylibKey = Raylib.GetKeyPressed(); raylibKey != 0; raylibKey = Raylib.GetKeyPressed())
            foreach (var (key, mapped) in KeyMap)
                if ((int)mapped == raylibKey) frame.KeysPressed.Add(key);
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) _typed.Append(char.ConvertFromUtf32(c));
        frame.TypedText = _typed.ToString();
        return frame;
    }

    /// <summary>Hands the button's presses and releases since the last frame to the mouse, oldest first; none drops them.</summary>
    private static void TakeButtonEdges(MouseTouch? mouse)
    {
        if (WindowButtonEvents.Listening)
        {
            while (WindowButtonEvents.TryTake(out var down)) mouse?.Edge(down);
            return;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) mouse?.Edge(true);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) mouse?.Edge(false);
    }

    protected override void Render()
    {
        // Ending a drawing is where raylib polls the window's events; a frame not drawn still has to hear them.
        if (!Draws)
        {
            Raylib.PollInputEvents();
            return;
        }
        // Multisampling smooths the edges of geometry only: 3D drawn straight into the window, or UI quads turned
        // off the pixel grid (as the frame before drew them). Upright quads take their edges from their textures,
        // and the samples would only cost their clearing, filling and resolving.
        var multisampled = _renderer.DrewSlantedQuads || Camera.AnyDrawsOnScreen() ? _multisampled : null;
        if (multisampled is null && FillsWindow())
        {
            // Nothing to smooth and no bars: straight into the back buffer, which then holds what the composite would.
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new RlColor(0, 0, 0, 255));
            base.Render();
            Raylib.EndDrawing();
            return;
        }
        Raylib.BeginTextureMode(multisampled?.DrawingInto(_target) ?? _target);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 255));
        base.Render();
        Raylib.EndTextureMode();
        multisampled?.ResolveInto(_target);

        Raylib.BeginDrawing();
        var (r, g, b, a) = BarColor.ToBytes();
        Raylib.ClearBackground(new RlColor(r, g, b, a));
        // The UI leaves premultiplied colour in the target, so it composites without darkening translucent parts.
        RaylibRenderer.CompositePremultiplied(_target, new Rectangle(_origin.X, _origin.Y, ScreenWidth, ScreenHeight));
        Raylib.EndDrawing();
    }

    /// <summary>Whether the portrait area is the whole window, pixel for pixel.</summary>
    private bool FillsWindow() =>
        _origin == Vector2.Zero && Raylib.GetRenderWidth() == ScreenWidth && Raylib.GetRenderHeight() == ScreenHeight;

    protected override void OnShutdown()
    {
        if (!_opened) return;
        WindowButtonEvents.Stop();
        _renderer.Dispose();
        _multisampled?.Dispose();
        Raylib.UnloadRenderTexture(_target);
        Raylib.CloseWindow();
    }

    private void UpdateViewport()
    {
        var windowWidth = Math.Max(1, Raylib.GetScreenWidth());
        var windowHeight = Math.Max(1, Raylib.GetScreenHeight());
        int width, height;
        if (windowWidth / (float)windowHeight > ReferenceAspect)
        {
            height = windowHeight;
            width = (int)MathF.Round(windowHeight * ReferenceAspect);
        }
        else
        {
            width = windowWidth;
            height = (int)MathF.Round(windowWidth / ReferenceAspect);
        }
        _origin = new Vector2((windowWidth - width) / 2f, (windowHeight - height) / 2f);
        if (width == ScreenWidth && height == ScreenHeight && _target.Id != 0) return;
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _multisampled?.Dispose();
        SetScreen(width, height, ScreenInfo.DefaultDpi * Raylib.GetWindowScaleDPI().X);
        _target = Raylib.LoadRenderTexture(width, height);
        _multisampled = MultisampleTarget.TryCreate(width, height);
    }
}
