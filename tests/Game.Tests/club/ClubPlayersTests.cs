/*
 * Feeds the club page small squads and checks how its players slide sorts the rows, picks the best
 * card of a line, scrolls its header and fills a row. Player builds one squad member from a
 * fixture entry, and Open registers the squad as the reply, opens the page and returns the slide
 * once it has settled. Order reads the row ids back. One test repeats the steps of Open by hand
 * because it must act before the cards are placed.
 */
using Newtonsoft.Json.Linq;

/// <summary>The players slide over small squads made from the players fixture: its order, best-line cards, header and rows.</summary>
public sealed class ClubPlayersTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubPlayersTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    /// <summary>A fixture player with his id, line sums (a keeper has "g") and games.</summary>
    private static JObject Player(long id, int a, int m, int d, int? g, int games)
    {
        // The second fixture player serves as the template, so the fields not set below are equal
        // between players and can't decide an order. The clone keeps the changes out of the loaded
        // fixture.
        var player = (JObject)Fixtures.Load("players.json")["data"]!["players"]![1]!.DeepClone();
        player["id"] = id;
        player["is_gk"] = g is not null;
        // An outfield player has no "g" key at all, rather than a zero, matching is_gk set above.
        player["skill_sum"] = g is { } keeper ? new JObject { ["a"] = a, ["m"] = m, ["d"] = d, ["g"] = keeper } : new JObject { ["a"] = a, ["m"] = m, ["d"] = d };
        player["player_matches"] = games;
        return player;
    }

    /// <summary>
    /// The replies are registered before the page opens, since opening sends the requests. The wait
    /// includes the description bar, which shows that the slide has built its list; the last 0.3
    /// seconds let the placing of the cards finish.
    /// </summary>
    private ClubPlayers_Slide Open(params JObject[] players)
    {
        _harness.Fake!.ReplyJson(ClubPlayers_Slide.PlayersPath, new JObject { ["data"] = new JObject { ["players"] = new JArray(players) } }.ToString())
            .ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
        _harness.Open(PageState.Page_Club, null, true, 2);
        var slide = _harness.Pages.CurrentPageObject!.Owner.GetComponent<Club_Page>()!.players;
        Assert.True(_harness.RunUntil(() => slide.descriptionBar.ActiveSelf && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        _harness.Advance(0.3f);
        return slide;
    }

    private static long[] Order(ClubPlayers_Slide slide) => [.. slide.clubScroller.listOfCellData.Select(r => r.playerData.id)];

    /// <summary>
    /// Each row removes one level of the sort. Player 2 wins the first with 12 games against 11,
    /// although the other is a keeper with 150. With equal games the line decides, keeper before
    /// defender, and within one line the higher sum, 95 before 80.
    /// </summary>
    public static TheoryData<string, JObject[], long[]> Orders => new()
    {
        { "more games first", [Player(1, 0, 0, 0, 150, 11), Player(2, 10, 90, 20, null, 12)], [2, 1] },
        { "a keeper above a defender with as many games", [Player(1, 10, 20, 90, null, 5), Player(2, 0, 0, 0, 150, 5)], [2, 1] },
        { "the better of two defenders first", [Player(1, 10, 20, 80, null, 5), Player(2, 10, 20, 95, null, 5)], [2, 1] },
        { "defenders above midfielders above attackers", [Player(1, 99, 10, 10, null, 3), Player(2, 10, 99, 10, null, 3), Player(3, 10, 10, 99, null, 3)], [3, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void RowsGoByGamesThenLineThenQuality(string _, JObject[] players, long[] order) => Assert.Equal(order, Order(Open(players)));

    /// <summary>
    /// A player's line follows from his highest sum, and 80 against 80 goes to attack. Players 2
    /// and 3 both have 90 in midfield, so the one listed first, 2, gets the card. Player 4 is the
    /// lone defender, which makes three cards without a keeper's.
    /// </summary>
    [Fact]
    public void EqualAttackAndMidfieldIsAnAttackerAndEachLinesFirstBestIsItsCardWithNoKeeperCardWithoutKeepers()
    {
        var slide = Open(Player(1, 80, 80, 10, null, 2), Player(2, 70, 90, 10, null, 2), Player(3, 60, 90, 10, null, 2), Player(4, 10, 20, 90, null, 2));

        Assert.Equal(ClubPlayersScrollerData.Attack, slide.clubScroller.listOfCellData.Single(r => r.playerData.id == 1).playerPosition);
        Assert.Equal((1L, 2L, 4L), (slide.cardAttacker!.id, slide.cardMidfield!.id, slide.cardDefence!.id));
        Assert.Null(slide.cardGoalKeeper);
        Assert.Equal(3, slide.cardPosition.Owner.Children.Count(c => c.GetComponent<PlayerCardController2D>() is not null));
    }

    [Fact]
    public void TheHeaderFollowsTheListToItsLockWhileTheCardsKeepFollowing()
    {
        // Eighteen players make the list long enough to scroll to 600, past the header's lock.
        var slide = Open([.. Enumerable.Range(1, 18).Select(i => Player(i, 10 * i, 20, 30, null, i))]);
        var offset = slide.scrollMagicContentPlayersOffset;

        slide.scroller.ScrollPosition = 120;
        _harness.Frames(2);
        Assert.Equal(120f, slide.scrollMagicContent.LocalPosition.Y, 1f);
        // At 120 the header has moved as far as the list. At 600 it rests at its lock position,
        // while the cards still sit at the scroll position plus their offset.
        slide.scroller.ScrollPosition = 600;
        _harness.Frames(2);
        Assert.Equal(slide.scrollMagicContentLockPositionY, slide.scrollMagicContent.LocalPosition.Y, 1f);
        Assert.Equal(slide.scroller.ScrollPosition + offset, slide.scrollMagicContentPlayers.LocalPosition.Y, 1f);
    }

    [Fact]
    public void AScrollWhileTheRowsComeInLeavesTheCardsAboveTheRows()
    {
        var players = Enumerable.Range(1, 18).Select(i => Player(i, 10 * i, 20, 30, null, i));
        _harness.Fake!.ReplyJson(ClubPlayers_Slide.PlayersPath, new JObject { ["data"] = new JObject { ["players"] = new JArray(players) } }.ToString())
            .ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
        _harness.Open(PageState.Page_Club, null, true, 2);
        var slide = _harness.Pages.CurrentPageObject!.Owner.GetComponent<Club_Page>()!.players;
        // Stops as soon as the bar shows, earlier than Open does, so that the scroll below falls
        // into the time before CardsDelay has run out.
        Assert.True(_harness.RunUntil(() => slide.descriptionBar.ActiveSelf));

        // The list moves in the frames before the cards are placed under it, and back.
        slide.scroller.ScrollPosition = 40;
        _harness.Frames(1);
        slide.scroller.ScrollPosition = 0;
        _harness.Advance(ClubPlayers_Slide.CardsDelay + 0.3f);

        var firstRow = slide.scroller.Owner.Find("Container")!.Children.First(row => row.ActiveSelf);
        // Screen Y grows downwards, so the cards' lower edge must not pass the first row's upper
        // edge; one unit is left for rounding.
        Assert.True(((Engine.UI.RectTransform)slide.cardPosition).ScreenRect.YMax <= ((Engine.UI.RectTransform)firstRow.Transform).ScreenRect.Y + 1f,
            $"cards end at {((Engine.UI.RectTransform)slide.cardPosition).ScreenRect.YMax}, the first row starts at {((Engine.UI.RectTransform)firstRow.Transform).ScreenRect.Y}");
    }

    [Fact]
    public void ARowShowsTheSeasonAndOpensThePlayersBigCard()
    {
        var slide = Open(Player(7001, 0, 0, 0, 150, 4));
        var cell = (ClubPlayersCellView)slide.scroller.GetCellViewAtDataIndex(0)!;
        Assert.Equal([false, false, false, true], new[] { cell.defenseCircle, cell.midCircle, cell.attackCircle, cell.keeperCircle }.Select(c => c.Owner.ActiveSelf));
        // The average is shown with exactly one decimal and a point, whatever its value.
        Assert.Matches(@"^\d\.\d$", cell.playerAVR.Text);

        var at = ((Engine.UI.RectTransform)cell.Transform).ScreenRect.Center;
        _harness.Host.Tap(at.X, at.Y);
        _harness.Frames(3);
        // "player/get-players" ends with the card's path too; the card's request is the one naming a player.
        Assert.Contains(_harness.Fake!.RequestsTo(PlayerCardController3D.GetPlayerPath), r => r.Field("player_id") == "7001");
    }

    /// <summary>
    /// An error reply must still bring the slide to its finished state, with the description bar
    /// shown and an empty list, or the wait below would run out.
    /// </summary>
    [Fact]
    public void AReplyWithoutPlayersGivesNoRows()
    {
        _harness.Fake!.ReplyJson(ClubPlayers_Slide.PlayersPath, """{"error": "unknown_club"}""").ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
        _harness.Open(PageState.Page_Club, null, true, 2);
        var slide = _harness.Pages.CurrentPageObject!.Owner.GetComponent<Club_Page>()!.players;
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && slide.descriptionBar.ActiveSelf));
        Assert.Empty(slide.clubScroller.listOfCellData);
    }
}
