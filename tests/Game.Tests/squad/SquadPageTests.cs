/*
 * Drives the whole squad page against a local server career: the book, the two lists, the filter,
 * the hints, a sale and leaving the page. InitializeAsync signs in a fresh career for a case, the
 * test adjusts settings, clock or alerts, and OpenSquad then opens the page and waits for its
 * data. Those adjustments have to come first because the page picks its view and hints as it
 * opens. The slide, the binder and the static sold delegates share the squad, so several tests
 * check that they stay in step.
 */
using Engine.Storage;
using Kelvo;

public sealed class SquadPageTests : IAsyncLifetime
{
    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test method runs.
    /// </summary>
    private SquadCareer _career = null!;

    public async Task InitializeAsync() => _career = await SquadCareer.StartAsync();

    public async Task DisposeAsync() => await _career.DisposeAsync();

    private PageHarness Harness => _career.Harness;

    private Squad_Slide Slide => Harness.Get<Squad_Slide>("Slides/Squad");

    /// <summary>
    /// Waits for players and for the spinner to go, since either alone could be true too early.
    /// Card dealing and hints run on after this, so tests that look at them advance further.
    /// </summary>
    private Squad_Slide OpenSquad()
    {
        Harness.Open(PageState.Page_Squad);
        Assert.True(Harness.RunUntil(() => Slide.savedPlayerList.Count > 0 && !LoadingSpinner.spinnerIsActive), "the squad did not load");
        return Slide;
    }

    [Fact]
    public void AFreshInstallShowsTheBookByPotentialWithItsFirstSpreadAndTheSwipeHand()
    {
        var slide = OpenSquad();
        Harness.Advance(2f);

        Assert.True(slide.binderObj.ActiveSelf);
        Assert.False(slide.squadListView.ActiveSelf || slide.squadListAdvancedView.ActiveSelf);
        // Compared with its own sorted copy, so the test needs no knowledge of the players the
        // server made.
        var potentials = slide.binder.players.Select(p => p.potential).ToList();
        Assert.Equal(potentials.OrderDescending(), potentials);
        Assert.Equal(8, slide.binder.allCardsSpawned.Count);
        Assert.Equal(slide.binder.players.Take(8).Select(p => p.id), slide.binder.generatedPlayerCards.Select(c => c!.CardInfo!.id));
        Assert.NotNull(slide.tutorialHandGameObject);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [Fact]
    public void TheFilterOpensSilentlyAndAChoiceAppliesAtOnceAndClosesItATenthLater()
    {
        var slide = OpenSquad();
        Harness.Advance(2f);
        // Counted after loading, so an unchanged count later shows that neither opening the filter
        // nor choosing in it asks the server again.
        var requests = Harness.Sent.Count;

        slide.OpenFilter();
        Harness.Advance(0.5f);
        var filter = Modal.Instance.CurrentContent!.GetComponent<SquadFilter_ModalContent>()!;
        Assert.True(Modal.Instance.IsVisible);
        Assert.True(filter.togglePotential.IsOn && filter.toggleDispByBinder.IsOn);
        Assert.Equal(Squad_SlideTemplate.BottomHolderOrderOpen, slide.bottomHolderCanvas.SortingOrder);
        Assert.True(slide.viewSelectionOpen);
        Assert.Equal(requests, Harness.Sent.Count);

        Harness.Tap("/" + filter.toggleAge.Owner.Path);
        Assert.Equal(SquadSortingOption.AGE, DataManager.Instance.SquadSortingOption);
        // Sorting by age puts the latest birth first, so the youngest player leads.
        var born = slide.binder.players.Select(p => p.born_seconds).ToList();
        Assert.Equal(born.OrderDescending(), born);
        Assert.Equal(0, slide.binder.currentPage);
        // The two steps straddle the tenth of a second: still open at 0.05, closed by 0.15.
        Harness.Advance(0.05f);
        Assert.True(Modal.Instance.IsVisible);
        Harness.Advance(0.1f);
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(slide.viewSelectionOpen);
        Assert.Equal(Squad_SlideTemplate.BottomHolderOrder, slide.bottomHolderCanvas.SortingOrder);
        Assert.Equal(requests, Harness.Sent.Count);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    /// <summary>
    /// Stored 0 is the book, 1 the attribute list and 2 the statistics; 7 matches none and falls
    /// through to the statistics.
    /// </summary>
    [Theory]
    [InlineData(0, "book")]
    [InlineData(1, "list")]
    [InlineData(2, "stats")]
    [InlineData(7, "stats")]
    public void TheStoredViewPicksTheViewAnUnknownOneTheStatistics(int stored, string shown)
    {
        Engine.Storage.Settings.SetInt("SquadDispByOption", stored);
        var slide = OpenSquad();

        Assert.Equal(shown == "book", slide.binderObj.ActiveSelf);
        Assert.Equal(shown == "list", slide.squadListAdvancedView.ActiveSelf);
        Assert.Equal(shown == "stats", slide.squadListView.ActiveSelf);
        // The attribute list has the career's 18 players and the keeper header, hence 19 against
        // 18 in the statistics.
        if (shown == "list") Assert.Equal(19, slide.advancedController.listOfCellData.Count);
        if (shown == "stats") Assert.Equal(18, slide.simpleController.listOfCellData.Count);
    }

    /// <summary>
    /// The sell hint needs both an alert and an account of the right age: half an hour is too early
    /// and 80 hours too late. The late case still clears the alert, but changes nothing else.
    /// </summary>
    [Theory]
    [InlineData(0.5, true, "none")]
    [InlineData(1.5, false, "none")]
    [InlineData(1.5, true, "sell")]
    [InlineData(80, true, "late")]
    public void HintsFollowTheAccountsAgeAndTheSquadAlert(double hours, bool alert, string hint)
    {
        SquadCareer.AccountAge(TimeSpan.FromHours(hours));
        // Starting from age makes the switch to quality visible, which only the sell hint
        // performs.
        DataManager.Instance.SquadSortingOption = SquadSortingOption.AGE;
        if (alert) Alerts.currentAlerts.Add(Alerts.AlertType.Squad);
        var slide = OpenSquad();
        Harness.Advance(3f);

        Assert.Equal(hint == "sell", slide.tutInProgress);
        Assert.Equal(hint == "sell", TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_NOTIF));
        // Reads as "the alert is as it was set" exactly when no hint applies. For "sell" and
        // "late" the alert was set and must be gone, so the inner comparison is false.
        Assert.Equal(hint is "none", Alerts.currentAlerts.Contains(Alerts.AlertType.Squad) == alert);
        Assert.Equal(hint == "sell" ? SquadSortingOption.QUALITY : SquadSortingOption.AGE, DataManager.Instance.SquadSortingOption);
        Assert.Equal(hint == "sell" ? SquadSortingOption.QUALITY : SquadSortingOption.AGE, slide.binderFilterSetting);
        // The career's 18 players are too few for the book to offer one: it settles both sell events.
        Assert.Equal(hint == "sell", TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD));
        Assert.Equal(hint != "sell", slide.tutorialHandGameObject is not null);
    }

    [Fact]
    public void TheSwipeHandStaysUntilTheFirstTurnWhichAlsoBringsTheAssistantsAdviceOnce()
    {
        var slide = OpenSquad();
        Harness.Advance(2f);
        Assert.NotNull(slide.tutorialHandGameObject);

        PlayerCard.GeneratePlayerCard3D(slide.savedPlayerList[0], null);
        Harness.Advance(0.6f);
        // An open 3D card takes the hand away and also keeps the filter from opening; closing the
        // card brings the hand back, as no page has been turned yet.
        Assert.Null(slide.tutorialHandGameObject);
        slide.OpenFilter();
        Assert.False(slide.viewSelectionOpen);
        PlayerCard.ClosePlayerCard3D();
        Assert.NotNull(slide.tutorialHandGameObject);

        Harness.Frames(1);
        Harness.Tap("/" + slide.binder.buttonRight.Owner.Path).Advance(1f);
        Assert.Null(slide.tutorialHandGameObject);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_BINDER_SWIPE_TUTORIAL));
        Assert.True(Modal_Staff.Instance.IsVisible);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_EVENT));
        // Closing the filter is another moment when the hand could return, but the completed swipe
        // event keeps it away.
        slide.CloseFilter();
        Assert.Null(slide.tutorialHandGameObject);
    }

    [Theory]
    [InlineData(SquadDisplayOption.BOOK)]
    [InlineData(SquadDisplayOption.LIST)]
    [InlineData(SquadDisplayOption.STATS)]
    public void ASaleDropsThePlayerFromTheViewShownAndEveryViewAfter(SquadDisplayOption view)
    {
        DataManager.Instance.SquadDisplayOption = view;
        var slide = OpenSquad();
        Harness.Advance(2f);
        // Takes the first outfielder who is not both under 21 and of potential 90 or more.
        var sold = slide.savedPlayerList.First(p => !p.isGoalkeeper && !(p.age!.ageInYears < 21 && p.potential >= 90)).id;

        _career.SellAndTellTheViews(sold);
        Harness.Advance(1f);

        Assert.DoesNotContain(slide.savedPlayerList, p => p.id == sold);
        Assert.DoesNotContain(slide.binder.players, p => p.id == sold);
        Assert.DoesNotContain(slide.advancedController.listOfCellData, r => r.playerData?.id == sold);
        Assert.DoesNotContain(slide.simpleController.listOfCellData, r => r.playerData?.id == sold);
        // Going through the other views and ending on the book makes each one show its data again,
        // so a stale copy of the squad would bring the sold player back.
        foreach (var other in new[] { SquadDisplayOption.LIST, SquadDisplayOption.STATS, SquadDisplayOption.BOOK })
        {
            slide.DisplayByHandler(other);
            Harness.Advance(2f);
        }
        Assert.DoesNotContain(slide.binder.players, p => p.id == sold);
        // One sale from 18 players leaves 17.
        Assert.Equal(17, slide.binder.players.Count);
        Assert.Equal(17, slide.simpleController.listOfCellData.Count);
        Assert.DoesNotContain(_career.Squad(), p => p.id == sold);
    }

    [Fact]
    public void LeavingThePageTakesItsLiftedCardsBottomHolderAndHandAlong()
    {
        var slide = OpenSquad();
        Harness.Advance(2f);
        // Copied, so the cards can still be checked if leaving the page empties the binder's own
        // list.
        var lifted = slide.binder.allCardsSpawned.ToList();
        var holder = slide.bottomHolder;
        // The holder hangs under the top camera manager and not under the slide, so destroying the
        // slide alone would leave it on screen.
        Assert.Same(Harness.Pages.topCameraManager, holder.Parent);

        Harness.Open(PageState.Page_Youth).Frames(2);

        Assert.All(lifted, card => Assert.True(card.IsDestroyed));
        Assert.True(holder.IsDestroyed);
        // The delegates are static and outlive the page; cleared, they cannot call into destroyed
        // views after a later sale.
        Assert.Null(Squad_Slide._playerCardSoldDel);
        Assert.Null(Binder._playerCardSoldDel);
        Assert.False(Harness.Pages.effectsLayer.ActiveSelf);
    }

    [Fact]
    public void EachViewOfTheSquadAtRestTakesNoMemoryFrameAfterFrame()
    {
        var slide = OpenSquad();
        // A renderer that counts, so the UI's drawing runs too.
        var quads = new Engine.Graphics.QuadCounter(1080, 1920);
        Engine.Graphics.RenderDevice.Current = quads;
        var bytes = new Dictionary<SquadDisplayOption, long>();
        var (cards, fewestQuads) = (0, int.MaxValue);
        foreach (var view in new[] { SquadDisplayOption.BOOK, SquadDisplayOption.LIST, SquadDisplayOption.STATS })
        {
            slide.DisplayByHandler(view);
            // Past the cards dealing out and the lists settling.
            Harness.Advance(3f).Frames(30);
            // Measured only after the warm-up, and for this thread alone. The difference is taken
            // before the dictionary stores it, so the bookkeeping is not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Harness.Frames(300);
            bytes[view] = GC.GetAllocatedBytesForCurrentThread() - before;
            fewestQuads = Math.Min(fewestQuads, quads.Quads);
            if (view == SquadDisplayOption.BOOK) cards = slide.binder.allCardsSpawned.Count;
        }

        Assert.Equal(8, cards);
        // Guards the zero below: a view that drew next to nothing would also allocate nothing.
        Assert.True(fewestQuads > 50, $"{fewestQuads} quads drawn");
        Assert.All(bytes, b => Assert.True(b.Value == 0, $"{b.Key}: {b.Value} bytes in 300 frames"));
    }

    [Fact]
    public void WhileTheSideMenuIsOpenTheLiftedCardsStepAsideAndATapReachesItsEntry()
    {
        var slide = OpenSquad();
        Harness.Advance(2f);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
        var menu = Harness.Pages.BurgerMenu();
        Harness.Tap("/_PageManager/PanelTopBar/Menu").Advance(BurgerMenu.OpenSeconds + 0.1f);

        // The cards are only hidden, through their place in the hierarchy, and remain in the
        // binder's list.
        Assert.All(slide.binder.allCardsSpawned, card => Assert.False(card.ActiveInHierarchy));
        // The tap goes by screen position, so a lifted card still lying over the entry could catch
        // it.
        var training = ((Engine.UI.RectTransform)menu.buttonMenuTraining.Transform).ScreenRect.Center;
        Harness.Host.Tap(training.X, training.Y);
        // The training entry's redirect goes on to the training page, due in a new club.
        Assert.True(Harness.RunUntil(() => Harness.Pages.CurrentPageState == PageState.Page_Training), "the tap did not reach the training entry");
    }
}
