using Engine.Graphics.Particles;
using Engine.Scene;

/// <summary>The burst of grass and a glow where a tackler caught the runner.</summary>
public class collisionSpawn : Component
{
    private const int GrassParticles = 30;

    public ParticleSystem grass = null!;
    public ParticleSystem glow = null!;

    public void trigger()
    {
        grass.Emit(GrassParticles);
        glow.Emit(1);
    }
}
