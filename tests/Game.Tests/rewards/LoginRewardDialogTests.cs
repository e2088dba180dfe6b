/*
 * Runs the login-reward dialogs against a local server whose clock reads a field of the test, so
 * moving that field forward is how a gift becomes due. Setup signs a club in, opens a neutral
 * page, steps past the first wait and captures reminder requests in a list. Tests then open a
 * dialog and use the Claim helper to tap its button, wait for the modal to close and check the
 * request. Gifts are claimed in sequence, with the clock advanced between one claim and the next.
 */
using Engine.Resources;
using LocalServer.World;
using Newtonsoft.Json.Linq;

/// <summary>The login-reward dialogs claiming their gift on LocalServer on a pinned world clock and handing the reply back.</summary>
public sealed class LoginRewardDialogTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000c4";
    private const string Content = "/TopCameraManager/Modal/Content/";

    /// <summary>
    /// The server gets a closure over this field, so adding to it moves server time at once without
    /// a restart.
    /// </summary>
    private DateTimeOffset _now = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private PageHarness _harness = null!;

    private readonly List<(LocalNotificationHelper.NotificationType? Type, long Seconds, int Id)> _reminders = [];

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>
    /// The token is signed in on the server before the client starts using it and before the page
    /// opens. The clock moves last, so the wait for the first gift is counted from the sign-in.
    /// </summary>
    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, Token, "channel-user-12");
        DataManager.Instance.ApiToken = Token;
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        _now += LoginGifts.FirstAfter;
        LocalNotificationHelper.Asked = (type, seconds, id) => _reminders.Add((type, seconds, id));
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public void EachDialogClaimsItsGiftKeepsThePaidReplyAndClosesWithoutAnythingElseSent()
    {
        Dialogs.PopLoginRewardModal("DAY_1");
        var first = Claim<LoginReward_ModalContent>("LoginReward_ModalContent/Card/Buttons/Claim", "DAY_1");
        Assert.True(LoginGiftClaim.Succeeded(first.rewardData!));
        // Comparing the whole list proves that the claim asked for exactly one reminder, 24 hours
        // (86400 seconds) ahead.
        Assert.Equal([(LocalNotificationHelper.NotificationType.DAY_2_GIFT_READY, 86400L, 0)], _reminders);

        _now += LoginGifts.Between;
        Dialogs.PopLoginRewardModalDay2To4("DAY_2", 2, 0);
        _harness.Advance(0.3f);
        // A time left of 0 means the gift is due, and a due gift hides the close button.
        Assert.False(_harness.Find(Content + "LoginReward2t4_ModalContent/Frame/Close").ActiveSelf);
        Assert.Equal("Day 2", _harness.Text(Content + "LoginReward2t4_ModalContent/Day2/Day"));
        var second = Claim<LoginReward2t4_ModalContent>("LoginReward2t4_ModalContent/Day2/Claim", "DAY_2");
        Assert.True(LoginGiftClaim.Succeeded(second.savedData!));
        Assert.Equal(86400, second.savedTimer);
        Assert.Equal(LocalNotificationHelper.NotificationType.DAY_3_GIFT_READY, _reminders[^1].Type);
        // After a paid claim the cash counter stays held, whereas a refused claim lets it go.
        Assert.True(PageManager.Instance.topAppBar.CashCountHeld);

        _now += LoginGifts.Between;
        // This dialog is instantiated and filled by hand with a five-second countdown. While that
        // runs, the close button is visible and there is nothing to claim yet.
        var campaign = Templates.Instantiate(Dialogs.loginRewardModalDay5to11!);
        campaign.GetComponent<LoginReward5t11_ModalContent>()!.SetData("DAY_3", 3, true, 5);
        Modal.Instance.SetContent(campaign).Show(false);
        _harness.Advance(0.3f);
        Assert.True(_harness.Find(Content + "LoginReward5t11_ModalContent/Close/Close").ActiveSelf);
        // The card's claim shows once its countdown has run out.
        _harness.Advance(5f);
        var third = Claim<LoginReward5t11_ModalContent>("LoginReward5t11_ModalContent/Day7/Claim", "DAY_3");
        Assert.True(LoginGiftClaim.Succeeded(third.rewardedData!));
    }

    [Fact]
    public async Task OnThreeMinuteGameDaysEachGiftComesAGameDayAfterTheLastAndTheNextCardSaysAvailableInNotTomorrow()
    {
        // Setup has already built a harness with normal days and moved the clock, so both are
        // replaced and the setup steps repeated. DisposeAsync later disposes the new harness.
        _harness.Dispose();
        _now = new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
        var day = TimeSpan.FromMinutes(3);
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now, dayLength: day);
        await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, Token, "channel-user-12");
        DataManager.Instance.ApiToken = Token;
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        LocalNotificationHelper.Asked = (type, seconds, id) => _reminders.Add((type, seconds, id));

        // A twelfth of a three-minute day is 15 seconds, which is enough for the first gift to be
        // due.
        _now += day / 12;
        Dialogs.PopLoginRewardModal("DAY_1");
        Assert.True(LoginGiftClaim.Succeeded(Claim<LoginReward_ModalContent>("LoginReward_ModalContent/Card/Buttons/Claim", "DAY_1").rewardData!));
        Assert.Equal((long)day.TotalSeconds, _reminders[^1].Seconds);

        _now += day;
        Dialogs.PopLoginRewardModalDay2To4("DAY_2", 2, 0);
        // Day 2 is due, so day 3 is a game day after its claim and day 4 two.
        var due = Modal.Instance.CurrentContent!.GetComponent<LoginReward2t4_ModalContent>()!;
        Assert.Equal((LocalizeHelper.Get(LoginReward2t4_Gift.TomorrowTerm), "In 2 days"), (due.day3.titleText.Text, due.day4.titleText.Text));
        var second = Claim<LoginReward2t4_ModalContent>("LoginReward2t4_ModalContent/Day2/Claim", "DAY_2");
        Assert.True(LoginGiftClaim.Succeeded(second.savedData!));
        Assert.Equal((long)day.TotalSeconds, second.savedTimer);
        // The next gift is now 180 seconds away, so day 3 changes from the tomorrow title to the
        // available-in title.
        Assert.Equal(LocalizeHelper.Get(LoginReward2t4_Gift.AvailableInTerm), second.day3.titleText.Text);
    }

    [Fact]
    public void AnEarlyClaimKeepsNothingShowsTheRefusalAndTheNextTapClaimsAgain()
    {
        // Zero time left makes the card claimable on the client, but day 1 was never claimed on
        // the server, so the server refuses.
        Dialogs.PopLoginRewardModalDay2To4("DAY_2", 2, 0);
        _harness.Advance(0.3f);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<LoginReward2t4_ModalContent>()!;
        _harness.Tap(Content + "LoginReward2t4_ModalContent/Day2/Claim");
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.Name == "DataError_MoadalContent"));
        Assert.Null(dialog.savedData);
        Assert.Equal(0, dialog.savedTimer);
        Assert.False(PageManager.Instance.topAppBar.CashCountHeld);
        Assert.Empty(_reminders);

        var claims = _harness.ServerCalls.Count(call => call.Path == LoginGiftClaim.ClaimPath);
        // The error message has replaced the dialog in the modal, so the claim is called on the
        // kept reference. One more server call shows that the refusal did not leave the dialog
        // locked.
        dialog.Claim(dialog.giftOfTheDay!);
        Assert.True(_harness.RunUntil(() => _harness.ServerCalls.Count(call => call.Path == LoginGiftClaim.ClaimPath) == claims + 1));
    }

    /// <summary>Taps the dialog's claim and waits for the host to hide; the claim is the only request on the way.</summary>
    private T Claim<T>(string claimButton, string giftType) where T : class
    {
        _harness.Advance(0.3f);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<T>()!;
        // Remembering the count limits the check below to requests sent after the tap.
        var sent = _harness.Sent.Count;
        _harness.Tap(Content + claimButton);
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible));
        // Besides the claim only the tutorial step's report goes out.
        var request = Assert.Single(_harness.Sent.Skip(sent), r => !r.Path.EndsWith(DeltaDNAEventHelper.SendEventPath));
        Assert.EndsWith(LoginGiftClaim.ClaimPath, request.Path);
        Assert.Contains(new KeyValuePair<string, string>("gift_type", giftType), request.Fields);
        // The dialog can still be read after the modal hides, which lets callers inspect the reply
        // it kept.
        return dialog;
    }
}
