using System.Collections;
using Engine.Scene;

namespace Engine.Timing;

/// <summary>Steps the running routines of one world, once after the frame's updates and once at its end.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];

    public int Count => _running.Count;

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        _running.Add(routine);
        routine.Advance();
        return routine;
    }

    public void RunFrame() => Run(endOfFrame: false);

    public void RunEndOfFrame() => Run(endOfFrame: true);

    public void StopAll(Component owner)
    {
        foreach (var routine in _running)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Clear()
    {
        foreach (var routine in _running) routine.Stop();
        _running.Clear();
    }

    private void Run(bool endOfFrame)
    {
        // Routines started during this pass take their first step at once, so only those present now are stepped.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            var ready = endOfFrame ? routine.WaitsForEndOfFrame && !routine.IsDone : routine.IsReady();
            if (ready) routine.Advance();
        }
        _running.RemoveAll(r => r.IsDone);
    }
}
