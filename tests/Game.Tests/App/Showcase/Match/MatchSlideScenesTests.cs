/*
 * Loads the four match slide scenes and reads each slide's widgets under "Showcase". The headless
 * test runs them one after another in a single host, with more frames for the slides that take
 * longer to fill, and checks the error count once for all of them. The window test measures a
 * Chinese name and a face in a screenshot of the players slide. The singletons are reset around
 * each test.
 */
using App.Showcase.Match;
using Engine;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase.Match;

/// <summary>The four slide scenes over the generated cup match: filled headless, and drawn with their Latin and Chinese names in a window.</summary>
public sealed class MatchSlideScenesTests : IDisposable
{
    public MatchSlideScenesTests()
    {
        GameSingletons.ResetAll();
        Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    private static T Slide<T>(Host host) where T : Component => host.World.Find("Showcase")!.GetComponentInChildren<T>()!;

    [Fact]
    public void EverySlideSceneShowsTheEndOfTheMatchHeadless()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(MatchSlideScenes.InfoScene);
        host.RunFrames(2);
        var info = Slide<MatchInfo_Slide>(host);
        Assert.Equal("#ID: " + MatchSlideFixture.MatchId, info.matchId.Text);
        // Runs the expected name through the same shortening helper as a plain call, so the check
        // is that the slide shows this manager shortened to the same limit of 17.
        Assert.Equal(KelvoHelper.GetShortenedManagerName("Marco Antonio de la Cruz", 17), info.textA_Manager.Text);

        Scenes.LoadNow(MatchSlideScenes.StatsScene);
        host.RunFrames(2);
        Assert.True(Slide<Match_Stats_Slide>(host).statsPanel.posession.ActiveSelf);

        Scenes.LoadNow(MatchSlideScenes.PlayersScene);
        // The player rows need more frames than the info and stats slides before both lists are
        // counted; the report below gets 200.
        host.RunFrames(40);
        var players = Slide<Match_Players_Slide>(host);
        Assert.Equal((16, 16), (players.homeList.ChildCount, players.awayList.ChildCount));
        // Only the first eleven home rows must have a rating; the remaining five of the 16 are not
        // checked.
        Assert.All(players._playerRowListHome.Take(11), row => Assert.NotEqual("", row.rating.Text));

        Scenes.LoadNow(MatchSlideScenes.ReportScene);
        host.RunFrames(200);
        var report = Slide<Match_Report_Slide>(host);
        Assert.True(report.content.ChildCount > 2);
        Assert.Equal(0, Log.ErrorCount);
    }

    [DisplayFact]
    public void ThePlayersSceneDrawsFacesAndTheChineseNames()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "match-players-slide.png");
        Label chinese;
        using (var host = RenderCheck.OpenWindow("players slide"))
        {
            Scenes.LoadNow(MatchSlideScenes.PlayersScene);
            host.Run(maxFrames: 60);
            Assert.True(host.SaveScreenshot(file));
            // CJK ideographs begin at 0x4E00, so this picks the first away player with such a
            // character in the name; First throws if there is none.
            chinese = Slide<Match_Players_Slide>(host)._playerRowListAway.Select(r => r.nameText).First(l => l.Text.Any(c => c > 0x4E00));
            var ink = UiSpace.ScreenBounds(chinese.RectTransform.LocalToWorld, chinese.RenderedBounds);
            var photo = ((RectTransform)Slide<Match_Players_Slide>(host)._playerRowListHome[0].photo.Owner.Transform).ScreenRect;
            var shot = Screenshot.Load(file);
            // The background is sampled 40 pixels right of the name at its middle height. Missing
            // glyphs would leave the share under 5%.
            Assert.InRange(shot.ShareDifferentFrom(ink, shot.At(ink.XMax + 40, ink.Center.Y)), 0.05f, 0.8f);
            // Uses a pixel just inside the photo's top left corner as background; more than a
            // tenth of the photo must differ from it.
            Assert.True(shot.ShareDifferentFrom(photo, shot.At(photo.X + 2, photo.Y + 2)) > 0.1f, "no face in the first row");
        }
    }
}
