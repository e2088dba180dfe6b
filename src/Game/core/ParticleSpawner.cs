/*
 * Plays one reward burst in timed steps. SetupSpawner moves the object to the effect layer and
 * stores the request in fields; Play then starts the burst from those fields, so the setup has to
 * come first. The effect, the scatter and the shrapnel begin together, and a delayed call to
 * MoveToTarget sends the icons on once the scatter is over. The last icon's arrival, or the lack
 * of a destination or of icons, leads to CompletedParticle, which takes the object off the effect
 * layer.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// One burst of reward icons: an optional flash, cloud or implosion and a shrapnel splash where the reward was
/// earned, icons that scatter from there and fly to where it is counted, and the burst removes itself with the
/// last arrival (or right after the scatter when there is nowhere to fly).
/// </summary>
public sealed class ParticleSpawner : Component
{
    /// <summary>
    /// The value minus one is the index into iconType: XP is 4 and reads entry 3. An unset field
    /// holds 0 and would read entry -1, which throws.
    /// </summary>
    public enum ParticleType
    {
        Cash = 1,
        Pro = 2,
        TrainingTi = 3,
        XP = 4,
        Friend = 5,
        Plus = 6,
    }

    /// <summary>
    /// Nothing skips the effect step. Flash2 is tweened by this class, while the other three carry
    /// a BurstEffect component.
    /// </summary>
    public enum EffectType
    {
        Flash = 1,
        Flash2 = 2,
        Cloud = 3,
        Implosiom = 4,
        Nothing = 5,
    }

    public const float ScatterRange = 130f;
    public const float ScatterSeconds = 0.3f;
    /// <summary>
    /// Slightly longer than ScatterSeconds, so the scatter has ended before the flight moves the
    /// same icons.
    /// </summary>
    public const float FlightDelay = 0.31f;
    public const float Flash2Scale = 20f;

    private const float ShrapnelSeconds = 0.1f;
    /// <summary>
    /// Delay and fade add up to ShrapnelSeconds (0.05 + 0.05 = 0.1), so a piece has faded out by
    /// the time it lands and is destroyed.
    /// </summary>
    private const float ShrapnelFadeDelay = 0.05f;
    private const float ShrapnelFadeSeconds = 0.05f;

    /// <summary>Where each shrapnel piece lands, in the order of the pieces.</summary>
    public static readonly Vector2[] ShrapnelTargets =
    [
        new(46.4f, 117f), new(-66.4f, 85.4f), new(-123f, 0f), new(-64f, -67f), new(20.8f, -79.6f), new(99.2f, -29.6f), new(105.2f, 48.4f),
    ];

    public SceneObject effectFlashType1 = null!, effectFlashType2 = null!, effectCloudType = null!, effectImplosionType = null!;

    /// <summary>The icon of each particle type, at the type's value minus one.</summary>
    public Template[] iconType = [];

    public SceneObject shrapnelHolder = null!;

    public SceneObject shrapnel1 = null!, shrapnel2 = null!, shrapnel3 = null!, shrapnel4 = null!, shrapnel5 = null!, shrapnel6 = null!,
        shrapnel7 = null!;

    public readonly List<SceneObject> spawnedIcons = [];

    public EffectType usedEffect;

    public ParticleType usedParticle;

    /// <summary>
    /// Null means there is nowhere to fly: the icons scatter and the burst ends.
    /// </summary>
    public Transform? endingDestination;

    public Vector3 startPosition;

    public int amountOfIconsSpawned;

    /// <summary>
    /// Seconds of flight per icon, without its delay. With 5 icons and a value of 0.5 the last one
    /// arrives 0.31 + 0.15 + 0.08 + 0.5 = 1.04 seconds after the start.
    /// </summary>
    public float movementTime;

    public bool shrapnelIsUsed;

    private SceneObject[] ShrapnelPieces => [shrapnel1, shrapnel2, shrapnel3, shrapnel4, shrapnel5, shrapnel6, shrapnel7];

    /// <summary>A burst from the configuration holder's template, started at once.</summary>
    public static void StaticSpawner(Transform spawnPosition, Transform? particleDestination, ParticleType particleToSpawn, int iconAmount,
        float timeToMoveToTarget, EffectType additionalEffect, bool usesSharpnel) =>
        ConfigManager.Instance!.prefabConfig.SpawnAParticleSpawner(spawnPosition, particleDestination, particleToSpawn, iconAmount,
            timeToMoveToTarget, additionalEffect, usesSharpnel);

    /// <inheritdoc cref="StaticSpawner(Transform, Transform?, ParticleType, int, float, EffectType, bool)"/>
    public static void StaticSpawner(Vector3 spawnPosition, Transform? particleDestination, ParticleType particleToSpawn, int iconAmount,
        float timeToMoveToTarget, EffectType additionalEffect, bool usesSharpnel) =>
        ConfigManager.Instance!.prefabConfig.SpawnAParticleSpawner(spawnPosition, particleDestination, particleToSpawn, iconAmount,
            timeToMoveToTarget, additionalEffect, usesSharpnel);

    /// <summary>
    /// Reads the position once, so the burst stays put if the transform moves afterwards.
    /// </summary>
    public ParticleSpawner SetupSpawner(Transform? particleDestination, Transform spawnPosition, ParticleType particleToSpawn,
        int iconAmount, float timeToMoveToTarget, EffectType additionalEffect, bool usesShrapnel) =>
        SetupSpawner(particleDestination, spawnPosition.Position, particleToSpawn, iconAmount, timeToMoveToTarget, additionalEffect, usesShrapnel);

    public ParticleSpawner SetupSpawner(Transform? particleDestination, Vector3 spawnPosition, ParticleType particleToSpawn,
        int iconAmount, float timeToMoveToTarget, EffectType additionalEffect, bool usesShrapnel)
    {
        PageManager.Instance.MoveObjectToEffectLayer(Owner);
        // Set after the move to the effect layer, so the burst has scale one there whatever scale
        // it had before.
        Transform.LocalScale = Vector3.One;
        startPosition = spawnPosition;
        endingDestination = particleDestination;
        usedParticle = particleToSpawn;
        amountOfIconsSpawned = iconAmount;
        movementTime = timeToMoveToTarget;
        usedEffect = additionalEffect;
        shrapnelIsUsed = usesShrapnel;
        return this;
    }

    public void Play() => StartSpawner(usedEffect, shrapnelIsUsed);

    /// <summary>
    /// The effect goes into the field because InitialExplosion and ShowEffect read it there; the
    /// shrapnel choice counts for this call and leaves shrapnelIsUsed as it was.
    /// </summary>
    public void StartSpawner(EffectType additionalEffect, bool usesSharpnel)
    {
        usedEffect = additionalEffect;
        InitialExplosion();
        if (usesSharpnel) Shrapnel();
    }

    public void InitialExplosion()
    {
        if (usedEffect != EffectType.Nothing) ShowEffect();
        var icon = iconType[(int)usedParticle - 1];
        for (var i = 0; i < amountOfIconsSpawned; i++)
        {
            var spawned = Templates.Instantiate(icon, startPosition, Owner);
            // The world position must be in place before the next steps read LocalPosition, as the
            // scatter's end point is an offset from it.
            spawned.Transform.Position = startPosition;
            spawnedIcons.Add(spawned);
            // Both axes run from -1 up to 1 before scaling: a draw of 0.75 gives 0.5, so 65 units.
            // The icons therefore spread over a square, not a circle.
            var scatter = new Vector3(Random.Shared.NextSingle() * 2f - 1f, Random.Shared.NextSingle() * 2f - 1f, 0f) * ScatterRange;
            spawned.Transform.TweenLocalPosition(spawned.Transform.LocalPosition + scatter, ScatterSeconds).SetEase(Ease.InOutCubic);
        }
        Tweens.DelayedCall(FlightDelay, MoveToTarget).SetTarget(Owner);
    }

    public void Shrapnel()
    {
        shrapnelHolder.SetActive(true);
        var pieces = ShrapnelPieces;
        for (var i = 0; i < pieces.Length; i++)
        {
            // Piece and target share an index, so the two lists must keep the same order, with a
            // target for every piece.
            var piece = pieces[i];
            var target = ShrapnelTargets[i];
            piece.Transform.TweenLocalPositionY(target.Y, ShrapnelSeconds).SetEase(Ease.InOutCubic);
            // X and Y are separate tweens of equal length, so destroying the piece at the end of
            // this one cuts nothing short.
            piece.Transform.TweenLocalPositionX(target.X, ShrapnelSeconds).SetEase(Ease.InOutCubic).OnComplete(piece.Destroy);
            piece.GetComponent<CanvasGroup>()!.TweenAlpha(0f, ShrapnelFadeSeconds).SetDelay(ShrapnelFadeDelay);
        }
    }

    public void MoveToTarget()
    {
        if (endingDestination is null || spawnedIcons.Count == 0)
        {
            CompletedParticle();
            return;
        }
        for (var k = 0; k < spawnedIcons.Count; k++)
        {
            // Declared inside the loop so that each arrival callback keeps its own icon; the loop
            // variable k is shared by all of them.
            var icon = spawnedIcons[k];
            // Delays grow by 0.02 with equal flight times, so the last in the list also arrives
            // last. It ends the whole burst instead of destroying just itself.
            var last = k == spawnedIcons.Count - 1;
            icon.Transform.TweenPosition(endingDestination, movementTime).SetDelay(0.15f + 0.02f * k).SetEase(Ease.OutQuad)
                .OnComplete(last ? CompletedParticle : () => DestorySingleIcon(icon));
        }
    }

    public void CompletedParticle()
    {
        // Called from tweens and delayed calls, by which time the owner may already be gone.
        if (!Owner.IsDestroyed) PageManager.Instance.RemoveObjectFromEffectLayer(Owner);
    }

    public void DestorySingleIcon(SceneObject obj) => obj.Destroy();

    private void ShowEffect()
    {
        // Without a destination these effects are told to destroy themselves when done. Flash2 is
        // missing here because it has no BurstEffect; GrowAndFadeFlash handles its case.
        if (endingDestination is null)
            foreach (var effect in new[] { effectFlashType1, effectCloudType, effectImplosionType })
                effect.GetComponent<BurstEffect>()!.destroyWhenDone = true;
        // The default arm stands for the implosion; InitialExplosion has already filtered out
        // Nothing.
        var shown = usedEffect switch
        {
            EffectType.Flash => effectFlashType1,
            EffectType.Flash2 => effectFlashType2,
            EffectType.Cloud => effectCloudType,
            _ => effectImplosionType,
        };
        shown.Transform.Position = startPosition;
        shown.SetActive(true);
        if (usedEffect == EffectType.Flash2) GrowAndFadeFlash();
    }

    /// <summary>
    /// Fades in for 0.15 seconds and out over the next 0.1, while the growth takes 0.2, so the
    /// flash is already fading as it reaches full size.
    /// </summary>
    private void GrowAndFadeFlash()
    {
        var flash = effectFlashType2;
        var alpha = flash.GetComponent<CanvasGroup>()!;
        alpha.TweenAlpha(1f, 0.15f);
        flash.Transform.TweenScale(Flash2Scale, 0.2f).SetEase(Ease.InOutCubic);
        var fadeOut = alpha.TweenAlpha(0f, 0.1f).SetDelay(0.15f);
        if (endingDestination is null) fadeOut.OnComplete(flash.Destroy);
    }
}
