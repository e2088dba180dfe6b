using Engine.Storage;
using Kelvo;

public sealed class SquadPageTests : IAsyncLifetime
{
    private SquadCareer _career = null!;

    public async Task InitializeAsync() => _career = await SquadCareer.StartAsync();

    public async Task DisposeAsync() => await _career.DisposeAsync();

    private PageHarness Harness => _career.Harness;

    private Squad_Slide Slide => Harness.Get<Squad_Slide>("Slides/Squad");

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
        Assert.Equal(Binder.SortingOption.AGE, DataManager.Instance.SquadSortingOption);
        var born = slide.binder.players.Select(p => p.born_seconds).ToList();
        Assert.Equal(born.OrderDescending(), born);
        Assert.Equal(0, slide.binder.currentPage);
        Harness.Advance(0.05f);
        Assert.True(Modal.Instance.IsVisible);
        Harness.Advance(0.1f);
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(slide.viewSelectionOpen);
        Assert.Equal(Squad_SlideTemplate.BottomHolderOrder, slide.bottomHolderCanvas.SortingOrder);
        Assert.Equal(requests, Harness.Sent.Count);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }
}
