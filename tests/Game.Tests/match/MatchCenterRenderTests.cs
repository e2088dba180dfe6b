/*
 * Takes one real window through four looks of a match and saves a screenshot of each: prematch,
 * pause, replay-line and full-time. Open shows the page, Until steps frames until a condition
 * holds, and Shot saves the picture and records its path in shots. The same fixture is first live
 * and then a replay, because server.Now moves from five seconds to one day after kick-off. The
 * pictures are compared only after the window is closed.
 */
using Engine.Device;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Engine.Resources;
using Engine.Storage;
using Game.Tests.Server;

/// <summary>
/// The Match Center in a real window against LocalServer: the pre-match animation of a kick-off fixture, a
/// tactics pause, and a replay's commentary line in the acting club's colours and its full-time look.
/// </summary>
public sealed class MatchCenterRenderTests
{
    private const string Token = "7e2d9c41-0b3a-4f6e-9d85-000000000342";
    /// <summary>
    /// Upper bound on the frames one wait may take, so a state that is never reached fails the test
    /// instead of hanging it.
    /// </summary>
    private const int FrameBudget = 900;

    [DisplayFact]
    public async Task ThePreMatchAnimationAPauseAReplayLineAndFullTimeAreOnScreen()
    {
        // The commentary view's pre-match animation, so no live clips.
        await using var server = await ServerHarness.StartAsync(minuteSeconds: 3, liveClips: false);
        var fixture = await server.CareerFixtureAsync(Token);
        var kickOff = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!);
        var shots = new Dictionary<string, string>();
        using (new MatchWindowClient(server))
        {
            using var host = RenderCheck.OpenWindow("match-center");
            void Shot(string name)
            {
                // The number comes from the shots already recorded, so the first file is
                // match-center-01-prematch.png and the third match-center-03-replay-line.png.
                var file = Path.Combine(MatchWindowClient.RendersFolder, $"match-center-{shots.Count + 1:00}-{name}.png");
                Assert.True(host.SaveScreenshot(file));
                shots[name] = file;
            }
            void Until(Func<bool> condition, string what, int settleFrames = 0)
            {
                for (var i = 0; i < FrameBudget && !condition(); i++) host.Run(maxFrames: 1);
                // Checked once more after the loop, so a state reached on the very last frame
                // still counts.
                Assert.True(condition(), what);
                host.Run(maxFrames: settleFrames);
            }
            Templates.Instantiate(ConfigManager.TemplatePath);
            var pages = PageManager.Instance;
            pages.RemoveConnectingText();
            DataManager.Instance.ApiToken = Token;
            DataManager.Instance.SetClubId((long)server.World()["OwnClubId"]!);
            DataManager.Instance.SetUserId((long)server.World()["User"]!["Id"]!);
            // Looked up on each call, since opening the match again replaces the page object.
            Match_Page Page() => pages.CurrentPageObject!.Owner.GetComponent<Match_Page>()!;
            void Open() => pages.ShowPage(PageState.Page_MatchCenter,
                PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, (long)fixture["MatchId"]!), false, 0);

            server.Now = kickOff.AddSeconds(5);
            Open();
            Until(() => pages.CurrentPageObject is not null && Page().preAnimation is { IsSetUp: true, introClipOn: false }, "no pre-match animation");
            var animation = Page().preAnimation;
            Until(() => animation.labelCanvasGroup.Alpha > 0.9f, "the shirts never arrived");
            // The picture must be taken before kick-off, while the shirts are still in the middle.
            Assert.False(Page()._matchController.matchActive);
            Shot("prematch");
            Until(() => Page()._matchController.matchActive, "the live match never started", settleFrames: 30);
            var engine = Page()._matchController;
            engine.OnPauseMatch!(engine.match!.clubs!.home!.id);
            host.Run(maxFrames: 10);
            Shot("pause");

            Settings.SetInt(MatchController.PREF_ACTION_SPEED, 3);
            server.Now = kickOff.AddDays(1);
            // The live page is also matchActive, so the wait below needs the old object to tell
            // the replay's page from it.
            var livePage = Page();
            Open();
            Until(() => Page() != livePage && Page()._matchController is { matchActive: true }, "the replay never started");
            var replay = Page()._matchController;
            var line = Page().bar.matchTextBackground;
            // A background in neither of these two neutral colours is taken as a line in a club's
            // colours.
            Until(() => Page().bar.matchText.Text.Length > 0 && line.Color != ColorSwatches.BGDkDarkGray && line.Color != ColorSwatches.BGDarkZebraLightOverlay,
                "no club line in the replay");
            Shot("replay-line");
            Page().bar.endButton.ButtonClick!();
            host.Run(maxFrames: 30);
            Shot("full-time");
        }

        var whole = new Rect(0, 0, 540, 960);
        Assert.All(shots.Values, shot => Assert.True(Screenshot.Load(shot).DistinctColours() > 8, shot + " is nearly one colour"));
        Assert.True(Screenshot.Load(shots["prematch"]).ShareDifferentFrom(whole, Screenshot.Load(shots["pause"])) > 0.02f, "the pause looks like the intro");
        // Only the strip from 120 to 170 pixels down is compared, and over a fifth of it must
        // change, so a difference elsewhere cannot hide a stale commentary line.
        Assert.True(Screenshot.Load(shots["replay-line"]).ShareDifferentFrom(new Rect(0, 120, 540, 50), Screenshot.Load(shots["full-time"])) > 0.2f,
            "full time left the commentary line as it was");
    }
}
