/*
 * Builds effects by putting a new child object under the given parent, adding a ParticleSystem and
 * overriding its defaults. Nothing is emitted here: the system reads the settings as it simulates,
 * so callers may still adjust the one returned. Confetti and sparkles loop until stopped, while a
 * burst ends itself.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Graphics.Particles;

/// <summary>Ready-made effects: confetti falling from above, a one-off burst that removes itself, and a rising sparkle.</summary>
public static class ParticleEffects
{
    public static readonly Color[] PartyColors =
    [
        new(1f, 235 / 255f, 4 / 255f), new(0.95f, 0.2f, 0.3f), new(0.2f, 0.55f, 1f), new(0.3f, 0.85f, 0.4f), Color.White,
    ];

    /// <summary>Paper pieces spinning down over a wide area above the object, looping.</summary>
    public static ParticleSystem Confetti(SceneObject parent, Color[]? colors = null, float width = 4f)
    {
        var system = new SceneObject("Confetti", parent).AddComponent<ParticleSystem>();
        system.Shape = ParticleShape.Box;
        system.ShapeRadius = width / 2;
        // The box shape shoots along +y, so negative speeds send the paper down.
        system.StartSpeed = new MinMax(-1.6f, -0.8f);
        system.GravityModifier = 0.05f;
        // Gravity of 0.05 * 9.81, about 0.49, against this drag settles the fall near 0.49 / 0.4,
        // about 1.2 units a second.
        system.Drag = 0.4f;
        system.StartLifetime = new MinMax(3f, 4.5f);
        system.StartSize3D = true;
        system.StartSizeX = new MinMax(0.05f, 0.08f);
        system.StartSizeY = new MinMax(0.08f, 0.12f);
        system.StartSizeZ = 1f;
        // An empty array is kept, and the pieces then take StartColor.
        system.StartColors = colors ?? PartyColors;
        system.FacesCamera = false;
        system.StartRotation = new MinMax(0f, 360f);
        system.AngularVelocity = new MinMax(180f, 540f);
        system.EmissionRate = 60f;
        system.FadeOut = false;
        // Without a material of its own the system would draw its default soft dot, not plain
        // quads.
        system.SharedMaterial = new Material("Confetti", Shader.Unlit);
        return system;
    }

    /// <summary>One burst of glowing dots in every direction; the object goes when the last dot has faded.</summary>
    public static ParticleSystem Burst(SceneObject parent, Color color, int count = 40, float speed = 3f)
    {
        var system = new SceneObject("Burst", parent).AddComponent<ParticleSystem>();
        system.Looping = false;
        system.Duration = 0.1f;
        system.EmissionRate = 0f;
        // Due at time 0, the burst goes out in the first simulated step, before the duration check
        // can stop the system. MaxParticles still caps the count.
        system.Bursts.Add(new ParticleBurst(0f, count));
        system.StartSpeed = new MinMax(speed * 0.5f, speed);
        system.StartLifetime = new MinMax(0.6f, 1.1f);
        system.StartSize = new MinMax(0.08f, 0.2f);
        system.StartColor = color;
        // Dots slow quickly and travel about speed / 2 at most: 1.5 units at the default 3.
        system.Drag = 2f;
        system.EndSize = 0.3f;
        system.DestroyWhenDone = true;
        return system;
    }

    /// <summary>A gentle fountain of sparkles rising from the object.</summary>
    public static ParticleSystem Sparkles(SceneObject parent, Color color)
    {
        var system = new SceneObject("Sparkles", parent).AddComponent<ParticleSystem>();
        system.Shape = ParticleShape.Cone;
        system.ConeAngle = 20f;
        system.StartSpeed = new MinMax(0.8f, 1.8f);
        system.StartSize = new MinMax(0.04f, 0.12f);
        system.StartLifetime = new MinMax(1f, 1.8f);
        system.StartColor = color;
        system.EmissionRate = 30f;
        // Negative gravity speeds the sparkles gently upwards.
        system.GravityModifier = -0.02f;
        system.Transform.LocalPosition = Vector3.Zero;
        return system;
    }
}
