using Engine.Hosting;

namespace Engine.Graphics.Rendering;

/// <summary>
/// Counts GL contexts: every GPU copy remembers the one it was made in, and a copy from a window that has gone
/// (the renderer was replaced) is made again instead of being used or freed.
/// </summary>
internal static class GpuContext
{
    static GpuContext() => RenderDevice.Replaced += Lost;

    [RunWide("counts renderers over the process, so caches know theirs has gone")]
    public static int Generation { get; private set; } = 1;

    private static void Lost() => Generation++;
}
