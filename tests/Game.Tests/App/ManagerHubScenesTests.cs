/*
 * Checks the manager hub's scenes, first headless by the page, dialogs and error count in the run
 * report, then in a window by screenshots. The window test takes its seven pictures in one
 * session, switching the language between scenes, and compares them only after the window has
 * closed. Each comparison pairs pictures that should differ in one respect: the kind of match, the
 * language or the assistant's view. A new picture therefore has to be taken in the same language
 * as its partner unless translation is what it checks.
 */
using App.Showcase;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class ManagerHubScenesTests
{
    [Theory]
    [InlineData(ManagerHubScenes.Hub, "[]")]
    [InlineData(ManagerHubScenes.FirstMatch, "[]")]
    [InlineData(ManagerHubScenes.Live, "[]")]
    [InlineData(ManagerHubScenes.Assistant, """[{ "host": "shared", "content": "PageAssistant_ModalContent" }]""")]
    [InlineData(ManagerHubScenes.AssistantAdvice, """[{ "host": "shared", "content": "PageAssistant_ModalContent" }]""")]
    public void EachSceneShowsTheHubFromItsFixtureWithoutErrors(string scene, string dialogs)
    {
        // Run resets the singletons before and after, so a case does not start with what the last
        // one left. Ten frames have to be enough for the page and its dialog to be up.
        var json = SceneReport.Run(scene, 10);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_ManagerHub), (string?)json["page"]);
        Assert.Equal(JArray.Parse(dialogs), json["dialogs"]);
    }

    [DisplayFact]
    public void WindowShowsTheFirstMatchTheNextMatchALiveOneInChineseTooAndTheAssistantsTwoViews()
    {
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string name) => Path.Combine(folder, $"manager-hub-{name}.png");
        string first = Picture("first-match"), next = Picture("next-match"), live = Picture("live"), chinese = Picture("zh"),
            topics = Picture("assistant-topics"), advice = Picture("assistant-advice"), adviceChinese = Picture("assistant-advice-zh");
        var language = Localizer.CurrentLanguageCode;
        using (var host = RenderCheck.OpenWindow("manager hub"))
        {
            foreach (var (scene, picture) in new[] { (ManagerHubScenes.FirstMatch, first), (ManagerHubScenes.Hub, next), (ManagerHubScenes.Live, live) })
            {
                Scenes.LoadNow(scene);
                host.Run(maxFrames: 40);
                Assert.True(host.SaveScreenshot(picture));
            }
            Localizer.TrySetLanguage("zh-CN");
            Scenes.LoadNow(ManagerHubScenes.Hub);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(chinese));
            // Back to the starting language before the assistant scenes: topics and advice are
            // compared with each other, and advice is also the untranslated half of the pair with
            // adviceChinese.
            Localizer.TrySetLanguage(language);
            Scenes.LoadNow(ManagerHubScenes.Assistant);
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(topics));
            Scenes.LoadNow(ManagerHubScenes.AssistantAdvice);
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(advice));
            Localizer.TrySetLanguage("zh-CN");
            Scenes.LoadNow(ManagerHubScenes.AssistantAdvice);
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(adviceChinese));
        }
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        // The window is 540×960: the countdown line runs at y 640 to 673 from x 185, the manager button at x 360 to 510, y 202 to 257.
        var countdown = new Rect(185, 640, 320, 33);
        // The next match is the baseline for three checks: the strip from x 185 to 505 and y 640
        // to 673 must look different for the first match, the live one and the Chinese one.
        var nextMatch = Screenshot.Load(next);
        Assert.True(nextMatch.ShareDifferentFrom(countdown, Screenshot.Load(first)) > 0.03f, "the fixed first match shows a countdown");
        Assert.True(nextMatch.ShareDifferentFrom(countdown, Screenshot.Load(live)) > 0.03f, "the live match shows the countdown");
        Assert.True(nextMatch.ShareDifferentFrom(countdown, Screenshot.Load(chinese)) > 0.03f, "the countdown was not translated");
        // The point lies 12 pixels inside the button's left edge at x 360. Strong red with little
        // blue counts as orange; a grey has the two about equal and cannot pass both limits.
        var button = Screenshot.Load(live).At(372, 240);
        Assert.True(button.R > 0.7f && button.B < 0.4f, "the manager button is not orange with a booster to spend");
        Assert.True(Screenshot.Load(topics).ShareDifferentFrom(new Rect(80, 440, 380, 240), Screenshot.Load(advice)) > 0.1f,
            "the advice view looks like the topic list");
        // Both pictures come from the same scene, so only text is expected to change. That is why
        // the limit is lower than for the two views above, and the rectangle only 80 pixels high
        // instead of 240.
        Assert.True(Screenshot.Load(advice).ShareDifferentFrom(new Rect(80, 460, 380, 80), Screenshot.Load(adviceChinese)) > 0.03f,
            "the advice was not translated");
    }
}
