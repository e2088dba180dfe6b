using System.Diagnostics;
using Engine.Device;
using Engine.Diagnostics;
using Engine.Graphics;
using Engine.Input;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// Runs the frame loop in a fixed order: clock, input systems, component starts, fixed steps, updates,
/// routines, tween systems, late updates, layout systems, drawing, end-of-frame waits, destroys,
/// scene loads, posted main-thread work, end-of-frame systems. One host runs at a time.
/// </summary>
public abstract class Host : IDisposable
{
    private readonly Dictionary<Type, FrameSystem> _systemsByType = [];
    private readonly List<FrameSystem> _systems = [];
    // Systems may be made while a phase runs; the loop walks this copy, renewed only when one is added.
    private FrameSystem[] _systemsSnapshot = [];
    private readonly Stopwatch _frameWatch = new();
    private float _fixedAccumulator;
    private bool _shutDown;

    protected Host(int screenWidth, int screenHeight)
    {
        RaylibLog.Apply();
        Current?.Dispose();
        Current = this;
        SetScreen(screenWidth, screenHeight, ScreenInfo.DefaultDpi);
        World = new World();
        World.SetCurrent(World);
        Time.Reset();
        Scenes.Reset();
        MainThread.BindToCurrentThread();
        MainThread.Clear();
        InputState.Set(new InputFrame());
        RenderDevice.Current = new NullRenderer(screenWidth, screenHeight);
        RenderTexture.ForgetDrawn();
        AppQuit.Reset();
        AppQuit.Requested += Quit;
        GetSystem<SettingsFlush>();
    }

    public static Host? Current { get; private set; }

    public World World { get; }

    public abstract bool IsHeadless { get; }

    /// <summary>Size in pixels of the portrait area the game draws into.</summary>
    public int ScreenWidth => ScreenInfo.Width;

    public int ScreenHeight => ScreenInfo.Height;

    public float Dpi => ScreenInfo.Dpi;

    public int TargetFrameRate { get; set; } = 30;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    public FrameStats Stats { get; } = new();

    /// <summary>Raised once when the host shuts down, after components heard OnQuit; stores flush here.</summary>
    public event Action? Quitting;

    public IReadOnlyList<FrameSystem> Systems => _systems;

    public T GetSystem<T>() where T : FrameSystem, new()
    {
        return _systemsByType.TryGetValue(typeof(T), out var existing) ? (T)existing : AddSystem(new T());
    }

    // Apart from the look-up, which runs every frame: the closure below would be made on every call.
    private T AddSystem<T>(T system) where T : FrameSystem
    {
        _systemsByType[typeof(T)] = system;
        var index = _systems.FindIndex(s => s.RunsAt > system.RunsAt || (s.RunsAt == system.RunsAt && s.RunOrder > system.RunOrder));
        _systems.Insert(index < 0 ? _systems.Count : index, system);
        _systemsSnapshot = [.. _systems];
        system.Attach(this);
        return system;
    }

    public bool HasSystem<T>() where T : FrameSystem => _systemsByType.ContainsKey(typeof(T));

    public void Quit() => QuitRequested = true;

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        World.BroadcastPause(paused);
    }

    /// <summary>Runs one frame that lasted the given real seconds.</summary>
    public void Step(float realDelta)
    {
        _frameWatch.Restart();
        Time.BeginFrame(realDelta);
        InputState.Set(GatherInput());
        RunPhase(FramePhase.Input);
        World.RunStarts();
        RunFixedSteps();
        World.RunUpdates();
        World.Routines.RunFrame();
        RunPhase(FramePhase.Tweens);
        World.RunLateUpdates();
        RunPhase(FramePhase.Layout);
        Render();
        World.Routines.RunEndOfFrame();
        World.ProcessDestroys();
        Scenes.ProcessPendingLoad();
        MainThread.Pump();
        RunPhase(FramePhase.EndOfFrame);
        Stats.Add(_frameWatch.Elapsed.TotalMilliseconds);
    }

    /// <summary>Says goodbye to every component and system, then clears the world. Safe to call twice.</summary>
    public void Shutdown()
    {
        if (_shutDown) return;
        _shutDown = true;
        World.BroadcastQuit();
        try
        {
            Quitting?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"Quit handler failed: {e}");
        }
        Settings.FlushIfDirty();
        AppQuit.Requested -= Quit;
        World.DestroyAll();
        foreach (var system in _systems) SafeRun(system, system.Shutdown);
        OnShutdown();
        if (Current == this)
        {
            Current = null;
            World.SetCurrent(null);
        }
    }

    public void Dispose()
    {
        Shutdown();
        GC.SuppressFinalize(this);
    }

    protected static void SetScreen(int width, int height, float dpi) => ScreenInfo.Set(width, height, dpi);

    /// <summary>The input gathered since the last frame.</summary>
    protected abstract InputFrame GatherInput();

    /// <summary>Runs the drawing systems; a windowed host wraps them in its render target.</summary>
    protected virtual void Render() => RunPhase(FramePhase.Render);

    protected virtual void OnShutdown()
    {
    }

    protected void RunPhase(FramePhase phase)
    {
        foreach (var system in _systemsSnapshot)
        {
            if (system.RunsAt != phase) continue;
            try
            {
                system.RunFrame();
            }
            catch (Exception e)
            {
                LogFailure(system, e);
            }
        }
    }

    private void RunFixedSteps()
    {
        _fixedAccumulator += Time.DeltaTime;
        // Cap the catch-up so a long stall does not freeze the next frames.
        for (var steps = 0; _fixedAccumulator >= Time.FixedDeltaTime; steps++)
        {
            if (steps == 5)
            {
                _fixedAccumulator = 0f;
                break;
            }
            _fixedAccumulator -= Time.FixedDeltaTime;
            World.RunFixedUpdates();
        }
    }

    private static void SafeRun(FrameSystem system, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            LogFailure(system, e);
        }
    }

    private static void LogFailure(FrameSystem system, Exception e) => Log.Error($"{system.GetType().Name} failed: {e}");
}
