namespace Engine.Timing;

/// <summary>
/// Anything a routine can yield to wait on: it is asked once per frame whether it still holds the routine.
/// Pending requests, timed waits and conditions all take this shape.
/// </summary>
public interface IRoutineWait
{
    bool KeepWaiting { get; }
}
