/*
 * Runs the transfer market against a local server career, so searches, purchases and gift payments
 * change real state that can be read back. Each test opens the market page, drives it by taps and
 * waits with RunUntil, since answers arrive over later frames. Outcomes are then checked on the
 * server side, through the squad, the cash and the recorded calls, and not only on the page. A new
 * career is started for each test, so cash and call counts begin afresh.
 */
using Newtonsoft.Json.Linq;

/// <summary>The market against a LocalServer career: the weakest link, a search, a result's card that buys, and the gift paid once.</summary>
public sealed class TransferMarketServerTests : IAsyncLifetime
{
    private SquadCareer _career = null!;

    public async Task InitializeAsync() => _career = await SquadCareer.StartAsync();

    public async Task DisposeAsync() => await _career.DisposeAsync();

    private PageHarness Harness => _career.Harness;

    /// <summary>
    /// Looked up on each use, so after the page is opened again it gives the current slide and not
    /// an old one.
    /// </summary>
    private Transfer_Slide Slide => Harness.Page.GetComponentInChildren<Transfer_Slide>()!;

    /// <summary>
    /// Asks the server for the balance instead of reading the client's copy, so a change seen here
    /// was really booked. Each use posts a request.
    /// </summary>
    private long Cash() => (long)_career.Post("player/get-players")["user"]!["cash"]!;

    [Fact]
    public void AResultsCardBuysTheListedPlayerWhoThenLeavesTheList()
    {
        Harness.Open(PageState.Page_Transfer);
        Assert.True(Harness.RunUntil(() => Slide.comparisonPlayer is not null && !LoadingSpinner.spinnerIsActive));
        // The weakest link is the lowest skill sum, with ties going to the lower id.
        Assert.Equal(_career.Squad().OrderBy(p => p.skillsArray!.Sum()).ThenBy(p => p.id).First().id, Slide.comparisonPlayer!.id);

        Harness.Tap("Slides/Market/Form/Buttons/Foot/Search");
        var rows = Slide.attributesScrollerController;
        Assert.True(Harness.RunUntil(() => rows.NumberOfEntries > 0 && !LoadingSpinner.spinnerIsActive));
        var first = (AttributeScrollerData)rows.listData[0];
        var search = Harness.ServerCalls.Last(c => c.Path == Transfer_Slide.ListPath);
        Assert.DoesNotContain(search.Fields, f => f.Key == "error");

        // A few frames let the scroller build its cells before the first one is asked for and its
        // place on screen is read.
        Harness.Frames(3);
        var cell = (AttributesCellView)rows.attributeScroller!.GetCellViewAtDataIndex(0)!;
        var at = ((Engine.UI.RectTransform)cell.Transform).ScreenRect.Center;
        Harness.Host.Tap(at.X, at.Y);
        // The card can exist before it has its player or may animate, so both are awaited before
        // it is turned.
        Assert.True(Harness.RunUntil(() => PlayerCard.activePlayerCard?.GetComponent<PlayerCardController3D>() is { player: not null, allowedToAnimate: true }));
        var card = PlayerCard.activePlayerCard!.GetComponent<PlayerCardController3D>()!;
        Assert.Equal(first.playerForPhoto.id, card.player!.id);
        new CardBench(Harness).TurnTo(card, 2);
        // Read just before the purchase, so the later drop in cash comes from it alone.
        var cash = Cash();

        // Buying takes two taps on the same button, with a pause between them; the purchase is
        // awaited only after the second.
        Harness.Tap("/" + card.statBuyButton.Owner.Path).Advance(0.3f);
        Harness.Tap("/" + card.statBuyButton.Owner.Path);
        Assert.True(Harness.RunUntil(() => card.boughtPlayer));

        Assert.Contains(_career.Squad(), p => p.id == first.playerForPhoto.id);
        Assert.True(Cash() < cash);
        // A fresh list is requested from the server with the lowest skill filter, because the rows
        // on the page date from before the purchase.
        var again = _career.Post(Transfer_Slide.ListPath, ("mid_skill", "0"), ("offset", "0"));
        Assert.DoesNotContain(again["data"]!["transfers"]!, p => (long)p["id"]! == first.playerForPhoto.id);
    }

    [Fact]
    public void TheGiftMessagePaysTheGiftOnceAndTheSearchFindsMidfieldersOfSeventy()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT);
        // Taken before the page opens, since opening it leads to the gift being claimed.
        var cash = Cash();
        Harness.Open(PageState.Page_Transfer);
        Assert.True(Harness.RunUntil(() => Modal_Staff.Instance.IsVisible && Harness.ServerCalls.Any(c => c.Path == StaffModal_ModalContent.ClaimGiftPath)));
        // A recorded claim does not yet prove a payment, so the balance is polled until it has
        // risen by exactly the gift.
        Assert.True(Harness.RunUntil(() => Cash() == cash + Transfer_Slide.GiftCash));

        Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!.AnimationOut();
        Assert.True(Harness.RunUntil(() => Slide.canOnlyClickMidfield));
        Harness.Tap("Slides/Market/Form/Frames/MidfieldSort").Advance(0.3f);
        var picker = Modal.Instance.CurrentContent!.GetComponent<TransferSelectValue_ModalContent>()!;
        // Child 13 is the value 70, which the search sends as 69; the server's results then have a
        // midfield of 70 or more.
        var at = ((Engine.UI.RectTransform)picker.parentValue.GetChild(13).Transform).ScreenRect.Center;
        Harness.Host.Tap(at.X, at.Y);
        Harness.Advance(0.5f).Frames(3);
        Harness.Tap("Slides/Market/Form/Buttons/Foot/Search");
        var rows = Slide.attributesScrollerController;
        Assert.True(Harness.RunUntil(() => rows.NumberOfEntries > 0 && !LoadingSpinner.spinnerIsActive));

        Assert.Contains(new KeyValuePair<string, string>("mid_skill", "69"), Harness.ServerCalls.Last(c => c.Path == Transfer_Slide.ListPath).Fields);
        Assert.All(rows.listData.OfType<AttributeScrollerData>(), r => Assert.True(r.playerForPhoto.skillSum!.midfield >= 70));
        // The second visit must neither claim nor pay again. Nothing is bought in this test, so
        // the balance has to equal the start plus one gift.
        Harness.Open(PageState.Page_Transfer);
        Harness.Advance(1f).Frames(3);
        Assert.Single(Harness.ServerCalls, c => c.Path == StaffModal_ModalContent.ClaimGiftPath);
        Assert.Equal(cash + Transfer_Slide.GiftCash, Cash());
    }
}
