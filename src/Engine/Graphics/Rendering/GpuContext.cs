namespace Engine.Graphics.Rendering;

/// <summary>
/// Counts GL contexts: every GPU copy remembers the one it was made in, and a copy from a closed window is
/// made again instead of being used or freed.
/// </summary>
internal static class GpuContext
{
    public static int Generation { get; private set; } = 1;

    /// <summary>The window closed: every GPU copy made so far is gone with it.</summary>
    public static void Lost()
    {
        Generation++;
        GpuTextures.Forget();
    }
}
