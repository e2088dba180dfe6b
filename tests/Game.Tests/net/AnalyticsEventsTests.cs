/*
 * Checks analytics events at both ends of their journey. One test sends them over real HTTP to a
 * running LocalServer and reads the server's journal; the other two capture requests in a fake
 * transport and compare names, values and order exactly. Brisko_DeltaDNA keeps its options, global
 * parameters and device facts source in static state, so a test must initialise it itself and
 * Dispose clears it afterwards. Events are sent first, then frames are run, and only then is the
 * traffic read.
 */
using Engine.Net;
using Engine.Services;
using Game.Tests.Server;
using Newtonsoft.Json.Linq;

/// <summary>Analytics events travel as silent API calls; the LocalServer keeps what arrives.</summary>
public sealed class AnalyticsEventsTests : IDisposable
{
    private const string Token = "c7e1a9d4-52f0-4b3e-8d17-a4f6e0b2c985";
    private static readonly DeviceFacts Phone = new("Pixel", "PHONE", "P7", "Android", "14", "+0800", "zh", "Google");

    /// <summary>
    /// The test framework builds a new instance per test but statics outlive it, so an initialised
    /// Brisko_DeltaDNA would otherwise let the next test's "nothing is sent" checks fail.
    /// </summary>
    public void Dispose()
    {
        Brisko_DeltaDNA.Reset();
        Brisko_DeltaDNA.DEBUG = false;
    }

    /// <summary>
    /// ANDROID_ENABLED is what makes Init take effect here; USE_DEV adds use_dev_key=1 to the
    /// events that follow.
    /// </summary>
    private static Brisko_DeltaDNA.DeltaOptions Enabled(bool useDev = false) =>
        new() { ANDROID_ENABLED = true, USER_ID = "12", USE_DEV = useDev };

    [Fact]
    public async Task TheEventsArriveAtTheServerWithTheirNamesAndMembersAndNoToken()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.ConnectAsync(Token);
        using var http = new HttpTransport();
        // Disposal runs in reverse order: the fixture lets go of the client first, then the
        // transport closes, then the server stops.
        using var app = new ApiClientFixture(http, server.Server.Domain);
        DataManager.Instance.ApiToken = Token;
        // The expected values come from the same reader the client uses, so the test holds on
        // whatever machine runs it.
        var facts = DeviceFacts.Read();

        Brisko_DeltaDNA.Init(Enabled());
        // Registered only to prove a negative: the events below do not ask for globals, so
        // userClubId must not reach the server.
        Brisko_DeltaDNA.AddGlobalParam("userClubId", 77L);
        Brisko_DeltaDNA.SendTutEvent("tut_staffHire ");
        Brisko_DeltaDNA.SendTutEvent("tut_youthPull ");
        // The numbers land in order as tutorialPart 1, tutorialStep 5, tutorialSubstep 20 and
        // tutorialVersion 2.
        DeltaDNAEventHelper.SendTutorialEvent("12", 1, 5, 20, 2);
        DeltaDNAEventHelper.SendEventPublic("ratingAnswer", "", new JObject { ["ratingValue"] = 4 });
        // Five events come from four explicit sends plus the clientDevice event that Init sends by
        // itself.
        app.RunUntil(() => server.Server.Journal.AnalyticsEvents.Count == 5);

        var events = server.Server.Journal.AnalyticsEvents;
        var device = Assert.Single(events, e => (string?)e["name"] == "clientDevice");
        Assert.Equal(
            new JObject
            {
                ["deviceName"] = facts.DeviceName, ["deviceType"] = facts.DeviceType, ["hardwareVersion"] = facts.HardwareVersion,
                ["operatingSystem"] = facts.OperatingSystem, ["operatingSystemVersion"] = facts.OperatingSystemVersion,
                ["timezoneOffset"] = facts.TimezoneOffset, ["userLanguage"] = facts.UserLanguage,
            },
            device["params"]);
        Assert.Equal(new JObject { ["ignore_game_params"] = "1" }, device["fields"]);
        // The trailing blank belongs to the step name and must survive the trip; sorting keeps the
        // check independent of arrival order.
        Assert.Equal(["tut_staffHire ", "tut_youthPull "],
            events.Where(e => (string?)e["name"] == "tutorialStep").Select(e => (string)e["params"]!["step"]!).Order());

        // The raw calls are needed here because this event carries its params as one JSON text in
        // a form field, which has to be parsed again.
        var calls = server.Server.Journal.Calls.Where(c => c.Path == DeltaDNAEventHelper.SendEventPath).ToList();
        var tutorial = JObject.Parse(calls.Single(c => c.Fields.Contains(new("name", "tutorialStep2"))).Fields.Single(f => f.Key == "params").Value);
        // SendTutorialEvent turns its numbers into strings, whereas the ratingValue checked below
        // keeps its integer type.
        Assert.Equal(
            new JObject
            {
                ["token"] = "", ["tutorialPart"] = "1", ["tutorialStep"] = "5", ["tutorialSubstep"] = "20",
                ["tutorialVersion"] = "2", ["typeThing"] = "",
            },
            tutorial);
        Assert.Equal("12", (string?)events.Single(e => (string?)e["name"] == "tutorialStep2")["user_id"]);
        var rating = events.Single(e => (string?)e["name"] == "ratingAnswer");
        Assert.Equal(JTokenType.Integer, rating["params"]!["ratingValue"]!.Type);
        Assert.False(rating.ContainsKey("user_id"));

        Assert.DoesNotContain(events, e => e.ToString().Contains("userClubId") || e.ToString().Contains("use_dev_key"));
        // Looks through the fields of all journalled calls, not just the analytics ones; the token
        // was set on DataManager beforehand, so a leak would show.
        Assert.All(server.Server.Journal.Calls, c => Assert.DoesNotContain(c.Fields, f => f.Value.Contains(Token)));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void FormEventsSpellOutTheirFieldsInOrderAndTheGlobalsOnlyWhenAsked()
    {
        var fake = new FakeHttpTransport();
        using var app = new ApiClientFixture(fake, "http://api.test");
        // Fixed facts allow the whole clientDevice request to be compared as literal text.
        Brisko_DeltaDNA.DeviceFactsSource = () => Phone;

        Brisko_DeltaDNA.SendEvent("adShow_iS", new Brisko_DeltaDNA.EventBuilder(), addGlobals: false);
        // Without ANDROID_ENABLED this Init neither sends clientDevice nor opens the way for
        // events. Sent(0) below being clientDevice also shows that nothing was queued here for
        // later.
        Brisko_DeltaDNA.Init(new Brisko_DeltaDNA.DeltaOptions { USER_ID = "12" });
        Brisko_DeltaDNA.SendEvent("adShow_iS", new Brisko_DeltaDNA.EventBuilder(), addGlobals: false);
        Assert.Empty(fake.Requests); // nothing before an enabled initialisation

        Brisko_DeltaDNA.Init(Enabled(useDev: true));
        Brisko_DeltaDNA.AddGlobalParam("userClubId", 77L);
        // The name clashes on purpose: the event's own value 1 loses to the global 77, and the
        // field is sent once.
        Brisko_DeltaDNA.SendEvent("withGlobals", new Brisko_DeltaDNA.EventBuilder().AddParam("userClubId", 1), addGlobals: true);
        Kelvo.DeltaDNA_Events.VideoFinishedEvent();
        // A null parameter becomes a field with no value, and 0.5 keeps its decimal point. An
        // extra field called name replaces the event name in its first position instead of adding
        // a second one.
        Brisko_DeltaDNA.SendEventAPI("e", new Dictionary<string, object?> { ["empty"] = null, ["n"] = 0.5 },
            new Dictionary<string, string> { ["x"] = "y", ["name"] = "renamed" });
        app.Host.RunFrames(10);

        // APP_VERSION and DEVICE_PLATFORM are dropped before joining, as their values are not what
        // this test fixes.
        string Sent(int i) => string.Join("&", fake.Requests[i].Fields.Select(f => f.Key + "=" + f.Value)
            .Where(f => !f.StartsWith("APP_VERSION", StringComparison.Ordinal) && !f.StartsWith("DEVICE_PLATFORM", StringComparison.Ordinal)));
        Assert.Equal(
            "name=clientDevice&ignore_game_params=1&params[deviceName]=Pixel&params[deviceType]=PHONE&params[hardwareVersion]=P7"
            + "&params[operatingSystem]=Android&params[operatingSystemVersion]=14&params[timezoneOffset]=+0800&params[userLanguage]=zh"
            + "&params[manufacturer]=Google&use_dev_key=1",
            Sent(0));
        Assert.Equal("name=withGlobals&params[userClubId]=77&use_dev_key=1", Sent(1));
        Assert.Equal("name=adClosed_iS&use_dev_key=1", Sent(2));
        Assert.Equal("name=renamed&x=y&params[empty]=&params[n]=0.5&use_dev_key=1", Sent(3));
        Assert.All(fake.Requests, r => Assert.Equal("/api/v1/delta-dna/send-event", r.Path));
        Assert.True(Brisko_DeltaDNA.IsInitialized);
    }

    [Fact]
    public void APublicEventAsksForTheDevelopmentKeyOnlyInADebugBuild()
    {
        var fake = new FakeHttpTransport();
        using var app = new ApiClientFixture(fake, "http://api.test");
        // No Init comes before this, so the helper's events do not depend on Brisko_DeltaDNA being
        // initialised. This overload takes a text as fifth argument, which arrives as typeThing.
        DeltaDNAEventHelper.SendTutorialEvent("", 3, 1, 20, "boost", 2);
        // The probe spans only this call and the frames run after it, so use_dev_key has to be
        // decided when the event is sent.
        using (new DebugLogProbe())
            DeltaDNAEventHelper.SendEventPublic("ratingAnswer", "12", new JObject { ["ratingValue"] = 5 });
        app.Host.RunFrames(10);

        var (tutorial, rating) = (JObject.Parse(fake.Requests[0].Body), JObject.Parse(fake.Requests[1].Body));
        Assert.Equal(["name", "params", "APP_VERSION", "DEVICE_PLATFORM"], tutorial.Properties().Select(p => p.Name));
        Assert.Equal("boost", (string?)tutorial["params"]!["typeThing"]);
        Assert.Equal(["name", "params", "user_id", "use_dev_key", "APP_VERSION", "DEVICE_PLATFORM"], rating.Properties().Select(p => p.Name));
    }
}
