/*
 * Plays the tutorial match in a real window against a local server and saves a screenshot at each
 * lesson and at the final dialog. Two local functions carry the run: Until plays fast, frame by
 * frame, to a condition, and Shot returns to normal speed, lets the picture settle and saves it.
 * Between them the test answers each lesson itself, by tapping buttons or calling the overlay's
 * steps, because the clock stands still until then. The order of the steps is the order of the
 * match minutes. Once the window is closed, every saved picture is loaded and checked for being
 * more than one flat colour.
 */
using Engine.Hosting;
using Engine.Resources;
using Engine.Timing;
using Game.Tests.Server;

/// <summary>
/// The tutorial match in a real window against LocalServer: the staff message, the overlay at the booster, the
/// defensive and the substitution lessons, and the tutorial's post-match dialog. Between the lessons the clock
/// runs fast; each picture is taken at normal speed once the overlay has settled.
/// </summary>
public sealed class TutorialMatchRenderTests
{
    private const string Token = "7e2d9c41-0b3a-4f6e-9d85-000000000401";
    /// <summary>
    /// Upper limit of frames for one wait; a condition still false after them fails the test with
    /// that wait's message.
    /// </summary>
    private const int FrameBudget = 6000;
    private const float FastForward = 12f;

    [DisplayFact]
    public async Task TheOverlayAtFiveTwentyFourAndSeventyEightAndTheTutorialDialogAreOnScreen()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        // Fetched before the window opens: the window's drawing stays on the thread that opened it.
        var fakeMatch = (await server.PostAsync("tutorial/get-fake-match", ("token", Token))).Body;
        var shots = new List<string>();
        using (new MatchWindowClient(server))
        {
            using var host = RenderCheck.OpenWindow("tutorial-match");
            // Runs 40 frames at normal speed before saving. The number in the file name comes from
            // the shots already taken, so the first picture is 01.
            void Shot(string name)
            {
                Time.TimeScale = 1f;
                host.Run(maxFrames: 40);
                var file = Path.Combine(MatchWindowClient.RendersFolder, $"tutorial-match-{shots.Count + 1:00}-{name}.png");
                Assert.True(host.SaveScreenshot(file));
                shots.Add(file);
            }
            // Tests the condition before each frame, so no extra frame is played once it holds,
            // and restores normal speed before asserting.
            void Until(Func<bool> condition, string what)
            {
                Time.TimeScale = FastForward;
                for (var i = 0; i < FrameBudget && !condition(); i++) host.Run(maxFrames: 1);
                Time.TimeScale = 1f;
                Assert.True(condition(), what);
            }
            Templates.Instantiate(ConfigManager.TemplatePath);
            var pages = PageManager.Instance;
            pages.RemoveConnectingText();
            DataManager.Instance.ApiToken = Token;
            DataManager.Instance.SetClubId((long)server.World()["OwnClubId"]!);
            DataManager.Instance.SetUserId((long)server.World()["User"]!["Id"]!);
            pages.ShowPage(PageState.Page_MatchCenter,
                PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, 0L).Add(Match_Page.OPTS_MATCH_IS_TUT, 1).SetData(fakeMatch), false, 0);
            Match_Page Page() => pages.CurrentPageObject!.Owner.GetComponent<Match_Page>()!;
            TutorialMatchController Engine() => (TutorialMatchController)Page()._matchController;
            // Safe to ask while the page is still loading, when it answers false. It also requires
            // an active match, so a clock that has not started yet does not count as a stop.
            bool StoppedAt(int minute) => pages.CurrentPageObject is not null && Page()._matchController is TutorialMatchController
                { _running: false, matchActive: true } engine && engine.currentMinute == minute;

            Until(() => StoppedAt(1) && Modal_Staff.Instance.IsVisible, "no staff message at minute 1");
            Shot("minute-1-staff");
            Modal_Staff.Instance.Hide();

            Until(() => StoppedAt(5), "no booster lesson");
            Shot("minute-5");
            ((Match_Slide)Page().matchSlide!).aTutCard!.activateButton.ButtonClick!();

            Until(() => StoppedAt(24), "no defensive lesson");
            Shot("minute-24");
            var overlay = Engine().tutorialOverlay!;
            ((Match_Slide)Page().matchSlide!).tacticsButton.ButtonClick!();
            // Gives the tactics dialog some frames to open before the overlay's next step is
            // called.
            host.Run(maxFrames: 10);
            // The third step runs while the tactics dialog is open and the fourth after it has
            // closed, so Hide has to stay between them.
            overlay.SetTutorialMoment24Part3();
            Modal.Instance.Hide(false);
            overlay.SetTutorialMoment24Part4();

            Until(() => StoppedAt(78), "no substitution lesson");
            Shot("minute-78");
            ((Match_Slide)Page().matchSlide!).tacticsButton.ButtonClick!();
            host.Run(maxFrames: 10);
            overlay.SetTutorialMoment78Part3();
            overlay.SubstitutionMade();
            Modal.Instance.Hide(false);
            host.Run(maxFrames: 10);
            Engine().OnContinue!();

            Until(() => Modal.Instance.CurrentContent?.GetComponent<PostMatch_ModalContent>() is not null, "no tutorial dialog");
            host.Run(maxFrames: 30);
            Shot("dialog");
        }
        // Runs after the window and its client are disposed. More than eight distinct colours are
        // required, which a blank picture would not reach.
        Assert.All(shots, shot => Assert.True(Screenshot.Load(shot).DistinctColours() > 8, shot + " is nearly one colour"));
    }
}
