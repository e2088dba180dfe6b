using System.Diagnostics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

// Draws a screen of 200 labels and 200 images and prints frame times, then fills labels with 2,000 distinct
// Chinese characters and prints how the glyph atlas and memory grew; then a focused text field with a
// selection over the screen. With a display it draws through raylib, and draws each screen again with bare
// raylib calls (DrawTexturePro, DrawTextEx) in the same run, printing our time over the bare time; without one
// it measures layout and draw-list building against a recording renderer (which itself keeps every quad, so its
// memory figure is the recorder's).
const int Items = 200;
const int Frames = 300;

Engine.Log.Verbose = args.Contains("--verbose");
var windowed = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
// A frame-rate cap far above what is reached, so frame times are the work, not the wait.
using Host host = windowed ? new WindowHost("UiBench", targetFrameRate: 100000) : new HeadlessHost(540, 960);
if (!windowed) RenderDevice.Current = new RecordingRenderer(540, 960);
Console.WriteLine(windowed ? "Drawing in a raylib window (540x960); ratio = our median over bare raylib's." : "No display: headless, recording renderer.");
using var bare = windowed ? new BareUi() : null;

var screen = UiNode.Canvas("Bench");
var labels = new List<Label>();
for (var i = 0; i < Items; i++)
{
    var (x, y) = (i % 10 * 108f, i / 10 * 96f);
    screen.Child($"Cell{i}", cell => cell.Rect.Set(new(0, 1), new(0, 1), new(0, 1), new(x, -y), new(100, 88)));
    var cell = screen.Object.GetChild(i);
    UiNode.Of(cell).Rounded(UiTheme.Current.Palette.Surface, 16)
        .Text("Label", $"Item {i} 球员", TextRole.Small, t => t.Fill(6).Label(labels.Add));
}

Measure("200 labels + 200 images, static", () => { });
Measure("200 labels + 200 images, text changing each frame", () =>
{
    for (var i = 0; i < labels.Count; i++) labels[i].Text = ChangingText(i);
}, ChangingText);

screen.InputField("Field", "Club name", f => f.Rect.Set(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 200), new(-80, 120)));
var field = screen.Object.Find("Field")!.GetComponent<InputField>()!;
field.Text = "Kelvo United 球会";
field.ActivateInputField();
Measure("200 labels + 200 images and a focused text field", () => { });
field.Select(2, 12);
Measure("200 labels + 200 images and a text field with a selection", () => { });
field.DeactivateInputField();

var before = GC.GetTotalMemory(forceFullCollection: true);
var glyphsBefore = GlyphAtlas.Shared.GlyphCount;
var chars = Enumerable.Range(0x4E00, 2000).Select(c => (char)c).ToArray();
for (var i = 0; i < labels.Count; i++)
{
    labels[i].FontSize = 72;
    labels[i].Text = new string(chars, i * 10, 10);
}
Measure("200 labels of 2,000 distinct Chinese characters", () => { });
var after = GC.GetTotalMemory(forceFullCollection: true);
Console.WriteLine($"Atlas: {GlyphAtlas.Shared.GlyphCount - glyphsBefore} new glyphs, {GlyphAtlas.Shared.Pages.Count} pages of {GlyphAtlas.Shared.PageSize}x{GlyphAtlas.Shared.PageSize}");
Console.WriteLine($"Managed memory: {before / 1048576.0:F1} MB -> {after / 1048576.0:F1} MB; process working set {Process.GetCurrentProcess().WorkingSet64 / 1048576.0:F1} MB");
host.Shutdown();

string ChangingText(int i) => $"{i} · {Engine.Timing.Time.FrameCount % 1000}";

// Our frames and, with a display, the bare ones take turns, so a busy machine slows both alike.
void Measure(string name, Action perFrame, Func<int, string>? bareText = null)
{
    for (var i = 0; i < 10; i++) Frame(perFrame);
    bare?.Capture(screen.Object, bareText is null ? "" : "0123456789 ·");
    var times = new double[Frames];
    var bareTimes = new double[Frames];
    long allocated = 0;
    for (var i = 0; i < Frames; i++)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        Frame(perFrame);
        times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        if (bare is null) continue;
        started = Stopwatch.GetTimestamp();
        bare.Draw(bareText);
        bareTimes[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
    Array.Sort(times);
    Array.Sort(bareTimes);
    var median = times[Frames / 2];
    var batches = RenderDevice.Current is RaylibRenderer raylib ? $", {raylib.BatchCount} batches" : "";
    Console.WriteLine($"{name}: mean {times.Average():F2} ms, median {median:F2} ms, p95 {times[Frames * 95 / 100]:F2} ms{batches}, {allocated / Frames} B allocated a frame");
    if (bare is not null) Console.WriteLine($"  bare raylib: median {bareTimes[Frames / 2]:F2} ms; ratio {median / bareTimes[Frames / 2]:F2}");
}

void Frame(Action perFrame)
{
    perFrame();
    host.Step(1f / 30f);
}
