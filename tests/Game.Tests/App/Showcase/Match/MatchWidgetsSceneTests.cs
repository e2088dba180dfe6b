/*
 * Checks the match widgets scene twice: by reading label texts in a headless host, and by sampling
 * pixels of a window's screenshot. Both tests build their paths from the scene's own Badges and
 * Ranks lists, where the list index is the number in the object's name. The helpers Text and Rect
 * add the "Showcase/" root, so callers pass only the path below it.
 */
using App.Showcase.Match;
using Engine;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase.Match;

/// <summary>The match widgets scene: headless it fills every widget; in a window the badges wear their colours and the Chinese name shows.</summary>
public sealed class MatchWidgetsSceneTests
{
    [Fact]
    public void TheSceneFillsEveryWidgetHeadless()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchWidgetsScene.SceneName);
        host.RunFrames(2);

        Assert.Equal(0, Log.ErrorCount);
        // Order matters: Badge0 must read GK and Badge10 NONE. A badge added to the scene's list
        // makes the sequences differ in length and fails here.
        Assert.Equal(["GK", "DL", "DC", "DMC", "MC", "OMC", "OMR", "F", "SUB", "SUB", "NONE"],
            MatchWidgetsScene.Badges.Select((_, i) => Text(host, $"Badges/Content/Badge{i}/Position")));
        // Two minutes for one player are joined by a comma without a space.
        Assert.Equal("12',67'", Text(host, "Scorers/Content/Twice/GameMinute"));
        Assert.Equal(("赵伟", "90'"), (Text(host, "Scorers/Content/SentOffChinese/PlayerName"), Text(host, "Scorers/Content/SentOffChinese/GameMinute")));
        Assert.All(MatchWidgetsScene.Ranks.Select((_, i) => host.World.Find($"Showcase/Reputation/Content/Rank{i}")!.GetComponent<Image>()!),
            icon => Assert.NotNull(icon.Sprite));
    }

    [DisplayFact]
    public void BadgesWearTheirBandColoursAndTheChineseNameIsDrawn()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "renders");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{MatchWidgetsScene.SceneName}.png");
        using var host = new WindowHost(MatchWidgetsScene.SceneName);
        Scenes.LoadNow(MatchWidgetsScene.SceneName);
        host.Run(maxFrames: 5);
        Assert.True(host.SaveScreenshot(file));
        var shot = Screenshot.Load(file);

        // Left of the short form, on the plate: GK is purple, DL blue, F red.
        foreach (var (index, hex) in new[] { (0, "93278f"), (1, "29abe2"), (7, "c1272d") })
        {
            // Samples 6 in from the left edge at mid-height, which keeps the point on the plate
            // and off the letters.
            var plate = Rect(host, $"Badges/Content/Badge{index}");
            // A tolerance instead of equality lets blending or rounding shift the colour slightly.
            Assert.True(Screenshot.Distance(shot.At(plate.X + 6, plate.Center.Y), UtilityFunctions.HexToColor(hex)) < 0.15f, $"badge {index}");
        }
        var name = host.World.Find("Showcase/Scorers/Content/SentOffChinese/PlayerName")!.GetComponent<Label>()!;
        // The rendered bounds are in the label's own space, so its transform is needed to find
        // them in the picture.
        var ink = UiSpace.ScreenBounds(name.RectTransform.LocalToWorld, name.RenderedBounds);
        // Under 8% of differing pixels would mean that hardly any glyph was drawn; over 80% would
        // mean a filled block instead of strokes.
        Assert.InRange(shot.ShareDifferentFrom(ink, Engine.UI.Building.UiTheme.Current.Palette.Surface), 0.08f, 0.8f);
    }

    private static string Text(Host host, string path) => host.World.Find("Showcase/" + path)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// The cast throws for an object without a RectTransform, so use it for UI objects only.
    /// </summary>
    private static Engine.Graphics.Rect Rect(Host host, string path) => ((RectTransform)host.World.Find("Showcase/" + path)!.Transform).ScreenRect;
}
