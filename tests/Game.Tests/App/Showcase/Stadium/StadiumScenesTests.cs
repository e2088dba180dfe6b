/*
 * Checks the stadium page, its facility panels and the separate presenter scene headless, and the
 * 3D drawing in a window. The two theories load a scene, poll until the page is ready and loading
 * has ended, then advance 2.5 seconds before they read the slide. The presenter test needs no page
 * and runs three frames. The window test relies on the stadium camera's render count as well as on
 * a saved picture.
 */
using App.Showcase.Stadium;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Stadium;

/// <summary>The stadium scenes come to rest on their screens headless; the stadium draws in a window.</summary>
public sealed class StadiumScenesTests : IDisposable
{
    public StadiumScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Null while no page is current or the page holds no stadium slide, so it can be used inside a
    /// polling condition.
    /// </summary>
    private static ClubStadium_Slide? Slide() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<ClubStadium_Slide>();

    /// <summary>
    /// A null part means that the intro mode must be showing instead of a loaded stadium; a null
    /// face means that no edit dialog is checked.
    /// </summary>
    [Theory]
    [InlineData(StadiumScenes.Stadium, "Seats[8]", null)]
    [InlineData(StadiumScenes.Top, "Scoreboards_23_25", null)]
    [InlineData(StadiumScenes.Choice, null, null)]
    [InlineData(StadiumScenes.Edit, "Seats[8]", "Form")]
    [InlineData(StadiumScenes.EditChoice, "Seats[8]", "Choices")]
    [InlineData(StadiumScenes.EditColour, "Seats[8]", "ColorPicker")]
    public void EachSceneShowsItsScreenWithItsData(string scene, string? part, string? face)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        // The page state is part of the condition, so another page that is already quiet does not
        // end the wait.
        Assert.True(host.RunUntil(() => PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_Club_Stadium
                                        && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        host.Advance(2.5f);

        Assert.Equal(0, Engine.Log.ErrorCount);
        var slide = Slide()!;
        if (part is null) Assert.True(slide.objIntroMode.ActiveSelf);
        else Assert.Contains(slide.clubStadiumPrefabLoader.prefabHolder.Children, p => p.Name == part);
        if (face is null) return;
        var edit = Modal.Instance.CurrentContent!.GetComponent<StadiumEdit_ModalContent>()!;
        // The face names the child of "Card" that must be active: "Form", "Choices" or
        // "ColorPicker".
        Assert.True(edit.Owner.Find("Card/" + face)!.ActiveSelf, face + " is not shown");
    }

    /// <summary>
    /// The flags are the expected external and internal panels. Banner expects neither, since it
    /// rests on the finished banner with both panels closed.
    /// </summary>
    [Theory]
    [InlineData(StadiumUpgradeScenes.Panel, true, false)]
    [InlineData(StadiumUpgradeScenes.Locked, true, false)]
    [InlineData(StadiumUpgradeScenes.Upgrading, false, true)]
    [InlineData(StadiumUpgradeScenes.Picture, false, true)]
    [InlineData(StadiumUpgradeScenes.Banner, false, false)]
    public void EachFacilitySceneRestsOnItsPanelOrBanner(string scene, bool external, bool inside)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        Assert.True(host.RunUntil(() => Slide() is { IsBuilt: true } && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        host.Advance(2.5f);
        Assert.Equal(0, Engine.Log.ErrorCount);
        var slide = Slide()!;
        // Comparing the pair at once also proves that the other kind of panel is closed.
        Assert.Equal((external, inside), (slide.isExternalFacilityShowing, slide.isInternalFacilityShowing));
        Assert.Equal(scene == StadiumUpgradeScenes.Picture, slide.showInternalFacilityFullscreen);
        Assert.Equal(scene == StadiumUpgradeScenes.Banner, slide.upgradeDoneBanner.ActiveSelf);
    }

    [Fact]
    public void ThePresenterSceneOpensAtLevelTwelveWithItsPartsByLevel()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(StadiumPresenterScene.SceneName);
        host.RunFrames(3);
        Assert.Equal(0, Engine.Log.ErrorCount);
        var presenter = host.World.FindLive<Presenter>().Single();
        Assert.Equal((12, 1), (presenter.currentLevel, presenter.intRoof));
        var stands = presenter.togglables[0].Children.Where(c => c.ActiveSelf).Select(c => c.Name);
        // The names must match in child order, so a further active part fails the test just as a
        // missing one does.
        Assert.Equal(["Stand_lvl0_lvl25", "Stand_lvl5_lvl25", "Stand_lvl10_lvl25", "Tower_lvl12"], stands);
    }

    [DisplayFact]
    public void TheStadiumDrawsThroughItsCamera()
    {
        var file = Path.Combine(RenderCheck.Folder, "stadium-3d.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var host = RenderCheck.OpenWindow("stadium");
        Scenes.LoadNow(StadiumScenes.Stadium);
        host.Run(maxFrames: 90);
        Assert.True(host.SaveScreenshot(file));
        // A screenshot can be saved without the 3D view in it; the count proves that the stadium
        // camera rendered.
        Assert.True(Slide()!.stadiumCam.RenderCount > 0);
    }
}
