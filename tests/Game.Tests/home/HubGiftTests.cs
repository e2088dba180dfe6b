/*
 * Covers the dialogs that the hub opens by itself after loading, and above all their order:
 * welcome back, then season evaluation, then login gift. Tests set the saved tutorial events or
 * the return reward and register the claim answers before opening, because the opening starts the
 * chain. They then hide or confirm one dialog at a time and advance the harness until the next has
 * come. The shared modal holds one content at a time, so Shared returning null for a type means
 * that another dialog, or none, is showing.
 */
using Newtonsoft.Json.Linq;
using static HubOpening;

/// <summary>The hub's login gift card, its dialogs, the welcome back and the season's evaluation, through the fake transport.</summary>
public sealed class HubGiftTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The optional change gets the reply's data object after the gift is set and before the hub is
    /// opened.
    /// </summary>
    private ManagerHub_Slide OpenWithGift(JObject gift, Action<JObject>? change = null)
    {
        var reply = Reply;
        Data(reply)["gifts"] = gift;
        change?.Invoke(Data(reply));
        return Open(_harness, reply);
    }

    [Fact]
    public void AReadyFirstDayGiftAfterTheFirstVisitOpensItsDialogAtOnce()
    {
        // With the first visit already recorded, the gift's dialog opens directly and no staff
        // message comes before it.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_REWARD_CHECK);
        var hub = OpenWithGift(new JObject { ["type"] = "DAY_1", ["countdown"] = 0 });
        Assert.Equal("DAY_1", Shared<LoginReward_ModalContent>()!.rewardType);
        Assert.False(Modal_Staff.Instance.IsVisible);
        Assert.False(hub.rewardTimerObj.ActiveSelf);
        Assert.False(_harness.Pages.TopAppBar().imageBlocker.ActiveSelf);
    }

    [Fact]
    public void ADayThreeCountdownEndsAndOpensDayThreeOnlyOnceNoDialogIsUp()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_REWARD_DAY2_CHECK);
        var hub = OpenWithGift(new JObject { ["type"] = "DAY_3", ["countdown"] = 100 });
        // A countdown of 100 seconds reads 1:39, one second less, once the hub is shown.
        Assert.Equal((true, false, "1:39"), (hub.rewardGiftObj.ActiveSelf, hub.rewardCardObj.ActiveSelf, hub.timeLeftRewardLabel.Text));
        Assert.False(Modal.Instance.IsVisible);

        // Another dialog occupies the modal while the countdown runs out: 105 seconds pass the 100
        // that were set. The gift must wait, and opens only after that dialog is hidden.
        ConfigManager.Instance!.modalConfig.PopComingSoon();
        _harness.Advance(105f);
        Assert.NotNull(Shared<ComingSoon_ModalContent>());
        Modal.Instance.Hide(false);
        _harness.Advance(1.5f);
        var dialog = Shared<LoginReward2t4_ModalContent>();
        Assert.Equal(("DAY_3", 3), (dialog!.giftOfTheDay!.giftType, dialog.whichDaySaved));
        Assert.False(hub.rewardTimerObj.ActiveSelf);
    }

    [Fact]
    public void ASevenDayGiftShowsTheDaysLeftAndOpensItsDialogOnceForItsDay()
    {
        // Completes the checks at offsets 0 to 7 from day 5, except offset 3. That is day 8, the
        // one that belongs to days = 3, so only its dialog is still due. The arithmetic relies on
        // these enum members having consecutive values.
        foreach (var day in Enumerable.Range(0, 8).Where(d => d != 3))
            TutorialProgress.MarkEventAsCompleted((TutorialEvent)((int)TutorialEvent.NEXTMATCH_REWARD_DAY5_CHECK + day));
        var gift = new JObject { ["type"] = "DAY_11", ["days"] = 3 };
        var hub = OpenWithGift(gift);
        // The label counts one more than the reply's days: 3 gives 4.
        Assert.Equal("4 " + LocalizeHelper.Translate(ManagerHub_Slide.DaysTerm), hub.timeLeftRewardLabel.Text);
        // The campaign's dialog takes the hub's countdown off while it shows its own.
        Assert.Equal((true, false), (hub.rewardCardObj.ActiveSelf, hub.rewardTimerObj.ActiveSelf));
        Assert.Equal(3, Shared<LoginReward5t11_ModalContent>()!.currentDay);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMATCH_REWARD_DAY8_CHECK));

        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);
        // The day's check is now completed, so the same gift no longer opens its dialog.
        OpenWithGift(gift);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void AClaimedDayTwoGiftShowsItsPacksAndCountsDownToTheNextWithTheGiftPicture()
    {
        // The claim's answer brings both the packs and the next countdown. Its 86400 seconds are a
        // full day, read as 23:59:59 on the card.
        _harness.Fake!.ReplyJson(LoginGiftClaim.ClaimPath,
            """{"data": {"success": true, "claimed": [{"type": "cash", "amount": 50000}], "gifts": {"countdown": 86400}}}""");
        var hub = OpenWithGift(new JObject { ["type"] = "DAY_2", ["countdown"] = 0 });
        var dialog = Shared<LoginReward2t4_ModalContent>()!;
        dialog.Claim(dialog.giftOfTheDay!);
        // The packs do not follow the claim at once: nothing shows after 0.1 seconds, but they are
        // up by 0.5.
        _harness.Advance(0.1f);
        Assert.Null(ShownPacks);
        _harness.Advance(0.4f);
        Assert.Equal(50000, Assert.Single(ShownPacks!.bonusPacks).amount);
        Assert.True(ShownPacks.countsDownValues);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON));
        Assert.Equal((true, false, "23:59:59"), (hub.rewardGiftObj.ActiveSelf, hub.rewardCardObj.ActiveSelf, hub.timeLeftRewardLabel.Text));
    }

    [Fact]
    public void AWaitingEvaluationShowsBeforeTheGiftWhichFollowsItsRewardDialog()
    {
        _harness.Fake!.ReplyJson(ManagerHub_Slide.API_CALL_CLAIM_SEASON_EVALUATION,
            """{"data": {"season_evaluation": {"tournament_status": {"league": {"text": "2"}}, "rewards": []}}}""");
        // Both are due on the same load. The evaluation comes first, and the gift opens only after
        // the reward dialog that follows it is closed.
        OpenWithGift(new JObject { ["type"] = "DAY_2", ["countdown"] = 0 }, data => data["season_evaluation_claim"] = true);
        _harness.Frames(3);
        var evaluation = Shared<SeasonEvaluation_Modal>();
        Assert.Equal("#2", evaluation!.labelLeaguePosition.Text);
        // The top bar's cash count is held while the evaluation is open.
        Assert.True(_harness.Pages.TopAppBar().CashCountHeld);

        evaluation.buttonClaim.ButtonClick!();
        _harness.Advance(0.3f);
        Assert.NotNull(Shared<Rewards_ModalContent>());
        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);
        Assert.Equal(2, Shared<LoginReward2t4_ModalContent>()!.whichDaySaved);
    }

    [Fact]
    public void AnEvaluationWithoutItsStatusIsNotShownAndItsGiftWaitsForTheNextLoad()
    {
        // Without tournament_status there is nothing to show. The gift that was queued behind the
        // evaluation does not open in its place on this load.
        _harness.Fake!.ReplyJson(ManagerHub_Slide.API_CALL_CLAIM_SEASON_EVALUATION, """{"data": {"season_evaluation": {"rewards": []}}}""");
        OpenWithGift(new JObject { ["type"] = "DAY_2", ["countdown"] = 0 }, data => data["season_evaluation_claim"] = true);
        _harness.Frames(3);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void AWelcomeBackRunsTheSecretaryTheClaimTheRewardThenTheEvaluationAndNotOnTheNextLoad()
    {
        // Set before the opening, which reads it to start the welcome back.
        DataManager.Instance.SetReturnReward("welcome_back");
        _harness.Fake!.ReplyJson(ManagerHub_Slide.API_CALL_CLAIM_SEASON_EVALUATION,
                """{"data": {"season_evaluation": {"tournament_status": {"league": {"text": "1"}}}}}""")
            .ReplyJson(ManagerHub_Slide.API_CALL_CLAIM_GIFTS, """{"data": {"success": true, "rarity": 3, "rewards": [{"type": "cash", "amount": 100000}]}}""");
        var reply = Reply;
        Data(reply)["season_evaluation_claim"] = true;
        Open(_harness, reply);
        _harness.Frames(3);
        var secretary = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>();
        Assert.NotNull(secretary);
        Assert.False(Modal.Instance.IsVisible);
        // While the secretary is speaking no claim may have been sent; hiding her message is what
        // sends it.
        Assert.DoesNotContain(_harness.Fake.Requests, r => r.Path.EndsWith(ManagerHub_Slide.API_CALL_CLAIM_GIFTS, StringComparison.Ordinal));

        Modal_Staff.Instance.Hide();
        _harness.Frames(3).Advance(0.3f);
        var claim = Assert.Single(_harness.Fake.RequestsTo(ManagerHub_Slide.API_CALL_CLAIM_GIFTS));
        // The request carries the same type that was set as the return reward.
        Assert.Contains(claim.Fields, f => f is { Key: "type", Value: "welcome_back" });
        Assert.False(DataManager.Instance.hasReturnReward);
        var reward = Shared<Rewards_ModalContent>()!;
        // The answer lists a single reward, yet three rare chests are expected, so the number of
        // chests does not follow the length of the list.
        Assert.Equal((3, RarityConfig.Rarity.RARE), (reward.amountOfChestsToSpawn, reward.chestRarityToSpawn));

        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);
        Assert.Equal("#1", Shared<SeasonEvaluation_Modal>()!.labelLeaguePosition.Text);

        // The evaluation's own greeting goes with it.
        Modal_Staff.Instance.Hide();
        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);
        // A plain reply after the whole chain: the return reward was used up, so the secretary
        // does not come back.
        Open(_harness, Reply);
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    [Fact]
    public void ARefusedWelcomeBackOpensNoRewardAndIsNotOfferedAgain()
    {
        DataManager.Instance.SetReturnReward("welcome_back");
        // The flag is cleared even when the server refuses, otherwise each load would offer the
        // reward again.
        _harness.Fake!.ReplyJson(ManagerHub_Slide.API_CALL_CLAIM_GIFTS, """{"error": "nothing_to_claim"}""");
        Open(_harness, Reply);
        _harness.Frames(3);
        Modal_Staff.Instance.Hide();
        _harness.Frames(3).Advance(0.3f);
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(DataManager.Instance.hasReturnReward);
    }
}
