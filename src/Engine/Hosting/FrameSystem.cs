namespace Engine.Hosting;

/// <summary>
/// An engine service that runs once per frame at one phase (event system, tweens, layout, drawing, saving).
/// One instance per host, made on first use through <see cref="Host.GetSystem{T}"/>.
/// </summary>
public abstract class FrameSystem
{
    public Host Host { get; private set; } = null!;

    protected internal abstract FramePhase Phase { get; }

    /// <summary>Lower runs first among the systems of one phase.</summary>
    protected internal virtual int Order => 0;

    protected internal abstract void Run();

    protected internal virtual void OnAttached(Host host)
    {
    }

    /// <summary>Called when the host shuts down.</summary>
    protected internal virtual void OnShutdown()
    {
    }

    internal void Attach(Host host)
    {
        Host = host;
        OnAttached(host);
    }
}
