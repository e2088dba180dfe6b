using System.Collections;
using Engine.Scene;

namespace Engine.Timing;

/// <summary>
/// A routine started on a component: an iterator stepped once per frame until it ends, is stopped,
/// or its component is disabled or destroyed. Another routine can yield it to wait for its end.
/// </summary>
public sealed class Routine : IRoutineWait
{
    private readonly IEnumerator _steps;
    private object? _wait;
    private int _resumeFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public Component Owner { get; }

    /// <summary>A routine that never ran, for a start asked of an inactive component.</summary>
    internal static Routine Lapsed(Component owner) => new(owner, Enumerable.Empty<object>().GetEnumerator()) { IsDone = true };

    public bool IsDone { get; private set; }

    public bool KeepWaiting => !IsDone;

    internal bool WaitsForEndOfFrame => _wait is WaitEndOfFrame;

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        if (_wait is Routine child && child.Owner == Owner) child.Stop();
        _wait = null;
    }

    /// <summary>Whether the routine may move on in the ordinary per-frame pass.</summary>
    internal bool IsReady()
    {
        if (IsDone) return false;
        return _wait switch
        {
            null => Time.FrameCount >= _resumeFrame,
            WaitEndOfFrame => false,
            IRoutineWait wait => !wait.KeepWaiting,
            _ => true,
        };
    }

    /// <summary>Runs the iterator up to its next wait.</summary>
    internal void Advance()
    {
        if (IsDone) return;
        _wait = null;
        bool more;
        try
        {
            more = _steps.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Routine on {Owner.Owner.Path} ({Owner.GetType().Name}) failed: {e}");
            more = false;
        }
        if (!more || IsDone)
        {
            IsDone = true;
            return;
        }
        Hold(_steps.Current);
    }

    private void Hold(object? yielded)
    {
        switch (yielded)
        {
            case IEnumerator nested:
                _wait = Owner.StartRoutine(nested);
                break;
            case IRestartableWait timed:
                timed.Begin();
                _wait = timed;
                break;
            case IRoutineWait or WaitEndOfFrame:
                _wait = yielded;
                break;
            default:
                _resumeFrame = Time.FrameCount + 1;
                break;
        }
    }
}
