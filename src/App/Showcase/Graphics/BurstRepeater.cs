using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Scene;

namespace App.Showcase.Graphics;

/// <summary>Sets off a self-removing burst every second, alternating sides and colours.</summary>
public sealed class BurstRepeater : Component
{
    private int _count;

    protected override void OnStart() => Fire();

    private void Fire()
    {
        var color = ParticleEffects.PartyColors[_count % ParticleEffects.PartyColors.Length];
        var burst = ParticleEffects.Burst(Owner, color, 60);
        burst.Transform.LocalPosition = new Vector3(_count % 2 == 0 ? -1.2f : 1.2f, 2f, 0);
        _count++;
        CallAfter(1f, Fire);
    }
}
