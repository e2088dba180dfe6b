/// <summary>A fresh career's first login gift on LocalServer under a pinned clock: the countdown, then the ready gift and its claim.</summary>
public sealed class HubGiftServerTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000f1";

    /// <summary>
    /// The career is created at this moment, and the gift's times in the test are counted from it.
    /// </summary>
    private static readonly DateTimeOffset Created = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The server's clock reads this field through a lambda, so assigning it moves the server's
    /// time at once. Advancing the harness does not change it.
    /// </summary>
    private DateTimeOffset _now = Created;

    private PageHarness _harness = null!;

    /// <summary>
    /// The order matters: the server must run before the sign-in, and the token and club must be
    /// set before the hub is opened for this career.
    /// </summary>
    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        var club = await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, Token, "channel-user-41");
        DataManager.Instance.ApiToken = Token;
        DataManager.Instance.Club = Kelvo.Club.ClubFromToken(club);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_DONE);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private ManagerHub_Slide OpenHub()
    {
        // A reopened hub has the same type as the old one, which already has its data. Comparing
        // with the earlier slide keeps the wait from ending on it.
        var before = _harness.Pages.CurrentSlide;
        _harness.Pages.ShowPage(PageState.Page_ManagerHub, true, 0);
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentSlide is ManagerHub_Slide { savedData: not null } hub && hub != before
                                             && !LoadingSpinner.spinnerIsActive, 10f), "the hub never came from under its overlay");
        return (ManagerHub_Slide)_harness.Pages.CurrentSlide!;
    }

    private static bool RetentionMessageUp =>
        Modal_Staff.Instance.IsVisible && Modal_Staff.Instance.CurrentContent?.Name == "RetentionReward_ModalContent";

    [Fact]
    public void TheFirstDaysCardCountsDownWithTheRetentionMessageOnceThenTheReadyGiftIsClaimedAndItsPacksShow()
    {
        // The gift is ready 7200 seconds after creation. At 2200 seconds 5000 remain, which is
        // 1:23:20, and the label reads one second less.
        _now = Created.AddSeconds(7200 - 5000);
        var hub = OpenHub();
        Assert.Equal("1:23:19", hub.timeLeftRewardLabel.Text);
        Assert.Equal((true, false), (hub.rewardCardObj.ActiveSelf, hub.rewardGiftObj.ActiveSelf));
        Assert.True(RetentionMessageUp);
        Modal_Staff.Instance.Hide();
        _harness.Advance(0.5f);

        // The server's time has not moved, so the same countdown returns, but the retention
        // message is shown only once.
        hub = OpenHub();
        Assert.Equal("1:23:19", hub.timeLeftRewardLabel.Text);
        Assert.False(RetentionMessageUp);

        // Two hours are the full 7200 seconds, so the next load finds the gift ready and opens its
        // dialog.
        _now = Created.AddHours(2);
        OpenHub();
        var dialog = HubOpening.Shared<LoginReward_ModalContent>()!;
        Assert.Equal("DAY_1", dialog.rewardType);
        dialog.Claim();
        Assert.True(_harness.RunUntil(() => dialog.rewardData is not null), "the claim never came back");
        // The packs appear some time after the claim's answer, hence a second wait.
        Assert.True(_harness.RunUntil(() => HubOpening.SharedFills.Any(f => f.Operation == "Show"), 2f), "the collected packs never showed");
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON));
    }
}
