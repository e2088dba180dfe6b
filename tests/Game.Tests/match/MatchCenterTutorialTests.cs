/*
 * Opens the Match Center in tutorial mode and checks that the page exchanges its MatchController
 * for the type held in the static Match_Page.TutorialEngineType. Each test sets that type before
 * opening the page. The first two use a recording subclass to see what the swap carries over and
 * which reply reaches the new engine; the last uses TutorialMatchController to follow a reply that
 * cannot be played through to the way back.
 */
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The tutorial's engine swap: a test engine takes the place of the page's own.</summary>
public sealed class MatchCenterTutorialTests
{
    /// <summary>Notes the replies it is set up with; a reply's match is applied at once.</summary>
    public sealed class TestTutorialEngine : MatchController, ITutorialMatchEngine
    {
        public List<JObject?> SetUps { get; } = [];

        public void InitTutMatch(JObject? data)
        {
            // A null reply is recorded as well, so the list tells a call without data from no
            // call. Only a reply that contains data.match replaces the match.
            SetUps.Add(data);
            if (data?.SelectToken("data.match") is { } token) match = new Match(token);
        }
    }

    [Fact]
    public void TheTutorialEngineTakesEveryPublicFieldAndTheAnimationFollowsTheReply()
    {
        using var center = new FakeMatchCenter();
        Match_Page.TutorialEngineType = typeof(TestTutorialEngine);
        var reply = MatchJson.Reply(MatchJson.Match(MatchJson.Period(1, 2)));
        center.Pages.Pages.ShowPage(PageState.Page_MatchCenter,
            PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, MatchJson.MatchId).Add(Match_Page.OPTS_MATCH_IS_TUT, 1), false, 0);
        // After a single frame the page still has its own engine, which leaves room to change a
        // public field before the swap. The new engine can only have got this pop-up container by
        // copying.
        center.Pages.Frames(1);
        var original = center.Pages.Page.GetComponent<MatchController>()!;
        var spinner = original.loadingSpinner;
        var popUps = new SceneObject("Pop-ups");
        original.presenterContainer = popUps;
        center.Pages.Frames(4);

        var engine = Assert.IsType<TestTutorialEngine>(center.Engine);
        Assert.True(original.IsDestroyed);
        Assert.Same(spinner, engine.loadingSpinner);
        Assert.Same(popUps, engine.presenterContainer);
        // The page was opened without a reply: the engine is set up once, with null, and the
        // animation has no clubs to show yet.
        Assert.Equal([null], engine.SetUps);
        Assert.False(center.Page.preAnimation.IsSetUp);

        // Giving the engine a match directly is enough; the page notices it within two frames and
        // sets up the animation.
        engine.match = new Match(reply["data"]!["match"]!);
        center.Pages.Frames(2);
        Assert.True(center.Page.preAnimation.IsSetUp);
        Assert.True(center.Page.preAnimation.introClipOn);

        // Raised by hand on the new engine. With no subscriber the delegate would be null and the
        // call would throw, so this also proves that the page listens to the replacement.
        engine.OnEndMatch!();
        Assert.True(center.Slide(Match_Page.Slides.REPORT).Owner.ActiveSelf);
    }

    [Fact]
    public void WithTheReplyTheTutorialIsSetUpFromItAndTheAnimationFromItsClubs()
    {
        using var center = new FakeMatchCenter();
        Match_Page.TutorialEngineType = typeof(TestTutorialEngine);
        var reply = MatchJson.Reply(MatchJson.Match(MatchJson.Period(1, 2)));

        center.OpenTutorial(reply).Pages.Frames(3);

        var engine = Assert.IsType<TestTutorialEngine>(center.Engine);
        Assert.Same(reply, Assert.Single(engine.SetUps));
        Assert.Equal("Home FC", center.Page.preAnimation.homeTeamNameLabel.Text);
    }
    [Theory]
    [InlineData(16, true)]
    [InlineData(10, false)]
    public void ATutorialWithoutTwoFullElevensEndsOnTheFailureLookWhoseButtonLeadsBack(int awayPlayers, bool plays)
    {
        using var center = new FakeMatchCenter();
        Match_Page.TutorialEngineType = typeof(TutorialMatchController);
        var reply = MatchJson.Reply(MatchJson.Match(MatchJson.Period(1, 2)));
        // Cuts from the end of the line-up. Ten players are one short of an eleven, while sixteen
        // are enough to play.
        var lineup = (JArray)reply["data"]!["match"]!["clubs"]!["away"]!["lineup"]!;
        while (lineup.Count > awayPlayers) lineup.RemoveAt(lineup.Count - 1);

        center.OpenTutorial(reply).Advance(3f);

        Assert.Equal(plays, center.Page.introClipPanel.ActiveSelf);
        Assert.Equal(!plays, Modal.Instance.IsVisible);
        if (plays) return;
        var error = Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>()!;
        Assert.Equal(LocalizeHelper.Get(MatchReplyLoader.MatchNotFoundTerm), error.errorMsg.Text);
        // Presses the dialog's button through its handler; the page change is then awaited, as it
        // need not happen in the same frame.
        error.buttonClose.ButtonClick!();
        Assert.True(center.Pages.RunUntil(() => PageManager.Instance.CurrentPageState == PageState.Page_Next_Match), "no way back");
    }
}
