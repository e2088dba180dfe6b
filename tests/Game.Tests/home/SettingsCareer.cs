/*
 * Prepares a signed-in settings session in two steps. Start creates the harness, copies the
 * fixture's club and manager into DataManager, sets the clock and registers the settings reply.
 * OpenOn then shows the page on a chosen slide and waits until it is idle. Page, ClubSlide and
 * GameSlide read from the open page, so they come after OpenOn.
 */
using Engine.Timing;
using Newtonsoft.Json.Linq;

/// <summary>The settings screens' session and fixtures: the settings fixture's club and manager signed in over the fake transport.</summary>
public static class SettingsCareer
{
    public static readonly DateTimeOffset Created = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public static JObject Settings => Fixtures.Load("settings.json");

    public static JObject Club => (JObject)Settings["data"]!["club"]!;

    /// <summary>
    /// A test can pass its own settings as the reply, but the session is still filled from the
    /// fixture. accountHours sets the account's age: the default of 1 puts the clock one hour after
    /// Created.
    /// </summary>
    public static PageHarness Start(JObject? settings = null, double accountHours = 1)
    {
        var harness = PageHarness.WithFakeTransport();
        var club = Club;
        var store = DataManager.Instance;
        store.SetClubId((long)club["id"]!);
        store.SetUserId((long)club["user_id"]!);
        store.SetNationality((string?)club["manager_country"]);
        store.SetLanguage("en-GB");
        store.User.SetManagerName((string?)club["manager_name"] ?? "");
        store.SetCreatedDate(Created.ToUnixTimeSeconds());
        Clock.Override = () => (Created + TimeSpan.FromHours(accountHours)).UtcDateTime;
        harness.Fake!.ReplyJson(ClubSettings_Slide.SettingsPath, (settings ?? Settings).ToString());
        return harness;
    }

    public static Settings_Page Page(PageHarness harness) => harness.Page.GetComponent<Settings_Page>()!;

    public static ClubSettings_Slide ClubSlide(PageHarness harness) => (ClubSettings_Slide)Page(harness).playerSettings;

    public static GameSettings_Slide GameSlide(PageHarness harness) => (GameSettings_Slide)Page(harness).gameSettings;

    /// <summary>Opens the page on a slide and waits for its settings reply.</summary>
    public static PageHarness OpenOn(PageHarness harness, int slide)
    {
        harness.Open(PageState.Page_Settings, startAtSlide: slide);
        // The three frames give the page time to send its request; checked at once, nothing would
        // be in flight and the wait would end too early.
        Assert.True(harness.Frames(3).RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the settings never settled");
        harness.Advance(0.5f);
        return harness;
    }
}
