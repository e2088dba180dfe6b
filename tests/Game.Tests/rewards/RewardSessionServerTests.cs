/*
 * Runs a two-reward dialog over the offers page against a local server and counts the session
 * requests that reach that server's journal. Set-up signs the club in on the server first and then
 * gives DataManager the same token, so the dialog's calls belong to that signed-in club. The test
 * compares SessionCalls with a count taken after the dialog is up.
 */
using Newtonsoft.Json.Linq;

/// <summary>The reward dialog on LocalServer's offers page: each continue asks for the session once, as the server's journal shows.</summary>
public sealed class RewardSessionServerTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000e1";

    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync();
        await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, Token, "channel-user-81");
        DataManager.Instance.ApiToken = Token;
        _harness.UseTemplate(PageState.Page_Offers, ProbePage.LoadPath).Open(PageState.Page_Offers);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private int SessionCalls => _harness.ServerCalls.Count(call => call.Path == RewardRevealContent.SessionInfoPath);

    [Fact]
    public void EachContinueOnTheOffersPagePostsTheSessionOnce()
    {
        var reply = new JObject { ["rewards"] = new JArray(new JObject { ["type"] = "cash", ["amount"] = 500 }, new JObject { ["type"] = "credits", ["amount"] = 5 }) };
        ConfigManager.Instance!.modalConfig.PopRewardModal(reply, 0, RarityConfig.Rarity.COMMON);
        _harness.Frames(1);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        var before = SessionCalls;
        for (var shown = 1; shown <= 2; shown++)
        {
            Assert.True(_harness.RunUntil(() => dialog.AwaitsContinue, 10f));
            dialog.continueBtn.ButtonClick!();
            // The second click lands before another frame runs, so the dialog has to ignore it:
            // after round one the count must reach before + 1.
            dialog.continueBtn.ButtonClick!();
            Assert.True(_harness.RunUntil(() => SessionCalls == before + shown));
        }
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible));
        // A late or doubled request would show up in this half second, which RunUntil alone would
        // miss.
        _harness.Advance(0.5f);
        Assert.Equal(before + 2, SessionCalls);
    }
}
