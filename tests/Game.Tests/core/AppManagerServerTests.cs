/*
 * Checks the calls AppManager makes by itself against the local server: the refresh after a resume
 * and the request for notification data. Both tests sign in first, then trigger the call and run
 * frames until the server has recorded it or its result is stored. The first also controls the
 * clock, since a refresh depends on the time passed.
 */
using System.Globalization;
using Engine.Storage;
using Engine.Timing;

/// <summary>The application manager's own calls, answered by LocalServer.</summary>
public sealed class AppManagerServerTests
{
    private static readonly DateTime Start = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Clock.Override reads this field on each call, so assigning it moves the application's time.
    /// </summary>
    private DateTime _now = Start;

    [Fact]
    public async Task AResumeRefreshesTheTopBarFromLocalServerAndRestartsTheCount()
    {
        using var harness = await PageHarness.WithLocalServerAsync();
        Clock.Override = () => _now;
        await LocalServerSession.SignInAsync(harness);
        // Creates the manager while the clock still shows 12:00, so the hour added next counts as
        // time passed.
        _ = AppManager.Instance;
        _now = Start.AddHours(1);

        harness.Host.SetPaused(true);
        harness.Host.SetPaused(false);
        // The stored resume time changes to the new instant, which serves as the sign that the
        // refresh has finished.
        Assert.True(harness.RunUntil(() => Settings.GetString(AppManager.PLAYER_PREF_APP_RESUME) == FileTime(_now)));

        var call = Assert.Single(harness.ServerCalls, c => c.Path == AppManager.ResumePath);
        Assert.Contains(new KeyValuePair<string, string>("type", "resume"), call.Fields);
        // The new user's starting credits reach the session and the top bar.
        Assert.Equal(50, DataManager.Instance.PRO);
        Assert.True(harness.Pages.TopAppBar().currencyCountersInitialized);
        Assert.Equal(50, harness.Pages.TopAppBar().currentlyDisplayedPro);

        // Sixty seconds are far below the half hour a refresh needs, so the second resume sends
        // nothing and the total stays at one.
        _now = _now.AddSeconds(60);
        harness.Host.SetPaused(true);
        harness.Host.SetPaused(false);
        harness.Frames(10);
        Assert.Single(harness.Sent, r => r.Path.EndsWith(AppManager.ResumePath, StringComparison.Ordinal));
    }

    /// <summary>
    /// Must give the same text as the stored value: a UTC file time in ticks of 100 nanoseconds,
    /// written without culture-specific formatting.
    /// </summary>
    private static string FileTime(DateTime instant) => instant.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture);

    [Fact]
    public async Task NotificationDataIsAskedOfLocalServerWithItsPayload()
    {
        using var harness = await PageHarness.WithLocalServerAsync();
        await LocalServerSession.SignInAsync(harness);
        AppManager.Instance.GetNotificationData("Your match starts soon", new Dictionary<string, object?> { ["match_id"] = 42L, ["kind"] = "live" });

        Assert.True(harness.RunUntil(() => harness.ServerCalls.Any(c => c.Path == AppManager.NotificationDataPath)));
        var fields = harness.ServerCalls.Single(c => c.Path == AppManager.NotificationDataPath).Fields;
        // Each payload entry becomes a field named payload[key], with 42L sent as "42". The first
        // four fields are compared in order; later ones are left unchecked.
        Assert.Equal(["get", "payload[match_id]", "payload[kind]", "message"], fields.Select(f => f.Key).Take(4));
        Assert.Equal(["notification_data", "42", "live", "Your match starts soon"], fields.Select(f => f.Value).Take(4));
        harness.Frames(5);
        Assert.False(Modal.Instance.IsVisible);
    }
}
