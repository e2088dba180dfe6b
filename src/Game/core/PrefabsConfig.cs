using System.Numerics;
using Engine.Resources;
using Engine.Scene;

/// <summary>The object templates screens spawn from the holder, with the helpers that place them.</summary>
public sealed class PrefabsConfig
{
    /// <summary>The portrait studio.</summary>
    public Template? photoShootObject;

    public Template? particleSpawner;

    public Template? tutorialHand;

    /// <summary>The falling "-amount" of the price-drop effect.</summary>
    public Template? TextThatShakesOff;

    /// <summary>The dressable 3D footballer.</summary>
    public Template? playerModel;

    /// <summary>The confetti effect, whose root holds its <see cref="ConfettiController"/>.</summary>
    public Template? conffettiSpawn;

    /// <summary>The small player card; its root carries a <see cref="PlayerCardController2D"/>.</summary>
    public Template? playerCard2D;

    /// <summary>The big player card; its root carries a <see cref="PlayerCardController3D"/>.</summary>
    public Template? playerCard3D;

    /// <summary>A holder at (x, y, 0) with the tutorial hand in it showing the gesture; the holder is returned.</summary>
    public SceneObject SpawnTutorialHand(float x, float y, TutorialHandController.TutorialHandState tutorialHandState, out SceneObject spawnedObject)
    {
        var holder = new SceneObject("TutorialHandHolder");
        PageManager.Instance.MoveObjectToEffectLayer(holder);
        holder.Transform.LocalPosition = new Vector3(x, y, 0f);
        spawnedObject = Templates.Instantiate(tutorialHand!, holder);
        spawnedObject.Transform.LocalScale = Vector3.One;
        spawnedObject.GetComponent<TutorialHandController>()?.SetupHand(tutorialHandState);
        return holder;
    }

    public void SpawnAParticleSpawner(Transform spawnPosition, Transform? particleDesitination, ParticleSpawner.ParticleType particleToSpawn,
        int iconAmount, float timeToMoveToTarget, ParticleSpawner.EffectType additionalEffect, bool usesSharpnel) =>
        SpawnAParticleSpawner(spawnPosition.Position, particleDesitination, particleToSpawn, iconAmount, timeToMoveToTarget, additionalEffect, usesSharpnel);

    public void SpawnAParticleSpawner(Vector3 spawnPosition, Transform? particleDesitination, ParticleSpawner.ParticleType particleToSpawn,
        int iconAmount, float timeToMoveToTarget, ParticleSpawner.EffectType additionalEffect, bool usesSharpnel)
    {
        var copy = Templates.Instantiate(particleSpawner!, spawnPosition);
        copy.Transform.Position = spawnPosition;
        copy.GetComponent<ParticleSpawner>()?
            .SetupSpawner(particleDesitination, spawnPosition, particleToSpawn, iconAmount, timeToMoveToTarget, additionalEffect, usesSharpnel)
            .Play();
    }
}
