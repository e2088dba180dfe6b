/*
 * Walks one headless host through the booster, full-time, post-match and carousel scenes in turn,
 * running some frames after each load before reading the widgets. The singletons are reset around
 * the test, and the error count is read once at the end, so it covers the whole walk.
 */
using App.Showcase.Match;
using Engine;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Match;

/// <summary>The booster, full-time, post-match and carousel scenes, each built headless from its fixture data.</summary>
public sealed class BoosterScenesTests : IDisposable
{
    public BoosterScenesTests()
    {
        GameSingletons.ResetAll();
        Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Searches the world as it is now, inactive objects included, so it has to be called again
    /// after each load; a slide kept from before belongs to the earlier scene.
    /// </summary>
    private static T Find<T>(Host host) where T : Component => host.World.Find("Showcase")!.GetComponentInChildren<T>(includeInactive: true)!;

    [Fact]
    public void EachSceneShowsItsStateWithoutErrors()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(BoosterScenes.RaisedScene);
        host.RunFrames(20);
        var slide = Find<Match_Slide>(host);
        Assert.Equal(3, slide.boosters.Count);
        // Single also fails the test when there is no booster of this type or more than one.
        Assert.True(slide.boosters.Single(c => c.cardType == MatchBooster.ACARD).boosterSelected);

        Scenes.LoadNow(BoosterScenes.ActiveScene);
        host.RunFrames(20);
        slide = Find<Match_Slide>(host);
        Assert.True(slide.card1Active && slide.card2Active && slide.defSysm.IsPlaying && slide.otherAttSysm.IsPlaying);

        Scenes.LoadNow(BoosterScenes.FullTimeScene);
        host.RunFrames(20);
        Assert.True(Find<Match_Slide>(host).matchReportButton.Owner.ActiveSelf);

        foreach (var scene in (string[])[BoosterScenes.VictoryScene, BoosterScenes.DefeatScene, BoosterScenes.LadderScene])
        {
            Scenes.LoadNow(scene);
            host.RunFrames(20);
            Assert.True(Modal.Instance.IsVisible);
        }
        // The ladder scene is last in the loop, so the modal read here is the ladder's; changing
        // the order of the array would break this check.
        Assert.True(Modal.Instance.CurrentContent!.GetComponent<PostMatch_ModalContent>()!.ChallengePanel.ActiveSelf);

        Scenes.LoadNow(BoosterScenes.CarouselScene);
        host.RunFrames(5);
        var carousel = Find<Carousel>(host);
        Assert.Equal(3, carousel.activeDot);
        Assert.Equal(0, Log.ErrorCount);
    }
}
