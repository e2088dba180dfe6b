/*
 * Checks the rating dialog in its three views and the support dialog, headless by the run report
 * and in a window by pixels. The window test loads one scene and then works on the open dialog
 * itself, moving its slider and switching its views on and off, with a few frames run before each
 * screenshot so the change is drawn. Later it opens a new rating dialog in Chinese and the support
 * dialog in the starting language. The three-star picture is the baseline for the comparisons, and
 * IsGold and IsGrey judge single star pixels.
 */
using App.Showcase;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class RateAppSceneTests
{
    /// <summary>
    /// The first three scenes expect the same content name because rating, feedback and thanks are
    /// views inside one dialog. The report cannot tell them apart, which is left to the window
    /// test.
    /// </summary>
    [Theory]
    [InlineData(RateAppScene.SceneName, "RateApp_ModalContent")]
    [InlineData(RateAppScene.FeedbackSceneName, "RateApp_ModalContent")]
    [InlineData(RateAppScene.ThanksSceneName, "RateApp_ModalContent")]
    [InlineData(SupportScene.SceneName, "Helpshift_ModalContent")]
    public void EachSceneShowsItsDialogOverTheHubWithoutErrors(string scene, string dialog)
    {
        var json = SceneReport.Run(scene, 10);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_ManagerHub), (string?)json["page"]);
        // With two dollar signs only doubled braces are filled in, so the single braces stay as
        // JSON.
        Assert.Equal(JArray.Parse($$"""[{ "host": "shared", "content": "{{dialog}}" }]"""), json["dialogs"]);
    }

    [DisplayFact]
    public void WindowShowsTheThreeViewsTheStarsAboveTheChoiceGreyedAndTheSupportMenu()
    {
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string name) => Path.Combine(folder, $"rate-app-{name}.png");
        string threeStars = Picture("three-stars"), oneStar = Picture("one-star"), feedback = Picture("feedback"), thanks = Picture("thanks"),
            chinese = Picture("zh"), support = Path.Combine(folder, "support.png");
        var language = Localizer.CurrentLanguageCode;
        using (var host = RenderCheck.OpenWindow("rate app"))
        {
            Scenes.LoadNow(RateAppScene.SceneName);
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(threeStars));
            var dialog = Modal.Instance.CurrentContent!.GetComponent<RateApp_ModalContent>()!;
            // The slider counts from zero, so 0 means one star, as the checks on the first and
            // second star confirm.
            dialog.slider.Value = 0;
            host.Run(maxFrames: 5);
            Assert.True(host.SaveScreenshot(oneStar));
            // The views are separate objects, so the old one is switched off by hand as the next
            // is switched on; otherwise both would be active in the picture.
            dialog.rateView.SetActive(false);
            dialog.submitView.SetActive(true);
            host.Run(maxFrames: 5);
            Assert.True(host.SaveScreenshot(feedback));
            dialog.submitView.SetActive(false);
            dialog.thanksView.SetActive(true);
            host.Run(maxFrames: 5);
            Assert.True(host.SaveScreenshot(thanks));

            Localizer.TrySetLanguage("zh-CN");
            ConfigManager.Instance!.modalConfig.PopRateApp();
            // The content is fetched again because the dialog variable was taken before this pop.
            Modal.Instance.CurrentContent!.GetComponent<RateApp_ModalContent>()!.hasSubmitted = true;
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(chinese));
            Localizer.TrySetLanguage(language);
            ConfigManager.Instance!.modalConfig.PopHelpModal();
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(support));
        }
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        // The window is 540×960: the stars stand in a row at y 435 to 505, centred 81 px apart from x 108.
        var three = Screenshot.Load(threeStars);
        // With 81 pixels between centres, the first star is at x 108, the third at 108 + 2 × 81 =
        // 270, the fourth at 351 and the fifth at 432. Three chosen stars thus mean gold up to 270
        // and grey from 351.
        Assert.True(IsGold(three.At(108, 470)) && IsGold(three.At(270, 470)), "the chosen stars are not gold");
        Assert.True(IsGrey(three.At(351, 470)) && IsGrey(three.At(432, 470)), "the stars above the choice are not grey");
        var one = Screenshot.Load(oneStar);
        Assert.True(IsGold(one.At(108, 470)) && IsGrey(one.At(189, 470)), "one star does not grey the second");
        Assert.True(three.ShareDifferentFrom(new Rect(60, 500, 420, 50), one) > 0.05f, "the description did not follow the choice");
        // The stars give way to a text box a shade darker than the card, so only the stars and the box edges differ much.
        Assert.True(three.ShareDifferentFrom(new Rect(60, 410, 420, 210), Screenshot.Load(feedback)) > 0.1f, "no feedback box");
        Assert.True(three.ShareDifferentFrom(new Rect(60, 410, 420, 90), Screenshot.Load(thanks)) > 0.3f, "the thanks still shows the stars");
        Assert.True(three.ShareDifferentFrom(new Rect(60, 340, 420, 60), Screenshot.Load(chinese)) > 0.05f, "the header was not translated");
        Assert.True(three.ShareDifferentFrom(new Rect(80, 300, 380, 330), Screenshot.Load(support)) > 0.3f, "no support choices");
    }

    /// <summary>
    /// Gold needs red above 0.7 and blue below 0.4, a gap of more than 0.3, while IsGrey allows
    /// less than 0.1, so no colour passes both.
    /// </summary>
    private static bool IsGold(Color c) => c.R > 0.7f && c.G > 0.5f && c.B < 0.4f;

    private static bool IsGrey(Color c) => c.R > 0.5f && MathF.Abs(c.R - c.B) < 0.1f;
}
