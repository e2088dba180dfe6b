/*
 * Opens the shop through the modal config with canned replies and follows it from the first
 * request to its closing. Most tests shape an answer with Reply or Fixture and call Open, which
 * waits until the shop shows; those about the time before that, or about a shop that never shows,
 * call Pop and wait for themselves. Taps and drags go to real screen positions. The constructor
 * marks the first gift as taken, so that the tutorial stays out of the way unless a test asks for
 * it. A static event feeds _closedEvents and has to be released again in Dispose.
 */
using Engine.Net;
using Engine.Scene;
using Engine.Services;
using Engine.UI;
using Engine.UI.Layout;
using Newtonsoft.Json.Linq;

/// <summary>
/// The shop opened as its openers open it, over a probe page, answered from the shop fixture: when it shows, where
/// it starts, how its sections lie and page, the first gift's tutorial, the confirm, the offer's end, its dead
/// ends and buying from a card.
/// </summary>
public sealed class ShopModalTests : IDisposable
{
    /// <summary>
    /// The full scene path of the card area in the modal host, used as the place where swipes
    /// begin.
    /// </summary>
    private const string Cards = "/TopCameraManager/Modal/Content/Shop_Modal/Sections/Cards";
    private const long Day = 86_400;

    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _harness;
    /// <summary>
    /// Counts onShopWasClosed, so a test can tell one closing from none or from two.
    /// </summary>
    private int _closedEvents;

    public ShopModalTests()
    {
        _harness = PageHarness.WithFakeTransport(_fake);
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        // Must come before a shop is opened, because an untaken gift overrides the section it
        // starts at.
        GiftTaken();
        Shop_Modal.onShopWasClosed += CountClosed;
    }

    public void Dispose()
    {
        // The event is static and outlives this instance; a handler left behind would keep the
        // test object alive and go on counting shops opened by later tests.
        Shop_Modal.onShopWasClosed -= CountClosed;
        _harness.Dispose();
    }

    private void CountClosed() => _closedEvents++;

    /// <summary>
    /// Both flags are needed: one for the gift itself and one for the redirect on the first visit.
    /// </summary>
    private static void GiftTaken()
    {
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
    }

    private static JObject Fixture() => Fixtures.Load("shop.json");

    /// <summary>
    /// Loads the fixture anew and clones the entry, so tests can edit what they get without
    /// touching each other's data.
    /// </summary>
    private static JObject Entry(string section) => (JObject)Fixture()["data"]!["sections"]!.First(s => (string?)s["section"] == section)!.DeepClone();

    /// <summary>A reply of the fixture's entries of those sections, in that order, with those tabs.</summary>
    private static JObject Reply(string[] sections, string[] tabs, string? selected = null)
    {
        // Tabs are given apart from sections, so a test can leave a section without a tab. The
        // selected section is left out of the reply when it is null.
        var data = new JObject { ["sections"] = new JArray(sections.Select(Entry)), ["tabs"] = new JArray(tabs) };
        if (selected is not null) data["selected_section"] = selected;
        return new JObject { ["data"] = data };
    }

    private static TopAppBar TopBar => PageManager.Instance.TopAppBar();

    /// <summary>
    /// True only when both counters are held. Tests for a released bar check each flag instead,
    /// since the negation of this would also pass with one still held.
    /// </summary>
    private static bool CountsHeld => TopBar.CashCountHeld && TopBar.CreditsCountHeld;

    /// <summary>
    /// Registers the reply and pops the shop, but runs no frame. The shop returned is still
    /// loading, so a test can watch it build or subscribe to its events first.
    /// </summary>
    private Shop_Modal Pop(JObject reply, SectionType at = SectionType.NONE)
    {
        _fake.ReplyJson(Shop_Modal.ShopPath, reply.ToString());
        ConfigManager.Instance!.modalConfig.PopShop(at);
        return Modal.Instance.CurrentContent!.GetComponent<Shop_Modal>()!;
    }

    private Shop_Modal Open(JObject reply, SectionType at = SectionType.NONE)
    {
        var shop = Pop(reply, at);
        // Visible and without the spinner: only then are the sections built and taps able to reach
        // the cards.
        Assert.True(_harness.RunUntil(() => Modal.Instance.IsVisible && !LoadingSpinner.spinnerIsActive));
        return shop;
    }

    /// <summary>Gone with the overlay down; another dialog may have taken its place.</summary>
    private bool Gone(Shop_Modal shop) => _harness.RunUntil(() => shop.IsDestroyed && !LoadingSpinner.spinnerIsActive);

    private void TapOn(SceneObject target)
    {
        // Aims at the centre of the target's current screen rectangle, so the target must already
        // be laid out and, if it moves, have come to rest.
        var at = ((RectTransform)target.Transform).ScreenRect.Center;
        _harness.Host.Tap(at.X, at.Y);
    }

    private static int CardsIn(ShopSection section) => section.topRow.Owner.Children.Count + section.bottomRow.Owner.Children.Count;

    [Fact]
    public void TheHostShowsOnlyOnceEverySectionHasBuiltItsCardsOneAFrame()
    {
        var shop = Pop(Fixture());
        // Waits for the sections to exist; from then on their cards can be counted frame by frame.
        Assert.True(_harness.RunUntil(() => shop._shopSectionsList.Count > 0));
        var built = new Dictionary<ShopSection, int>();
        while (!Modal.Instance.IsVisible)
        {
            Assert.True(LoadingSpinner.spinnerIsActive);
            foreach (var section in shop._shopSectionsList)
            {
                var now = CardsIn(section);
                // A section not seen before counts as zero, so even its first look allows one card
                // at most. A fall in the number would fail as well.
                Assert.InRange(now - built.GetValueOrDefault(section), 0, 1);
                built[section] = now;
            }
            _harness.Frames(1);
        }
        // The empty lead-in of the bundles names no enabled type; every other entry is a section.
        Assert.Equal([SectionType.FIRST, SectionType.PRE_CREDITS, SectionType.CREDITS, SectionType.BUNDLES, SectionType.LOYALTY,
            SectionType.CASH, SectionType.PLAYERS, SectionType.SPECIAL], shop._shopSectionsList.Select(s => s.sectionType));
        // Reads in step with the list of types above: five credit packs, four bundles, two players
        // and so on.
        Assert.Equal([1, 1, 5, 4, 1, 4, 2, 3], shop._shopSectionsList.Select(CardsIn));
        Assert.Equal(1f, shop.shopSectionHolder.Alpha);
        // Building the whole shop took a single request, which also carries the platform field.
        Assert.Equal(Shop_Modal.Platform, Assert.Single(_fake.RequestsTo(Shop_Modal.ShopPath)).Field(Shop_Modal.PlatformField));
    }

    /// <summary>
    /// Columns are the section asked for, the one the answer selects, whether the gift is taken,
    /// and the one expected. In the third row the selected name matches no type, so the shop falls
    /// back to the first section of the reply.
    /// </summary>
    public static TheoryData<SectionType, string?, bool, SectionType> StartCases => new()
    {
        { SectionType.CREDITS, "bundles", true, SectionType.CREDITS },
        { SectionType.NONE, "bundles", true, SectionType.BUNDLES },
        { SectionType.NONE, "nonsense", true, SectionType.FIRST },
        { SectionType.CREDITS, "bundles", false, SectionType.SPECIAL },
        { SectionType.FIRST, null, true, SectionType.FIRST },
    };

    /// <summary>The asked section wins over the answer's, the untaken first gift over both; a section without a tab starts at the first.</summary>
    [Theory]
    [MemberData(nameof(StartCases))]
    public void TheShopStartsAtTheAskedTheSelectedOrTheGiftsSection(SectionType asked, string? selected, bool giftTaken, SectionType shown)
    {
        // Undoes what the constructor marked, for the row in which the gift must win.
        if (!giftTaken)
        {
            PlayerPrefsHelper.MarkAsIncomplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
            PlayerPrefsHelper.MarkAsIncomplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
        }
        var shop = Open(Reply(["first", "credits", "bundles", "special"], ["credits", "bundles", "special"], selected), asked);
        Assert.Equal(shown, shop._shopSectionsList[shop.scrollSnap.currentSectionIndex].sectionType);
        // OpenedAt keeps what the opener asked for, even where the shop started somewhere else.
        Assert.Equal(asked, shop.OpenedAt);
    }

    [Fact]
    public void SectionsLieAWidthApartTabsKeepTheirSectionsIndexAndATapOnACollapsedTabPagesToIt()
    {
        var shop = Open(Reply(["first", "credits", "special"], ["credits", "special"]), SectionType.FIRST);
        // Sections lie 1280 apart, one screen width each: 0, 1280 and 2560.
        Assert.Equal([0f, 1280f, 2560f], shop._shopSectionsList.Select(s => s.Transform.LocalPosition.X));
        // The first section has no tab, so the keys begin at 1. A key is the section's index and
        // not the tab's place in the bar.
        Assert.Equal([1, 2], shop.tabTable.Keys);
        Assert.Equal(0, shop.scrollSnap.currentSectionIndex);
        Assert.Equal(0f, shop.scrollContainer.LocalPosition.X);
        Assert.Equal((false, true), (shop.scrollSnap.swipeArrowLeft.Owner.ActiveSelf, shop.scrollSnap.swipeArrowRight.Owner.ActiveSelf));

        var special = shop.tabTable[2];
        TapOn(special.button.Owner);
        _harness.Advance(0.3f);
        // Section 2 is reached by moving the container to -2 * 1280 = -2560, while the sections
        // keep their own positions.
        Assert.Equal(-2560f, shop.scrollContainer.LocalPosition.X, 0.5f);
        Assert.Equal((true, false), (special.isExpanded, shop.tabTable[1].isExpanded));
        Assert.Equal(ShopTab.LAYOUT_WIDTH_EXPANDED, special.layoutElement.PreferredWidth, 0.5f);
        // At the last section only the left arrow remains, the mirror image of the state checked
        // at the start.
        Assert.Equal((true, false), (shop.scrollSnap.swipeArrowLeft.Owner.ActiveSelf, shop.scrollSnap.swipeArrowRight.Owner.ActiveSelf));

        // A tap on the tab already open changes nothing.
        TapOn(special.button.Owner);
        _harness.Advance(0.3f);
        Assert.Equal(2, shop.scrollSnap.currentSectionIndex);
    }

    [Fact]
    public void SectionsThatBuildNothingGoAndTheOthersCloseUp()
    {
        var reply = Reply(["credits", "bundles", "cash", "players", "special"], ["credits", "bundles", "cash", "players", "special"]);
        var sections = (JArray)reply["data"]!["sections"]!;
        // Spoils four of the five sections, each in its own way: contents that are no list,
        // products that are no list, an empty product list, and a special section with nothing but
        // its highlight.
        foreach (var product in sections[0]["products"]!) product["value"] = "not-a-list";
        sections[2]["products"] = "not-a-list";
        sections[3]["products"] = new JArray();
        sections[4] = new JObject { ["section"] = "special", ["highlight"] = true };
        var shop = Open(reply);
        Assert.Equal([SectionType.BUNDLES], shop._shopSectionsList.Select(s => s.sectionType));
        // Bundles stood second in the reply and would lie at 1280; once the others are gone it
        // must move to 0, and its tab key from 1 to 0.
        Assert.Equal(0f, shop._shopSectionsList[0].Transform.LocalPosition.X);
        Assert.Equal([0], shop.tabTable.Keys);
        Assert.Equal((false, false), (shop.scrollSnap.swipeArrowLeft.Owner.ActiveSelf, shop.scrollSnap.swipeArrowRight.Owner.ActiveSelf));

        // With one section a swipe goes nowhere.
        _harness.Drag(Cards, -300, 0).Frames(3);
        Assert.Equal(0, shop.scrollSnap.currentSectionIndex);
    }

    /// <summary>
    /// The credits' row goes by the product's place in the list: a second pack whose card cannot be set up (no
    /// contents) leaves its half-made card and still puts the fourth below.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CreditPacksFillThreeOnTopAndTheRestBelowAndTheOtherKindsTakeTheirNames(bool secondFails)
    {
        var reply = Reply(["credits", "pre_credits", "special"], ["credits", "pre_credits", "special"]);
        var sections = (JArray)reply["data"]!["sections"]!;
        // Without its contents the second pack's card fails during set-up, after it has already
        // been added to the row.
        if (secondFails) ((JObject)sections[0]["products"]![1]!).Remove("value");
        var second = (JObject)sections[1]["products"]![0]!.DeepClone();
        // Two products share this section, so the name shown on its tab tells which of them was
        // used.
        second["name"] = "Second starter";
        ((JArray)sections[1]["products"]!).Add(second);
        var shop = Open(reply, SectionType.CREDITS);

        var credits = shop._shopSectionsList[0];
        // Five packs give three on top and two below. The failed one keeps its place in the count,
        // so the numbers are the same in both cases.
        Assert.Equal((3, 2), (credits.topRow.Owner.Children.Count, credits.bottomRow.Owner.Children.Count));
        LayoutElement Layout(SceneObject card) => card.GetComponent<LayoutElement>()!;
        // The half-made card never got its size.
        Assert.Equal(secondFails ? 2 : 3, credits.topRow.Owner.Children.Count(c => c.GetComponent<LayoutElement>() is not null));
        Assert.All(credits.topRow.Owner.Children.Where(c => c.GetComponent<LayoutElement>() is not null),
            c => Assert.Equal(ShopSection.CardWidth, Layout(c).PreferredWidth));
        Assert.All(credits.bottomRow.Owner.Children, c => Assert.Equal((ShopSection.CardWidth, ShopSection.BottomCardHeight),
            (Layout(c).PreferredWidth, Layout(c).PreferredHeight)));
        // The tab reads the name of the later product, not of the first one in the list.
        Assert.Equal("Second starter", shop.shopTabs.Single(t => t.type == SectionType.PRE_CREDITS).button.labelText!.Text);
        var special = shop._shopSectionsList[2];
        Assert.True(special.chart.Owner.ActiveSelf);
        Assert.False(credits.chart.Owner.ActiveSelf);
        // The special section splits its three cards as one above and two below, unlike the
        // credits.
        Assert.Equal((1, 2), (special.topRow.Owner.Children.Count, special.bottomRow.Owner.Children.Count));
    }

    [Fact]
    public void SwipesPageOneSectionAtATimeAndStopAtTheEnds()
    {
        var shop = Open(Reply(["first", "credits", "special"], ["first", "credits", "special"]), SectionType.FIRST);
        int Index() => shop.scrollSnap.currentSectionIndex;
        // Dragging right at the first section has nowhere to go, so the index must stay at 0.
        _harness.Drag(Cards, 300, 0).Frames(3);
        Assert.Equal(0, Index());
        _harness.Drag(Cards, -300, 0).Frames(3);
        Assert.Equal(1, Index());
        Assert.True(shop.tabTable[1].isExpanded && !shop.tabTable[0].isExpanded);
        // Two swipes from index 1: the first reaches 2, the second hits the end and changes
        // nothing.
        _harness.Drag(Cards, -300, 0).Frames(3).Drag(Cards, -300, 0).Frames(3);
        Assert.Equal(2, Index());
        _harness.Drag(Cards, 300, 0).Frames(3);
        Assert.Equal(1, Index());
    }

    /// <summary>
    /// The manager's age decides: at 2 days the tutorial runs, at 8 days, past the week, it does
    /// not, though the gift is ready in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(8, false)]
    public void AFirstShopWithTheGiftReadyTeachesTheGiftOnlyToAManagerOfUnderAWeek(int daysOld, bool tutorial)
    {
        PlayerPrefsHelper.MarkAsIncomplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
        PlayerPrefsHelper.MarkAsIncomplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
        // The creation date is set back from the game's present time, so the age holds whenever
        // the test runs. It must be set before the shop opens.
        DataManager.Instance.SetCreatedDate(DateAndTimeHelper.CurrentDateTimeInSeconds() - daysOld * Day);
        // Credits are asked for on purpose, to show that the gift's section still wins.
        var shop = Open(Fixture(), SectionType.CREDITS);
        _harness.Advance(0.6f);

        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED));
        // During the tutorial the redirect flag is still open, whereas without one it is completed
        // at once.
        Assert.Equal(!tutorial, PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT));
        Assert.Equal(SectionType.SPECIAL, shop._shopSectionsList[shop.scrollSnap.currentSectionIndex].sectionType);
        Assert.Equal(tutorial, shop.effect.ActiveSelf);
        // The tutorial locks the ways out, namely close, help, swiping and the other tabs, so that
        // only the gift can be pressed.
        Assert.Equal(!tutorial, shop.closeButton.IsInteractable);
        Assert.Equal(!tutorial, shop.helpButton.IsInteractable);
        Assert.Equal(!tutorial, shop.customSwipe.Enabled);
        Assert.All(shop.shopTabs, t => Assert.Equal(tutorial && t.type != SectionType.SPECIAL, t.buttonDisabled));
    }

    /// <summary>
    /// A cost of 150 needs two taps on accept, a cost of 50 only one.
    /// </summary>
    [Theory]
    [InlineData(150, 2)]
    [InlineData(50, 1)]
    public void AChestsConfirmNeedsASecondTapAboveNinetyNineCredits(int cost, int taps)
    {
        var reply = Reply(["special"], ["special"]);
        reply["data"]!["sections"]![0]!["chest1"]!["cost"] = cost;
        // The answer can be a refusal, as the test looks only at when the claim is sent.
        _fake.ReplyJson(SpecialShopProductPrefab.ClaimPath, """{"error":"not_now"}""");
        var shop = Open(reply);
        var chest = shop.Owner.GetComponentsInChildren<SpecialShopProductPrefab>().First(c => c.specialType == SpecialShopProductPrefab.SpecialProductType.CHEST1);
        TapOn(chest.Owner);
        _harness.Frames(2);
        // Tapping the chest swaps the shop view for the confirm view; the claim waits for the
        // accept button.
        Assert.True(shop.canvasGroupConfirmView.Owner.ActiveSelf);
        Assert.False(shop.canvasGroupShopView.Owner.ActiveSelf);
        for (var tap = 1; tap <= taps; tap++)
        {
            // Checked before each tap, so with a cost of 150 it also proves that the first tap
            // sent nothing.
            Assert.Empty(_fake.RequestsTo(SpecialShopProductPrefab.ClaimPath));
            TapOn(shop.buttonConfirmAccept.Owner);
            // Leaves time between taps, so the second one counts as a tap of its own and the claim
            // has time to go out.
            _harness.Advance(1.1f);
        }
        Assert.Equal("chest1", Assert.Single(_fake.RequestsTo(SpecialShopProductPrefab.ClaimPath)).Field("type"));
    }

    [Fact]
    public void ASectionsOfferCountsDownAndAtItsEndTheShopCloses()
    {
        var reply = Reply(["credits", "cash"], ["credits", "cash"]);
        // Only the credits get an end time; the cash section serves to show that the offer mark
        // stays off without one.
        reply["data"]!["sections"]![0]!["offer_expires_in"] = 90;
        var shop = Open(reply, SectionType.CREDITS);
        var credits = shop._shopSectionsList[0];
        Assert.True(credits.offerActive && credits.offerAvaialbe.ActiveSelf);
        Assert.False(shop._shopSectionsList[1].offerAvaialbe.ActiveSelf);
        // A second may pass while the shop opens, so both 1:30 and 1:29 are accepted.
        Assert.Matches("^" + LocalizeHelper.Get(ShopSection.OfferExpiresTerm) + " 00:01:(30|29)$", credits.countdown.Owner.GetComponent<Label>()!.Text);

        // At about 89 of the 90 seconds the shop must still be open and no closing reported; the
        // next 1.5 seconds carry it past the end.
        _harness.Advance(89f);
        Assert.True(Modal.Instance.IsVisible);
        Assert.Equal(0, _closedEvents);
        _harness.Advance(1.5f);
        Assert.True(_harness.RunUntil(() => shop.IsDestroyed));
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(1, _closedEvents);
    }

    /// <summary>Opened while another dialog fades out, the shop is not taken with it; hidden while it builds, it stays hidden.</summary>
    [Fact]
    public void TheShopOutlivesADialogFadingOutAndStaysHiddenWhenHiddenWhileItBuilds()
    {
        ConfigManager.Instance!.modalConfig.PopErrorMessage("x", false);
        _harness.Advance(0.3f);
        // The shop is opened right after this, with no frame between, so the old dialog's fade is
        // still running when the new content goes in.
        Modal.Instance.Hide(false);
        var shop = Open(Fixture());
        Assert.False(shop.IsDestroyed);

        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);
        var hidden = Pop(Fixture());
        _harness.Frames(2);
        // Hidden two frames in, before it has shown. The later end of its loading must not bring
        // the host back up.
        Modal.Instance.Hide(false);
        Assert.True(_harness.RunUntil(() => hidden.IsDestroyed && PageHarness.NothingInFlight));
        _harness.Advance(1f);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void TheCloseButtonLetsTheTopBarCountAgainAndListenersHearTheShopIsGone()
    {
        var shop = Open(Fixture());
        // The held counters are the starting point: without this check their release below could
        // pass for a shop that never held them.
        Assert.True(CountsHeld);
        TapOn(shop.closeButton.Owner);
        Assert.True(_harness.RunUntil(() => shop.IsDestroyed));
        Assert.False(TopBar.CashCountHeld || TopBar.CreditsCountHeld);
        Assert.Equal(1, _closedEvents);
    }

    /// <summary>
    /// The first column only names the case in failure messages, apart from the error row, whose
    /// name the test also compares.
    /// </summary>
    public static TheoryData<string, string> DeadEnds => new()
    {
        { "no sections", """{"data":{"sections":[],"tabs":["credits"]}}""" },
        { "no enabled section", """{"data":{"sections":[{"section":"pre_bndles","products":[{"id":1}]},{"section":"last"}]}}""" },
        { "every section empty", """{"data":{"sections":[{"section":"credits","products":[{"id":"abc","value":[]}]},{"section":"special","highlight":true}]}}""" },
        { "an error", """{"error":"shop_closed"}""" },
        { "no data", """{"sections":[]}""" },
    };

    /// <summary>A shop that has nothing to show goes unseen: no overlay left up, the top bar counting again.</summary>
    [Theory]
    [MemberData(nameof(DeadEnds))]
    public void AShopWithNothingToShowClosesUnseen(string why, string reply)
    {
        var shop = Pop(JObject.Parse(reply));
        var shown = false;
        // Subscribed before any frame runs, so a completion reported at any time while loading
        // would be noticed.
        shop.OnShopRenderingComplete += () => shown = true;
        Assert.True(Gone(shop), why);
        Assert.False(shown, why);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight));
        Assert.False(TopBar.CashCountHeld || TopBar.CreditsCountHeld, why);
        // Even a shop that was never seen has to report its closing, exactly once, as listeners
        // wait for it.
        Assert.Equal(1, _closedEvents);
        // The error answer puts its own dialog in the shop's place, which is why this test does
        // not demand an empty host.
        if (why == "an error") Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>());
    }

    [Fact]
    public void GivingUpTheWaitClosesTheUnseenShop()
    {
        // Holds the answer back, so that the shop is still waiting for it when the spinner's abort
        // is called.
        _fake.Hold(Shop_Modal.ShopPath);
        var shop = Pop(Fixture());
        _harness.Frames(3);
        PageManager.Instance.loadingSpinner!.AbortCall();
        Assert.True(Gone(shop));
        Assert.False(Modal.Instance.IsVisible);
        Assert.Null(Modal.Instance.CurrentContent);
        Assert.False(TopBar.CashCountHeld || TopBar.CreditsCountHeld);
    }

    [Fact]
    public void EveryMutatedAnswerEndsShownOrClosedNeverOnTheOverlay()
    {
        var good = Reply(["credits", "special"], ["credits", "special"], "credits");
        // Only three credit packs are kept, for fewer mutations to run through. The packs go from
        // the back, because removing index 3 first would leave no index 4 in a list of five.
        var sections = (JArray)good["data"]!["sections"]!;
        ((JArray)sections[0]["products"]!).RemoveAt(4);
        ((JArray)sections[0]["products"]!).RemoveAt(3);
        foreach (var mutation in ReplyMutation.AllOf(good))
        {
            var shop = Pop(mutation.Reply);
            // Either end will do, but the shop has to settle: nothing in flight, no spinner, and
            // the shop itself shown or destroyed. Comparing the content keeps an error dialog from
            // passing as the shop.
            Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive
                && (shop.IsDestroyed || (Modal.Instance.IsVisible && Modal.Instance.CurrentContent == shop.Owner))), mutation.ToString());
            // The counters are held exactly as long as the shop lives, so a closed shop has to
            // have released both.
            Assert.Equal(shop.IsDestroyed, !(TopBar.CashCountHeld || TopBar.CreditsCountHeld));
            // Empties the host before the next round, so that one mutated answer cannot influence
            // the next.
            Modal.Instance.Hide(false);
            Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent is null));
        }
    }

    private const string Purchased = """{"data":{"purchase":{"product_id":3,"rewards":[{"type":"credits","amount":60}]}}}""";

    [Fact]
    public void ACardsTapBuysThroughTheSheetAndTheCheckedOrderOpensTheRewardWithTheWayBack()
    {
        // A new sheet for this test, so LastProductId can only come from the tap below.
        OutsideServices.Purchases = new PurchaseSheet();
        _fake.ReplyJson(ShopPurchase.VerifyPath, Purchased);
        var shop = Open(Fixture(), SectionType.CREDITS);
        var pack = shop._shopSectionsList.Single(s => s.sectionType == SectionType.CREDITS).topRow.Owner.Children[0];
        _harness.Advance(0.3f);
        TapOn(pack);
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is not null && !LoadingSpinner.spinnerIsActive));
        var sent = Assert.Single(_fake.RequestsTo(ShopPurchase.VerifyPath));
        // The order id differs from run to run, so only its length is checked, while the product
        // id must be that of the tapped pack.
        Assert.Equal(("3", true), (sent.Field("product_id"), sent.Field("order_id")!.Length > 8));
        Assert.Equal("3", OutsideServices.Purchases.LastProductId);
        // The reward dialog replaces the shop, and this flag is what brings the player back to it
        // afterwards.
        Assert.True(Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!.openShopAfterClose);
    }

    /// <summary>
    /// A null answer marks outcomes that end at the sheet. The last two complete there and fail
    /// only when the order is checked.
    /// </summary>
    public static TheoryData<string, PurchaseOutcome, string?> Unbought => new()
    {
        { "cancelled", PurchaseOutcome.Cancelled, null },
        { "failed", PurchaseOutcome.Failed, null },
        { "refused", PurchaseOutcome.Completed, """{"error":"invalid_purchase"}""" },
        { "no rewards", PurchaseOutcome.Completed, """{"data":{}}""" },
    };

    [Theory]
    [MemberData(nameof(Unbought))]
    public void ANotCompletedOrRefusedPurchaseLeavesTheShopAsItWas(string why, PurchaseOutcome outcome, string? verified)
    {
        OutsideServices.Purchases = new PurchaseSheet { NextOutcome = outcome };
        if (verified is not null) _fake.ReplyJson(ShopPurchase.VerifyPath, verified);
        var shop = Open(Fixture(), SectionType.CREDITS);
        _harness.Advance(0.3f);
        TapOn(shop._shopSectionsList.Single(s => s.sectionType == SectionType.CREDITS).topRow.Owner.Children[0]);
        // Lets the tap start the purchase first; otherwise the wait below could be met before
        // anything has begun.
        _harness.Frames(2);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), why);
        Assert.Same(shop.Owner, Modal.Instance.CurrentContent);
        Assert.True(Modal.Instance.IsVisible, why);
        // A cancelled or failed purchase must send no order to be checked; a completed one sends
        // exactly one, even if it is then refused.
        Assert.Equal(verified is null ? 0 : 1, _fake.RequestsTo(ShopPurchase.VerifyPath).Count());
    }
}
