namespace Engine.Timing;

/// <summary>Holds a routine while the condition is true; checked once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : IRoutineWait
{
    public bool KeepWaiting => condition();
}
