using Engine.Hosting;

namespace Engine.Graphics.Rendering;

/// <summary>
/// Draws every enabled camera each frame, in depth order, before the UI. Headless hosts only count the renders.
/// </summary>
public sealed class CameraRenderSystem : FrameSystem
{
    private readonly List<Camera> _cameras = [];

    protected override FramePhase Phase => FramePhase.Render;

    protected override int Order => -100;

    protected override void Run()
    {
        Camera.CollectEnabled(_cameras);
        foreach (var camera in _cameras)
            if (camera.IsActiveAndEnabled) camera.Render();
    }
}
