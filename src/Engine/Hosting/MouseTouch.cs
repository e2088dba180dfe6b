using System.Numerics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// The mouse's left button as finger 0. Each press and release the window got counts, however short: the touch
/// takes one of them a frame, so a press and release that fall between two frames begin the touch on one frame and
/// end it on the next. A release that was never heard ends the touch once the button reads up.
/// </summary>
internal sealed class MouseTouch
{
    private readonly Queue<bool> _edges = new();
    private bool _down;
    private Vector2 _last;

    /// <summary>The button went down (true) or up (false), in the order it happened.</summary>
    public void Edge(bool down) => _edges.Enqueue(down);

    /// <param name="held">The button is down now.</param>
    public void AddTo(List<Touch> touches, Vector2 pointer, bool held, float frameSeconds)
    {
        var delta = pointer - _last;
        _last = pointer;
        while (_edges.TryDequeue(out var down))
        {
            // An edge that does not change the touch (a release with nothing down) tells nothing.
            if (down == _down) continue;
            _down = down;
            touches.Add(down
                ? new Touch(0, pointer, Vector2.Zero, TouchPhase.Began, frameSeconds)
                : new Touch(0, pointer, delta, TouchPhase.Ended, frameSeconds));
            return;
        }
        if (!_down) return;
        if (!held)
        {
            _down = false;
            touches.Add(new Touch(0, pointer, delta, TouchPhase.Ended, frameSeconds));
            return;
        }
        touches.Add(new Touch(0, pointer, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, frameSeconds));
    }
}
