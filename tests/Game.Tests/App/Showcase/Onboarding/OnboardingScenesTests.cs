/*
 * Brings the first club's scenes to rest after fixed numbers of frames and compares their widgets
 * with the fixture's values. The headless tests read live components; the last test loads each
 * scene in its own window and saves a picture. Singletons outlive a host, so they are reset around
 * each test and also between scenes when one test opens several hosts.
 */
using App.Showcase.Onboarding;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Onboarding;

/// <summary>The first club's scenes: each comes to its look headless without an error, and the window draws them.</summary>
public sealed class OnboardingScenesTests : IDisposable
{
    public OnboardingScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Returns null when no slide is live, so callers must let the scene run first.
    /// </summary>
    private static TeamSelect_Slide? TeamSelect(Host host) => host.World.FindLive<TeamSelect_Slide>().FirstOrDefault();

    [Fact]
    public void TheTeamSelectionShowsTheFixturesCountriesAndPopularClubs()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(OnboardingScenes.TeamSelect);
        host.Advance(0.1f);
        // The frames after the first advance let the slide load its rows and finish its fade,
        // which the alpha of exactly 1 below depends on.
        host.RunFrames(90);

        var slide = TeamSelect(host)!;
        // Compares order as well as content: the countries must be listed with cn first.
        Assert.Equal(["cn", "en", "de", "es", "it"], slide.teamSelecetScrollerController._data.Select(r => r.countryId));
        Assert.Equal(5, slide.teamSelecetScrollerController.ClubScrollerFiller._data.Count);
        Assert.Equal(1f, slide.clubSelect.Alpha);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [Fact]
    public void TheConfirmationOpensForThePopularClubWithTheOfferedName()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(OnboardingScenes.TeamSelectConfirm);
        // Turns the scene's delay into frames at 30 each and adds 30 to spare: a delay of 2 would
        // give 60 + 30 = 90 frames. A longer delay in the scene therefore needs no change here.
        host.RunFrames((int)(OnboardingScenes.ConfirmAfter * 30) + 30);

        var dialog = Modal.Instance.CurrentContent!.GetComponent<TeamSelectConfirmSelection_ModalContent>()!;
        Assert.Equal(OnboardingScenes.OfferedName, dialog.playerName.Text);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [Fact]
    public void TheLandingPageWelcomesAndTheLoginScreenPlaysItsIntro()
    {
        using (var host = new HeadlessHost())
        {
            Scenes.LoadNow(OnboardingScenes.LandingPage);
            host.RunFrames(30);
            // The welcome lives in Modal_Staff, a separate singleton from the Modal used for the
            // confirmation.
            Assert.NotNull(Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>());
            // The cash button must be locked while the welcome is up.
            Assert.False(PageManager.Instance.TopAppBar().buttonCash.IsInteractable);
        }
        // The first host is already disposed here; without the reset the login scene would start
        // with the landing page's singletons.
        GameSingletons.ResetAll();
        using (var host = new HeadlessHost())
        {
            Scenes.LoadNow(OnboardingScenes.LoginEffects);
            host.RunFrames(120);
            var login = host.World.FindLive<LoginTweenSystem>().Single();
            // Exact equality holds only once the intro has brought the logo fully to rest, hence
            // the 120 frames. The button's X is compared to one decimal place.
            Assert.Equal(System.Numerics.Vector3.Zero, login.logo.Transform.LocalPosition);
            Assert.Equal(LoginTweenSystem.ButtonRestX, login.letmeplayButton.Transform.LocalPosition.X, 1);
        }
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [DisplayFact]
    public void TheWindowDrawsEachScene()
    {
        Directory.CreateDirectory(RenderCheck.Folder);
        // Each scene has its own frame count, so a slower one can be given more time without
        // delaying the others.
        foreach (var (scene, frames) in new[]
                 {
                     (OnboardingScenes.TeamSelect, 120), (OnboardingScenes.TeamSelectConfirm, 120),
                     (OnboardingScenes.LandingPage, 60), (OnboardingScenes.LoginEffects, 120),
                 })
        {
            using var host = RenderCheck.OpenWindow(scene);
            Scenes.LoadNow(scene);
            host.Run(maxFrames: frames);
            Assert.True(host.SaveScreenshot(Path.Combine(RenderCheck.Folder, scene + ".png")));
            // Runs inside the loop so the next scene does not inherit this one's page or dialog.
            GameSingletons.ResetAll();
        }
        Assert.Equal(0, Engine.Log.ErrorCount);
    }
}
