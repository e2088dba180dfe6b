using Engine.Graphics;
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
        Assert.Equal(nameof(PageState.Page_Loading), (string?)json["page"]);
        Assert.Equal(JArray.Parse("""
            [{ "host": "shared", "content": "Placeholder_ModalContent" }, { "host": "staff", "content": "StaffModal_ModalContent" }]
            """), json["dialogs"]);
    }

    [DisplayFact]
    public void WindowShowsTheDialogOverThePageTheStaffMessageAboveItAndTheOverlayAboveBoth()
    {
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string layers) => Path.Combine(folder, $"modal-hosts-{layers}.png");
        string all = Picture("overlay"), staff = Picture("staff"), dialog = Picture("dialog"), page = Picture("page"), chinese = Picture("zh");
        var language = Localizer.CurrentLanguageCode;
        using (var host = RenderCheck.OpenWindow("modal hosts"))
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
            ModalHostsScene.PopPlaceholder();
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(chinese));
        }
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        // The window is 540×960: the dialog's card covers the page's in the middle (its green button where the page
        // has its round back button), the staff card sits low, the overlay's card a little high.
        var pageShot = Screenshot.Load(page);
        var dialogShot = Screenshot.Load(dialog);
        var staffShot = Screenshot.Load(staff);
        var allShot = Screenshot.Load(all);
        var chineseShot = Screenshot.Load(chinese);
        Assert.True(pageShot.ShareDifferentFrom(new Rect(175, 525, 190, 60), dialogShot) > 0.3f, "no dialog over the page");
        Assert.True(pageShot.ShareDifferentFrom(new Rect(0, 700, 540, 250), dialogShot) > 0.5f, "the page is not dimmed");
        Assert.True(dialogShot.ShareDifferentFrom(new Rect(60, 630, 420, 230), staffShot) > 0.3f, "no staff message");
        Assert.True(staffShot.ShareDifferentFrom(new Rect(70, 330, 400, 220), allShot) > 0.3f, "no overlay above the dialogs");
        // Only the line and the button's caption change with the language.
        Assert.True(dialogShot.ShareDifferentFrom(new Rect(150, 445, 240, 30), chineseShot) > 0.05f, "the line was not translated");
        Assert.True(dialogShot.ShareDifferentFrom(new Rect(60, 350, 420, 70), chineseShot) < 0.01f, "the title changed");
    }
}
