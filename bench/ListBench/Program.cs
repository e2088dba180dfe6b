using System.Diagnostics;
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

// Frame cost of a recycling list of 10,000 rows in three heights, headless (layout and draw lists are built
// against a renderer that only counts quads): scrolling at a steady speed, a finger drag with its fling, at rest,
// reloads and jumps. What a frame allocates is the list's and the engine's alone: the timing allocates nothing
// and the renderer keeps no records; at rest the cost of recording the quads, as headless tests do, is shown apart.
const int Rows = 10_000;
const int Frames = 600;

Engine.Log.Verbose = args.Contains("--verbose");
using var host = new HeadlessHost(1080, 1920);
var quads = new QuadCounter(1080, 1920);
RenderDevice.Current = quads;
var controller = new BenchRows();
var screen = UiNode.Canvas("Bench");
ListView list = null!;
screen.Child("List", l =>
{
    l.Fill(0, 100, 0, 100).Image(null, Color.Clear).ClipChildren();
    list = l.Object.AddComponent<ListView>();
    list.Spacing = 8;
    list.Controller = controller;
});
host.RunFrames(2);
Console.WriteLine($"{Rows:N0} rows, {list.ContentSize:N0} units long; view {list.ViewSize:N0} units; headless, {quads.Quads} quads a frame.");

var direction = 1f;
Measure("Scrolling 45 units a frame", () =>
{
    var next = list.ScrollPosition + 45 * direction;
    if (next > list.ScrollSize || next < 0) direction = -direction;
    list.ScrollPosition = next;
});
Measure("Scrolling 900 units a frame (a fast fling)", () =>
{
    var next = list.ScrollPosition + 900 * direction;
    if (next > list.ScrollSize || next < 0) direction = -direction;
    list.ScrollPosition = next;
});

var frame = 0;
list.ScrollPosition = list.ScrollSize / 2;
var dragStart = list.ScrollPosition;
Measure("Finger drags with flings", () =>
{
    // A drag up over 6 frames, then 24 frames of coasting.
    var step = frame++ % 30;
    if (step == 0) host.PointerDown(540, 1500);
    else if (step <= 6) host.PointerMove(540, 1500 - step * 150);
    else if (step == 7) host.PointerUp(540, 600);
});
Console.WriteLine($"  the drags moved the list {list.ScrollPosition - dragStart:N0} units");
Measure("Resting (nothing moves)", () => { });
MeasureRecording();

var reload = Stopwatch.StartNew();
for (var i = 0; i < 20; i++) list.ReloadData(keepPosition: true);
Console.WriteLine($"ReloadData of {Rows:N0} rows keeping the position: {reload.Elapsed.TotalMilliseconds / 20:F2} ms");
var jump = Stopwatch.StartNew();
for (var i = 0; i < 100; i++) list.JumpToDataIndex(i * 97 % Rows, 0.5f, 0.5f);
Console.WriteLine($"JumpToDataIndex (instant, far jumps): {jump.Elapsed.TotalMilliseconds / 100:F3} ms");
var alive = list.Container.Owner.ChildCount;
Console.WriteLine($"Cells made in all: {alive} ({list.ActiveCellViews.Count()} showing rows), {controller.Requests:N0} cell requests");
host.Shutdown();

void Measure(string name, Action perFrame)
{
    for (var i = 0; i < 200; i++) Step(perFrame);
    GC.Collect();
    var times = new double[Frames];
    var allocated = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < Frames; i++)
    {
        var started = Stopwatch.GetTimestamp();
        Step(perFrame);
        times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
    var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
    Array.Sort(times);
    Console.WriteLine($"{name}: mean {times.Average():F3} ms, median {times[Frames / 2]:F3} ms, p95 {times[Frames * 95 / 100]:F3} ms, " +
        $"max {times[^1]:F3} ms, {Bytes(bytes)} allocated a frame by the list and engine");
}

/// <summary>What a frame at rest allocates more when its quads are recorded (the recorder's own records).</summary>
void MeasureRecording()
{
    RenderDevice.Current = new RecordingRenderer(1080, 1920);
    for (var i = 0; i < 10; i++) host.Step(HeadlessHost.FrameSeconds);
    var allocated = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < Frames; i++) host.Step(HeadlessHost.FrameSeconds);
    Console.WriteLine($"  recording the frame's quads, as headless tests do, adds {Bytes((GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames)} a frame (the recorder's own)");
    RenderDevice.Current = quads;
}

static string Bytes(long bytes) => bytes < 1024 ? $"{bytes} B" : $"{bytes / 1024.0:F1} KB";

void Step(Action perFrame)
{
    perFrame();
    host.Step(HeadlessHost.FrameSeconds);
}
