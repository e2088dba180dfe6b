using Engine.Resources;
using Engine.Graphics.Animation;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The tutorial hand, and the path of the reward burst (<see cref="ParticleSpawnerTemplate"/>).</summary>
public static class EffectTemplates
{
    public const string TutorialHandPath = "Effects/TutorialHand";
    public const string ParticleSpawnerPath = "Effects/ParticleSpawner";

    private const float HandSize = 160f;

    [Template(TutorialHandPath)]
    public static void BuildTutorialHand(SceneObject root)
    {
        var hand = root.AddComponent<TutorialHandController>();
        hand.animator = Hand(root);
    }

    /// <summary>The hand's picture under <paramref name="root"/> and the animator on it that plays the gestures.</summary>
    public static Animator Hand(SceneObject root)
    {
        // The fingertip is the point the hand shows, so the picture hangs below it.
        UiNode.Create(TutorialHandAnimations.HandPath, root).Pivot(0.4f, 0.95f).Size(HandSize, HandSize)
            .Image(AssetSprites.Load("sprites/effects/tutorial_hand")).With<Image>(i => i.RaycastTarget = false);
        var animator = root.AddComponent<Animator>();
        animator.Controller = TutorialHandAnimations.Controller;
        return animator;
    }
}
