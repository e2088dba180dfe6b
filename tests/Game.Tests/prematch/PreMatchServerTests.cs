/*
 * Follows a match from the redirect page onwards on a local server whose clock the tests control.
 * InitializeAsync signs in a club and picks its earliest fixture; MatchId, KickOff, Redirect and
 * the one-argument Post work from _fixture, so replacing that field moves them together. The tests
 * that open a page set _now relative to KickOff before Redirect, and the distance decides between
 * the pre-match page and the replay. Post asks the server directly, to confirm what it holds about
 * a match.
 */
using Newtonsoft.Json.Linq;

/// <summary>The road into a match on LocalServer: the career's next fixture through the pre-match page into the live match, a played one to its replay.</summary>
public sealed class PreMatchServerTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000e6";

    private DateTimeOffset _now = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private PageHarness _harness = null!;
    private JObject _fixture = null!;

    public async Task InitializeAsync()
    {
        // The lambda reads the field at every call, so assigning _now later moves the server's
        // time without a restart.
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        var club = await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, Token, "channel-user-46");
        DataManager.Instance.ApiToken = Token;
        DataManager.Instance.IsLoggedIn = true;
        DataManager.Instance.SetClubId((long)club["id"]!);
        _ = AppManager.Instance;
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.PREMATCH_SWIPE);
        var world = JObject.Parse(_harness.Server.WorldText());
        var clubId = (long)world["OwnClubId"]!;
        // Home and away matches both count, and the earliest kick-off wins whatever order the
        // world lists its fixtures in.
        _fixture = world["Fixtures"]!.OfType<JObject>()
            .Where(f => (long)f["HomeClubId"]! == clubId || (long)f["AwayClubId"]! == clubId)
            .MinBy(f => (long)f["MatchTimeUnix"]!)!;
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private long MatchId => (long)_fixture["MatchId"]!;

    private DateTimeOffset KickOff => DateTimeOffset.FromUnixTimeSeconds((long)_fixture["MatchTimeUnix"]!);

    /// <summary>
    /// Waits just until the redirect page has been left, so the caller has to check which page came
    /// next.
    /// </summary>
    private void Redirect()
    {
        _harness.Open(PageState.Page_MatchRedirect, new PageOptions().Add("matchId", MatchId));
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentPageState != PageState.Page_MatchRedirect));
    }

    [Fact]
    public void TheNextFixtureOpensThePreMatchPageWhoseKickOffPreparesItAndTheMatchCenterStartsItLive()
    {
        // Five seconds after kick-off the unplayed fixture still opens the pre-match page;
        // APlayedFixtureOpensAsAReplay moves a full day on to get the replay.
        _now = KickOff.AddSeconds(5);
        Redirect();
        Assert.Equal(PageState.Page_PreMatch, _harness.Pages.CurrentPageState);
        _harness.Frames(3).Advance(1f);
        var slide = _harness.Page.GetComponentInChildren<PreMatch_Slide>()!;
        Assert.Equal(11, slide.hFieldReference!.fieldPositions.Count(b => b.ShownPlayer is not null));
        Assert.Equal(11, slide.aFieldReference!.fieldPositions.Count(b => b.ShownPlayer is not null));
        Assert.True(slide.proceedToMatch.Owner.ActiveSelf);

        slide.proceedToMatch.ButtonClick!();
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentPageState == PageState.Page_MatchCenter));
        // The prepared call has been made by the time the match centre is up, whereas the live
        // start may come later and has to be waited for.
        Assert.Contains(_harness.ServerCalls, c => c.Path == PreMatch_Slide.SetPreppedPath);
        Assert.True(_harness.RunUntil(() => _harness.ServerCalls.Any(c => c.Path == "match/play-match-live")));
        var engine = _harness.Page.GetComponent<MatchController>()!;
        Assert.True(_harness.RunUntil(() => engine.match is not null));
        Assert.Equal(MatchRunningType.LIVEMATCH, engine.matchRunningType);
        var info = Post(MatchRedirectPage.MatchInfoPath);
        Assert.True((bool)info.SelectToken("data.is_live")!);
        Assert.True((bool)info.SelectToken("data.prep_status")!);
        // Read afresh, since the world parsed in InitializeAsync is a snapshot and would not show
        // what the kick-off changed.
        var world = JObject.Parse(_harness.Server!.WorldText());
        Assert.True((bool)world["Fixtures"]!.OfType<JObject>().Single(f => (long)f["MatchId"]! == MatchId)["Prepared"]!);
    }

    [Fact]
    public void AChampionsLeagueGroupMatchReadsItsMatchdayOnThePreMatchPage()
    {
        var world = JObject.Parse(File.ReadAllText(_harness.Server!.WorldFile));
        var clubId = (long)world["OwnClubId"]!;
        var groupMatches = world["Fixtures"]!.OfType<JObject>()
            .Where(f => (string?)f["MatchType"] == "cl" && ((long)f["HomeClubId"]! == clubId || (long)f["AwayClubId"]! == clubId))
            .OrderBy(f => (int)f["Round"]!).Take(2).ToList();
        // Guards the loop: with fewer than two matches the checks below would run less often, or
        // not at all, and still pass.
        Assert.Equal(2, groupMatches.Count);

        foreach (var fixture in groupMatches)
        {
            // The fixture goes first because KickOff is computed from it; in the other order the
            // clock would be set by the previous match.
            _fixture = fixture;
            _now = KickOff.AddMinutes(-30);
            Redirect();
            Assert.Equal(PageState.Page_PreMatch, _harness.Pages.CurrentPageState);
            _harness.Frames(3);
            var slide = _harness.Page.GetComponentInChildren<PreMatch_Slide>()!;
            Assert.Equal(LocalizeHelper.Get("Tournaments/Matchday") + " " + (int)fixture["Round"]!, slide.stageLabel.Text);
        }
    }

    [Fact]
    public void AMatchOfTwoOtherClubsHasNoPreparedFlagAndCannotBePrepared()
    {
        var world = JObject.Parse(_harness.Server!.WorldText());
        var clubId = (long)world["OwnClubId"]!;
        var other = (long)world["Fixtures"]!.OfType<JObject>()
            .First(f => (long)f["HomeClubId"]! != clubId && (long)f["AwayClubId"]! != clubId)["MatchId"]!;

        var info = Post(MatchRedirectPage.MatchInfoPath, other);
        // Index 10 is the eleventh player, so a full line-up comes back even when neither club is
        // the manager's own.
        Assert.NotNull(info.SelectToken("data.prematch.home.lineup[10]"));
        Assert.Null(info.SelectToken("data.prep_status"));
        Assert.NotNull(Post(PreMatch_Slide.SetPreppedPath, other)["error"]);
        // The same call succeeds for the club's own match, so the error above is due to the match
        // and not to the request.
        Assert.Null(Post(PreMatch_Slide.SetPreppedPath, MatchId)["error"]);
        Assert.True((bool)Post(MatchRedirectPage.MatchInfoPath, MatchId).SelectToken("data.prep_status")!);
    }

    private JObject Post(string path) => Post(path, MatchId);

    /// <summary>
    /// The answer arrives through the callback while RunUntil steps the harness. The captured reply
    /// stays null until then, so a missing answer fails the assertion instead of returning null.
    /// </summary>
    private JObject Post(string path, long matchId)
    {
        JObject? reply = null;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["match_id"] = matchId.ToString(System.Globalization.CultureInfo.InvariantCulture) }, path, r => reply = r);
        Assert.True(_harness.RunUntil(() => reply is not null));
        return reply!;
    }

    [Fact]
    public void APlayedFixtureOpensAsAReplay()
    {
        _now = KickOff.AddDays(1);
        Redirect();
        Assert.Equal(PageState.Page_MatchCenter, _harness.Pages.CurrentPageState);
        var engine = _harness.Page.GetComponent<MatchController>()!;
        Assert.True(_harness.RunUntil(() => engine.match is not null));
        Assert.Equal(MatchRunningType.RELIVE, engine.matchRunningType);
    }
}
