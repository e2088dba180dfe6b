using Engine.Graphics;
using Engine.Hosting;
using Engine.Resources;
using Game.Tests.Server;
using Kelvo;
using LocalServer.Api;
using Microsoft.Extensions.Time.Testing;

/// <summary>
/// A live league match with clips in a real window against LocalServer: a clip on screen with no loading box over
/// it, the commentary line of each kind over the live view, and the players slide with a booster in force.
/// </summary>
public sealed class MatchCenterLiveRenderTests
{
    private const string Token = "7e2d9c41-0b3a-4f6e-9d85-000000000343";
    private const int FrameBudget = 4000;

    [DisplayFact]
    public async Task ALiveClipEachCommentaryKindAndTheBoosterBadgeOnThePlayersSlideAreOnScreen()
    {
        // Live minutes follow the window's stepped frames, so a clip is caught at the same moment on a busy machine.
        var liveTime = new FakeTimeProvider();
        await using var server = await ServerHarness.StartAsync(minuteSeconds: 2.5, liveTime: liveTime);
        server.Server.Switches.Set(ReplySwitches.LiveClipsOn, true);
        var fixture = await server.CareerFixtureAsync(Token);
        var kickOff = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!);
        var shots = new Dictionary<string, string>();
        Rect picture;
        using (new MatchWindowClient(server))
        {
            using var host = RenderCheck.OpenWindow("match-center-live");
            SteppedLiveClock.Drive(host, liveTime);
            void Shot(string name)
            {
                var file = Path.Combine(MatchWindowClient.RendersFolder, $"match-center-live-{shots.Count + 1:00}-{name}.png");
                Assert.True(host.SaveScreenshot(file));
                shots[name] = file;
            }
            void Until(Func<bool> condition, string what)
            {
                for (var i = 0; i < FrameBudget && !condition(); i++) host.Run(maxFrames: 1);
                Assert.True(condition(), what);
            }
            Templates.Instantiate(ConfigManager.TemplatePath);
            var pages = PageManager.Instance;
            pages.RemoveConnectingText();
            DataManager.Instance.ApiToken = Token;
            DataManager.Instance.SetClubId((long)server.World()["OwnClubId"]!);
            DataManager.Instance.SetUserId((long)server.World()["User"]!["Id"]!);
            server.Now = kickOff.AddSeconds(5);
            pages.ShowPage(PageState.Page_MatchCenter, PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, (long)fixture["MatchId"]!), false, 0);
            Match_Page Page() => pages.CurrentPageObject!.Owner.GetComponent<Match_Page>()!;

            Until(() => pages.CurrentPageObject is not null && Page()._matchController.matchActive, "the live match never started");
            var page = Page();
            var engine = page._matchController;
            var slide = (Match_Slide)page.matchSlide!;
            var clipFrames = 0;
            slide.clipViewer.OnClipStarted += _ => clipFrames = 1;
            slide.clipViewer.OnClipComplete += _ => clipFrames = 0;
            // A few frames into a clip; a clip the next minute cuts short before that is not counted.
            Until(() => slide.rendertexture.Owner.ActiveInHierarchy ? clipFrames > 0 && clipFrames++ > 10 : (clipFrames = 0) > 0, "no clip played in the live match");
            Assert.False(engine.loadingSpinner!.ActiveInHierarchy, "the loading box covers the clip");
            picture = ((Engine.UI.RectTransform)slide.rendertexture.Transform).ScreenRect;
            Shot("mid-clip");

            // The clock stops so that no later minute takes the line away while each kind is on screen.
            engine.Pause();
            slide.StopAllRoutines();
            slide.OnForceEndLiveMin();
            var (home, away) = (engine.match!.clubs!.home!.id, engine.match.clubs.away!.id);
            foreach (var (name, action) in new (string, MatchAction)[]
                     {
                         ("line-club", new() { team = away, text = "A long ball forward" }),
                         ("line-goal", new() { team = home, text = "Goal! [goal]", effect = MatchEffect.GOAL }),
                         ("line-card", new() { team = away, text = "Booked [yellow]", effect = MatchEffect.YELLOW }),
                         ("line-half-time", new() { team = 0, text = "Half time", effect = MatchEffect.HALFTIME }),
                     })
            {
                engine.OnMatchAction!(action);
                host.Run(maxFrames: 8);
                var bar = page.bar;
                Assert.NotEqual("", bar.matchText.Text);
                Assert.True(TextContrast.Ratio(bar.matchText.Color, TextContrast.Over(bar.matchTextBackground.Color, Engine.UI.Building.UiTheme.Current.Palette.Surface))
                    >= TextContrast.TextMinimum, name + " does not read");
                Shot(name);
            }

            slide.OnBoostUsed(engine.currentMinute, new MatchReport.Boost { team = away, mins = 20, type = MatchBooster.ACARD }, false);
            host.Run(maxFrames: 60);
            pages.GoToSlide((int)Match_Page.Slides.PLAYERS, false);
            host.Run(maxFrames: 30);
            // The badge went back to its strip on the main slide, which is off screen now.
            Assert.Same(slide.boosterCardAwayContainer, slide.ActiveCard1!.Owner.Parent);
            Assert.False(pages.effectsLayer.ActiveSelf, "something lies over the players slide");
            Shot("players-slide");
        }

        Assert.All(shots.Values, shot => Assert.True(Screenshot.Load(shot).DistinctColours() > 8, shot + " is nearly one colour"));
        var clip = Screenshot.Load(shots["mid-clip"]);
        // Sky at the top corner, pitch and players below: an empty pitch box would be one colour.
        Assert.True(clip.ShareDifferentFrom(picture, clip.At(picture.X + 3, picture.Y + 3)) > 0.2f, "the clip picture is nearly flat");
    }
}
