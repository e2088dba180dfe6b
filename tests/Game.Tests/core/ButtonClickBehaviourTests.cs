/*
 * Tests how a button inside a scrolling list decides between a click, a scroll and a swipe. List
 * builds such a list on the bench, optionally with a CustomSwipe on its panel, and the button's
 * callbacks write into _events, which Clicks counts. The tests then press, move and release
 * through the harness host, running frames between the steps so that each position is seen. The
 * distance a finger may move and still click depends on the dots per inch, so tests with drags set
 * it before the list is built.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.UI.Widgets;

public sealed class ButtonClickBehaviourTests : IDisposable
{
    /// <summary>At 254 dots per inch half a centimetre is 50 pixels.</summary>
    private const float Dpi = 254f;

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    /// <summary>
    /// Set in the constructor because the bench needs the harness, which its field initializer has
    /// already created by then.
    /// </summary>
    private readonly ButtonBench _bench;
    private readonly List<string> _events = [];

    public ButtonClickBehaviourTests() => _bench = new ButtonBench(_harness);

    public void Dispose() => _harness.Dispose();

    private int Clicks => _events.Count(e => e == "click");

    /// <summary>A tall list of rows, the first a button, in an optional swipe panel.</summary>
    private (ScrollView List, ButtonClickBehaviour Button) List(string name = "List", float x = 0f, bool inSwipePanel = false)
    {
        // Filled by the innermost callback below, which has run by the time Add returns.
        ButtonClickBehaviour behaviour = null!;
        var made = _bench.Add(name, node =>
        {
            node.Anchor(Anchor.Center).Size(500, 1200).At(x, 0).Image(null, UiTheme.Current.Palette.Surface);
            // The swipe sits on the panel, an ancestor of the button, which is where the button
            // looks for it.
            if (inSwipePanel) node.With<CustomSwipe>();
            node.ScrollArea("Scroll", content =>
            {
                content.Child("Row", row =>
                {
                    Button button = null!;
                    row.Image(null, UiTheme.Current.Palette.Primary).With<LayoutElement>(e => e.PreferredHeight = 300)
                        .With<Button>(b => button = b)
                        .With<ButtonClickBehaviour>(b =>
                        {
                            b.buttonComponent = button;
                            b.OnButtonClick = () => _events.Add("click");
                            b.OnButtonDown = () => _events.Add("down");
                            b.OnButtonUp = () => _events.Add("up");
                            behaviour = b;
                        });
                });
                // Eight fillers and the row, 300 high each, make 2700 in a panel 1200 high, so
                // there is enough content to scroll.
                for (var i = 0; i < 8; i++) content.Child("Filler" + i, f => f.Image(null, UiTheme.Current.Palette.Outline).With<LayoutElement>(e => e.PreferredHeight = 300));
            }, area => area.Fill());
        });
        _harness.Frames(1);
        return (made.Find("Scroll")!.GetComponent<ScrollView>()!, behaviour);
    }

    private static Vector2 Centre(Component component) => ((RectTransform)component.Transform).ScreenRect.Center;

    /// <summary>
    /// Grows as the pointer is dragged towards smaller Y, so a larger value means further down the
    /// list.
    /// </summary>
    private static float Scrolled(ScrollView list) => list.Content!.AnchoredPosition.Y;

    /// <summary>
    /// The limit is dpi × 0.393701 × 0.5, since a centimetre is 0.393701 inch. At 254 that is about
    /// 50 pixels, so 50 still clicks and 80 does not; at 508 it is about 100, so 80 clicks; at 127
    /// it is about 25, so 40 does not.
    /// </summary>
    [Theory]
    [InlineData(254f, 40f, 1)]
    [InlineData(254f, 50f, 1)]
    [InlineData(254f, 80f, 0)]
    [InlineData(508f, 80f, 1)]
    [InlineData(127f, 40f, 0)]
    public void AClickSurvivesAMoveOfHalfACentimetreAtTheScreensDpi(float dpi, float move, int clicks)
    {
        _harness.Host.SetDpi(dpi);
        var (_, button) = List();
        Assert.Equal(dpi * 0.393701f * 0.5f, button.maxDistanceForDragAndClick, 0.01f);
        var from = Centre(button);
        _harness.Host.Drag(from, from + new Vector2(0, move), frames: 4);
        Assert.Equal(clicks, Clicks);
    }

    [Fact]
    public void ADragPastTheLimitScrollsTheListAndNoClickFollowsEvenBackOnTheButton()
    {
        _harness.Host.SetDpi(Dpi);
        var (list, button) = List();
        var from = Centre(button);
        var before = Scrolled(list);
        _harness.Host.PointerDown(from.X, from.Y);
        _harness.Frames(1);
        // Six steps of 40 make 240 pixels, well past the limit of 50. The list is only required to
        // follow by more than 150, as part of the way may pass before it starts to scroll.
        for (var step = 1; step <= 6; step++)
        {
            _harness.Host.PointerMove(from.X, from.Y - step * 40f);
            _harness.Frames(1);
        }
        Assert.True(Scrolled(list) - before > 150f, $"scrolled {Scrolled(list) - before}");
        Assert.True(button.dragThresholdExceeded);
        // Returning to the starting point must not bring the click back: once exceeded, the limit
        // stays exceeded until the release.
        _harness.Host.PointerMove(from.X, from.Y);
        _harness.Frames(1);
        _harness.Host.PointerUp(from.X, from.Y);
        _harness.Frames(1);
        Assert.Equal(0, Clicks);
        Assert.False(list.IsDragging);

        // A fresh press starts over, so an earlier drag does not block later clicks.
        _bench.Tap(button.Owner);
        Assert.Equal(1, Clicks);
    }

    [Fact]
    public void ClicksWithinATenthOfASecondCountOnceWithTheirPressAndRelease()
    {
        var (_, button) = List();
        _bench.Tap(button.Owner);
        _bench.Tap(button.Owner);
        // The second tap falls within the timer and leaves no trace at all, not even a press or a
        // release.
        Assert.Equal(["down", "up", "click"], _events);

        _harness.Advance(ButtonClickBehaviour.ANTI_DOUBLE_CLICK_TIMER);
        _bench.Tap(button.Owner);
        Assert.Equal(2, Clicks);

        // The last tap has just started the timer; ResetData must stop it and also remove the
        // click callback.
        button.ResetData();
        Assert.False(button.antiDoubleClickTimerOn);
        Assert.Null(button.OnButtonClick);
    }

    [Fact]
    public void InASwipePanelAPressStartsItsGestureWithoutItsTapAndHorizontalDragsFeedIt()
    {
        _harness.Host.SetDpi(Dpi);
        var (_, button) = List(inSwipePanel: true);
        var from = Centre(button);
        _harness.Host.PointerDown(from.X, from.Y);
        _harness.Frames(1);
        var swipe = button.parentCustomSwipe!;
        // The button handles the press itself, so the swipe's own tap is disabled for as long as
        // the pointer is down.
        Assert.True(swipe.DisableClick);
        Assert.True(swipe.isDragging);
        Assert.Equal(0f, swipe.totalHorizontalDrag);

        // Ten steps of 20 to the left make -200 in all. The range accepts a smaller total, down to
        // -120, but not one that overshoots.
        for (var step = 1; step <= 10; step++)
        {
            _harness.Host.PointerMove(from.X - step * 20f, from.Y);
            _harness.Frames(1);
        }
        Assert.InRange(swipe.totalHorizontalDrag, -200f, -120f);
        _harness.Host.PointerUp(from.X - 200f, from.Y);
        _harness.Frames(1);
        Assert.False(swipe.DisableClick);
        Assert.False(swipe.isDragging);
        Assert.Equal(0, Clicks);
    }

    [Fact]
    public void AButtonKeepsTheListFoundAtItsFirstPressAfterMovingToAnother()
    {
        _harness.Host.SetDpi(Dpi);
        // The panels are 500 wide and centred at -280 and 280, which leaves a gap of 60 between
        // them, so a tap hits just one list.
        var (first, button) = List("First", x: -280f);
        var (second, _) = List("Second", x: 280f);
        // This first press makes the button look up its list and remember it.
        _bench.Tap(button.Owner);
        Assert.Same(first, button.parentScrollRect);
        button.Owner.SetParent(second.Content!.Owner, keepWorldPlacement: false);
        button.Owner.SetAsFirstSibling();
        _harness.Frames(2);

        var before = (Scrolled(first), Scrolled(second));
        var from = Centre(button);
        _harness.Host.Drag(from, from - new Vector2(0, 200), frames: 5);
        // The button now lies in the second list, yet its drag still moves the first: the
        // remembered list is not looked up again.
        Assert.Same(first, button.parentScrollRect);
        Assert.True(Scrolled(first) > before.Item1);
    }

    [Fact]
    public void ANotInteractableButtonRaisesNothingButItsDragsStillScroll()
    {
        _harness.Host.SetDpi(Dpi);
        var (list, button) = List();
        // The setter passes the value on to the wired Button, as the next line checks.
        button.isInteractable = false;
        Assert.False(button.buttonComponent!.Interactable);
        _bench.Tap(button.Owner);
        var before = Scrolled(list);
        var from = Centre(button);
        _harness.Host.Drag(from, from - new Vector2(0, 200), frames: 5);
        // Neither the tap nor the drag may raise press, release or click, while the scrolling
        // still works.
        Assert.Empty(_events);
        Assert.True(Scrolled(list) > before);
    }
}
