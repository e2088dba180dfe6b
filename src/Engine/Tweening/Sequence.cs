namespace Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween. Nested tweens are taken out of the runner
/// and play only through the sequence. Restart and incremental loops replay the timeline from its start; yoyo loops
/// play it backwards every other time.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween? Tween, Action? Callback)> _items = new();
    private float _duration;
    private float _lastStart;
    // Where the timeline stands; below zero before anything at time 0 has run.
    private double _time = -1d;

    internal Sequence()
    {
    }

    public override float Duration => _duration;

    /// <summary>Adds a tween after everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(_duration, tween);

    /// <summary>Adds a tween at the start time of the item added last, so the two play together.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds a tween at a time from the sequence's start.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureEditable();
        if (tween == this || tween.Parent != null) throw new ArgumentException("The tween is already in a sequence.", nameof(tween));
        if (tween.Loops < 0) throw new ArgumentException("An endless tween cannot be nested.", nameof(tween));
        if (tween.IsKilled || tween.HasStarted) throw new ArgumentException("Only a fresh tween can be nested.", nameof(tween));

        tween.Runner?.Forget(tween);
        tween.Runner = null;
        tween.Parent = this;
        time = Math.Max(0f, time);
        _items.Add((time, tween, null));
        Extend(time, tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        _lastStart = _duration;
        _duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureEditable();
        time = Math.Max(0f, time);
        _items.Add((time, null, callback));
        Extend(time, 0f);
        return this;
    }

    protected override void Apply(float easedProgress, int cycle)
    {
        var to = (double)easedProgress * _duration;
        var from = _time;
        _time = to;
        if (to >= from) PlayForward(from, to);
        else PlayBackward(from, to);
    }

    protected override void OnLoopRestart()
    {
        if (LoopType == LoopType.Yoyo) return;
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var tween = _items[i].Tween;
            if (tween is { HasStarted: true }) tween.MoveTo(0d);
        }
        _time = -1d;
    }

    private void PlayForward(double from, double to)
    {
        foreach (var (start, tween, callback) in _items)
        {
            if (tween != null)
            {
                if (to >= start || tween.HasStarted) tween.MoveTo(to - start);
            }
            else if (start > from && start <= to)
            {
                Invoke(callback);
            }
            if (IsKilled) return;
        }
    }

    private void PlayBackward(double from, double to)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var (start, tween, callback) = _items[i];
            if (tween != null)
            {
                if (tween.HasStarted) tween.MoveTo(to - start);
            }
            else if (start < from && start >= to)
            {
                Invoke(callback);
            }
            if (IsKilled) return;
        }
    }

    private void Extend(float start, float length)
    {
        _lastStart = start;
        _duration = Math.Max(_duration, start + length);
    }

    private void EnsureEditable()
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change once it has started.");
    }
}
