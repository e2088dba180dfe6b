using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;

/// <summary>
/// One burst of reward icons: they scatter from where the reward was earned, fly to where it is counted and
/// the burst removes itself with the last arrival (or right after the scatter when there is nowhere to fly).
/// </summary>
public sealed class ParticleSpawner : Component
{
    public enum ParticleType
    {
        Cash = 1,
        Pro = 2,
        TrainingTi = 3,
        XP = 4,
        Friend = 5,
        Plus = 6,
    }

    public enum EffectType
    {
        Flash = 1,
        Flash2 = 2,
        Cloud = 3,
        Implosiom = 4,
        Nothing = 5,
    }

    private const float ScatterRange = 130f;
    private const float ScatterSeconds = 0.3f;
    private const float FlightDelay = 0.31f;

    /// <summary>The icon of each particle type, at the type's value minus one.</summary>
    public Template[] iconType = [];

    public readonly List<SceneObject> spawnedIcons = [];

    public EffectType usedEffect;

    public ParticleType usedParticle;

    public Transform? endingDestination;

    public Vector3 startPosition;

    public int amountOfIconsSpawned;

    public float movementTime;

    public bool shrapnelIsUsed;

    public ParticleSpawner SetupSpawner(Transform? particleDestination, Vector3 spawnPosition, ParticleType particleToSpawn,
        int iconAmount, float timeToMoveToTarget, EffectType additionalEffect, bool usesShrapnel)
    {
        PageManager.Instance.MoveObjectToEffectLayer(Owner);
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

    public void Play() => InitialExplosion();

    public void InitialExplosion()
    {
        var icon = iconType[(int)usedParticle - 1];
        for (var i = 0; i < amountOfIconsSpawned; i++)
        {
            var spawned = Templates.Instantiate(icon, startPosition, Owner);
            spawnedIcons.Add(spawned);
            var scatter = new Vector3(Random.Shared.NextSingle() * 2f - 1f, Random.Shared.NextSingle() * 2f - 1f, 0f) * ScatterRange;
            spawned.Transform.TweenLocalPosition(spawned.Transform.LocalPosition + scatter, ScatterSeconds).SetEase(Ease.InOutCubic);
        }
        Tweens.DelayedCall(FlightDelay, MoveToTarget).SetTarget(Owner);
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
            var icon = spawnedIcons[k];
            var last = k == spawnedIcons.Count - 1;
            icon.Transform.TweenPosition(endingDestination, movementTime).SetDelay(0.15f + 0.02f * k).SetEase(Ease.OutQuad)
                .OnComplete(last ? CompletedParticle : () => DestorySingleIcon(icon));
        }
    }

    public void CompletedParticle()
    {
        if (!Owner.IsDestroyed) PageManager.Instance.RemoveObjectFromEffectLayer(Owner);
    }

    public void DestorySingleIcon(SceneObject obj) => obj.Destroy();
}
