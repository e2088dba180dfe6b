/*
 * Exercises the big 3D card from request to closing over a fake transport. A test shapes a sample
 * record, opens it by id through CardBench, and then turns the card by arrow, by drag or by
 * CardTurn before reading its faces and labels. Sides are numbered from 1, the front, through 2
 * for statistics and 3 for details to 4 for history. A turn changes currentCardSide at once but
 * takes time to animate, so tests wait with TurnTo before they look at angles or ask for the next
 * turn.
 */
using System.Numerics;
using App.Showcase.Squad;
using Engine.Graphics;
using Engine.Net;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The big card as a player meets it: opened by id over a page, turned by arrows and drags, its pages, career and hints, closed.</summary>
public sealed class PlayerCard3DTests : IDisposable
{
    /// <summary>
    /// The club the game is logged in as; the "own listed" record below gets this id too, so that a
    /// player can be both listed and the club's own.
    /// </summary>
    private const long OwnClub = 5000001;

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly CardBench _cards;

    public PlayerCard3DTests()
    {
        _cards = new CardBench(_harness);
        DataManager.Instance.SetClubId(OwnClub);
        _harness.Pages.CurrentPageState = PageState.Page_Squad;
    }

    public void Dispose() => _harness.Dispose();

    private FakeHttpTransport Fake => _harness.Fake!;

    private PlayerCardController3D Open(JObject player, PageState page = PageState.Page_Squad, float settle = 0.05f) => _cards.Open(player, page, settle);

    private PlayerCardController3D OpenOnStatistics(JObject player, PageState page = PageState.Page_Squad) => _cards.OpenOnStatistics(player, page);

    private void TurnTo(PlayerCardController3D card, int side) => _cards.TurnTo(card, side);

    private void DragAcross(SceneObject face, float dx) => _cards.DragAcross(face, dx);

    private static bool Shown(SceneObject part) => part.ActiveInHierarchy;

    /// <summary>
    /// A listed player can be bought only on the transfer page, even when he belongs to the own
    /// club. On the squad page the listing outweighs the ownership and makes him unavailable
    /// instead of owned. A shop player has three sides where the others have four.
    /// </summary>
    public static TheoryData<string, PageState, PlayerCardController3D.CardStatus, int> Statuses => new()
    {
        { "own", PageState.Page_Squad, PlayerCardController3D.CardStatus.OWNED, 4 },
        { "listed", PageState.Page_Transfer, PlayerCardController3D.CardStatus.PURCHASEABLE_TRANSFER, 4 },
        { "listed", PageState.Page_Tournaments_League, PlayerCardController3D.CardStatus.UNOWNED_AND_UNAVAILABLE, 4 },
        { "own listed", PageState.Page_Transfer, PlayerCardController3D.CardStatus.PURCHASEABLE_TRANSFER, 4 },
        { "own listed", PageState.Page_Squad, PlayerCardController3D.CardStatus.UNOWNED_AND_UNAVAILABLE, 4 },
        { "shop", PageState.Page_Transfer, PlayerCardController3D.CardStatus.PURCHASEABLE_SHOP, 3 },
        { "other club", PageState.Page_Transfer, PlayerCardController3D.CardStatus.UNOWNED_AND_UNAVAILABLE, 4 },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void ThePlayerAndThePageDecideWhatTheCardOffersAndHowManySidesItHas(string who, PageState page, PlayerCardController3D.CardStatus status, int sides)
    {
        var player = PlayerCardSamples.Player(3);
        var expiry = DateTimeOffset.UtcNow.AddHours(2).ToUnixTimeSeconds();
        // Matches both "listed" and "own listed"; the next line then adds the own club to the
        // second.
        if (who.EndsWith("listed", StringComparison.Ordinal)) PlayerCardSamples.Listed(player, expiry);
        if (who == "own listed") player["club_id"] = OwnClub;
        if (who == "shop") PlayerCardSamples.InShop(player);
        if (who == "other club") PlayerCardSamples.OfOtherClub(player);

        var card = Open(player, page);

        Assert.Equal(status, card.cardStatus);
        Assert.Equal(sides, card.AmountOfSides);
        Assert.Equal(status == PlayerCardController3D.CardStatus.PURCHASEABLE_TRANSFER ? expiry : 0, card.timeOfExpiry);
        Assert.Equal(status == PlayerCardController3D.CardStatus.PURCHASEABLE_TRANSFER, card.minPriceLabelStat.Owner.ActiveSelf);
    }

    [Fact]
    public void ByIdTheCardAsksTheServerStaysHiddenUntilSetUpAndItsSpawnHidesTheOverlay()
    {
        var spawned = 0;
        PlayerCard.OnPlayerCard3DSpawn += () => spawned++;
        // Holds the answer back so that the state between request and reply can be checked: canvas
        // off, anchor at scale zero, loading overlay up and no spawn event yet.
        Fake.Hold(PlayerCardController3D.GetPlayerPath);
        Fake.ReplyJson(PlayerCardController3D.GetPlayerPath, PlayerCardSamples.Reply(PlayerCardSamples.Player(2)).ToString());
        PlayerCard.GeneratePlayerCard3D("7003", out var card, null);
        _harness.Frames(3);

        var asked = Assert.Single(Fake.RequestsTo(PlayerCardController3D.GetPlayerPath));
        Assert.Equal("7003", asked.Field("player_id"));
        Assert.False(card!.canvas.Enabled);
        Assert.Equal(Vector3.Zero, card.cardHolderAnchor.LocalScale);
        Assert.True(LoadingSpinner.spinnerIsActive);
        Assert.Equal(0, spawned);

        Fake.Release(PlayerCardController3D.GetPlayerPath);
        Assert.True(_harness.RunUntil(() => spawned == 1));
        Assert.True(card.canvas.Enabled);
        // The overlay gets a wait of its own, since the spawn event may come before it is gone.
        Assert.True(_harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));
        Assert.Equal(7003, card.player!.id);
    }

    public static TheoryData<string> Failures => new() { "error", "no player", "transport", "not an object" };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedLoadOpensTheEmptyCardThatCannotTurnAndCloses(string failure)
    {
        // The first three answers arrive but carry no usable player: an error, an empty data
        // object, and a string in the player's place. "transport" falls to the last case, where no
        // answer arrives.
        Fake.Reply(PlayerCardController3D.GetPlayerPath, failure switch
        {
            "error" => FakeReply.Json("""{"error":"unknown_player"}"""),
            "no player" => FakeReply.Json("""{"data":{}}"""),
            "not an object" => FakeReply.Json("""{"data":{"player":"7003"}}"""),
            _ => FakeReply.Unreachable(),
        });
        PlayerCard.GeneratePlayerCard3D("7003", out var card, null);
        Assert.True(_harness.RunUntil(() => card!.cardHasDataError, 10f));
        _harness.Advance(2f);

        Assert.False(LoadingSpinner.spinnerIsActive);
        // The status never leaves INIT, yet the card is scaled in to full size with its bare
        // front, so the player has something to close.
        Assert.Equal(PlayerCardController3D.CardStatus.INIT, card!.cardStatus);
        Assert.Equal(Vector3.One, card.cardHolderAnchor.LocalScale);
        Assert.False(Shown(card.frontCoverGui));
        Assert.True(Shown(card.frontCoverPlanes));
        Assert.False(card.buttonSlideRight.Owner.ActiveSelf);
        // Tries the ways to turn that are left with the arrow hidden, a drag and a direct call;
        // the card must stay on side 1 after both.
        DragAcross(card.frontCoverPlanes, -400);
        card.CardTurn(1);
        _harness.Advance(1.5f);
        Assert.Equal(1, card.currentCardSide);

        card.ClosePlayerCard();
        _harness.Advance(card.exitTime + 0.2f);
        Assert.False(PlayerCard.playerCard3DIsActive);
    }

    [Fact]
    public void EveryMutationOfTheReplyEndsInTheCardOrTheEmptyCardNeverAStuckOverlay()
    {
        var good = PlayerCardSamples.Reply(PlayerCardSamples.Player(4));
        var failed = 0;
        // Each altered reply gets a new card, which is closed and given two frames before the next
        // one. The messages name the mutation, as one loop covers them all.
        foreach (var mutation in ReplyMutation.AllOf(good))
        {
            Fake.ReplyJson(PlayerCardController3D.GetPlayerPath, mutation.Reply.ToString());
            PlayerCard.GeneratePlayerCard3D("7005", out var card, null);
            Assert.True(_harness.RunUntil(() => card!.player is not null || card.cardHasDataError), $"{mutation} left the card loading");
            Assert.True(_harness.RunUntil(() => !LoadingSpinner.spinnerIsActive), $"{mutation} left the overlay up");
            if (card!.cardHasDataError) failed++;
            PlayerCard.ClosePlayerCard3D();
            _harness.Frames(2);
        }
        // The range guards both directions: fewer than 3 failures would mean broken replies pass
        // as players, more than 10 that harmless changes already cost the whole card.
        Assert.InRange(failed, 3, 10);
    }

    [Fact]
    public void TheCardScalesInSwaysAndUntouchedTurnsOnceToTheStatisticsAFifthOfASecondBeforeTheSwayTurns()
    {
        // A settle time of 0 keeps the card before its start delay, when it may not animate yet
        // and shows no arrow.
        var card = Open(PlayerCardSamples.Player(5), settle: 0f);
        Assert.False(card.allowedToAnimate);
        Assert.False(card.buttonSlideRight.Owner.ActiveSelf);

        _harness.Advance(card.startDelay + 0.05f);
        Assert.True(card.allowedToAnimate);
        Assert.True(card.buttonSlideRight.Owner.ActiveSelf);
        Assert.False(card.buttonSlideLeft.Owner.ActiveSelf);
        var swayStart = card.startDelay;
        // So far startDelay + 0.05 seconds have passed, and this step brings the sum to startDelay
        // + autoSwipeOnceTimer - 0.1. The 0.15 seconds further down end 0.05 past that moment, so
        // the turn by itself must fall inside this short window.
        _harness.Advance(swayStart + card.autoSwipeOnceTimer - 0.1f - card.startDelay - 0.05f);
        Assert.Equal(1, card.currentCardSide);
        Assert.True(card.cardHolderAnchor.LocalEulerAngles.Y is > 1f and < 25f, $"the anchor sways: {card.cardHolderAnchor.LocalEulerAngles}");
        _harness.Advance(0.15f);
        Assert.Equal(2, card.currentCardSide);
        Assert.False(card.autoSwipeOnce);

        // Back on the front, three idle seconds must not turn the card again, because the first
        // turn has cleared autoSwipeOnce.
        TurnTo(card, 1);
        _harness.Advance(3f);
        Assert.Equal(1, card.currentCardSide);
    }

    private static void AssertAt(Vector3 expected, Transform turned)
    {
        // Gives the angle between two rotations as twice the arc cosine of their dot product. The
        // absolute value is needed because q and -q are the same rotation, and the clamp because
        // rounding can push the product just above 1, where Acos returns NaN. Equal rotations give
        // 0; a quarter turn has a product of about 0.707 and gives about 1.571. The limit of 0.01
        // radians is a little over half a degree.
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Engine.Scene.EulerAngles.ToQuaternion(expected), turned.LocalRotation)), 0f, 1f));
        Assert.True(angle < 0.01f, $"the card stands {angle * 180f / MathF.PI:0.0} degrees off {expected}");
    }

    [Fact]
    public void ArrowsTurnThroughEverySideLandingOnTheirAnglesAndBack()
    {
        var card = OpenOnStatistics(PlayerCardSamples.Player(5));
        AssertAt(PlayerCardController3D.StatisticsFromFront, card.cardHolder);
        Assert.True(Shown(card.backSideGui1));
        Assert.False(Shown(card.frontCoverPlanes));
        // The sides behind the front use the landscape size; the check after the loop expects the
        // portrait size once the front is back.
        Assert.Equal(new Vector3(card.cardLandScapeSize), card.cardHolder.LocalScale);

        (int Side, Vector3 Angles, SceneObject Face)[] steps =
        [
            (3, PlayerCardController3D.DetailsFromStatistics, card.backSideGui2),
            (4, PlayerCardController3D.HistoryAngles, card.backSideGui3),
            (3, PlayerCardController3D.DetailsFromHistory, card.backSideGui2),
            (2, PlayerCardController3D.StatisticsFromDetails, card.backSideGui1),
            (1, PlayerCardController3D.FrontAngles, card.frontCoverGui),
        ];
        // Sides 2 and 3 are each reached from both neighbours and have different angles for each,
        // so the way the card came matters and the order of the steps cannot be changed freely.
        foreach (var (side, angles, face) in steps)
        {
            var button = side > card.currentCardSide ? card.buttonSlideRight : card.buttonSlideLeft;
            var at = ((Engine.UI.RectTransform)button.Transform).ScreenRect.Center;
            _harness.Host.Tap(at.X, at.Y);
            Assert.True(_harness.RunUntil(() => card.currentCardSide == side));
            // The side number already matches here, so this does not turn the card; it only waits
            // until the animation has ended and the angles can be compared.
            TurnTo(card, side);
            AssertAt(angles, card.cardHolder);
            Assert.True(Shown(face));
            Assert.Equal(side > 1, card.buttonSlideLeft.Owner.ActiveSelf);
            Assert.Equal(side < 4, card.buttonSlideRight.Owner.ActiveSelf);
        }
        Assert.Equal(new Vector3(card.cardPortraitSize), card.cardHolder.LocalScale);
    }

    [Fact]
    public void ARequestMidTurnWhileBusyOrBackFromTheFrontChangesOnlyTheArrows()
    {
        var card = Open(PlayerCardSamples.Player(5));
        _harness.Advance(0.3f);
        // There is no side before the front, so a turn back from side 1 must do nothing.
        card.CardTurn(-1);
        Assert.Equal(1, card.currentCardSide);
        Assert.False(card.buttonSlideLeft.Owner.ActiveSelf);

        card.CardTurn(1);
        Assert.Equal(2, card.currentCardSide);
        // Comes while the turn to side 2 is still running and must be dropped, not queued;
        // otherwise the card would end on side 3.
        card.CardTurn(1);
        Assert.Equal(2, card.currentCardSide);
        TurnTo(card, 2);

        // Each flag is switched off alone, and either one must block a turn. With canClose off,
        // closing is refused as well, which is why the card is still active a second later.
        card.canTurn = false;
        card.CardTurn(1);
        card.canTurn = true;
        card.canClose = false;
        card.CardTurn(1);
        card.ClosePlayerCard();
        _harness.Advance(1f);
        Assert.Equal(2, card.currentCardSide);
        Assert.True(PlayerCard.playerCard3DIsActive);
        AssertAt(PlayerCardController3D.StatisticsFromFront, card.cardHolder);
    }

    [Fact]
    public void ADragPastAFortiethOfTheScreenTurnsOneLongDragGoesOnFromTheFrontAndPastTheStatisticsOncePerDrag()
    {
        var card = OpenOnStatistics(PlayerCardSamples.Player(5));
        TurnTo(card, 1);
        Assert.Equal(Engine.Device.ScreenInfo.Width * 0.025f, card.dragThreshold);

        var slow = ((Engine.UI.RectTransform)card.frontCoverPlanes.Transform).ScreenRect.Center;
        // Moves half the threshold per frame over 40 frames, 20 thresholds in all, and still must
        // not turn the card. On a screen 1,000 wide the threshold is 25, so this is 12.5 per frame
        // and 500 in total: speed per frame counts, not the distance covered.
        _harness.Host.Drag(slow, slow - new Vector2(40 * card.dragThreshold * 0.5f, 0), 40);
        _harness.Frames(2);
        Assert.Equal(1, card.currentCardSide);

        var from = ((Engine.UI.RectTransform)card.frontCoverPlanes.Transform).ScreenRect.Center;
        // Moves 28 pixels per frame in one unbroken drag. It goes from the front to the statistics
        // and once more to the details, and must stop there although the finger is still moving.
        _harness.Host.Drag(from, from - new Vector2(1400, 0), 50);
        _harness.Advance(3f);
        Assert.Equal(3, card.currentCardSide);

        TurnTo(card, 3);
        // These shorter drags to the right, 40 pixels per frame for ten frames, each go back one
        // side.
        DragAcross(card.backSidePlanes2, 400);
        TurnTo(card, 2);
        DragAcross(card.backSidePlanes1, 400);
        TurnTo(card, 1);
        Assert.True(Shown(card.frontCoverGui));
    }

    [Fact]
    public void AShopCardStopsAtItsDetails()
    {
        var card = OpenOnStatistics(PlayerCardSamples.InShop(PlayerCardSamples.Player(6)));
        TurnTo(card, 3);
        Assert.False(card.buttonSlideRight.Owner.ActiveSelf);
        // Side 3 is the last for a shop card, so neither a drag nor a direct call may reach a
        // history side.
        DragAcross(card.backSidePlanes2, -400);
        card.CardTurn(1);
        _harness.Advance(1.5f);
        Assert.Equal(3, card.currentCardSide);
        Assert.False(card.pageAssistantButton.Owner.ActiveSelf);
    }

    [Fact]
    public void AnInjuryCountsDownToItsEndARedCardShowsItsValue()
    {
        var injured = PlayerCardSamples.Player(4);
        injured["status"]!["injury"] = 2;
        // Sets a red card beside the injury to show that the injury takes precedence: its icon and
        // countdown are shown and the red card icon stays off.
        injured["status"]!["red"] = 3;
        var card = Open(injured);
        Assert.All(card.guiTimeOutCounterLabels, l => Assert.True(l.Owner.ActiveSelf));
        Assert.All(card.guiTimeOutSpriteInjuries, i => Assert.True(i.Owner.ActiveSelf));
        Assert.All(card.guiTimeOutSpriteRedCards, i => Assert.False(i.Owner.ActiveSelf));
        // The injury is given in seconds. One may already have passed while the card opened, so
        // the text for 2 or for 1 is accepted.
        Assert.Contains(card.guiTimeOutCounterLabels[3].Text, new[] { KelvoHelper.SecondsToHours(2), KelvoHelper.SecondsToHours(1) });

        // Goes past the end of the two seconds. The labels must be hidden then, not switch over to
        // the red card's value.
        _harness.Advance(2.1f);
        Assert.All(card.guiTimeOutCounterLabels, l => Assert.False(l.Owner.ActiveSelf));
        Assert.All(card.guiTimeOutSpriteInjuries, i => Assert.False(i.Owner.ActiveSelf));
        PlayerCard.ClosePlayerCard3D();
        _harness.Frames(2);

        var suspended = PlayerCardSamples.Player(4);
        // With no injury set, the red value is shown as it is: it still reads 3 after a second,
        // where an injury would have counted down.
        suspended["status"]!["red"] = 3;
        card = Open(suspended);
        _harness.Advance(1f);
        Assert.All(card.guiTimeOutCounterLabels, l => Assert.Equal("3", l.Text));
        Assert.All(card.guiTimeOutSpriteRedCards, i => Assert.True(i.Owner.ActiveSelf));
        Assert.All(card.guiTimeOutSpriteInjuries, i => Assert.False(i.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData(604_800, true)]
    [InlineData(604_801, false)]
    public void TheShortSkillDescriptionShowsOnEverySideForAWeekAfterTheAccountWasMade(long ageSeconds, bool shown)
    {
        // 604,800 seconds are seven days. The description is still shown at exactly that age and
        // gone one second later, so the limit itself belongs to the week.
        DataManager.Instance.SetCreatedDate(1_700_000_000);
        Engine.Timing.Clock.Override = () => DateTimeOffset.FromUnixTimeSeconds(1_700_000_000 + ageSeconds).UtcDateTime;
        var keeper = Open(PlayerCardSamples.Player(0));
        Assert.All(keeper.guiSkillDescriptions, l => Assert.Equal(shown, l.Owner.ActiveSelf));
        if (shown) Assert.All(keeper.guiSkillDescriptions, l => Assert.Equal((LocalizeHelper.Get("Players/Goalkeeper.shortened"), ColorSwatches.GoalkeepingPurpleDescription), (l.Text, l.Color)));
        // Slots 3 and 9 take goalkeeper names here; the same slot 3 reads Tackling for the
        // outfield player in the statistics test.
        Assert.Equal(LocalizeHelper.Get("Players/Attributes/Handling"), keeper.skillNameLabels[3].Text);
        Assert.Equal(LocalizeHelper.Get("Players/Attributes/Distribution"), keeper.skillNameLabels[9].Text);
    }

    [Fact]
    public void TheStatisticsAndDetailsPagesShowTheRecord()
    {
        var record = PlayerCardSamples.Player(5);
        var card = Open(record);
        var skills = record["skills"]!.Select(s => (int)s).ToArray();
        Assert.Equal(skills.Select(s => s.ToString(System.Globalization.CultureInfo.InvariantCulture)), card.statLabels.Select(l => l.Text));
        Assert.Equal(skills.Select(AttributeColor.ParseAColor), card.statBoxes.Select(b => b.Color));
        Assert.Equal(LocalizeHelper.Get("Players/Attributes/Tackling"), card.skillNameLabels[3].Text);
        Assert.Equal(LocalizeHelper.Get("Players/Attributes/Routine") + ": " + ((float)record["routine"]!).ToString("N1", System.Globalization.CultureInfo.InvariantCulture), card.statRoutineLabel.Text);
        var current = (long)record["potential_current"]!;
        var whole = current + (long)record["potential_left"]!;
        Assert.Equal($"{current}/{whole}", card.detailsCurrentXpLabel.Text);
        // The bar's width is the share of current in current plus left: with 300 gained and 100
        // left it would be three quarters of the full bar, and the label above would read 300/400.
        Assert.Equal(card.xpBarMaxSprite.SizeDelta.X * current / whole, card.xpBarCurrentSprite.SizeDelta.X, 0.01f);
        Assert.Equal("<sprite=4>" + ((long)record["sell_price"]!).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), card.detailsValueLabel.Text);
        Assert.Contains(record["id"]!.ToString(), card.detailsPlayerIdLabel.Text);
        // Label 1 gives years and months, while label 0 has the years alone.
        Assert.Equal(PlayerCard3DTestsAge(record), card.guiPlayerAgeLabels[1].Text);
        Assert.Equal(((int)record["age"]!["years"]!).ToString(System.Globalization.CultureInfo.InvariantCulture), card.guiPlayerAgeLabels[0].Text);

        var empty = PlayerCardSamples.Player(5);
        // With both values at 0 the whole is 0 and there is no share to work out; the bar must
        // come out with zero width.
        empty["potential_current"] = 0;
        empty["potential_left"] = 0;
        PlayerCard.ClosePlayerCard3D();
        _harness.Frames(2);
        Assert.Equal(0f, Open(empty).xpBarCurrentSprite.SizeDelta.X);
    }

    /// <summary>
    /// Builds the expected age text: 23 years and 4 months give 23 with the years term, then a
    /// smaller 4 with the months term inside a size tag.
    /// </summary>
    private static string PlayerCard3DTestsAge(JObject record) =>
        $"{(int)record["age"]!["years"]!}{LocalizeHelper.Get(PlayerCardController3D.YearsTerm)}<size=70%> {(int)record["age"]!["months"]!}{LocalizeHelper.Get(PlayerCardController3D.MonthsTerm)}</size>";

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(9, 6)]
    public void ARarityOutsideItsRangeTakesTheNearestTierItsPoseAndFreezeTime(int rarity, int tier)
    {
        var record = PlayerCardSamples.Player(5);
        record["rarity"] = rarity;
        var card = Open(record);

        // The clamped tier, not the raw rarity, picks the colours, the frame, the pose and the
        // freeze time, so -3 reads entry 0 and 9 reads entry 6 and neither goes outside the
        // arrays.
        var look = ConfigManager.Instance!.playerCardConfig.playerCardRarityTier[tier];
        // Tier 0 has its name in a separate set of labels from the higher tier tested here.
        var labels = tier == 0 ? card.rarityLabelLows : card.rarityLabelHighs;
        Assert.All(labels, l => Assert.Equal((true, KelvoHelper.GetPlayerRarityName(tier), look.tierNameColor), (l.Owner.ActiveSelf, l.Text, l.Color)));
        Assert.Same(look.frontFrame, card.frontFrameRenderer.Texture);
        Assert.Equal(card.playerModel!.arrayOfPosesTallOutField[tier], card.tallPose);
        Assert.Equal(card.playerModel.arrayOfPoseFreezeTimings[tier], card.freezeTallPoseTime);
    }

    /// <summary>
    /// The cases sit on the edges of the wonderkid rule for development 1: age 19 with rarity 5
    /// qualifies, while age 20 or rarity 4 falls back to the early bloom. Development 2 stays
    /// normal even at an age and rarity that would qualify, and 7 is treated like 3.
    /// </summary>
    [Theory]
    [InlineData(1, 19, 5, PlayerCardController3D.WonderkidBloomTerm)]
    [InlineData(1, 20, 5, PlayerCardController3D.EarlyBloomTerm)]
    [InlineData(1, 19, 4, PlayerCardController3D.EarlyBloomTerm)]
    [InlineData(1, 18, 9, PlayerCardController3D.WonderkidBloomTerm)]
    [InlineData(2, 19, 6, PlayerCardController3D.NormalBloomTerm)]
    [InlineData(3, 30, 0, PlayerCardController3D.LateBloomTerm)]
    [InlineData(7, 30, 0, PlayerCardController3D.LateBloomTerm)]
    public void TheDevelopmentNamesItsBloom(int development, int age, int rarity, string term) =>
        Assert.Equal(term, PlayerCardController3D.BloomTerm(new Player { developmentLevel = development, rarity = rarity, age = new Player.Age { ageInYears = age } }));

    [Fact]
    public void AListedPlayersFloorPriceCountsDownToTheListingsEnd()
    {
        // The clock override reads this local through its closure, so assigning a new value later
        // moves the game's time. Until then it stands still, however long opening and turning take
        // on the harness.
        var now = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000);
        Engine.Timing.Clock.Override = () => now.UtcDateTime;
        var card = Open(PlayerCardSamples.Listed(PlayerCardSamples.Player(9), now.ToUnixTimeSeconds() + 3 * 3600 + 5), PageState.Page_Transfer);
        TurnTo(card, 3);
        // The listing ends 3 hours and 5 seconds after the start, so five seconds on exactly
        // 10,800 seconds remain, and a couple of frames are enough for the label to catch up.
        now = now.AddSeconds(5);
        _harness.Frames(2);
        Assert.Equal(LocalizeHelper.Get(PlayerCardController3D.MinPriceTerm) + ": " + KelvoHelper.SecondsToHours(3 * 3600), card.minPriceLabelDetails.Text);
        Assert.Equal(1f, card.uiContentStats.AnchoredPosition.X);
    }

    [Fact]
    public void WithoutHistoryTheTotalsAreZeroAndTheListNeitherScrollsNorPoints()
    {
        var card = Open(PlayerCardSamples.WithSeasons(PlayerCardSamples.Player(5), 0));
        var history = card.scrollerController;
        Assert.Empty(history.listData);
        // With no matches there is nothing to divide the rating by, and the total must still read
        // 0.0.
        Assert.Equal(["0", "0", "0", "0", "0.0"], new[] { history.totalMatches, history.totalGoals, history.totalAssists, history.totalCards, history.totalRating }.Select(l => l.Text));
        Assert.False(card.historyListArrow.ActiveSelf);
        Assert.False(history.listScrollRect.Enabled);
    }

    [Fact]
    public void NineSeasonsScrollWithTheArrowUntilTheEndAndTheRatingIsWeightedByMatches()
    {
        // Nine normal seasons, to which a tenth is added under "No Club". That entry must not
        // become a row, and its 40 matches at 9.9 must not reach the totals. The ninth season is
        // then set to 0 matches: it keeps its row but carries no weight in the rating.
        var record = PlayerCardSamples.WithSeasons(PlayerCardSamples.Player(5), 9);
        ((JArray)record["history"]!).Add(new JObject { ["season"] = 10, ["club_name"] = "No Club", ["matches"] = 40, ["avg_rating"] = 9.9 });
        ((JArray)record["history"]!)[8]!["matches"] = 0;
        var card = Open(record);
        TurnTo(card, 4);
        var history = card.scrollerController;

        Assert.Equal(9, history.listData.Count);
        var seasons = record["history"]!.Take(9).ToList();
        var matches = seasons.Sum(s => (int)s["matches"]!);
        // Weights each season by its matches: 10 matches at 6.0 and 30 at 8.0 would give 300 / 40
        // = 7.5, where a plain average gives 7.0.
        var rating = seasons.Sum(s => (double)s["avg_rating"]! * (int)s["matches"]!) / matches;
        Assert.Equal(matches.ToString(System.Globalization.CultureInfo.InvariantCulture), history.totalMatches.Text);
        Assert.Equal(rating.ToString("N1", System.Globalization.CultureInfo.InvariantCulture), history.totalRating.Text);
        Assert.Equal(seasons.Sum(s => (int)s["cards"]!).ToString(System.Globalization.CultureInfo.InvariantCulture), history.totalCards.Text);
        Assert.True(history.listScrollRect.Enabled);
        Assert.True(card.historyListArrow.ActiveSelf);
        var first = (PlayerCard3DCellView)history.myReportScroller!.GetCellViewAtDataIndex(0)!;
        Assert.Equal("Old Port FC" + InlineFlags.getFlag("cn"), first.clubNameLabel.Text);
        // Background colours alternate by data index, counted from 0, so the first row is an even
        // one.
        Assert.Equal(first.evenCellBGColor, first.backgroundSprite.Color);
        Assert.Equal(((PlayerCard3DCellView)history.myReportScroller.GetCellViewAtDataIndex(1)!).unevenCellBGColor,
            ((PlayerCard3DCellView)history.myReportScroller.GetCellViewAtDataIndex(1)!).backgroundSprite.Color);

        var list = (Engine.UI.RectTransform)history.listScrollRect.Transform;
        var from = list.ScreenRect.Center;
        // A vertical drag belongs to the list: it scrolls to the end, which hides the arrow, and
        // must not turn the card.
        _harness.Host.Drag(from, from + new Vector2(0, -300), 12);
        _harness.Advance(1.5f);
        Assert.False(card.historyListArrow.ActiveSelf);
        Assert.Equal(4, card.currentCardSide);

        // A sideways drag that starts on the same list must still reach the card and turn it back
        // to the details, or a long history would trap the player on side 4.
        DragAcross(history.listScrollRect.Owner, 400);
        Assert.True(_harness.RunUntil(() => card.currentCardSide == 3));
    }

}
