using Engine.Hosting;
using Engine.Resources;
using Engine.Timing;
using Game.Tests.Server;
using Newtonsoft.Json.Linq;

/// <summary>
/// The Match Center left open for ten game minutes in a real window on a match that cannot start (the opponent
/// fields five), while the clip picture is shown and hidden and other pages are swapped in under it and left
/// again. Every native texture, mesh and render target the page makes and frees on the way goes through the
/// window's renderer; the window must still draw the page at the end.
/// </summary>
public sealed class MatchCenterLongStayRenderTests
{
    private const string Token = "7e2d9c41-0b3a-4f6e-9d85-000000000477";
    private const float StayMinutes = 10f;
    private const float SecondsPerVisit = 20f;
    private const float ClipToggleSeconds = 1.5f;

    /// <summary>Every few frames is drawn: enough for each clip toggle and page change to reach the GPU, at a small wall cost.</summary>
    private const int DrawEvery = 3;

    [DisplayFact]
    public async Task TenGameMinutesOnAMatchThatCannotStartWithClipsAndPagesSwappedLeaveAWorkingWindow()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        // Fetched before the window opens: the window's drawing stays on the thread that opened it.
        var fakeMatch = (await server.PostAsync("tutorial/get-fake-match", ("token", Token))).Body;
        var lineup = (JArray)fakeMatch["data"]!["match"]!["clubs"]!["away"]!["lineup"]!;
        while (lineup.Count > 5) lineup.RemoveAt(lineup.Count - 1);
        Screenshot last;
        using (new MatchWindowClient(server))
        {
            using var host = RenderCheck.OpenWindow("match-center-long-stay");
            Templates.Instantiate(ConfigManager.TemplatePath);
            var pages = PageManager.Instance;
            pages.RemoveConnectingText();
            DataManager.Instance.ApiToken = Token;
            DataManager.Instance.SetClubId((long)server.World()["OwnClubId"]!);
            DataManager.Instance.SetUserId((long)server.World()["User"]!["Id"]!);
            var frame = 0;
            void Frames(float seconds)
            {
                for (var end = Time.GameTime + seconds; Time.GameTime < end; frame++)
                {
                    host.Draws = frame % DrawEvery == 0;
                    host.Run(maxFrames: 1);
                }
                host.Draws = true;
            }
            Match_Page? Center() => pages.CurrentPageState == PageState.Page_MatchCenter ? pages.CurrentPageObject?.Owner.GetComponent<Match_Page>() : null;
            void OpenTheMatch()
            {
                pages.ShowPage(PageState.Page_MatchCenter,
                    PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, 0L).Add(Match_Page.OPTS_MATCH_IS_TUT, 1).SetData(fakeMatch), false, 0);
                Frames(3f);
            }

            var started = Time.GameTime;
            var visits = 0;
            while (Time.GameTime - started < StayMinutes * 60f)
            {
                OpenTheMatch();
                Assert.True(Center() is not null, $"visit {visits + 1}: the Match Center did not open");
                Assert.True(Modal.Instance.IsVisible, $"visit {visits + 1}: the match that cannot start shows no failure look");
                var slide = (Match_Slide)Center()!.matchSlide!;
                var clipPicture = slide.clipViewer.Owner.GetComponentInChildren<Engine.Graphics.Camera>(includeInactive: true)!.TargetTexture!;
                for (var (shown, leave) = (true, Time.GameTime + SecondsPerVisit); Time.GameTime < leave; shown = !shown)
                {
                    slide.clipViewer.Owner.SetActive(shown);
                    slide.rendertexture.Owner.SetActive(shown);
                    Frames(ClipToggleSeconds);
                }
                Modal.Instance.Hide(false);
                // Another page is swapped in under the page's pictures, then the Match Center comes back.
                pages.ShowPage(visits % 2 == 0 ? PageState.Page_Next_Match : PageState.Page_ManagerHub, new PageOptions(), false, 0);
                Frames(2f);
                visits++;
                Assert.False(clipPicture.IsCreated, $"visit {visits}: the clip picture of the Match Center left keeps its GPU memory");
            }
            OpenTheMatch();
            last = RenderCheck.Capture(host, "match-center-long-stay");
            Assert.True(visits >= (int)(StayMinutes * 60f / (SecondsPerVisit + 5f)), $"only {visits} visits in ten game minutes");
        }
        Assert.True(last.DistinctColours() > 8, "the window no longer draws the Match Center");
    }
}
