/*
 * Loads each club history and season scene in a headless host and waits until its own data check
 * holds. Scenes_ pairs a scene name with a predicate on the page manager, and the test polls that
 * predicate together with the general signs of rest. xUnit builds a new instance for each case, so
 * the constructor and Dispose reset the singletons around every one.
 */
using App.Showcase.Clubs;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Clubs;

/// <summary>The club's past, season and achievement scenes come to rest headless on their slide or page with its data.</summary>
public sealed class ClubHistoryScenesTests : IDisposable
{
    public ClubHistoryScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// The predicates run while the page is still loading, so they go through ?. and give false on
    /// a missing page or component, which keeps the wait going.
    /// </summary>
    public static TheoryData<string, Func<PageManager, bool>> Scenes_ => new()
    {
        { ClubHistoryScenes.Fixtures, p => Club(p)?.fixtures.fixtureScrollerController.listOfCellData.Count == 14 },
        { ClubHistoryScenes.Records, p => p.CurrentPageObject?.Owner.GetComponentInChildren<ClubRecords_Slide>()?.shownRecord is not null },
        { ClubHistoryScenes.History, p => Club(p)?.history.trophyCabinet._data.Count == 5 && Club(p)!.history.generatedPlayerCard is not null },
        { ClubSeasonScenes.Stats, p => p.CurrentPageObject?.Owner.GetComponentInChildren<ClubStats_Slide>()?.scrollerToFill._data.Count == 6 },
        { ClubSeasonScenes.Achievements, p => p.CurrentPageObject?.Owner.GetComponentInChildren<ClubAchievements_Slide>() is { seasonUpdateInfoBox.ActiveSelf: true } s
                                              && s.achScrollerController.listData.Count == 8 },
    };

    private static Club_Page? Club(PageManager pages) => pages.CurrentPageObject?.Owner.GetComponent<Club_Page>();

    [Theory]
    [MemberData(nameof(Scenes_))]
    public void EachSceneShowsItsScreenWithItsData(string scene, Func<PageManager, bool> showsData)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        Assert.True(host.RunUntil(() => PageManager.IsInstantiated && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive
                                        && showsData(PageManager.Instance)));
        // One more second runs after the data is there, so errors logged just after loading count
        // too.
        host.Advance(1f);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }
}
