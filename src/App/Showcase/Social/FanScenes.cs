/*
 * Shows each fan page by preparing a section reply, passing it to Frame and then opening the page.
 * Frame puts the own franchise in the data store, marks the tutorials as done and registers the
 * fake replies, so it has to run before ShowPage. The scene variants differ mainly in the section
 * reply: some use the fixture as it is, some edit it, and two replace it with a short inline
 * answer. That reply also decides which franchise the supporters' ranking carries.
 */
using App.Showcase.Clubs;
using Engine.Net;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Social;

/// <summary>
/// The fan pages over fake replies from the fan fixtures: "fan-menu", "fan-community", the hub's own view with
/// a running duel ("fan-section"), a rival's view ("fan-section-rival"), a won duel ("fan-section-won"), no
/// franchise ("fan-section-none") and the season change ("fan-section-season"); "fan-franchise-ranks" (the
/// world's first page with the own franchise after it), "fan-manager-ranks" and "fan-league".
/// </summary>
public static class FanScenes
{
    public const string Menu = "fan-menu";
    public const string Community = "fan-community";
    public const string Hub = "fan-section";
    public const string Rival = "fan-section-rival";
    public const string Won = "fan-section-won";
    public const string NoFranchise = "fan-section-none";
    public const string SeasonUpdate = "fan-section-season";
    public const string FranchiseRanks = "fan-franchise-ranks";
    public const string ManagerRanks = "fan-manager-ranks";
    public const string League = "fan-league";

    /// <summary>
    /// Passed as the page option in the rival scene, whose reply takes its franchise from the
    /// fixture by index; keep the two in step when the fixture changes.
    /// </summary>
    public const long RivalFranchiseId = 1005;

    [SceneBuilder(Menu)]
    public static void BuildMenu()
    {
        var pages = Frame(Section());
        // Added before the page opens, so the menu finds the alert when it is first drawn.
        Alerts.currentAlerts.Add(Alerts.AlertType.Fan_League);
        pages.ShowPage(PageState.Page_Fan_Menu, true, 0);
    }

    [SceneBuilder(Community)]
    public static void BuildCommunity()
    {
        var pages = Frame(Section());
        // Switched after the frame is up but before the page opens, so the page is built under
        // French.
        DataManager.Instance.SetLanguage("fr-FR");
        pages.ShowPage(PageState.Page_Fan_Community, true, 0);
    }

    [SceneBuilder(Hub)]
    public static void BuildHub() => Frame(Section()).ShowPage(PageState.Page_FanSection, true, 0);

    [SceneBuilder(Rival)]
    public static void BuildRival()
    {
        // Edits have to be finished before Frame, which turns the reply into text; later changes
        // to this object would not reach the page.
        var reply = Section();
        var data = (JObject)reply["data"]!;
        // The rival is copied out of "quest_info" first, since the next step removes that block
        // and the path would then find nothing.
        data["franchise"] = data.SelectToken("quest_info.franchises[1]")!.DeepClone();
        data.Remove("quest_info");
        Frame(reply).ShowPage(PageState.Page_FanSection, PageOptions.GetSetInstance(FanSection_Page.OPTS_FRANCHISE_ID, RivalFranchiseId), true, 0);
    }

    [SceneBuilder(Won)]
    public static void BuildWon()
    {
        var reply = Section();
        // The first reward becomes claimable and the quest's end goes to 0; together they present
        // the duel as over and won.
        var rewards = (JObject)reply.SelectToken("data.quest_info.rewards[0]")!;
        rewards["claimable"] = true;
        reply.SelectToken("data.quest_info.quest")!["ends"] = 0;
        Frame(reply).ShowPage(PageState.Page_FanSection, true, 0);
    }

    /// <summary>
    /// The reply has no "data" at all, so Supporters finds no franchise to copy. The store still
    /// gets the own franchise from the connect fixture.
    /// </summary>
    [SceneBuilder(NoFranchise)]
    public static void BuildNoFranchise() => Frame(JObject.Parse("""{"error": "no_franchise"}""")).ShowPage(PageState.Page_FanSection, true, 0);

    [SceneBuilder(SeasonUpdate)]
    public static void BuildSeasonUpdate() => Frame(JObject.Parse("""{"data": {"season_update": true}}""")).ShowPage(PageState.Page_FanSection, true, 0);

    [SceneBuilder(FranchiseRanks)]
    public static void BuildFranchiseRanks() => Frame(Section()).ShowPage(PageState.Page_Fan_Franchise_Ranks,
        PageOptions.GetSetInstance(FanSection_Page.OPTS_RANK_SORT, "world"), true, 0);

    [SceneBuilder(ManagerRanks)]
    public static void BuildManagerRanks() => Frame(Section()).ShowPage(PageState.Page_Fan_Manager_Ranks, true, 0);

    [SceneBuilder(League)]
    public static void BuildLeague() => Frame(Section()).ShowPage(PageState.Page_Fan_League, true, 0);

    private static JObject Section() => ShowcaseFixtures.Reply("fan-section");

    /// <summary>The standings' first page: 21 franchises, so the list shows 20, the own franchise and the show-more row.</summary>
    private static JObject FirstStandingsPage()
    {
        var reply = ShowcaseFixtures.Reply("fan-standings");
        var data = (JObject)reply["data"]!;
        // A fixture with fewer than 21 entries gives a shorter list without failing, but then the
        // page no longer shows the case described above.
        data["franchises"] = new JArray(data["franchises"]!.Take(21));
        return reply;
    }

    /// <summary>The ranking fixture's first page as the own franchise's supporters, under its scarf.</summary>
    private static JObject Supporters(JObject sectionReply)
    {
        var reply = ClubScenes.FirstRankingPage("clubs");
        // Skipped when the section reply has no franchise, as in the no-franchise and season
        // scenes; the ranking page then stays as it was loaded.
        if (sectionReply.SelectToken("data.franchise") is { } franchise) reply["data"]!["franchise"] = franchise.DeepClone();
        return reply;
    }

    /// <summary>
    /// Also used by the change-club scene, which adds one more reply to the same transport
    /// afterwards.
    /// </summary>
    internal static PageManager Frame(JObject sectionReply)
    {
        // Has to come first: the cast below relies on a FakeHttpTransport being installed by then.
        var pages = ClubScenes.Frame("club-own");
        // The own franchise comes from the connect fixture, not from the section reply, so in the
        // rival scene the store and the shown franchise can differ.
        var franchise = ShowcaseFixtures.Reply("connect").SelectToken("data.club.franchise")!;
        var store = DataManager.Instance;
        store.SetClubFranchiseID((long)franchise["id"]!);
        store.SetFranchiseNameMed((string?)franchise["name_medium"]);
        store.SetFranchiseKit(ClubKit.FromJToken(franchise["kit"]!));
        // The secretary's first words would cover the pages.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANSECTION_EVENT);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANLEAGUE_EVENT);
        ((FakeHttpTransport)APICallManager.Transport!)
            .ReplyJson(FanSection_Slide.RanksPath, sectionReply.ToString())
            .ReplyJson(FanSectionClubFranchiseRank_Slide.StandingsPath, FirstStandingsPage().ToString())
            .ReplyJson(FanLeague_Slide.LeaguePath, ShowcaseFixtures.Reply("fan-league").ToString())
            .ReplyJson(FanMenuCommunity_Slide.LinksPath, ShowcaseFixtures.Reply("community-links").ToString())
            .ReplyJson(FanClubManagerRank_Slide.RanksPath, Supporters(sectionReply).ToString());
        return pages;
    }
}
