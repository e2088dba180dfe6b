using Engine.Hosting;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>A headless host whose tween runner the test steps by exact amounts, keeping the stepped time.</summary>
public abstract class TweenFixture : IDisposable
{
    protected TweenFixture() => Host = new HeadlessHost();

    protected HeadlessHost Host { get; }

    protected float Now { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(float seconds, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Now += seconds;
            Tweens.Runner.Update(seconds, seconds);
        }
    }

    /// <summary>Steps the runner and returns what the probe reads after each step.</summary>
    protected List<float> Sample(Func<float> probe, float seconds, int times)
    {
        var samples = new List<float>();
        for (var i = 0; i < times; i++)
        {
            Step(seconds);
            samples.Add(probe());
        }
        return samples;
    }
}
