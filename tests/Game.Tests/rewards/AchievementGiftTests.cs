/*
 * Opens the achievement gift dialog over a fake transport and follows it from chest to destination
 * page. Pop hands the launcher an amount, a rarity and an optional canned reply, then reads the
 * dialog component from the current modal. Tests that go as far as the reward wait for the chest's
 * collider, tap it, wait for AwaitsContinue and only then press continue. The page that is open
 * when Pop runs influences where continue leads, so the constructor starts on the achievements
 * page.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The achievement gift through its launcher: chests, the rarity index, the reveal of its one reward and where it leads.</summary>
public sealed class AchievementGiftTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public AchievementGiftTests()
    {
        foreach (var page in new[] { PageState.Page_Transfer, PageState.Page_Achievements, PageState.Page_Training_Camp, PageState.Page_Club, PageState.Page_Offers })
            _harness.UseTemplate(page, ProbePage.LoadPath);
        // The offers test posts to this path when continue is pressed, and the empty data object
        // gives that request an answer.
        _harness.Fake!.ReplyJson(RewardRevealContent.SessionInfoPath, "{\"data\":{}}");
        _harness.Open(PageState.Page_Achievements);
    }

    public void Dispose() => _harness.Dispose();

    private static JObject Reply(string type, long amount) =>
        new() { ["data"] = new JObject { ["rewards"] = new JArray(new JObject { ["type"] = type, ["amount"] = amount }) } };

    /// <summary>
    /// The cast to the enum does not check its range, so a rarity such as 7 reaches the dialog
    /// unchanged. Null data is passed on as a null reply, not as a wrapped empty one.
    /// </summary>
    private AchievementGift_ModalContent Pop(int amount, int rarity, JObject? data)
    {
        ConfigManager.Instance!.modalConfig.PopAchievementGift(amount, (RarityConfig.Rarity)rarity, data is null ? null : ApiReply.Of(data));
        return Modal.Instance.CurrentContent!.GetComponent<AchievementGift_ModalContent>()!;
    }

    private static int ChestCount(AchievementGift_ModalContent gift) => new[] { gift.giftL, gift.giftM, gift.giftR }.Count(c => c is not null);

    /// <summary>
    /// Amount 1 gives one chest, while 0, -2 and 3 give three. Rarity 7 ends on the same template
    /// as 6, so the index is capped there.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0, 1, 3, 1)]
    [InlineData(-2, 6, 3, 6)]
    [InlineData(3, 7, 3, 6)]
    public void TheAmountGivesOneChestOrThreeAndTheRarityIsTheChestsIndex(int amount, int rarity, int chests, int template)
    {
        var gift = Pop(amount, rarity, Reply("cash", 10));
        Assert.Equal(chests, ChestCount(gift));
        Assert.Same(gift.giftPrefabs[template], gift.giftPrefab);
    }

    [Fact]
    public void TappedCreditsAreRevealedAbbreviatedAndTheContinueActsOnceThenLeadsBackToTheAchievements()
    {
        var gift = Pop(1, 2, Reply("credits", 1500));
        // The expected text comes from the same helper with abbreviation on, so this checks that
        // the dialog abbreviates and adds its prefix, not the number format itself.
        Assert.Equal("+ " + UtilityFunctions.CashToString(1500, abbrValue: true), gift.rewardLabel.Text);
        var tap = gift.giftM!.GetComponent<OpenRewardChest>()!;
        Assert.Same(gift, tap.achModal);
        Assert.True(_harness.RunUntil(() => tap.colliderEnabled));
        tap.OnPointerDown(null!);
        Assert.True(_harness.RunUntil(() => gift.AwaitsContinue, 10f));
        gift.continueBtn.ButtonClick!();
        // No frame runs between the two presses, so the second one meets a dialog that has already
        // accepted the first.
        gift.continueBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible, 5f));
        Assert.Equal(PageState.Page_Achievements, PageManager.Instance.CurrentPageState);
        // A hold left on the cash count would outlive the dialog, as the top bar belongs to the
        // page manager.
        Assert.False(PageManager.Instance.topAppBar.CashCountHeld);
    }

    /// <summary>
    /// No reply, an empty rewards array and a missing rewards key must all end in the same error
    /// view.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"data\":{\"rewards\":[]}}")]
    [InlineData("{\"data\":{}}")]
    public void AReplyWithoutARewardShowsTheUnknownBadgeWithItsErrorLine(string? reply)
    {
        var gift = Pop(3, 0, reply is null ? null : JObject.Parse(reply));
        Assert.Equal("", gift.rewardType);
        Assert.Same(gift.rewardXP, gift.mainRewardObj);
        Assert.Equal("error:     amount: 0", gift.rewardLabel.Text);
    }

    [Theory]
    [InlineData("training", PageState.Page_Training_Camp)]
    [InlineData("staff_booster", PageState.Page_Club)]
    public void OnTheAchievementsACampOrABoosterLeadsToItsPage(string type, PageState page)
    {
        var gift = Pop(1, 0, Reply(type, 1));
        var tap = gift.giftM!.GetComponent<OpenRewardChest>()!;
        Assert.True(_harness.RunUntil(() => tap.colliderEnabled));
        tap.OnPointerDown(null!);
        Assert.True(_harness.RunUntil(() => gift.AwaitsContinue, 10f));
        gift.continueBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible, 5f));
        Assert.Equal(page, PageManager.Instance.CurrentPageState);
    }

    [Fact]
    public void OnTheOffersPageTheContinuePostsTheSessionAndShowsTheOffersAgain()
    {
        // This must come before Pop: with the offers page current, a cash reward posts the session
        // and returns here instead of to the achievements.
        _harness.Open(PageState.Page_Offers);
        var gift = Pop(1, 0, Reply("cash", 100));
        var tap = gift.giftM!.GetComponent<OpenRewardChest>()!;
        Assert.True(_harness.RunUntil(() => tap.colliderEnabled));
        tap.OnPointerDown(null!);
        Assert.True(_harness.RunUntil(() => gift.AwaitsContinue, 10f));
        gift.continueBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible, 5f));
        Assert.Single(_harness.Fake!.RequestsTo(RewardRevealContent.SessionInfoPath));
        Assert.Equal(PageState.Page_Offers, PageManager.Instance.CurrentPageState);
    }
}
