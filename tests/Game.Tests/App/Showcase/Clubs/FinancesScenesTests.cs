/*
 * Loads each finances scene headless, waits for the finances page to come to rest, and checks the
 * slide it opened on. The expected slide index also picks the data check, so a scene on a new
 * slide needs its own case in the switch, or it falls into the wages check.
 */
using App.Showcase.Clubs;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Clubs;

/// <summary>The finances scenes come to rest on their slide with its data, headless.</summary>
public sealed class FinancesScenesTests : IDisposable
{
    public FinancesScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    [Theory]
    [InlineData(FinancesScenes.Statement, 0)]
    [InlineData(FinancesScenes.Season, 0)]
    [InlineData(FinancesScenes.Offer, 1)]
    [InlineData(FinancesScenes.Deal, 1)]
    [InlineData(FinancesScenes.Wages, 2)]
    public void EachSceneShowsItsSlideWithItsData(string scene, int slide)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        Assert.True(host.RunUntil(() => PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_Club_Finances
                                        && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // The contract's alpha is compared with exactly 1 below, so it has to be fully opaque by
        // the end of this time.
        host.Advance(1.5f);

        Assert.Equal(slide, PageManager.Instance.CurrentSlideIndex);
        Assert.Equal(0, Engine.Log.ErrorCount);
        var page = PageManager.Instance.CurrentPageObject!.Owner;
        switch (slide)
        {
            case 0:
                Assert.NotNull(page.GetComponentInChildren<Finances_Slide>()!.financesData);
                break;
            case 1:
                var sponsor = page.GetComponentInChildren<Sponsor_Slide>()!;
                // Offer and Deal share this slide and differ here: the timer must be set for Deal
                // and must not be for Offer.
                Assert.Equal(scene == FinancesScenes.Deal, sponsor.timerHasBeenSet);
                Assert.Equal(1f, sponsor.paperContract.Alpha);
                break;
            default:
                Assert.Equal(16, page.GetComponentInChildren<PlayerWagesController>()!.playerWageData.Count);
                break;
        }
    }
}
