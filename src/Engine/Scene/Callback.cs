namespace Engine.Scene;

/// <summary>The per-frame and application callbacks the world raises on live components.</summary>
internal enum Callback
{
    Start,
    Update,
    LateUpdate,
    FixedUpdate,
    Pause,
    Resume,
    Quit,
}
