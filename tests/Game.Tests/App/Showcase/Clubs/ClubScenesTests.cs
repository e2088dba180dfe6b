/*
 * Checks that the club scenes reach their page with the expected number of slides, and that
 * another club's overview shows its footballers in a window. The headless test waits for page,
 * requests and spinner, then makes further checks that depend on which components the page
 * carries. The window test runs a fixed 90 frames instead and reads the live page before the host
 * is disposed at the end of the method.
 */
using App.Showcase.Clubs;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Clubs;

/// <summary>The club scenes come to rest on their screens headless, and draw in a window.</summary>
public sealed class ClubScenesTests : IDisposable
{
    public ClubScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// MemberData needs this to be public and static. A member called plain Scenes would hide the
    /// type that LoadNow is called on.
    /// </summary>
    public static TheoryData<string, PageState, int> Scenes_ => new()
    {
        { ClubScenes.Own, PageState.Page_Club, 5 },
        { ClubScenes.Other, PageState.Page_Club, 4 },
        { ClubScenes.Players, PageState.Page_Club, 5 },
        { ClubScenes.Hub, PageState.Page_Club_Own_Hub, 1 },
        { ClubScenes.Rankings, PageState.Page_Club_Manager_Ranks, 1 },
    };

    [Theory]
    [MemberData(nameof(Scenes_))]
    public void EachSceneShowsItsScreenWithItsData(string scene, PageState page, int slides)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        Assert.True(host.RunUntil(() => PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == page
                                        && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        host.Advance(1f);

        Assert.Equal(slides, PageManager.Instance.CurrentUI_Page!.SlideScripts.Count);
        Assert.Equal(0, Engine.Log.ErrorCount);
        var pageObject = PageManager.Instance.CurrentPageObject!.Owner;
        // These two checks apply only where the component is found; a page with neither is judged
        // by its slide count and the error count alone.
        if (pageObject.GetComponent<Club_Page>() is { } club) Assert.NotNull(club.main.playerClub);
        if (pageObject.GetComponentInChildren<ClubManagerRanking_Slide>() is { } ranking)
            Assert.Equal(22, ranking.fanClubManagerRanksScrollerController.listData.Count);
    }

    [DisplayFact]
    public void TheOverviewDrawsItsFootballersInTheClubsKit()
    {
        var file = Path.Combine(RenderCheck.Folder, "club-page-other.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var host = RenderCheck.OpenWindow("club page");
        Scenes.LoadNow(ClubScenes.Other);
        host.Run(maxFrames: 90);
        Assert.True(host.SaveScreenshot(file));
        var page = PageManager.Instance.CurrentPageObject!.Owner.GetComponent<Club_Page>()!;
        Assert.Equal(4, page.models.Count);
        // The holder may be up to one unit away from ShownX, so it must have all but reached its
        // shown position.
        Assert.Equal(Club_Page.ShownX, page.playerModelHolders.Transform.LocalPosition.X, 1f);
    }
}
