namespace Engine.Tweening;

/// <summary>
/// A tween of one value from its start (read when the delay has passed, unless given) to an end value.
/// The value at a progress comes from an interpolation that may overshoot past 0..1 (back, elastic, incremental loops).
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _interpolate;
    private readonly float _duration;
    private bool _hasExplicitStart;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> interpolate)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _interpolate = interpolate;
        _duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        EndValue = end;
        StartValue = default!;
    }

    public override float Duration => _duration;

    public T StartValue { get; private set; }

    public T EndValue { get; }

    /// <summary>Starts from this value instead of the one the target has when the tween starts.</summary>
    public Tweener<T> From(T start)
    {
        StartValue = start;
        _hasExplicitStart = true;
        return this;
    }

    protected override void Begin()
    {
        if (!_hasExplicitStart) StartValue = _getter();
    }

    protected override void Apply(float easedProgress, int cycle)
    {
        if (IsTargetGone) return;
        var progress = LoopType == LoopType.Incremental ? cycle + easedProgress : easedProgress;
        _setter(_interpolate(StartValue, EndValue, progress));
    }
}
