using Engine.Hosting;

namespace Engine.Tweening;

/// <summary>
/// A running animation: a single tween, a sequence or a delayed call. Created through <see cref="Tweens"/> or the
/// extension methods on targets, it starts playing on the next tween update; settings are chained with the
/// extensions of <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    [RunWide("handles only need to stay unique")]
    private static int _lastHandle;

    // Time since the tween first played, delay included; double so endless loops keep their precision.
    private double _position;
    private int _cycle;

    private protected Tween()
    {
        Handle = ++_lastHandle;
    }

    /// <summary>A number unique to this tween in the process, never 0, for fields that keep "the running tween".</summary>
    public int Handle { get; }

    /// <summary>The caller's id (a text or any object) for killing and asking by id.</summary>
    public object? Id { get; internal set; }

    /// <summary>What the tween animates; kills and questions by target match it, and its destruction stops the tween.</summary>
    public object? Target { get; internal set; }

    public float Delay { get; internal set; }

    /// <summary>How many times the tween runs; -1 runs without end.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>Whether the tween runs on real time, unaffected by the time scale.</summary>
    public bool IsRealTime { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>A curve used instead of <see cref="Ease"/> when set.</summary>
    public AnimationCurve? EaseCurve { get; internal set; }

    /// <summary>The length of one loop, without the delay.</summary>
    public abstract float Duration { get; }

    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Loops * Duration;

    public float Elapsed => (float)_position;

    public int CompletedLoops { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    public bool HasStarted { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Whether the tween still plays or waits to play: neither killed nor finished.</summary>
    public bool IsActive => !IsKilled && !IsComplete;

    /// <summary>The sequence this tween was put in; a nested tween is controlled only through it.</summary>
    public Sequence? Parent { get; internal set; }

    internal TweenRunner? Runner { get; set; }

    internal Action? StartCallback { get; set; }
    internal Action? UpdateCallback { get; set; }
    internal Action? StepCompleteCallback { get; set; }
    internal Action? CompleteCallback { get; set; }
    internal Action? KillCallback { get; set; }

    internal bool IsTargetGone => TweenTargets.IsGone(Target);

    public void Pause() => IsPlaying = false;

    public void Play() => IsPlaying = true;

    /// <summary>Jumps to the end, runs the completion callbacks and ends the tween. An endless tween ends with its current loop.</summary>
    public void Complete()
    {
        if (Parent != null || !IsActive) return;
        if (Loops < 0) Loops = _cycle + 1;
        MoveTo(TotalDuration);
        Retire(silently: false);
    }

    /// <summary>Stops the tween where it is, or at its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (Parent != null || IsKilled) return;
        if (complete) Complete();
        else Retire(silently: false);
    }

    internal void Advance(float delta) => MoveTo(_position + Math.Max(0f, delta));

    /// <summary>
    /// Puts the tween at a time from its first play, forwards or (inside a sequence) backwards, applying values and
    /// running the callbacks of what it passes.
    /// </summary>
    internal void MoveTo(double position)
    {
        position = Math.Clamp(position, 0d, TotalDuration);
        if (HasStarted && position == _position) return;
        _position = position;

        if (!HasStarted)
        {
            if (position < Delay) return;
            HasStarted = true;
            Begin();
            Invoke(StartCallback);
            if (IsKilled) return;
        }

        // The clamp above lands exactly on the end; float rounding of delay plus loops must not leave it short.
        var (cycle, fraction, finished) = position >= TotalDuration
            ? (Math.Max(0, Loops - 1), 1f, true)
            : Locate(Math.Max(0d, position - Delay));
        while (_cycle < cycle)
        {
            ApplyAt(_cycle, 1f);
            CompletedLoops = ++_cycle;
            Invoke(StepCompleteCallback);
            if (IsKilled) return;
            OnLoopRestart();
        }
        _cycle = cycle;
        CompletedLoops = cycle;
        if (!finished) IsComplete = false;

        ApplyAt(cycle, fraction);
        Invoke(UpdateCallback);
        if (!finished || IsComplete || IsKilled) return;

        CompletedLoops = cycle + 1;
        IsComplete = true;
        Invoke(StepCompleteCallback);
        Invoke(CompleteCallback);
    }

    /// <summary>Marks the tween ended and drops it from its runner; a silent end runs no kill callback.</summary>
    internal void Retire(bool silently)
    {
        if (IsKilled) return;
        IsKilled = true;
        if (!silently) Invoke(KillCallback);
        Runner?.Forget(this);
    }

    /// <summary>Runs a callback; one that throws is logged and the tweens go on.</summary>
    internal void Invoke(Action? callback)
    {
        if (callback == null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Error($"Tween {Handle} callback failed: {e}");
        }
    }

    /// <summary>Called once, when the delay has passed; single tweens read their start value here.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Applies the eased progress of the loop numbered <paramref name="cycle"/>.</summary>
    protected abstract void Apply(float easedProgress, int cycle);

    /// <summary>Called between two loops, after the first has ended.</summary>
    protected virtual void OnLoopRestart()
    {
    }

    private (int Cycle, float Fraction, bool Finished) Locate(double time)
    {
        var duration = Duration;
        if (duration <= 0f) return (Math.Max(0, Loops - 1), 1f, true);

        var whole = Math.Floor(time / duration);
        if (Loops >= 0 && whole >= Loops) return (Loops - 1, 1f, true);
        return ((int)Math.Min(whole, int.MaxValue - 1), (float)((time - whole * duration) / duration), false);
    }

    private void ApplyAt(int cycle, float fraction)
    {
        var forward = LoopType != LoopType.Yoyo || cycle % 2 == 0;
        var progress = forward ? fraction : 1f - fraction;
        Apply(EaseCurve?.EvaluateNormalized(progress) ?? Easing.Evaluate(Ease, progress), cycle);
    }
}
