/*
 * Opens the stadium page on a fixture record, edited where a scene needs another state, and then
 * drives the page as a user would. Panel scenes go through ShowThen, which waits for the page to
 * be built before it selects a facility. The banner scene instead prepares the shared DataManager
 * before the page opens, and the list scene sets up its own frame, club and transport for a
 * different page.
 */
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Stadium;

/// <summary>
/// The stadium's facility screens over `fixtures/stadium.json`, food being upgraded: "stadium-panel" the seats'
/// side panel with its price, "stadium-panel-locked" the floodlights' requirements, "stadium-panel-upgrading" the
/// food's centred panel counting down with its instant finish, "stadium-panel-picture" that panel's enlarged
/// picture, "stadium-banner" the completion banner counting the totals up after an upgrade ended, and
/// "stadium-list" the older stadium list over `fixtures/stadium-list.json` as push data opens it.
/// </summary>
public static class StadiumUpgradeScenes
{
    public const string Panel = "stadium-panel";
    public const string Locked = "stadium-panel-locked";
    public const string Upgrading = "stadium-panel-upgrading";
    public const string Picture = "stadium-panel-picture";
    public const string Banner = "stadium-banner";
    public const string List = "stadium-list";

    private const float BuiltAfter = 1.5f;

    /// <summary>
    /// Looked up afresh at each call, since the page may have changed; null when no page is current
    /// or it holds no such slide.
    /// </summary>
    private static ClubStadium_Slide? Slide() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<ClubStadium_Slide>();

    /// <summary>
    /// The callback receives the facilities object inside the record, not a copy, so its edits are
    /// in the reply that is returned.
    /// </summary>
    private static JObject Record(Action<JObject> edit)
    {
        var record = StadiumScenes.Record();
        edit((JObject)record["data"]!["stadium"]!["facilities"]!);
        return record;
    }

    private static void ShowThen(JObject record, Action<ClubStadium_Slide> then)
    {
        StadiumScenes.Show(record);
        Tweens.DelayedCall(BuiltAfter, () =>
        {
            // Checked once, with no retry: if the slide is missing or still unbuilt after 1.5
            // seconds, the step is skipped and the plain stadium stays.
            if (Slide() is { IsBuilt: true } slide) then(slide);
        });
    }

    /// <summary>
    /// Puts food back to ready with no finish time and lets seats be upgraded, so the seats' panel
    /// can offer its price.
    /// </summary>
    private static JObject NothingRunning() => Record(f =>
    {
        f["food"]!["state"] = "ready";
        f["food"]!["upgrade_finished"] = 0;
        f["seats"]!["can_upgrade"] = true;
    });

    [SceneBuilder(Panel)]
    public static void BuildPanel() => ShowThen(NothingRunning(), slide => slide.SelectFacility(ClubStadium_Slide.UpgradeType.SEATS));

    [SceneBuilder(Locked)]
    public static void BuildLocked() => ShowThen(StadiumScenes.Record(), slide => slide.SelectFacility(ClubStadium_Slide.UpgradeType.FLOODLIGHTS));

    [SceneBuilder(Upgrading)]
    public static void BuildUpgrading() => ShowThen(StadiumScenes.Record(), slide => slide.SelectFacility(ClubStadium_Slide.UpgradeType.FOOD));

    [SceneBuilder(Picture)]
    public static void BuildPicture() => ShowThen(StadiumScenes.Record(), slide =>
    {
        slide.SelectFacility(ClubStadium_Slide.UpgradeType.FOOD);
        // Counts from the selection, so the picture is enlarged about 2.1 seconds after the scene
        // starts.
        Tweens.DelayedCall(0.6f, slide.ToggleFullScreen);
    });

    [SceneBuilder(Banner)]
    public static void BuildBanner()
    {
        // The flag and the four earlier totals must be stored before Show opens the page, whose
        // reply then has no upgrade running.
        DataManager.Instance.StadiumDataUpgradeInProgress = true;
        DataManager.Instance.SetStadiumMatchRevenue(7.95f);
        DataManager.Instance.SetStadiumHomeAdvantage(1.6f);
        DataManager.Instance.SetStadiumSponsorBoost(4.1f);
        DataManager.Instance.SetStadiumInjuryReduction(0.8f);
        StadiumScenes.Show(NothingRunning());
    }

    [SceneBuilder(List)]
    public static void BuildList()
    {
        var pages = ShowcasePageFrame.Start();
        var store = DataManager.Instance;
        store.Club = ShowcaseFixtures.Club;
        store.SetClubId(store.Club.id);
        // Set before ShowPage so that the page's request for its stadium list gets the fixture
        // reply.
        APICallManager.Transport = new Engine.Net.FakeHttpTransport().ReplyJson(ClubOwnStadium_Slide.StadiumPath, ShowcaseFixtures.Reply("stadium-list").ToString());
        pages.ShowPage(PageState.Page_Club_Own_Stadium, true, 0);
    }
}
