/*
 * Answers the hub's claims with JSON of the wrong shape and checks that an error dialog appears
 * and that the rest of the hub's flow stays in order. Each test registers the bad answer on the
 * fake transport first, opens the hub, triggers the claim where the hub does not send it by
 * itself, and runs frames until ShowsErrorMessage is true. The quest tests then let time pass to
 * prove that the cell is still there.
 */
using Newtonsoft.Json.Linq;
using static HubOpening;

/// <summary>Each of the hub's claims answered with something that cannot be read: the player is told, and nothing moves on as if paid.</summary>
public sealed class HubClaimAnswerTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Looks only at what the shared modal currently shows, so hiding that modal makes it false
    /// again.
    /// </summary>
    private static bool ShowsErrorMessage => Shared<DataError_MoadalContent>() is not null;

    /// <summary>
    /// Builds a new object at each read, so a test may change its quest without touching another's.
    /// </summary>
    private static JObject ClaimableQuest => new()
    {
        ["type"] = "win_matches", ["id"] = 7, ["reward"] = new JObject { ["cash"] = 5000 }, ["current_amount"] = 2, ["goal"] = 2, ["claimable"] = true,
    };

    /// <summary>
    /// Destroyed cells may still be among the holder's children, and a cell with quest id 0 is an
    /// empty slot. Both are left out, so the count is that of real quests.
    /// </summary>
    private List<DailyQuest> Quests(ManagerHub_Slide hub) =>
        hub.dailyQuestsHolder.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<DailyQuest>()!).Where(q => q.questID != 0).ToList();

    /// <summary>
    /// The three answers have no data, null data, and a text as the result.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"data\": null}")]
    [InlineData("{\"data\": {\"result\": \"paid\"}}")]
    public void AQuestClaimThatCannotBeReadIsSaidAndTheQuestStays(string answer)
    {
        _harness.Fake!.ReplyJson(DailyQuest.API_CALL_CLAIM_QUEST, answer);
        var reply = Reply;
        Data(reply)["quests"] = new JArray(ClaimableQuest);
        var hub = Open(_harness, reply);
        _harness.Advance(0.6f);

        // The path is put together from the cell's own object name, so it does not depend on how
        // cells are named.
        _harness.Tap(HubOpening.Slide + "DailyQuests/Quests/" + Quests(hub)[0].Owner.Name + "/Claim");
        Assert.True(_harness.RunUntil(() => ShowsErrorMessage && !LoadingSpinner.spinnerIsActive), "the claim's answer was dropped without a word");

        // After a good claim the cell is gone within about 1.1 seconds of its animation starting.
        // Waiting 1.5 seconds would therefore reveal a quest that was removed by mistake.
        _harness.Advance(1.5f);
        Assert.Single(Quests(hub));
        Assert.Equal((1, false), (hub.currentDailyQuestAmount, hub.isAnimating));
    }

    [Fact]
    public void ASkipAnswerThatCannotBeReadIsSaidAndTheQuestStays()
    {
        _harness.Fake!.ReplyJson(CancelQuestModal_ModalContent.API_CALL_DELETE_QUEST, "{}");
        var quest = ClaimableQuest;
        // The skip is tested on a quest that is not ready to claim.
        quest["claimable"] = false;
        var reply = Reply;
        Data(reply)["quests"] = new JArray(quest);
        var hub = Open(_harness, reply);
        _harness.Advance(0.6f);

        _harness.Tap(HubOpening.Slide + "DailyQuests/Quests/" + Quests(hub)[0].Owner.Name + "/Close").Frames(2).Advance(0.5f);
        // Close only opens the confirmation; the delete request follows from its confirm button,
        // found by its absolute path.
        _harness.Tap("/" + Shared<CancelQuestModal_ModalContent>()!.confirmButton.Owner.Path);
        Assert.True(_harness.RunUntil(() => ShowsErrorMessage), "the skip's answer was dropped without a word");
        _harness.Advance(1.5f);
        Assert.Single(Quests(hub));
    }

    [Fact]
    public void AWelcomeBackAnswerThatCannotBeReadIsSaidAndTheEvaluationStillFollows()
    {
        // The return reward must be set before the hub opens, since the opening starts the welcome
        // back.
        DataManager.Instance.SetReturnReward("welcome_back");
        _harness.Fake!.ReplyJson(ManagerHub_Slide.API_CALL_CLAIM_GIFTS, "{\"data\": \"ok\"}")
            .ReplyJson(ManagerHub_Slide.API_CALL_CLAIM_SEASON_EVALUATION, """{"data": {"season_evaluation": {"tournament_status": {"league": "1 / 8"}}}}""");
        var reply = Reply;
        Data(reply)["season_evaluation_claim"] = true;
        Open(_harness, reply);
        _harness.Frames(3);
        // The claim is not sent until the secretary's message has been hidden.
        Modal_Staff.Instance.Hide();

        Assert.True(_harness.RunUntil(() => ShowsErrorMessage), "the welcome back's answer was dropped without a word");
        // The evaluation uses the same modal as the error, so the error has to be closed before it
        // can show.
        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);
        Assert.NotNull(Shared<SeasonEvaluation_Modal>());
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"data\": {\"season_evaluation\": \"done\"}}")]
    public void ASeasonEvaluationAnswerThatCannotBeReadIsSaidAndTheCountersGoOn(string answer)
    {
        _harness.Fake!.ReplyJson(ManagerHub_Slide.API_CALL_CLAIM_SEASON_EVALUATION, answer);
        var reply = Reply;
        Data(reply)["season_evaluation_claim"] = true;
        Open(_harness, reply);

        Assert.True(_harness.RunUntil(() => ShowsErrorMessage), "the evaluation's answer was dropped without a word");
        // The cash count is held while an evaluation is on screen. When the answer cannot be read,
        // no dialog will come to release it, so it must not stay held.
        Assert.False(_harness.Pages.topAppBar.CashCountHeld);
    }

    [Fact]
    public void ALoginGiftWhosePacksCannotBeReadIsSaid()
    {
        // The answer reports success, but claimed is a text instead of a list, and the countdown's
        // 20 digits exceed the largest long.
        _harness.Fake!.ReplyJson(LoginGiftClaim.ClaimPath, """{"data": {"success": true, "claimed": "cash", "gifts": {"countdown": 99999999999999999999}}}""");
        var reply = Reply;
        Data(reply)["gifts"] = new JObject { ["type"] = "DAY_2", ["countdown"] = 0 };
        Open(_harness, reply);
        _harness.Advance(0.5f).Tap("/" + Shared<LoginReward2t4_ModalContent>()!.giftOfTheDay!.claimButton.Owner.Path);

        Assert.True(_harness.RunUntil(() => ShowsErrorMessage), "the gift's packs were dropped without a word");
    }
}
