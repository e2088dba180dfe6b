/*
 * Runs the reward dialog from launch to exit on pages replaced by probes, with replies built by
 * the small JSON helpers. Pop holds the top bar's counts, launches the dialog and returns its
 * content; tests then wait on conditions with RunUntil or step fixed times, and press the continue
 * button by calling its ButtonClick. The dialog passes through optional chests, one reveal per
 * item and a final step that picks the next page. Steps are timed, so the order of waits, presses
 * and checks matters in nearly every test.
 */
using System.Numerics;
using Newtonsoft.Json.Linq;

/// <summary>The reward dialog through its launcher on probe pages and fixture replies: order, chests, coins, cards, where it leads and bad replies.</summary>
public sealed class RewardRevealTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public RewardRevealTests()
    {
        // Each page a reward can lead to gets a probe template, so navigation can be checked
        // without building the real pages.
        foreach (var page in new[] { PageState.Page_Transfer, PageState.Page_Offers, PageState.Page_FanSection, PageState.Page_Fan_League,
                     PageState.Page_New_World_Tour, PageState.Page_Achievements, PageState.Page_Training_Camp, PageState.Page_Club, PageState.Page_Tactics })
            _harness.UseTemplate(page, ProbePage.LoadPath);
        _harness.Fake!.ReplyJson(RewardRevealContent.SessionInfoPath, "{\"data\":{}}");
        // The transfer page is the neutral start: a last item of cash leaves the manager on it.
        _harness.Open(PageState.Page_Transfer);
    }

    public void Dispose() => _harness.Dispose();

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    private static TopAppBar TopBar => PageManager.Instance.TopAppBar();

    private static JObject Reply(params JObject[] items) => new() { ["data"] = new JObject { ["rewards"] = new JArray(items) } };

    private static JObject Item(string type, long amount = 0) => new() { ["type"] = type, ["amount"] = amount };

    /// <summary>The squad fixture's first player as id 77 of the rarity given.</summary>
    private static JObject PlayerItem(int rarity = 3)
    {
        // The clone keeps the changed id and rarity out of the loaded fixture.
        var player = (JObject)Fixtures.Load("players.json")["data"]!["players"]![0]!.DeepClone();
        player["id"] = 77;
        player["rarity"] = rarity;
        return new JObject { ["type"] = "player", ["player"] = player };
    }

    private Rewards_ModalContent Pop(JObject reply, int chests = 0, RarityConfig.Rarity rarity = RarityConfig.Rarity.COMMON)
    {
        // Held before the launch, as the counters must not move until the coins fly. Tests of
        // closing and of bad replies rely on this hold to show that the dialog releases it.
        TopBar.SetCountsDelayed(true);
        Dialogs.PopRewardModal(reply, chests, rarity);
        _harness.Frames(1);
        return Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
    }

    /// <summary>
    /// The continue button growing to full size marks the end of an item's reveal; before that a
    /// press is not what these tests mean to check.
    /// </summary>
    private static bool Revealed(RewardRevealContent dialog) => dialog.continueBtn.Transform.LocalScale.X > 0.99f;

    private bool Closed => !Modal.Instance.IsVisible;

    [Fact]
    public void ItemsShowLaterCashEarlierCashPlayerBoosterAndOnlyTheFirstBehindChests()
    {
        // Sent as booster, player, cash 100, cash 2500 and shown as 2500, 100, player, booster.
        // The order goes by kind, and of two cash items the later one comes first.
        var dialog = Pop(Reply(Item("staff_booster", 1), PlayerItem(), Item("cash", 100), Item("cash", 2500)), 3, RarityConfig.Rarity.RARE);
        // Waiting for the right chest suffices for the three: the positions of all of them are
        // read next.
        Assert.True(_harness.RunUntil(() => dialog.giftR is not null));
        Assert.Equal([-375f, 0f, 375f], new[] { dialog.giftL, dialog.giftM, dialog.giftR }.Select(c => c!.Transform.LocalPosition.X));
        Assert.Equal(dialog.giftPrefabs[2], dialog.giftPrefab);
        Assert.Equal("+ " + UtilityFunctions.CashToString(2500, abbrValue: true), dialog.rewardLabel.Text);
        var seen = new List<string>();
        TapMiddleChest(dialog);
        // One pass per item. The chest is tapped just once, before the loop, so a second round of
        // chests would leave the wait to run out.
        for (var i = 0; i < 4; i++)
        {
            Assert.True(_harness.RunUntil(() => dialog.AwaitsContinue || Closed, 15f));
            // A player is identified by id, the other types by amount.
            seen.Add(dialog.rewardType + ":" + (dialog.rewardType == "player" ? dialog.rewardPlayerInfo!.id : dialog.rewardAmount));
            Assert.All(new[] { dialog.giftL, dialog.giftM, dialog.giftR }, chest => Assert.True(chest!.IsDestroyed));
            dialog.continueBtn.ButtonClick!();
        }
        Assert.Equal(["cash:2500", "cash:100", "player:77", "staff_booster:1"], seen);
        Assert.True(_harness.RunUntil(() => Closed));
        // The booster was the last item shown, and it is the last type that sends the manager to
        // the club.
        Assert.Equal(PageState.Page_Club, PageManager.Instance.CurrentPageState);
    }

    private void TapMiddleChest(Rewards_ModalContent dialog)
    {
        // A chest takes taps only once its collider is on, so a tap sent earlier would be lost.
        Assert.True(_harness.RunUntil(() => dialog.giftM!.GetComponent<OpenRewardChest>()!.colliderEnabled));
        dialog.giftM!.GetComponent<OpenRewardChest>()!.OnPointerDown(null!);
    }

    [Fact]
    public void ATappedChestOpensAloneTheOthersFallAndIgnoreTaps()
    {
        var dialog = Pop(Reply(Item("cash", 100)), 2, RarityConfig.Rarity.EPIC);
        Assert.True(_harness.RunUntil(() => dialog.giftR?.GetComponent<OpenRewardChest>()!.colliderEnabled == true));
        var (left, middle, right) = (dialog.giftL!, dialog.giftM!, dialog.giftR!);
        // The right chest is pressed first and wins; the two presses after it come in the same
        // frame and must be ignored.
        right.GetComponent<OpenRewardChest>()!.OnPointerDown(null!);
        left.GetComponent<OpenRewardChest>()!.OnPointerDown(null!);
        middle.GetComponent<OpenRewardChest>()!.OnPointerDown(null!);
        _harness.Advance(0.85f);
        // After 0.85 seconds the other two have nearly finished falling towards -1000, while the
        // tapped one stays around -100. A further 0.2 seconds sees the fallen ones destroyed.
        Assert.InRange(left.Transform.LocalPosition.Y, -1000f, -960f);
        Assert.InRange(middle.Transform.LocalPosition.Y, -1000f, -960f);
        Assert.InRange(right.Transform.LocalPosition.Y, -101f, -80f);
        _harness.Advance(0.2f);
        Assert.True(left.IsDestroyed && middle.IsDestroyed);
        Assert.False(right.IsDestroyed);
        Assert.True(right.Transform.LocalScale.X > 230f);
    }

    [Fact]
    public void APressOnTheStagesPictureOpensTheChestUnderItOnceItSways()
    {
        var dialog = Pop(Reply(Item("cash", 100)), 3);
        Assert.True(_harness.RunUntil(() => dialog.giftL is not null));
        var left = dialog.giftL!;
        var tap = left.GetComponent<OpenRewardChest>()!;
        // The chest exists but does not take taps yet, so the press that follows must have no
        // effect.
        Assert.False(tap.colliderEnabled);
        PressOn(dialog, left);
        Assert.True(_harness.RunUntil(() => tap.colliderEnabled));
        // Above the chests there is only the stage's empty air.
        var air = RewardStagePoint.Of(dialog, left) - new Vector2(0f, 200f);
        _harness.Host.Tap(air.X, air.Y);
        _harness.Advance(0.3f);
        // The colliders still being on shows that the tap in the air opened nothing, since opening
        // one chest switches the others off.
        Assert.All(new[] { dialog.giftL, dialog.giftM, dialog.giftR }, chest => Assert.True(chest!.GetComponent<OpenRewardChest>()!.colliderEnabled));
        PressOn(dialog, left);
        // Checked without advancing the clock: the other chests stop taking taps in the very press
        // that opens this one.
        Assert.False(dialog.giftM!.GetComponent<OpenRewardChest>()!.colliderEnabled);
        _harness.Advance(1f);
        Assert.True(dialog.giftM!.IsDestroyed && dialog.giftR!.IsDestroyed);
        Assert.False(left.IsDestroyed);
    }

    private void PressOn(RewardRevealContent dialog, Engine.Scene.SceneObject chest)
    {
        // Turns the chest's place on the stage into a screen point, so the press goes through the
        // host's real tap handling and not straight to the chest.
        var at = RewardStagePoint.Of(dialog, chest);
        _harness.Host.Tap(at.X, at.Y);
    }

    [Fact]
    public void TheStagesPictureShowsWhileACameraDrawsIntoItAndNeverAStalePack()
    {
        var dialog = Pop(Reply(PlayerItem()));
        _harness.Frames(2);
        Assert.True(dialog.stagePicture.Enabled);
        // The picture shows the texture that the chest camera draws into; without such a camera it
        // would keep its last content.
        Assert.Same(dialog.chestCamera.TargetTexture!.Texture, dialog.stagePicture.Texture);
        Assert.True(_harness.RunUntil(() => dialog.boosterPackObj is not null));
        _harness.Frames(1);
        var packCamera = dialog.boosterPackObj!.GetComponent<BoosterPackController>()!.boosterPackCamera!;
        // The pack's camera takes over the same target texture, so the picture stays on without
        // being given a new one.
        Assert.Same(dialog.chestCamera.TargetTexture, packCamera.TargetTexture);
        Assert.True(packCamera.Enabled && dialog.stagePicture.Enabled);
        Assert.True(_harness.RunUntil(() => dialog.cardBackside.Owner.ActiveSelf, 5f));
        _harness.Frames(1);
        // Once the card's back is out, the pack is gone and no camera draws, so the picture has to
        // be off or it would show the pack's last frame.
        Assert.False(dialog.stagePicture.Enabled);
        Assert.True(_harness.RunUntil(() => Revealed(dialog), 10f));
        dialog.continueBtn.ButtonClick!();
        _harness.Frames(1);
        // Continuing switches the chest camera on again, and the picture with it, ready for the
        // next item.
        Assert.True(dialog.chestCamera.Enabled && dialog.stagePicture.Enabled);
    }

    /// <summary>
    /// A count of 2 still gives three chests; only 1 gives a single one, in the middle.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0f })]
    [InlineData(2, new float[] { -375f, 0f, 375f })]
    [InlineData(3, new float[] { -375f, 0f, 375f })]
    [InlineData(0, new float[0])]
    public void AChestCountGivesOneMiddleChestThreeOrNone(int chests, float[] xs)
    {
        var dialog = Pop(Reply(Item("cash", 100)), chests);
        _harness.Advance(1f);
        Assert.Equal(xs, new[] { dialog.giftL, dialog.giftM, dialog.giftR }.Where(c => c is not null).Select(c => c!.Transform.LocalPosition.X));
        // Without chests the reveal starts by itself, so the reward object is already there after
        // a second.
        if (chests == 0) Assert.NotNull(dialog.rewardMainObj);
    }

    /// <summary>
    /// Rarity n uses template n - 1, so 2 takes index 1 and 7 takes index 6. Values off the ladder,
    /// 0 and 8, fall back to index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(7, 6)]
    [InlineData(8, 0)]
    public void ARarityPicksItsChestAndAnyOtherTheCommonOne(int rarity, int template)
    {
        var dialog = Pop(Reply(Item("cash", 1)), 1, (RarityConfig.Rarity)rarity);
        _harness.Advance(1f);
        Assert.Same(dialog.giftPrefabs[template], dialog.giftPrefab);
    }

    [Theory]
    [InlineData("credits", "+ 1500")]
    [InlineData("cash", null)]
    public void CoinsFlyToTheirCounterAfterContinueAndTheTopBarCountsOnlyThen(string type, string? label)
    {
        const long amount = 1500;
        var credits = type == "credits";
        // Reads the hold of the counter that belongs to the type under test.
        bool Waits() => credits ? TopBar.CreditsCountHeld : TopBar.CashCountHeld;
        var dialog = Pop(Reply(Item(type, amount)));
        Assert.True(_harness.RunUntil(() => Revealed(dialog), 10f));
        // Credits in plain digits, cash through the abbreviating formatter.
        Assert.Equal(label ?? "+ " + UtilityFunctions.CashToString(amount, abbrValue: true), dialog.rewardLabel.Text);
        Assert.True(Waits());
        // Copied to an array before the press, so the same coins can be followed while the dialog
        // moves on.
        var coins = dialog.rewardObj.Select(c => c!).ToArray();
        dialog.continueBtn.ButtonClick!();
        // The hold ends at the press itself, before the coins have landed a quarter of a second
        // later.
        Assert.False(Waits());
        _harness.Advance(0.25f);
        var end = credits ? RewardRevealContent.CreditsEnd : RewardRevealContent.CashEnd;
        Assert.All(coins, coin => Assert.True(Vector3.Distance(end, coin.Transform.LocalPosition) < 1f));
        Assert.True(_harness.RunUntil(() => Closed));
    }

    [Fact]
    public void APressDuringTheCoinRemovalDoesNothing()
    {
        // The 300 is shown first, being the later cash item, and the 100 second.
        var dialog = Pop(Reply(Item("cash", 100), Item("cash", 300)));
        Assert.True(_harness.RunUntil(() => Revealed(dialog), 10f));
        dialog.continueBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => Revealed(dialog)));
        // This second press comes while the first item's coins are being cleared away. If it
        // counted, the 100 would be skipped or the dialog closed, which the checks below would
        // catch.
        dialog.continueBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => dialog.rewardAmount == 100, 3f));
        Assert.True(_harness.RunUntil(() => dialog.rewardMainObj is not null && Revealed(dialog), 10f));
        Assert.False(Closed);
    }

    [Theory]
    [InlineData(PageState.Page_FanSection, false, "cash", "reload")]
    [InlineData(PageState.Page_Fan_League, true, "cash", "shop")]
    [InlineData(PageState.Page_New_World_Tour, true, "cash", "reload")]
    [InlineData(PageState.Page_Transfer, false, "training", "Page_Training_Camp")]
    [InlineData(PageState.Page_Transfer, false, "staff_booster", "Page_Club")]
    [InlineData(PageState.Page_Achievements, false, "cash", "reload")]
    [InlineData(PageState.Page_Transfer, false, "cash", "Page_Transfer")]
    public void AfterTheLastItemThePageAndTheLastTypeDecideWhereTheManagerGoes(PageState page, bool returnToShop, string lastType, string expected)
    {
        _harness.Open(page);
        var probe = _harness.Page.GetComponent<ProbePage>()!;
        var shows = probe.shows;
        // An empty reply has nothing to show, so the dialog goes straight to its leaving step.
        Dialogs.PopRewardModal(new JObject(), returnToShop, 0, RarityConfig.Rarity.COMMON);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        // Set before a frame runs, so the leaving step finds this type as if an item of it had
        // just been shown.
        dialog.rewardType = lastType;
        // Leaving for the shop replaces the dialog's content without the modal closing, so both
        // ends are accepted here and told apart below.
        Assert.True(_harness.RunUntil(() => Closed || Modal.Instance.CurrentContent?.Name == "Shop_Modal"));
        _harness.Advance(1f);
        switch (expected)
        {
            case "reload":
                Assert.Equal(page, PageManager.Instance.CurrentPageState);
                // A reload may show the same probe again or build a new one; either counts.
                Assert.True(_harness.Page.GetComponent<ProbePage>()!.shows > shows || _harness.Page.GetComponent<ProbePage>() != probe);
                break;
            case "shop":
                Assert.Equal("Shop_Modal", Modal.Instance.CurrentContent?.Name);
                break;
            default:
                Assert.Equal(expected, PageManager.Instance.CurrentPageState.ToString());
                break;
        }
        // For a staff booster the club must also be told which slide to open.
        if (lastType == "staff_booster") Assert.Equal(ManagerHub_Slide.StaffSlide, DataManager.Instance.CLUBSLIDETOOPEN);
    }

    [Fact]
    public void TheShopReturnShowsItsTutorialOnceAfterTheGiftFlag()
    {
        // The claimed gift is the precondition for the tutorial; the redirect flag checked below
        // is the one that the shop return sets.
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
        for (var time = 0; time < 2; time++)
        {
            Dialogs.PopRewardModal(new JObject(), true);
            Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.Name == "Shop_Modal"));
            Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT));
            // Waits past the tutorial's own delay, so in the second round a missing message means
            // that none came and not that it was still due.
            _harness.Advance(ModalConfig.ShopTutorialTextDelay + 0.5f);
            Assert.Equal(time == 0, Modal_Staff.Instance.IsVisible);
            // Both modals are closed and given a second, so the second round starts from the same
            // state as the first.
            Modal_Staff.Instance.Hide();
            Modal.Instance.Hide(false);
            _harness.Advance(1f);
        }
    }

    /// <summary>
    /// Covers missing, empty and mistyped data. In the case of the ticket with a booster, the
    /// ticket ends the dialog before the booster is shown, so the page stays on transfer.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{\"data\":{}}")]
    [InlineData("{\"rewards\":[]}")]
    [InlineData("{\"rewards\":[{\"amount\":5}]}")]
    [InlineData("{\"rewards\":[{\"type\":\"player\"}]}")]
    [InlineData("{\"rewards\":[{\"type\":\"player\",\"player\":7}]}")]
    [InlineData("{\"rewards\":[{\"type\":\"wt-ticket\"},{\"type\":\"staff_booster\",\"amount\":1}]}")]
    [InlineData("{\"data\":{\"rewards\":[{\"type\":5,\"amount\":\"lots\"}]}}")]
    public void ABadOrEmptyReplyClosesTheDialogWithNothingLeftOver(string reply)
    {
        // The launcher takes an object, so the bare array is wrapped as the rewards of one.
        var dialog = Pop(JToken.Parse(reply) is JObject o ? o : new JObject { ["rewards"] = JToken.Parse(reply) });
        Assert.True(_harness.RunUntil(() => Closed));
        // Two more seconds let a step that was not cancelled show itself, as a spinner, a reward
        // object or a page change.
        _harness.Advance(2f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Null(dialog.rewardMainObj);
        Assert.Equal(PageState.Page_Transfer, PageManager.Instance.CurrentPageState);
        // Pop had held both counts, so closing without a reward must free them too.
        Assert.False(TopBar.CashCountHeld || TopBar.CreditsCountHeld);
    }

    [Fact]
    public void AWorldTourTicketAfterCashClosesAfterTheCash()
    {
        var dialog = Pop(Reply(Item("wt-ticket"), Item("cash", 10)));
        Assert.True(_harness.RunUntil(() => Revealed(dialog), 10f));
        Assert.Equal("cash", dialog.rewardType);
        dialog.continueBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => Closed, 5f));
        // The ticket came first in the reply but is taken last. It has no reveal of its own: the
        // state is reached and the dialog closes with no further press.
        Assert.Equal(Rewards_ModalContent.CurrentObjectType.WORLD_TOUR_TICKETS, dialog.currentState);
        Assert.Equal(PageState.Page_Transfer, PageManager.Instance.CurrentPageState);
    }

    [Fact]
    public void ClosingMidwayCancelsThePendingStepsAndFreesTheTopBar()
    {
        var dialog = Pop(Reply(Item("cash", 10), Item("credits", 5)), 3);
        // Half a second in, the dialog is still on its way to the chests, with steps pending.
        _harness.Advance(0.5f);
        Modal.Instance.Hide(false);
        Assert.True(_harness.RunUntil(() => Closed));
        _harness.Advance(2f);
        // A pending step that outlived the close would have put a chest here.
        Assert.Null(dialog.giftM);
        Assert.False(TopBar.CashCountHeld || TopBar.CreditsCountHeld);
    }

    [Fact]
    public void OnTheOffersPageEachContinuePostsTheSessionOnce()
    {
        _harness.Open(PageState.Page_Offers);
        var dialog = Pop(Reply(Item("cash", 10), Item("training", 0)));
        for (var shown = 1; shown <= 2; shown++)
        {
            Assert.True(_harness.RunUntil(() => Revealed(dialog), 10f));
            dialog.continueBtn.ButtonClick!();
            // Pressed twice on purpose: the second press must not post again.
            dialog.continueBtn.ButtonClick!();
            Assert.True(_harness.RunUntil(() => _harness.Fake!.RequestsTo(RewardRevealContent.SessionInfoPath).Count() == shown));
            _harness.Advance(0.6f);
            // Counted again after 0.6 seconds, so a late duplicate is caught as well. Two items
            // give two posts in all, one for each continue.
            Assert.Equal(shown, _harness.Fake!.RequestsTo(RewardRevealContent.SessionInfoPath).Count());
        }
    }

    [Fact]
    public void APlayerBurstsFromThePackAndTurnsOnceByTapOrAfterThreeSeconds()
    {
        var dialog = Pop(Reply(PlayerItem(rarity: 1)));
        Assert.True(_harness.RunUntil(() => dialog.boosterPackObj is not null));
        // The pack draws with its own camera, so the chest camera must be off meanwhile.
        Assert.False(dialog.chestCamera.Enabled);
        Assert.True(_harness.RunUntil(() => dialog.cardBackside.Owner.ActiveSelf, 5f));
        Assert.True(dialog.boosterPackObj is null);
        // Turns the card at once, which builds the player card that the next line reads.
        dialog.TurnCard();
        var card = dialog.generatedPlayerCard!;
        // Runs past the three seconds after which an untouched card turns by itself; the same card
        // afterwards shows that it was not built twice.
        _harness.Advance(3.5f);
        Assert.Same(card, dialog.generatedPlayerCard);
        Assert.True(Revealed(dialog));
        // Even a common player cannot be sold from here: the page is the transfer page, not the
        // world tour.
        Assert.Null(card.buttonSellPlayer.ButtonClick);
        dialog.continueBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => Closed));
        _harness.Advance(0.5f);
        Assert.True(card.Owner.IsDestroyed);
    }

    [Fact]
    public void WithoutATapTheCardTurnsAfterThreeSeconds()
    {
        var dialog = Pop(Reply(PlayerItem()));
        Assert.True(_harness.RunUntil(() => dialog.cardBackside.Owner.ActiveSelf, 5f));
        // 2.8 and then 0.4 more seconds bracket the three-second mark: not turned at 2.8, turned
        // by 3.2.
        _harness.Advance(2.8f);
        Assert.Null(dialog.generatedPlayerCard);
        _harness.Advance(0.4f);
        Assert.NotNull(dialog.generatedPlayerCard);
    }

    /// <summary>
    /// Each pair sits on a boundary: 175 and up is awesome, 149 to 174 good, 110 to 148 decent, and
    /// 109 bad.
    /// </summary>
    [Theory]
    [InlineData(175, "youthCardsAwesome")]
    [InlineData(174, "youthCardsGood")]
    [InlineData(149, "youthCardsGood")]
    [InlineData(148, "youthCardsDecent")]
    [InlineData(110, "youthCardsDecent")]
    [InlineData(109, "youthCardsBad")]
    public void ThePlayersPotentialPicksTheCardSound(long potential, string sound)
    {
        var sounds = SoundManager.Instance.soundConfig;
        // The field is looked up by name, so renaming a sound in SoundConfig breaks this test at
        // run time and not at compile time.
        Assert.Same(typeof(SoundConfig).GetField(sound)!.GetValue(sounds), RewardRevealContent.CardSound(potential));
    }

    /// <summary>
    /// Claims at 25, 60, 110 and 130 points lead to the tactics page and offer no sale, even for a
    /// common player. At 26 the manager stays on the tour, and only rarity 1 may be sold, not 2.
    /// </summary>
    [Theory]
    [InlineData(25, 1, true, false)]
    [InlineData(60, 3, true, false)]
    [InlineData(110, 1, true, false)]
    [InlineData(130, 1, true, false)]
    [InlineData(26, 1, false, true)]
    [InlineData(26, 2, false, false)]
    public void OnTheNewWorldTourSomeClaimsLeadToTheTacticsAndACommonPlayerMayBeSold(int points, int rarity, bool tactics, bool sell)
    {
        _harness.Open(PageState.Page_New_World_Tour);
        // Set before the dialog opens, since both the button's text and the page after it depend
        // on these points.
        DataManager.Instance.ClaimingWorldTourPoints = points;
        var dialog = Pop(Reply(PlayerItem(rarity)));
        Assert.True(_harness.RunUntil(() => Revealed(dialog), 10f));
        Assert.Equal(tactics, dialog.continueBtn.labelText!.Text == LocalizeHelper.Get(RewardRevealContent.PrepareTacticsTerm));
        Assert.Equal(sell, dialog.generatedPlayerCard!.buttonSellPlayer.ButtonClick is not null);
        dialog.continueBtn.ButtonClick!();
        Assert.True(_harness.RunUntil(() => Closed));
        Assert.Equal(tactics ? PageState.Page_Tactics : PageState.Page_New_World_Tour, PageManager.Instance.CurrentPageState);
    }
}
