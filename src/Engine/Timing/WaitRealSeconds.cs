namespace Engine.Timing;

/// <summary>Holds a routine for seconds of real time, whatever the time scale.</summary>
public sealed class WaitRealSeconds(float seconds) : IRestartableWait
{
    private double _until;

    public float Seconds { get; } = seconds;

    public bool KeepWaiting => Time.RealTimeSinceStart < _until;

    void IRestartableWait.Begin() => _until = Time.RealTimeSinceStart + Seconds;
}
