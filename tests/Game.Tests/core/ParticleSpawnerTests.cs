/*
 * Checks the timing and the clean-up of particle bursts: the effect at the start point, the
 * shrapnel, and the icons that fly to a target. Burst spawns through the static entry point and
 * takes the new spawner from the end of the effect layer's list; the test then advances the host's
 * clock and looks at what is visible, moved or destroyed. The times within a test add up, so each
 * check depends on the advances before it.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

public sealed class ParticleSpawnerTests : IDisposable
{
    private static readonly Vector3 Start = new(-100f, 50f, 0f);

    private readonly ConfigHolderHost _app = new();
    private readonly SceneObject _counter = new("Counter");

    public ParticleSpawnerTests()
    {
        // Five milliseconds a frame, so the tenths of a second of the effects are seen as they pass.
        _app.Host.TargetFrameRate = 200;
        // Far from Start, so an icon that has arrived cannot be mistaken for one that never left.
        _counter.Transform.Position = new Vector3(400f, 900f, 0f);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Has to read the list straight after spawning, while the new burst is still its last entry.
    /// Without the counter the target is null and the burst only scatters.
    /// </summary>
    private ParticleSpawner Burst(ParticleSpawner.EffectType effect, bool toTheCounter, bool shrapnel = false, int icons = 4)
    {
        ParticleSpawner.StaticSpawner(Start, toTheCounter ? _counter.Transform : null, ParticleSpawner.ParticleType.Cash, icons, 0.5f, effect, shrapnel);
        return PageManager.Instance.objectsOnEffectLayer[^1].GetComponent<ParticleSpawner>()!;
    }

    /// <summary>
    /// Whatever is not named falls to the implosion, so Nothing must not be passed in here.
    /// </summary>
    private static SceneObject EffectOf(ParticleSpawner spawner, ParticleSpawner.EffectType effect) => effect switch
    {
        ParticleSpawner.EffectType.Flash => spawner.effectFlashType1,
        ParticleSpawner.EffectType.Flash2 => spawner.effectFlashType2,
        ParticleSpawner.EffectType.Cloud => spawner.effectCloudType,
        _ => spawner.effectImplosionType,
    };

    private static SceneObject[] Effects(ParticleSpawner s) => [s.effectFlashType1, s.effectFlashType2, s.effectCloudType, s.effectImplosionType];

    /// <summary>
    /// Each effect runs once with a target and once without, because the two kinds of burst end at
    /// different times and clean up in different ways. Flash2 has its own tests below.
    /// </summary>
    [Theory]
    [InlineData(ParticleSpawner.EffectType.Flash, true)]
    [InlineData(ParticleSpawner.EffectType.Cloud, true)]
    [InlineData(ParticleSpawner.EffectType.Implosiom, true)]
    [InlineData(ParticleSpawner.EffectType.Flash, false)]
    [InlineData(ParticleSpawner.EffectType.Cloud, false)]
    [InlineData(ParticleSpawner.EffectType.Implosiom, false)]
    public void TheChosenEffectPlaysWhereTheBurstStartsAndGoesWithIt(ParticleSpawner.EffectType effect, bool toTheCounter)
    {
        var spawner = Burst(effect, toTheCounter);
        var shown = EffectOf(spawner, effect);

        Assert.True(shown.ActiveSelf);
        Assert.True(Vector3.Distance(Start, shown.Transform.Position) < 0.01f);
        // The other three effects must stay off, so that one burst shows one effect.
        Assert.All(Effects(spawner).Where(other => other != shown), other => Assert.False(other.ActiveSelf));
        // Without a destination the burst ends after its scatter, so its effects take care of themselves.
        Assert.Equal(!toTheCounter, spawner.effectFlashType1.GetComponent<BurstEffect>()!.destroyWhenDone);
        Assert.Equal(!toTheCounter, spawner.effectCloudType.GetComponent<BurstEffect>()!.destroyWhenDone);
        Assert.Equal(!toTheCounter, spawner.effectImplosionType.GetComponent<BurstEffect>()!.destroyWhenDone);

        // A burst with a target needs time for its flight and is gone by 1.1 s; one without is
        // gone by 0.35 s. With no burst left the effects layer is switched off as well.
        _app.Host.Advance(toTheCounter ? 1.1f : 0.35f);
        Assert.True(spawner.Owner.IsDestroyed);
        Assert.True(shown.IsDestroyed);
        Assert.False(PageManager.Instance.effectsLayer.ActiveSelf);
    }

    /// <summary>
    /// Runs the cloud without a burst, on a bare copy of the template, so that only its own
    /// clean-up can remove it.
    /// </summary>
    [Fact]
    public void AnEffectThatDestroysItselfGoesWhenItsLastPieceHasFinished()
    {
        var copy = Templates.Instantiate(EffectTemplates.ParticleSpawnerPath)!;
        var cloud = copy.GetComponent<ParticleSpawner>()!.effectCloudType.GetComponent<BurstEffect>()!;
        cloud.destroyWhenDone = true;
        // The flag is set first, so that it already holds when the effect becomes active.
        cloud.Owner.SetActive(true);

        var puff = cloud.pieces[0].image;
        _app.Host.Advance(cloud.Length - 0.1f);
        Assert.False(cloud.Owner.IsDestroyed);
        // Shortly before the end the first piece is nearly faded but not yet gone, which shows
        // that the effect lasts its full length.
        Assert.InRange(puff.Color.A, 0.01f, 0.5f);
        _app.Host.Advance(0.15f);
        Assert.True(cloud.Owner.IsDestroyed);
        // Only the effect's own object goes; the template copy around it stays.
        Assert.False(copy.IsDestroyed);
    }

    /// <summary>
    /// The checks fall at 0.15, 0.22 and 0.27 s: first still opaque, then at full scale, then
    /// transparent. With a target the faded flash stays in place until the burst itself ends.
    /// </summary>
    [Fact]
    public void TheSecondFlashGrowsToTwentyAndFadesByAQuarterSecondThenLeavesWithTheBurst()
    {
        var spawner = Burst(ParticleSpawner.EffectType.Flash2, toTheCounter: true);
        var flash = spawner.effectFlashType2;
        var alpha = flash.GetComponent<CanvasGroup>()!;

        _app.Host.Advance(0.15f);
        Assert.InRange(alpha.Alpha, 0.9f, 1f);
        _app.Host.Advance(0.07f);
        Assert.Equal(new Vector3(ParticleSpawner.Flash2Scale), flash.Transform.LocalScale);
        _app.Host.Advance(0.05f);
        Assert.Equal(0f, alpha.Alpha);
        Assert.False(flash.IsDestroyed);

        _app.Host.Advance(1f);
        Assert.True(flash.IsDestroyed);
    }

    /// <summary>
    /// The flash is there at 0.2 s and gone at 0.3 s, while the spawner still lives, so it was not
    /// removed along with its owner.
    /// </summary>
    [Fact]
    public void WithNowhereToFlyTheSecondFlashGoesWhenItHasFaded()
    {
        var spawner = Burst(ParticleSpawner.EffectType.Flash2, toTheCounter: false);
        _app.Host.Advance(0.2f);
        Assert.False(spawner.effectFlashType2.IsDestroyed);
        _app.Host.Advance(0.1f);
        Assert.True(spawner.effectFlashType2.IsDestroyed);
        Assert.False(spawner.Owner.IsDestroyed);
    }

    [Fact]
    public void ShrapnelFliesToItsSevenPlacesFadingAndIsGoneInATenthOfASecond()
    {
        var spawner = Burst(ParticleSpawner.EffectType.Nothing, toTheCounter: true, shrapnel: true);
        // Kept in the order of ShrapnelTargets, because the check below pairs pieces and targets
        // by index.
        SceneObject[] pieces = [spawner.shrapnel1, spawner.shrapnel2, spawner.shrapnel3, spawner.shrapnel4, spawner.shrapnel5, spawner.shrapnel6, spawner.shrapnel7];
        Assert.True(spawner.shrapnelHolder.ActiveSelf);
        Assert.All(Effects(spawner), effect => Assert.False(effect.ActiveSelf));

        // About two thirds of the way through, each piece has to be partly faded and still there;
        // by 0.101 s all are gone. The last position can be read from the destroyed object.
        _app.Host.Advance(0.067f);
        Assert.All(pieces, piece => Assert.InRange(piece.GetComponent<CanvasGroup>()!.Alpha, 0.1f, 0.9f));
        Assert.All(pieces, piece => Assert.False(piece.IsDestroyed));
        _app.Host.Advance(0.034f);
        Assert.All(pieces.Select((piece, i) => (piece, i)), p =>
        {
            var at = p.piece.Transform.LocalPosition;
            var target = ParticleSpawner.ShrapnelTargets[p.i];
            Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), target) < 0.01f, $"shrapnel{p.i + 1} at {at}");
            Assert.True(p.piece.IsDestroyed);
        });
    }

    /// <summary>
    /// The target moves while the icons are in the air, so aiming at the place it had when the
    /// burst began would miss.
    /// </summary>
    [Fact]
    public void IconsEndWhereTheirTargetIsWhenTheyArriveNotWhereItWas()
    {
        var spawner = Burst(ParticleSpawner.EffectType.Nothing, toTheCounter: true, icons: 3);
        // A copy, so that the test keeps hold of the icons whatever the spawner does with its own
        // list.
        var icons = spawner.spawnedIcons.ToList();
        _app.Host.Advance(0.7f);
        var moved = new Vector3(-300f, -600f, 0f);
        _counter.Transform.Position = moved;

        // Where each icon was in the last frame before it landed and went.
        var lastSeen = icons.ToDictionary(icon => icon, icon => icon.Transform.Position);
        // At most 200 frames, one second, so a burst that never ends fails the check below instead
        // of hanging the test.
        for (var frame = 0; frame < 200 && !spawner.Owner.IsDestroyed; frame++)
        {
            _app.Host.RunFrames(1);
            // Destroyed icons are skipped, which leaves their last living position in the table.
            foreach (var icon in icons.Where(icon => !icon.IsDestroyed)) lastSeen[icon] = icon.Transform.Position;
        }
        Assert.True(spawner.Owner.IsDestroyed);
        Assert.All(icons, icon => Assert.True(Vector3.Distance(lastSeen[icon], moved) < 2f, $"{lastSeen[icon]}"));
    }
}
