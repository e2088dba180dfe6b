/*
 * Checks a collapsible list row in a headless host: its heights, its icon, its click listener and
 * the importance filter. The constructor builds a list, puts the panel template in it, adds one
 * content row and runs two frames so that layout has settled before a test reads a height. Tests
 * then tap the title or call the panel directly, and Dispose shuts the host down.
 */
using Engine.Hosting;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>A collapsible row in a list, with one content row that makes its open height 300 units.</summary>
public sealed class ExpandPanelTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ExpandPanel _panel;
    private readonly IconsConfig _icons = DataAssets.Load<IconsConfig>();

    public ExpandPanelTests()
    {
        // Forced expansion is off so that the row keeps its own height in the 1200-unit list.
        var list = UiNode.Create("List", UiNode.Canvas("Screen").Object).Anchor(Anchor.StretchTop).Height(1200)
            .With<VerticalLayoutGroup>(g => g.ChildForceExpandHeight = false);
        _panel = Templates.Instantiate(ExpandPanelTemplate.Path, list.Object)!.GetComponent<ExpandPanel>()!;
        // Title 75, this row 209 and the bottom padding 16.
        UiNode.Create("Event", _panel.dataBox.Owner).With<LayoutElement>(e => e.PreferredHeight = 209);
        _host.RunFrames(2);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The height the layout really gave the row, as opposed to the one expandBox asks for.
    /// </summary>
    private float RowHeight => ((RectTransform)_panel.Transform).Rect.Height;

    private void TapTitle()
    {
        // Taps through screen coordinates, so the button must really be hit at its centre. The
        // frame afterwards lets layout follow.
        var centre = ((RectTransform)_panel.mainRowBtn.Transform).ScreenRect.Center;
        _host.Tap(centre.X, centre.Y);
        _host.RunFrames(1);
    }

    [Fact]
    public void TheTitleRowOpensAndClosesTheRowToItsHeights()
    {
        Assert.Equal(75f, RowHeight);
        Assert.Same(_icons.expandPanelExpand, _panel.iconImage.Sprite);

        TapTitle();
        Assert.Equal((300f, 300f), (_panel.expandBox.PreferredHeight, _panel.expandBox.MinHeight));
        Assert.Equal(300f, RowHeight);
        Assert.Same(_icons.expandPanelCollapse, _panel.iconImage.Sprite);

        TapTitle();
        Assert.Equal((75f, 75f), (_panel.expandBox.PreferredHeight, _panel.expandBox.MinHeight));
        Assert.Equal(75f, RowHeight);
        Assert.Same(_icons.expandPanelExpand, _panel.iconImage.Sprite);
    }

    [Fact]
    public void SetStateOpensAtOnceWithRowsAddedInTheSameFrame()
    {
        UiNode.Create("Late", _panel.dataBox.Owner).With<LayoutElement>(e => e.PreferredHeight = 100);

        // No frame runs before the check, so SetState must measure the new row itself and set the
        // full height at once, even with animate on.
        _panel.SetState(true, animate: true);

        // 300 and the new row with the 8 units between rows.
        Assert.Equal(408f, _panel.expandBox.PreferredHeight);
    }

    [Fact]
    public void ReEnablingKeepsOneToggleOnTheButton()
    {
        _panel.Owner.SetActive(false);
        _panel.Owner.SetActive(true);

        // A listener added again on enabling without removing the old one would make this 2, and
        // one tap would open and close the row.
        Assert.Equal(1, _panel.mainRowBtn.OnClick.ListenerCount);
    }

    [Theory]
    [InlineData(true, true, false, false)]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)] // the filter leaves an important row as it was
    [InlineData(false, false, false, true)] // no filter: every row is back
    public void TheImportanceFilterHidesUnimportantRowsOnly(bool shown, bool filterOn, bool important, bool shownAfter)
    {
        _panel.Owner.SetActive(shown);

        _panel.SetImportant(filterOn, important);

        Assert.Equal(shownAfter, _panel.Owner.ActiveSelf);
    }
}
