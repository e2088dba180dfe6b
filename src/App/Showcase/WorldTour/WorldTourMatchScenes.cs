/*
 * Builds scenes of the new world tour page in different states without a server. Each builder
 * edits the world-tour reply through With and passes it to Show with the points the player is to
 * have stored. Show resets the shared state in DataManager, installs a fake transport that answers
 * with that reply, and only then opens the page. What a scene displays thus depends on both the
 * reply and the stored points.
 */
using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase.WorldTour;

/// <summary>
/// The world tour's matches, rewards and travel from the world-tour fixtures: "world-tour-intro" (a new club's first
/// tour), "world-tour-campaign" (a points campaign running), "world-tour-gain" (the banner of a completed tour),
/// "world-tour-travel" (the countdown to the next country), "world-tour-claim" (a lifetime reward to claim) and
/// "world-tour-lifetime" (the lifetime view open on its first tier).
/// </summary>
public static class WorldTourMatchScenes
{
    public const string Intro = "world-tour-intro";
    public const string Campaign = "world-tour-campaign";
    public const string Gain = "world-tour-gain";
    public const string Travel = "world-tour-travel";
    public const string Claim = "world-tour-claim";
    public const string Lifetime = "world-tour-lifetime";

    /// <summary>
    /// Kept by hand, so a new scene name has to be added here too.
    /// </summary>
    public static readonly string[] All = [Intro, Campaign, Gain, Travel, Claim, Lifetime];

    public static JArray LifetimeTier => (JArray)ShowcaseFixtures.Reply("world-tour-lifetime")["data"]!["rewards"]!;

    /// <summary>The strip's four from the first tier, the third reached and not yet claimed when <paramref name="claimable"/>.</summary>
    public static JArray Strip(bool claimable)
    {
        // Deep copies, so that the mark set below stays on the strip and off the tier's own
        // tokens.
        var strip = new JArray(LifetimeTier.Take(4).Select(r => r.DeepClone()));
        // Index 2 is the third reward, so the tier must hold at least three or this throws.
        if (claimable) strip[2]!["claimable"] = true;
        return strip;
    }

    /// <summary>
    /// Edits the reply's "data" object in place and returns the whole reply, the form Show needs.
    /// </summary>
    private static JObject With(Action<JObject> change)
    {
        var reply = WorldTourScenes.Reply;
        change((JObject)reply["data"]!);
        return reply;
    }

    private static JObject Tour(JObject data) => (JObject)data["tour"]!;

    [SceneBuilder(Intro)]
    public static void BuildIntro() => Show(With(d =>
    {
        (d["league_status"], d["wt_amount"], d["points_total"]) = ("not_entered", 5, 4);
        Tour(d)["number"] = 1;
    }), 4);

    [SceneBuilder(Campaign)]
    public static void BuildCampaign() => Show(With(d =>
    {
        // Five hours and 42 seconds, 18042 in all.
        d["campaign"] = new JObject { ["expires_in"] = 5 * 3600 + 42, ["multiplier"] = 2 };
        d["lifetime_rewards"] = Strip(false);
        d["points_total"] = 30;
    }), 30);

    [SceneBuilder(Gain)]
    public static void BuildGain()
    {
        // The stored 497 is three below the 500 that BuildTravel stores, while both leave the
        // reply's points_total as the fixture has it.
        Show(With(d =>
        {
            var matches = (JArray)Tour(d)["matches"]!;
            // Leaves the first two matches as they are and gives the rest the same 3-0 win, match
            // id included.
            foreach (var match in matches.Skip(2)) (match["result"], match["result_text"], match["points"], match["match_id"]) = ("3-0", "win", 3, 9200);
            (Tour(d)["is_complete"], Tour(d)["bonus_points"]) = (true, 8);
        }), 497);
    }

    [SceneBuilder(Travel)]
    public static void BuildTravel() => Show(With(d => Tour(d)["start_in"] = 3 * 3600 + 15 * 60), 500);

    [SceneBuilder(Claim)]
    public static void BuildClaim() => Show(With(d => (d["lifetime_rewards"], d["points_total"]) = (Strip(true), 30)), 30);

    [SceneBuilder(Lifetime)]
    public static void BuildLifetime()
    {
        var pages = Show(With(d => (d["lifetime_rewards"], d["points_total"]) = (Strip(false), 30)), 30);
        // Waits until the page is in before looking for the slide. The lookup runs inside the
        // callback and does nothing if the page or slide is not there by then.
        Tweens.DelayedCall(WorldTourScenes.DialogAfter, () => pages.CurrentPageObject?.Owner.GetComponentInChildren<WorldTourNew_Slide>()?.ExpandRewardTier());
    }

    private static PageManager Show(JObject reply, int storedPoints)
    {
        var pages = ShowcasePageFrame.Start();
        if (Modal.IsInstantiated && Modal.Instance.IsVisible) Modal.Instance.Hide(false);
        var store = DataManager.Instance;
        store.WorldTourPoints = storedPoints;
        // The last visited tier is taken from the reply's own points, so the stored tier matches
        // the one those points give. A missing points_total counts as 0.
        store.WorldTourTierLastVisit = (int)WorldTourNew_Slide.GetUserTier((int?)reply["data"]?["points_total"] ?? 0);
        // Cleared for each scene because the store is shared and may still hold the value from an
        // earlier one.
        store.IsWTBannerShownOnCompletedTour = false;
        // Must be in place before ShowPage, so that the page's requests meet these replies.
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(WorldTourNew_Slide.GetWorldTourPath, reply.ToString())
            .ReplyJson(WorldTourNew_Slide.GetLifetimeRewardsPath, ShowcaseFixtures.Reply("world-tour-lifetime").ToString());
        pages.ShowPage(PageState.Page_New_World_Tour, new PageOptions(), true, 0);
        return pages;
    }
}
