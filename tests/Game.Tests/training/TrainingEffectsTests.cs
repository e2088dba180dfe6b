using Engine.Resources;
using Engine.UI;

/// <summary>The flex effect on its own: when the figure goes, when the sprites are made and gone, and a run without sprites.</summary>
public sealed class TrainingEffectsTests : IDisposable
{
    private readonly PageHarness _harness;

    public TrainingEffectsTests()
    {
        GameSingletons.ResetAll();
        _harness = PageHarness.WithFakeTransport();
        _harness.Open(PageState.Page_Club_Own_Hub);
    }

    public void Dispose() => _harness.Dispose();

    private TrainingFlex Flex(bool withSprites = true)
    {
        var flex = Templates.Instantiate(TrainingFlexTemplate.Path, _harness.Page)!.GetComponent<TrainingFlex>()!;
        if (!withSprites) flex.experienceSprites.Clear();
        flex.trainingLabel.Text = "12";
        flex.particleDestination.LocalPosition = new System.Numerics.Vector3(40f, -120f, 0f);
        flex.StartFlex();
        return flex;
    }

    private static List<Engine.Scene.SceneObject> Sprites(TrainingFlex flex) =>
        flex.Owner.Children.Where(c => c.Name.StartsWith(TrainingFlexTemplate.ExperiencePath.Split('/')[^1], StringComparison.Ordinal)).ToList();

    [Fact]
    public void TheFigureIsGoneAt265SecondsAndEverySpriteHasFlownAndShrunkBy45()
    {
        var flex = Flex();

        _harness.Advance(2.4f);
        Assert.True(flex.personCanvas.Alpha > 0f);
        Assert.True(flex.personAnimator.Enabled);
        Assert.Empty(Sprites(flex));
        Assert.Equal(1.2f, flex.trainingLabel.Transform.LocalScale.X, 0.01f);
        _harness.Advance(0.3f);
        Assert.Equal(0f, flex.personCanvas.Alpha);
        Assert.Equal(0f, flex.cone.Alpha);
        Assert.Equal(TrainingFlexTemplate.ExperienceSprites, Sprites(flex).Count);
        Assert.Equal(2, flex.Owner.GetComponentsInChildren<ConfettiController>().Count());

        _harness.Advance(1.85f);
        Assert.All(Sprites(flex), s => Assert.Equal(System.Numerics.Vector3.Zero, s.Transform.LocalScale));
    }

    [Fact]
    public void WithoutSpritesTheRestPlaysUnchanged()
    {
        var flex = Flex(withSprites: false);

        _harness.Advance(4.6f);

        Assert.Empty(Sprites(flex));
        Assert.Equal(0f, flex.personCanvas.Alpha);
        Assert.Equal(1.2f, flex.trainingLabel.Transform.LocalScale.X, 0.01f);
    }
}
