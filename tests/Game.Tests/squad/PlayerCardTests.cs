/*
 * Checks what a player card shows and does, on a harness with a fake transport. The 2D tests
 * prepare the player or the clock first, build the card through Card and then read its labels,
 * images and active flags. The 3D test goes through the static members of PlayerCard instead,
 * whose events and active card are shared state, and follows one card from its request to the tap
 * that closes it.
 */
using System.Numerics;
using Engine.UI.Building;
using Kelvo;

public sealed class PlayerCardTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Runs one frame after generating, so the card has had an update before a test reads it. Set
    /// the player's fields and the clock before calling this.
    /// </summary>
    private PlayerCardController2D Card(Player player)
    {
        var canvas = UiNode.Canvas("Cards");
        PlayerCard.GeneratePlayerCard2D(new Vector2(0, 100), 1f, canvas.Object.Transform, player, out var card);
        _harness.Frames(1);
        return card;
    }

    /// <summary>
    /// Index 0 is the squad's one keeper; the tests use higher indexes for outfield players.
    /// </summary>
    private static Player Fixture(int index) => BookBench.Squad(12, keepers: 1)[index];

    /// <summary>
    /// Columns are rarity, expected tier index, visible label and confetti effect. The tier is
    /// clamped to 0 to 6, so -3 gives 0 and 9 gives 6, but confetti is not clamped: 9 sets off none
    /// although it borrows tier 6's frame.
    /// </summary>
    public static TheoryData<int, int, string, int?> Rarities => new()
    {
        { -3, 0, "low", null }, { 0, 0, "low", null }, { 1, 1, "low", null }, { 2, 2, "low", 2 }, { 3, 3, "mid", 3 },
        { 4, 4, "mid", 4 }, { 5, 5, "mid", 5 }, { 6, 6, "high", 6 }, { 9, 6, "high", null },
    };

    [Theory]
    [MemberData(nameof(Rarities))]
    public void ARarityPicksItsLabelFrameAndNameAndConfettiOnlyFrom2(int rarity, int tier, string label, int? confetti)
    {
        var player = Fixture(3);
        player.rarity = rarity;
        var card = Card(player);
        card.ActivateConfetti(rarity);

        var look = ConfigManager.Instance!.playerCardConfig.playerCardRarityTier[tier];
        var labels = new Dictionary<string, Engine.UI.Label> { ["low"] = card.rarityLabelLow, ["mid"] = card.rarityLabelMid, ["high"] = card.rarityLabelHigh };
        // Comparing the whole list of active labels also proves that the other two are hidden.
        Assert.Equal([label], labels.Where(l => l.Value.Owner.ActiveSelf).Select(l => l.Key));
        Assert.Equal(KelvoHelper.GetPlayerRarityName(tier), labels[label].Text);
        Assert.Equal(look.tierNameColor, labels[label].Color);
        Assert.Same(look.cardFrame2D, card.cardFrame.Sprite);
        // The effect for rarity r sits at index r - 2, so bronze answers to 2 and mythical to 6.
        BurstEffect?[] effects = [card.bronze, card.silver, card.gold, card.legendary, card.mythical];
        Assert.Equal(confetti is { } c ? [c] : [], Enumerable.Range(2, 5).Where(r => effects[r - 2]!.Owner.ActiveSelf));
    }

    /// <summary>
    /// A week is 7 × 86,400 = 604,800 seconds, and that last second still counts; one more hides
    /// the description.
    /// </summary>
    [Theory]
    [InlineData(0, 604_800, true, "Players/Goalkeeper.shortened")]
    [InlineData(0, 604_801, false, "")]
    [InlineData(5, 604_800, true, "Players/Attack.shortened")]
    [InlineData(5, 3_600, true, "Players/Attack.shortened")]
    public void TheSkillDescriptionShowsUpToAWeekAfterTheAccountWasMadeTheKeepersFirst(int index, long ageSeconds, bool shown, string term)
    {
        // Creation date and clock must both be in place before the card is built, since their
        // difference decides whether the description shows.
        DataManager.Instance.SetCreatedDate(1_700_000_000);
        Engine.Timing.Clock.Override = () => DateTimeOffset.FromUnixTimeSeconds(1_700_000_000 + ageSeconds).UtcDateTime;
        var card = Card(Fixture(index));

        Assert.Equal(shown, card.skillDesctiption.Owner.ActiveSelf);
        if (!shown) return;
        Assert.Equal(LocalizeHelper.Get(term), card.skillDesctiption.Text);
        var keeper = index == 0;
        Assert.Equal(keeper ? PlayerCardController2D.KeeperDescriptionPosition : PlayerCardController2D.OutfieldDescriptionPosition,
            card.skillDesctiption.Transform.LocalPosition);
        Assert.Equal(keeper ? ColorSwatches.GoalkeepingPurpleDescription : ColorSwatches.AttackingRed, card.skillDesctiption.Color);
    }

    [Fact]
    public void GainBadgesPriceTagsAndAFallingPrice()
    {
        var player = Fixture(4);
        player.transfer = new Player.Transfer { price = 420_000, min_price = 1, drop_per_second = 1 };
        var card = Card(player);

        // A gain of 0 leaves its badge hidden, here the second of the four.
        card.AnimateSkillCircleGains(3, 0, 2, 1);
        Assert.Equal([true, false, true, true], new[] { card.skillCircleGain1GameObject, card.skillCircleGain2GameObject,
            card.skillCircleGain3GameObject, card.skillCircleGain4GameObject }.Select(b => b.ActiveSelf));
        Assert.Equal("+3", card.skillCircleGain1.Text);
        Assert.Equal(card.highCircle.skillCircleBody!.Color, card.skillCircleGain1Image.Color);

        card.SetPriceLabel(420_000);
        Assert.True(card.priceLabel.ActiveSelf);
        Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(420_000, true), card.priceLabelText.Text);
        // The player's price drops at once, 420,000 - 35,000 = 385,000, while the label is read
        // only after 1.2 seconds.
        card.PriceReduction(35_000);
        Assert.Equal(385_000, player.transfer.price);
        _harness.Advance(1.2f);
        Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(385_000, true), card.priceLabelText.Text);
        card.DeactivatePriceLabel();
        Assert.False(card.priceLabel.ActiveSelf);
    }

    [Fact]
    public void ASecond3DCardRequestDoesNothingAndBothEventsReachEverySubscriber()
    {
        var spawned = new List<string>();
        var closed = new List<string>();
        PlayerCard.OnPlayerCard3DSpawn += () => spawned.Add("a");
        PlayerCard.OnPlayerCard3DSpawn += () => spawned.Add("b");
        PlayerCard.OnPlayerCard3DDestroy += () => closed.Add("a");
        PlayerCard.OnPlayerCard3DDestroy += () => closed.Add("b");
        var player = Fixture(2);

        PlayerCard.GeneratePlayerCard3D(player, out var first, null);
        var open = PlayerCard.activePlayerCard;
        // With a card already open, both overloads hand back null, raise no further spawn event
        // and, for the id form, send no request.
        PlayerCard.GeneratePlayerCard3D(Fixture(3), out var second, null);
        PlayerCard.GeneratePlayerCard3D("7001", out var third, null);
        _harness.Advance(0.6f);

        Assert.NotNull(first);
        Assert.Null(second);
        Assert.Null(third);
        Assert.Same(open, PlayerCard.activePlayerCard);
        Assert.Empty(_harness.Sent);
        Assert.Equal(["a", "b"], spawned);
        Assert.Equal(Engine.Text.RichText.Escape(player.name!.lastName), first!.guiPlayerSurnameLabels[0].Text);
        Assert.False(LoadingSpinner.spinnerIsActive);

        // The tap goes to the button's real place on the 1080 by 1920 screen, so the card must
        // have finished opening first.
        var close = ((Engine.UI.RectTransform)first.buttonClose.Transform).ScreenRect.Center;
        Assert.Equal(new Engine.Graphics.Rect(0, 0, 1080, 1920), ((Engine.UI.RectTransform)first.Transform).ScreenRect);
        _harness.Host.Tap(close.X, close.Y);
        // The card shrinks away before it closes.
        _harness.Advance(first.exitTime + 0.2f);
        Assert.Equal(["a", "b"], closed);
        Assert.False(PlayerCard.playerCard3DIsActive);
        Assert.Null(PlayerCard.activePlayerCard);
    }
}
