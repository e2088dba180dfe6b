/*
 * Checks the showcase scenes for the top bar and the side menu. Headless runs verify the page, the
 * slide count, the absence of errors and the live ball's place. The window test walks through the
 * scenes, saves a picture of each state and then compares regions between pictures, so one scene
 * serves as the baseline for another. Singletons and the current language are static, so the
 * window test resets the former between hosts and restores the latter.
 */
using App.Showcase.Home;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class ChromeScenesTests
{
    [Theory]
    [InlineData(ChromeScenes.TopBarScene, nameof(PageState.Page_Club), 3)]
    [InlineData(ChromeScenes.OneSlideScene, nameof(PageState.Page_Loading), 1)]
    [InlineData(ChromeScenes.SideMenuScene, nameof(PageState.Page_Loading), 1)]
    public void EachSceneShowsItsPageWithoutErrors(string scene, string page, int slides)
    {
        var json = SceneReport.Run(scene, 20);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(page, (string?)json["page"]);
        Assert.Equal(slides, (int)json["slide"]!["count"]!);
    }

    [Fact]
    public void TheTopBarSceneLeavesNoLoadingBoxAndItsLiveBallInsideTheScreen()
    {
        GameSingletons.ResetAll();
        using var host = new HeadlessHost();
        Scenes.LoadNow(ChromeScenes.TopBarScene);
        host.RunFrames(90);

        var pages = PageManager.Instance;
        Assert.False(pages.loadingSpinner!.Owner.ActiveInHierarchy, "a loading box covers the page");
        Assert.Equal(PageState.Page_Club, pages.CurrentPageState);
        var ball = pages.BurgerMenu().spinningBallIcon;
        Assert.True(ball.ActiveInHierarchy);
        // The icon's child named Ball is measured, not the icon itself, and the check covers the
        // top and right edges of the screen.
        var rect = ((Engine.UI.RectTransform)ball.Children.First(c => c.Name == "Ball").Transform).ScreenRect;
        Assert.True(rect.Y >= 0 && rect.XMax <= Engine.Device.ScreenInfo.Width, $"{rect} is cut by the screen's edge");
    }

    /// <summary>The window is 540×960, half the reference size: the bar is 95 px high, the menu opens below it.</summary>
    [DisplayFact]
    public void WindowShowsTheBarOnOneAndThreeSlidesACountTheArrowsAndTheMenuWithBadgesAndLiveMatches()
    {
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string name) => Path.Combine(folder, $"chrome-{name}.png");
        string three = Picture("three-slides"), counting = Picture("counting"), one = Picture("one-slide"), menu = Picture("side-menu"),
            chinese = Picture("side-menu-zh");
        // Kept so that the switch to Chinese below can be undone for the tests that follow.
        var language = Localizer.CurrentLanguageCode;
        string? midCount = null;
        using (var host = RenderCheck.OpenWindow("chrome"))
        {
            Scenes.LoadNow(ChromeScenes.TopBarScene);
            host.Run(maxFrames: 90);
            Assert.True(host.SaveScreenshot(three));

            var bar = PageManager.Instance.TopAppBar();
            // A large jump in cash makes the counter run through many values, which gives the loop
            // below time to catch it between the old and the new amount.
            DataManager.Instance.SetCash(DataManager.Instance.CASH + 2_000_000);
            bar.UpdateCurrencies();
            var before = bar.cashLabel.Text;
            // Steps one frame at a time so the picture is taken during the count. The first
            // tweening frame may still show the old text, so the loop goes on until the text
            // differs or 120 frames have passed. Without any tween midCount stays null, which
            // fails the check further down.
            for (var frame = 0; frame < 120 && (midCount is null || midCount == before); frame++)
            {
                host.Run(maxFrames: 1);
                if (Engine.Tweening.Tweens.IsTweening(bar.cashLabel.Transform)) midCount = bar.cashLabel.Text;
            }
            Assert.True(host.SaveScreenshot(counting));

            Scenes.LoadNow(ChromeScenes.OneSlideScene);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(one));

            Scenes.LoadNow(ChromeScenes.SideMenuScene);
            host.Run(maxFrames: 60);
            Assert.True(host.SaveScreenshot(menu));
        }
        // The managers are dropped before the language changes, so the second window builds its
        // menu with Chinese texts from the start.
        GameSingletons.ResetAll();
        Localizer.TrySetLanguage("zh-CN");
        using (var host = RenderCheck.OpenWindow("chrome zh"))
        {
            Scenes.LoadNow(ChromeScenes.SideMenuScene);
            host.Run(maxFrames: 60);
            Assert.True(host.SaveScreenshot(chinese));
        }
        // Restored ahead of the assertions, so a failed one cannot leave later tests running in
        // Chinese.
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        Assert.NotNull(midCount);
        var threeShot = Screenshot.Load(three);
        var oneShot = Screenshot.Load(one);
        // The marker strip under the title shows only with several slides.
        Assert.True(threeShot.ShareDifferentFrom(new Rect(150, 60, 165, 30), oneShot) > 0.3f, "no marker strip on three slides");
        // Only a few digits change within this region, so a difference of 2% is enough; the list
        // checks below expect more than half of their region to change.
        Assert.True(threeShot.ShareDifferentFrom(new Rect(340, 10, 110, 30), Screenshot.Load(counting)) > 0.02f, "the cash counter did not move");
        // The two arrows hang below the menu button and the credits counter.
        Assert.True(IsAccent(oneShot, new Rect(460, 100, 60, 60)), "no menu arrow");
        Assert.True(IsAccent(oneShot, new Rect(360, 100, 60, 60)), "no credits arrow");
        var menuShot = Screenshot.Load(menu);
        Assert.True(menuShot.ShareDifferentFrom(new Rect(60, 110, 440, 230), oneShot) > 0.5f, "no live-match list");
        Assert.True(menuShot.ShareDifferentFrom(new Rect(60, 360, 440, 360), oneShot) > 0.5f, "no entries");
        // The same menu is compared in two languages, so only the lettering differs and the
        // threshold is low again.
        Assert.True(menuShot.ShareDifferentFrom(new Rect(60, 360, 440, 360), Screenshot.Load(chinese)) > 0.02f, "the entries were not translated");
    }

    private static bool IsAccent(Screenshot shot, Rect region)
    {
        // Every second pixel in both directions is enough to hit an arrow: a 60 by 60 region takes
        // at most 900 samples, and the first match ends the search.
        for (var y = region.Y; y < region.Y + region.Height; y += 2)
        for (var x = region.X; x < region.X + region.Width; x += 2)
        {
            var c = shot.At(x, y);
            // Strong red and green with little blue is a yellow: (1, 0.8, 0.1) matches, while
            // white fails on blue.
            if (c.R > 0.8f && c.G > 0.6f && c.B < 0.35f) return true;
        }
        return false;
    }
}
