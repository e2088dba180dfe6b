using Engine.UI;

/// <summary>A claim of a finished quest on LocalServer: the packs it pays, the slot shrinking away and an empty slot at the row's end.</summary>
public sealed class DailyQuestServerTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000f2";

    private DateTimeOffset _now = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        var club = await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, Token, "channel-user-41q");
        DataManager.Instance.ApiToken = Token;
        DataManager.Instance.Club = Kelvo.Club.ClubFromToken(club);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_DONE);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>The quests are given on the first load and count the results that come after.</summary>
    private ManagerHub_Slide OpenHub()
    {
        var before = _harness.Pages.CurrentSlide;
        _harness.Pages.ShowPage(PageState.Page_ManagerHub, true, 0);
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentSlide is ManagerHub_Slide { savedData: not null } hub && hub != before
                                             && !LoadingSpinner.spinnerIsActive, 10f));
        return (ManagerHub_Slide)_harness.Pages.CurrentSlide!;
    }

    [Fact]
    public void AFinishedQuestsClaimShowsItsPacksShrinksItsSlotAwayAndAddsAnEmptySlot()
    {
        OpenHub();
        _now = _now.AddDays(10);
        var hub = OpenHub();
        _harness.Advance(0.6f);
        var cells = hub.dailyQuestsHolder.Children.Select(c => c.GetComponent<DailyQuest>()!).ToList();
        var claimable = cells.First(c => c.isComplete);

        claimable.claimBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => hub.isAnimating, 5f), "the claim never came back");
        var packs = HubOpening.SharedFills.Single(f => f.Operation == "Show");
        Assert.Equal("cash", (string?)((Newtonsoft.Json.Linq.JArray)packs.Arguments[0]!)[0]["type"]);
        var rect = (RectTransform)claimable.Owner.Transform;
        Assert.Equal(DailyQuest.CellWidth, rect.SizeDelta.X, 0.01f);
        _harness.Advance(0.4f);
        Assert.InRange(rect.SizeDelta.X, 0.01f, DailyQuest.CellWidth - 0.01f);
        Assert.Equal(DailyQuest.CellHeight, rect.SizeDelta.Y, 0.01f);
        _harness.Advance(0.7f);
        Assert.True(claimable.Owner.IsDestroyed);
        var row = hub.dailyQuestsHolder.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<DailyQuest>()!).ToList();
        Assert.Equal(3, row.Count);
        // The added slot is locked, unless the row had no empty slot yet: then it counts down to the next quest.
        var hadEmptySlot = cells.Any(c => c.questID == 0);
        Assert.Equal((hadEmptySlot, false, false), (row[^1].padlockIcon.ActiveSelf, row[^1].claimBtn.Owner.ActiveSelf, row[^1].closeBtn.Owner.ActiveSelf));
        Assert.Equal(cells.Count(c => c.questID != 0) - 1, hub.currentDailyQuestAmount);
    }
}
