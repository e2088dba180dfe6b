using Engine.Hosting;

namespace Engine.Graphics.Rendering;

/// <summary>
/// Draws every enabled camera each frame, in depth order, before the UI. Headless hosts only count the renders.
/// </summary>
public sealed class CameraRenderSystem : FrameSystem
{
    protected override FramePhase Phase => FramePhase.Render;

    protected override int Order => -100;

    protected override void Run()
    {
        foreach (var camera in Camera.AllEnabled)
            if (camera.IsActiveAndEnabled) camera.Render();
    }
}
