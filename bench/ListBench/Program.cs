using System.Diagnostics;
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

// Frame cost of a recycling list of 10,000 rows in three heights, headless (layout and draw lists are built
// against a recording renderer): scrolling at a steady speed, a finger drag with its fling, reloads and jumps.
const int Rows = 10_000;
const int Frames = 600;

using var host = new HeadlessHost(1080, 1920);
RenderDevice.Current = new RecordingRenderer(1080, 1920);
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
Console.WriteLine($"{Rows:N0} rows, {list.ContentSize:N0} units long; view {list.ViewSize:N0} units; headless, recording renderer.");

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
        var watch = Stopwatch.StartNew();
        Step(perFrame);
        times[i] = watch.Elapsed.TotalMilliseconds;
    }
    var perFrameBytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
    Array.Sort(times);
    Console.WriteLine($"{name}: mean {times.Average():F3} ms, median {times[Frames / 2]:F3} ms, p95 {times[Frames * 95 / 100]:F3} ms, " +
        $"max {times[^1]:F3} ms, {perFrameBytes / 1024.0:F1} KB allocated a frame");
}

void Step(Action perFrame)
{
    perFrame();
    host.Step(HeadlessHost.FrameSeconds);
}

/// <summary>Rows of three heights (header, player, featured), each kind from its own template, like a game screen's list.</summary>
sealed class BenchRows : IListController
{
    private static readonly float[] Heights = [90, 124, 230];
    private readonly CellTemplate[] _templates;

    public BenchRows() => _templates = Heights.Select((h, kind) => new CellTemplate($"Kind{kind}", node =>
    {
        node.Rounded(UiTheme.Current.Palette.SurfaceRaised, UiTheme.Current.CornerSmall)
            .Child("Badge", b => b.Anchor(Anchor.Left).Size(80, 80).At(24, 0).Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Info))
            .Text("Title", "", TextRole.Body, t => t.Fill(130, 16, 160, 50).Label(l => l.Wrap = false))
            .Text("Value", "", TextRole.Heading, t => t.Fill(0, 0, 32, 0).Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Right;
                l.VerticalAlignment = VerticalAlignment.Middle;
            }));
        return node.Object.AddComponent<BenchCell>();
    })).ToArray();

    public int Requests { get; private set; }

    public int GetNumberOfCells(ListView list) => 10_000;

    public float GetCellViewSize(ListView list, int dataIndex) => Heights[Kind(dataIndex)];

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        Requests++;
        var cell = list.GetCellView<BenchCell>(_templates[Kind(dataIndex)]);
        cell.Owner.Find("Title")!.GetComponent<Label>()!.Text = $"Player {dataIndex:N0}";
        cell.Owner.Find("Value")!.GetComponent<Label>()!.Text = (50 + dataIndex % 49).ToString();
        return cell;
    }

    private static int Kind(int index) => index % 25 == 0 ? 0 : index % 25 == 6 ? 2 : 1;
}

sealed class BenchCell : CellView;
