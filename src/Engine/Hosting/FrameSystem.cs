namespace Engine.Hosting;

/// <summary>
/// An engine service that runs once per frame at one phase (event system, tweens, layout, drawing, saving).
/// One instance per host, made on first use through <see cref="Host.GetSystem{T}"/>.
/// </summary>
public abstract class FrameSystem
{
    public Host Host { get; private set; } = null!;

    protected abstract FramePhase Phase { get; }

    /// <summary>Lower runs first among the systems of one phase.</summary>
    protected virtual int Order => 0;

    protected abstract void Run();

    protected virtual void OnAttached(Host host)
    {
    }

    /// <summary>Called when the host shuts down.</summary>
    protected virtual void OnShutdown()
    {
    }

    internal FramePhase RunsAt => Phase;

    internal int RunOrder => Order;

    internal void RunFrame() => Run();

    internal void Shutdown() => OnShutdown();

    internal void Attach(Host host)
    {
        Host = host;
        OnAttached(host);
    }
}
