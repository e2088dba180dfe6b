/*
 * Checks the five HubPanelsScenes in two ways: headless through the run report, and in a window
 * through pixels. The headless test leaves the resets and the temporary folder to SceneReport.Run
 * and reads only the JSON it returns. The window test saves one screenshot per scene plus a
 * Chinese one, closes the window, and then compares regions of the saved pictures. Those
 * comparisons find the pictures by their place in the shots list, so its order has to match the
 * indices used further down.
 */
using App.Showcase;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class HubPanelsScenesTests
{
    [Theory]
    [InlineData(HubPanelsScenes.Panels, "[]")]
    [InlineData(HubPanelsScenes.Gift, "[]")]
    [InlineData(HubPanelsScenes.Strip, "[]")]
    [InlineData(HubPanelsScenes.Empty, "[]")]
    [InlineData(HubPanelsScenes.Skip, """[{ "host": "shared", "content": "CancelQuestModal_ModalContent" }]""")]
    public void EachSceneShowsTheHubsPanelsFromItsFixtureWithoutErrors(string scene, string dialogs)
    {
        var json = SceneReport.Run(scene, 30);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_ManagerHub), (string?)json["page"]);
        Assert.Equal(JArray.Parse(dialogs), json["dialogs"]);
    }

    [DisplayFact]
    public void WindowShowsTheStripTheGiftCardTheQuestRowTheFixturesTheirEmptyStatesAndTheSkipQuestionInChineseToo()
    {
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string name) => Path.Combine(folder, $"hub-panels-{name}.png");
        // The file name is what follows the Panels name: a scene called Panels plus "-x" gives
        // hub-panels-x.png, while Panels itself leaves nothing and becomes "claimable". A name
        // shorter than Panels would make the slice throw.
        var shots = new[] { HubPanelsScenes.Panels, HubPanelsScenes.Gift, HubPanelsScenes.Strip, HubPanelsScenes.Empty, HubPanelsScenes.Skip }
            .Select(scene => (scene, Picture(scene[HubPanelsScenes.Panels.Length..].TrimStart('-') is { Length: > 0 } s ? s : "claimable"))).ToList();
        var chinese = Picture("zh");
        var language = Localizer.CurrentLanguageCode;
        using (var host = RenderCheck.OpenWindow("hub panels"))
        {
            foreach (var (scene, picture) in shots)
            {
                Scenes.LoadNow(scene);
                host.Run(maxFrames: 40);
                Assert.True(host.SaveScreenshot(picture));
            }
            // The Skip scene is loaded a second time after the switch, to give a picture that
            // pairs with shots[4] for the translation check.
            Localizer.TrySetLanguage("zh-CN");
            Scenes.LoadNow(HubPanelsScenes.Skip);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(chinese));
        }
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        // The window is 540×960: the top card spans y 108 to 270, the quest row y 335 to 470, the fixture rows from y 835.
        var topCard = new Rect(30, 110, 480, 150);
        // Rect takes x, y, width and height, so this one spans x 50 to 490 and y 335 to 470.
        var questRow = new Rect(50, 335, 440, 135);
        var fixtures = new Rect(20, 835, 500, 100);
        var claimable = Screenshot.Load(shots[0].Item2);
        Assert.True(claimable.ShareDifferentFrom(topCard, Screenshot.Load(shots[1].Item2)) > 0.1f, "the gift card looks like the strip");
        Assert.True(claimable.ShareDifferentFrom(topCard, Screenshot.Load(shots[2].Item2)) > 0.03f, "the league badges look like the bar");
        Assert.True(claimable.ShareDifferentFrom(questRow, Screenshot.Load(shots[3].Item2)) > 0.05f, "the empty slots look like quests");
        Assert.True(claimable.ShareDifferentFrom(fixtures, Screenshot.Load(shots[3].Item2)) > 0.1f, "no fixtures looks like the list");
        var skip = Screenshot.Load(shots[4].Item2);
        var question = new Rect(80, 350, 380, 160);
        Assert.True(skip.ShareDifferentFrom(question, claimable) > 0.1f, "the skip question does not show");
        Assert.True(skip.ShareDifferentFrom(question, Screenshot.Load(chinese)) > 0.02f, "the skip question was not translated");
    }
}
