using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine.Services;

/// <summary>What the analytics service is told about the device; <see cref="Manufacturer"/> is null where the platform reports none.</summary>
public sealed record DeviceFacts(
    string DeviceName,
    string DeviceType,
    string HardwareVersion,
    string OperatingSystem,
    string OperatingSystemVersion,
    string TimezoneOffset,
    string UserLanguage,
    string? Manufacturer)
{
    /// <summary>The facts of this machine, read from the runtime.</summary>
    public static DeviceFacts Read() => new(
        DeviceName: Environment.MachineName,
        DeviceType: "PC",
        HardwareVersion: RuntimeInformation.OSArchitecture.ToString(),
        OperatingSystem: OperatingSystemName(),
        OperatingSystemVersion: Environment.OSVersion.Version.ToString(),
        TimezoneOffset: FormatOffset(TimeZoneInfo.Local.GetUtcOffset(DateTimeOffset.UtcNow)),
        UserLanguage: CultureInfo.CurrentCulture.TwoLetterISOLanguageName,
        Manufacturer: null);

    /// <summary>"+0800", "-0330", "+0000".</summary>
    public static string FormatOffset(TimeSpan offset) =>
        (offset < TimeSpan.Zero ? "-" : "+") + offset.Duration().ToString("hhmm", CultureInfo.InvariantCulture);

    private static string OperatingSystemName() =>
        System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "macOS"
        : System.OperatingSystem.IsLinux() ? "Linux"
        : RuntimeInformation.OSDescription;
}
