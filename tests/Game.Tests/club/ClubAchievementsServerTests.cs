/*
 * Plays one claim from end to end against a local server: it signs in with a club, moves time past
 * the first match so that play_ball can be claimed, claims it through the reward chest and checks
 * the page that follows. The harness clock and the game's Clock both read one captured variable,
 * so a single assignment moves them together. OpenAndSettle waits for a shown list, and Cash asks
 * the server for the balance before and after.
 */
using Engine.Timing;

/// <summary>The achievements page against a LocalServer career: a claim through the reward dialog, the page shown anew with the level claimed and the cash paid.</summary>
public sealed class ClubAchievementsServerTests
{
    [Fact]
    public async Task AClaimRevealsItsCashAndThePageShownAnewHasTheLevelClaimed()
    {
        var now = SquadCareer.Created;
        using var harness = await PageHarness.WithLocalServerAsync(clock: () => now);
        var token = Guid.NewGuid().ToString();
        var club = await ServerCalls.SignInWithAClubAsync(harness.Server!.ApiBase, token, LocalServerSession.ChannelUser);
        // The token and club id must be in the session store before the first post below, which
        // goes out as this signed-in club.
        var store = DataManager.Instance;
        (store.ApiToken, store.IsLoggedIn) = (token, true);
        store.SetClubId((long)club["id"]!);
        Clock.Override = () => now.UtcDateTime;
        // Just after the first match counts as played, and before its return leg does.
        Newtonsoft.Json.Linq.JObject? fixtures = null;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = "0" }, ClubFixtures_Slide.FixturesPath, r => fixtures = r);
        Assert.True(harness.RunUntil(() => fixtures is not null));
        var kickOff = fixtures!["data"]!["fixtures"]!.Min(f => (long)f["match_time"]!);
        now = DateTimeOffset.FromUnixTimeSeconds(kickOff) + LocalServer.Match.FixtureMatches.PlayedAfter + TimeSpan.FromMinutes(1);

        var slide = OpenAndSettle(harness);
        Assert.True(Modal.Instance.IsVisible, "the reached level was not announced");
        // The announcement has to be gone before the claim, because the waits below look at
        // whatever content the same Modal holds.
        Modal.Instance.Hide(false);
        harness.Advance(0.5f);
        var index = slide.achScrollerController.listData.FindIndex(r => r.name == "play_ball");
        Assert.True(slide.achScrollerController.listData[index].isClaimable);
        // Read before the claim, as the base that the final balance is compared with.
        var cash = Cash(harness);

        var list = slide.achScrollerController.myReportScroller!;
        list.JumpToDataIndex(index);
        ((AchievementCellView)list.GetCellViewAtDataIndex(index)!).claimBtn.ButtonClick!();
        // The dialog's content can exist before its chest does, so the wait is for giftM and then
        // for the chest's collider, which must be on before the chest is pressed.
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is { giftM: not null }));
        var reward = Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        var chest = reward.giftM!.GetComponent<OpenRewardChest>()!;
        Assert.True(harness.RunUntil(() => chest.colliderEnabled));
        chest.OnPointerDown(null!);
        Assert.True(harness.RunUntil(() => reward.AwaitsContinue, 15f));
        Assert.Equal(10_000, reward.rewardAmount);
        reward.continueBtn.ButtonClick!();
        // Continuing rebuilds the page, so the wait ends only when the current slide is another
        // object than the one claimed on.
        Assert.True(harness.RunUntil(() => !Modal.Instance.IsVisible && harness.Pages.CurrentPageObject?.Owner.GetComponentInChildren<ClubAchievements_Slide>() != slide));

        var anew = OpenAndSettle(harness, open: false);
        var row = anew.achScrollerController.listData.Single(r => r.name == "play_ball");
        Assert.True(row.isClaimed && !row.isClaimable);
        Assert.Equal((1, 1f), (row.claimedLevel, row.progressCurrentValue));
        Assert.Equal(cash + 10_000, Cash(harness));
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>The club's cash as the next reply's user block tells it.</summary>
    private static long Cash(PageHarness harness)
    {
        Newtonsoft.Json.Linq.JObject? reply = null;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = "0" }, ClubStats_Slide.StatsPath, r => reply = r);
        Assert.True(harness.RunUntil(() => reply is not null));
        return (long)reply!["user"]!["cash"]!;
    }

    private static ClubAchievements_Slide OpenAndSettle(PageHarness harness, bool open = true)
    {
        if (open) harness.Open(PageState.Page_Achievements);
        ClubAchievements_Slide? slide = null;
        // The slide is looked up again at each check, since the page may not exist yet or may be
        // replaced while waiting.
        Assert.True(harness.RunUntil(() => (slide = harness.Pages.CurrentPageObject?.Owner.GetComponentInChildren<ClubAchievements_Slide>()) is { lastReply.shown: true }
                                           && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        harness.Frames(2);
        return slide!;
    }
}
