/*
 * Loads the tutorial scenes headless and checks where each comes to rest. The lesson scenes must
 * halt their match at a given minute with the overlay up, while the short-side scene must end in
 * an error dialog with no match. State is read through the PageManager and Modal singletons, so it
 * can be looked up only once the scene has produced its page.
 */
using App.Showcase.Match;
using Engine;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Match;

/// <summary>The tutorial scenes stop at their lesson with the assistant's box and the arrow showing.</summary>
public sealed class MatchTutorialSceneTests
{
    [Theory]
    [InlineData(MatchTutorialScenes.BoosterScene, 5, MatchTutorialOverlay.UseOrderTerm)]
    [InlineData(MatchTutorialScenes.SubstitutionScene, 78, null)]
    public void EachSceneStopsAtItsLessonWithTheBoxAndTheArrow(string scene, int minute, string? term)
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(scene);
        // A function, not a variable: every poll looks the controller up again, as the page may
        // not exist yet.
        MatchController Engine() => PageManager.Instance.CurrentPageObject!.Owner.GetComponent<Match_Page>()!._matchController;
        // The null check must come first because Engine() dereferences the page. Active but not
        // running means paused mid-match.
        Assert.True(host.RunUntil(() => PageManager.Instance.CurrentPageObject is not null && Engine() is { matchActive: true, _running: false } engine
            && engine.currentMinute == minute, 60f));

        var overlay = Engine().tutorialOverlay!;
        Assert.Equal(0, Log.ErrorCount);
        Assert.True(overlay.StaffBox.ActiveSelf && overlay.Arrow.ActiveSelf);
        // The substitution case passes null, so its text is not compared.
        if (term is not null) Assert.Equal(LocalizeHelper.Get(term), overlay.StaffText.Text);
    }

    [Fact]
    public void TheShortSideSceneShowsTheFailureLookAndNoMatch()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(MatchTutorialScenes.ShortSideScene);
        Assert.True(host.RunUntil(() => Modal.Instance.IsVisible, 60f), "no failure look");
        // Runs on after the dialog appears, so a match that started late would still be caught.
        host.Advance(5f);

        var page = PageManager.Instance.CurrentPageObject!.Owner.GetComponent<Match_Page>()!;
        Assert.False(page._matchController.matchActive);
        Assert.Equal(LocalizeHelper.Get(MatchReplyLoader.MatchNotFoundTerm),
            Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>()!.errorMsg.Text);
    }
}
