
/// <summary>The minigames' text box: its lines, its effects and whether hiding it destroys it.</summary>
public sealed class MiniGameTextBoxTests : IDisposable
{
    /// <summary>
    /// Built anew for each test instance, so a box destroyed by one test is not missing in the
    /// next.
    /// </summary>
    private readonly MiniGameStage _stage = new(MiniGameTextBoxTemplate.Path);

    private MiniGameTextBoxSystem Box => _stage.Root.GetComponent<MiniGameTextBoxSystem>()!;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// An empty and a missing second line must look alike, without the trailing blank and line
    /// break.
    /// </summary>
    [Theory]
    [InlineData("A", "B", "A \nB")]
    [InlineData("A", "", "A")]
    [InlineData("A", null, "A")]
    public void Two_lines_are_joined_by_a_blank_and_a_line_break_and_one_line_stands_alone(string first, string? second, string shown)
    {
        Box.SetBoxInfo(first, second, showSfx: false, doNotDestory: false);

        Assert.Equal(shown, Box.textBoxText.Text);
        Assert.False(Box.vertUpperSfx.ActiveSelf || Box.vertLowerSfx.ActiveSelf || Box.particleSystemObj.ActiveSelf);
    }

    [Fact]
    public void The_effects_show_when_asked_for()
    {
        Box.SetBoxInfo("A", "B", showSfx: true, doNotDestory: false);

        Assert.True(Box.vertUpperSfx.ActiveSelf && Box.vertLowerSfx.ActiveSelf && Box.particleSystemObj.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Hiding_a_box_destroys_it_unless_it_is_kept(bool keep, bool destroyed)
    {
        // Kept in a variable because the property looks the component up on the root each time,
        // and the destroyed box must still be asked.
        var box = Box;
        box.SetBoxInfo("A", "B", showSfx: false, doNotDestory: keep);

        // Deactivating the object is what hides the box; the destruction is checked a frame later.
        _stage.Root.SetActive(false);
        _stage.Frames(1);

        Assert.Equal(destroyed, box.IsDestroyed);
        // Only a kept box can go on: it is shown again and must take new text.
        if (destroyed) return;
        _stage.Root.SetActive(true);
        box.SetBoxInfo("C", null, showSfx: false, doNotDestory: keep);
        Assert.Equal("C", box.textBoxText.Text);
    }
}
