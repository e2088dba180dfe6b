using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.WorldTour;

/// <summary>
/// The ladder and its rank tables from the ladder fixtures through a fake transport: "ladder" (ranks and three
/// opponents), "ladder-gain" (back from a match, the gain counting in), "ladder-live" (the running match in slot 0),
/// "ladder-daily-max", "ladder-claim" (the season's rewards), "ladder-season-update", and the rank page
/// "ladder-ranks" (far down the table: the top three, the show-more row and the rows around the own club) and
/// "world-tour-ranks" (the season tabs, the countdown and the reward pictures).
/// </summary>
public static class LadderScenes
{
    public const string Stats = "ladder";
    public const string Gain = "ladder-gain";
    public const string Live = "ladder-live";
    public const string DailyMax = "ladder-daily-max";
    public const string Claim = "ladder-claim";
    public const string SeasonUpdate = "ladder-season-update";
    public const string LadderRanks = "ladder-ranks";
    public const string WorldTourRanks = "world-tour-ranks";

    private static JObject With(Action<JObject> change)
    {
        var reply = ShowcaseFixtures.Reply("ladder-main");
        change((JObject)reply["data"]!);
        return reply;
    }

    [SceneBuilder(Stats)]
    public static void BuildStats() => ShowLadder(ShowcaseFixtures.Reply("ladder-main"));

    [SceneBuilder(Gain)]
    public static void BuildGain() => ShowLadder(ShowcaseFixtures.Reply("ladder-main"), new PageOptions().Add(Match_Slide.OptsLadderPointsGained, 12));

    [SceneBuilder(Live)]
    public static void BuildLive() => ShowLadder(With(d => d["live_match"] = new JObject
    {
        ["club"] = d["opponents"]![1]!["club"]!.DeepClone(), ["win"] = 16, ["draw"] = 0, ["loss"] = -16, ["match_id"] = 4242,
    }));

    [SceneBuilder(DailyMax)]
    public static void BuildDailyMax() => ShowLadder(With(d => d["ladder_max_reached"] = 5));

    [SceneBuilder(Claim)]
    public static void BuildClaim() => ShowLadder(With(d => d["rewards"] = JArray.Parse("""
        [{"type": "ladder_global", "reward": {"amount": 50}}, {"type": "ladder_country", "reward": {"amount": 200}},
         {"type": "ladder_division", "reward": {"amount": 500}}, {"type": "ladder_franchise", "reward": {"amount": 10}}]
        """)));

    [SceneBuilder(SeasonUpdate)]
    public static void BuildSeasonUpdate() => ShowLadder(JObject.Parse("""{"data": {"season_update": true}}"""));

    [SceneBuilder(LadderRanks)]
    public static void BuildLadderRanks() => ShowRanks(false);

    [SceneBuilder(WorldTourRanks)]
    public static void BuildWorldTourRanks() => ShowRanks(true);

    private static void ShowLadder(JObject reply, PageOptions? options = null)
    {
        var pages = Begin();
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(LadderMatch_Slide.MainPath, reply.ToString());
        pages.ShowPage(PageState.Page_Ladder_Match, options ?? new PageOptions(), true, 0);
    }

    private static void ShowRanks(bool worldTour)
    {
        var pages = Begin();
        DataManager.Instance.SetClubFranchiseID(301);
        var reply = ShowcaseFixtures.Reply(worldTour ? "world-tour-ranks" : "ladder-ranks");
        if (worldTour) reply["data"]!["season_end"] = new DateTimeOffset(Engine.Timing.Clock.UtcNow).ToUnixTimeSeconds() + 3 * 86400 + 5 * 3600;
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(worldTour ? LadderRanks_Slide.WorldTourPath : LadderRanks_Slide.LadderPath, reply.ToString());
        pages.ShowPage(PageState.Page_Ladder_Ranks, worldTour ? new PageOptions().Add(LadderRanks_Page.OPTS_SHOW_WORLD_TOUR, true) : new PageOptions(), true, 0);
    }

    private static PageManager Begin()
    {
        var pages = ShowcasePageFrame.Start();
        // The dialog host outlives a scene; each scene starts without the last one's dialog.
        if (Modal.IsInstantiated && Modal.Instance.IsVisible) Modal.Instance.Hide(false);
        return pages;
    }
}
