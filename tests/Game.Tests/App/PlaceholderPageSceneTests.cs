/*
 * Checks the placeholder page and the part of the run report that says where a run ended. One test
 * runs the scene headless and reads page, slide and dialogs, and another asks RunReport directly
 * with no scene loaded. The window test changes one running page step by step, without the bar,
 * with the hand and then in Chinese, so the order of its steps decides what each picture shows.
 * Differing then compares two saved pictures in a region, with a high share expected where
 * something changed and a tiny one where nothing should.
 */
using App;
using App.Showcase;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class PlaceholderPageSceneTests
{
    [Fact]
    public void TheSceneShowsThePlaceholderAloneAndTheReportNamesPageAndSlide()
    {
        // Checked first, so that a scene missing from the registry fails here and not somewhere
        // inside the run.
        Assert.Contains(PlaceholderPageScene.SceneName, Scenes.Names);
        var json = SceneReport.Run(PlaceholderPageScene.SceneName, 10);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_Loading), (string?)json["page"]);
        // The slide index counts from zero, so the only slide is index 0 of a count of 1.
        Assert.Equal(new JObject { ["index"] = 0, ["name"] = "Placeholder", ["count"] = 1 }, json["slide"]);
        Assert.Empty((JArray)json["dialogs"]!);
    }

    [Fact]
    public void TheReportHasNoPageAndNoDialogsWithoutAPageManager()
    {
        GameSingletons.ResetAll();
        using var host = new HeadlessHost();
        var ended = RunReport.WhereItEnded();
        // The keys must be present with a JSON null as value. If page were left out altogether,
        // the indexer would give a C# null and this line would throw.
        Assert.Equal(JTokenType.Null, ended["page"]!.Type);
        Assert.Equal(JTokenType.Null, ended["slide"]!.Type);
        Assert.Empty((JArray)ended["dialogs"]!);
    }

    [DisplayFact]
    public void WindowShowsTheTopBarShownAndHiddenAndTheHandOnTheEffectLayer()
    {
        GameSingletons.ResetAll();
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var withBar = Path.Combine(folder, "page-top-bar.png");
        var withoutBar = Path.Combine(folder, "page-no-top-bar.png");
        var withHand = Path.Combine(folder, "page-tutorial-hand.png");
        var chinese = Path.Combine(folder, "page-zh.png");
        var language = Localizer.CurrentLanguageCode;
        using (var host = RenderCheck.OpenWindow("pages"))
        {
            Scenes.LoadNow(PlaceholderPageScene.SceneName);
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(withBar));
            // Every page still a stand-in has the top bar, so the page manager takes it away as a page without one does.
            PageManager.Instance.ShowPage(PageState.Page_Loading);
            PageManager.Instance.ShowTopBar(false);
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(withoutBar));
            // The offset is in canvas units from the centre: -200 is the point 100 pixels below
            // it, so two units make a pixel. The centre is at (270, 480), which puts the point at
            // (270, 580), inside the region checked below.
            ConfigManager.Instance!.prefabConfig.SpawnTutorialHand(0f, -200f, TutorialHandController.TutorialHandState.CLICK, out _);
            host.Run(maxFrames: 5);
            Assert.True(host.SaveScreenshot(withHand));
            Localizer.TrySetLanguage("zh-CN");
            // The page is shown again after the switch so that its line appears in Chinese, and
            // the bar is hidden again so that the picture matches withoutBar at the top.
            PageManager.Instance.ShowPage(PageState.Page_Loading);
            PageManager.Instance.ShowTopBar(false);
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(chinese));
        }
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        // The window is 540×960: the bar is the top 95 pixels; the hand hangs below the point 100 pixels under the centre.
        Assert.True(Differing(withBar, withoutBar, 0, 0, 540, 90) > 0.3f, "the top bar did not go");
        Assert.True(Differing(withoutBar, withHand, 230, 570, 320, 660) > 0.2f, "no hand on the effect layer");
        Assert.True(Differing(withoutBar, withHand, 0, 0, 540, 500) < 0.01f, "the hand changed more than its place");
        // The "coming soon" line in Chinese: only that line differs from the English page.
        Assert.True(Differing(withoutBar, chinese, 150, 455, 390, 485) > 0.05f, "the line was not translated");
        Assert.True(Differing(withoutBar, chinese, 0, 0, 540, 440) < 0.01f, "more than the line changed");
    }

    /// <summary>
    /// Takes two corners and turns them into the position and size that Rect wants: 230, 570, 320,
    /// 660 becomes a 90 by 90 square at (230, 570).
    /// </summary>
    private static float Differing(string before, string after, int x0, int y0, int x1, int y1) =>
        Screenshot.Load(before).ShareDifferentFrom(new Rect(x0, y0, x1 - x0, y1 - y0), Screenshot.Load(after));
}
