using App.Showcase.Match;
using Engine;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase.Match;

/// <summary>
/// The match widget scenes: headless they fill every widget; in a window the badges and bars wear their colours and
/// the Chinese name shows.
/// </summary>
public sealed class MatchShowcaseSceneTests
{
    [Fact]
    public void TheSceneFillsEveryWidgetHeadless()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchWidgetsScene.SceneName);
        host.RunFrames(2);

        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(["GK", "DL", "DC", "DMC", "MC", "OMC", "OMR", "F", "SUB", "SUB", "NONE"],
            MatchWidgetsScene.Badges.Select((_, i) => Text(host, $"Badges/Content/Badge{i}/Position")));
        Assert.Equal("12',67'", Text(host, "Scorers/Content/Twice/GameMinute"));
        Assert.Equal(("赵伟", "90'"), (Text(host, "Scorers/Content/SentOffChinese/PlayerName"), Text(host, "Scorers/Content/SentOffChinese/GameMinute")));
        Assert.All(MatchWidgetsScene.Ranks.Select((_, i) => host.World.Find($"Showcase/Reputation/Content/Rank{i}")!.GetComponent<Image>()!),
            icon => Assert.NotNull(icon.Sprite));
    }

    [DisplayFact]
    public void BadgesWearTheirBandColoursAndTheChineseNameIsDrawn()
    {
        var shot = Render(MatchWidgetsScene.SceneName, out var window);
        using var host = window;

        // Left of the short form, on the plate: GK is purple, DL blue, F red.
        foreach (var (index, hex) in new[] { (0, "93278f"), (1, "29abe2"), (7, "c1272d") })
        {
            var plate = Rect(host, $"Badges/Content/Badge{index}");
            Assert.True(Screenshot.Distance(shot.At(plate.X + 6, plate.Center.Y), UtilityFunctions.HexToColor(hex)) < 0.15f, $"badge {index}");
        }
        var name = host.World.Find("Showcase/Scorers/Content/SentOffChinese/PlayerName")!.GetComponent<Label>()!;
        var ink = UiSpace.ScreenBounds(name.RectTransform.LocalToWorld, name.RenderedBounds);
        Assert.InRange(shot.ShareDifferentFrom(ink, Engine.UI.Building.UiTheme.Current.Palette.Surface), 0.08f, 0.8f);
    }

    [Fact]
    public void TheStatisticsSceneShowsHalvesAtKickOffAndPossessionOnlyAtTheEnd()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchStatsPanelScene.SceneName);
        host.RunFrames(2);

        var kickOff = Panel(host, "KickOff");
        var end = Panel(host, "End");
        Assert.Equal(0, Log.ErrorCount);
        Assert.False(kickOff.posession.ActiveSelf);
        Assert.Equal(kickOff.shotsBar.leftBar.RectTransform.Size.X, kickOff.shotsBar.rightBar.RectTransform.Size.X);
        Assert.True(end.posession.ActiveSelf);
        Assert.Equal(("58%", "42%"), (end.P_Home.Text, end.P_Away.Text));
        Assert.Equal(0.75f * end.shotsBar.fullBar, end.shotsBar.leftBar.RectTransform.Size.X, 2);
    }

    [DisplayFact]
    public void TheBarsAreDrawnInTheClubsColours()
    {
        var shot = Render(MatchStatsPanelScene.SceneName, out var host);
        using (host)
        {
            var bar = Panel(host, "End").shotsBar;
            var area = ((RectTransform)bar.Transform).ScreenRect;
            Assert.True(Screenshot.Distance(shot.At(area.X + 10, area.Center.Y), bar.leftBar.Color) < 0.15f);
            Assert.True(Screenshot.Distance(shot.At(area.XMax - 10, area.Center.Y), bar.rightBar.Color) < 0.15f);
            // Three shots to one: the left colour runs to three quarters of the bar.
            Assert.True(Screenshot.Distance(shot.At(area.X + area.Width * 0.7f, area.Center.Y), bar.leftBar.Color) < 0.15f);
            Assert.True(Screenshot.Distance(shot.At(area.X + area.Width * 0.8f, area.Center.Y), bar.rightBar.Color) < 0.15f);
        }
    }

    private static MatchStatsPanel Panel(Host host, string card) =>
        host.World.Find($"Showcase/{card}/Content")!.GetComponentInChildren<MatchStatsPanel>()!;

    private static Screenshot Render(string scene, out WindowHost host)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "renders");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{scene}.png");
        host = new WindowHost(scene);
        Scenes.LoadNow(scene);
        host.Run(maxFrames: 5);
        Assert.True(host.SaveScreenshot(file));
        return Screenshot.Load(file);
    }

    private static string Text(Host host, string path) => host.World.Find("Showcase/" + path)!.GetComponent<Label>()!.Text;

    private static Engine.Graphics.Rect Rect(Host host, string path) => ((RectTransform)host.World.Find("Showcase/" + path)!.Transform).ScreenRect;
}
