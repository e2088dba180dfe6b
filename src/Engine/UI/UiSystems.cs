using Engine.Hosting;

namespace Engine.UI;

/// <summary>Starts the UI's frame systems on the running host the first time a canvas or graphic goes live.</summary>
internal static class UiSystems
{
    public static void EnsureRunning()
    {
        if (Host.Current is not { } host) return;
        host.GetSystem<Events.EventSystem>();
        host.GetSystem<UiLayoutSystem>();
        host.GetSystem<UiRenderSystem>();
    }
}
