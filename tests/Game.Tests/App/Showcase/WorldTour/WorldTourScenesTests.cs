/*
 * Checks the world tour page and its ticket dialog in each prepared state. The theory runs every
 * scene through SceneReport and expects no errors and the same page. The display fact shows the
 * same list in one window, then two of the scenes again in Chinese, and saves a picture of each.
 * Once the window is closed, pairs of pictures are compared in the region where their states
 * should differ.
 */
using App.Showcase.WorldTour;
using Engine.Graphics;
using Engine.Localization;
using Engine.Scene;

namespace Game.Tests.App.Showcase.WorldTour;

public class WorldTourScenesTests
{
    /// <summary>
    /// Feeds both the theory and the window test, so a scene added here gets a report run and a
    /// picture.
    /// </summary>
    public static readonly string[] SceneNames =
    [
        WorldTourScenes.Start, WorldTourScenes.Countdown, WorldTourScenes.Refresh, WorldTourScenes.Tickets, WorldTourScenes.TicketsGreyed,
        WorldTourScenes.TicketsActive, WorldTourScenes.TierUp, WorldTourScenes.TravelBar,
    ];

    public static TheoryData<string> Scenes_ => new(SceneNames);

    [Theory]
    [MemberData(nameof(Scenes_))]
    public void EachSceneShowsTheWorldTourFromItsFixtureWithoutErrors(string scene)
    {
        var json = SceneReport.Run(scene, 60);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_New_World_Tour), (string?)json["page"]);
    }

    [DisplayFact]
    public void WindowShowsEachStateAndThePageAndDialogInChinese()
    {
        // The singletons are static and this class has no set-up, so the test clears them itself,
        // before the window opens and after it closes.
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string name) => Path.Combine(folder, $"{name}.png");
        var language = Localizer.CurrentLanguageCode;
        using (var host = RenderCheck.OpenWindow("world tour"))
        {
            foreach (var scene in SceneNames)
            {
                Scenes.LoadNow(scene);
                host.Run(maxFrames: 90);
                Assert.True(host.SaveScreenshot(Picture(scene)));
            }
            Localizer.TrySetLanguage("zh-CN");
            // One scene for the page and one for the dialog. Each is loaded after the switch, so
            // its texts are built in Chinese.
            foreach (var scene in new[] { WorldTourScenes.Countdown, WorldTourScenes.Tickets })
            {
                Scenes.LoadNow(scene);
                host.Run(maxFrames: 90);
                Assert.True(host.SaveScreenshot(Picture(scene + "-zh")));
            }
        }
        // Restores the language that was current before the test, so later tests do not run in
        // Chinese.
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        // The window is 540×960: the dialog's three offers lie between y 280 and 680, the page's tickets between 480 and 600.
        var offers = new Rect(20, 280, 500, 400);
        var tickets = new Rect(120, 480, 300, 120);
        var buyable = Screenshot.Load(Picture(WorldTourScenes.Tickets));
        // The dialog stays in place and only its offers change, so small shares suffice: 2% for
        // greyed offers, and 1% below for a single active pack.
        Assert.True(buyable.ShareDifferentFrom(offers, Screenshot.Load(Picture(WorldTourScenes.TicketsGreyed))) > 0.02f, "the full dialog greys its offers");
        Assert.True(buyable.ShareDifferentFrom(offers, Screenshot.Load(Picture(WorldTourScenes.TicketsActive))) > 0.01f, "the active pack shows itself");
        var page = Screenshot.Load(Picture(WorldTourScenes.Countdown));
        // Swapping the tickets for a button changes more than a translation does, hence 5% here
        // and 2% below. The Chinese dialog and the start, tier-up and travel-bar pictures are
        // saved without a comparison.
        Assert.True(page.ShareDifferentFrom(tickets, Screenshot.Load(Picture(WorldTourScenes.Refresh))) > 0.05f, "the refresh button takes the tickets' place");
        Assert.True(page.ShareDifferentFrom(tickets, Screenshot.Load(Picture(WorldTourScenes.Countdown + "-zh"))) > 0.02f, "the page was not translated");
    }
}
