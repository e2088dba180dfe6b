/*
 * Checks how pointer and touch input turns into clicks, button states and drag events. Tests place
 * buttons on a UiTestScreen, feed input to its host and run frames so that the event system
 * handles it; the results are read from click lists, from button states and from small recording
 * components. PointerDown, PointerMove and PointerUp need a RunFrames afterwards, while Tap and
 * Drag run the frames they need themselves. Positions are screen pixels with Y growing downwards.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Events;

namespace Engine.Tests.UI;

public class PointerEventTests : IDisposable
{
    private readonly UiTestScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>Records the drag events it gets, as a list would.</summary>
    private sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = [];
        /// <summary>
        /// Sum of the deltas of the drag events received, so movement before the drag began counts
        /// only if an event reports it.
        /// </summary>
        public Vector2 Moved { get; private set; }
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        public void OnDrag(PointerEventData e) { Events.Add("drag"); Moved += e.Delta; }
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    /// <summary>
    /// Makes a 200 by 100 button with its top-left corner at the given place. The image gives it a
    /// graphic that can be hit and tinted. The returned list is the live one the listener adds to,
    /// so tests read its length after each step.
    /// </summary>
    private (Button Button, List<int> Clicks) ButtonAt(SceneObject parent, float x, float y)
    {
        var clicks = new List<int>();
        var obj = UiTestScreen.Box(parent, "Button", x, y, 200, 100);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(clicks.Count + 1));
        return (button, clicks);
    }

    [Fact]
    public void TapClicksAndPressedStateTintsTheButton()
    {
        var (button, clicks) = ButtonAt(_screen.Root.Object, 100, 100);
        _screen.Host.RunFrames(1);

        _screen.Host.PointerDown(150, 150);
        // The press needs a frame of its own here, or the pressed state could not be seen before
        // the release.
        _screen.Host.RunFrames(1);
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(button.Colors.Pressed, button.TargetGraphic!.Tint);
        _screen.Host.PointerUp(150, 150);
        _screen.Host.RunFrames(1);

        Assert.Single(clicks);
        // The button covers X 100 to 300 and Y 100 to 200, so this tap lands outside and must not
        // add a click.
        _screen.Host.Tap(400, 400);
        Assert.Single(clicks);
    }

    /// <summary>
    /// Both events arrive before any frame has run, so a press must not be lost when its release is
    /// already waiting.
    /// </summary>
    [Fact]
    public void APressAndReleaseInsideOneFrameIsATap()
    {
        var (_, clicks) = ButtonAt(_screen.Root.Object, 100, 100);
        _screen.Host.RunFrames(1);

        _screen.Host.PointerDown(150, 150);
        _screen.Host.PointerUp(150, 150);
        _screen.Host.RunFrames(2);
        Assert.Single(clicks);

        // The same press spread over two frames adds exactly one more click, which also shows that
        // the first tap left no pressed state behind.
        _screen.Host.PointerDown(150, 150);
        _screen.Host.RunFrames(1);
        _screen.Host.PointerUp(150, 150);
        _screen.Host.RunFrames(1);
        Assert.Equal(2, clicks.Count);
    }

    /// <summary>
    /// The press lands on the button, but the pointer leaves before it is let go. The move gets its
    /// own frame, so the event system sees it apart from the release.
    /// </summary>
    [Fact]
    public void ReleasingOutsideTheButtonIsNoClick()
    {
        var (_, clicks) = ButtonAt(_screen.Root.Object, 100, 100);
        _screen.Host.RunFrames(1);
        _screen.Host.PointerDown(150, 150);
        _screen.Host.RunFrames(1);
        _screen.Host.PointerMove(600, 600);
        _screen.Host.RunFrames(1);
        _screen.Host.PointerUp(600, 600);
        _screen.Host.RunFrames(1);

        Assert.Empty(clicks);
    }

    [Fact]
    public void ACancelledTouchReleasesWithoutAClickAndTheNextTapClicks()
    {
        var (button, clicks) = ButtonAt(_screen.Root.Object, 100, 100);
        _screen.Host.RunFrames(1);
        _screen.Host.PointerDown(150, 150);
        _screen.Host.RunFrames(1);

        _screen.Host.PointerCancel(150, 150);
        _screen.Host.RunFrames(1);
        Assert.Empty(clicks);
        // The cancelled touch stays in the list for the frame that reports it and is gone after
        // the next one.
        Assert.Equal(Input.TouchPhase.Cancelled, Assert.Single(Input.InputState.Touches).Phase);
        Assert.NotEqual(SelectionState.Pressed, button.State);

        _screen.Host.RunFrames(1);
        Assert.Empty(Input.InputState.Touches);
        // A cancelled press must not leave state that swallows the next tap.
        _screen.Host.Tap(150, 150);
        Assert.Single(clicks);
    }

    /// <summary>
    /// The recorder sits on the list and not on the button, so it can only hear of the drag because
    /// DragForwarder passes it up from the button that was pressed.
    /// </summary>
    [Fact]
    public void DragPastTheThresholdCancelsTheClickAndReachesTheForwardedParent()
    {
        var list = UiTestScreen.Box(_screen.Root.Object, "List", 0, 0, 1080, 1000);
        list.AddComponent<Image>();
        var recorder = list.AddComponent<DragRecorder>();
        var (button, clicks) = ButtonAt(list, 100, 100);
        button.Owner.AddComponent<DragForwarder>();
        _screen.Host.RunFrames(1);
        // Distances are expressed in thresholds, since the value depends on the screen's DPI.
        var threshold = EventSystem.Current!.DragThreshold;

        // A wobble below the threshold is still a tap.
        _screen.Host.Drag(new Vector2(150, 150), new Vector2(150, 150 + threshold * 0.5f), frames: 3);
        Assert.Single(clicks);
        Assert.Empty(recorder.Events);

        _screen.Host.Drag(new Vector2(150, 150), new Vector2(150, 150 + threshold * 3), frames: 6);
        // Still the one click from the wobble: once a drag has begun, the release no longer counts
        // as a click, though it ends over or near the button.
        Assert.Single(clicks);
        Assert.Equal("begin", recorder.Events[0]);
        Assert.Equal("end", recorder.Events[^1]);
        Assert.Contains("drag", recorder.Events);
        // The pointer travels three thresholds in all. The lower bound leaves room for the part
        // that was spent before the drag began.
        Assert.InRange(recorder.Moved.Y, threshold, threshold * 3);
    }

    /// <summary>
    /// Five times the default at 480 DPI fits a threshold that grows in proportion to the DPI from
    /// a default of 96. No frame is run after the change, so the threshold has to be current when
    /// read.
    /// </summary>
    [Fact]
    public void DragThresholdFollowsTheScreenDpi()
    {
        _screen.Host.RunFrames(1);
        var atDefault = EventSystem.Current!.DragThreshold;
        _screen.Host.SetDpi(480);
        Assert.Equal(atDefault * 5, EventSystem.Current.DragThreshold, 3);
    }

    /// <summary>
    /// Two ways to switch a button off: through a group above it, or by its own flag. The buttons
    /// are 300 apart vertically, so each tap can reach only one of them.
    /// </summary>
    [Fact]
    public void NonInteractableGroupOrButtonTakesNoClick()
    {
        var group = UiNode.Create("Group", _screen.Root.Object).Fill().Group(interactable: false);
        var (grouped, groupedClicks) = ButtonAt(group.Object, 100, 100);
        var (disabled, disabledClicks) = ButtonAt(_screen.Root.Object, 100, 400);
        disabled.Interactable = false;
        _screen.Host.RunFrames(1);

        _screen.Host.Tap(150, 150);
        _screen.Host.Tap(150, 450);

        Assert.Empty(groupedClicks);
        Assert.Empty(disabledClicks);
        // The grouped button's own flag was never touched, so its disabled state and tint come
        // from the group.
        Assert.Equal(SelectionState.Disabled, grouped.State);
        Assert.Equal(grouped.Colors.Disabled, grouped.TargetGraphic!.Tint);
    }

    /// <summary>
    /// Pointers are told apart by the id in the first argument. Lifting finger 1 clicks the right
    /// button only, while finger 0 keeps the left one pressed.
    /// </summary>
    [Fact]
    public void TwoFingersArePressedAndReleasedIndependently()
    {
        var (left, leftClicks) = ButtonAt(_screen.Root.Object, 0, 0);
        var (right, rightClicks) = ButtonAt(_screen.Root.Object, 600, 0);
        _screen.Host.RunFrames(1);

        _screen.Host.TouchDown(0, 50, 50);
        _screen.Host.TouchDown(1, 650, 50);
        _screen.Host.RunFrames(1);
        Assert.Equal(SelectionState.Pressed, left.State);
        Assert.Equal(SelectionState.Pressed, right.State);

        _screen.Host.TouchUp(1, 650, 50);
        _screen.Host.RunFrames(1);
        Assert.Single(rightClicks);
        Assert.Empty(leftClicks);
        Assert.Equal(SelectionState.Pressed, left.State);
    }

    [Fact]
    public void ListenersCanBeRemovedAndTheClickCountsQuickRepeats()
    {
        var (button, clicks) = ButtonAt(_screen.Root.Object, 100, 100);
        var recorder = button.Owner.AddComponent<ClickCounter>();
        _screen.Host.RunFrames(1);

        _screen.Host.Tap(150, 150);
        _screen.Host.Tap(150, 150);
        // The second tap follows at once on the same spot, so it counts as a repeat and reports 2.
        Assert.Equal([1, 2], recorder.Counts);

        button.OnClick.RemoveAllListeners();
        _screen.Host.Tap(150, 150);
        // The third tap finds no listener, so the list keeps its two entries from before.
        Assert.Equal(2, clicks.Count);
    }

    /// <summary>
    /// Receives clicks as a handler on the button's object, beside the button and independently of
    /// its OnClick listeners. It keeps the click count each event carried.
    /// </summary>
    private sealed class ClickCounter : Component, IPointerClickHandler
    {
        public List<int> Counts { get; } = [];
        public void OnPointerClick(PointerEventData eventData) => Counts.Add(eventData.ClickCount);
    }
}
