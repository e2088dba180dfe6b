/*
 * Drives one 800 by 600 panel in a headless host and notes its callbacks as words in a list, so
 * that a test can compare what fired and how often. The constructor wires the panel and runs a
 * frame before any pointer event; each test then moves the pointer and reads the list. A second,
 * higher canvas is added to check plain drag forwarding.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A panel's swipe detector and drag forwarding, driven with the pointer on a 1080-pixel-wide screen (a swipe is 54 pixels).</summary>
public sealed class PanelSwipeTests : IDisposable
{
    private static readonly Vector2 Centre = new(540f, 960f);

    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = [];
    private readonly CustomSwipe _swipe;

    public PanelSwipeTests()
    {
        var panel = UiNode.Create("Panel", UiNode.Canvas("Screen").Object).Anchor(Anchor.Center).Size(800, 600)
            .Image(null).With<CustomSwipe>();
        _swipe = panel.Get<CustomSwipe>();
        _swipe.OnSwipeLeft = () => _events.Add("left");
        _swipe.OnSwipeRight = () => _events.Add("right");
        _swipe.OnClick = () => _events.Add("tap");
        _host.RunFrames(1);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The outcome hangs on distance and time together. A drag of 65 pixels is over the 54 of a
    /// swipe, but in 20 frames, about 0.7 s, it counts as nothing.
    /// </summary>
    [Theory]
    [InlineData(65f, 8, 0, "left")] // 6 % of the width in 0.3 s, to the right
    [InlineData(-65f, 8, 0, "right")]
    [InlineData(40f, 8, 0, "tap")] // too short for a swipe, quick enough for a tap
    [InlineData(65f, 20, 0, "")] // too slow for either
    [InlineData(0f, 0, 0, "tap")]
    [InlineData(0f, 0, 18, "")] // held 0.6 s
    public void ADragSwipesOrTaps(float dx, int frames, int heldFrames, string outcome)
    {
        _host.PointerDown(Centre.X, Centre.Y);
        // The extra frames hold the finger still, which is how a press of 0.6 s stops being a tap.
        _host.RunFrames(1 + heldFrames);
        for (var i = 1; i <= frames; i++)
        {
            _host.PointerMove(Centre.X + dx * i / frames, Centre.Y);
            _host.RunFrames(1);
        }
        _host.PointerUp(Centre.X + dx, Centre.Y);
        _host.RunFrames(1);

        // Compares the whole list, so a gesture that fired two callbacks would fail too.
        Assert.Equal(outcome == "" ? [] : [outcome], _events);
        Assert.False(_swipe.isDragging);
    }

    /// <summary>
    /// The flag is used up by the tap it swallows, so the second tap counts again.
    /// </summary>
    [Fact]
    public void DisableClickSwallowsOneTap()
    {
        _swipe.DisableClick = true;
        _host.Tap(Centre.X, Centre.Y);
        Assert.Empty(_events);
        Assert.False(_swipe.DisableClick);

        _host.Tap(Centre.X, Centre.Y);
        Assert.Equal(["tap"], _events);
    }

    [Fact]
    public void DragEventsReachTheirListeners()
    {
        // Sorted above the panel's canvas, so the drag lands here and the panel's own list stays
        // empty.
        var forwarder = UiNode.Create("Hand", UiNode.Canvas("Top", sortingOrder: 5).Object).Anchor(Anchor.Center).Size(200, 200)
            .Image(null).With<OnDragEventComponent>().Get<OnDragEventComponent>();
        var begun = 0;
        var moved = Vector2.Zero;
        forwarder.OnOnBeginDrag = _ => begun++;
        forwarder.OnOnDrag = e => moved += e.Delta;
        _host.RunFrames(1);

        _host.Drag(Centre, Centre + new Vector2(0f, 90f), frames: 6);

        Assert.Equal(1, begun);
        // Less than the full 90 pixels is accepted, since the way made before the drag is
        // recognised may be missing from the sum.
        Assert.True(moved.Y > 60f);
        Assert.Empty(_events);
    }
}
