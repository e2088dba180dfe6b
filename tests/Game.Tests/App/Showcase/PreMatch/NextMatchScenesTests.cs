/*
 * Runs the next-match hub in each of its fixture states, first as a report per scene and then in
 * one window that is reused for all of them. The window test saves a picture per state plus one in
 * Chinese, then compares regions against the plain hub's picture to prove that the panels and tabs
 * really differ. The language is global, so it is stored before the window opens and put back
 * after it closes.
 */
using App.Showcase.PreMatch;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;

namespace Game.Tests.App.Showcase.PreMatch;

public class NextMatchScenesTests
{
    /// <summary>
    /// Feeds both the theory and the window test, so a scene added here is reported on and
    /// pictured, but the region comparisons name their scenes separately.
    /// </summary>
    public static readonly string[] SceneNames =
    [
        NextMatchScenes.Hub, NextMatchScenes.Tutorial, NextMatchScenes.TutorialWatch, NextMatchScenes.Ready, NextMatchScenes.Live,
        NextMatchScenes.WaitingForAway, NextMatchScenes.CupFinale, NextMatchScenes.CupKnockedOut, NextMatchScenes.InternationalNotQualified,
        NextMatchScenes.WorldTourLive, NextMatchScenes.SeasonUpdate, NextMatchScenes.NoLeague,
    ];

    public static TheoryData<string> Scenes_ => new(SceneNames);

    [Theory]
    [MemberData(nameof(Scenes_))]
    public void EachSceneShowsTheHubFromItsFixtureWithoutErrors(string scene)
    {
        var json = SceneReport.Run(scene, 10);

        // The cast would throw on a missing entry, so a report without an error count fails too.
        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_Next_Match), (string?)json["page"]);
    }

    [DisplayFact]
    public void WindowShowsEveryPanelAndTabStateAndTheHubInChinese()
    {
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string name) => Path.Combine(folder, $"{name}.png");
        var language = Localizer.CurrentLanguageCode;
        using (var host = RenderCheck.OpenWindow("next-match hub"))
        {
            foreach (var scene in SceneNames)
            {
                Scenes.LoadNow(scene);
                // The same frame count for each scene keeps the pictures comparable with the
                // hub's.
                host.Run(maxFrames: 75);
                Assert.True(host.SaveScreenshot(Picture(scene)));
            }
            // Set before the hub is loaded again, so the scene builds its texts in the new
            // language.
            Localizer.TrySetLanguage("zh-CN");
            Scenes.LoadNow(NextMatchScenes.Hub);
            host.Run(maxFrames: 75);
            Assert.True(host.SaveScreenshot(Picture(NextMatchScenes.Hub + "-zh")));
        }
        // Restored before the pictures are compared, so a failed comparison does not leave later
        // tests in Chinese.
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        // The window is 540×960: the sub-panels' line and buttons lie between y 660 and 900, the tabs between 170 and 250.
        var actions = new Rect(60, 660, 420, 240);
        // Rects are x, y, width, height: this one covers x 10 to 530 and y 170 to 250, the one
        // above x 60 to 480 and y 660 to 900.
        var tabs = new Rect(10, 170, 520, 80);
        var hub = Screenshot.Load(Picture(NextMatchScenes.Hub));
        // Guards against a scene that silently falls back to the hub's normal panel: at least 3%
        // of the region must differ.
        foreach (var scene in new[] { NextMatchScenes.Tutorial, NextMatchScenes.Ready, NextMatchScenes.Live, NextMatchScenes.CupFinale })
            Assert.True(hub.ShareDifferentFrom(actions, Screenshot.Load(Picture(scene))) > 0.03f, $"{scene} shows the hub's own match state");
        // The bar is much higher here, as the whole tab strip should be gone and not just changed.
        Assert.True(hub.ShareDifferentFrom(tabs, Screenshot.Load(Picture(NextMatchScenes.Tutorial))) > 0.3f, "the tutorial shows the tabs");
        // Only the lettering changes with the language, so a small share is enough.
        Assert.True(hub.ShareDifferentFrom(tabs, Screenshot.Load(Picture(NextMatchScenes.Hub + "-zh"))) > 0.02f, "the tabs were not translated");
    }
}
