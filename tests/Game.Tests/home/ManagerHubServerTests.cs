/*
 * Takes a fresh career on LocalServer from the tutorial's hub to the ordinary one. The
 * FIRST_MATCH_DONE event is the switch between the two, and the hub must be opened again after it
 * is marked, because the choice is made in the request it sends. FakeMatchField reads that request
 * back from the harness's record. The expected names come from server replies and not from
 * constants.
 */
using Engine.Text;
using Newtonsoft.Json.Linq;

/// <summary>A fresh career's hub on LocalServer: the tutorial's fixed first match, then the real next match.</summary>
public sealed class ManagerHubServerTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000e7";

    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync();
        await HubCareer.SignInAsync(_harness, Token, "channel-user-37");
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private ManagerHub_Slide OpenHub()
    {
        _harness.Pages.ShowPage(PageState.Page_ManagerHub, true, 0);
        _harness.Frames(PageHarness.FramesToStartAPage);
        // The spinner has to be up within these few frames, before HubCareer.OpenHub takes over.
        Assert.True(LoadingSpinner.spinnerIsActive);
        return HubCareer.OpenHub(_harness);
    }

    /// <summary>
    /// Reads the latest hub request, since the test opens the hub twice. The result is null when
    /// the request lacks the field.
    /// </summary>
    private string? FakeMatchField() => _harness.Sent.Last(r => r.Path.EndsWith(ManagerHub_Slide.API_CALL_GET_MANAGER_HUB, StringComparison.Ordinal))
        .Fields.Where(f => f.Key == ManagerHub_Slide.FakeMatchField).Select(f => f.Value).FirstOrDefault();

    [Fact]
    public async Task UntilTheFirstMatchIsDoneTheHubShowsTheFixedMatchAndThenTheRealNextMatch()
    {
        // Asks the server directly for the fixed match, so the hub's labels are compared with a
        // separately fetched answer.
        var fixedMatch = await ServerCalls.PostAsync(_harness.Server!.ApiBase, "tutorial/get-fake-match", ("token", Token));
        var fixedAway = fixedMatch.SelectToken("data.match.clubs.away")!;

        var hub = OpenHub();
        Assert.Equal("1", FakeMatchField());
        Assert.Equal(RichText.Escape((string?)fixedAway["name"]), hub.matchOpponent.Text);
        Assert.Equal(ManagerHub_Slide.ManagerSprite + RichText.Escape((string?)fixedAway["manager_name"]), hub.matchOpponentUser.Text);
        Assert.Equal(LocalizeHelper.Translate("Tournaments/TourneyNames/League"), hub.matchTypeLabel.Text);
        Assert.Equal("", hub.matchCountdown.Text);
        // A fresh career's first login gift takes the manager panel's place.
        Assert.True(hub.rewardCardHolder.ActiveSelf);
        Assert.False(hub.managerInfoObj.ActiveSelf);

        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_DONE);
        hub = OpenHub();
        // After the first match the field is left out altogether, not sent with another value.
        Assert.Null(FakeMatchField());
        var opponent = (JObject)hub.savedData!.SelectToken("data.next_match.opponent_info")!;
        Assert.Equal(RichText.Escape((string?)opponent["name"]), hub.matchOpponent.Text);
        Assert.Equal(ManagerHub_Slide.ManagerSprite + RichText.Escape((string?)opponent["manager_name"]), hub.matchOpponentUser.Text);
        // Compares only the text in front of the "[countdown]" placeholder, because the time after
        // it depends on when the test runs.
        Assert.StartsWith(LocalizeHelper.Translate(ManagerHub_Slide.ReadyForKickOffTerm).Split('[')[0], hub.matchCountdown.Text);
        // The shirt's texture may come later than the labels, so it gets a wait of its own.
        Assert.True(_harness.RunUntil(() => hub.nextMatchShirt.RenderTexture is not null), "the opponent's shirt never came");
    }
}
