/*
 * Plays a career match through the client in a window and judges the outcome by pixels. The local
 * server's clock, set relative to kick-off, makes the match a replay or a live one, and the page
 * then runs frame by frame until its engine reports the end. Each slide is shown, given frames to
 * settle and saved as a picture together with its screen area. The pictures are compared once the
 * window has closed. Singletons, network settings and the transport are static state, so they are
 * set before the window opens and the singletons are reset on both sides.
 */
using Engine.Device;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Engine.Resources;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Server;

/// <summary>
/// The Match Center in a real window against the LocalServer: a replay ended with the score bar's end button and a
/// live match played out, then a picture of each of the four slides, the report with its first row opened.
/// </summary>
public sealed class MatchCenterSlidesRenderTests
{
    private const string Token = "5f0d2c77-1b2e-4c3a-9d4e-000000000035";
    /// <summary>
    /// Limits each wait on its own, not the test as a whole.
    /// </summary>
    private const int FrameBudget = 3000;

    [DisplayTheory]
    [InlineData("replay")]
    [InlineData("live")]
    public async Task EverySlideIsDrawnAtTheEnd(string kind)
    {
        await using var server = await ServerHarness.StartAsync(minuteSeconds: 0.05);
        var fixture = await server.CareerFixtureAsync(Token);
        var kickOff = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!);
        // A day after kick-off the match is over and can be replayed; a minute after it the match
        // is still under way.
        server.Now = kind == "replay" ? kickOff.AddDays(1) : kickOff.AddMinutes(1);
        using var http = new HttpTransport();
        GameSingletons.ResetAll();
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        Config.UseSingleServer(server.Server.Domain);
        NetAddresses.UseSingleServer(server.Server.Domain);
        APICallManager.Transport = http;
        Network.Override = Reachability.LocalNetwork;
        var shots = new List<(string File, Rect Area)>();
        try
        {
            using var host = RenderCheck.OpenWindow("match-center-" + kind);
            // Runs single frames until the condition holds; one that already holds costs no frame.
            // The assertion asks again after the loop, so a condition met by the last of the 3000
            // frames still passes.
            void Until(Func<bool> condition, string what)
            {
                for (var i = 0; i < FrameBudget && !condition(); i++) host.Run(maxFrames: 1);
                Assert.True(condition(), what);
            }
            Templates.Instantiate(ConfigManager.TemplatePath);
            var pages = PageManager.Instance;
            pages.RemoveConnectingText();
            DataManager.Instance.ApiToken = Token;
            DataManager.Instance.IsLoggedIn = true;
            DataManager.Instance.SetClubId((long)server.World()["OwnClubId"]!);
            Settings.SetInt(MatchController.PREF_ACTION_SPEED, 3);
            pages.ShowPage(PageState.Page_MatchCenter, PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, (long)fixture["MatchId"]!), false, 0);
            Until(() => pages.CurrentPage is Match_Page { _matchController.matchActive: true }, "the match never started");
            var page = (Match_Page)pages.CurrentPage!;
            var engine = page._matchController;
            if (kind == "replay")
            {
                host.Run(maxFrames: 150);
                var end = ((RectTransform)page.bar.endButton.Owner.Transform).ScreenRect.Center;
                // The frame between press and release lets the UI see the finger down before it
                // goes up. The release is taken up by the first frames of the next wait.
                host.TouchDown(0, end.X, end.Y);
                host.Run(maxFrames: 1);
                host.TouchUp(0, end.X, end.Y);
            }
            Until(() => engine._matchEnded, "the match never ended");
            // The post-match dialog of the own club goes first, so the slides show.
            host.Run(maxFrames: 10);
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            var report = (Match_Report_Slide)page.matchReportSlide!;
            host.Run(maxFrames: 150);
            // Full time opens the post-match dialog, after a defeat with a staff hint over it; both go before the pictures.
            if (Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            host.Run(maxFrames: 20);
            // With no panel in the report nothing is opened, and the picture is taken all the
            // same.
            report.content.GetComponentInChildren<ExpandPanel>()?.SetState(true, false);
            foreach (var slide in new[] { page.matchInfoSlide, page.matchStatsSlide, page.playersSlide, page.matchReportSlide })
            {
                pages.GoToSlide(slide!.Owner.SiblingIndex, false);
                host.Run(maxFrames: 40);
                var file = Path.Combine(folder, $"match-center-{kind}-{slide.GetType().Name}.png");
                Assert.True(host.SaveScreenshot(file));
                // The area is read while the slide is on screen, since the comparison runs after
                // the window is closed.
                shots.Add((file, ((RectTransform)slide.Owner.Transform).ScreenRect));
            }
        }
        finally
        {
            GameSingletons.ResetAll();
        }

        var pictures = shots.Select(s => (s.File, Picture: Screenshot.Load(s.File), s.Area)).ToList();
        Assert.All(pictures, p => Assert.True(p.Picture.DistinctColours() > 20, p.File + " shows too little"));
        // Starts at 1 so that each picture has a predecessor: four slides give three comparisons.
        // More than 2 percent of the later slide's area must differ, which catches a page that
        // stayed on the old slide while the picture got the new slide's name.
        for (var i = 1; i < pictures.Count; i++)
            Assert.True(pictures[i - 1].Picture.ShareDifferentFrom(pictures[i].Area, pictures[i].Picture) > 0.02f, $"{Path.GetFileName(pictures[i].File)} shows the slide before");
    }
}
