using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Scene;
using Engine.Timing;

/// <summary>
/// A confetti effect: its particle systems start over in the effect's colours on each emission. The systems
/// stay switched off as renderers (the pieces are drawn on the canvas by <see cref="ConfettiPieces"/>), so
/// the controller moves them on each frame.
/// </summary>
public sealed class ConfettiController : Component
{
    public readonly List<ParticleSystem> particleSystems = [];

    /// <summary>The colours the paper pieces are cut from.</summary>
    public Color[] colorStyle = ParticleEffects.PartyColors;

    public void StartEmission()
    {
        foreach (var system in particleSystems)
        {
            system.Stop(clear: true);
            system.StartColors = colorStyle;
            system.Play();
        }
    }

    protected override void OnUpdate()
    {
        foreach (var system in particleSystems) system.Simulate(Time.DeltaTime);
    }
}
