/*
 * Scrolls a vertical list of twenty rows in a viewport 1000 high, through its properties, its
 * scrollbar and pointer drags. The constructor builds the area, records each reported position and
 * runs two frames before a test reads any sizes. A nested subclass counts the drag calls it
 * receives, to show that overrides are reached.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public class ScrollViewTests : IDisposable
{
    private readonly UiTestScreen _screen = new();
    private readonly ScrollView _view;
    private readonly List<Vector2> _changes = [];

    public ScrollViewTests()
    {
        _screen.Root.ScrollArea("Area", content =>
        {
            for (var i = 0; i < 20; i++) content.Child($"Row{i}", r => r.Height(150).Image(null).With<Engine.UI.Layout.LayoutElement>(e => e.PreferredHeight = 150));
        }, area => area.Place(0, 200, 1080, 1000));
        _view = _screen.Root.Object.Find("Area")!.GetComponent<ScrollView>()!;
        _view.OnValueChanged.AddListener(_changes.Add);
        _screen.Host.RunFrames(2);
    }

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void TheContentGrowsWithItsRowsAndStartsAtTheTop()
    {
        // Twenty rows of 150 make 3000, and the 19 gaps of 24 between them add 456, so the content
        // is 3456 high.
        Assert.Equal(20 * 150 + 19 * 24, _view.Content!.Size.Y, 1);
        // The normalised position runs from 1 at the top to 0 at the bottom.
        Assert.Equal(1, _view.VerticalNormalizedPosition, 3);
        // The scrollbar handle takes the visible share of the content: 1000 of 3456, about 0.29.
        Assert.Equal(1000f / _view.Content.Size.Y, _view.VerticalScrollbar!.Size, 3);
    }

    [Fact]
    public void NormalisedPositionMovesTheContentAndIsReported()
    {
        _view.VerticalNormalizedPosition = 0;
        _screen.Host.RunFrames(1);
        // The content can travel by its height less the viewport's: 3456 - 1000 = 2456.
        Assert.Equal(_view.Content!.Size.Y - 1000, _view.Content.AnchoredPosition.Y, 1);
        Assert.Equal(0, _changes[^1].Y, 3);
        Assert.Equal(0, _view.VerticalScrollbar!.Value, 3);

        // The link works both ways: moving the scrollbar moves the view, with no frame in between.
        _view.VerticalScrollbar.Value = 0.5f;
        Assert.Equal(0.5f, _view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void ClampedContentStopsAtItsEdgesAndSwitchedOffAxesDoNotMove()
    {
        _view.MovementType = ScrollMovement.Clamped;
        // The content is already at its top, so a downward drag would pull it off that edge.
        // Clamped holds it at 0.
        _screen.Host.Drag(new Vector2(540, 400), new Vector2(540, 1100), frames: 5);
        Assert.Equal(0, _view.Content!.AnchoredPosition.Y, 3);

        _view.Vertical = false;
        _screen.Host.Drag(new Vector2(540, 1100), new Vector2(540, 300), frames: 5);
        Assert.Equal(0, _view.Content.AnchoredPosition.Y, 3);

        _view.Vertical = true;
        // The same drag of 800 units as before must now move the content, which shows that the
        // switched-off axis held it still and not the gesture.
        _screen.Host.Drag(new Vector2(540, 1100), new Vector2(540, 300), frames: 5);
        _view.StopMovement();
        Assert.True(_view.Content.AnchoredPosition.Y > 600);
    }

    [Fact]
    public void AForwardedDragReachesASubclassOverride()
    {
        // The subclass joins the first view on the same object. That view is disabled so that it
        // does not scroll too, and its content is handed over.
        var counting = _screen.Root.Object.Find("Area")!.AddComponent<CountingScrollView>();
        _view.Enabled = false;
        counting.Content = _view.Content;
        counting.Horizontal = false;
        _screen.Host.RunFrames(1);

        _screen.Host.Drag(new Vector2(540, 900), new Vector2(540, 500), frames: 4);

        Assert.True(counting.Drags > 0);
        Assert.Equal(1, counting.Ends);
        Assert.True(counting.Content!.AnchoredPosition.Y > 100);
    }

    private sealed class CountingScrollView : ScrollView
    {
        public int Drags { get; private set; }
        public int Ends { get; private set; }

        public override void OnDrag(Engine.UI.Events.PointerEventData eventData)
        {
            // The base does the scrolling, so the content still moves while the calls are counted.
            base.OnDrag(eventData);
            Drags++;
        }

        public override void OnEndDrag(Engine.UI.Events.PointerEventData eventData)
        {
            base.OnEndDrag(eventData);
            Ends++;
        }
    }
}
