/*
 * Runs a real LocalServer whose clock reads _now, so moving that field forward makes a fixture
 * fall due. InitializeAsync signs in with a club, gives the same token to DataManager and opens
 * the club overview. The test then posts through APICallManager and reads the side menu, which it
 * never fills itself: whatever shows there came out of the replies. Post runs the harness until
 * its callback has fired, so the menu can be checked straight after it.
 */
using Newtonsoft.Json.Linq;

/// <summary>A fixture the own club starts live on LocalServer reaches the side menu through the reply filter.</summary>
public sealed class LiveMatchListServerTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000d8";

    private DateTimeOffset _now = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        // The lambda reads the field at each call, so a later assignment to _now moves the
        // server's time too.
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, Token, "channel-user-38");
        DataManager.Instance.ApiToken = Token;
        // The reply filter lives in the application manager.
        _ = AppManager.Instance;
        _harness.Open(PageState.Page_Club_Own_Overview);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private JObject Post(string path, Dictionary<string, string> fields)
    {
        JObject? reply = null;
        APICallManager.Instance.Post(fields, path, r => reply = r);
        Assert.True(_harness.RunUntil(() => reply is not null));
        return reply!;
    }

    [Fact]
    public void AStartedFixtureSpinsTheBallAndListsItsRow()
    {
        var world = JObject.Parse(_harness.Server!.WorldText());
        var clubId = (long)world["OwnClubId"]!;
        // Takes the club's earliest fixture, home or away. MinBy gives null when none matches, and
        // the first index into it below would then throw.
        var first = world["Fixtures"]!.OfType<JObject>()
            .Where(f => (long)f["HomeClubId"]! == clubId || (long)f["AwayClubId"]! == clubId)
            .MinBy(f => (long)f["MatchTimeUnix"]!)!;
        var menu = _harness.Pages.BurgerMenu();

        Post("club/get-manager-hub", []);
        Assert.False(menu.spinningBallIcon.ActiveSelf);

        // One second past the kick-off time, so the fixture is already due when the play call
        // arrives.
        _now = DateTimeOffset.FromUnixTimeSeconds((long)first["MatchTimeUnix"]!).AddSeconds(1);
        Post("match/play-match-live", new() { ["match_id"] = (string)first["MatchId"]! });
        Assert.True(menu.spinningBallIcon.ActiveSelf);

        menu.OpenMenuPanel();
        _harness.Advance(BurgerMenu.OpenSeconds + 0.1f);
        // Single also checks the count: one started fixture has to give exactly one row beside the
        // header.
        var row = menu.liveMatchScroller.scroller!.ActiveCellViews.OfType<TopBarLiveMatchesCellView>().Single(c => !c.thisIsAHeader);
        Assert.Equal((long)first["MatchId"]!, row.matchID);
        Assert.InRange(row.labelA.Text.Length, 1, 3);
    }
}
