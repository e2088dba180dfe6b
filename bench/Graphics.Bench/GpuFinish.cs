using System.Runtime.InteropServices;
using Raylib_cs;

namespace Graphics.Bench;

/// <summary>
/// Waits until the GPU has done everything sent so far (glFinish), so a timed draw carries its own GPU work and
/// not the work queued before it, however the driver pipelines; a no-op where the GL library is not found.
/// </summary>
internal static unsafe class GpuFinish
{
    private static readonly delegate* unmanaged<void> Finish = Find();

    public static void Wait()
    {
        Rlgl.DrawRenderBatchActive();
        if (Finish != null) Finish();
    }

    private static delegate* unmanaged<void> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out var gl) && NativeLibrary.TryGetExport(gl, "glFinish", out var finish)
            ? (delegate* unmanaged<void>)finish
            : null;
}
