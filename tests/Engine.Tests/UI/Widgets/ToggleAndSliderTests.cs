/*
 * Taps and drags toggles and sliders on a headless screen and checks their values, their drawn
 * parts and what they report. Chips builds three toggles in one group and logs their changes, and
 * MakeSlider builds a slider that logs into the caller's list. Both run a frame before they
 * return, so tests can read screen positions straight away. Several tests compare the number of
 * logged changes to tell silent changes from reported ones.
 */
using System.Numerics;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public class ToggleAndSliderTests : IDisposable
{
    private readonly UiTestScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    private (ToggleGroup Group, Toggle[] Toggles, List<string> Events) Chips(bool allowSwitchOff)
    {
        var events = new List<string>();
        var group = _screen.Root.Object.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            // A for loop has one variable shared by all its closures. Without this copy each
            // listener would log 3, the value left when the loop ends.
            var index = i;
            _screen.Root.Chip($"Chip{i}", $"Option {i}", group, isOn: i == 0, changed: on => events.Add($"{index}:{on}"),
                build: c => c.Place(40 + index * 340, 200, 300, 120));
            toggles[i] = _screen.Root.Object.Find($"Chip{i}")!.GetComponent<Toggle>()!;
        }
        _screen.Host.RunFrames(1);
        return (group, toggles, events);
    }

    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        var (group, toggles, events) = Chips(allowSwitchOff: false);

        _screen.Host.Tap(toggles[1].Owner.Centre().X, toggles[1].Owner.Centre().Y);
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));
        // One tap gives two events, one from the toggle that goes off and one from the toggle that
        // comes on. They are sorted because their order is not part of the check.
        Assert.Equal(["0:False", "1:True"], events.Order());
        // The "On" child is the visible mark and must be active just while its toggle is on.
        Assert.False(toggles[0].Owner.Find("On")!.ActiveSelf);
        Assert.True(toggles[1].Owner.Find("On")!.ActiveSelf);

        // Tapping the one that is on leaves it on.
        _screen.Host.Tap(toggles[1].Owner.Centre().X, toggles[1].Owner.Centre().Y);
        Assert.True(toggles[1].IsOn);
        Assert.Equal(2, events.Count);

        // Setting a toggle silently still makes the group switch the other one off, and that is
        // silent too: the event count stays at 2.
        toggles[2].SetIsOnWithoutNotify(true);
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        Assert.Equal(2, events.Count);
        Assert.Same(toggles[2], group.GetFirstActiveToggle());
    }

    [Fact]
    public void AGroupThatAllowsSwitchingOffCanEndWithNoneOn()
    {
        var (group, toggles, _) = Chips(allowSwitchOff: true);
        // This is the one toggle that is on, and the group lets it go off because switching off is
        // allowed.
        toggles[0].IsOn = false;
        Assert.False(group.AnyTogglesOn());

        toggles[2].IsOn = true;
        group.SetAllTogglesOff();
        Assert.Empty(group.ActiveToggles());
    }

    [Fact]
    public void AToggleOnItsOwnFlipsOnEveryTap()
    {
        var values = new List<bool>();
        _screen.Root.Checkbox("Sound", "Sound", isOn: true, changed: values.Add, build: c => c.Place(40, 200, 600, 100));
        var toggle = _screen.Root.Object.Find("Sound")!.GetComponent<Toggle>()!;
        _screen.Host.RunFrames(1);

        _screen.Host.Tap(100, 250);
        _screen.Host.Tap(100, 250);
        toggle.Interactable = false;
        _screen.Host.Tap(100, 250);

        // The first tap turns it off and the second on again. The third finds it not interactable,
        // so nothing is logged and it stays on.
        Assert.Equal([false, true], values);
        Assert.True(toggle.IsOn);
    }

    private Slider MakeSlider(float min, float max, float value, bool whole, List<float> values)
    {
        _screen.Root.Slider("Slider", min, max, value, whole, values.Add, s => s.Place(40, 400, 1048, 100));
        _screen.Host.RunFrames(1);
        return _screen.Root.Object.Find("Slider")!.GetComponent<Slider>()!;
    }

    /// <summary>
    /// The range 1 to 7 has six steps. A tap at 0.49 gives 1 + 0.49 * 6 = 3.94, which snaps to 4,
    /// and one at 0.6 gives 4.6, which snaps to 5.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 1)]
    [InlineData(0.49f, 4)]
    [InlineData(0.6f, 5)]
    [InlineData(1.0f, 7)]
    public void WholeNumberSlidersSnapToTheNearestStep(float share, float expected)
    {
        var values = new List<float>();
        var slider = MakeSlider(1, 7, 4, whole: true, values);
        // The handle's centre travels along this area, so its left and right ends stand for the
        // minimum and the maximum.
        var track = slider.Owner.Find("Handle Slide Area")!.Screen();

        _screen.Host.Tap(track.X + track.Width * share, track.Center.Y);

        Assert.Equal(expected, slider.Value);
        // The slider starts at 4, so a tap that snaps to 4 changes nothing and reports nothing.
        Assert.Equal(expected == 4 ? [] : [expected], values);
        var handle = slider.HandleRect!.ScreenRect.Center.X;
        // The handle sits at the snapped value, not under the pointer: for 5 that is 4/6 of the
        // track, although the tap was at 0.6.
        Assert.Equal(track.X + track.Width * (expected - 1) / 6, handle, 1);
    }

    [Fact]
    public void DraggingMovesTheValueAndSettingItClampsAndRounds()
    {
        var values = new List<float>();
        var slider = MakeSlider(0, 100, 0, whole: false, values);
        var track = slider.Owner.Find("Handle Slide Area")!.Screen();

        _screen.Host.Drag(new Vector2(track.X, track.Center.Y), new Vector2(track.X + track.Width * 0.75f, track.Center.Y), frames: 5);
        Assert.Equal(75, slider.Value, 1);
        // Changes are reported during the drag, not just once at its end.
        Assert.True(values.Count >= 3);
        Assert.Equal(0.75f, slider.FillRect!.AnchorMax.X, 2);

        // Values outside the range are clamped, so 250 becomes 100.
        slider.Value = 250;
        Assert.Equal(100, slider.Value);
        slider.WholeNumbers = true;
        slider.Value = 42.6f;
        Assert.Equal(43, slider.Value);
        var count = values.Count;
        // The silent set reports nothing, and setting 10 again is no change, so the count stays
        // the same.
        slider.SetValueWithoutNotify(10);
        slider.Value = 10;
        Assert.Equal(count, values.Count);
    }

    [Fact]
    public void AReversedSliderGrowsFromTheRight()
    {
        var slider = MakeSlider(0, 10, 0, whole: true, []);
        slider.Direction = SlideDirection.RightToLeft;
        var track = slider.Owner.Find("Handle Slide Area")!.Screen();

        // From right to left, a point 0.2 from the left end is 0.8 of the way along, which gives 8
        // of 10.
        _screen.Host.Tap(track.X + track.Width * 0.2f, track.Center.Y);

        Assert.Equal(8, slider.Value);
        // The fill is anchored to the right and reaches left to the handle: 1 - 0.8 = 0.2.
        Assert.Equal(0.2f, slider.FillRect!.AnchorMin.X, 2);
    }
}
