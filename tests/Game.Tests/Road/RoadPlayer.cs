using System.Numerics;
using Engine.Input;
using Engine.Net;
using Engine.Scene;
using Engine.UI;
using Game.Tests.Server;
using Microsoft.Extensions.Time.Testing;

/// <summary>
/// Plays the real game from its first scene like a person with a mouse and a keyboard: it reads what the screen
/// shows (label texts, button names), presses there for a few frames or presses Escape, and moves the headless
/// host's and LocalServer's clocks. Game time never races LocalServer's replies (<see cref="ReplyPacedFrames"/>),
/// and every press, Escape and drag first waits for the replies asked for and for the loading overlay to go, as a
/// player waits for the screen. A step that fails names itself and what was on screen.
/// </summary>
public sealed class RoadPlayer : IAsyncDisposable
{
    /// <summary>How many frames a press is held, as a hand would.</summary>
    public const int PressFrames = 3;

    private readonly HttpTransport _http = new();
    /// <summary>The client's requests, counted until their replies are handled.</summary>
    private readonly RecordingTransport _replies;
    private readonly ReplyPacedFrames _frames;
    private readonly IRoadHand _hand;
    /// <summary>LocalServer's live clock, moved on by the game's frames.</summary>
    private readonly FakeTimeProvider _liveTime;
    private string _step = "start";
    private readonly bool _clockRuns;

    private RoadPlayer(ServerHarness server, FakeTimeProvider liveTime, Func<IHttpTransport, string, IRoadHand> hand, bool clockRuns)
    {
        Server = server;
        _liveTime = liveTime;
        _clockRuns = clockRuns;
        _replies = new RecordingTransport(_http);
        _hand = hand(_replies, server.Server.Domain);
        _frames = new ReplyPacedFrames(_replies, () => _hand.Frames(1), _hand.Host.TargetFrameRate);
        DriveClocks();
    }

    public ServerHarness Server { get; }

    public Engine.Hosting.Host Host => _hand.Host;

    /// <summary>The road on the headless host, from the first scene; the server's sign-up version picks the first club's page.</summary>
    public static Task<RoadPlayer> StartAsync(int signupVersion = 2) =>
        StartAsync((http, domain) => new HeadlessHand(new StartupApp(http, domain, KelvoQuickSDKManager.SceneName)), signupVersion);

    /// <summary>
    /// The road on the headless host against a server whose world starts at the machine's date and time and
    /// whose clock then runs with the host's frames, with that seed and game days of that length.
    /// </summary>
    public static Task<RoadPlayer> StartOnTheMachineClockAsync(int seed, TimeSpan dayLength) =>
        StartAsync((http, domain) => new HeadlessHand(new StartupApp(http, domain, KelvoQuickSDKManager.SceneName)), seed: seed,
            start: DateTimeOffset.UtcNow, dayLength: dayLength);

    /// <param name="start">With a start the world clock runs with the host's frames from there; without it, it stands on a fixed day until moved.</param>
    /// <param name="minuteSeconds">The live match's pace; a hundredth of a second unless given, so live matches end at once.</param>
    public static async Task<RoadPlayer> StartAsync(Func<IHttpTransport, string, IRoadHand> hand, int signupVersion = 2, int seed = 1,
        DateTimeOffset? start = null, TimeSpan? dayLength = null, double minuteSeconds = 0.01)
    {
        var liveTime = new FakeTimeProvider();
        var server = await ServerHarness.StartAsync(seed: seed, signupVersion: signupVersion, minuteSeconds: minuteSeconds, liveTime: liveTime, start: start,
            dayLength: dayLength);
        return new(server, liveTime, hand, clockRuns: start is not null);
    }

    /// <summary>Keeps a picture of the screen, where the host draws one.</summary>
    public void Picture(string name) => _hand.Picture(name);

    /// <summary>A new run of the game on the same data folder, against the same server.</summary>
    public void Restart()
    {
        _replies.Forget();
        _hand.Restart();
        DriveClocks();
    }

    private void DriveClocks()
    {
        SteppedLiveClock.Drive(Host, _liveTime);
        if (_clockRuns) SteppedWorldClock.Drive(Host, Server);
    }

    /// <summary>Runs one named step; a failure inside it says which step and what the screen showed.</summary>
    public void Step(string name, Action play)
    {
        _step = name;
        try
        {
            play();
        }
        catch (RoadFailure)
        {
            throw;
        }
        catch (Exception e)
        {
            throw new RoadFailure($"step \"{name}\": {e.Message}\n{Screen()}", e);
        }
    }

    public void Fail(string what) => throw new RoadFailure($"step \"{_step}\": {what}\n{Screen()}");

    /// <summary>Runs frames until the condition holds; the road fails naming what it waited for.</summary>
    public void WaitFor(string what, Func<bool> condition, float timeoutSeconds = 20f)
    {
        if (!_frames.Until(condition, timeoutSeconds)) Fail($"waited in vain for {what}");
    }

    /// <summary>Runs frames until the condition holds or the time is up; answers whether it held.</summary>
    public bool Until(Func<bool> condition, float timeoutSeconds) => _frames.Until(condition, timeoutSeconds);

    /// <summary>Lets the given game seconds pass, frame by frame.</summary>
    public void Wait(float seconds) => _frames.Run((int)MathF.Ceiling(seconds * Math.Max(1, Host.TargetFrameRate) - 1e-3f));

    /// <summary>Moves LocalServer's world clock on.</summary>
    public void ServerClockForward(TimeSpan by) => Server.Now += by;

    public bool OnPage(PageState state) => PageManager.IsInstantiated && PageManager.Instance.CurrentPageObject is not null
                                           && PageManager.Instance.CurrentPageState == state && PageManager.Instance.CurrentSlide is { IsDestroyed: false };

    public void ArriveAt(PageState state, float timeoutSeconds = 20f) => WaitFor($"the page {state}", () => OnPage(state), timeoutSeconds);

    /// <summary>The labels showing now, top to bottom, left to right.</summary>
    public IEnumerable<Label> ShownLabels() =>
        Host.World.FindLive<Label>().Where(l => IsShown(l) && l.ParsedText.Trim().Length > 0)
            .OrderBy(l => Centre(l.Owner).Y).ThenBy(l => Centre(l.Owner).X);

    public bool Shows(string text) => FindLabel(text) is not null;

    public Label? FindLabel(string text) =>
        ShownLabels().FirstOrDefault(l => Same(l.ParsedText, text)) ?? ShownLabels().FirstOrDefault(l => l.ParsedText.Contains(text, StringComparison.Ordinal));

    /// <summary>Presses where the label with this text shows.</summary>
    public void PressText(string text)
    {
        Settle();
        var label = FindLabel(text);
        if (label is null) Fail($"no \"{text}\" on screen to press");
        PressAt(Centre(label!.Owner), $"\"{text}\"");
    }

    /// <summary>Presses the shown control with this name (the first one found, front first).</summary>
    public void PressNamed(string name)
    {
        Settle();
        var target = Shown(name);
        if (target is null) Fail($"no control named \"{name}\" on screen to press");
        PressOn(target!, $"\"{name}\"");
    }

    /// <summary>The shown object with this name that the pointer can press, if any.</summary>
    public SceneObject? Shown(string name) =>
        Host.World.FindLive<Selectable>().Select(s => s.Owner)
            .Concat(Host.World.FindLive<ButtonClickBehaviour>().Select(b => b.Owner))
            .FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && o.Transform is RectTransform && IsShownObject(o));

    /// <summary>The shown control nearest to an object on screen, as a player reads what an arrow points at.</summary>
    public SceneObject? NearestControl(SceneObject pointer)
    {
        var at = Centre(pointer);
        return Host.World.FindLive<Selectable>().Where(s => s.IsInteractable() && IsShownObject(s.Owner)).Select(s => s.Owner)
            .MinBy(o => Vector2.Distance(Centre(o), at));
    }

    /// <summary>Presses on the middle of the object, where it is once the screen has settled and the button takes presses again.</summary>
    public void PressOn(SceneObject target, string what = "")
    {
        Settle();
        WaitFor($"{what} to take presses again", () => Pressable(target));
        PressAt(Centre(target), what);
    }

    /// <summary>Presses for a few frames at a point (screen pixels, top-left origin) and lets go there.</summary>
    public void PressAt(Vector2 at, string what = "")
    {
        Settle();
        _hand.Down(at.X, at.Y);
        _frames.Run(PressFrames);
        _hand.Up(at.X, at.Y);
        _frames.Run(2);
    }

    /// <summary>Presses Escape, the way back of the keyboard.</summary>
    public void Escape()
    {
        Settle();
        _hand.Escape();
        _frames.Run(PressFrames);
    }

    /// <summary>Presses at one point, moves there in small steps and lets go.</summary>
    public void DragTo(Vector2 from, Vector2 to)
    {
        Settle();
        _hand.Down(from.X, from.Y);
        _frames.Run(PressFrames);
        for (var i = 1; i <= 15; i++)
        {
            var step = Vector2.Lerp(from, to, i / 15f);
            _hand.Move(step.X, step.Y);
            _frames.Run(1);
        }
        _hand.Up(to.X, to.Y);
        _frames.Run(3);
    }

    /// <summary>
    /// Holds the mouse on a player until the hold picks him up, then carries him to the place named on the pitch,
    /// which shows once a player is carried, and lets go there.
    /// </summary>
    public void PlaceOnThePitch(Vector2 from, string place)
    {
        Settle();
        _hand.Down(from.X, from.Y);
        Wait(TacticsPointer.LongPressSeconds + 0.2f);
        var at = from;
        for (var i = 1; i <= 5; i++)
        {
            at = from + new Vector2(-10f * i, 0f);
            _hand.Move(at.X, at.Y);
            _frames.Run(1);
        }
        var box = Host.World.FindLive<FieldPositionBox>().FirstOrDefault(b => b.Owner.Name == place && b.Owner.ActiveInHierarchy);
        if (box is null) Fail($"no place \"{place}\" shows on the pitch while a player is carried");
        var to = Centre(box!.Owner);
        for (var i = 1; i <= 15; i++)
        {
            var step = Vector2.Lerp(at, to, i / 15f);
            _hand.Move(step.X, step.Y);
            _frames.Run(1);
        }
        _frames.Run(PressFrames);
        _hand.Up(to.X, to.Y);
        _frames.Run(3);
    }

    /// <summary>Waits, as a player does, for the screen's replies and for the loading overlay to go.</summary>
    public void Settle() => WaitFor("the replies and the loading overlay", () => _frames.Settled, ReplyPacedFrames.ReplySeconds);

    /// <summary>A button just pressed ignores presses for a moment, against double submits; a player sees it and waits.</summary>
    private static bool Pressable(SceneObject target) =>
        target.GetComponent<MainButton>() is not { submitCooldownOn: true } and not { buttonCurrentlyAnimating: true };

    /// <summary>What the screen shows, for a failure: page, slide, dialogs and the labels.</summary>
    public string Screen()
    {
        var lines = new List<string>();
        if (PageManager.IsInstantiated)
            lines.Add($"page {PageManager.Instance.CurrentPageState}, slide {PageManager.Instance.CurrentSlide?.GetType().Name ?? "none"}");
        else lines.Add($"scene {Scenes.Current}");
        if (Modal.IsInstantiated && Modal.Instance.IsVisible) lines.Add($"dialog {Modal.Instance.CurrentContent?.Name}");
        if (_replies.Open > 0) lines.Add("waiting for: " + string.Join(", ", _replies.OpenUrls));
        lines.Add("shows: " + string.Join(" | ", ShownLabels().Take(40).Select(l => l.ParsedText.Replace('\n', ' '))));
        lines.Add("buttons: " + string.Join(", ", Host.World.FindLive<Selectable>().Where(b => b.IsInteractable() && IsShownObject(b.Owner))
            .Select(b => b.Owner.Name).Distinct().Take(40)));
        return string.Join("\n", lines);
    }

    public async ValueTask DisposeAsync()
    {
        _hand.Dispose();
        _http.Dispose();
        await Server.DisposeAsync();
    }

    public static Vector2 Centre(SceneObject obj) => ((RectTransform)obj.Transform).ScreenRect.Center;

    private static bool Same(string shown, string text) => string.Equals(shown.Trim(), text.Trim(), StringComparison.Ordinal);

    private bool IsShown(Label label) => label.IsActiveAndEnabled && label.Color.A > 0.05f && IsShownObject(label.Owner);

    /// <summary>Active, inside the screen and not faded out by a group above it.</summary>
    private bool IsShownObject(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy || obj.Transform is not RectTransform rect) return false;
        var centre = rect.ScreenRect.Center;
        if (centre.X < 0 || centre.Y < 0 || centre.X > Host.ScreenWidth || centre.Y > Host.ScreenHeight) return false;
        for (var at = obj; at is not null; at = at.Parent)
            if (at.GetComponent<CanvasGroup>() is { Alpha: < 0.05f }) return false;
        return true;
    }
}
