/*
 * Builds showcase scenes for the league and super league pages from fixtures. Nearly all variation
 * comes from three inputs: the tier given to Frame, an optional altered table, and the page,
 * options and tab index passed to ShowPage. Frame signs in, fills the data store and installs the
 * transport before returning the page manager, so a page is shown only once its data is ready. The
 * picker scenes go further: they show a super league table, wait, press its change-league button
 * and then act on the modal that opens.
 */
using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Competitions;

/// <summary>
/// The league pages in the page frame, fed the league fixtures by a fake transport: the tournaments hub for a
/// normal-league and an upper-tier club; the league table (entered, not entered, pending, season change), its
/// fixtures, ranks, statistics, transfers and top players; the super league's too; the super league in the premier division and in division 2 as a visitor; the
/// division picker in its start, division, group and search views; and "league-redirect", the own league reached by the league redirect.
/// </summary>
public static class LeagueScenes
{
    public const string Hub = "tournaments";
    public const string HubUpper = "tournaments-upper";
    public const string Table = "league-table";
    public const string Redirect = "league-redirect";
    public const string NotEntered = "league-not-entered";
    public const string Pending = "league-pending";
    public const string SeasonChange = "league-season-change";
    public const string Fixtures = "league-fixtures";
    public const string Ranks = "league-ranks";
    public const string Premier = "super-league";
    public const string SuperLeague2 = "super-league-sl2";
    public const string Picker = "league-picker";
    public const string PickerDivisions = "league-picker-divisions";
    public const string PickerGroups = "league-picker-groups";
    public const string PickerSearch = "league-picker-search";
    public const string Stats = "league-stats";
    public const string Transfers = "league-transfers";
    public const string TopPlayers = "league-top-players";
    public const string SuperLeagueStats = "super-league-stats";
    public const string SuperLeagueTransfers = "super-league-transfers";
    public const string SuperLeagueTopPlayers = "super-league-top-players";

    /// <summary>Seconds after the start a picker scene opens, once the table is in.</summary>
    public const float PickerAfter = 1f;

    [SceneBuilder(Hub)]
    public static void BuildHub() => Frame(Club.LeaguelLevelType.normal).ShowPage(PageState.Page_Tournaments);

    /// <summary>
    /// Any tier other than normal makes Frame store division 2 instead of 1, so this club is signed
    /// in as silver, division 2, group 1.
    /// </summary>
    [SceneBuilder(HubUpper)]
    public static void BuildHubUpper() => Frame(Club.LeaguelLevelType.silver).ShowPage(PageState.Page_Tournaments);

    [SceneBuilder(Table)]
    public static void BuildTable() => Frame(Club.LeaguelLevelType.normal).ShowPage(PageState.Page_Tournaments_League);

    /// <summary>
    /// Shows the redirect page rather than the league page, so the route to the own league is
    /// exercised along with the table it ends on.
    /// </summary>
    [SceneBuilder(Redirect)]
    public static void BuildRedirect() => Frame(Club.LeaguelLevelType.normal).ShowPage(PageState.Page_League_Redirect);

    [SceneBuilder(NotEntered)]
    public static void BuildNotEntered() => Frame(Club.LeaguelLevelType.normal, Status("not_entered")).ShowPage(PageState.Page_Tournaments_League);

    [SceneBuilder(Pending)]
    public static void BuildPending() => Frame(Club.LeaguelLevelType.normal, Status("pending")).ShowPage(PageState.Page_Tournaments_League);

    [SceneBuilder(SeasonChange)]
    public static void BuildSeasonChange()
    {
        // Altered before Frame is called, because Frame turns the table into reply text.
        var table = ShowcaseFixtures.Reply("league");
        table["data"]!["season_update"] = true;
        Frame(Club.LeaguelLevelType.normal, table).ShowPage(PageState.Page_Tournaments_League);
    }

    /// <summary>
    /// The last argument selects the tab of the league page: 1 is fixtures here, and the scenes
    /// below use 2 for ranks, 3 for statistics and 4 for transfers.
    /// </summary>
    [SceneBuilder(Fixtures)]
    public static void BuildFixtures() => Frame(Club.LeaguelLevelType.normal).ShowPage(PageState.Page_Tournaments_League, new PageOptions(), true, 1);

    [SceneBuilder(Ranks)]
    public static void BuildRanks() => Frame(Club.LeaguelLevelType.normal).ShowPage(PageState.Page_Tournaments_League, new PageOptions(), true, 2);

    [SceneBuilder(Stats)]
    public static void BuildStats() => Frame(Club.LeaguelLevelType.normal).ShowPage(PageState.Page_Tournaments_League, new PageOptions(), true, 3);

    [SceneBuilder(Transfers)]
    public static void BuildTransfers() => Frame(Club.LeaguelLevelType.normal).ShowPage(PageState.Page_Tournaments_League, new PageOptions(), true, 4);

    /// <summary>
    /// Top players is a page of its own, not a tab, and the stat to list is chosen by the option:
    /// "rating" here, "goals" in the super league scene.
    /// </summary>
    [SceneBuilder(TopPlayers)]
    public static void BuildTopPlayers() => Frame(Club.LeaguelLevelType.normal)
        .ShowPage(PageState.Page_Tournaments_League_Top_Players, new PageOptions().Add(LeagueStats_Slide.OPTS_STAT_ID, "rating"), true, 0);

    /// <summary>
    /// The stored club stays in the normal tier, division 1; the premier division comes from the
    /// page options and the altered table together.
    /// </summary>
    [SceneBuilder(SuperLeagueStats)]
    public static void BuildSuperLeagueStats() => Frame(Club.LeaguelLevelType.normal, UpperTable("pd", 1, 1)).ShowPage(PageState.Page_Tournaments_SuperLeague, PremierOptions(), true, 3);

    [SceneBuilder(SuperLeagueTransfers)]
    public static void BuildSuperLeagueTransfers() => Frame(Club.LeaguelLevelType.normal, UpperTable("pd", 1, 1)).ShowPage(PageState.Page_Tournaments_SuperLeague, PremierOptions(), true, 4);

    [SceneBuilder(SuperLeagueTopPlayers)]
    public static void BuildSuperLeagueTopPlayers() => Frame(Club.LeaguelLevelType.normal)
        .ShowPage(PageState.Page_Tournaments_Super_League_Top_Players, new PageOptions().Add(LeagueStats_Slide.OPTS_STAT_ID, "goals"), true, 0);

    [SceneBuilder(Premier)]
    public static void BuildPremier() => ShowSuperLeague(PremierOptions(), UpperTable("pd", 1, 1));

    /// <summary>
    /// The options and the table must name the same place: type "sl", division 2, group 3. The
    /// signed-in club is stored as normal tier, division 1, group 1, so it looks at this group from
    /// outside.
    /// </summary>
    [SceneBuilder(SuperLeague2)]
    public static void BuildSuperLeague2() => ShowSuperLeague(new PageOptions().Add("division_num", 2).Add("division_type", "sl").Add("group", 3), UpperTable("sl", 2, 3));

    [SceneBuilder(Picker)]
    public static void BuildPicker() => OpenPicker(_ => { });

    /// <summary>
    /// Goes through the button's own click handler, so the view opens the way a tap would open it;
    /// the null-conditional call does nothing when no handler is attached.
    /// </summary>
    [SceneBuilder(PickerDivisions)]
    public static void BuildPickerDivisions() => OpenPicker(picker => picker.btnDivision.ButtonClick?.Invoke());

    [SceneBuilder(PickerGroups)]
    public static void BuildPickerGroups() => OpenPicker(picker => picker.btnGroup.ButtonClick?.Invoke());

    /// <summary>Division 5's forty groups are picked by number.</summary>
    [SceneBuilder(PickerSearch)]
    public static void BuildPickerSearch() => OpenPicker(picker =>
    {
        // The division number is taken from the number of entries in divInfo, so five entries
        // select division 5. It has to be selected before the group button is pressed, so that the
        // groups offered are that division's.
        picker.SelectDivision(picker.divInfo.Count, true);
        picker.btnGroup.ButtonClick?.Invoke();
    });

    /// <summary>
    /// Builds a new options object per call. The type, division and group match the
    /// UpperTable("pd", 1, 1) that the premier scenes pass to Frame; forced_pd is set only here.
    /// </summary>
    private static PageOptions PremierOptions() => new PageOptions().Add("division_num", 1).Add("division_type", "pd").Add("group", 1).Add("forced_pd", true);

    private static void ShowSuperLeague(PageOptions options, JObject table) =>
        Frame(Club.LeaguelLevelType.normal, table).ShowPage(PageState.Page_Tournaments_SuperLeague, options, true, 0);

    private static void OpenPicker(Action<SuperLeagueTable_ModalContent> then)
    {
        // The picker is opened from the division 2 table, with the same options and table as the
        // "super-league-sl2" scene.
        ShowSuperLeague(new PageOptions().Add("division_num", 2).Add("division_type", "sl").Add("group", 3), UpperTable("sl", 2, 3));
        // The steps are delayed because the slide and its button are looked up on the live page,
        // which needs time to load its table first.
        Tweens.DelayedCall(PickerAfter, () =>
        {
            // If another page is showing by then, or the slide is not there, the scene quietly
            // stays as it is.
            if (PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<SuperLeagueTable_Slide>() is not { } slide) return;
            slide.changeLeagueBtn.ButtonClick?.Invoke();
            // The modal content is looked up straight after the click, so the picker has to be the
            // current content by the time the click handler returns; otherwise the follow-up step
            // is skipped.
            if (Modal.Instance.CurrentContent?.GetComponent<SuperLeagueTable_ModalContent>() is { } picker) then(picker);
        });
    }

    /// <summary>The league fixture's table as an upper group's: every club of that tier, division and group.</summary>
    private static JObject UpperTable(string leagueType, int division, int group)
    {
        var table = ShowcaseFixtures.Reply("league");
        // Both division and league_division receive the same number: UpperTable("sl", 2, 3) gives
        // each club type "sl", division 2, league_division 2 and group 3. The own club is moved
        // along with the rest, though the data store is not.
        foreach (var club in table["data"]!["clubs"]!.OfType<JObject>())
            (club["league_type"], club["division"], club["league_division"], club["group"]) = (leagueType, division, division, group);
        return table;
    }

    private static JObject Status(string status)
    {
        var table = ShowcaseFixtures.Reply("league");
        table["data"]!["league_status"] = status;
        // Written for both states, so the "not_entered" and "pending" replies differ only in
        // league_status.
        table["data"]!["wt_amount"] = 250;
        return table;
    }

    /// <summary>The page frame signed in as the fixture's own club, in the given tier.</summary>
    private static PageManager Frame(Club.LeaguelLevelType tier, JObject? table = null)
    {
        var pages = ShowcasePageFrame.Start();
        var league = table ?? ShowcaseFixtures.Reply("league");
        // The own club is looked up in the plain fixture, not in the table passed in, so signing
        // in does not depend on a scene's changes. First throws if no club is marked own_club.
        var own = ShowcaseFixtures.Reply("league")["data"]!["clubs"]!.OfType<JObject>().First(c => (bool?)c["own_club"] == true);
        var store = DataManager.Instance;
        store.SetClubId((long)own["id"]!);
        store.SetUserId((long)own["user_id"]!);
        // The tier is stored together with the flag saying that it is known, and with a division
        // and group, so the pages find a complete league position.
        store.SetLeagueType(tier);
        store.SetHasLeagueType(true);
        store.SetDivision(tier == Club.LeaguelLevelType.normal ? 1 : 2);
        store.SetGroup(1);
        store.SL_ENABLED = true;
        // Marks the league tutorial event as done, so that it does not start over the page being
        // shown.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.LEAGUE_EVENT);
        // Only the table reply can vary by scene; the other four come unchanged from their
        // fixtures, even for a super league group. All five are registered each time, so the tabs
        // can be switched within a scene.
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(LeagueTable_Slide.TablePath, league.ToString())
            .ReplyJson(LeagueFixtures_Slide.FixturesPath, ShowcaseFixtures.Reply("league-fixtures").ToString())
            .ReplyJson(LeagueRanks_Slide.RanksPath, ShowcaseFixtures.Reply("league-ranks").ToString())
            .ReplyJson(LeagueStats_Slide.StatsPath, ShowcaseFixtures.Reply("league-stats").ToString())
            .ReplyJson(LeagueTransfers_Slide.TransfersPath, ShowcaseFixtures.Reply("league-transfers").ToString());
        return pages;
    }
}
