/*
 * Walks one real window from splash to hub and then to a refused sign-in, saving a numbered
 * picture at each step. Local helpers do the work: Until runs frames up to a condition, Tap
 * presses a component, and Shot saves the picture and adds its path to the list. The pictures are
 * examined only after the window is closed, each against the one before it, so the order of the
 * shots matters. Static settings point the app at the local server and must be in place before the
 * first scene loads.
 */
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Services;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Server;

/// <summary>
/// The sign-in road in a real window against LocalServer, a picture of each step: the splash, both prompts, the
/// check box's hint, the login button, the main scene, the connecting page, the club-creation page, the hub and
/// the connecting page's failure look.
/// </summary>
public sealed class SignInRenderTests
{
    /// <summary>
    /// The most frames a single wait may take before it fails with its message.
    /// </summary>
    private const int FrameBudget = 900;

    [DisplayFact]
    public async Task EveryStepOfTheRoadAndTheFailureLookIsOnScreen()
    {
        await using var server = await ServerHarness.StartAsync();
        using var http = new HttpTransport();
        GameSingletons.ResetAll();
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        // A fresh folder for each run, so no saved settings or sign-in from an earlier run can
        // skip a step. It is deleted at the end, while the pictures' folder stays.
        var data = Path.Combine(Path.GetTempPath(), $"kelvo-signin-render-{Guid.NewGuid():N}");
        DataFolder.Current = data;
        Config.UseSingleServer(server.Server.Domain);
        NetAddresses.UseSingleServer(server.Server.Domain);
        APICallManager.Transport = http;
        var shots = new List<string>();
        try
        {
            // Scoped to the try block, so the window is disposed before the finally block resets
            // the singletons and deletes the data folder.
            using var host = RenderCheck.OpenWindow("sign-in");
            void Shot(string name)
            {
                // The number comes from the pictures taken so far, so files sort in the order of
                // the road: the first is signin-01-splash.png.
                var file = Path.Combine(folder, $"signin-{shots.Count + 1:00}-{name}.png");
                Assert.True(host.SaveScreenshot(file));
                shots.Add(file);
            }
            void Until(Func<bool> condition, string what, int settleFrames = 20)
            {
                // Tests the condition before each single frame, so a condition that already holds
                // costs none. The settling frames afterwards give the new look time to be drawn.
                for (var i = 0; i < FrameBudget && !condition(); i++) host.Run(maxFrames: 1);
                Assert.True(condition(), what);
                host.Run(maxFrames: settleFrames);
            }
            void Tap(Component target)
            {
                var centre = ((RectTransform)target.Owner.Transform).ScreenRect.Center;
                // Press and release fall in different frames, so the interface sees a touch begin
                // and then end.
                host.TouchDown(0, centre.X, centre.Y);
                host.Run(maxFrames: 1);
                host.TouchUp(0, centre.X, centre.Y);
                host.Run(maxFrames: 10);
            }
            // The state alone is not enough: the slide must also exist and not be destroyed.
            bool OnPage(PageState state) => PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == state
                && PageManager.Instance.CurrentSlide is { IsDestroyed: false };

            Scenes.LoadNow(KelvoQuickSDKManager.SceneName);
            host.Run(maxFrames: 10);
            var scene = KelvoQuickSDKManager.Instance!;
            Shot("splash");
            Until(() => scene.Privacy.ActiveSelf, "the prompts never came");
            Shot("privacy");
            Tap(scene.acceptPrivacy);
            Shot("agreement");
            Tap(scene.acceptAgreement);
            Shot("hint");
            Tap(scene.privacyToggle);
            Shot("login");
            Tap(scene.loginButton);
            Until(() => Scenes.Current == AppInitializer.SceneName, "the main scene never loaded");
            Shot("main-scene");
            Until(() => PageManager.IsInstantiated && PageManager.Instance.CurrentSlide is Connecting_Slide, "no connecting page", settleFrames: 0);
            // Long enough for its picture: the page connects three seconds after it showed instead of half a second.
            ((Connecting_Slide)PageManager.Instance.CurrentSlide!).minConnectMS = 3000f;
            host.Run(maxFrames: 20);
            Shot("connecting");
            Until(() => OnPage(PageState.Page_ClubCreate), "no club-creation page");
            Shot("club-create");
            // The walk through club creation gets this window's Tap and Until, so its waits share
            // the same frame budget and its messages read "no ...".
            ClubCreateRun.Walk(Tap, (condition, what) => Until(condition, "no " + what));
            Shot("landing-page");
            // Opens the hub directly; no button on the landing page is pressed for it.
            PageManager.Instance.ShowPage(PageState.Page_ManagerHub, true, 0);
            Until(() => OnPage(PageState.Page_ManagerHub), "no hub");
            Shot("hub");

            // An account the server does not know: the token request is refused.
            DataManager.ResetDataManagerInstance();
            LoginManager.ResetLoginManager();
            // Has to follow the reset of the store, which would otherwise drop this user again.
            // The session is gone as well, so the connecting page must ask for a token anew.
            DataManager.Instance.UserInfo = new ChannelUser();
            PageManager.Instance.ShowPage(PageState.Page_Connecting, addHistory: false);
            Until(() => PageManager.Instance.CurrentSlide is Connecting_Slide { ErrorText.Text.Length: > 0 }, "no failure look");
            Shot("connecting-fail");
        }
        finally
        {
            GameSingletons.ResetAll();
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }

        // Runs after the clean-up, which is possible because the pictures lie outside the deleted
        // data folder. More than one colour rules out a blank window.
        Assert.All(shots, shot => Assert.True(Screenshot.Load(shot).DistinctColours() > 1, shot + " is one colour"));
        var whole = new Rect(0, 0, 540, 960);
        // Starts at 1 because the first picture has none before it. The threshold is a share of
        // the 540 by 960 area: 0.002 of 518,400 is about 1,037 pixels, so a step that changed
        // almost nothing fails.
        for (var i = 1; i < shots.Count; i++)
            Assert.True(Screenshot.Load(shots[i - 1]).ShareDifferentFrom(whole, Screenshot.Load(shots[i])) > 0.002f,
                $"{Path.GetFileName(shots[i])} shows nothing new");
        // The failure look's headline and retry button stand where the connecting page has nothing.
        Assert.True(Screenshot.Load(shots[6]).ShareDifferentFrom(new Rect(140, 500, 260, 180), Screenshot.Load(shots[9])) > 0.1f,
            "no failure headline or retry button");
    }
}
