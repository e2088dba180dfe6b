using System.Globalization;
using Engine.Timing;

/// <summary>Moments kept in the settings as text: UTC, in the invariant round-trip form.</summary>
public static partial class DateAndTimeHelper
{
    public const string StampFormat = "o";

    /// <summary>The text a stored moment is written as.</summary>
    public static string ToStamp(DateTime utc) => DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <summary>Now as a stored moment.</summary>
    public static string StampNow() => ToStamp(Clock.UtcNow);

    /// <summary>Reads a stored moment as UTC; an empty or unreadable text reads as none.</summary>
    public static DateTime? FromStamp(string? stamp)
    {
        if (string.IsNullOrEmpty(stamp)) return null;
        return DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var moment)
            ? DateTime.SpecifyKind(moment, DateTimeKind.Utc)
            : null;
    }
}
