namespace Engine.Timing;

/// <summary>Holds a routine until the condition is true; checked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IRoutineWait
{
    public bool KeepWaiting => !condition();
}
