namespace Engine.Timing;

/// <summary>Holds a routine for seconds of game time; never ends while the time scale is 0.</summary>
public sealed class WaitSeconds(float seconds) : IRestartableWait
{
    private double _until;

    public float Seconds { get; } = seconds;

    public bool KeepWaiting => Time.GameTime < _until;

    void IRestartableWait.Begin() => _until = Time.GameTime + Seconds;
}
