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
}
