/*
 * Runs the hub against LocalServer with a clock that moves only when a test assigns _now, so
 * countdowns and quest results are repeatable. InitializeAsync starts the server, signs a career
 * in and records its first match; OpenHub then loads a new slide for each visit. The gift test
 * moves from a running countdown to a ready gift and its claim, and the quest test follows a
 * claimed cell through its animation. Two kinds of time are in play: _now for the server, and the
 * harness's frames for labels and animations.
 */
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>A fresh career's hub panels on LocalServer under a pinned clock: the first login gift and a quest's claim.</summary>
public sealed class HubPanelsServerTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000f1";

    private static readonly DateTimeOffset Created = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The lambda given to the server reads this field at each call, so a new value applies from
    /// the next request on.
    /// </summary>
    private DateTimeOffset _now = Created;

    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        // The server has to exist before SignInAsync, which uses its address and stores the token
        // and club that the hub needs.
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        await HubCareer.SignInAsync(_harness, Token, "channel-user-41");
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_DONE);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private ManagerHub_Slide OpenHub() => HubCareer.OpenHub(_harness);

    private static bool RetentionMessageUp =>
        Modal_Staff.Instance.IsVisible && Modal_Staff.Instance.CurrentContent?.Name == "RetentionReward_ModalContent";

    [Fact]
    public void TheFirstDaysCardCountsDownUnderTheRetentionMessageOnceThenTheReadyGiftIsClaimedAndItsPacksShow()
    {
        // 2200 seconds after creation, 5000 of the 7200 are left, which is 1:23:20; a freshly
        // opened card reads 1:23:19.
        _now = Created.AddSeconds(7200 - 5000);
        var hub = OpenHub();
        Assert.True(RetentionMessageUp);
        var retention = Modal_Staff.Instance.CurrentContent!.GetComponent<RetentionReward_ModalContent>()!;
        Assert.Equal(LocalizeHelper.Get(RetentionReward_ModalContent.AwesomeTerm), retention.buttonLabel.Text);
        // A little over a second lets the countdown tick, which shows that the message's timer
        // keeps up with the hub's label. The hub's own label stays hidden until the message is
        // closed.
        _harness.Advance(1.1f);
        Assert.Equal(hub.timeLeftRewardLabel.Text, retention.timerLabel.Text);
        Assert.False(hub.timeLeftRewardLabel.Owner.ActiveSelf);
        retention.mainButton.ButtonClick!();
        Assert.True(_harness.RunUntil(() => !Modal_Staff.Instance.IsVisible && hub.timeLeftRewardLabel.Owner.ActiveSelf, 3f));
        Assert.Equal((true, false), (hub.rewardCardObj.ActiveSelf, hub.rewardGiftObj.ActiveSelf));

        hub = OpenHub();
        // The harness has advanced but the server's clock has not, so the new load starts from the
        // same 5000 seconds.
        Assert.Equal("1:23:19", hub.timeLeftRewardLabel.Text);
        Assert.False(RetentionMessageUp);

        // At 7200 seconds after creation the countdown is over and the next load opens the gift's
        // dialog.
        _now = Created.AddHours(2);
        OpenHub();
        var dialog = HubOpening.Shared<LoginReward_ModalContent>()!;
        Assert.Equal("DAY_1", dialog.rewardType);
        dialog.Claim();
        Assert.True(_harness.RunUntil(() => dialog.rewardData is not null), "the claim never came back");
        Assert.True(_harness.RunUntil(() => HubOpening.ShownPacks is { bonusPacks.Count: > 0 }, 2f), "the collected packs never showed");
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON));
    }

    /// <summary>The quests are given on the first load and count the results that come after.</summary>
    [Fact]
    public void AFinishedQuestsClaimShowsItsPacksShrinksItsSlotAwayAndAddsAnEmptySlot()
    {
        // Recorded before the first load so that the first visit's gift message does not stand in
        // the way of the quests.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_REWARD_CHECK);
        OpenHub();
        // Quests count only results that come after they are given, so the hub is loaded once, ten
        // days pass, and it is loaded again.
        _now = _now.AddDays(10);
        var hub = OpenHub();
        Modal.Instance.Hide(false);
        _harness.Advance(0.6f);
        // The list is taken before the claim, because the counts at the end compare the row with
        // what it held then.
        var cells = hub.dailyQuestsHolder.Children.Select(c => c.GetComponent<DailyQuest>()!).ToList();
        var claimable = cells.First(c => c.isComplete);

        claimable.claimBtn.ButtonClick!();
        // The animation flag marks the answer's arrival. At that point the packs are up and the
        // cell still has its full width.
        Assert.True(_harness.RunUntil(() => hub.isAnimating), "the claim never came back");
        Assert.Equal(BonusPack.Type.CASH, HubOpening.ShownPacks!.bonusPacks[0].type);
        var rect = (RectTransform)claimable.Owner.Transform;
        Assert.Equal(DailyQuest.CellWidth, rect.SizeDelta.X, 0.01f);
        _harness.Advance(0.4f);
        // After 0.4 seconds the cell is partly shrunk, in width alone; its height stays. By 1.1
        // seconds it is destroyed.
        Assert.InRange(rect.SizeDelta.X, 0.01f, DailyQuest.CellWidth - 0.01f);
        Assert.Equal(DailyQuest.CellHeight, rect.SizeDelta.Y, 0.01f);
        _harness.Advance(0.7f);
        Assert.True(claimable.Owner.IsDestroyed);
        // The row is read again, as the earlier list holds the destroyed cell and lacks the added
        // one.
        var row = hub.dailyQuestsHolder.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<DailyQuest>()!).ToList();
        Assert.Equal(3, row.Count);
        // The added slot is locked, unless the row had no empty slot yet: then it counts down to the next quest.
        var hadEmptySlot = cells.Any(c => c.questID == 0);
        Assert.Equal((hadEmptySlot, false, false), (row[^1].padlockIcon.ActiveSelf, row[^1].claimBtn.Owner.ActiveSelf, row[^1].closeBtn.Owner.ActiveSelf));
        // One quest fewer than before the claim; the added slot does not count as a quest.
        Assert.Equal(cells.Count(c => c.questID != 0) - 1, hub.currentDailyQuestAmount);
    }
}
