using App.Showcase;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Raylib_cs;

namespace Game.Tests.App;

/// <summary>
/// Input the window hears from the display, sent through the display's test extension: presses released at once,
/// as a touchpad tap or a tool's click is, all of which reach the window between two frames.
/// </summary>
public class WindowInputTests
{
    private const int FrameBudget = 300;
    private const int ClickAttempts = 3;

    [DisplayFact]
    public void ATappedEscapeStepsBackAndAClickReleasedAtOncePressesAButton()
    {
        GameSingletons.ResetAll();
        var data = Path.Combine(Path.GetTempPath(), $"kelvo-window-input-{Guid.NewGuid():N}");
        DataFolder.Current = data;
        Config.UseSingleServer(StartupApp.NoServer);
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(AppInitializer.LogAppStartPath, """{"data": {}}""")
            .ReplyJson(QuickSDKTokenStore.API_CALL_GET_USER, """{"data": {}}""");
        // The connecting page stays up, with nothing behind it to step back to.
        LoginManager.Instance.isConnected = true;
        try
        {
            var title = $"window-input-{Guid.NewGuid():N}";
            using var host = RenderCheck.OpenWindow(title);
            using var display = new XTestInput();
            void Until(Func<bool> condition, string what)
            {
                for (var i = 0; i < FrameBudget && !condition(); i++) host.Run(maxFrames: 1);
                Assert.True(condition(), what);
            }
            bool Asking() => host.World.FindLive<ExitApp_ModalContent>().Any(c => c.Owner.ActiveInHierarchy) && Modal.Instance.IsVisible;

            Scenes.LoadNow(AppInitializer.SceneName);
            Until(() => PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_Connecting, "no connecting page");
            host.Run(maxFrames: 20);

            display.BringToFront(title);
            display.TapEscape();
            Until(Asking, "a tapped Escape did not step back to the quit question");
            host.Run(maxFrames: 20);

            var cancel = host.World.FindLive<ExitApp_ModalContent>().Single().cancelBtn;
            var centre = ((RectTransform)cancel.Owner.Transform).ScreenRect.Center;
            var window = Raylib.GetWindowPosition();
            // A window another run maps between the raise and the click lands on top and takes it; the click is
            // sent again then. A press the window loses between two frames is lost on every try.
            for (var attempt = 0; attempt < ClickAttempts && Modal.Instance.IsVisible; attempt++)
            {
                display.BringToFront(title);
                display.Click((int)(window.X + centre.X), (int)(window.Y + centre.Y));
                for (var i = 0; i < FrameBudget / ClickAttempts && Modal.Instance.IsVisible; i++) host.Run(maxFrames: 1);
            }
            Assert.False(Modal.Instance.IsVisible, "a click released at once did not press the quit question's cancel");

            display.BringToFront(title);
            display.TapEscape();
            Until(Asking, "the second tapped Escape did not ask again");
            host.Run(maxFrames: 20);
            display.BringToFront(title);
            display.TapEscape();
            Until(() => !Modal.Instance.IsVisible, "a tapped Escape did not close the quit question");
        }
        finally
        {
            GameSingletons.ResetAll();
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }
}
