/*
 * Checks the dialog that makes a manager with too many players sell some, from two sides. The
 * first class plays against a server career made anew for each test, so the list, the sale and the
 * refusal come from real squad rules, and the squad is read back to confirm them. The second feeds
 * scripted replies to a fake transport, for lists the career would not give. Both open the dialog
 * through a Show helper that sets the number to sell before it appears and waits for loading to
 * end.
 */
using System.Globalization;
using Engine.Net;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The full squad's dialog: the weakest players offered, sold one by one, and how many must still go.</summary>
public sealed class TooManyPlayersTests : IAsyncLifetime
{
    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test body runs, so the tests can
    /// use it without a null check.
    /// </summary>
    private SquadCareer _career = null!;

    public async Task InitializeAsync() => _career = await SquadCareer.StartAsync();

    public async Task DisposeAsync() => await _career.DisposeAsync();

    private PageHarness Harness => _career.Harness;

    private static TooManyPlayers_ModalContent Show(PageHarness harness, int count)
    {
        var dialog = ModalConfig.PopShared<TooManyPlayers_ModalContent>(Templates(), ModalConfig.FillMoment.OnBeforeShow, c => c.numberOfPlayersToSell = count);
        // The spinner may be off before loading begins, so the wait also needs a count text. That
        // text stays empty when the list fails, which makes this helper fit for good lists and not
        // for bad ones.
        Assert.True(harness.RunUntil(() => !LoadingSpinner.spinnerIsActive && dialog.amountOfPlayersToSellText.Text.Length > 0));
        return dialog;
    }

    private static Engine.Resources.Template Templates() => Engine.Resources.Templates.Find(TooManyPlayers_ModalContentTemplate.Path)!;

    private void Sell(TooManyPlayers_ModalContent dialog, int slot) => Harness.Tap("/" + dialog.playerSellButton[slot].Owner.Path);

    [Fact]
    public void TheThreeWeakestShowAsSmallCardsWithPricesAndOneSaleOfOneEndsOnEnoughSoldOnceConfirmed()
    {
        // Slot order matters, because the ids are compared as a sequence: lowest skill sum first,
        // with ties going to the lower id. Slot 0 is therefore the weakest player, whose price and
        // sale are checked below.
        var weakest = _career.Squad().OrderBy(p => p.skillsArray!.Sum()).ThenBy(p => p.id).Take(3).ToList();
        var dialog = Show(Harness, 1);

        Assert.Equal(weakest.Select(p => p.id), dialog.playerID);
        // The last argument is a precision of three decimals, since the scale is a computed float.
        Assert.All(dialog.playerHolder, holder => Assert.Equal(TooManyPlayers_ModalContent.CardScale,
            holder.Owner.GetComponentInChildren<PlayerCardController2D>()!.Transform.LocalScale.X, 3));
        Assert.Equal(UtilityFunctions.CashToString(weakest[0].sellPrice, true) + "<sprite=4>", dialog.priceOfPlayerToSell[0].Text);
        Assert.Contains("1", dialog.amountOfPlayersToSellText.Text);

        Sell(dialog, 0);
        // Checked straight after the tap, before waiting for the server's answer: the button turns
        // grey on the request, while playerSold is filled on the confirmation.
        Assert.Equal(MainButton.ButtonColors.Grey, dialog.playerSellButton[0].ButtonColor);
        Assert.True(Harness.RunUntil(() => dialog.playerSold[0] is not null));
        Assert.Equal(LocalizeHelper.Get("Players/TooLarge_squad/Enough Sold"), dialog.amountOfPlayersToSellText.Text);
        Assert.DoesNotContain(_career.Squad(), p => p.id == weakest[0].id);

        // Counted after the first sale, so a second request from the sold slot would raise the
        // number. The half second gives such a request time to go out.
        var sales = Harness.ServerCalls.Count(c => c.Path == TooManyPlayers_ModalContent.SellPath);
        Sell(dialog, 0);
        Harness.Advance(0.5f);
        Assert.Equal(sales, Harness.ServerCalls.Count(c => c.Path == TooManyPlayers_ModalContent.SellPath));
    }

    [Fact]
    public void ARefusedSaleGivesTheSlotAndTheCountBackWithTheSportingDirectorsWord()
    {
        var squad = _career.Squad();
        // Two sales from 18 leave 16: the third is refused.
        foreach (var p in squad.Where(p => !p.isGoalkeeper).OrderByDescending(p => p.skillsArray!.Sum()).Take(2))
            _career.Post("player/sell-player", ("player_id", p.id.ToString(CultureInfo.InvariantCulture)));
        var dialog = Show(Harness, 2);
        // Kept from before the sale, because a refusal must restore exactly this text and not just
        // some count.
        var countText = dialog.amountOfPlayersToSellText.Text;

        Sell(dialog, 1);
        // The pending mark falls when the answer has been handled, whichever way it went; the null
        // in playerSold then tells a refusal from a sale.
        Assert.True(Harness.RunUntil(() => !dialog.playerPending[1]));

        Assert.Null(dialog.playerSold[1]);
        Assert.Equal(2, dialog.numberOfPlayersToSell);
        Assert.Equal(countText, dialog.amountOfPlayersToSellText.Text);
        Assert.Equal(MainButton.ButtonColors.Green, dialog.playerSellButton[1].ButtonColor);
        // The staff message is waited for on its own, as it may appear some frames after the slot
        // is given back.
        Assert.True(Harness.RunUntil(() => Modal_Staff.Instance.IsVisible));
    }
}

/// <summary>The dialog against scripted replies: a short list and a failed one.</summary>
public sealed class TooManyPlayersReplyTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    private TooManyPlayers_ModalContent Show(string reply)
    {
        _harness.Fake!.ReplyJson(TooManyPlayers_ModalContent.WorstPlayersPath, reply);
        var dialog = ModalConfig.PopShared<TooManyPlayers_ModalContent>(Engine.Resources.Templates.Find(TooManyPlayers_ModalContentTemplate.Path),
            ModalConfig.FillMoment.OnBeforeShow, c => c.numberOfPlayersToSell = 3);
        // Waits for the request as well as the spinner, because an inactive spinner could also
        // mean that loading has not begun. The count text cannot serve as the signal here, since a
        // bad list leaves it empty.
        Assert.True(_harness.RunUntil(() => _harness.Fake.RequestsTo(TooManyPlayers_ModalContent.WorstPlayersPath).Any() && !LoadingSpinner.spinnerIsActive));
        _harness.Advance(0.2f);
        return dialog;
    }

    [Fact]
    public void OnePlayerFillsTheFirstSlotAndTheOtherButtonsDoNothing()
    {
        var player = App.Showcase.Squad.PlayerCardSamples.Player(3);
        var dialog = Show(new JObject { ["data"] = new JObject { ["players"] = new JArray(player) } }.ToString());

        Assert.Equal([true, false, false], dialog.playerExists);
        Assert.False(dialog.playerSellButton[1].Owner.ActiveSelf);
        // The handlers are called directly because the hidden buttons cannot be tapped. The empty
        // slots must be refused inside the handlers themselves, so that no sale request goes out.
        dialog.SellPlayer2();
        dialog.SellPlayer3();
        Assert.Empty(_harness.Fake!.RequestsTo(TooManyPlayers_ModalContent.SellPath));
    }

    /// <summary>
    /// The three replies break at different depths: no data at all, players as a string instead of
    /// an array, and data as a number instead of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"error":"no_club"}""")]
    [InlineData("""{"data":{"players":"none"}}""")]
    [InlineData("""{"data":7}""")]
    public void ABadListShowsNoPlayersAndNoCountAndHidesTheOverlay(string reply)
    {
        var dialog = Show(reply);

        Assert.DoesNotContain(true, dialog.playerExists);
        Assert.Equal("", dialog.amountOfPlayersToSellText.Text);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }
}
