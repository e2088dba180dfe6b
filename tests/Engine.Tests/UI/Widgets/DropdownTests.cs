/*
 * Opens a dropdown by tapping it on a headless screen and checks how its list is placed, how it
 * closes and what it reports. Make builds the field and lets one frame run before a test looks at
 * it. Each change notification lands in one list, so a test can tell a real choice from a mere
 * opening or closing.
 */
using Engine.UI;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public class DropdownTests : IDisposable
{
    private readonly UiTestScreen _screen = new();
    private readonly List<int> _values = [];

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The dropdown starts at index 1, so picking option 3 is a change and an untouched value is
    /// still told apart from 0.
    /// </summary>
    private Dropdown Make(int options, float top)
    {
        var names = Enumerable.Range(0, options).Select(i => new DropdownOption($"Option {i}")).ToList();
        _screen.Root.Dropdown("Pick", names, value: 1, changed: _values.Add, build: d => d.Place(100, top, 800, 120));
        _screen.Host.RunFrames(1);
        return _screen.Root.Object.Find("Pick")!.GetComponent<Dropdown>()!;
    }

    [Fact]
    public void PickingAnOptionChoosesItAndClosesTheList()
    {
        var dropdown = Make(4, 300);
        Assert.Equal("Option 1", dropdown.CaptionText!.Text);

        // The field spans 100 to 900 across and 300 to 420 down, so this hits its middle.
        _screen.Host.Tap(500, 360);
        _screen.Host.RunFrames(5);
        Assert.True(dropdown.IsExpanded);
        var item = dropdown.List!.FindDeep("Item 3")!;
        Assert.True(item.Screen().Y > dropdown.Owner.Screen().YMax, "The list opens below the field.");

        _screen.Host.Tap(item.Centre().X, item.Centre().Y);
        _screen.Host.RunFrames(1);

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(3, dropdown.Value);
        Assert.Equal("Option 3", dropdown.CaptionText.Text);
        Assert.Equal([3], _values);
    }

    [Fact]
    public void ATapOutsideClosesTheListWithoutAChange()
    {
        var dropdown = Make(4, 300);
        _screen.Host.Tap(500, 360);
        _screen.Host.Tap(500, 1800);
        _screen.Host.RunFrames(1);

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(1, dropdown.Value);
        Assert.Empty(_values);
    }

    [Fact]
    public void ALongListNearTheBottomOpensAboveAndScrolls()
    {
        var dropdown = Make(30, 1700);
        // The field ends at 1820 on a screen 1920 high. That leaves 100 units below it, too few
        // for 30 options.
        _screen.Host.Tap(500, 1760);
        _screen.Host.RunFrames(1);

        var panel = dropdown.List!.Find("Panel")!;
        Assert.True(panel.Screen().YMax <= dropdown.Owner.Screen().Y);
        Assert.Equal(dropdown.MaxListHeight, panel.Screen().Height, 1);
        Assert.NotNull(panel.GetComponent<ScrollView>());

        // An index past the end is clamped to the last option: 99 becomes 29.
        dropdown.Value = 99;
        Assert.Equal(29, dropdown.Value);
    }
}
