/// <summary>The achievement celebration through its launcher: icon and border by key and level, the dark first level, and the late close.</summary>
public sealed class AchievementUnlockedTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public AchievementUnlockedTests() => _harness.UseTemplate(PageState.Page_Achievements, ProbePage.LoadPath).Open(PageState.Page_Achievements);

    public void Dispose() => _harness.Dispose();

    private AchievementUnlocked_ModalContent Pop(string type, int level)
    {
        ConfigManager.Instance!.modalConfig.PopAchievementUnlockedModal(type, level);
        // One frame runs between opening and reading, so the dialog has had an update before a
        // test looks at it.
        _harness.Frames(1);
        return Modal.Instance.CurrentContent!.GetComponent<AchievementUnlocked_ModalContent>()!;
    }

    /// <summary>
    /// The border index is the level less one, so level 3 gives 2. An unknown key falls back to
    /// icon 0, and so does "7": a numeric key is not taken as an index.
    /// </summary>
    [Theory]
    [InlineData("ladder", 2, 42, 1)]
    [InlineData("world_tour_v2", 3, 43, 2)]
    [InlineData("no_such_thing", 2, 0, 1)]
    [InlineData("7", 2, 0, 1)]
    public void TheKeyPicksTheIconAndTheLevelItsBorder(string type, int level, int icon, int border)
    {
        var dialog = Pop(type, level);
        Assert.Equal((icon, border), (dialog.iconIndex, dialog.borderIndex));
        Assert.Equal(Engine.Graphics.Color.White, dialog.achievementIcon.Color);
        Assert.NotNull(dialog.confettiController);
    }

    [Fact]
    public void AFirstLevelStartsDarkAndLightsUpInTheCelebrationWhoseEndFreesTheClose()
    {
        var dialog = Pop("play_ball", 1);
        Assert.Equal(AchievementUnlocked_ModalContent.DarkIcon, dialog.achievementIcon.Color);
        Assert.Equal(AchievementUnlocked_ModalContent.DarkBorder, dialog.achievementBorder.Color);
        // The frame fades in over 0.4 s; the celebration starts 1 s later.
        _harness.Advance(0.4f + 1f + 1f);
        // At 2.4 s the icon is still dark and 0.2 s later it is white, so the lighting up falls
        // between 2.4 and 2.6 s.
        Assert.Equal(AchievementUnlocked_ModalContent.DarkIcon, dialog.achievementIcon.Color);
        _harness.Advance(0.2f);
        Assert.Equal(Engine.Graphics.Color.White, dialog.achievementIcon.Color);
        Assert.False(dialog.closeModal.IsInteractable);
        // This adds 0.8 s to the 2.6 s already run, which makes 3.4 s with the close still locked.
        // The next 0.5 s reaches 3.9 s, by which time it must be free.
        _harness.Advance(3.2f - 2.4f);
        Assert.False(dialog.closeModal.IsInteractable);
        _harness.Advance(0.5f);
        Assert.True(dialog.closeModal.IsInteractable);
        _harness.Tap("/TopCameraManager/Modal/Content/AchievementUnlocked_ModalContent/Card/Close");
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible));
    }
}
