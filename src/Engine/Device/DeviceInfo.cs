using System.Runtime.InteropServices;

namespace Engine.Device;

/// <summary>What the game asks about the machine it runs on.</summary>
public static class DeviceInfo
{
    /// <summary>When set, <see cref="MemoryMB"/> answers this instead of asking the runtime; 0 means the size is unknown.</summary>
    public static int? MemoryOverride { get; set; }

    /// <summary>Memory available to the process in MB: the machine's, or the container's limit when lower.</summary>
    public static int MemoryMB => MemoryOverride ?? (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : RuntimeInformation.OSDescription;
}
