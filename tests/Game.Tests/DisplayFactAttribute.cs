/// <summary>A test that needs a real window: skipped, saying why, when there is no X display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = NoDisplay;

    /// <summary>Why window tests are skipped here; none when there is a display.</summary>
    public static string? NoDisplay => string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        ? "No display: render checks need X; run the tests under xvfb-run."
        : null;
}
