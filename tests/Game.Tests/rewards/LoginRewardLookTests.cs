/*
 * Checks how the login-gift dialogs look and behave when claim replies are canned and time is
 * stepped by hand. DayCards opens the day 2 to 4 dialog and Campaign the longer one; both run two
 * frames, so a countdown has already lost a fraction of a second when a test first reads it. State
 * reduces a day card to one string, so a row of cards can be compared at once. Tests then step the
 * host, pause it or press claim, and read the dialog, the captured reminders and the recorded
 * requests. The clock override is static, so Dispose clears it.
 */
using Kelvo;
using System.Numerics;
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>
/// The login-gift dialogs as the manager sees them: the day cards' states and countdown texts, time away from the
/// app, the day-2 claim setting up day 3, the campaign's padlocks and card, and what a bad claim reply leaves.
/// </summary>
public sealed class LoginRewardLookTests : IDisposable
{
    private const string Paid = """{"data": {"success": true, "claimed": [{"type": "cash", "amount": 50000}], "gifts": {"countdown": 86400}}}""";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly List<(LocalNotificationHelper.NotificationType? Type, long Seconds)> _reminders = [];

    public LoginRewardLookTests()
    {
        // Tutorial events go out during claims, so their path gets an answer before a dialog is
        // opened.
        _harness.Fake!.ReplyJson(DeltaDNAEventHelper.SendEventPath, """{"data": {}}""");
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        LocalNotificationHelper.Asked = (type, seconds, _) => _reminders.Add((type, seconds));
    }

    public void Dispose()
    {
        _harness.Dispose();
        // Left set, the pinned time would carry over into later tests in the same process.
        Engine.Timing.Clock.Override = null;
    }

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    private LoginReward2t4_ModalContent DayCards(string type, int day, long timeLeft)
    {
        Dialogs.PopLoginRewardModalDay2To4(type, day, timeLeft);
        _harness.Frames(2);
        return Modal.Instance.CurrentContent!.GetComponent<LoginReward2t4_ModalContent>()!;
    }

    /// <summary>
    /// The gift type is DAY_11 whatever day is passed, so in these tests the look follows from the
    /// day, the timer flag and the time left.
    /// </summary>
    private LoginReward5t11_ModalContent Campaign(int day, bool hasTimer, long timeLeft)
    {
        var copy = Engine.Resources.Templates.Instantiate(Dialogs.loginRewardModalDay5to11!);
        Modal.Instance.SetContent(copy).Show(false);
        var campaign = copy.GetComponent<LoginReward5t11_ModalContent>()!;
        campaign.SetData("DAY_11", day, hasTimer, timeLeft);
        _harness.Frames(2);
        return campaign;
    }

    /// <summary>What a card shows: its countdown, its claim, its mark, or the title of a later day.</summary>
    private static string State(LoginReward2t4_Gift card) =>
        card.claimed.ActiveSelf ? "claimed"
        : card.claimButton.Owner.ActiveSelf ? "ready"
        : card.timerObject.ActiveSelf ? "timer " + card.titleText.Text
        : card.titleText.Text;

    /// <summary>
    /// The second reply reports success without a countdown: the dialog still closes and keeps the
    /// reply, but there is no time to set a reminder for.
    /// </summary>
    [Theory]
    [InlineData(Paid, 1)]
    [InlineData("""{"data": {"success": true, "claimed": []}}""", 0)]
    public void TheFirstDaysClaimKeepsItsReplyReportsItsStepAndRemindsOfDayTwoWhenTheReplySaysWhen(string reply, int reminders)
    {
        _harness.Fake!.ReplyJson(LoginGiftClaim.ClaimPath, reply);
        Dialogs.PopLoginRewardModal("DAY_1");
        _harness.Advance(0.5f);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<LoginReward_ModalContent>()!;
        Assert.Equal((LocalizeHelper.Get(LoginReward_ModalContent.MainTerm), LoginGiftPulse.Rest), (dialog.mainLabel.Text, dialog.giftObj.Transform.LocalScale.X), PulseNear);
        dialog.claimBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible));
        // Gives the tutorial event time to go out after the modal has hidden.
        _harness.Advance(0.5f);
        Assert.NotNull(dialog.rewardData);
        Assert.Equal(Enumerable.Repeat((LocalNotificationHelper.NotificationType?)LocalNotificationHelper.NotificationType.DAY_2_GIFT_READY, reminders), _reminders.Select(r => r.Type));
        Assert.Single(_harness.Sent, r => r.Path.EndsWith(DeltaDNAEventHelper.SendEventPath) && TutorialSubstep(r) == "20");
    }

    /// <summary>
    /// The dialog can be closed just in the cases with time left. Counted from noon, 50,000 seconds
    /// (13:53:20) ends at 01:53 the next day and reads Tomorrow, while 3600 ends at 13:00 and reads
    /// Available in.
    /// </summary>
    public static TheoryData<string, int, long, bool, string[]> CardCases => new()
    {
        { "DAY_2", 2, 50_000, true, ["timer Tomorrow", "In 2 days", "In 3 days"] },
        { "DAY_2", 2, 3600, true, ["timer Available in", "In 2 days", "In 3 days"] },
        { "DAY_3", 3, 0, false, ["claimed", "ready", "Tomorrow"] },
        { "DAY_4", 4, 0, false, ["claimed", "claimed", "ready"] },
        { "DAY_4", 4, 10, true, ["claimed", "claimed", "timer Available in"] },
    };

    [Theory]
    [MemberData(nameof(CardCases))]
    public void EachDayShowsEarlierCardsClaimedLaterOnesTheirDaysAndADueGiftCannotBeClosed(string type, int day, long timeLeft, bool canClose, string[] cards)
    {
        // At noon: a wait of hours ends today, one past midnight tomorrow.
        var noon = new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Local).ToUniversalTime();
        // Noon is built in local time and handed over as UTC, so the expected titles do not depend
        // on the machine's time zone.
        Engine.Timing.Clock.Override = () => noon;
        var dialog = DayCards(type, day, timeLeft);
        Assert.Equal(cards, new[] { dialog.day2, dialog.day3, dialog.day4 }.Select(State));
        Assert.Equal((canClose, canClose), (dialog.canClose, dialog.closeButton.Owner.ActiveSelf));
        Assert.Equal(type, dialog.giftOfTheDay!.giftType);

        // The click beside the dialog is tried in both situations: it must close a waiting dialog
        // and do nothing to one whose gift is due.
        dialog.closeCollider.OnClick.Invoke();
        _harness.Advance(1.5f);
        Assert.Equal(!canClose, Modal.Instance.IsVisible);
    }

    [Fact]
    public void ACountdownIsWrittenOnlyFromADayOutAndInHoursMinutesAndSeconds()
    {
        // 90000 seconds is 25 hours, and the text stays empty while a full day or more is left.
        // Stepping 3599 leaves just under 86401, still empty; another 1.5 leaves about 86399.5,
        // shown rounded down as 23:59:59.
        var card = DayCards("DAY_2", 2, 90000).day2;
        Assert.Equal("", card.timerText.Text);
        _harness.Host.Step(3599f);
        Assert.Equal("", card.timerText.Text);
        _harness.Host.Step(1.5f);
        Assert.Equal("23:59:59", card.timerText.Text);

        // 3725 seconds is 1 hour, 2 minutes and 5 seconds. Below an hour the hour part is dropped
        // and the minutes lose their padding, so 65 reads 1:05.
        card.StartTimer(3725);
        Assert.Equal("1:02:05", card.timerText.Text);
        Assert.Equal(ColorSwatches.TextOrange, card.timerText.Color);
        card.StartTimer(65);
        Assert.Equal("1:05", card.timerText.Text);
    }

    [Fact]
    public void TimeAwayFromTheAppComesOffTheCountdownOnceAndARunOutCardBecomesClaimable()
    {
        var dialog = DayCards("DAY_3", 3, 3725);
        var card = dialog.day3;
        // The minute passes while the host is paused, and resuming must subtract it a single time:
        // 3725 − 60 = 3665, less the two opening frames. Taking it off twice would leave about
        // 3605.
        _harness.Host.SetPaused(true);
        _harness.Host.Step(60f);
        _harness.Host.SetPaused(false);
        // Two frames ran before the gap.
        Assert.InRange(card.countdown.timerLeftBeforeExpire, 3664.9, 3665);
        Assert.Equal("1:01:04", card.timerText.Text);
        // The saved timer holds whole seconds rounded down, in step with the text: 3664 is
        // 1:01:04.
        Assert.Equal(3664, dialog.savedTimer);

        _harness.Host.SetPaused(true);
        // 4000 seconds is more than the 3664 left, so the countdown runs out during the pause and
        // the card must be claimable on return.
        _harness.Host.Step(4000f);
        _harness.Host.SetPaused(false);
        Assert.Equal("ready", State(card));
    }

    [Fact]
    public void ClaimingDayTwoSetsUpDayThreeForADayRemindsOfItAndHandsTheReplyOn()
    {
        _harness.Fake!.ReplyJson(LoginGiftClaim.ClaimPath, Paid);
        var dialog = DayCards("DAY_2", 2, 0);
        dialog.day2.claimButton.ButtonClick!();
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible));
        Assert.True(LoginGiftClaim.Succeeded(dialog.savedData!));
        // The claim moves the dialog on by one gift: day 2 is marked, and day 3 takes the reply's
        // 86400-second countdown and becomes the gift of the day.
        Assert.Equal(["claimed", "timer Tomorrow", "In 2 days"], new[] { dialog.day2, dialog.day3, dialog.day4 }.Select(State));
        Assert.Equal(("DAY_3", 86400L), (dialog.giftOfTheDay!.giftType, dialog.savedTimer));
        Assert.Equal([(LocalNotificationHelper.NotificationType.DAY_3_GIFT_READY, 86400L)], _reminders);
        Assert.Contains(_harness.Sent, r => r.Path.EndsWith(DeltaDNAEventHelper.SendEventPath) && TutorialSubstep(r) == "30");
    }

    [Fact]
    public void ClosedOnTheHubTheDaysGiftAndCountdownFlyToTheHubsAndGrowThere()
    {
        var reply = HubOpening.Reply;
        HubOpening.Data(reply)["gifts"] = new JObject { ["type"] = "DAY_3", ["countdown"] = 3725 };
        var hub = HubOpening.Open(_harness, reply);
        var dialog = HubOpening.Shared<LoginReward2t4_ModalContent>()!;
        // The hub keeps its own gift and countdown hidden while the dialog is open, since the
        // dialog's copies fly to those places on closing.
        Assert.Equal((false, false), (hub.rewardGiftObj.ActiveSelf, hub.timeLeftRewardLabel.Owner.ActiveSelf));
        _harness.Advance(0.5f);

        dialog.closeButton.ButtonClick!();
        // At 0.44 seconds the flight has reached its end points but the modal is still closing, so
        // the positions can be read before the hub's objects take over.
        _harness.Advance(0.44f);
        Assert.Equal(RetentionReward_ModalContent.HubCardEnd, Flat(dialog.day3.giftImg.Transform.LocalPosition), Near);
        Assert.Equal(RetentionReward_ModalContent.HubTimerEnd, Flat(dialog.day3.timerText.Transform.LocalPosition), Near);
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible && hub.rewardGiftObj.ActiveSelf && hub.timeLeftRewardLabel.Owner.ActiveSelf, 3f));
        // Closing is not claiming, so there is no reply to keep.
        Assert.Null(dialog.savedData);
    }

    [Fact]
    public void TheCampaignOpensPastPadlocksTodaysWithItsShakeAndOffersTheCardWhenItsCountdownEnds()
    {
        var campaign = Campaign(3, true, 120);
        // On day 3 the two earlier padlocks are already open. Today's, at index 2, is still
        // closed, with its open version active at scale 0 ready for the animation.
        Assert.Equal([false, false, true, true, true, true], campaign.padlockClosed.Select(p => p.ActiveSelf));
        Assert.Equal([true, true, true, false, false, false], campaign.padlockOpen.Select(p => p.ActiveSelf));
        Assert.Equal(0f, campaign.padlockOpen[2].Transform.LocalScale.X);
        Assert.Equal((true, false, false), (campaign.timerObject.ActiveSelf, campaign.daysTimer.ActiveSelf, campaign.claimButton.Owner.ActiveSelf));
        // Two frames have run off the 120 seconds, and the rest is rounded down to 1:59.
        Assert.Equal("1:59", campaign.timerText.Text);
        Assert.Equal(["Day 1", "Day 7"], new[] { campaign.dayLabels[0].Text, campaign.dayLabels[6].Text });
        Assert.Equal("Log in 7 days in a row", campaign.titleText.Text);

        // Partway through the shake the closed padlock is tilted. After 1.65 seconds in all it is
        // gone and the open one has grown to full size.
        _harness.Advance(0.45f);
        Assert.NotEqual(0f, campaign.padlockClosed[2].Transform.LocalEulerAngles.Z);
        _harness.Advance(1.2f);
        Assert.Equal((false, 1f), (campaign.padlockClosed[2].ActiveSelf, campaign.padlockOpen[2].Transform.LocalScale.X), TupleNear);

        _harness.Host.Step(120f);
        Assert.Equal((false, true), (campaign.timerObject.ActiveSelf, campaign.claimButton.Owner.ActiveSelf));
        Assert.Equal(LoginReward5t11_ModalContent.ReadyCardAt, campaign.cardObj.Transform.LocalPosition);
        // A countdown that ends while the dialog is open leaves it closable, unlike a dialog
        // opened with no time left.
        Assert.True(campaign.canClose);
    }

    [Fact]
    public void ACampaignWithoutATimerShowsTheWeekAndOneThatRanOutMustBeClaimed()
    {
        var waiting = Campaign(5, false, 0);
        Assert.Equal((false, true, false), (waiting.timerObject.ActiveSelf, waiting.daysTimer.ActiveSelf, waiting.claimButton.Owner.ActiveSelf));
        Assert.True(waiting.closeButton.Owner.ActiveSelf);
        // The first campaign is hidden and given a second to go before another is shown in the
        // same modal.
        Modal.Instance.Hide(false);
        _harness.Advance(1f);

        // A timer flag with zero seconds left means the gift is due: claim is offered, the close
        // button is hidden and the outside click is ignored.
        var due = Campaign(7, true, 0);
        Assert.Equal((false, true, false), (due.timerObject.ActiveSelf, due.claimButton.Owner.ActiveSelf, due.closeButton.Owner.ActiveSelf));
        Assert.Equal(LoginReward5t11_ModalContent.ReadyGlowAt, due.glowObj.Transform.LocalPosition);
        due.closeCollider.OnClick.Invoke();
        _harness.Advance(1f);
        Assert.True(Modal.Instance.IsVisible);
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(3, 0)]
    public void OnlyTheCampaignsLastDaySendsItsTutorialStep(int day, int events)
    {
        _harness.Fake!.ReplyJson(LoginGiftClaim.ClaimPath, Paid);
        var campaign = Campaign(day, true, 0);
        campaign.claimButton.ButtonClick!();
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible));
        Assert.NotNull(campaign.rewardedData);
        // The extra half second also matters for day 3, where a wrongly sent event needs time to
        // show up before zero is asserted.
        _harness.Advance(0.5f);
        Assert.Equal(events, _harness.Sent.Count(r => r.Path.EndsWith(DeltaDNAEventHelper.SendEventPath) && TutorialSubstep(r) == "60"));
    }

    /// <summary>
    /// None of these has a boolean success = true inside data: it is missing, a string, replaced by
    /// an error, or placed outside data.
    /// </summary>
    public static TheoryData<string, string> BadReplies => new()
    {
        { "day1", """{"data": {"claimed": []}}""" },
        { "days", """{"data": {"success": "yes"}}""" },
        { "campaign", """{"error": "gift_not_ready"}""" },
        { "campaign", """{"success": true}""" },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void AClaimReplyThatDoesNotSayPaidEndsOnTheMessageWithNothingKept(string dialog, string reply)
    {
        _harness.Fake!.ReplyJson(LoginGiftClaim.ClaimPath, reply);
        // A delegate is used because the dialog's field must be read after the reply has arrived,
        // not when the button is pressed.
        Func<ApiReply?> kept;
        switch (dialog)
        {
            case "day1":
                Dialogs.PopLoginRewardModal("DAY_1");
                _harness.Frames(2);
                var first = Modal.Instance.CurrentContent!.GetComponent<LoginReward_ModalContent>()!;
                first.claimBtn.ButtonClick!();
                kept = () => first.rewardData;
                break;
            case "days":
                var days = DayCards("DAY_2", 2, 0);
                days.day2.claimButton.ButtonClick!();
                kept = () => days.savedData;
                break;
            default:
                var campaign = Campaign(4, true, 0);
                campaign.claimButton.ButtonClick!();
                kept = () => campaign.rewardedData;
                break;
        }
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null));
        // A refused claim has to leave no trace: no kept reply, no spinner, no held cash counter
        // and no reminder.
        Assert.Null(kept());
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(PageManager.Instance.topAppBar.CashCountHeld);
        Assert.Empty(_reminders);
    }

    /// <summary>
    /// Parsing throws on a body that is not a JSON object, so callers test the request path first
    /// and rely on &amp;&amp; to skip other requests. Missing params give null, which matches no
    /// step.
    /// </summary>
    private static string? TutorialSubstep(RecordedRequest request) => (string?)JObject.Parse(request.Body)["params"]?["tutorialSubstep"];

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Equal here means less than one unit apart. The constant hash keeps close but unequal points
    /// from being told apart by their hash codes.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1f, _ => 0);

    private static readonly IEqualityComparer<(string, float)> PulseNear =
        EqualityComparer<(string, float)>.Create((a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.01f, _ => 0);

    /// <summary>
    /// Allows 0.02 on the scale, because an animation sampled at a frame boundary may not land
    /// exactly on 1.
    /// </summary>
    private static readonly IEqualityComparer<(bool, float)> TupleNear =
        EqualityComparer<(bool, float)>.Create((a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.02f, _ => 0);
}
