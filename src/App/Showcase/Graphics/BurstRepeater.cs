using System.Numerics;
using Engine.Graphics.Particles;
using Engine.Graphics.Text3D;
using Engine.Scene;

namespace App.Showcase.Graphics;

/// <summary>Sets off a self-removing burst every second, alternating sides and colours, its name plate following it.</summary>
public sealed class BurstRepeater : Component
{
    private int _count;

    public TextMesh? Plate { get; set; }

    protected override void OnStart() => Fire();

    private void Fire()
    {
        var color = ParticleEffects.PartyColors[_count % ParticleEffects.PartyColors.Length];
        var burst = ParticleEffects.Burst(Owner, color, 60);
        var at = new Vector3(_count % 2 == 0 ? -1f : 1f, 2.2f, 0);
        burst.Transform.LocalPosition = at;
        if (Plate != null) Plate.Transform.LocalPosition = at - new Vector3(0, 1.1f, 0);
        _count++;
        CallAfter(1f, Fire);
    }
}
