using System.Numerics;

namespace Engine.Graphics.Particles;

/// <summary>One live particle, as a particle system hands them out and takes them back.</summary>
public struct Particle
{
    /// <summary>In the system's space: its object's space when simulating locally, else the world.</summary>
    public Vector3 Position;

    public Vector3 Velocity;

    /// <summary>Width, height and depth.</summary>
    public Vector3 Size;

    public Color Color;

    /// <summary>Euler degrees; a camera-facing particle uses only z.</summary>
    public Vector3 Rotation;

    public Vector3 AngularVelocity;

    public float RemainingLifetime;

    public float StartLifetime;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float Age => StartLifetime > 0 ? 1f - RemainingLifetime / StartLifetime : 1f;
}
