using System.Numerics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// Fingers that code puts down, moves and lifts, turned into one frame's touches: a finger begins on the frame
/// after it went down, reports its movement since the previous frame, and ends or is cancelled once. A finger
/// lifted before its first frame still begins, and ends on the frame after.
/// </summary>
internal sealed class InjectedTouches
{
    private readonly Dictionary<int, (Vector2 Position, Vector2 Last, bool IsNew)> _down = [];
    private readonly List<Touch> _lifted = [];
    private readonly List<Touch> _liftedNext = [];
    private readonly List<int> _downIds = [];

    /// <summary>Whether any finger is down or has a lift still to report.</summary>
    public bool Any => _down.Count > 0 || _lifted.Count > 0 || _liftedNext.Count > 0;

    public void Down(int id, Vector2 at) => _down[id] = (at, at, true);

    /// <summary>Moves a finger that is down; false when it is not.</summary>
    public bool Move(int id, Vector2 at)
    {
        if (!_down.TryGetValue(id, out var touch)) return false;
        _down[id] = touch with { Position = at };
        return true;
    }

    /// <summary>Lifts (ended) or loses (cancelled) a finger that is down; false when it is not.</summary>
    public bool Lift(int id, Vector2 at, TouchPhase phase, float stepSeconds)
    {
        if (!_down.Remove(id, out var touch)) return false;
        if (touch.IsNew)
        {
            _lifted.Add(new Touch(id, touch.Position, Vector2.Zero, TouchPhase.Began, stepSeconds));
            _liftedNext.Add(new Touch(id, at, at - touch.Position, phase, stepSeconds));
        }
        else _lifted.Add(new Touch(id, at, at - touch.Last, phase, stepSeconds));
        return true;
    }

    /// <summary>Adds this frame's touches: the fingers down, then those lifted since the last frame.</summary>
    public void AddTo(List<Touch> touches, float stepSeconds)
    {
        _downIds.Clear();
        _downIds.AddRange(_down.Keys);
        foreach (var id in _downIds)
        {
            var touch = _down[id];
            var phase = touch.IsNew ? TouchPhase.Began : touch.Position != touch.Last ? TouchPhase.Moved : TouchPhase.Stationary;
            touches.Add(new Touch(id, touch.Position, touch.IsNew ? Vector2.Zero : touch.Position - touch.Last, phase, stepSeconds));
            _down[id] = (touch.Position, touch.Position, false);
        }
        touches.AddRange(_lifted);
        _lifted.Clear();
        _lifted.AddRange(_liftedNext);
        _liftedNext.Clear();
    }
}
