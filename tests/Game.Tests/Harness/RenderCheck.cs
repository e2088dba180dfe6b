using Engine.Hosting;

/// <summary>
/// Opens the window of a render check and keeps its pictures. The window is stepped: frames run as fast as they
/// draw and each advances the clock by one frame at 30 a second, so "run 10 frames" shows the same moment on any
/// machine and a check takes the time its drawing takes, never the game's frame pace. A check that needs several
/// states renders them one after another in one window.
/// </summary>
public static class RenderCheck
{
    /// <summary>Where the pictures land: "renders" in the test output folder.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "renders");

    public static WindowHost OpenWindow(string title)
    {
        Directory.CreateDirectory(Folder);
        return new WindowHost(title, stepped: true);
    }

    /// <summary>Saves what the window shows now under the given name and reads it back for pixel checks.</summary>
    public static Screenshot Capture(WindowHost host, string name)
    {
        var file = Path.Combine(Folder, name + ".png");
        Assert.True(host.SaveScreenshot(file), $"could not save {file}");
        return Screenshot.Load(file);
    }
}
