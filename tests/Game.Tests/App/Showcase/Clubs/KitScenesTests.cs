/*
 * Checks the kit and club details scenes headless, and the kit page's footballer in a window. The
 * headless test waits for the page to rest, then looks for the expected dialog or, where none is
 * given, for the kit slide being in edit mode. The window test saves a picture but makes its
 * checks on the live KitSelector, not on pixels.
 */
using App.Showcase.Clubs;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Clubs;

/// <summary>The kit and club details scenes come to rest on their screens headless.</summary>
public sealed class KitScenesTests : IDisposable
{
    public KitScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    [Theory]
    [InlineData(KitScenes.KitPage, PageState.Page_KitSelecion, null)]
    [InlineData(KitScenes.ColourPicker, PageState.Page_KitSelecion, nameof(ColorPicker_ModalContent))]
    [InlineData(KitScenes.ClubInfo, PageState.Page_Club_Own_Hub, nameof(ClubInfoEdit_ModalContent))]
    [InlineData(KitScenes.Country, PageState.Page_Club_Own_Hub, nameof(ClubCountrySelect_ModalContent))]
    public void EachSceneShowsItsScreenWithItsData(string scene, PageState page, string? dialog)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        // The wait covers the page but not the dialog, which has until the end of the extra second
        // to open.
        Assert.True(host.RunUntil(() => PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == page
                                        && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        host.Advance(1f);

        Assert.Equal(0, Engine.Log.ErrorCount);
        // The content's name is compared with its class name. With no dialog open the left side
        // gives null, so the check fails instead of throwing.
        if (dialog is not null) Assert.Equal(dialog, Modal.Instance.CurrentContent?.Name);
        else Assert.True(PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<KitSelection_Slide>()!.IsEditing);
    }

    [DisplayFact]
    public void TheKitPageDrawsItsFootballerInTheKit()
    {
        var file = Path.Combine(RenderCheck.Folder, "kit-page.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var host = RenderCheck.OpenWindow("kit page");
        Scenes.LoadNow(KitScenes.KitPage);
        host.Run(maxFrames: 60);
        Assert.True(host.SaveScreenshot(file));
        var selector = PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<KitSelector>()!;
        Assert.NotNull(selector.Model);
        // A model alone is not enough: the kit must also carry this very shirt pattern, so
        // changing the pattern in the scene's data means changing it here.
        Assert.Equal("FPlayer_Color_PT05", selector.Kit!.shirt_pattern);
    }
}
