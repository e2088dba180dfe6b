/*
 * Drives the top bar of a PageHarness through taps, balance changes and frame time. Page_Squad is
 * given a three-slide probe template, so slide markers can be compared with those of a one-slide
 * page. For the counters, Balances alters the session and nothing shows until UpdateCurrencies is
 * called; from the second call on, a change runs as a pause followed by a count, and the tests
 * advance time to land inside each phase. Labels are read by object path, while state such as the
 * displayed amounts is read from the bar itself.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Tweening;
using Engine.UI;

/// <summary>The top bar driven like a player: its title and markers on pages of one and three slides, the counters, buttons, arrows and assistant.</summary>
public sealed class TopAppBarTests : IDisposable
{
    private const string Bar = "/_PageManager/PanelTopBar";

    /// <summary>
    /// The shop is the one path given a reply here, which the credits button needs when it opens
    /// the shop.
    /// </summary>
    private readonly PageHarness _harness = PageHarness.WithFakeTransport(new Engine.Net.FakeHttpTransport()
        .ReplyJson(Shop_Modal.ShopPath, Fixtures.Load("shop.json").ToString()));

    public TopAppBarTests() => _harness.UseTemplate(PageState.Page_Squad, SwipeProbePage.LoadPath);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Asks the page manager on every use instead of keeping a reference.
    /// </summary>
    private TopAppBar TopBar => _harness.Pages.TopAppBar();

    /// <summary>
    /// Waits out the page's fade-in, so taps and measurements meet a settled page.
    /// </summary>
    private void OpenThreeSlides()
    {
        _harness.Open(PageState.Page_Squad);
        _harness.Advance(UI_Page.FadeInSeconds);
    }

    /// <summary>
    /// Taps at the rectangle's centre on the screen, so the marker must really lie where it is
    /// drawn.
    /// </summary>
    private void TapScreen(RectTransform rect)
    {
        var at = rect.ScreenRect.Center;
        _harness.Host.Tap(at.X, at.Y);
    }

    [Fact]
    public void OnePageShowsNoMarkersThreeSlidesShareTheStripAndTheTitleNamesTheSlide()
    {
        _harness.Open(PageState.Page_Club_Own_Overview);
        Assert.Equal("CLUB OWN OVERVIEW", TopBar.Title);
        Assert.Empty(TopBar.SlideMarkers);
        Assert.Equal(0f, TopBar.ScrollContainer.Owner.GetComponent<CanvasGroup>()!.Alpha);

        OpenThreeSlides();

        Assert.Equal("SWIPE FIRST", TopBar.Title);
        // The strip less two gaps of 5, shared by three. A strip of 310 would give a width of 100,
        // with markers 99.5 wide at 0.25, 105.25 and 210.25: each sits a quarter unit inside its
        // share, while the highlight takes the full width.
        var width = (TopBar.ScrollContainer.Size.X - 10f) / 3f;
        Assert.Equal(3, TopBar.SlideMarkers.Count);
        Assert.All(TopBar.SlideMarkers, m => Assert.Equal(new Vector2(width - 0.5f, 75f), m.Size));
        Assert.Equal([0.25f, width + 5.25f, 2 * width + 10.25f], TopBar.SlideMarkers.Select(m => m.AnchoredPosition.X));
        Assert.Equal(width, TopBar.activeSlide!.Size.X);
        // The strip's sprite depends on the number of slides, here three.
        Assert.Equal("slide_marker_3", TopBar.ScrollContainer.Owner.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(1f, TopBar.ScrollContainer.Owner.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void AMarkerTapMovesTheHighlightOverTheSwipeTimeAndSwipesWaitMeanwhile()
    {
        OpenThreeSlides();
        // The distance between neighbouring highlight positions: one width plus the separator.
        var step = TopBar.activeSlide!.Size.X + TopBar.separatorW;

        TapScreen(TopBar.SlideMarkers[2]);
        Assert.True(TopBar.activeSliderIsAnimating);
        // A swipe report during the animation must be ignored; followed, it would pull the
        // highlight away from slide 2, whose position of 2 * step is checked below.
        TopBar.OnPageSwipe(0.5f, 0);
        _harness.Advance(_harness.Pages.CurrentUI_Page!.SwipeTime + 0.1f);

        Assert.False(TopBar.activeSliderIsAnimating);
        Assert.Equal(2 * step, TopBar.activeSlide.AnchoredPosition.X, 0.5f);
        Assert.Equal(2, _harness.Pages.CurrentSlideIndex);

        // With sliding blocked, a marker tap must start no animation and leave the page on slide
        // 2.
        _harness.Pages.SetBlockSliding(true);
        TapScreen(TopBar.SlideMarkers[0]);
        _harness.Advance(1f);
        Assert.False(TopBar.activeSliderIsAnimating);
        Assert.Equal(2, _harness.Pages.CurrentSlideIndex);
    }

    /// <summary>
    /// Changes the session's balances only; the bar shows them after UpdateCurrencies.
    /// </summary>
    private void Balances(long cash, long credits)
    {
        DataManager.Instance.SetCash(cash);
        DataManager.Instance.SetPro(credits);
    }

    private string CashLabel => _harness.Text(Bar + "/Currencies/Cash/Amount");

    private string CreditsLabel => _harness.Text(Bar + "/Currencies/Credits/Amount");

    /// <summary>
    /// Cash is abbreviated, so a small change may not be visible in its label. Credits are printed
    /// in full, which makes them the better label to parse in the middle of a count.
    /// </summary>
    private static string Cash(long value) => "<sprite=3>" + UtilityFunctions.CashToString(value, abbrValue: true);

    private static string Credits(long value) => "<sprite=12>" + value.ToString("N0", CultureInfo.CurrentCulture);

    [Fact]
    public void TheFirstCallWritesAtOnceARiseCountsAfterThePauseAndTheCountersSurfaceMeanwhile()
    {
        // Both amounts exceed the range of a 32-bit integer (2,147,483,647), so a narrowing
        // anywhere on the way to the label would show.
        Balances(2_500_000_000, 3_500_000_000);
        TopBar.UpdateCurrencies();
        Assert.Equal((Cash(2_500_000_000), Credits(3_500_000_000)), (CashLabel, CreditsLabel));
        Assert.Equal(TopAppBar.CounterSortingOrder, TopBar.currencyCanvas.SortingOrder);

        Balances(2_500_001_000, 3_500_000_100);
        TopBar.UpdateCurrencies();
        Assert.Equal(TopAppBar.SurfacedCounterSortingOrder, TopBar.currencyCanvas.SortingOrder);
        // The displayed amount takes the target as soon as the count is scheduled, while the label
        // still shows the old value 0.75 s later.
        Assert.Equal(2_500_001_000, TopBar.currentlyDisplayedCash);
        _harness.Advance(0.75f);
        Assert.Equal((Cash(2_500_000_000), Credits(3_500_000_000)), (CashLabel, CreditsLabel));

        // At 0.95 s in total the count is under way, so the number must lie strictly between the
        // old and the new balance.
        _harness.Advance(0.2f);
        var counting = long.Parse(CreditsLabel["<sprite=12>".Length..], NumberStyles.AllowThousands, CultureInfo.CurrentCulture);
        Assert.InRange(counting, 3_500_000_001, 3_500_000_099);
        // A rise punches in from twice the size.
        Assert.True(_harness.Find(Bar + "/Currencies/Credits/Amount").Transform.LocalScale.Y > 1f);

        // At 1.45 s the labels have arrived but the canvas is still raised; it returns to its
        // normal order by 2.45 s.
        _harness.Advance(0.5f);
        Assert.Equal((Cash(2_500_001_000), Credits(3_500_000_100)), (CashLabel, CreditsLabel));
        Assert.Equal(TopAppBar.SurfacedCounterSortingOrder, TopBar.currencyCanvas.SortingOrder);
        _harness.Advance(1f);
        Assert.Equal(TopAppBar.CounterSortingOrder, TopBar.currencyCanvas.SortingOrder);
    }

    /// <summary>
    /// A rise starts both counters at about twice their size. A fall starts them small, cash at
    /// about 0.5 and credits at about 0.1.
    /// </summary>
    [Theory]
    [InlineData(1000L, 2f, 2f)]
    [InlineData(-1000L, 0.5f, 0.1f)]
    public void ACountStartsWithAPunchFromTheSideOfTheChange(long change, float cashScale, float creditsScale)
    {
        Balances(50_000, 5_000);
        TopBar.UpdateCurrencies();
        Balances(50_000 + change, 5_000 + change);
        TopBar.UpdateCurrencies();
        var scales = new List<(float Cash, float Credits)>();
        for (var i = 0; i < 40; i++)
        {
            _harness.Frames(1);
            scales.Add((_harness.Find(Bar + "/Currencies/Cash/Amount").Transform.LocalScale.Y, _harness.Find(Bar + "/Currencies/Credits/Amount").Transform.LocalScale.Y));
        }
        // Takes the first frame on which either scale has left 1. The tween has already moved by
        // then, hence the wide tolerance of 0.3.
        var first = scales.First(s => s.Cash != 1f || s.Credits != 1f);
        Assert.Equal(cashScale, first.Cash, 0.3f);
        Assert.Equal(creditsScale, first.Credits, 0.3f);
    }

    [Fact]
    public void HeldCountersStayAndUnchangedBalancesScheduleNothing()
    {
        Balances(10_000, 100);
        TopBar.UpdateCurrencies();
        // The number of running tweens is compared across a call with equal balances, which must
        // add none.
        var tweens = Tweens.Runner.Count;
        TopBar.UpdateCurrencies();
        Assert.Equal(tweens, Tweens.Runner.Count);

        // A held counter keeps both its label and its displayed amount, even though the session's
        // balance has moved on.
        TopBar.HoldCashCount(true);
        TopBar.HoldCreditsCount(true);
        Balances(20_000, 200);
        TopBar.UpdateCurrencies();
        _harness.Advance(2f);
        Assert.Equal((10_000L, 100L), (TopBar.currentlyDisplayedCash, TopBar.currentlyDisplayedPro));
        Assert.Equal((Cash(10_000), Credits(100)), (CashLabel, CreditsLabel));

        TopBar.HoldCashCount(false);
        TopBar.HoldCreditsCount(false);
        // Releasing the hold is followed by a new update, which finds the difference and starts
        // the count; 0.9 s later the label is between the two values.
        TopBar.UpdateCurrencies();
        _harness.Advance(0.9f);
        var midCount = CashLabel;
        Assert.NotEqual(Cash(10_000), midCount);
        Assert.NotEqual(Cash(20_000), midCount);
    }

    [Fact]
    public void ANewBalanceMidCountReplacesOnlyThatCounterAndALiftRunsOn()
    {
        Balances(10_000, 100);
        TopBar.UpdateCurrencies();
        Balances(20_000, 200);
        TopBar.UpdateCurrencies();
        _harness.Advance(0.9f);
        // Read before the lift, as the base for both the raised and the lowered position.
        var baseY = ((RectTransform)TopBar.Transform).AnchoredPosition.Y;
        TopBar.LiftTopBarUp();
        _harness.Advance(0.1f);

        // Credits keep their 200, so only the cash count has a new target and is replaced.
        Balances(30_000, 200);
        TopBar.UpdateCurrencies();
        // The replaced count wrote its target; the credits count went on untouched.
        Assert.Equal(Cash(20_000), CashLabel);
        // The credits count reaches its end and the lift its height, so replacing the cash count
        // stopped neither of them.
        _harness.Advance(0.5f);
        Assert.Equal(Credits(200), CreditsLabel);
        Assert.True(TopBar.isTopBarUp);
        Assert.Equal(baseY + TopAppBar.LiftedY, ((RectTransform)TopBar.Transform).AnchoredPosition.Y, 0.5f);
        _harness.Advance(1f);
        Assert.Equal(Cash(30_000), CashLabel);

        // The callback given to LiftTopBarDown has to run once the bar is back down.
        var down = false;
        TopBar.LiftTopBarDown(() => down = true);
        _harness.Advance(0.6f);
        Assert.True(down);
        Assert.Equal(baseY, ((RectTransform)TopBar.Transform).AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void CreditsAndCashOpenTheShopAndTheCashInjectionUnlessBlocked()
    {
        _harness.Open(PageState.Page_Club_Own_Overview);
        // While locked, neither button opens a modal; the same taps work after the unlock.
        TopBar.LockCurrencyButtons(true);
        _harness.Tap(Bar + "/Currencies/Credits").Frames(3);
        _harness.Tap(Bar + "/Currencies/Cash").Frames(3);
        Assert.False(Modal.Instance.IsVisible);

        TopBar.LockCurrencyButtons(false);
        TopBar.ActivateTutorialArrowShop();
        _harness.Tap(Bar + "/Currencies/Credits").Frames(3);
        Assert.Equal(SectionType.NONE, Modal.Instance.CurrentContent!.GetComponent<Shop_Modal>()!.OpenedAt);
        // Opening the shop puts out its own arrow and brings up the menu arrow.
        Assert.False(TopBar.tutorialArrowShop!.ActiveSelf);
        Assert.True(TopBar.tutorialArrow!.ActiveSelf);
        Modal.Instance.Hide(false);
        // Lets the shop finish closing, so the content read after the next tap is the cash dialog.
        _harness.Advance(0.5f);

        _harness.Tap(Bar + "/Currencies/Cash").Frames(3);
        Assert.NotNull(Modal.Instance.CurrentContent!.GetComponent<CashInjection_ModalContent>());
    }

    [Fact]
    public void TheMenuArrowSwingsToItsMarkAndBackAndBlocksTheFirstNextMatchVisit()
    {
        _harness.Open(PageState.Page_Next_Match);
        // The hub marks the arrow followed as it loads; this is the visit before that mark.
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.NEXTMATCH_ARROW);
        var arrow = TopBar.tutorialArrow!;
        // Kept before the swing starts, to compare with the position on the way back and after the
        // arrow is disabled.
        var rest = arrow.Transform.LocalPosition;

        TopBar.ActivateTutorialArrow();
        // One ArrowSeconds takes the arrow to its mark and a second one takes it back to rest.
        _harness.Advance(TopAppBar.ArrowSeconds);
        Assert.Equal(TopAppBar.TutorialArrowTarget, arrow.Transform.LocalPosition);
        _harness.Advance(TopAppBar.ArrowSeconds);
        Assert.Equal(rest.Y, arrow.Transform.LocalPosition.Y, 1f);
        Assert.True(TopBar.imageBlocker.ActiveSelf);
        Assert.Equal(Layers.TopLevel2D, TopBar.imageBlocker.Layer);

        // Moves the arrow away from rest again, so that disabling it mid-swing has to restore the
        // position, within 0.01.
        _harness.Advance(0.3f);
        TopBar.DisableTutorialArrow();
        Assert.False(arrow.ActiveSelf);
        Assert.False(TopBar.imageBlocker.ActiveSelf);
        Assert.Equal(rest.Y, arrow.Transform.LocalPosition.Y, 0.01f);

        // Once the event is completed, the arrow can be activated without the blocker.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_ARROW);
        TopBar.ActivateTutorialArrow();
        Assert.False(TopBar.imageBlocker.ActiveSelf);
    }

    [Fact]
    public void TheAssistantButtonFollowsThePagesContentAndWhetherItWasRead()
    {
        _harness.Open(PageState.Page_Club_Own_Overview);
        var assistant = TopBar.pageAssistantButton;
        Assert.False(assistant.Owner.ActiveSelf);

        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_PRESET_SAVED);
        _harness.UseTemplate(PageState.Page_ManagerHub, SwipeProbePage.LoadPath).Open(PageState.Page_ManagerHub);
        Assert.True(assistant.Owner.ActiveSelf);
        Assert.Same(assistant.pageAssistantIconUnread, assistant.imagePageAssistantIndicator.Sprite);
        // A single listener shows that setting up the button does not stack handlers, which would
        // make one press act more than once.
        Assert.Equal(1, assistant.buttonPageAssistant.OnClick.ListenerCount);

        var extra = 0;
        // The extra action runs beside the button's own: one press marks the content as read and
        // also calls this once.
        assistant.OnClick = () => extra++;
        assistant.buttonPageAssistant.OnClick.Invoke();
        Assert.Same(assistant.pageAssistantIconRead, assistant.imagePageAssistantIndicator.Sprite);
        Assert.Equal(1, extra);

        // Without content the button hides and gives up its listener, so nothing remains attached
        // for a later page.
        assistant.Setup(null, true);
        Assert.False(assistant.Owner.ActiveSelf);
        Assert.Equal(0, assistant.buttonPageAssistant.OnClick.ListenerCount);
    }
}
