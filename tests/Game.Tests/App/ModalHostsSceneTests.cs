using App.Showcase;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class ModalHostsSceneTests
{
    [Fact]
    public void TheReportNamesTheOpenDialogsBottomFirst()
    {
        var json = SceneReport.Run(ModalHostsScene.SceneName, 10);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_Club_Finances), (string?)json["page"]);
        Assert.Equal(JArray.Parse("""
            [{ "host": "shared", "content": "LeagueUnlocked_ModalContent" }, { "host": "staff", "content": "StaffModal_ModalContent" }]
            """), json["dialogs"]);
    }

    [SkippableFact]
    public void WindowShowsTheDialogOverThePageTheStaffMessageAboveItAndTheOverlayAboveBoth()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display: run under xvfb-run for render checks.");
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "renders")).FullName;
        string Picture(string layers) => Path.Combine(folder, $"modal-hosts-{layers}.png");
        string all = Picture("overlay"), staff = Picture("staff"), dialog = Picture("dialog"), page = Picture("page"), chinese = Picture("zh");
        var language = Localizer.CurrentLanguageCode;
        using (var host = new WindowHost("modal hosts"))
        {
            // The layers come off one by one from the full scene, so each picture adds one layer to the next.
            Scenes.LoadNow(ModalHostsScene.SceneName);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(all));
            PageManager.HideLoadingOverlay();
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(staff));
            Modal_Staff.Instance.Hide();
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(dialog));
            Modal.Instance.Hide(false);
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(page));

            Localizer.TrySetLanguage("zh-CN");
            ConfigManager.Instance!.modalConfig.PopLeagueUnlockedModal();
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(chinese));
        }
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        // The window is 540×960: the dialog's card covers the page's in the middle (its green button where the page
        // has its round back button), the staff card sits low, the overlay's card a little high.
        Assert.True(ShareDiffering(page, dialog, 175, 525, 365, 585) > 0.3f, "no dialog over the page");
        Assert.True(ShareDiffering(page, dialog, 0, 700, 540, 950) > 0.5f, "the page is not dimmed");
        Assert.True(ShareDiffering(dialog, staff, 60, 630, 480, 860) > 0.3f, "no staff message");
        Assert.True(ShareDiffering(staff, all, 70, 330, 470, 550) > 0.3f, "no overlay above the dialogs");
        // Only the line and the button's caption change with the language.
        Assert.True(ShareDiffering(dialog, chinese, 150, 445, 390, 475) > 0.05f, "the line was not translated");
        Assert.True(ShareDiffering(dialog, chinese, 60, 350, 480, 420) < 0.01f, "the title changed");
    }

    /// <summary>The share of pixels in a region (x0, y0 to x1, y1, top-left origin) that differ clearly between two pictures.</summary>
    private static float ShareDiffering(string fileA, string fileB, int x0, int y0, int x1, int y1) =>
        Screenshot.Load(fileA).ShareDifferentFrom(new Engine.Graphics.Rect(x0, y0, x1 - x0, y1 - y0), Screenshot.Load(fileB));
}