/*
 * Follows a pull from the button press to the page's reload, over a fake transport that answers
 * with fixture replies. Pull presses the free button and returns while the pack is still on its
 * way; Pulled goes on until the third card has landed, which is the zero point for the timings in
 * most tests. From there the cards turn by themselves or by taps, then the coach may speak, cards
 * can be sold, and Continue counts the goodwill up before the page loads again. Stage looks the
 * slide up anew at each read, so it still works after that reload.
 */
using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// A pull's reveal over the fixture's three players (potentials 110, 149 and 175, one in each sound band above the lowest, rarities uncommon, super rare and legendary): the card
/// pack, the automatic turning and taps, the confetti, the sales and the coach's words, then the goodwill gain.
/// </summary>
public sealed class YouthRevealTests : IDisposable
{
    public YouthRevealTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    private sealed class Stage(PageHarness harness, FakeHttpTransport fake) : IDisposable
    {
        public PageHarness Harness { get; } = harness;

        public FakeHttpTransport Fake { get; } = fake;

        public Youth_Slide Slide => Harness.Page.GetComponentInChildren<Youth_Slide>()!;

        public void Dispose() => Harness.Dispose();
    }

    /// <summary>
    /// The third card's turn trigger becomes active only once the cards have landed, so it marks
    /// the start of the automatic turning. Up to 20 s are allowed for the pack's animation.
    /// </summary>
    private static Stage Pulled(int goodwill = 20, FakeHttpTransport? fake = null, int? rarity = null)
    {
        var stage = Pull(goodwill, fake, rarity);
        Assert.True(stage.Harness.RunUntil(() => stage.Slide.turnAroundTrigger_3.ActiveSelf, 20f), "the cards never landed");
        return stage;
    }

    /// <summary>The free pull pressed; the pack is on its way.</summary>
    private static Stage Pull(int goodwill = 20, FakeHttpTransport? fake = null, int? rarity = null)
    {
        var youth = Fixtures.Load("youth.json");
        youth["data"]!["goodwill"]!["points"] = goodwill;
        var pull = Fixtures.Load("youth-pull.json");
        // A given rarity overwrites that of each player, so all three cards agree; null leaves the
        // fixture's mixed rarities.
        if (rarity is { } every) foreach (var player in pull["data"]!["players"]!) player["rarity"] = every;
        fake ??= new FakeHttpTransport();
        // Replies are added to the caller's fake, which may already hold answers for selling.
        fake.ReplyJson(Youth_Slide.GetYouthPath, youth.ToString()).ReplyJson(Youth_Slide.PullPath, pull.ToString());
        var h = PageHarness.WithFakeTransport(fake);
        h.Open(PageState.Page_Club_Own_Hub);
        h.Open(PageState.Page_Youth);
        h.Advance(0.6f);
        var stage = new Stage(h, fake);
        stage.Slide.buttonPullFree.RunConfirm();
        return stage;
    }

    [Fact]
    public void StarsBurstOutOverTheTopViewAsTheCardsFlyAndThenGo()
    {
        // Starts from Pull and not Pulled, because the burst belongs to the flight of the cards
        // and would be missed by waiting for them to land.
        using var stage = Pull();
        var world = stage.Harness.Host.World;
        Assert.True(stage.Harness.RunUntil(() => world.FindLive<StarBurstEffect>().Any(), 20f), "no star burst as the cards flew out");
        var burst = world.FindLive<StarBurstEffect>().Single();
        Assert.Equal(12, burst.stars.Count);
        // The stars first fly, ending more than 200 units from their anchor, and then fade; only
        // after both phases is the effect destroyed.
        stage.Harness.Advance(StarBurstEffect.FlySeconds);
        Assert.All(burst.stars, s => Assert.True(((Engine.UI.RectTransform)s.Owner.Transform).AnchoredPosition.Length() > 200f));
        stage.Harness.Advance(StarBurstEffect.FadeSeconds + 0.1f);
        Assert.True(burst.IsDestroyed);
    }

    /// <summary>
    /// A card's container stays null until that card is turned, so it serves as the sign of a turn.
    /// </summary>
    private static bool Turned(Youth_Slide slide, int n) => n switch
    {
        1 => slide.playerCardContainer1 is not null,
        2 => slide.playerCardContainer2 is not null,
        _ => slide.playerCardContainer3 is not null,
    };

    [Fact]
    public void WithoutATapTheCardsTurnFiveSecondsAfterLandingThenOneSecondApartWeakestFirst()
    {
        using var stage = Pulled();
        var slide = stage.Slide;
        // The slide sorts the players by rising quality, which makes card 1 the weakest and leaves
        // the best for last.
        Assert.Equal([110L, 149L, 175L], slide.youthPlayers.Select(p => p.potential));
        Assert.Equal(LocalizeHelper.Get(Youth_Slide.AwesomeTerm), slide.buttonContinue.labelText!.Text);

        // The checks sit 0.2 s on either side of the first turn at 5 s: 4.8 is too early, 5.2 is
        // past it. The following ones, at 6.2 and 7.2, fall just after the second and third turns.
        stage.Harness.Advance(4.8f);
        Assert.False(Turned(slide, 1));
        stage.Harness.Advance(0.4f);
        Assert.True(Turned(slide, 1));
        Assert.False(Turned(slide, 2));
        stage.Harness.Advance(1f);
        Assert.True(Turned(slide, 2));
        Assert.False(Turned(slide, 3));
        stage.Harness.Advance(1f);
        Assert.True(Turned(slide, 3));
        Assert.Equal(((int)RarityConfig.Rarity.UNCOMMON, (int)RarityConfig.Rarity.SUPER_RARE, (int)RarityConfig.Rarity.LEGENDARY),
            (slide.card1Rarity, slide.card2Rarity, slide.card3Rarity));
        Assert.True(slide.confettiController!.isEmitting);

        // The sell buttons grow into view after the last turn, so the scale of 1 is reached only
        // after this wait. All three cards are above common, so each sale needs a second press.
        stage.Harness.Advance(0.6f);
        Assert.Equal((true, true, true), (slide.buttonSellCard1.useConfirm, slide.buttonSellCard2.useConfirm, slide.buttonSellCard3.useConfirm));
        Assert.Equal(1f, slide.sellButton1.Transform.LocalScale.X, 2);
    }

    /// <summary>Rarity counts from 0 for common: the card's name, the ladder's cell, the confetti and the sale's second press agree.</summary>
    [Theory]
    [InlineData(0, "Common")]
    [InlineData(1, "Uncommon")]
    [InlineData(2, "Rare")]
    [InlineData(3, "Super rare")]
    [InlineData(4, "Epic")]
    [InlineData(5, "Legendary")]
    [InlineData(6, "Mythical")]
    public void EachRarityIsCountedInTheLadderCellOfTheNameItsCardShows(int rarity, string name)
    {
        using var stage = Pulled(rarity: rarity);
        var slide = stage.Slide;
        stage.Harness.Advance(Youth_Slide.AutoTurnWait + 2 * Youth_Slide.NextTurnWait + 1f);

        var ladder = slide.rarityScriptObject;
        // Cells without the component or with a count of 0 are dropped by the pattern. As all
        // three players share one rarity, exactly one cell may remain, and it must count 3.
        var counted = ladder.rarityCells.Select(c => c.GetComponent<YouthRarityCell>()).Where(c => c is { countInt: > 0 }).ToList();
        var cell = Assert.Single(counted)!;
        Assert.Equal(3, cell.countInt);
        Assert.Equal(name, cell.rarityTypeText.Text);
        // Each card has three name labels for different rarity levels and shows one of them;
        // Single fails if none or several are active.
        foreach (var card in new[] { slide.playerCardContainer1!, slide.playerCardContainer2!, slide.playerCardContainer3! })
            Assert.Equal(name, new[] { card.rarityLabelLow, card.rarityLabelMid, card.rarityLabelHigh }.Single(l => l.Owner.ActiveSelf).Text);
        // The two limits differ: confetti starts at Epic (4), the second press for a sale already
        // at Uncommon (1).
        Assert.Equal(rarity >= 4, slide.confettiController!.isEmitting);
        Assert.Equal(rarity > 0, slide.buttonSellCard1.useConfirm);
    }

    [Fact]
    public void ATapTurnsOnlyItsCardAndStopsTheAutomaticTurningForGood()
    {
        using var stage = Pulled();
        var slide = stage.Slide;

        slide.buttonCardCollider2.OnClick.Invoke();
        // Left alone, the last card would have turned after 7 s, so 8 s without another turn shows
        // that the tap ended the automatic run.
        stage.Harness.Advance(8f);

        Assert.True(Turned(slide, 2));
        Assert.False(Turned(slide, 1) || Turned(slide, 3));
        // Selling opens only when all three cards are face up, so one turned card leaves the
        // holder hidden until the other two are tapped.
        Assert.False(slide.sellButtonHolder.ActiveSelf);
        slide.buttonCardCollider1.OnClick.Invoke();
        slide.buttonCardCollider3.OnClick.Invoke();
        stage.Harness.Advance(0.6f);
        Assert.True(slide.sellButtonHolder.ActiveSelf);
    }

    [Fact]
    public void TheCoachSpeaksAfterEachOfTheFirstThreeRevealsAndNotTheFourth()
    {
        using var stage = Pulled();
        var h = stage.Harness;
        var said = new List<bool>();
        for (var reveal = 0; reveal < 4; reveal++)
        {
            // Pulled has already made the first pull, so only later rounds have to wait for the
            // reloaded page and press the free button again.
            if (reveal > 0)
            {
                Assert.True(h.RunUntil(() => !LoadingSpinner.spinnerIsActive && stage.Slide.buttonPullFree.Owner.ActiveSelf), "the page never came back");
                stage.Slide.buttonPullFree.RunConfirm();
                Assert.True(h.RunUntil(() => stage.Slide.turnAroundTrigger_3.ActiveSelf, 20f), "the cards never landed");
            }
            // Covers the 7 s of automatic turning and leaves time for the coach to appear; his
            // presence is noted before he is dismissed, as the list records it per reveal.
            h.Advance(9f);
            said.Add(Modal_Staff.Instance.IsVisible);
            Assert.True(stage.Slide.buttonContinue.Owner.ActiveSelf);
            if (Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();
            h.Advance(0.5f);
            stage.Slide.buttonContinue.RunConfirm();
            // Adds up the phases after Continue (banner, count-up and the pause before the
            // reload), so the next round starts with the reload under way.
            h.Advance(Youth_Slide.BannerSeconds + 0.7f + Youth_Slide.CountUpSeconds + Youth_Slide.ReloadAfterGain + 0.5f);
        }
        Assert.Equal([true, true, true, false], said);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.YOUTHPULL_EVENT3));
    }

    [Fact]
    public void ARefusedSaleTellsWhyKeepsTheCardAndCannotBeTriedAgain()
    {
        var fake = new FakeHttpTransport().ReplyJson(Youth_Slide.SellPath, """{"error":"cant_sell_player"}""");
        using var stage = Pulled(fake: fake);
        var slide = stage.Slide;
        stage.Harness.Advance(8f);
        // The coach's words after the reveal use the same staff modal as the refusal, so they must
        // be gone before the sale, or the wait below would end on the wrong message.
        if (Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();
        stage.Harness.Advance(1f);

        // The third card is legendary, so the first press only asks for confirmation and the
        // second sends the sale.
        slide.buttonSellCard3.RunConfirm();
        stage.Harness.Advance(0.3f);
        slide.buttonSellCard3.RunConfirm();
        Assert.True(stage.Harness.RunUntil(() => !LoadingSpinner.spinnerIsActive && Modal_Staff.Instance.IsVisible));

        Assert.Null(slide.player3Sold);
        Assert.False(slide.playerCardContainer3!.hasBeenSold);
        // The message must name the player who could not be sold, so the texts of all labels in
        // the modal are joined and searched.
        Assert.Contains("Ren Silva", string.Join(" ", Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Label>().Select(l => l.Text)));
        var sent = fake.RequestsTo(Youth_Slide.SellPath).Count();
        // Called directly to get past the button: the refused card must not send another request,
        // so the count stays the same.
        slide.SellPlayer3();
        Assert.Equal(sent, fake.RequestsTo(Youth_Slide.SellPath).Count());
    }

    /// <summary>
    /// The pull adds 10 points and the bar ends at 50: 40 gives 50, 39 gives 49 and 45 stops at 50
    /// instead of 55. A full bar holds the reload back for 3 s, against 1 s otherwise.
    /// </summary>
    [Theory]
    [InlineData(40, true, 3f)]
    [InlineData(39, false, 1f)]
    [InlineData(45, true, 3f)]
    public void ContinueCountsTheGoodwillUpToTheMaximumAndAFullBarUnlocksTheChest(int points, bool full, float reloadAfter)
    {
        using var stage = Pulled(points);
        var slide = stage.Slide;
        stage.Harness.Advance(8f);
        if (Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();

        slide.buttonContinue.RunConfirm();
        stage.Harness.Advance(Youth_Slide.BannerSeconds + 0.5f + Youth_Slide.CountUpSeconds + 0.1f);

        Assert.Equal(Youth_Slide.GoodwillText(Math.Min(points + 10, 50), 50), slide.goodwillLabel.Text);
        Assert.Equal(full, slide.goodwillClaimButton.Owner.ActiveSelf);
        Assert.Equal(full, slide.rewardUnlockEffect.ActiveSelf);
        var loads = stage.Fake.RequestsTo(Youth_Slide.GetYouthPath).Count();
        // Brackets the reload: for a full bar no new request may be seen 2.6 s from here, and one
        // must be there at 3.2 s; otherwise the moments are 0.6 s and 1.2 s.
        stage.Harness.Advance(reloadAfter - 0.4f);
        Assert.Equal(loads, stage.Fake.RequestsTo(Youth_Slide.GetYouthPath).Count());
        stage.Harness.Advance(0.6f);
        Assert.Equal(loads + 1, stage.Fake.RequestsTo(Youth_Slide.GetYouthPath).Count());
    }

    [Fact]
    public void AClaimAnsweredWithAnErrorReloadsThePageAndShowsNoReward()
    {
        var fake = new FakeHttpTransport().ReplyJson(Youth_Slide.ClaimPath, """{"error":"goodwill_not_full"}""");
        var youth = Fixtures.Load("youth.json");
        // The points and the claimable flag are both set, so the page offers the claim button
        // although the server's answer will refuse it.
        youth["data"]!["goodwill"]!["points"] = 50;
        youth["data"]!["goodwill"]!["claimable"] = true;
        var h = PageHarness.WithFakeTransport(fake.ReplyJson(Youth_Slide.GetYouthPath, youth.ToString()));
        using var _ = h;
        h.Open(PageState.Page_Club_Own_Hub);
        h.Open(PageState.Page_Youth);
        h.Advance(0.6f);
        var slide = h.Page.GetComponentInChildren<Youth_Slide>()!;
        Assert.True(slide.goodwillClaimButton.Owner.ActiveSelf);

        slide.goodwillClaimButton.RunConfirm();
        h.Advance(1f);

        // One request came from opening the page and the second from the reload after the refusal;
        // no reward modal or spinner may be left over it.
        Assert.Equal(2, fake.RequestsTo(Youth_Slide.GetYouthPath).Count());
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }
}
