using Engine.Scene;
using Engine.UI;

public sealed class TacticsFieldStrengthTests : IDisposable
{
    private readonly PitchBench _bench = new();
    private readonly SceneObject _blocker;

    public TacticsFieldStrengthTests()
    {
        _blocker = new SceneObject("Blocker", _bench.Harness.Pages.TopAppBar().Owner);
        _bench.Harness.Pages.TopAppBar().blockerOfTheTopBar = _blocker;
    }

    public void Dispose() => _bench.Dispose();

    private TacticsField Field => _bench.Field;

    private Label Gain => Field.strengthIntLabel!;

    private static void Done(params TutorialEvent[] steps)
    {
        foreach (var step in steps) TutorialProgress.MarkEventAsCompleted(step);
    }

    private static bool IsDone(TutorialEvent step) => TutorialProgress.IsEventCompleted(step);

    public static TheoryData<string, TutorialEvent[], bool, int, bool> Gains => new()
    {
        // name, steps done before, sticky, tutorial A completions, gain label gone after 4 s
        { "first change", [], false, 1, false },
        { "tutorial over", [TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B], false, 0, true },
        { "tutorial over, sticky", [TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B], true, 0, false },
        { "day-one retention", [TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B, TutorialEvent.RETENTION_DAY1_ISON], true, 1, true },
    };

    [Theory]
    [MemberData(nameof(Gains))]
    public void AGainShowsInGreenRisesAndFadesOnlyOnceTheTutorialIsOver(string name, TutorialEvent[] before, bool sticky, int completions,
        bool fades)
    {
        Done(before);
        Field.stickyNumbers = sticky;
        _blocker.SetActive(true);
        Field.AnimateTeamStrength(true, 3);
        _bench.Harness.Advance(1f);

        Assert.Equal("+3", Gain.Text);
        Assert.Equal(ColorSwatches.TextGreen.WithAlpha(1f), Gain.Color);
        Assert.Equal(TacticsField.GainLabelEndY, Gain.Transform.LocalPosition.Y, 1);
        _bench.Harness.Advance(3.5f);
        Assert.True(fades ? Gain.Color.A == 0f : Gain.Color.A == 1f, name);
        Assert.Equal(completions, _bench.Slide.TutorialACompletions);
        Assert.Equal(completions == 0, _blocker.ActiveSelf);
        Assert.True(IsDone(TutorialEvent.TACTICS_PRESET_SAVED));
        Assert.False(Field.stickyNumbers);
        Assert.Equal(1f, Field.strObj!.LocalScale.X);
    }

    [Fact]
    public void TheTutorialsEmphasisFlashesOnce()
    {
        Field.AnimateTeamStrength(true, 2);
        // It fades in from 0.6 s after the label has risen (0.8 s in) and out 0.6 s later.
        _bench.Harness.Advance(1.62f);
        Assert.True(Field.strDiffEffect!.Alpha > 0.9f);
        _bench.Harness.Advance(1.5f);

        Assert.Equal(0f, Field.strDiffEffect.Alpha);
        Assert.True(IsDone(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 4f)]
    public void NoGainOnlyResetsTheLabelAndFinishesTutorialStepAOnTheTacticsSlide(bool higher, float diff)
    {
        Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
        Gain.Text = "+9";
        Field.AnimateTeamStrength(higher, diff);

        Assert.Equal(("", 0f, TacticsField.GainLabelStartY), (Gain.Text, Gain.Color.A, Gain.Transform.LocalPosition.Y));
        Assert.Equal(1, _bench.Slide.TutorialACompletions);
        Assert.True(IsDone(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A));

        Field.parentSlide = null;
        Field.AnimateTeamStrength(higher, diff);
        Assert.Equal(1, _bench.Slide.TutorialACompletions);
    }

    [Fact]
    public void OnTheMatchCenterTheGainRisesBetweenItsOwnHeights()
    {
        Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
        _bench.Harness.Pages.CurrentPageState = PageState.Page_MatchCenter;
        Field.AnimateTeamStrength(true, 1);
        Assert.Equal(Field.floatForLiveTacticsDiffStrenghtHeightStart, Gain.Transform.LocalPosition.Y);
        _bench.Harness.Advance(1f);

        Assert.Equal(Field.floatForLiveTacticsDiffStrenghtHeightEnd, Gain.Transform.LocalPosition.Y, 1);
    }
}
