/*
 * Checks particle systems by stepping a headless host and then reading their live particles.
 * Bursts and confetti come from ParticleEffects, while the read and write test sets up a bare
 * system by hand. Assertions follow frames or advanced time, apart from those that read straight
 * after Clear.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Graphics;

public sealed class ParticleTests
{
    [Fact]
    public void BurstsEmitTheirCountInColourAndSizeAndAOneOffEffectRemovesItself()
    {
        using var host = new HeadlessHost();
        var burst = ParticleEffects.Burst(new SceneObject("Effects"), Color.Red, 25);
        burst.StartSize3D = true;
        burst.StartSizeX = 0.5f;
        burst.StartSizeY = new MinMax(1f, 2f);

        host.RunFrames(1);
        // The buffer is larger than the burst, so the returned count tells how many entries are
        // filled and only the first 25 are looked at.
        var buffer = new Particle[100];
        Assert.Equal(25, burst.GetParticles(buffer));
        Assert.All(buffer.Take(25), p =>
        {
            Assert.Equal(Color.Red, p.Color);
            Assert.Equal(0.5f, p.Size.X);
            Assert.InRange(p.Size.Y, 1f, 2f);
        });

        host.Advance(2f);
        Assert.False(burst.IsAlive);
        Assert.True(burst.Owner.IsDestroyed);
    }

    [Fact]
    public void LiveParticlesCanBeReadChangedAndWrittenBack()
    {
        using var host = new HeadlessHost();
        var system = new SceneObject("Attraction").AddComponent<ParticleSystem>();
        // With no steady emission, no speed and a long life, the five emitted particles are the
        // only ones and stay where they are put during the frame.
        system.EmissionRate = 0;
        system.StartSpeed = 0f;
        system.StartLifetime = 10f;
        system.Emit(5);
        var buffer = new Particle[1000];
        var count = system.GetParticles(buffer);
        for (var i = 0; i < count; i++) buffer[i].Position = new Vector3(i, 0, 0);

        // Writing back three of five particles drops the other two, so the count passed in sets
        // the new size of the system.
        system.SetParticles(buffer, 3);
        host.RunFrames(1);

        Assert.Equal(3, system.GetParticles(buffer));
        Assert.Equal(new Vector3(2, 0, 0), buffer[2].Position);
    }

    [Fact]
    public void StopEndsEmissionAndClearEmptiesTheSystem()
    {
        using var host = new HeadlessHost();
        var confetti = ParticleEffects.Confetti(new SceneObject("Holder"));
        host.Advance(0.5f);
        var emitted = confetti.ParticleCount;
        Assert.InRange(emitted, 20, 40);

        confetti.Stop();
        // Stop ends emission but leaves the living particles, so the count must hold over these
        // frames until Clear.
        host.RunFrames(3);
        Assert.Equal(emitted, confetti.ParticleCount);
        confetti.Clear();
        Assert.Equal(0, confetti.ParticleCount);
        confetti.Play();
        host.Advance(0.5f);
        Assert.True(confetti.ParticleCount > 0);
    }
}
