using System.Numerics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// The mouse's left button as finger 0. A press and release that fall inside one frame still make a tap: the
/// touch begins on that frame and ends on the next.
/// </summary>
internal sealed class MouseTouch
{
    private bool _down;
    private bool _endNext;
    private Vector2 _last;

    /// <param name="pressed">The button went down since the last frame.</param>
    /// <param name="released">The button came up since the last frame.</param>
    /// <param name="held">The button is down now.</param>
    public void AddTo(List<Touch> touches, Vector2 pointer, bool pressed, bool released, bool held, float frameSeconds)
    {
        var delta = pointer - _last;
        _last = pointer;
        if (_endNext)
        {
            _endNext = false;
            _down = false;
            touches.Add(new Touch(0, pointer, delta, TouchPhase.Ended, frameSeconds));
            return;
        }
        if (pressed && !_down)
        {
            _down = true;
            _endNext = released || !held;
            touches.Add(new Touch(0, pointer, Vector2.Zero, TouchPhase.Began, frameSeconds));
            return;
        }
        if (!_down) return;
        if (released || !held)
        {
            _down = false;
            touches.Add(new Touch(0, pointer, delta, TouchPhase.Ended, frameSeconds));
            return;
        }
        touches.Add(new Touch(0, pointer, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, frameSeconds));
    }
}
