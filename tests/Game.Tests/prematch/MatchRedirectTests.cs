/*
 * Serves the redirect page one canned reply at a time and checks where it sends the player. The
 * table test starts from the manager hub, opens the redirect with match id 42, looks at the music
 * and the page options as soon as the redirect is left, and goes back through the history at the
 * end. The second test covers a missing match id and an error reply. Sound and tutorial progress
 * are shared static state, so they are set before the page opens.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The match redirect: which page each reply leads to, the music, the history and the error.</summary>
public sealed class MatchRedirectTests
{
    /// <summary>
    /// The columns are the reply, the page shown at the end and whether the pre-match music plays.
    /// A missing prep_status acts like false, whereas a missing is_live acts like true. A lone
    /// home_team is enough for the Match Center; a lone away_team or null data leaves the player on
    /// the redirect.
    /// </summary>
    public static TheoryData<string, PageState, bool> Routes => new()
    {
        { """{"data": {"prematch": {}, "prep_status": true}}""", PageState.Page_MatchCenter, true },
        { """{"data": {"prematch": {}, "prep_status": false}}""", PageState.Page_PreMatch, false },
        { """{"data": {"prematch": {}}}""", PageState.Page_PreMatch, false },
        // The pre-match page takes it and goes on to the Match Center at once.
        { """{"data": {"prematch": {}, "match": {}}}""", PageState.Page_MatchCenter, false },
        { """{"data": {"match": {}, "is_live": false}}""", PageState.Page_MatchCenter, true },
        { """{"data": {"match": {}, "is_live": true}}""", PageState.Page_MatchCenter, false },
        { """{"data": {"match": {}}}""", PageState.Page_MatchCenter, false },
        { """{"data": {"home_team": {"id": 1}}}""", PageState.Page_MatchCenter, true },
        { """{"data": {"away_team": {"id": 1}}}""", PageState.Page_MatchRedirect, false },
        { """{"data": null}""", PageState.Page_MatchRedirect, false },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void EachReplyLeadsToItsPageWithoutAHistoryEntryAndTheReplyWhole(string reply, PageState shown, bool music)
    {
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(MatchRedirectPage.MatchInfoPath, reply));
        SoundManager.Instance.StopMusic();
        // Clearing the clip keeps music left by an earlier case from passing for this one's.
        SoundManager.Instance.musicSource.Clip = null;
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        // The hub goes into the history first, so the step back at the end has a page to land on.
        harness.Open(PageState.Page_ManagerHub).Frames(3);
        harness.Open(PageState.Page_MatchRedirect, new PageOptions().Add("matchId", 42L));
        harness.RunUntil(() => harness.Pages.CurrentPageState != PageState.Page_MatchRedirect, 0.5f);

        // Read before the extra frames below, because the pre-match page may already have moved on
        // by then.
        Assert.Equal(music, PreMatchReplies.MusicIsPreMatch);
        var options = harness.Pages.GetPageOptions();
        if (harness.Pages.CurrentPageState != PageState.Page_MatchRedirect)
        {
            Assert.Equal(42L, options.GetLong("matchId", 0));
            Assert.True(JToken.DeepEquals(JObject.Parse(reply), options.Data));
        }
        harness.Frames(3);
        Assert.Equal(shown, harness.Pages.CurrentPageState);
        Assert.Equal("42", harness.Sent.First(r => r.Path.EndsWith(MatchRedirectPage.MatchInfoPath, StringComparison.Ordinal)).Field("match_id"));
        if (shown == PageState.Page_MatchRedirect)
        {
            Assert.False(LoadingSpinner.spinnerIsActive);
            return;
        }
        // One step back must reach the hub; a history entry for the redirect would turn up here
        // instead.
        harness.Pages.GoBackHistory(false);
        harness.Frames(2);
        Assert.Equal(PageState.Page_ManagerHub, harness.Pages.CurrentPageState);
    }

    [Fact]
    public void WithoutAMatchIdItAsksForMatchZeroAndAnErrorEndsInTheModalWhoseCloseOpensTheNextMatch()
    {
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(MatchRedirectPage.MatchInfoPath, """{"error": "match_not_found"}"""));
        harness.Open(PageState.Page_MatchRedirect).Frames(4).Advance(0.5f);

        // Single also proves that the failed request is not sent again.
        Assert.Equal("0", harness.Sent.Single(r => r.Path.EndsWith(MatchRedirectPage.MatchInfoPath, StringComparison.Ordinal)).Field("match_id"));
        Assert.Equal(PageState.Page_MatchRedirect, harness.Pages.CurrentPageState);
        var modal = Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>()!;
        Assert.Equal(LocalizeHelper.Get(MatchRedirectPage.NotFoundTerm), modal.errorMsg.Text);
        modal.buttonClose.ButtonClick!();
        harness.Frames(3);
        Assert.Equal(PageState.Page_Next_Match, harness.Pages.CurrentPageState);
    }
}
