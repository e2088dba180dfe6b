/*
 * Registers one scene per state of the next-match page, all ending in the same Open. A builder
 * takes the fixture reply, edits its JSON in place where the state differs, and passes it to Show,
 * or goes through ShowTutorial for the scripted match. Those two set the static tutorial flags,
 * then Open installs a fake transport with the replies, starts the page frame, sets the own club
 * and user, and shows the page. The fake match and the own club come from Reply read again, not
 * from the edited reply, so they stay the same whatever a builder changes.
 */
using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.PreMatch;

/// <summary>
/// The next-match hub from the next-match fixture through a fake transport, after the first match: "next-match"
/// (the league's next match counting down), and one scene per other state of its panels and tabs; the
/// "next-match-tutorial" scenes show the scripted first match before and after its kick-off.
/// </summary>
public static class NextMatchScenes
{
    public const string Hub = "next-match";
    public const string Tutorial = "next-match-tutorial";
    public const string TutorialWatch = "next-match-tutorial-watch";
    public const string Ready = "next-match-ready";
    public const string Live = "next-match-live";
    public const string WaitingForAway = "next-match-waiting";
    public const string CupFinale = "next-match-cup-finale";
    public const string CupKnockedOut = "next-match-cup-knocked-out";
    public const string CupDraw = "next-match-cup-draw";
    public const string InternationalNotQualified = "next-match-international-dnq";
    public const string WorldTourLive = "next-match-world-tour-live";
    public const string SeasonUpdate = "next-match-season-update";
    public const string NoLeague = "next-match-no-league";

    /// <summary>
    /// Runs the fixture lookup at every read. Builders therefore keep the result in a local while
    /// editing, and FakeMatchReply and Open rely on a new read not carrying those edits.
    /// </summary>
    public static JObject Reply => ShowcaseFixtures.Reply("next-match");

    /// <summary>
    /// Returns the node inside the reply, not a copy, so writing to it changes the reply that is
    /// later served.
    /// </summary>
    private static JObject Match(JObject reply) => (JObject)reply["data"]!["match"]!;

    private static JObject League(JObject reply) => (JObject)Match(reply)["l"]!;

    /// <summary>The scripted first match told with the fixture's two clubs and their best players.</summary>
    public static JObject FakeMatchReply
    {
        get
        {
            // Side clones the club before adding "players", so the league's own club object gains
            // no extra key. The players come from the league's "best_players" under the same side
            // name, and the sides are renamed from "home_team" and "away_team" to "home" and
            // "away".
            var league = League(Reply);
            JObject Side(string side)
            {
                var club = (JObject)league[side]!.DeepClone();
                club["players"] = league["best_players"]![side]!.DeepClone();
                return club;
            }
            return new JObject { ["data"] = new JObject { ["match"] = new JObject { ["clubs"] = new JObject { ["home"] = Side("home_team"), ["away"] = Side("away_team") } } } };
        }
    }

    [SceneBuilder(Hub)]
    public static void BuildHub() => Show(Reply);

    [SceneBuilder(Tutorial)]
    public static void BuildTutorial() => ShowTutorial(underway: false);

    [SceneBuilder(TutorialWatch)]
    public static void BuildTutorialWatch() => ShowTutorial(underway: true);

    [SceneBuilder(Ready)]
    public static void BuildReady() => Show(WithPlayInfo(Reply, playNow: true, live: false, playIn: 0, playBefore: 3600));

    [SceneBuilder(Live)]
    public static void BuildLive() => Show(WithPlayInfo(Reply, playNow: true, live: true, playIn: 0, playBefore: -1));

    /// <summary>
    /// Open still takes the own club from the unswapped fixture, so after the swap the user's club
    /// is the away side.
    /// </summary>
    [SceneBuilder(WaitingForAway)]
    public static void BuildWaiting() => Show(Swapped(Reply));

    [SceneBuilder(CupFinale)]
    public static void BuildCupFinale()
    {
        var reply = Reply;
        // The cup match starts as a deep clone of the league match, so the changes to "play_info"
        // below leave the league's values as they were.
        var cup = (JObject)League(reply).DeepClone();
        cup["play_info"]!["prep_status"] = false;
        cup["play_info"]!["play_in"] = 5400;
        Match(reply)["c"] = cup;
        Match(reply)["match_status"]!["c"] = "1";
        // Selects the cup's tab; without it the page would be served the fixture's own tab choice.
        Match(reply)["match_status"]!["match_tab"] = "c";
        Show(reply);
    }

    [SceneBuilder(CupKnockedOut)]
    public static void BuildCupKnockedOut() => Show(WithStatus(Reply, "c", "knocked_out", "c"));

    /// <summary>The cup waiting for its draw, with the panel's stand-alone countdown.</summary>
    [SceneBuilder(CupDraw)]
    public static void BuildCupDraw() => Show(WithStatus(Reply, "c", NextMatch_Slide.ToBeDrawn, "c"));

    [SceneBuilder(InternationalNotQualified)]
    public static void BuildInternationalNotQualified() => Show(WithStatus(Reply, "cl", "dnq", "cl"));

    [SceneBuilder(WorldTourLive)]
    public static void BuildWorldTourLive()
    {
        var reply = Reply;
        var league = League(reply);
        // Reuses the league's clubs and best players as clones, so the world tour match has its
        // own nodes. The match sits under "wt2" while the tab chosen below is "ch"; the two keys
        // are not interchangeable.
        Match(reply)["wt2"] = new JObject
        {
            ["tickets"] = 2, ["total_matches"] = 4, ["total_matches_required"] = 3, ["match_id"] = 7001,
            ["home_team"] = league["home_team"]!.DeepClone(), ["away_team"] = league["away_team"]!.DeepClone(),
            ["best_players"] = league["best_players"]!.DeepClone(),
        };
        reply["data"]!["season_day"] = "3";
        Match(reply)["match_status"]!["match_tab"] = "ch";
        Show(reply);
    }

    [SceneBuilder(SeasonUpdate)]
    public static void BuildSeasonUpdate()
    {
        var reply = Reply;
        var match = Match(reply);
        // Replaces each match outright, so no clubs or "play_info" remain under these keys.
        // League(reply) would then give an object without teams, which is why nothing after this
        // may read them from this reply.
        foreach (var key in new[] { "l", "c", "cl" }) match[key] = new JObject { ["season_update"] = true };
        match["wt"] = new JObject { ["season_update"] = true };
        reply["data"]!["season_day"] = "season_done";
        Show(reply);
    }

    [SceneBuilder(NoLeague)]
    public static void BuildNoLeague()
    {
        var reply = Reply;
        // Drops the key itself instead of setting it to null. Open can still find the own club
        // because it looks in a new Reply.
        Match(reply).Remove("l");
        Show(reply);
    }

    /// <summary>
    /// Overwrites four "play_info" fields of the league match and returns the same object, so the
    /// call can be nested inside Show. The other fields keep the fixture's values.
    /// </summary>
    public static JObject WithPlayInfo(JObject reply, bool playNow, bool live, int playIn, int playBefore)
    {
        var info = (JObject)League(reply)["play_info"]!;
        info["play_now"] = playNow;
        info["is_live"] = live;
        info["play_in"] = playIn;
        info["play_before"] = playBefore;
        return reply;
    }

    /// <summary>The fixture's match with the other club at home.</summary>
    public static JObject Swapped(JObject reply)
    {
        // Both clones are taken before either side is written, so home A and away B become home B
        // and away A with neither lost. The best players are swapped the same way below, which
        // keeps each list with its club.
        var league = League(reply);
        (league["home_team"], league["away_team"]) = (league["away_team"]!.DeepClone(), league["home_team"]!.DeepClone());
        var best = (JObject)league["best_players"]!;
        (best["home_team"], best["away_team"]) = (best["away_team"]!.DeepClone(), best["home_team"]!.DeepClone());
        return reply;
    }

    /// <summary>
    /// Sets the status under one competition's key and opens the given tab; the callers here pass
    /// the same key for both, such as "c" and "c". Edits the reply in place.
    /// </summary>
    private static JObject WithStatus(JObject reply, string key, string status, string tab)
    {
        Match(reply)["match_status"]![key] = status;
        Match(reply)["match_status"]!["match_tab"] = tab;
        return reply;
    }

    private static void ShowTutorial(bool underway)
    {
        // The flags are static and outlive a scene, so ShowTutorial and Show both write all three
        // instead of relying on what an earlier scene left. They go in before Open shows the page.
        TutorialProgress.eventDic.Entries[TutorialEvent.FIRST_MATCH_CHECK] = true;
        TutorialProgress.eventDic.Entries[TutorialEvent.FIRST_MATCH_DONE] = false;
        TutorialProgress.eventDic.Entries[TutorialEvent.FIRST_MATCH_UNDERWAY_CHECK] = underway;
        Open(Reply, FakeMatchReply);
    }

    /// <summary>A visit after the first match, its hints seen; the own club is the fixture's home club.</summary>
    public static void Show(JObject reply)
    {
        foreach (var done in new[] { TutorialEvent.FIRST_MATCH_CHECK, TutorialEvent.FIRST_MATCH_UNDERWAY_CHECK, TutorialEvent.FIRST_MATCH_DONE })
            TutorialProgress.eventDic.Entries[done] = true;
        foreach (var seen in new[] { PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_NEXT_MATCH, PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_WORLD_TOUR })
            PlayerPrefsHelper.eventDic.Entries[seen] = true;
        Open(reply, FakeMatchReply);
    }

    private static void Open(JObject reply, JObject fakeMatch)
    {
        // The transport must be in place before ShowPage, so that the page's requests meet these
        // canned replies. The engagement request gets an empty data object.
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(NextMatch_Slide.API_CALL_GET_NEXT_MATCH, reply.ToString())
            .ReplyJson(NextMatch_Slide.API_CALL_GET_FAKE_MATCH, fakeMatch.ToString())
            .ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, "{\"data\": {}}");
        var pages = ShowcasePageFrame.Start();
        var own = Reply.SelectToken("data.match.l.home_team")!;
        // The ids are set after Start and before ShowPage, so the page opens with the own club
        // already known.
        DataManager.Instance.SetClubId((long)own["id"]!);
        DataManager.Instance.SetUserId((long)own["user_id"]!);
        pages.ShowPage(PageState.Page_Next_Match);
    }
}
