/*
 * Plays the player card as a user would, with a server-backed career behind it. xUnit builds a new
 * instance for each test and awaits InitializeAsync first, so no career carries over from one test
 * to the next. A test picks a player, brings his card up through Open, taps its buttons through
 * Press, and lets time pass with RunUntil or Advance. It then compares the card's state with what
 * the server holds, read through WorldPlayer, the squad or the count of calls.
 */
using System.Globalization;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The big card's training, sale and purchase against a LocalServer career, as a player presses them.</summary>
public sealed class PlayerCardActionServerTests : IAsyncLifetime
{
    private SquadCareer _career = null!;

    public async Task InitializeAsync()
    {
        _career = await SquadCareer.StartAsync();
        // The first training's praise closes the card; these steps look past it.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.PERSONAL_TRAINING_DONE);
    }

    public async Task DisposeAsync() => await _career.DisposeAsync();

    private PageHarness Harness => _career.Harness;

    private static string Id(long id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sets the page before generating the card, then waits in two stages: first for the player's
    /// data with the spinner gone, then for side 2 with animation allowed. Only then is the card
    /// turned to the requested side. Each wait is asserted, so a card that never settles fails here
    /// and not at a later button press.
    /// </summary>
    private PlayerCardController3D Open(long id, PageState page, int side)
    {
        Harness.Pages.CurrentPageState = page;
        PlayerCard.GeneratePlayerCard3D(Id(id), out var card, null);
        Assert.True(Harness.RunUntil(() => card!.player is not null && !LoadingSpinner.spinnerIsActive));
        Assert.True(Harness.RunUntil(() => card!.currentCardSide == 2 && card.allowedToAnimate));
        new CardBench(Harness).TurnTo(card!, side);
        return card!;
    }

    private void Press(MainButton button) => Harness.Tap("/" + button.Owner.Path);

    private int Calls(string path) => Harness.ServerCalls.Count(c => c.Path == path);

    /// <summary>
    /// Parses the world text afresh on each call, so the result is a snapshot: call it again after
    /// an action to see the change. An id that isn't among the players makes First throw.
    /// </summary>
    private JObject WorldPlayer(long id) => (JObject)JObject.Parse(Harness.Server!.WorldText())["Players"]!.First(p => (long)p["Id"]! == id);

    /// <summary>
    /// The cheap blocked check comes first, so the server is asked only about trainable players.
    /// The offer test matches a reply without that key; an explicit JSON null would come back as a
    /// token and not match.
    /// </summary>
    private long OwnWithoutOffer() => _career.Squad().First(p =>
        !p.trainingBlocked && _career.Post("player/get-player", ("player_id", Id(p.id)))["data"]!["offer"] is null).id;

    [Fact]
    public void TheFreeTrainingRunsTheFigureAndRefillsThePagesThenTheNextCostsCreditsAndTheOneAfterAsksFirst()
    {
        var id = OwnWithoutOffer();
        var skillsBefore = WorldPlayer(id)["Skills"]!.Select(s => (int)s).ToArray();
        var card = Open(id, PageState.Page_Squad, 2);
        Assert.True(card.statTrainButton.Owner.ActiveSelf);
        Assert.False(card.statTrainButton.useConfirm);
        Assert.False(card.statTrainProButton.Owner.ActiveSelf);

        Press(card.statTrainButton);
        Assert.True(Harness.RunUntil(() => card.runningFlex is not null));
        var flex = card.runningFlex!;
        Assert.False(card.canClose);
        Assert.False(card.canTurn);
        Harness.Advance(PlayerCardController3D.GainStepDelay + 0.1f);

        var trained = card.trainingPlayer!;
        // Reply order makes the gains line up with the rows of skillGainLabels, which are indexed
        // with the same row number below.
        var gains = trained.trainingGains!.InReplyOrder();
        // One piece flies for each non-zero gain, whatever its size: gains of 0, 2, 0, 1 would
        // need two. Quality pieces are counted apart, as a fixed number or none.
        Assert.Equal(gains.Count(g => g != 0), flex.piecesSent.Count(p => !p.ToQuality));
        Assert.Equal(trained.trainingGainQualities!.TrainingGainQualitiesSum > 0 ? TrainingFlexPlayer.QualityPieces : 0, flex.piecesSent.Count(p => p.ToQuality));
        Assert.Equal(WorldPlayer(id)["Skills"]!.Select(s => (int)s), card.statLabels.Select(l => int.Parse(l.Text, CultureInfo.InvariantCulture)));
        Assert.NotEqual(skillsBefore, WorldPlayer(id)["Skills"]!.Select(s => (int)s).ToArray());
        Assert.All(card.skillGainLabels.Where((_, row) => gains[row] != 0), badge => Assert.True(badge.Owner.ActiveSelf));
        Assert.True(card.canClose);
        Harness.Advance(2f);
        Assert.True(flex.Owner.IsDestroyed || !flex.Owner.ActiveInHierarchy);

        // 50 credits: no confirmation below 100.
        Assert.True(card.statTrainProButton.Owner.ActiveSelf);
        Assert.False(card.statTrainProButton.useConfirm);
        Press(card.statTrainProButton);
        // A different trainingPlayer object shows that the second reply has been taken in;
        // canClose alone is already true before the press.
        Assert.True(Harness.RunUntil(() => card.trainingPlayer != trained && card.canClose, 6f));
        Assert.Equal(0, (long)JObject.Parse(Harness.Server!.WorldText())["User"]!["Credits"]!);

        // 100 credits asks first, and the empty purse opens the credits shop and closes the card.
        Assert.True(card.statTrainProButton.useConfirm);
        // The first press must leave this count unchanged and the second must raise it by exactly
        // one, even though the purchase itself is refused.
        var sent = Calls(PlayerCardController3D.ExtraTrainPath);
        Press(card.statTrainProButton);
        Harness.Advance(0.3f);
        Assert.Equal(sent, Calls(PlayerCardController3D.ExtraTrainPath));
        Press(card.statTrainProButton);
        Assert.True(Harness.RunUntil(() => !PlayerCard.IsCard3DOpen));
        Assert.Equal(sent + 1, Calls(PlayerCardController3D.ExtraTrainPath));
        Assert.True(Harness.RunUntil(() => Modal_Staff.Instance.IsVisible));
    }

    [Fact]
    public void ASaleOnTheSquadPageDropsHimFromTheBookAtOnceEvenWhenEscapeClosesTheCard()
    {
        Harness.Open(PageState.Page_Squad);
        var slide = Harness.Get<Squad_Slide>("Slides/Squad");
        // The list has to be filled before the sale, because the All check further down would also
        // pass on an empty list.
        Assert.True(Harness.RunUntil(() => slide.savedPlayerList.Count > 0 && !LoadingSpinner.spinnerIsActive));
        // Skips keepers and anyone who is both under 21 and at or above TalentPotential. One
        // condition alone doesn't exclude: a 21-year-old with high potential still qualifies.
        var sold = _career.Squad().First(p => !p.isGoalkeeper && !(p.age!.ageInYears < 21 && p.potential >= LocalServer.World.SquadRecords.TalentPotential));
        var card = Open(sold.id, PageState.Page_Squad, 3);

        Press(card.detailsSellPlayerButton);
        Harness.Advance(0.3f);
        Press(card.detailsSellPlayerButton);
        Assert.True(Harness.RunUntil(() => slide.savedPlayerList.All(p => p.id != sold.id)));
        // Back is pressed only once the page has dropped him, so the checks that follow show that
        // closing the card this way doesn't bring him back.
        Harness.Host.PressBack();
        Harness.Advance(1.5f);

        Assert.False(PlayerCard.IsCard3DOpen);
        Assert.DoesNotContain(_career.Squad(), p => p.id == sold.id);
        Assert.DoesNotContain(Harness.Host.World.FindLive<Binder>().SelectMany(b => b.players), p => p.id == sold.id);
    }

    [Fact]
    public void ARefusedSaleClosesTheCardWithTheSportingDirectorsWordAndKeepsThePlayer()
    {
        var keeper = _career.Squad().Where(p => p.isGoalkeeper).ToList();
        // The first keeper is sold directly on the server, so the card's attempt on the second is
        // the one refused. The squad needs at least two keepers for this.
        _career.Post("player/sell-player", ("player_id", Id(keeper[0].id)));
        var card = Open(keeper[1].id, PageState.Page_Club, 3);

        Press(card.detailsSellPlayerButton);
        Harness.Advance(0.3f);
        Press(card.detailsSellPlayerButton);

        Assert.True(Harness.RunUntil(() => !PlayerCard.IsCard3DOpen && Modal_Staff.Instance.IsVisible));
        Assert.Contains(_career.Squad(), p => p.id == keeper[1].id);
    }

    [Fact]
    public void ABuyTakesTwoPressesCountsTheSigningAndEndsOnTheTacticsPageWithHimNew()
    {
        var listed = (long)JObject.Parse(Harness.Server!.WorldText())["TransferListings"]![0]!["Player"]!["Id"]!;
        var card = Open(listed, PageState.Page_Transfer, 2);
        Assert.True(card.statBuyButton.Owner.ActiveSelf);

        Press(card.statBuyButton);
        Harness.Advance(0.3f);
        Assert.Equal(0, Calls(PlayerCardController3D.BuyPath));
        Press(card.statBuyButton);
        // After the purchase the card locks itself and moves on unaided: nothing is pressed
        // between here and the tactics page, which must appear within 4 seconds.
        Assert.True(Harness.RunUntil(() => card.boughtPlayer));
        Assert.True(card.signedElementA.ActiveSelf);
        Assert.False(card.canClose);
        Assert.True(Harness.RunUntil(() => Harness.Pages.CurrentPageState == PageState.Page_Tactics && !PlayerCard.IsCard3DOpen, 4f));

        Assert.True(_career.Squad().Single(p => p.id == listed).is_new);
        Assert.Equal(1, Engine.Storage.Settings.GetInt("TransferBought10"));
    }
}
