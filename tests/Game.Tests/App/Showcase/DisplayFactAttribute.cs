namespace Game.Tests.App.Showcase;

/// <summary>A test that needs a real window: skipped, saying why, when there is no X display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No display: render checks need X; run the tests under xvfb-run.";
    }
}
