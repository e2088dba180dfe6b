using System.Numerics;
using Engine.Graphics.Particles;
using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;

/// <summary>Draws a particle system's live particles towards a target on a curved path; those already there stay.</summary>
public sealed class ParticleAttraction : Component
{
    public const int MaxParticles = 1000;
    public const float ArrivedDistance = 0.1f;
    public const float PullPerSecond = 0.5f;

    /// <summary>One scratch buffer for every instance in turn; each frame overwrites what it reads.</summary>
    [RunWide("scratch space that each frame overwrites before it reads")]
    private static readonly Particle[] SharedBuffer = new Particle[MaxParticles];

    public Transform? Target;

    public ParticleSystem? system;

    protected override void OnUpdate()
    {
        system ??= Owner.GetComponent<ParticleSystem>();
        if (system is null || Target is null) return;
        var count = system.GetParticles(SharedBuffer);
        var target = Target.Position;
        var factor = Time.DeltaTime * PullPerSecond;
        for (var i = 0; i < count; i++)
        {
            ref var particle = ref SharedBuffer[i];
            if (Vector3.Distance(particle.Position, target) > ArrivedDistance) particle.Position = Slerp(particle.Position, target, factor);
        }
        system.SetParticles(SharedBuffer, count);
    }

    /// <summary>Turns <paramref name="from"/> towards <paramref name="to"/> about the origin while its length moves between theirs.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var fromLength = from.Length();
        var toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f) return Vector3.Lerp(from, to, t);
        var a = from / fromLength;
        var b = to / toLength;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        var length = fromLength + (toLength - fromLength) * t;
        if (angle < 1e-4f) return Vector3.Normalize(Vector3.Lerp(a, b, t)) * length;
        var sin = MathF.Sin(angle);
        var direction = a * (MathF.Sin((1f - t) * angle) / sin) + b * (MathF.Sin(t * angle) / sin);
        return direction * length;
    }
}
