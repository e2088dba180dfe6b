/*
 * Checks the visual reward effects by stepping the harness clock and reading scene state, with no
 * picture compared. Confetti and booster packs come from their templates, while the wobble and the
 * particle pull are put on bare scene objects. Timing tests note Time.GameTime first and measure
 * from there, so they depend on the size of their steps as well as on the effect. Tests that feed
 * a pack a pull must link it while the copy is switched off, then switch it on.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;

/// <summary>The reward effects on the stepped clock: confetti styles, the card pack's tiers and tearing, the wobble and the particle pull.</summary>
public sealed class RewardEffectsTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    private static ConfettiController Confetti() =>
        Templates.Instantiate(ConfettiControllerTemplate.Path)!.GetComponent<ConfettiController>()!;

    [Theory]
    [InlineData(1, new[] { "Red", "White", "Blue" })]
    [InlineData(3, new[] { "White", "Green", "Blue" })]
    [InlineData(4, new[] { "Black", "Yellow", "Red" })]
    public void AStyleStartsItsThreeSystemsInItsColours(int style, string[] colours)
    {
        // The style is set before StartEmission, which is the call that turns it into start
        // colours.
        var confetti = Confetti();
        confetti.styleController = (ConfettiController.ColorStyles)style;
        confetti.StartEmission();
        var named = new Dictionary<string, Color>
        {
            ["Red"] = Color.Red, ["White"] = Color.White, ["Blue"] = Color.Blue, ["Green"] = Color.Green, ["Black"] = Color.Black,
            ["Yellow"] = new(1f, 235f / 255f, 4f / 255f, 1f),
        };
        // Compares in order, system1 to system3. Single() also fails if a system was left with
        // more than one start colour.
        Assert.Equal(colours.Select(c => named[c]), new[] { confetti.system1!, confetti.system2!, confetti.system3! }.Select(s => s.StartColors!.Single()));
        Assert.True(confetti.isEmitting);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AnyOtherStyleKeepsTheTemplatesColours(int style)
    {
        var confetti = Confetti();
        confetti.styleController = (ConfettiController.ColorStyles)style;
        confetti.StartEmission();
        // Styles 0 and 5 lie on either side of the styles that set colours, so they show both ends
        // falling back to colorStyle.
        Assert.All(confetti.particleSystems, s => Assert.Equal(confetti.colorStyle, s.StartColors));
    }

    [Fact]
    public void ARestartClearsTheFirstBurstAndClearingStopsIt()
    {
        var confetti = Confetti();
        confetti.StartEmission();
        _harness.Advance(0.5f);
        var first = confetti.particleSystems.Sum(s => s.ParticleCount);
        Assert.True(first > 0);
        confetti.StartEmission();
        _harness.Frames(1);
        // One frame after the restart the count equals that of the first burst alone. Had the old
        // particles survived, the sum would be about twice as high.
        Assert.Equal(first, confetti.particleSystems.Sum(s => s.ParticleCount));
        confetti.ClearEmission();
        Assert.False(confetti.isEmitting);
        Assert.Equal(0, confetti.particleSystems.Sum(s => s.ParticleCount));
    }

    /// <summary>
    /// Stands in for the youth pull: it reports a fixed tier and counts how often the pack asks for
    /// a card.
    /// </summary>
    private sealed class Pull(int tier) : IPackPull
    {
        public int tierChosen => tier;
        public int cardsShown;

        public void SpawnPlayerCard2D() => cardsShown++;
    }

    /// <summary>A switched-off pack, to be linked before it is switched on.</summary>
    private static (SceneObject Copy, BoosterPackController Pack) Pack()
    {
        var copy = Templates.Instantiate(BoosterPackControllerTemplate.Path)!;
        copy.SetActive(false);
        return (copy, copy.GetComponent<BoosterPackController>()!);
    }

    /// <summary>
    /// A pull of tier n lights the effects 0 to n, so tier 2 lights three and tier -1 none. Without
    /// a pull the pack lights the first two.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 0, 1 })]
    [InlineData(2, new[] { 0, 1, 2 })]
    [InlineData(-1, new int[0])]
    public void APackLightsTheTierEffectsUpToItsIntensity(int? youthTier, int[] lit)
    {
        var (copy, pack) = Pack();
        if (youthTier is { } tier) pack.youthMainObject = new Pull(tier);
        copy.SetActive(true);
        // Each effect is paired with its index before filtering, so the comparison shows which
        // effects are lit and not just how many.
        Assert.Equal(lit, pack.tierEffects.Select((effect, i) => (effect, i)).Where(e => e.effect.ActiveSelf).Select(e => e.i));
    }

    [Fact]
    public void SixTearPiecesComeOnePerStepFromTheBulgeBack()
    {
        var pack = Templates.Instantiate(BoosterPackControllerTemplate.Path)!.GetComponent<BoosterPackController>()!;
        int Torn() => pack.tearArray.Count(piece => piece.ActiveSelf);
        // One frame runs before the start time is taken, so the pack is already live when the
        // bulge begins.
        _harness.Frames(1);
        var start = Time.GameTime;
        pack.CardBulge01();
        var onAt = new List<double>();
        while (Time.GameTime - start < 1.5)
        {
            // Steps of a hundredth keep the measured times close to the real ones. The inner loop
            // adds one entry per newly active piece, so two pieces in one step would share a time
            // and fail the spacing check.
            _harness.Advance(0.01f);
            while (onAt.Count < Torn()) onAt.Add(Time.GameTime - start);
        }
        // On with the bulge back, then with the start effects, then one per tenth.
        double[] expected = [0.2, 0.4, 0.5, 0.6, 0.7, 0.8];
        Assert.Equal(expected.Length, onAt.Count);
        // A piece can only be noticed at the end of a step, hence the wide margin above (0.04) and
        // almost none below (0.001).
        for (var i = 0; i < expected.Length; i++) Assert.InRange(onAt[i], expected[i] - 0.001, expected[i] + 0.04);
        Assert.Equal(6, pack.indexNumber);
    }

    [Fact]
    public void AYouthPackBulgesByItselfAndHandsOverToThePullsCards()
    {
        var (copy, pack) = Pack();
        var pull = new Pull(1);
        pack.youthMainObject = pull;
        copy.SetActive(true);
        // CardBulge01 is not called here: switching the linked pack on has to start the whole
        // sequence, and three seconds must be enough to finish it.
        _harness.Advance(3f);
        // Exactly one card is requested, and the pack's items have shrunk to nothing by then.
        Assert.Equal(1, pull.cardsShown);
        Assert.Equal(0f, pack.cardPackItems.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void TheWobbleRisesByItsAmplitudeWithATwoSecondPeriodAndStopFreezesIt()
    {
        var obj = new SceneObject("Wobbling");
        var wobble = obj.AddComponent<FloatWobble>();
        // A fixed offset of zero makes the phase the same on each run; it must be set before the
        // first frame.
        wobble.drawOffset = () => 0;
        _harness.Frames(1);
        var start = (float)Time.GameTime;
        var heights = new List<(float T, float Y)>();
        // 200 steps of 0.02 make four seconds, two full periods, so both the top and the bottom
        // are passed.
        for (var i = 0; i < 200; i++)
        {
            _harness.Advance(0.02f);
            heights.Add(((float)Time.GameTime - start, obj.Transform.Position.Y));
        }
        Assert.Equal(0.5f, heights.Max(h => h.Y), 0.01f);
        Assert.Equal(-0.5f, heights.Min(h => h.Y), 0.01f);
        var top = heights.MaxBy(h => h.Y).T;
        // Takes the sample nearest to one period after the top: the 0.011 is just over half a
        // step. With a top at 0.5 it picks the first sample from 2.489 on.
        var y = heights.First(h => h.T >= top + 2f - 0.011f).Y;
        Assert.Equal(0.5f, y, 0.02f);
        wobble.stop = true;
        // Read straight after stop is set, with no frame between, so even one further step of
        // movement would fail the comparison.
        var frozen = obj.Transform.Position;
        _harness.Advance(0.7f);
        Assert.Equal(frozen, obj.Transform.Position);
    }

    [Fact]
    public void ParticlesArePulledToTheTargetExceptThoseAlreadyWithinATenth()
    {
        var obj = new SceneObject("Pulled");
        var system = obj.AddComponent<ParticleSystem>();
        // The system itself is switched off, leaving the attraction as the thing that moves the
        // particles in this test.
        system.Enabled = false;
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(1f, 1f, 0f);
        var pull = obj.AddComponent<ParticleAttraction>();
        pull.Target = target;
        // The first particle is 0.05 from the target, inside the tenth, and must stay exactly put.
        // The second starts about 4.12 away and must come closer. Lifetimes of 100 keep both alive
        // throughout.
        Particle[] particles =
        [
            new() { Position = new Vector3(1.05f, 1f, 0f), StartLifetime = 100f, RemainingLifetime = 100f },
            new() { Position = new Vector3(-3f, 0f, 0f), StartLifetime = 100f, RemainingLifetime = 100f },
        ];
        system.SetParticles(particles, particles.Length);
        _harness.Frames(3);
        var after = new Particle[2];
        system.GetParticles(after);
        Assert.Equal(new Vector3(1.05f, 1f, 0f), after[0].Position);
        Assert.True(Vector3.Distance(after[1].Position, target.Position) < Vector3.Distance(particles[1].Position, target.Position));
    }
}
