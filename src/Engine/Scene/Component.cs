using System.Collections;
using Engine.Timing;

namespace Engine.Scene;

/// <summary>
/// Behaviour attached to a scene object. The world calls the On… methods: OnCreate once when the component
/// first sits in an active hierarchy, OnEnable/OnDisable as it becomes live or not, OnStart before its
/// first update, then OnUpdate, OnLateUpdate and OnFixedUpdate every frame, OnDestroy when it goes.
/// An exception thrown from any of them is logged with the object's path and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    public World World => Owner.World;

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed) return;
            _enabled = value;
            if (!Owner.ActiveInHierarchy || !IsCreated) return;
            if (value) GoLive();
            else GoIdle();
        }
    }

    public bool IsActiveAndEnabled => IsLive;

    public Routine StartRoutine(IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (!IsLive)
        {
            Log.Warning($"Routine not started: {Owner.Path} ({GetType().Name}) is inactive.");
            return Routine.Lapsed(this);
        }
        return World.Routines.Start(this, steps);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls the action after seconds of game time, unless the component is disabled or destroyed first.</summary>
    public Routine CallAfter(float seconds, Action action) => StartRoutine(CallLater(seconds, action));

    /// <summary>Cancels the pending delayed calls and every other routine of this component.</summary>
    public void CancelCalls() => StopAllRoutines();

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        World.QueueDestroy(this);
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Calls the callback directly, so neither the per-frame ones nor turning objects on and off cost a delegate.</summary>
    internal void Raise(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Pause: OnPause(true); break;
                case Callback.Resume: OnPause(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception e)
        {
            LogFailure(NameOf(callback), e);
        }
    }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"{GetType().Name} is already on {Owner.Path}.");
        Owner = owner;
    }

    internal void Activate()
    {
        if (IsDestroyed) return;
        if (!IsCreated)
        {
            IsCreated = true;
            Raise(Callback.Create);
            if (IsDestroyed || !Owner.ActiveInHierarchy) return;
        }
        if (_enabled && !IsLive) GoLive();
    }

    internal void Deactivate()
    {
        if (IsLive) GoIdle();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        if (IsLive) GoIdle();
        if (IsCreated) Raise(Callback.Destroy);
        IsDestroyed = true;
        World.Unregister(this);
    }

    private void LogFailure(string callbackName, Exception e) =>
        Log.Error($"{callbackName} of {GetType().Name} on {Owner.Path} failed: {e}");

    private static string NameOf(Callback callback) => callback switch
    {
        Callback.Create => nameof(OnCreate),
        Callback.Enable => nameof(OnEnable),
        Callback.Disable => nameof(OnDisable),
        Callback.Destroy => nameof(OnDestroy),
        Callback.Start => nameof(OnStart),
        Callback.Update => nameof(OnUpdate),
        Callback.LateUpdate => nameof(OnLateUpdate),
        Callback.FixedUpdate => nameof(OnFixedUpdate),
        Callback.Pause or Callback.Resume => nameof(OnPause),
        _ => nameof(OnQuit),
    };

    private void GoLive()
    {
        IsLive = true;
        World.Register(this);
        Raise(Callback.Enable);
    }

    private void GoIdle()
    {
        IsLive = false;
        World.Unregister(this);
        StopAllRoutines();
        Raise(Callback.Disable);
    }

    private static IEnumerator CallLater(float seconds, Action action)
    {
        yield return new WaitSeconds(seconds);
        action();
    }
}
