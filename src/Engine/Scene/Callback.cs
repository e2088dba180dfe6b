namespace Engine.Scene;

/// <summary>The life-cycle, per-frame and application callbacks raised on components.</summary>
internal enum Callback
{
    Create,
    Enable,
    Disable,
    Destroy,
    Start,
    Update,
    LateUpdate,
    FixedUpdate,
    Pause,
    Resume,
    Quit,
}
