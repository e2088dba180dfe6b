using Engine.Scene;
using Engine.Net;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Squad;

/// <summary>
/// The squad page in the page frame, fed the players fixture by a fake transport: "squad-book" in the card book,
/// "squad-lists" in the attribute list, "squad-stats" in the statistics list, "squad-filter" with the filter
/// dialog open over the book, "player-card-3d" with a big card over it; and "club-transfers", the transfer
/// history from its fixture with the show-more row.
/// </summary>
public static class SquadPageScenes
{
    public const string Book = "squad-book";
    public const string Lists = "squad-lists";
    public const string Stats = "squad-stats";
    public const string Filter = "squad-filter";
    public const string Transfers = "club-transfers";
    public const string Card = "player-card-3d";

    /// <summary>Seconds after the start the filter scene opens its dialog, once the squad is in.</summary>
    public const float FilterAfter = 1.5f;

    [SceneBuilder(Book)]
    public static void BuildBook() => ShowSquad(SquadDisplayOption.BOOK);

    [SceneBuilder(Lists)]
    public static void BuildLists() => ShowSquad(SquadDisplayOption.LIST);

    [SceneBuilder(Stats)]
    public static void BuildStats() => ShowSquad(SquadDisplayOption.STATS);

    [SceneBuilder(Filter)]
    public static void BuildFilter()
    {
        var pages = ShowSquad(SquadDisplayOption.BOOK);
        Engine.Tweening.Tweens.DelayedCall(FilterAfter, () =>
        {
            if (pages.CurrentPageObject?.Owner.GetComponentInChildren<Squad_Slide>() is { } slide) slide.OpenFilter();
        });
    }

    /// <summary>The big card of the fixture's first player, opened by id over the book.</summary>
    [SceneBuilder(Card)]
    public static void BuildCard()
    {
        ShowSquad(SquadDisplayOption.BOOK);
        Engine.Tweening.Tweens.DelayedCall(FilterAfter, () => PlayerCard.GeneratePlayerCard3D("7001", null));
    }

    [SceneBuilder(Transfers)]
    public static void BuildTransfers()
    {
        var pages = Frame();
        pages.ShowPage(PageState.Page_Club_Transfers, new PageOptions().Add("club_id", 5000001L), true, 0);
    }

    private static PageManager ShowSquad(SquadDisplayOption view)
    {
        var pages = Frame();
        var store = DataManager.Instance;
        store.SquadDisplayOption = view;
        store.SquadSortingOption = SquadSortingOption.POTENTIAL;
        pages.ShowPage(PageState.Page_Squad);
        return pages;
    }

    private static PageManager Frame()
    {
        var pages = ShowcasePageFrame.Start();
        var players = ShowcaseFixtures.Reply("players");
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(Squad_Slide.GetPlayersPath, players.ToString())
            .ReplyJson(PlayerCardController3D.GetPlayerPath, new JObject { ["data"] = new JObject { ["player"] = players["data"]!["players"]![0] } }.ToString())
            .ReplyJson(ClubTransfer_Slide.HistoryPath, ShowcaseFixtures.Reply("club-transfers").ToString());
        return pages;
    }
}
