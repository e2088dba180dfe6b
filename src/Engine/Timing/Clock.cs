namespace Engine.Timing;

/// <summary>The wall clock. Tests pin it through <see cref="Override"/>, which yields UTC.</summary>
public static class Clock
{
    public static Func<DateTime>? Override { get; set; }

    public static DateTime UtcNow => Override is { } now ? DateTime.SpecifyKind(now(), DateTimeKind.Utc) : DateTime.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();
}
