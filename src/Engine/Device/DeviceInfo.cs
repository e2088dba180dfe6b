using System.Runtime.InteropServices;

namespace Engine.Device;

/// <summary>What the game asks about the machine it runs on.</summary>
public static class DeviceInfo
{
    /// <summary>Memory available to the process in MB: the machine's, or the container's limit when lower.</summary>
    public static int MemoryMB => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : RuntimeInformation.OSDescription;
}
