using Engine.Net;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Clubs;

/// <summary>
/// The club screens over fake replies from the fixtures: "club-page" (the own club's overview under its
/// footballers), "club-page-other" (another manager's club), "club-players" (the own squad's list under the
/// best-line cards), "club-hub" (the own-club hub with a waiting sponsor), "rankings" (the club-strength
/// list's first page with the own club after it) and "club-own-overview" (the own club's overview reached by its
/// own page, as a push names it).
/// </summary>
public static class ClubScenes
{
    public const string Own = "club-page";
    public const string Other = "club-page-other";
    public const string Players = "club-players";
    public const string Hub = "club-hub";
    public const string Rankings = "rankings";
    public const string OwnOverview = "club-own-overview";

    public const long OwnClubId = 5000001;
    public const long OtherClubId = 5000777;

    [SceneBuilder(Own)]
    public static void BuildOwn() => Frame("club-own").ShowPage(PageState.Page_Club, true, 0);

    [SceneBuilder(OwnOverview)]
    public static void BuildOwnOverview() => Frame("club-own").ShowPage(PageState.Page_Club_Own_Overview, true, 0);

    [SceneBuilder(Other)]
    public static void BuildOther() => Frame("club").ShowPage(PageState.Page_Club, new PageOptions().Add(Club_Page.OPTS_CLUB_ID, OtherClubId), true, 0);

    [SceneBuilder(Players)]
    public static void BuildPlayers() => Frame("club-own").ShowPage(PageState.Page_Club, true, 2);

    [SceneBuilder(Hub)]
    public static void BuildHub()
    {
        var pages = Frame("club-own");
        Alerts.currentAlerts.Add(Alerts.AlertType.Sponsor);
        pages.ShowPage(PageState.Page_Club_Own_Hub, true, 0);
    }

    [SceneBuilder(Rankings)]
    public static void BuildRankings() => Frame("club-own").ShowPage(PageState.Page_Club_Manager_Ranks,
        new PageOptions().Add(ClubManagerRanking_Page.OPTS_SORT_TYPE, "").Add("franchise_id", "0"), true, 0);

    /// <summary>The first page of the ranking fixture: 21 clubs, so the list shows 20 and the show-more row.</summary>
    public static JObject FirstRankingPage(string listKey)
    {
        var reply = ShowcaseFixtures.Reply("club-ranks");
        var data = (JObject)reply["data"]!;
        var clubs = (JArray)data["clubs"]!;
        data.Remove("clubs");
        data[listKey] = new JArray(clubs.Take(ClubManagerRanking_Slide.PAGING_START_LIMIT + 1));
        return reply;
    }

    internal static PageManager Frame(string clubFixture)
    {
        var pages = ShowcasePageFrame.Start();
        var connect = ShowcaseFixtures.Reply("connect");
        var store = DataManager.Instance;
        store.SetClubId(OwnClubId);
        store.SetClubKit(ClubKit.FromJToken(connect.SelectToken("data.club.kit")!));
        store.SetClubNameMed((string?)connect.SelectToken("data.club.name_medium"));
        store.SetFranchiseNameMed((string?)connect.SelectToken("data.club.franchise.name_medium"));
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(Club_Page.ClubPath, ShowcaseFixtures.Reply(clubFixture).ToString())
            .ReplyJson(ClubPlayers_Slide.PlayersPath, ShowcaseFixtures.Reply("players").ToString())
            .ReplyJson(ClubManagerRanking_Slide.StrengthPath, FirstRankingPage("clubs").ToString())
            .ReplyJson(ClubManagerRanking_Slide.ReputationPath, FirstRankingPage("managers").ToString());
        return pages;
    }
}
