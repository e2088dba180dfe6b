/*
 * Checks start-up in two ways. The theory runs a message scene through SceneReport and reads its
 * JSON for errors, page and dialogs. The display test drives one real window through splash,
 * connecting page, quit question, error and maintenance, saving a picture of each, and compares
 * the pictures only after the window has closed. Its steps share process-wide singletons, so their
 * order matters and GameSingletons is reset before and after.
 */
using App.Showcase;
using Engine.Device;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class StartupScenesTests
{
    [Theory]
    [InlineData(StartupMessageScenes.ErrorReport, "shared", "DataError_MoadalContent", 1)]
    [InlineData(StartupMessageScenes.Maintenance, "staff", "StaffModalNoButton_ModalContent", 0)]
    public void EachMessageSceneEndsOnTheConnectingPageUnderItsMessage(string scene, string host, string content, int errors)
    {
        var json = SceneReport.Run(scene, 20);

        // The unexpected reply is an error of the run; maintenance is not.
        Assert.Equal(errors, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_Connecting), (string?)json["page"]);
        // The whole array is compared, so a second dialog fails the test as surely as a wrong one.
        Assert.Equal(new JArray(new JObject { ["host"] = host, ["content"] = content }), json["dialogs"]);
    }

    [DisplayFact]
    public void WindowShowsTheSplashWithItsBarThenTheConnectingPageTheErrorWithItsIdTheMaintenanceAndTheQuitQuestion()
    {
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string name) => Path.Combine(folder, $"startup-{name}.png");
        string splash = Picture("splash"), connecting = Picture("connecting"), error = Picture("error-id"),
            maintenance = Picture("maintenance"), quit = Picture("quit");
        var data = Path.Combine(Path.GetTempPath(), $"kelvo-render-{Guid.NewGuid():N}");
        DataFolder.Current = data;
        Config.UseSingleServer(StartupApp.NoServer);
        // Canned replies stand in for the server, and the same fake later shows which requests
        // were sent.
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(AppInitializer.LogAppStartPath, """{"data": {}}""")
            .ReplyJson(QuickSDKTokenStore.API_CALL_GET_USER, """{"data": {}}""");
        // The connecting page keeps connecting for its picture.
        LoginManager.Instance.isConnected = true;
        string? errorId;
        using (var host = RenderCheck.OpenWindow("start-up"))
        {
            Scenes.LoadNow(AppInitializer.SceneName);
            host.Run(maxFrames: 6);
            Assert.True(host.SaveScreenshot(splash));
            host.Run(maxFrames: 80);
            Assert.Equal(PageState.Page_Connecting, PageManager.Instance.CurrentPageState);
            Assert.True(host.SaveScreenshot(connecting));

            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
            AppManager.Instance.BackPressed();
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(quit));

            Scenes.LoadNow(StartupMessageScenes.ErrorReport);
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(error));
            // Single throws unless exactly one request went to the error log path, so a repeated
            // report fails here too.
            errorId = ((APICallManager.Transport as FakeHttpTransport)?.RequestsTo(AppManager.ErrorLogPath).Single().Field("uuid"));
            Modal.Instance.Hide(false);

            Scenes.LoadNow(StartupMessageScenes.Maintenance);
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(maintenance));
        }
        GameSingletons.ResetAll();
        Directory.Delete(data, recursive: true);

        // The window is 540×960: the loader bar's track is 360 pixels wide around y 690, filled in sevenths.
        var shot = Screenshot.Load(splash);
        // A centred track runs from x 90 to 450, so x 100 falls in its first seventh and x 440 in
        // its last; different colours there mean the fill has begun but not reached the end.
        Assert.True(Screenshot.Distance(shot.At(100, 690), shot.At(440, 690)) > 0.5f, "the loader bar is not part filled");
        Assert.True(Differing(splash, connecting, 0, 0, 540, 960) > 0.5f, "the splash did not give way to the connecting page");
        Assert.NotNull(errorId);
        // The dialogs' cards lie where the page's own card is: their buttons and the staff portrait tell them apart.
        Assert.True(Differing(connecting, error, 180, 550, 360, 605) > 0.5f, "no error dialog over the page");
        Assert.True(Differing(connecting, quit, 285, 545, 460, 590) > 0.5f, "no quit question over the page");
        // Both dialogs differ from the bare page, so only comparing them with each other shows
        // that the error replaced the quit question.
        Assert.True(Differing(error, quit, 60, 545, 480, 600) > 0.3f, "the quit question looks like the error");
        Assert.True(Differing(connecting, maintenance, 60, 600, 250, 780) > 0.5f, "no maintenance message");
    }

    /// <summary>
    /// Takes two corners, not a size: 180, 550, 360, 605 becomes a rectangle 180 wide and 55 high.
    /// The result is the share of differing pixels, from 0 to 1.
    /// </summary>
    private static float Differing(string before, string after, int x0, int y0, int x1, int y1) =>
        Screenshot.Load(before).ShareDifferentFrom(new Rect(x0, y0, x1 - x0, y1 - y0), Screenshot.Load(after));
}
