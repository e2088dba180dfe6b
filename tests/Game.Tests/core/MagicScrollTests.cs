/*
 * Tests how MagicScroll moves a header along with a list and switches the list's scrolling on or
 * off. The constructor builds the list, its scroll rect and the header once per test; Fill then
 * supplies rows and calls Set, so scroll type and wait position have to be assigned before Fill.
 * DragTo moves the simulated finger frame by frame, and the tests compare the header's Y with the
 * list's scroll position.
 */
using Engine.Hosting;
using Engine.Lists;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>A header over a list of 100-unit rows in a 400-unit view with 20 units of insets, dragged with the pointer.</summary>
public sealed class MagicScrollTests : IDisposable
{
    private const float PressY = 1100f;

    private readonly HeadlessHost _host = new();
    private readonly ListView _list;
    private readonly KelvoScrollRect _scroll;
    private readonly MagicScroll _magic;

    public MagicScrollTests()
    {
        var screen = UiNode.Canvas("Screen");
        KelvoScrollRect scroll = null!;
        ListView list = null!;
        screen.Child("List", node =>
        {
            node.Anchor(Anchor.Center).Size(800, 400).Image(null).ClipChildren().With<KelvoScrollRect>(s =>
            {
                // Without inertia the list stops where the finger stops, so positions can be
                // compared exactly.
                s.Inertia = false;
                scroll = s;
            });
            list = node.Object.AddComponent<ListView>();
            list.Padding = new Padding(0, 0, 20, 20);
        });
        _list = list;
        _scroll = scroll;
        _magic = _list.Owner.AddComponent<MagicScroll>();
        screen.Child("Header", header => _magic.magicScrollContent = header.Size(800, 120).Rect);
        _magic.scroller = _list;
    }

    public void Dispose() => _host.Dispose();

    private void Fill(int rows)
    {
        _list.Controller = new FixedRows(rows);
        // The list gets a frame to take up its new rows before Set looks at it.
        _host.RunFrames(1);
        _magic.Set();
    }

    /// <summary>
    /// Three rows take 300 units and fit the 400-unit view even with the insets; five take 500 and
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void ALongerListThanItsViewScrollsAndAShorterOneDoesNot(int rows, bool scrolls)
    {
        Fill(rows);

        Assert.Equal(scrolls, _scroll.Vertical);
        Assert.Equal(!scrolls, _scroll.disableVerticalScrolling);
    }

    [Theory]
    [InlineData(MagicScroll.ScrollType.AlwaysFollow, new[] { 150f, 270f, 570f, 120f })]
    [InlineData(MagicScroll.ScrollType.Lock, new[] { 20f, 20f, 20f, 20f })]
    // Waiting at 200: still up to 200, then 200 behind the list, at most 200; on the way back it follows down to 210 and waits there.
    [InlineData(MagicScroll.ScrollType.WaitAndLock, new[] { 0f, 70f, 200f, 10f })]
    public void TheHeaderFollowsLocksOrWaitsAsSet(MagicScroll.ScrollType type, float[] headerYs)
    {
        _magic.scrollType = type;
        _magic.waitAtY = 200f;
        Fill(30);
        _host.PointerDown(540f, PressY);
        _host.RunFrames(1);

        // The list moves with the finger from the first step past the drag threshold (30 pixels here).
        float[] scrolled = [150f, 270f, 570f, 120f];
        var seen = new List<float>();
        foreach (var position in scrolled)
        {
            // A lower Y scrolls further: position 150 needs the finger at 1100 - 30 - 150 = 920,
            // the 30 being used up by the drag threshold.
            DragTo(PressY - 30f - position);
            Assert.Equal(position, _list.ScrollPosition, 0.01f);
            seen.Add(_magic.magicScrollContent.LocalPosition.Y);
        }
        Assert.Equal(headerYs, seen);
    }

    [Fact]
    public void UnsetStopsTheListAndPutsTheHeaderBack()
    {
        _magic.scrollType = MagicScroll.ScrollType.AlwaysFollow;
        Fill(30);
        _list.ScrollPosition = 300f;
        _host.RunFrames(1);
        Assert.Equal(300f, _magic.magicScrollContent.LocalPosition.Y);

        _magic.UnSet();
        Assert.Equal((false, false, true), (_scroll.Enabled, _scroll.Vertical, _scroll.disableVerticalScrolling));
        Assert.Equal(0f, _magic.magicScrollContent.LocalPosition.Y);

        // Scrolling comes back without another Fill or Set.
        _magic.EnabledScroller();
        Assert.Equal((true, true), (_scroll.Enabled, _scroll.Vertical));
    }

    /// <summary>Moves the finger in steps of at most 30 pixels, a frame each.</summary>
    private void DragTo(float y)
    {
        var from = Engine.Input.InputState.PointerPosition.Y;
        // The step size shapes the WaitAndLock result: going back from 570 to 120 takes 15 steps
        // of 30, passing 210 and then 180, so the header's last move is at 210 - 200 = 10.
        var steps = (int)MathF.Ceiling(MathF.Abs(y - from) / 30f);
        for (var i = 1; i <= steps; i++)
        {
            _host.PointerMove(540f, from + (y - from) * i / steps);
            _host.RunFrames(1);
        }
    }

    private sealed class FixedRows(int rows) : IListController
    {
        private static readonly CellTemplate Row = new("Row", node => node.Object.AddComponent<CellView>());

        public int GetNumberOfCells(ListView list) => rows;

        public float GetCellViewSize(ListView list, int dataIndex) => 100f;

        public CellView GetCellView(ListView list, int dataIndex, int cellIndex) => list.GetCellView(Row);
    }
}
