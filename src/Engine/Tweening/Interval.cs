namespace Engine.Tweening;

/// <summary>A tween that changes nothing and only takes time: the body of a delayed call.</summary>
internal sealed class Interval(float duration) : Tween
{
    public override float Duration { get; } = Math.Max(0f, duration);

    protected override void Apply(float easedProgress, int cycle)
    {
    }
}
