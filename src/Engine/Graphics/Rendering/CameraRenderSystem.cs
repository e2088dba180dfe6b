using Engine.Hosting;

namespace Engine.Graphics.Rendering;

/// <summary>
/// Draws every enabled camera each frame, in depth order, before the UI. Headless hosts only count the
/// renders. When the host shuts down the GPU copies go with its window.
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

    protected override void OnShutdown()
    {
        if (Host.IsHeadless) return;
        GpuContext.Lost();
        Text3D.GlyphAtlas3D.Reset();
    }
}
