/*
 * Takes the scenes in turn through one window: Render loads a scene, saves its picture and reads
 * it back, while Screen and Ink ask the live world where an object or its text lies. The asserts
 * then sample pixels at those places and compare them with the theme's palette. Positions have to
 * be read before the next Render, since they come from the scene then loaded.
 */
using App.Showcase.UI;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

namespace Game.Tests.App.Showcase.UI;

/// <summary>Opens a real window, renders each UI showcase scene and checks the saved pictures.</summary>
public class ShowcaseRenderTests
{
    private static readonly string Folder = RenderCheck.Folder;

    [DisplayFact]
    public void ShowcaseScenesRenderWhatTheyShow()
    {
        Directory.CreateDirectory(Folder);
        using var host = RenderCheck.OpenWindow("ui render check");
        var palette = UiTheme.Current.Palette;

        var graphics = Render(host, GraphicsShowcase.SceneName);
        Assert.True(graphics.DistinctColours() > 300);
        var inner = Screen(host, "Showcase/Masks/Content/Window/Inner");
        var stripes = new[] { palette.Danger, palette.Accent };
        // The centre may fall on either stripe colour, so matching one of them is enough.
        Assert.Contains(stripes, s => Screenshot.Distance(graphics.At(inner.Center.X, inner.Center.Y), s) < 0.15f);
        // The stripes reach far past the window: just outside it the outline shows, not the stripes.
        Assert.All(new[] { graphics.At(inner.X + 10, inner.Y - 2), graphics.At(inner.XMax + 1, inner.YMax - 10) },
            outside => Assert.DoesNotContain(stripes, s => Screenshot.Distance(outside, s) < 0.3f));
        // The mask cuts the corners: six pixels above the bottom edge the middle shows the shirt,
        // while three pixels in from the bottom left corner it must not.
        var portrait = Screen(host, "Showcase/Masks/Content/Portrait/Mask");
        var shirt = palette.Danger;
        Assert.True(Screenshot.Distance(graphics.At(portrait.Center.X, portrait.YMax - 6), shirt) < 0.2f);
        Assert.True(Screenshot.Distance(graphics.At(portrait.X + 3, portrait.YMax - 3), shirt) > 0.3f);

        var text = Render(host, TextShowcase.SceneName);
        var ink = Ink(host, "Showcase/Chinese/Content/Headline");
        var card = palette.Surface;
        // Ink should cover part of its bounds: under 8% means the text is missing, over 80% means
        // a solid block in its place.
        Assert.InRange(text.ShareDifferentFrom(ink, card), 0.08f, 0.8f);
        // A strip 40 pixels wide, starting 8 pixels past the text's reported end. It must be
        // almost pure card colour, which shows that the measured width matches what was drawn.
        var afterText = new Rect(ink.XMax + 8, ink.Y, 40, ink.Height);
        Assert.True(text.ShareDifferentFrom(afterText, card) < 0.01f);

        var localized = Render(host, LocalizationShowcase.SceneName);
        foreach (var code in LocalizationShowcase.LanguageCodes)
        {
            Assert.InRange(localized.ShareDifferentFrom(Ink(host, $"Showcase/{code}/Error/Content/Title"), card), 0.08f, 0.8f);
            Assert.InRange(localized.ShareDifferentFrom(Ink(host, $"Showcase/{code}/Error/Content/Body"), card), 0.05f, 0.8f);
        }

        var buttons = Render(host, ButtonsShowcase.SceneName);
        // Reads from the picture taken just above, at the button's place in the scene that is
        // still loaded.
        float Shade(string name)
        {
            var r = Screen(host, $"Showcase/States/Content/{name}");
            // Just inside the top edge, above the caption.
            return Screenshot.Luminance(buttons.At(r.Center.X, r.Y + 5));
        }
        // Expects a falling order of brightness: normal, then pressed by a margin of at least
        // 0.05, then disabled.
        Assert.True(Shade("Pressed") < Shade("Normal") - 0.05f);
        Assert.True(Shade("Disabled") < Shade("Pressed"));
    }

    /// <summary>
    /// Runs three frames before the picture, and names the file after the scene, so a later run
    /// overwrites it.
    /// </summary>
    private static Screenshot Render(WindowHost host, string scene)
    {
        Scenes.LoadNow(scene);
        host.Run(maxFrames: 3);
        var file = Path.Combine(Folder, scene + ".png");
        Assert.True(host.SaveScreenshot(file), $"could not save {file}");
        return Screenshot.Load(file);
    }

    private static Rect Screen(Host host, string path) =>
        ((RectTransform)host.World.Find(path)!.Transform).ScreenRect;

    /// <summary>Where a label's text landed on screen.</summary>
    private static Rect Ink(Host host, string path)
    {
        var label = host.World.Find(path)!.GetComponent<Label>()!;
        // RenderedBounds is in the label's own space, so the label's matrix carries it to the
        // screen. It bounds the drawn text, not the label's box.
        return UiSpace.ScreenBounds(label.RectTransform.LocalToWorld, label.RenderedBounds);
    }
}
