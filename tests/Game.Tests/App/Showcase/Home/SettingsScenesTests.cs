/*
 * Loads each settings scene in its own headless host, waits until the page has settled, then
 * compares the slide, the open dialog and the club name with the expected values. The singletons
 * are reset before and after each case, because they are reached statically and would carry a page
 * or dialog from one case into the next.
 */
using App.Showcase.Home;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Home;

/// <summary>The settings scenes come to rest on their screens headless, their slide filled from the fixture.</summary>
public sealed class SettingsScenesTests : IDisposable
{
    public SettingsScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    [Theory]
    [InlineData(SettingsScenes.Club, 0, null)]
    [InlineData(SettingsScenes.Game, 1, null)]
    [InlineData(SettingsScenes.Language, 1, nameof(LanguageSelect_ModalContent))]
    [InlineData(SettingsScenes.Nationality, 0, nameof(SettingsChangeNationality_ModalContent))]
    [InlineData(SettingsScenes.Modals, 0, nameof(SettingsChangeClub_ModalContent))]
    public void EachSceneShowsItsScreenWithItsData(string scene, int slide, string? dialog)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        // IsInstantiated comes first so that Instance is read only once the page manager exists;
        // the wait also needs the settings page, no work in flight and no spinner.
        Assert.True(host.RunUntil(() => PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_Settings
                                        && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        host.Advance(1f);

        Assert.Equal(0, Engine.Log.ErrorCount);
        Assert.Equal(slide, PageManager.Instance.CurrentSlideIndex);
        // A hidden modal counts as null, so the cases with a null dialog assert that none is open.
        Assert.Equal(dialog, Modal.Instance.IsVisible ? Modal.Instance.CurrentContent?.Name : null);
        var page = PageManager.Instance.CurrentPageObject!.Owner.GetComponent<Settings_Page>()!;
        Assert.Equal("Lin Hao United" + InlineFlags.getFlag("cn"), ((ClubSettings_Slide)page.playerSettings).clubNameEntry.Text);
    }
}
