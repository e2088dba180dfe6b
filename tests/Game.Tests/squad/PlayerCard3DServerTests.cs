/*
 * Opens the big card by id against a career on LocalServer, so the reply comes from the server and
 * not from a sample. Open sets the page first, because the same listed player is buyable on the
 * transfer page and unavailable on the squad page. The one test walks through an own player, a
 * listed one and the listed one again, closing the card and running two frames between them.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>The big card against LocalServer: the own player by id with his career, and a listed player buyable only on the transfer page.</summary>
public sealed class PlayerCard3DServerTests : IAsyncLifetime
{
    private SquadCareer _career = null!;

    public async Task InitializeAsync() => _career = await SquadCareer.StartAsync();

    public async Task DisposeAsync() => await _career.DisposeAsync();

    private PlayerCardController3D Open(long id, PageState page)
    {
        _career.Harness.Pages.CurrentPageState = page;
        PlayerCard.GeneratePlayerCard3D(id.ToString(CultureInfo.InvariantCulture), out var card, null);
        // Ends on a data error as well, so a failed load does not run into the time limit; the
        // loading overlay goes away on its own and needs the second wait.
        Assert.True(_career.Harness.RunUntil(() => card!.player is not null || card.cardHasDataError));
        Assert.True(_career.Harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));
        return card!;
    }

    [Fact]
    public void AnOwnPlayerOpensWithFourSidesAndHisCareerAndAListedOneIsBuyableOnlyOnTheTransferPage()
    {
        var own = _career.Squad().MaxBy(p => p.age!.ageInYears)!;
        var card = Open(own.id, PageState.Page_Squad);
        Assert.Equal(PlayerCardController3D.CardStatus.OWNED, card.cardStatus);
        Assert.Equal(4, card.AmountOfSides);
        Assert.Equal(card.player!.playerTransfer!.transferList!.Count, card.scrollerController.listData.Count);
        // The total must equal the sum over the rows shown, whatever career the server made up for
        // this player.
        Assert.Equal(card.scrollerController.listData.Sum(r => r.matchesPlayed).ToString(CultureInfo.InvariantCulture), card.scrollerController.totalMatches.Text);
        Assert.InRange(card.player.developmentLevel, 1, 3);
        PlayerCard.ClosePlayerCard3D();
        _career.Harness.Frames(2);

        var world = JObject.Parse(_career.Harness.Server!.WorldText());
        // The listing is read from the server's own world text, which gives an expiry to compare
        // with that did not pass through the card.
        var listing = world["TransferListings"]![0]!;
        var listedId = (long)listing["Player"]!["Id"]!;
        var buyable = Open(listedId, PageState.Page_Transfer);
        Assert.Equal(PlayerCardController3D.CardStatus.PURCHASEABLE_TRANSFER, buyable.cardStatus);
        Assert.Equal((long)listing["ExpiryUnix"]!, buyable.timeOfExpiry);
        PlayerCard.ClosePlayerCard3D();
        _career.Harness.Frames(2);

        Assert.Equal(PlayerCardController3D.CardStatus.UNOWNED_AND_UNAVAILABLE, Open(listedId, PageState.Page_Squad).cardStatus);
    }
}
