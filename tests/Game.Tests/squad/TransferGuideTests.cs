/*
 * Checks which taps the transfer market accepts while a tutorial step is running, and what each
 * step sends to the server. Progress is set up through Flags, which marks earlier steps as done
 * and fixes the account's age; TransferMarketVisit.Open runs it after the session exists and
 * before the page opens, because the page picks its step on opening. Each test then dismisses the
 * staff message where one shows, taps through the form and reads the recorded requests. The gift
 * depends on the account's age as well as on the completed steps.
 */
using Engine.Timing;
using Newtonsoft.Json.Linq;

/// <summary>The market's guided steps: the first transfer's two steps and the transfer gift's midfielder search.</summary>
public sealed class TransferGuideTests
{
    /// <summary>
    /// A fixed creation time makes the age exact whatever the real date is.
    /// </summary>
    private static readonly DateTimeOffset Created = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Returns an action instead of acting at once, so the marks land on the session that Open
    /// creates. The clock is set to creation plus age: 73 hours after noon on 1 March reads 13:00
    /// on 4 March.
    /// </summary>
    private static Action Flags(TimeSpan accountAge, params TutorialEvent[] done) => () =>
    {
        foreach (var step in done) TutorialProgress.MarkEventAsCompleted(step);
        DataManager.Instance.SetCreatedDate(Created.ToUnixTimeSeconds());
        Clock.Override = () => (Created + accountAge).UtcDateTime;
    };

    /// <summary>
    /// Two hours is well inside the 72 hours in which the gift flow still runs.
    /// </summary>
    private static readonly TimeSpan Young = TimeSpan.FromHours(2);

    [Fact]
    public void StepOneLetsOnlyThePitchButtonAct()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20),
            beforeOpen: Flags(Young, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A));
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1));
        Assert.True(Modal_Staff.Instance.IsVisible);
        // The message is dismissed and given time to leave, so the taps that follow are judged by
        // the step's own lock and not by a dialog in the way.
        Modal_Staff.Instance.Hide();
        market.Harness.Advance(0.5f);

        // Search and a skill frame are both tried before anything is asserted: no list request
        // shows the first was ignored, no modal shows the second was.
        market.Search().Tap("Frames/AttackSort");
        market.Harness.Advance(0.5f);
        Assert.Empty(market.Fake.RequestsTo(Transfer_Slide.ListPath));
        Assert.False(Modal.Instance.IsVisible);

        market.Tap("Buttons/Foot/Pick");
        market.Harness.Advance(0.5f).Frames(3);
        Assert.Equal(PageState.Page_TransferSelectSuggestedPlayer, market.Harness.Pages.CurrentPageState);
    }

    [Fact]
    public void StepTwoSendsTheChosenPlayersValuesUnchanged()
    {
        // The chosen player differs from the squad's weakest link in attack, 87 against 10, so the
        // value sent shows which of the two filled the form.
        var chosen = Kelvo.Player.PlayerFromToken(TransferMarketVisit.Player(87, 20, 20, id: 2));
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(10, 99, 10), options: PageOptions.GetSetInstance("player", chosen),
            beforeOpen: Flags(Young, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TRANSFER_TUTORIAL_1, TutorialEvent.TRANSFER_SELECT));
        Assert.True(market.Slide.canOnlyClickSearch);
        Modal_Staff.Instance.Hide();
        market.Harness.Advance(0.5f);

        market.Tap("Frames/AttackSort");
        Assert.False(Modal.Instance.IsVisible);
        // The 87 goes out as it is, unlike a value chosen in the picker, which is sent one lower,
        // as 70 becomes 69.
        Assert.Equal("87", market.Search().LastSearch["att_skill"]);
    }

    [Fact]
    public void TheGiftSkipsTheFirstTransferClaimsOnceAndLeadsToASearchForMidfieldersOfSeventy()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20),
            more: fake => fake.ReplyJson(StaffModal_ModalContent.ClaimGiftPath, """{"data": {"success": true}}"""),
            beforeOpen: Flags(Young, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT));

        // The gift flow marks the whole first transfer as done, so its steps cannot start
        // alongside the gift.
        Assert.All(new[] { TutorialEvent.TRANSFER_EVENT, TutorialEvent.TRANSFER_SELECT, TutorialEvent.TRANSFER_TUTORIAL_1, TutorialEvent.TRANSFER_TUTORIAL_2,
            TutorialEvent.TRANSFER_TUTORIAL_3, TutorialEvent.TRANSFER_TUTORIAL_4 }, step => Assert.True(TutorialProgress.IsEventCompleted(step)));
        var message = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;
        Assert.Contains(UtilityFunctions.CashToString(Transfer_Slide.GiftCash, true), message.mainLabel.Text);
        var claim = Assert.Single(market.Fake.RequestsTo(StaffModal_ModalContent.ClaimGiftPath));
        Assert.Equal("TRANSFER_2", claim.Field("gift_type"));

        // Closing the message is what moves the guide on to the midfield step, so the lock and the
        // tutorial event are checked only after it.
        message.AnimationOut();
        market.Harness.Advance(1.5f).Frames(3);
        Assert.True(market.Slide.canOnlyClickMidfield);
        Assert.Contains(market.Fake.RequestsTo(Brisko_DeltaDNA.SendEventPath), r => r.Field("params[step]") == Transfer_Slide.GiftTutorialStep);

        market.Tap("Frames/MidfieldSort");
        market.Harness.Advance(0.3f);
        // Only index 13 still has a button. The scale starts at 5 and rises by five here, so index
        // 13 is (13 + 1) * 5 = 70.
        Assert.Equal([13], market.Picker.buttonsValue.Select((b, i) => (b, i)).Where(x => x.b is not null).Select(x => x.i));
        market.TapObject(market.Picker.parentValue.GetChild(13));
        market.Harness.Advance(0.5f).Frames(3);

        Assert.Equal("69", market.Search().LastSearch["mid_skill"]);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED));
        Assert.Single(market.Fake.RequestsTo(StaffModal_ModalContent.ClaimGiftPath));
    }

    [Fact]
    public void PastSeventyTwoHoursTheGiftFlowEnds()
    {
        // One hour past the limit: opening the page completes the flow at once, with no message,
        // no claim and no midfield lock.
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20),
            beforeOpen: Flags(TimeSpan.FromHours(73), TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT));

        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED));
        Assert.False(Modal_Staff.Instance.IsVisible);
        Assert.Empty(market.Fake.RequestsTo(StaffModal_ModalContent.ClaimGiftPath));
        Assert.False(market.Slide.canOnlyClickMidfield);
    }
}
