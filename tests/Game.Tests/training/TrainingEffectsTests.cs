/*
 * Plays the training effects without the overlay that normally starts them, and checks their state
 * at chosen moments. Each test instantiates one template on the harness page, advances time in
 * steps and reads alpha, scale or position. The steps add up, so changing one moves every later
 * check in the same test.
 */
using Engine.Resources;
using Engine.UI;

/// <summary>The training effects on their own: the flex figure and its sprites, the flash and the shot particles of its bursts.</summary>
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

    /// <summary>
    /// The sprites, the label and the destination are set before StartFlex, so the animation begins
    /// with these values. Clearing the sprite list gives the case in which no experience sprites
    /// can fly.
    /// </summary>
    private TrainingFlex Flex(bool withSprites = true)
    {
        var flex = Templates.Instantiate(TrainingFlexTemplate.Path, _harness.Page)!.GetComponent<TrainingFlex>()!;
        if (!withSprites) flex.experienceSprites.Clear();
        flex.trainingLabel.Text = "12";
        flex.particleDestination.LocalPosition = new System.Numerics.Vector3(40f, -120f, 0f);
        flex.StartFlex();
        return flex;
    }

    /// <summary>
    /// Finds direct children whose name starts with the last segment of the template path, so
    /// copies with a suffix are counted as well.
    /// </summary>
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
        // Now at 2.7 seconds, just past the 2.65 at which the figure must be gone; the sprites
        // have appeared since the check at 2.4.
        _harness.Advance(0.3f);
        Assert.Equal(0f, flex.personCanvas.Alpha);
        Assert.Equal(0f, flex.cone.Alpha);
        Assert.Equal(TrainingFlexTemplate.ExperienceSprites, Sprites(flex).Count);
        Assert.Equal(2, flex.Owner.GetComponentsInChildren<ConfettiController>().Count());

        // Now at 4.55 seconds, just past the 4.5 by which the sprites must have shrunk. They still
        // exist, at scale zero.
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

    [Fact]
    public void TheFlashEndsHiddenAndStaysHiddenWhenItsObjectIsEnabledAgain()
    {
        var sparks = Templates.Instantiate(TrainingFlexTemplate.SparkPath, _harness.Page)!;
        var flash = sparks.GetComponent<ParticleExplosionsScript>()!.whiteFlash;

        _harness.Advance(0.2f);
        Assert.True(flash.GetComponent<CanvasGroup>()!.Alpha > 0f);
        _harness.Advance(0.3f);
        Assert.False(flash.ActiveSelf);

        // Switching the parent off and on must not replay the flash, even after as long as the
        // first one took.
        sparks.SetActive(false);
        sparks.SetActive(true);
        _harness.Advance(0.5f);
        Assert.False(flash.ActiveSelf);
    }

    [Fact]
    public void TheShotParticlesComeBackButTheLastTwoWhileTheGroupFades()
    {
        var burst = Templates.Instantiate(TrainingFlexTemplate.BurstPath, _harness.Page)!.GetComponent<ParticleSystemScript>()!;
        _harness.Advance(0.2f);
        // By 0.2 seconds the particles have reached their targets, so the retraction below starts
        // from known places.
        Assert.Equal(ParticleSystemScript.Targets, burst.particles.Select(p => p.Transform.LocalPosition));

        burst.RetractParticles();
        _harness.Advance(0.35f);

        Assert.All(burst.particles.Take(ParticleSystemScript.Retracted), p => Assert.Equal(System.Numerics.Vector3.Zero, p.Transform.LocalPosition));
        // The particles after the first Retracted ones stay at their targets. The 8 here has to
        // match that constant, or the two sequences differ in length.
        Assert.Equal(ParticleSystemScript.Targets[8..], burst.particles.Skip(ParticleSystemScript.Retracted).Select(p => p.Transform.LocalPosition));
        Assert.Equal(0f, burst.theSystem.GetComponent<CanvasGroup>()!.Alpha);
    }
}
