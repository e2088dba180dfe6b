/*
 * Checks how the match page reacts to a stalled live match, to notices that time out, to refused
 * skips and orders, and to a forfeit. Each test owns a FakeMatchCenter, opens a live match or a
 * replay on it, sets engine flags or raises engine callbacks directly, then moves game time with
 * Advance and reads the page objects. No real server takes part, so failures are staged by hand
 * rather than provoked.
 */
using Engine.Text;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The Match Center's stall check and notices, on the fake transport.</summary>
public sealed class MatchCenterNoticeTests
{
    /// <summary>
    /// A load without an answer is reported at about 20 seconds, an answered load without a socket
    /// subscription at about 28, and a match that has both is left alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, Match_Page.MatchReloadType, 20f)]
    [InlineData(true, false, Match_Page.SlowSocketReloadType, 28f)]
    [InlineData(true, true, null, 0f)]
    public void AStalledLiveMatchIsReportedAndLoadedAgainThroughTheRedirect(bool replied, bool subscribed, string? reported, float reportAt)
    {
        using var center = new FakeMatchCenter();
        center.Fake.ReplyJson("public/log-error", "{}");
        center.OpenLive();
        Assert.True(center.Pages.RunUntil(() => center.Page.preAnimation.IsSetUp));
        // Both flags are forced only once set-up has finished, so the case's values replace
        // whatever opening the match left in them.
        center.Engine.loadAPICallReturned = replied;
        center.Engine.webSocketConnectedAndSubscribed = subscribed;
        IEnumerable<string?> Reports() => center.Fake.RequestsTo("public/log-error").Select(r => r.Field("type"));

        if (reported is not null)
        {
            // The two advances bracket the limit: for 20 seconds nothing may be sent by 19.5, and
            // the report must be there by 20.5.
            center.Advance(reportAt - 0.5f);
            Assert.Empty(Reports());
            Assert.Equal(PageState.Page_MatchCenter, center.Pages.Pages.CurrentPageState);
        }
        // The healthy case runs 31 seconds, past both the 20 and the 28 second limits.
        center.Advance(reported is null ? 31f : 1f);

        // Comparing whole lists also rules out a second report.
        Assert.Equal(reported is null ? [] : [reported], Reports());
        Assert.Equal(reported is null ? PageState.Page_MatchCenter : PageState.Page_MatchRedirect, center.Pages.Pages.CurrentPageState);
        if (reported is null) return;
        var text = center.Fake.RequestsTo("public/log-error").Single().Field("error_message")!;
        Assert.StartsWith($"API call returned success: {(replied ? "True" : "False")}\nWebSocket state: ", text);
        Assert.Contains("\nRunning type : LIVEMATCH\nMatch id: " + MatchJson.MatchId, text);
        Assert.Equal(MatchJson.MatchId, center.Pages.Pages.GetPageOptions().GetLong(Match_Page.OPTS_MATCH_ID_LONG, 0));
        // With no history, going back cannot return to the stalled match.
        Assert.False(center.Pages.Pages.HistoryExists());
    }

    [Fact]
    public void TheServerDownAndReplayNoticesHideAfterFiveSeconds()
    {
        using var center = new FakeMatchCenter();
        center.OpenReplay(MatchJson.Period(1, 90));
        Assert.True(center.Page.ReliveTextHolder.ActiveSelf);
        center.Engine.OnNodeError!();
        Assert.True(center.Page.NodeServerError.ActiveSelf);

        center.Advance(5.2f);

        Assert.False(center.Page.ReliveTextHolder.ActiveSelf);
        Assert.False(center.Page.NodeServerError.ActiveSelf);
    }

    [Fact]
    public void RefusedSkipsAndOrdersReadByTheTableOnOneNoticeThatLeavesTheEffectLayer()
    {
        using var terms = TermTables.English(("Matches/skip_block_online", "Both online"), ("Matches/skip_block_tactical", "Tactical"),
            ("Matches/skip_block_notstarter", "Not the starter"));
        using var center = new FakeMatchCenter();
        center.OpenReplay(MatchJson.Period(1, 90));
        string Shown() => center.Page.tempObj!.GetComponentInChildren<Label>()!.Text;

        var texts = new List<string>();
        foreach (var skip in new[] { MatchSkip.BOTHONLINE, MatchSkip.BOOSTERORSUB, MatchSkip.NOTSTARTER,
                     MatchSkip.ORDERINPROGRESS, (MatchSkip)99 })
        {
            // Each code's text is read straight after its callback, because tempObj is looked up
            // afresh each time. The table has terms for the first three codes only, so the last
            // two expect the fallback.
            center.Engine.OnLiveActionError!(skip);
            texts.Add(Shown());
        }
        var notice = center.Page.tempObj!;

        Assert.Equal(["Both online", "Tactical", "Not the starter", Match_Page.OrderErrorFallback, Match_Page.OrderErrorFallback], texts);
        Assert.Same(center.Pages.Pages.effectsLayer, notice.Parent);
        Assert.False(center.Page.SkipErrorTextHolder.ActiveSelf);
        center.Advance(5.2f);
        Assert.True(notice.IsDestroyed);
    }

    [Fact]
    public void AForfeitKeepsOnlyTheMainSlideAndShowsTheForfeitScores()
    {
        using var center = new FakeMatchCenter();
        // The replay data holds a nomatch club id and final scores instead of periods.
        center.OpenReplay(new JObject { ["nomatch"] = MatchJson.AwayId, ["home_score"] = 0, ["away_score"] = 3 });
        center.Pages.Frames(3);

        var page = center.Page;
        // Slides already destroyed may still be listed under the parent, so they are left out of
        // the count.
        Assert.Single(page.Owner.Find("Slides")!.Children, c => !c.IsDestroyed);
        Assert.Single(center.Slide(Match_Page.Slides.MATCH).DataFrames);
        Assert.Equal(("0", "3"), (page.bar.textHomeScore.Text, page.bar.textAwayScore.Text));
        Assert.True(page.bar.image_Whistle.Owner.ActiveSelf);
        Assert.False(page.ReliveTextHolder.ActiveSelf);
        center.Advance(1f);
        Assert.Equal(MatchPreAnimation.HomeShirtInBar, page.preAnimation.shirtHome.LocalPosition);
    }
}
