using App.Showcase.Clubs;

/// <summary>The kit picker in a panel: set up at once on the part's model, without presets, select handing back the colour and closing nothing.</summary>
public sealed class ColorPickerPanelTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void ThePanelShowsThePickerAtOnceAndSelectingWithoutADragHandsBackTheStartingColour()
    {
        var (panel, chosen) = ColourPickerPanelScene.Show();
        var start = UtilityFunctions.HexToColor(ScriptForDefaultKelvoSelectionModel.SamplePlayer().appearance?.kit?.shirt_color_2
                                                ?? Kelvo.ClubKit.CreateDefault().shirt_color_2);

        Assert.True(panel.picker.Owner.ActiveSelf);
        Assert.NotNull(panel.kitMest);
        Assert.False(panel.picker.primaryIndicator1.Owner.ActiveInHierarchy);
        Assert.Equal(LocalizeHelper.Get(ColorPickerPanel.SelectTerm), panel.select.labelText!.Text);
        _harness.Frames(3);
        panel.select.ButtonClick!();

        Assert.EndsWith(" · 2", chosen.Text);
        // Back through hue, saturation and brightness a channel may lose one step to the integer cut.
        var back = UtilityFunctions.HexToColor(chosen.Text[..6]);
        Assert.All(new[] { (start.R, back.R), (start.G, back.G), (start.B, back.B) }, c => Assert.Equal(c.Item1, c.Item2, 1.01f / 255f));
        Assert.True(panel.Owner.ActiveInHierarchy);
    }
}
