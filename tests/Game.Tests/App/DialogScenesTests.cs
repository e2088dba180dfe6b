using App.Showcase;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App;

public sealed class DialogScenesTests : IDisposable
{
    /// <summary>Each dialog scene with the host it opens in and its content.</summary>
    public static TheoryData<string, bool, string> Dialogs => new()
    {
        { DialogScenes.Confirm, false, "ConfirmModal_ModalContent" },
        { DialogScenes.Account, false, "ConfirmModal_ModalContent" },
        { DialogScenes.Error, false, "DataError_MoadalContent" },
        { DialogScenes.LostConnection, false, "LostConnectionError_ModalContent" },
        { DialogScenes.Quit, false, "ExitApp_ModalContent" },
        { DialogScenes.ComingSoon, false, "ComingSoon_ModalContent" },
        { DialogScenes.Graph, false, "GraphModal_ModalContent" },
        { DialogScenes.Beta, false, "BetaMessage_ModalContent" },
        { DialogScenes.StaffMessage, true, "StaffModal_ModalContent" },
        { DialogScenes.StaffMessageWithoutStaff, true, "StaffModal_ModalContent" },
        { DialogScenes.StaffNotice, true, "StaffModalNoButton_ModalContent" },
    };

    public DialogScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void EachSceneOpensItsDialogOverThePageHeadless(string scene, bool onStaffHost, string content)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        host.RunFrames(30);

        Assert.Equal(0, Engine.Log.ErrorCount);
        Assert.Equal(content, (onStaffHost ? Modal_Staff.Instance.CurrentContent : Modal.Instance.CurrentContent)?.Name);
        Assert.True(onStaffHost ? Modal_Staff.Instance.IsVisible : Modal.Instance.IsVisible);
        Assert.Equal(PlaceholderPageScene.ShownPage, PageManager.Instance.CurrentPageState);
    }

    [Fact]
    public void TheBurstSceneKeepsABurstOnTheEffectLayer()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(DialogScenes.RewardBurst);
        for (var second = 0; second < 3; second++)
        {
            host.Advance(1f);
            Assert.NotEmpty(PageManager.Instance.objectsOnEffectLayer);
        }
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    /// <summary>
    /// Saves a window picture of every dialog and staff message over the page and of a burst in flight: each
    /// dialog dims the page and its card (the frame and portrait for staff messages) shows over it; the burst's icons show.
    /// </summary>
    [DisplayFact]
    public void TheWindowShowsEveryDialogOverThePageAndABurstInFlight()
    {
        using var host = RenderCheck.OpenWindow("dialogs render check");
        var page = Render(host, PlaceholderPageScene.SceneName, 10, _ => { });
        foreach (var row in Dialogs)
        {
            var (scene, onStaffHost) = ((string)row[0], (bool)row[1]);
            // A dialog is in after its 0.2 s fade, a staff message after its 0.7 s slide.
            Render(host, scene, onStaffHost ? 26 : 10, shown =>
            {
                var content = onStaffHost ? Modal_Staff.Instance.CurrentContent! : Modal.Instance.CurrentContent!;
                var card = content.Find(onStaffHost ? "Frames/Frame" : "Card")!;
                // The page behind is dimmed, and the card's texts and buttons stand out on it.
                Assert.True(shown.ShareDifferentFrom(new Rect(0, shown.Height - 100, shown.Width, 100), page) > 0.9f, $"{scene}: the page is not dimmed");
                Assert.True(shown.ShareDifferentFrom(Screen(card), page) > 0.12f, $"{scene}: no dialog over the page");
                Assert.True(shown.DistinctColours() > 30, $"{scene}: too few colours");
                if (scene == DialogScenes.StaffMessage)
                    Assert.True(shown.ShareDifferentFrom(Screen(content.Find("StaffMember/Portrait")!), page) > 0.3f, "no portrait");
            });
        }

        Render(host, DialogScenes.RewardBurst, 20, burst =>
        {
            var icons = PageManager.Instance.objectsOnEffectLayer.Select(o => o.GetComponent<ParticleSpawner>()!).SelectMany(s => s.spawnedIcons)
                .Where(icon => !icon.IsDestroyed).ToList();
            Assert.NotEmpty(icons);
            var showing = icons.Count(icon =>
            {
                var at = Screen(icon.Find("Icon")!).Center;
                return Screenshot.Distance(burst.At(at.X, at.Y), page.At(at.X, at.Y)) > 0.25f;
            });
            Assert.True(showing >= icons.Count / 2, $"only {showing} of {icons.Count} icons show");
        });
    }

    /// <summary>The scene, saved after the frames and checked while it shows; the dialogs of the one before are closed first.</summary>
    private static Screenshot Render(WindowHost host, string scene, int frames, Action<Screenshot> check)
    {
        if (PageManager.IsInstantiated)
        {
            Modal.Instance.Hide(false);
            Modal_Staff.Instance.Hide();
            host.Run(maxFrames: 8);
        }
        Scenes.LoadNow(scene);
        host.Run(maxFrames: frames);
        var shot = RenderCheck.Capture(host, scene);
        check(shot);
        return shot;
    }

    private static Rect Screen(SceneObject obj) => ((RectTransform)obj.Transform).ScreenRect;
}
