using Engine.Graphics;
using Engine.Tests.Support;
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
        var before = GC.GetAllocatedBytesForCurrentThread();
        _screen.Host.RunFrames(300);
        var focusedBytes = GC.GetAllocatedBytesForCurrentThread() - before;

        field.Select(2, 9);
        _screen.Host.RunFrames(30);
        before = GC.GetAllocatedBytesForCurrentThread();
        _screen.Host.RunFrames(300);
        var selectingBytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(counter.Quads > 20 && counter.MaskedQuads > 0, $"{counter.Quads} quads drawn, {counter.MaskedQuads} masked");
        Assert.Equal((0L, 0L), (focusedBytes, selectingBytes));
    }
}
