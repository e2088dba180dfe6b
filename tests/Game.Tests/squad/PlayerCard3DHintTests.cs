/*
 * Checks which hints the big card shows in a player's first days and which tutorial flags it sets,
 * over a page that also has a card book with an arrow of its own. Tests mark the flags that should
 * already be done, open the card through CardBench, and then compare the hand, the arrows and the
 * completed flags after the first turn, on the details side and after closing. Flags and the
 * current page are shared state, so they must be set before the card opens. The last tests cover
 * the page assistant's button and closing with the back key.
 */
using App.Showcase.Squad;
using Engine.Graphics;
using Newtonsoft.Json.Linq;
using static TutorialEvent;

/// <summary>The big card's first-days hints over a page with a card book, its page assistant, and closing it with the back key.</summary>
public sealed class PlayerCard3DHintTests : IDisposable
{
    private readonly BookBench _book = new();
    private readonly CardBench _cards;

    public PlayerCard3DHintTests()
    {
        // Built here and not in a field initialiser, because it needs the harness of _book and an
        // initialiser cannot read another instance field.
        _cards = new CardBench(_book.Harness);
        DataManager.Instance.SetClubId(5000001);
    }

    public void Dispose() => _book.Dispose();

    /// <summary>
    /// Returns the completed ones of these five events in the order written here. The expected
    /// arrays in Flows are compared in order, so they must follow it; other events are not looked
    /// at.
    /// </summary>
    private static TutorialEvent[] Marked() =>
        [.. new[] { SQUAD_CHECK_PT_EVENT, SQUAD_CHECK_PT_EVENT_OPENCARD, SQUAD_CHECK_SELLPLAYER_EVENT, SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD,
            PLAYER_CARD_3D_SWIPE_TUTORIAL }.Where(TutorialProgress.IsEventCompleted)];

    /// <summary>
    /// For sell and train, the opencard flag is set only when the book chose the player on the
    /// card. The swipe flag is set by closing and not by the first turn, which is why it is missing
    /// from the sixth column unless it was done before.
    /// </summary>
    public static TheoryData<string, PageState, TutorialEvent[], bool, string, TutorialEvent[], TutorialEvent[]> Flows => new()
    {
        // name, page, done before, the book chose this player, shown after the first turn, marked after it, marked once closed
        { "transfer swipe", PageState.Page_Transfer, [], false, "hand", [], [PLAYER_CARD_3D_SWIPE_TUTORIAL] },
        { "transfer swiped before", PageState.Page_Transfer, [PLAYER_CARD_3D_SWIPE_TUTORIAL], false, "", [PLAYER_CARD_3D_SWIPE_TUTORIAL], [PLAYER_CARD_3D_SWIPE_TUTORIAL] },
        { "sell, chosen", PageState.Page_Squad, [SQUAD_CHECK_SELLPLAYER_EVENT], true, "hand",
            [SQUAD_CHECK_SELLPLAYER_EVENT, SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD],
            [SQUAD_CHECK_SELLPLAYER_EVENT, SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD, PLAYER_CARD_3D_SWIPE_TUTORIAL] },
        { "sell, another player", PageState.Page_Squad, [SQUAD_CHECK_SELLPLAYER_EVENT], false, "book arrow hidden",
            [SQUAD_CHECK_SELLPLAYER_EVENT], [SQUAD_CHECK_SELLPLAYER_EVENT, PLAYER_CARD_3D_SWIPE_TUTORIAL] },
        { "train, chosen", PageState.Page_Squad, [SQUAD_CHECK_PT_EVENT], true, "train arrow",
            [SQUAD_CHECK_PT_EVENT, SQUAD_CHECK_PT_EVENT_OPENCARD], [SQUAD_CHECK_PT_EVENT, SQUAD_CHECK_PT_EVENT_OPENCARD, PLAYER_CARD_3D_SWIPE_TUTORIAL] },
        { "train, another player", PageState.Page_Squad, [SQUAD_CHECK_PT_EVENT], false, "book arrow hidden",
            [SQUAD_CHECK_PT_EVENT], [SQUAD_CHECK_PT_EVENT, PLAYER_CARD_3D_SWIPE_TUTORIAL] },
    };

    [Theory]
    [MemberData(nameof(Flows))]
    public void TheHintsOfTheFirstTurnTheDetailsAndTheCloseFollowTheirFlags(string flow, PageState page, TutorialEvent[] before, bool chosen,
        string shown, TutorialEvent[] afterFirstTurn, TutorialEvent[] afterClose)
    {
        foreach (var step in before) TutorialProgress.MarkEventAsCompleted(step);
        _book.Harness.Pages.CurrentPageState = page;
        var player = PlayerCardSamples.Player(4);
        // Both ids get the same value, so the flags marked above alone decide whether the sell or
        // the train hint applies. The value 1 must not be the id of the sample player, or the
        // flows for another player would test nothing.
        _book.Binder.playerToSellID = _book.Binder.playerToTrainID = chosen ? (long)player["id"]! : 1;
        // Switched on first so that the test can tell a card that hides the book's arrow from one
        // that leaves it alone; the transfer flow with its swipe already done expects it still on.
        _book.Binder.tutorialArrow!.SetActive(true);

        var card = _cards.OpenOnStatistics(player, page);
        var state = (card.tutorialHandGameObject is not null, card.tutorialArrow2.ActiveSelf, _book.Binder.tutorialArrow.ActiveSelf);
        // The tuple holds the swipe hand, the card's second arrow and the book's arrow. An empty
        // text falls to the last case, where the card shows nothing and the book's arrow stays.
        Assert.Equal(shown switch
        {
            "hand" => (true, false, false),
            "train arrow" => (false, true, false),
            "book arrow hidden" => (false, false, false),
            _ => (false, false, true),
        }, state);
        Assert.Equal(afterFirstTurn, Marked());

        _cards.TurnTo(card, 3);
        Assert.Null(card.tutorialHandGameObject);
        // The arrow on the details side follows only in the flows that showed the hand; the train
        // flow had its arrow on the statistics side and gets none here.
        Assert.Equal(shown == "hand", card.tutorialArrow.ActiveSelf);

        PlayerCard.ClosePlayerCard3D();
        _book.Harness.Frames(2);
        Assert.Equal(afterClose, Marked());
        Assert.NotEmpty(flow);
    }

    [Fact]
    public void OneTransferCardShowsTheSwipeHandClosingItThenEndsTheHintForTheNext()
    {
        _book.Harness.Pages.CurrentPageState = PageState.Page_Transfer;
        var card = _cards.OpenOnStatistics(PlayerCardSamples.Player(4), PageState.Page_Transfer);
        Assert.NotNull(card.tutorialHandGameObject);
        Assert.True(card.tutorialHandGameObject!.ActiveInHierarchy);

        PlayerCard.ClosePlayerCard3D();
        _book.Harness.Frames(2);
        Assert.True(TutorialProgress.IsEventCompleted(PLAYER_CARD_3D_SWIPE_TUTORIAL));
        // A different player is opened, so the missing hand comes from the completed flag and not
        // from the card of the first player.
        var next = _cards.OpenOnStatistics(PlayerCardSamples.Player(5), PageState.Page_Transfer);
        Assert.Null(next.tutorialHandGameObject);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABuyableTransferCardPointsAtTheBuyButtonsOnlyOnceTheTransferLessonHasBegun(bool lessonBegun)
    {
        if (lessonBegun) TutorialProgress.MarkEventAsCompleted(TRANSFER_TUTORIAL_1);
        // Marks the swipe lesson as done so that its hand does not appear beside the buy hints.
        TutorialProgress.MarkEventAsCompleted(PLAYER_CARD_3D_SWIPE_TUTORIAL);
        var listed = PlayerCardSamples.Listed(PlayerCardSamples.Player(4), DateTimeOffset.UtcNow.AddHours(3).ToUnixTimeSeconds());
        var card = _cards.OpenOnStatistics(listed, PageState.Page_Transfer);

        // Turning to the statistics is what completes the second transfer step, and only if the
        // first one was done; without it neither arrow appears on either side.
        Assert.Equal(lessonBegun, TutorialProgress.IsEventCompleted(TRANSFER_TUTORIAL_2));
        Assert.Equal(lessonBegun, card.tutorialArrow2.ActiveSelf);
        _cards.TurnTo(card, 3);
        Assert.Equal(lessonBegun, card.tutorialArrow.ActiveSelf);
        Assert.Equal(lessonBegun, Engine.Tweening.Tweens.IsTweening(card.tutorialArrow.Transform));
    }

    [Fact]
    public void TheAssistantWaitsForTheFirstSavedPresetAndItsActionClosesTheCard()
    {
        var card = _cards.Open(PlayerCardSamples.Player(4));
        Assert.False(card.pageAssistantButton.Owner.ActiveSelf);
        PlayerCard.ClosePlayerCard3D();
        _book.Harness.Frames(2);

        TutorialProgress.MarkEventAsCompleted(TACTICS_PRESET_SAVED);
        card = _cards.Open(PlayerCardSamples.Player(4));
        _book.Harness.Advance(1f);
        Assert.True(card.pageAssistantButton.Owner.ActiveInHierarchy);
        var at = ((Engine.UI.RectTransform)card.pageAssistantButton.Transform).ScreenRect.Center;
        _book.Harness.Host.Tap(at.X, at.Y);
        // The card takes exitTime to leave, so the checks wait a little longer than that.
        _book.Harness.Advance(card.exitTime + 0.3f);

        Assert.False(PlayerCard.playerCard3DIsActive);
        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.PAGE_ASSISTANT_PLAYER_CARD_SHOWN));
        Assert.True(Modal.Instance.IsVisible || Modal_Staff.Instance.IsVisible);
    }

    [Fact]
    public void TheBackKeyClosesTheCardAtOnceAndItsPictureGoesBackToThePool()
    {
        var card = _cards.Open(PlayerCardSamples.Player(4));
        Assert.True(_book.Harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));
        // Counted once loading has ended, while the card still holds its texture. Closing must
        // therefore raise the number by exactly one.
        var free = RenderTexturePool.Shared.FreeCount(PlayerCardController3D.ModelTextureSize);

        AppManager.Instance.BackPressed();
        // Checked before any frame has run: the card counts as closed at once, while its object is
        // destroyed only in the frames after.
        Assert.False(PlayerCard.playerCard3DIsActive);
        _book.Harness.Frames(2);
        Assert.True(card.Owner.IsDestroyed);
        Assert.Equal(free + 1, RenderTexturePool.Shared.FreeCount(PlayerCardController3D.ModelTextureSize));
    }
}
