using Engine.Graphics.Particles;
using Engine.Scene;

/// <summary>Puffs a few particles when the animation it sits beside raises its event: the grass the runner's boots kick up.</summary>
public class ParticleTrigger : Component
{
    public ParticleSystem? emitter;
    public int emitterCount;

    public void triggerEmitter() => emitter?.Emit(emitterCount);
}
