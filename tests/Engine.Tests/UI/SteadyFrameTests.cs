/*
 * Measures the managed memory that frames take once a screen has warmed up, and expects exactly
 * zero bytes. One test holds a still screen with a focused input field, the other gives two labels
 * new text before each frame. Both keep the same order: build the screen, run warm-up frames, read
 * the allocation counter, run 300 frames and read it again. The counter belongs to the calling
 * thread, so work done on another thread would go unmeasured.
 */
using Engine.Graphics;
using Engine.Tests.UI.Widgets;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

namespace Engine.Tests.UI;

public class SteadyFrameTests : IDisposable
{
    private readonly UiTestScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void ASteadyScreenWithAFocusedFieldTakesNoMemoryFrameAfterFrame()
    {
        var counter = new QuadCounter(1080, 1920);
        RenderDevice.Current = counter;
        var root = _screen.Root;
        // Canvases sorted by order against their place in the tree, one nested and one under a group.
        root.Object.AddComponent<CanvasGroup>().Alpha = 0.9f;
        UiNode.Canvas("Popup", root.Object, sortingOrder: 5).Child("Veil", v => v.Place(0, 1500, 1080, 200).Image(null, Color.Black.WithAlpha(0.3f)));
        UiNode.Canvas("Badge", root.Object, sortingOrder: 2).Child("Dot", d => d.Place(900, 80, 60, 60).Image(UiTheme.Current.Circle));
        root.Child("Portrait", p => p.Place(40, 60, 200, 200).MaskBy(UiTheme.Current.Circle).Child("Face", f => f.Fill().Image(null, Color.White)));
        root.Text("Title", "Kelvo 球会 United", TextRole.Title, t => t.Place(280, 60, 700, 120));
        root.ScrollArea("List", c => c.Text("Row", "Row", TextRole.Body, r => r.Height(80)), a => a.Place(40, 700, 1000, 600));
        root.InputField("Name", "Club name", f => f.Place(40, 300, 1000, 120));
        var field = root.Object.Find("Name")!.GetComponent<InputField>()!;
        field.Text = "Kelvo United";
        field.ActivateInputField();
        _screen.Host.PointerMove(540, 360);

        // Long enough to pass through both halves of the caret's blink and to grow every list once.
        _screen.Host.RunFrames(90);
        // The counter is a running total that garbage collection does not lower, so the difference
        // between two readings is what the frames in between allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _screen.Host.RunFrames(300);
        var focusedBytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // A selection changes what the field shows, so 30 frames warm it up again before the
        // second measurement.
        field.Select(2, 9);
        _screen.Host.RunFrames(30);
        before = GC.GetAllocatedBytesForCurrentThread();
        _screen.Host.RunFrames(300);
        var selectingBytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against a hollow pass: a screen that draws nothing would take no memory either.
        // The message strings are built after both readings and do not count.
        Assert.True(counter.Quads > 20 && counter.MaskedQuads > 0, $"{counter.Quads} quads drawn, {counter.MaskedQuads} masked");
        Assert.Equal((0L, 0L), (focusedBytes, selectingBytes));
    }

    [Fact]
    public void LabelsWhoseTextChangesEveryFrameLayOutAgainWithoutAllocating()
    {
        RenderDevice.Current = new QuadCounter(1080, 1920);
        var root = _screen.Root;
        Label wrapping = null!, fitting = null!;
        root.Text("Wrapping", "", TextRole.Body, t => t.Place(40, 60, 400, 400).Label(l => wrapping = l));
        root.Text("Fitting", "", TextRole.Body, t => t.Place(40, 600, 300, 80).Label(l =>
        {
            fitting = l;
            l.AutoSize = true;
        }));
        // Made up front: the strings are the caller's, the parsing and layout the labels'.
        string[] texts =
        [
            "A line that wraps over the width of its box, 球员 in it", "Short", "一二三四五六七八九十。and on",
            "<b>Tagged</b> <color=#FF8000>text</color> <size=120%>in</size> <nobr>one piece</nobr>",
        ];
        var frame = 0;
        void Step()
        {
            // The two labels stay one text apart: step 0 shows texts 0 and 1, step 3 shows texts 3
            // and 0. Neighbouring texts differ, so each step is a real change for both labels.
            wrapping.Text = texts[frame % texts.Length];
            fitting.Text = texts[(frame + 1) % texts.Length];
            frame++;
            _screen.Host.RunFrames(1);
        }
        // Thirty steps put each of the four texts on each label at least seven times before the
        // measurement starts.
        for (var i = 0; i < 30; i++) Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++) Step();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(wrapping.Layout.Lines.Count > 0 && fitting.ShownFontSize > 0);
        Assert.Equal(0L, bytes);
    }
}
