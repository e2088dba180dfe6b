/*
 * Builds showcase scenes for the international competitions from canned replies. A scene picks a
 * fixture and a small change to it; ChampionsLeague or International applies the change, wraps the
 * reply in a fake transport and passes it to Open, which starts the frame, signs in, installs the
 * transport and shows the page. The hub pages are requested in each case, so the look that appears
 * follows from the reply's content. The Masters fixture list goes its own way and hands its data
 * to the page directly.
 */
using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Competitions;

/// <summary>
/// The international menu and the tournament pages in the page frame, reached through their hubs over a fake
/// transport answering with the tournament fixtures: the menu and its failure look, the hub's waiting text, both
/// brackets, both not-qualified notices, a champions-league and a Pro League group, and the Masters League's
/// group and fixture list.
/// </summary>
public static class InternationalScenes
{
    public const string Menu = "international-menu";
    public const string MenuFailed = "international-menu-failed";
    public const string HubWaiting = "cl-hub-waiting";
    public const string ChampionsKnockOut = "cl-knockout";
    public const string ChampionsNotQualified = "cl-not-qualified";
    public const string ChampionsGroups = "cl-groups";
    public const string InternationalKnockOut = "international-knockout";
    public const string InternationalNotQualified = "international-not-qualified";
    public const string InternationalGroups = "international-groups";
    public const string MastersGroup = "masters-group";
    public const string MastersFixtures = "masters-fixtures";

    /// <summary>
    /// The reply is written inline instead of read from a fixture: its data is just an array of
    /// four tournament codes.
    /// </summary>
    [SceneBuilder(Menu)]
    public static void BuildMenu() => Open(new FakeHttpTransport().ReplyJson(InternationalTournaments_Slide.CurrentTournamentsPath,
        new JObject { ["data"] = new JArray("wt", "cl", "pro", "conf") }.ToString()), PageState.Page_International_Tournaments);

    /// <summary>
    /// Same path and page as the menu scene, but answered with HTTP status 500, so the request
    /// fails and the failure look can be seen.
    /// </summary>
    [SceneBuilder(MenuFailed)]
    public static void BuildMenuFailed() => Open(new FakeHttpTransport().Reply(InternationalTournaments_Slide.CurrentTournamentsPath, FakeReply.Status(500)),
        PageState.Page_International_Tournaments);

    /// <summary>
    /// Starts from the groups fixture and only turns cup_drawn off; the groups and not-qualified
    /// scenes use the same fixture, so editing it affects all three.
    /// </summary>
    [SceneBuilder(HubWaiting)]
    public static void BuildHubWaiting() => ChampionsLeague("champions-league-groups", data => data["cup_drawn"] = false);

    [SceneBuilder(ChampionsKnockOut)]
    public static void BuildChampionsKnockOut() => ChampionsLeague("champions-league-knockout", _ => { });

    [SceneBuilder(ChampionsNotQualified)]
    public static void BuildChampionsNotQualified() => ChampionsLeague("champions-league-groups", data => data["in_cup"] = false);

    [SceneBuilder(ChampionsGroups)]
    public static void BuildChampionsGroups() => ChampionsLeague("champions-league-groups", _ => { });

    [SceneBuilder(InternationalKnockOut)]
    public static void BuildInternationalKnockOut() => International("international-knockout", "pro", _ => { });

    /// <summary>
    /// The code "conf" travels only in the page options, while in_cup is changed only in the reply.
    /// The fixture is the one the "pro" groups scene uses.
    /// </summary>
    [SceneBuilder(InternationalNotQualified)]
    public static void BuildInternationalNotQualified() => International("international-groups", "conf", data => data["in_cup"] = false);

    [SceneBuilder(InternationalGroups)]
    public static void BuildInternationalGroups() => International("international-groups", "pro", _ => { });

    [SceneBuilder(MastersGroup)]
    public static void BuildMastersGroup() => International("masters-groups", "masters", _ => { });

    [SceneBuilder(MastersFixtures)]
    public static void BuildMastersFixtures()
    {
        // Parses the fixture here because the page is given one group's fixtures, not a whole
        // reply; the fixture must therefore hold a group with the key "A".
        var group = new InternationalTournamentsObject(ShowcaseFixtures.Reply("masters-groups")["data"]!).allGroupsStandings!.groups!["A"];
        var pages = ShowcasePageFrame.Start();
        CupScenes.SignInAsTheLeaguesOwnClub();
        // The match list travels in the page options, so this scene registers no fake reply and
        // bypasses Open.
        pages.ShowPage(PageState.Page_Masters_Fixtures, new PageOptions().Add(MastersFixtures_Slide.FixturesOption, group.matchFixtures), true, 0);
    }

    private static void ChampionsLeague(string fixture, Action<JObject> change)
    {
        var reply = ShowcaseFixtures.Reply(fixture);
        // The change has to come before ToString: the transport is given text, so a later edit of
        // the object would not reach the page.
        change((JObject)reply["data"]!);
        Open(new FakeHttpTransport().ReplyJson(ChampionsLeagueHub_Slide.CupPath, reply.ToString()), PageState.Page_Tournaments_ChampionsLeagueHub);
    }

    private static void International(string fixture, string code, Action<JObject> change)
    {
        var reply = ShowcaseFixtures.Reply(fixture);
        change((JObject)reply["data"]!);
        // The type option tells the hub which tournament it stands for, for example "masters" with
        // the masters-groups fixture; code and fixture have to be kept matching by the caller.
        Open(new FakeHttpTransport().ReplyJson(InternationalTournamentsHub_Slide.BeyondLeaguePath, reply.ToString()), PageState.Page_International_Tournaments_LeagueHub,
            new PageOptions().Add(InternationalTournamentsHub_Slide.TypeOption, code));
    }

    private static void Open(FakeHttpTransport transport, PageState page, PageOptions? options = null)
    {
        var pages = ShowcasePageFrame.Start();
        CupScenes.SignInAsTheLeaguesOwnClub();
        // Installed before ShowPage, so that the page's first request already meets the prepared
        // reply.
        APICallManager.Transport = transport;
        pages.ShowPage(page, options ?? new PageOptions(), true, 0);
    }
}
