using App.Showcase.Competitions;
using App.Showcase.Training;
using App.Showcase.WorldTour;
using Engine.Localization;
using Engine.Scene;

/// <summary>
/// The competition and world-tour screens in a real window, in English and Chinese: each draws a picture, and none
/// is left under the loading overlay. The pictures are kept in the test output's "renders" folder to be looked at.
/// </summary>
public sealed class CompetitionScenesRenderTests
{
    private static readonly string[] Shown =
    [
        LeagueScenes.Hub, InternationalScenes.HubWaiting, InternationalScenes.Menu, InternationalScenes.MastersGroup,
        WorldTourMatchScenes.Lifetime, WorldTourScenes.TravelBar, KnockOutCellsScenes.Masters, TrainingScenes.Ladder,
        LeagueScenes.PickerDivisions, LeagueScenes.Ranks, LeagueScenes.Transfers, CountryTourScenes.Country, CountryTourScenes.Travel,
    ];

    [DisplayFact]
    public void EachCompetitionSceneDrawsItsScreenWithoutALoadingOverlayInBothLanguages()
    {
        var language = Localizer.CurrentLanguageCode;
        try
        {
            foreach (var code in new[] { "en", "zh-CN" })
            {
                foreach (var scene in Shown)
                {
                    // Each scene on a fresh run in its own window, or the dialogs and boards the one before kept would lie over it.
                    GameSingletons.ResetAll();
                    Localizer.TrySetLanguage(code);
                    using var host = RenderCheck.OpenWindow(scene);
                    Scenes.LoadNow(scene);
                    host.Run(maxFrames: 90);
                    var picture = RenderCheck.Capture(host, $"{scene}-{code}");
                    Assert.False(LoadingSpinner.spinnerIsActive, $"{scene} ({code}) is still under the loading overlay");
                    Assert.True(picture.DistinctColours() > 20, $"{scene} ({code}) drew {picture.DistinctColours()} colours");
                }
            }
        }
        finally
        {
            Localizer.TrySetLanguage(language);
            GameSingletons.ResetAll();
        }
    }
}
