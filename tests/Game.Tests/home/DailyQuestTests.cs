/*
 * Opens the manager hub with quests written into its reply and checks the row of slots built from
 * them: quests first, then one countdown slot, then padlocks, three in all. OpenWith edits the
 * reply and opens the hub, Cells reads the slots that are left, and Quest builds one quest's JSON.
 * Later tests press a slot's buttons and step the harness clock through the reply, the delay and
 * the shrinking. While a slot leaves, hub.isAnimating is set and a further claim is ignored.
 */
using Engine.Tweening;
using Engine.UI;
using Newtonsoft.Json.Linq;
using static HubOpening;

/// <summary>The hub's three daily-quest slots from the hub reply, through the fake transport.</summary>
public sealed class DailyQuestTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Both values are written into the one local reply, which has to be complete before Open hands
    /// it to the fake transport. toNext is the number of seconds until the next quest.
    /// </summary>
    private ManagerHub_Slide OpenWith(JArray quests, long toNext = 0)
    {
        var reply = Reply;
        Data(reply)["quests"] = quests;
        Data(reply)["to_next_quest"] = toNext;
        return Open(_harness, reply);
    }

    /// <summary>
    /// Slots in row order, as a snapshot: after a slot has left, call it again to see the new row.
    /// Destroyed children are skipped because the holder may still list them.
    /// </summary>
    private static List<DailyQuest> Cells(ManagerHub_Slide hub) =>
        hub.dailyQuestsHolder.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<DailyQuest>()!).ToList();

    /// <summary>
    /// By default a quest at 1 of 2 that pays 5000 cash. Leaving textReplace out fills [target]
    /// with 2; pass an empty object to leave the placeholder unfilled. Two quests in one row need
    /// different ids.
    /// </summary>
    private static JObject Quest(string type, JObject? textReplace = null, bool claimable = false, long id = 7) => new()
    {
        ["type"] = type, ["id"] = id, ["reward"] = new JObject { ["cash"] = 5000 }, ["text_replace"] = textReplace ?? new JObject { ["[target]"] = 2 },
        ["current_amount"] = 1, ["goal"] = 2, ["claimable"] = claimable,
    };

    private static string Term(string term) => LocalizeHelper.Translate(term);

    [Fact]
    public void OneQuestIsFollowedByTheCountdownSlotAndAPadlock()
    {
        var hub = OpenWith([Quest("win_matches")], toNext: 3600);
        var cells = Cells(hub);
        Assert.Equal(3, cells.Count);
        Assert.Equal((true, false, "1 / 2"), (cells[0].closeBtn.Owner.ActiveSelf, cells[0].claimBtn.Owner.ActiveSelf, cells[0].progressBarLabel.Text));
        // Progress 1 of a goal of 2 is a share of 0.5, so 110 is half the bar and a full one is
        // 220 wide.
        Assert.Equal(110f, cells[0].progressBarFill.SizeDelta.X, 0.01f);
        Assert.Equal("<sprite=4> " + UtilityFunctions.CashToString(5000, true), cells[0].rewardLabel.Text);
        Assert.Equal((false, true), (cells[1].padlockIcon.ActiveSelf, cells[1].nextQuestAvailableLabel.Text.Length > 0));
        Assert.Equal((true, ""), (cells[2].padlockIcon.ActiveSelf, cells[2].questDescription.Text));
        // Counts quests, not slots: the countdown and the padlock are left out.
        Assert.Equal(1, hub.currentDailyQuestAmount);
    }

    /// <summary>
    /// The reply says 65 s, but the slot already reads 1:04 once the hub has opened, and 1:02 after
    /// 2.05 s more. The extra 0.05 s keeps the check clear of the moment the second changes.
    /// </summary>
    [Fact]
    public void NoQuestsWithSixtyFiveSecondsLeftCountDownInTheFirstSlotAndLockTheOthers()
    {
        var cells = Cells(OpenWith([], toNext: 65));
        Assert.Equal(Term(DailyQuest.NextQuestTerm).Replace("[countdown]", "1:04"), cells[0].nextQuestAvailableLabel.Text);
        Assert.Equal([false, true, true], cells.Select(c => c.padlockIcon.ActiveSelf));
        _harness.Advance(2.05f);
        Assert.Equal(Term(DailyQuest.NextQuestTerm).Replace("[countdown]", "1:02"), cells[0].nextQuestAvailableLabel.Text);
    }

    /// <summary>
    /// After 3.05 s both waits have run out, the one from 2 s while the hub is open and the one
    /// from 0 at the start. Both must end on the "soon" text and not on a zero or negative time.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void ANextQuestThatIsDueReadsSoonAndNeverInZero(long toNext)
    {
        var cells = Cells(OpenWith([], toNext));
        _harness.Advance(3.05f);
        Assert.Equal(Term(DailyQuest.NextQuestSoonTerm), cells[0].nextQuestAvailableLabel.Text);
    }

    /// <summary>
    /// Columns are the quest, its English sentence, the page behind its text and the ranking
    /// filter, which is null where no manager ranking opens. Codes become words (f is Friendly, l
    /// is League, de is Germany), markup in a value is escaped, and a placeholder without a value
    /// stays as written.
    /// </summary>
    public static TheoryData<JObject, string, PageState, string?> Placeholders => new()
    {
        { Quest("win_world_top_x", new JObject { ["[world]"] = "x", ["[target]"] = 3 }), "Beat a top 3 team of the world rank", PageState.Page_Club_Manager_Ranks, "0" },
        { Quest("youth_pull", new JObject { ["[target]"] = 2 }), "Pull a rare player in the youth academy", PageState.Page_Youth, null },
        { Quest("score_x_goals", new JObject { ["[target]"] = 4, ["[match_type]"] = "f" }), "Score 4 goals in Friendly matches", PageState.Page_Club_Manager_Ranks, "" },
        { Quest("score_x_goals", new JObject { ["[target]"] = 4, ["[match_type]"] = "l" }), "Score 4 goals in League matches", PageState.Page_Next_Match, null },
        { Quest("win_country_top_x", new JObject { ["[target]"] = 5, ["[country]"] = "de" }), "Beat a top 5 team of Germany", PageState.Page_Club_Manager_Ranks, "" },
        { Quest("score_top_x", new JObject { ["[target]"] = 5, ["[country]"] = "de" }), "Score against a top 5 team of Germany", PageState.Page_Fan_Manager_Ranks, null },
        { Quest("win_matches", new JObject { ["[target]"] = "<b>2</b>" }), "Win " + Engine.Text.RichText.Escape("<b>2</b>") + " matches", PageState.Page_Next_Match, null },
        { Quest("sponsor_negotiation", new JObject()), "Negotiate [target] sponsor deals", PageState.Page_Club, null },
        { Quest("training_camp"), "Run 2 training camps", PageState.Page_Training_Redirect, null },
        { Quest("stadium_facilities"), "Upgrade 2 stadium facilities", PageState.Page_Club_Stadium, null },
    };

    [Theory]
    [MemberData(nameof(Placeholders))]
    public void ThePlaceholdersFillTheSentenceAndTheTextLeadsToTheQuestsPage(JObject quest, string english, PageState page, string? sortType)
    {
        var cell = Cells(OpenWith([quest]))[0];
        Assert.Equal(english, cell.questDescription.Text);
        _harness.Tap(HubOpening.Slide + "DailyQuests/Quests/" + cell.Owner.Name + "/QuestButton").Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(page, _harness.Pages.CurrentPageState);
        // The hub lies on top of the history, so going back from the quest's page returns to it.
        Assert.Equal(PageState.Page_ManagerHub, _harness.Pages._HistoryStack.Peek().GetPageState());
        if (page == PageState.Page_Club_Manager_Ranks)
        {
            var options = _harness.Pages.GetPageOptions();
            // The fallback "?" matches neither expected value, so a missing sort_type fails the
            // check. Filter "0" asks for the world ranking with franchise_id "0"; otherwise the
            // account's COUNTRY is expected.
            Assert.Equal(sortType == "0" ? "" : DataManager.Instance.COUNTRY, options.GetString("sort_type", "?"));
            if (sortType == "0") Assert.Equal("0", options.GetObject("franchise_id", null));
        }
    }

    /// <summary>
    /// With both cash and credits in the reward, the label shows the credits. The unknown kind
    /// takes no slot and is not counted, so the second slot is the countdown and just the third is
    /// locked.
    /// </summary>
    [Fact]
    public void ACreditsRewardReadsItsSpriteAndAnUnknownKindIsLeftOutForAnEmptySlot()
    {
        var credits = Quest("win_matches");
        credits["reward"] = new JObject { ["cash"] = 100, ["credits"] = 10 };
        var hub = OpenWith([credits, Quest("no_such_kind", id: 8)], toNext: 100);
        var cells = Cells(hub);
        Assert.Equal("<sprite=5> 10", cells[0].rewardLabel.Text);
        Assert.Equal(1, hub.currentDailyQuestAmount);
        Assert.Equal([false, false, true], cells.Select(c => c.padlockIcon.ActiveSelf));
    }

    /// <summary>
    /// The share is current / goal, capped at 1: 1 of 4 gives 0.25 and 5 of 2 gives 1. A goal of
    /// zero or less is not divided by: 3 of 0 is full, 0 of 0 is empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(3, 0, 1f)]
    [InlineData(2, -1, 1f)]
    [InlineData(5, 2, 1f)]
    [InlineData(1, 4, 0.25f)]
    public void AGoalOfZeroOrLessGivesAFullBarOnceSomethingIsDone(double current, double goal, float share) =>
        Assert.Equal(share, DailyQuest.FillShare(current, goal), 0.001f);

    [Fact]
    public void AClaimableQuestShowsItsClaimAndASkipLeavesWithoutLoweringTheCount()
    {
        // The first skip is answered with an error, so that the same modal can be checked for
        // staying open; the reply is replaced before the second try.
        _harness.Fake!.ReplyJson(CancelQuestModal_ModalContent.API_CALL_DELETE_QUEST, """{"error": "quest_not_found"}""");
        var hub = OpenWith([Quest("win_matches", claimable: true), Quest("clean_sheets", id: 9)]);
        var cells = Cells(hub);
        Assert.Equal((true, false, false), (cells[0].claimBtn.Owner.ActiveSelf, cells[0].closeBtn.Owner.ActiveSelf, cells[0].progressBarObj.ActiveSelf));
        Assert.Equal(DailyQuest.ClaimableDescriptionPosition, cells[0].questDescription.RectTransform.AnchoredPosition);
        _harness.Advance(0.6f);

        cells[1].closeBtn.ButtonClick!();
        _harness.Frames(2);
        var skip = Shared<CancelQuestModal_ModalContent>()!;
        skip.Confirm();
        _harness.Frames(3).Advance(0.5f);
        Assert.Same(skip, Shared<CancelQuestModal_ModalContent>());
        // Single holds because one request has been sent so far, so this check must stay before
        // the second Confirm.
        Assert.Contains(_harness.Fake.RequestsTo(CancelQuestModal_ModalContent.API_CALL_DELETE_QUEST).Single().Fields, f => f is { Key: "quest_id", Value: "9" });

        _harness.Fake.ReplyJson(CancelQuestModal_ModalContent.API_CALL_DELETE_QUEST, """{"data": {"success": true}}""");
        skip.Confirm();
        _harness.Frames(3).Advance(0.1f);
        Assert.False(Modal.Instance.IsVisible);
        // The modal closes first and the slot starts to shrink after a short delay: no tween 0.1 s
        // after the reply, a running one 0.2 s later.
        Assert.False(Tweens.IsTweening(cells[1]));
        _harness.Advance(0.2f);
        Assert.True(Tweens.IsTweening(cells[1]));
        _harness.Advance(1.2f);
        Assert.True(cells[1].Owner.IsDestroyed);
        // Still 2 after one of two quests has gone: a skip leaves the count alone, while a claim
        // lowers it at once, as the next test shows.
        Assert.Equal(2, hub.currentDailyQuestAmount);
        Assert.False(hub.isAnimating);
        Assert.Equal(3, Cells(hub).Count);
        // The freed place is filled at the end of the row with a locked slot, which keeps the row
        // at three.
        Assert.True(Cells(hub)[^1].padlockIcon.ActiveSelf);
    }

    /// <summary>
    /// Both quests could be claimed. The first claim sets isAnimating, and a second press during
    /// that time must not send a request, which the single recorded call proves.
    /// </summary>
    [Fact]
    public void AClaimWhileAnotherQuestLeavesTheRowDoesNothing()
    {
        _harness.Fake!.ReplyJson(DailyQuest.API_CALL_CLAIM_QUEST, """{"data": {"result": [{"type": "cash", "amount": 5000}]}}""");
        var hub = OpenWith([Quest("win_matches", claimable: true), Quest("clean_sheets", claimable: true, id: 9)]);
        var cells = Cells(hub);
        _harness.Advance(0.6f);
        cells[0].claimBtn.ButtonClick!();
        _harness.Frames(3);
        Assert.True(hub.isAnimating);
        Assert.Equal(1, hub.currentDailyQuestAmount);
        Assert.Equal(BonusPack.Type.CASH, Assert.Single(ShownPacks!.bonusPacks).type);
        Assert.False(ShownPacks.countsDownValues);

        cells[1].claimBtn.ButtonClick!();
        _harness.Frames(3);
        Assert.Single(_harness.Fake.RequestsTo(DailyQuest.API_CALL_CLAIM_QUEST));
        // Long enough for the slot to finish leaving, after which the flag is released.
        _harness.Advance(1.2f);
        Assert.False(hub.isAnimating);
    }
}
