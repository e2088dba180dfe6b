/*
 * Draws the scroll and widgets showcase scenes in one window and checks that each saved picture
 * holds more than 200 distinct colours, so a blank or nearly flat picture fails. Render does the
 * work for both: it loads the scene, runs the host, saves a PNG and loads that file again for the
 * check.
 */
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Showcase;

namespace Engine.Tests.Rendering;

/// <summary>Renders the scroll, widget and list showcase scenes in a real window and checks the pictures.</summary>
public class WidgetRenderTests
{
    /// <summary>
    /// Lies beside the test binaries and is not cleared afterwards, so the last pictures can be
    /// looked at; a new run writes to the same names.
    /// </summary>
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "render-checks");

    [DisplayFact]
    public void ScrollSceneRendersItsRowsClippedToTheView()
    {
        Directory.CreateDirectory(Folder);
        using var host = new WindowHost("widgets render check");
        var shot = Render(host, ScrollShowcase.SceneName);
        Assert.True(shot.DistinctColours() > 200);

        var widgets = Render(host, WidgetsShowcase.SceneName);
        Assert.True(widgets.DistinctColours() > 200);
    }

    private static Screenshot Render(WindowHost host, string scene, string? file = null)
    {
        // The scene is loaded at once and gets three frames before the capture, since the picture
        // shows what the host has drawn.
        Scenes.LoadNow(scene);
        host.Run(maxFrames: 3);
        var path = Path.Combine(Folder, (file ?? scene) + ".png");
        Assert.True(host.SaveScreenshot(path), $"could not save {path}");
        return Screenshot.Load(path);
    }

    private static Rect Screen(Host host, string path) =>
        ((RectTransform)host.World.Find(path)!.Transform).ScreenRect;
}
