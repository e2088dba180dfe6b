using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>A sparkle that flashes now and then on a picture: it grows, turns and shrinks away.</summary>
public sealed class Shine : Component
{
    /// <summary>A short, small flash instead of the normal one.</summary>
    public bool Blitz;

    protected override void OnStart()
    {
        Transform.LocalScale = Vector3.Zero;
        var first = Random.Shared.Next(1, 5);
        var every = Random.Shared.Next(5, 10);
        CallAfter(first, () => Repeat(every));
    }

    private void Repeat(float every)
    {
        StartShine();
        CallAfter(every, () => Repeat(every));
    }

    private void StartShine()
    {
        var (minSize, maxSize, growSeconds, shrinkDelay) = Blitz ? (0.1f, 0.5f, 0.09f, 0.1f) : (0.4f, 1f, 0.3f, 0.3f);
        var size = minSize + (float)Random.Shared.NextDouble() * (maxSize - minSize);
        Transform.TweenScale(size, growSeconds);
        Transform.TweenLocalRotation(new Vector3(0f, 0f, Random.Shared.Next(-30, 30)), 0.5f);
        Transform.TweenScale(0f, 0.3f).SetDelay(shrinkDelay);
    }
}
