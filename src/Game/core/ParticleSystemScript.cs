using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>Ten particles that shoot out from the centre each time the object is enabled; eight can be pulled back.</summary>
public sealed class ParticleSystemScript : Component
{
    public static readonly Vector3[] Targets =
    [
        new(0, -100, 0), new(0, 100, 0), new(100, 0, 0), new(-100, 0, 0), new(50, -100, 0),
        new(-100, 70, 0), new(80, 80, 0), new(-70, -70, 0), new(70, -70, 0), new(-40, 40, 0),
    ];

    /// <summary>The particles pulled back; the last two stay out.</summary>
    public const int Retracted = 8;

    public SceneObject theSystem = null!;

    /// <summary>The ten particles, in the order of <see cref="Targets"/>.</summary>
    public SceneObject[] particles = [];

    protected override void OnEnable()
    {
        var group = theSystem.GetComponent<CanvasGroup>()!;
        group.Alpha = 0f;
        group.TweenAlpha(1f, 0.05f);
        for (var i = 0; i < particles.Length && i < Targets.Length; i++)
            particles[i].Transform.TweenLocalPosition(Targets[i], 0.1f).SetEase(Ease.OutCubic);
    }

    public void RetractParticles()
    {
        for (var i = 0; i < Retracted && i < particles.Length; i++) particles[i].Transform.TweenLocalPosition(Vector3.Zero, 0.2f);
        theSystem.GetComponent<CanvasGroup>()!.TweenAlpha(0f, 0.05f).SetDelay(0.2f);
    }
}
