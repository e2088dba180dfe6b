using Engine.Net;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Competitions;

/// <summary>
/// The cup page in the page frame, fed the cup fixture by a fake transport: the second phase opened on the
/// quarter-finals' page, the first phase on its second page, and the not-drawn, not-qualified, no-league and
/// season-change texts.
/// </summary>
public static class CupScenes
{
    public const string PhaseTwo = "cup";
    public const string PhaseOne = "cup-phase-1";
    public const string NotDrawn = "cup-not-drawn";
    public const string NotQualified = "cup-not-qualified";
    public const string NoLeague = "cup-no-league";
    public const string SeasonChange = "cup-season-change";

    [SceneBuilder(PhaseTwo)]
    public static void BuildPhaseTwo() => Show(_ => { });

    [SceneBuilder(PhaseOne)]
    public static void BuildPhaseOne() => Show(data => (data["status"], data["club_last_round"]) = ("phase_1", 7));

    [SceneBuilder(NotDrawn)]
    public static void BuildNotDrawn() => Show(data => data["status"] = "not_drawn");

    [SceneBuilder(NotQualified)]
    public static void BuildNotQualified() => Show(data => data["status"] = "not_qualified");

    [SceneBuilder(NoLeague)]
    public static void BuildNoLeague() => Show(data => data["league_status"] = "not_entered");

    [SceneBuilder(SeasonChange)]
    public static void BuildSeasonChange() => Show(data => data["season_update"] = true);

    /// <summary>Signs in as the league fixture's own club, which the cup and tournament fixtures hold too.</summary>
    public static void SignInAsTheLeaguesOwnClub()
    {
        var own = ShowcaseFixtures.Reply("league")["data"]!["clubs"]!.OfType<JObject>().First(c => (bool?)c["own_club"] == true);
        var store = DataManager.Instance;
        store.SetClubId((long)own["id"]!);
        store.SetUserId((long)own["user_id"]!);
    }

    /// <summary>The page frame signed in as the fixture's own club, the cup reply changed as given.</summary>
    private static void Show(Action<JObject> change)
    {
        var pages = ShowcasePageFrame.Start();
        var cup = ShowcaseFixtures.Reply("cup");
        change((JObject)cup["data"]!);
        SignInAsTheLeaguesOwnClub();
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(Cup_Schedule_Slide.CupPath, cup.ToString());
        pages.ShowPage(PageState.Page_Tournaments_Cup);
    }
}
