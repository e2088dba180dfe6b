/*
 * Tests the card book: how it opens, turns its spreads of eight, sorts, loads more players, drops
 * sold ones, lowers transfer prices and gives the sell and train hints. BookBench supplies the
 * book, its harness and squads whose values grow with the index, so expected orders and counts can
 * be worked out. A test opens the book with a squad, acts on it and advances the harness's time
 * before it looks at the cards, since spawning and page turns take time. Tutorial events and the
 * current page have to be set before opening, because the book reads them then.
 */
using Engine.Device;
using Kelvo;
using Sort = SquadSortingOption;

public sealed class BinderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with a
    /// fresh book.
    /// </summary>
    private readonly BookBench _bench = new();

    public void Dispose() => _bench.Dispose();

    private Binder Book => _bench.Binder;

    private PageHarness Harness => _bench.Harness;

    [Fact]
    public void TheBookOpensAndSpawnsItsSpreadOfEightCardByCardAfterTheGhosts()
    {
        Book.Activate(BookBench.Squad(19), Sort.QUALITY);
        Assert.Equal(0f, Book.bookLook.Alpha);
        // The times add up: no card at 0.25 s, the book fully visible at 1.45 s and the eight
        // cards out at 2.45 s.
        Harness.Advance(0.25f);
        Assert.Empty(Book.allCardsSpawned);

        Harness.Advance(1.2f);
        Assert.Equal(1f, Book.bookLook.Alpha, 2);
        Harness.Advance(1f);
        Assert.Equal(8, Book.allCardsSpawned.Count);
        Assert.Equal(Book.players.Take(8).Select(p => p.id), _bench.ShownIds());
        Assert.All(Book.ghostCard, g => Assert.False(g.ActiveSelf));
        // Card 0 lies in the top row and card 2 in the bottom row, and each row has a scale of its
        // own.
        Assert.Equal(Book.topRowSize, Book.generatedPlayerCards[0]!.Transform.LocalScale.X, 2);
        Assert.Equal(Book.buttomRowSize, Book.generatedPlayerCards[2]!.Transform.LocalScale.X, 2);
        // 19 players fill spreads of 8, 8 and 3, so there are three pages and the first has a way
        // right but none left.
        Assert.Equal(3, Book.numberOfPages);
        Assert.False(Book.buttonLeft.Owner.ActiveSelf);
        Assert.True(Book.buttonRight.Owner.ActiveSelf);
    }

    [Fact]
    public void ButtonsAndDragsTurnOnePageAPressAndOnlyPastOnePercentOfTheWidth()
    {
        _bench.Open(BookBench.Squad(19));
        Harness.Tap("/" + Book.buttonRight.Owner.Path).Advance(1f);
        Assert.Equal(1, Book.currentPage);
        Assert.Equal(Book.players.Skip(8).Take(8).Select(p => p.id), _bench.ShownIds());

        var onePercent = ScreenInfo.Width / 100f;
        // The drag covers 8 percent of the width in all, but 0.8 percent in each of its ten
        // frames. That stays under one percent a frame, so the page holds.
        Harness.Drag("/" + Book.bookLook.Owner.Path, -onePercent * 0.8f * 10, 0, frames: 10).Advance(1f);
        Assert.Equal(1, Book.currentPage);
        // Now each of the three frames moves 10 percent, which is past the limit, yet the whole
        // press turns just one page.
        Harness.Drag("/" + Book.bookLook.Owner.Path, -onePercent * 30, 0, frames: 3).Advance(1f);
        Assert.Equal(2, Book.currentPage);
        Assert.Equal(Book.players.Skip(16).Select(p => p.id), _bench.ShownIds());
        Assert.False(Book.buttonRight.Owner.ActiveSelf);

        // Even 60 percent in one press goes back a single page, from 2 to 1.
        Harness.Drag("/" + Book.bookLook.Owner.Path, onePercent * 60, 0, frames: 3).Advance(1f);
        Assert.Equal(1, Book.currentPage);
        Harness.Tap("/" + Book.buttonLeft.Owner.Path).Advance(1f);
        Assert.Equal(0, Book.currentPage);
    }

    /// <summary>
    /// Pairs a sorting with the value it must order by. For positions the factor of 10,000 puts the
    /// position first and lets quality decide within it, as long as quality stays below 10,000.
    /// </summary>
    public static TheoryData<Sort, Func<Player, long>> Orders => new()
    {
        { Sort.QUALITY, p => p.GetBestQualityVal() },
        { Sort.AGE, p => p.born_seconds },
        { Sort.VALUE, p => p.sellPrice },
        { Sort.POTENTIAL, p => p.potential },
        { Sort.POSITION, p => p.FieldPosToInt() * 10_000L + p.GetBestQualityVal() },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void EachSortingOrdersTheBookLargestFirstFromTheFirstSpread(Sort sort, Func<Player, long> key)
    {
        _bench.Open(BookBench.Squad(19));
        // Leaves the first spread beforehand, so the return to page 0 can be seen to come from the
        // sorting.
        Book.NextPage();
        Book.SortPlayers(sort, true);

        Assert.Equal(0, Book.currentPage);
        // Compares the values and not the ids, so players with equal values may stand in either
        // order.
        var keys = Book.players.Select(key).ToList();
        Assert.Equal(keys.OrderDescending(), keys);
    }

    [Fact]
    public void EndlessLoadingAsksOncePerLastSpreadAndABatchOf15EndsItWhere16DoesNot()
    {
        var asked = 0;
        Book.enableContinousLoading = true;
        Book.OnAdditionalPlayersRequest = () => asked++;
        _bench.Open(BookBench.Squad(16));
        // 16 players fill two spreads; with endless loading on, the right button is there.
        Assert.True(Book.buttonRight.Owner.ActiveSelf);
        Book.NextPage();
        Harness.Advance(1f);
        // The second turn has no spread to go to: the page stays 1 and a single request has been
        // made.
        Book.NextPage();
        Assert.Equal(1, Book.currentPage);
        Assert.Equal(1, asked);

        // The ids start at 100 so they don't clash with the first batch. 32 players make four
        // spreads, and the book moves on to page 2.
        Book.UpdatePlayersData(BookBench.Squad(16, 0, 100), goToNextPage: true);
        Harness.Advance(1f);
        Assert.Equal(2, Book.currentPage);
        Assert.False(Book.continousLoadEndReached);
        // The first turn reaches page 3, the last spread, and the second has nowhere to go, which
        // brings the requests to two.
        Book.NextPage();
        Book.NextPage();
        Assert.Equal(2, asked);

        // A batch of 15 ends the loading. 47 players then need six spreads: five full ones and one
        // of 7.
        Book.UpdatePlayersData(BookBench.Squad(15, 0, 200), goToNextPage: false);
        Assert.True(Book.continousLoadEndReached);
        Assert.Equal(6, Book.numberOfPages);
    }

    [Fact]
    public void SellingTheOnlyPlayerOfTheLastSpreadStepsBackAndPositionDoesNotBringHimBack()
    {
        // 17 players leave a single card on the third spread, so selling him empties it.
        _bench.Open(BookBench.Squad(17));
        Book.NextPage();
        Book.NextPage();
        Harness.Advance(1f);
        var last = Book.players[16].id;

        // Announces the sale through the static delegate; the book has to drop the player, lose a
        // page and step back from 2 to 1.
        Binder._playerCardSoldDel!(last);
        Harness.Advance(1f);
        Assert.Equal(1, Book.currentPage);
        Assert.Equal(2, Book.numberOfPages);
        // An id that is not in the book must change nothing; the count of 16 at the end confirms
        // it.
        Binder._playerCardSoldDel!(999);
        // Sorting by position builds a new order, and the sold player must not return with it.
        Book.SortPlayers(Sort.POSITION, true);
        Assert.DoesNotContain(Book.players, p => p.id == last);
        Assert.Equal(16, Book.players.Count);
    }

    [Theory]
    [InlineData(PageState.Page_Transfer, true)]
    [InlineData(PageState.Page_Squad, false)]
    public void PricesFallOnlyOnTheTransferPageAtMostOncePerCard(PageState page, bool fall)
    {
        // The page decides whether prices fall, so it is set before the book opens.
        Harness.Pages.CurrentPageState = page;
        var players = BookBench.Squad(8);
        foreach (var p in players) p.transfer = new Player.Transfer { price = 500_000, min_price = 1_000, drop_per_second = 1000 };
        _bench.Open(players);
        // The delays are random: wait out the longest draw of each, with a second over for the frames they end on.
        Harness.Advance(Binder.FirstPriceDropDelay + Binder.PriceDropSpread
                        + (Binder.CardsPerSpread - 1) * (Binder.NextPriceDropDelay + Binder.PriceDropSpread) + 1f);

        Assert.All(players, p => Assert.Equal(fall, p.hasBeenReduced));
        // A fallen price lies strictly between the minimum of 1,000 and the start of 500,000; on
        // the squad page it is still exactly 500,000.
        Assert.All(players, p => Assert.InRange(p.transfer!.price, fall ? 1_001 : 500_000, fall ? 499_999 : 500_000));
        var prices = players.Select(p => p.transfer!.price).ToList();
        // Another 30 s must change no price, as a card is reduced once at most.
        Harness.Advance(30f);
        Assert.Equal(prices, players.Select(p => p.transfer!.price));
    }

    [Theory]
    [InlineData(20, 2, false)]
    [InlineData(21, 2, true)]
    public void TheSellHintPicksThe17thBestAbove20Players(int count, int keepers, bool hint)
    {
        // The hint depends on this earlier tutorial step, so it is marked as done before the book
        // opens.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_NOTIF);
        var squad = BookBench.Squad(count, keepers);
        // Index 16 of the descending order is the 17th best. With two keepers and 21 players that
        // is the outfielder of quality 112.
        var seventeenth = squad.OrderByDescending(p => p.GetBestQualityVal()).ElementAt(16).id;
        _bench.Open(squad, Sort.POTENTIAL);

        // The check counts as done in both cases. The follow-up step stays open when there is a
        // hint and is closed when the squad is too small for one.
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT));
        Assert.Equal(!hint, TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD));
        Assert.Equal(hint ? seventeenth : 0, Book.playerToSellID);
        Assert.Equal(hint, Modal_Staff.Instance.IsVisible);
        // The book was opened by potential, yet the hinted player is moved to the front.
        if (hint) Assert.Equal(seventeenth, Book.players[0].id);
    }

    [Fact]
    public void TheSellHintSkipsAKeeperAt17WhenThereAreThreeOrFewer()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_NOTIF);
        var squad = BookBench.Squad(21, keepers: 3);
        // Outfield qualities run 160, 157 ... 109: a keeper of 113 is the 17th best, the outfielder of 112 the next.
        var keepers = squad.Where(p => p.isGoalkeeper).ToList();
        // Sixteen outfielders have 115 or more, so the keeper given 113 comes 17th. The other two
        // drop to 0 to keep them out of the way.
        foreach (var keeper in keepers) keeper.skillSum!.goalkeeper = 0;
        keepers[0].skillSum!.goalkeeper = 113;
        var next = squad.Single(p => p.GetBestQualityVal() == 112).id;
        _bench.Open(squad);

        // With just three keepers the one at 113 is passed over, and the hint goes to the
        // outfielder of 112, who also leads the book.
        Assert.Equal(next, Book.playerToSellID);
        Assert.Equal(next, Book.players[0].id);
    }

    [Fact]
    public void TheTrainHintPicksTheBestAndShowsTheArrow()
    {
        var squad = BookBench.Squad(12);
        _bench.Open(squad, Sort.TUTORIAL_QUALITY_TRAINING);

        // Quality grows with the index, so the best of the twelve is the last one built.
        Assert.Equal(squad.MaxBy(p => p.GetBestQualityVal())!.id, Book.playerToTrainID);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_PT_EVENT));
        Assert.True(Book.tutorialArrow!.ActiveSelf);
        Assert.True(Modal_Staff.Instance.IsVisible);
    }
}
