using System.Collections;
using Engine.Scene;
using Engine.Services;
using Engine.Timing;

/// <summary>
/// The attribution and app-analytics wrapper. Every report goes to <see cref="Sink"/>, which hands it to
/// the attribution stand-in (where it goes nowhere); the session-time tracker marks the first session's minutes.
/// </summary>
public sealed class Brisko_Analytics : Component
{
    /// <summary>Reports of the first session past this much wall-clock time are dropped: the app was away.</summary>
    public static readonly TimeSpan SessionTrackingLimit = TimeSpan.FromMinutes(60);

    /// <summary>The real-time waits before the 3rd, 5th and 7th minute marks, with the mark each reaches.</summary>
    private static readonly (float Wait, string Mark)[] SessionMarks =
    [
        (180f, "3_min_session"),
        (120f, "5_min_session"),
        (120f, "7_min_session"),
    ];

    public static bool DEBUG { get; private set; }

    public static bool IsInstantiated => SingleInstance.Live<Brisko_Analytics>() is not null;

    /// <summary>Receives each report: event name and parameters.</summary>
    public static Action<string, IReadOnlyDictionary<string, string>> Sink { get; set; } = ToAttribution;

    public static Brisko_Analytics Instance
    {
        get
        {
            if (SingleInstance.Live<Brisko_Analytics>() is { } live) return live;
            ServiceHost.Object.AddComponent<Brisko_Analytics>();
            return SingleInstance.Live<Brisko_Analytics>()!;
        }
    }

    /// <summary>The default sink: the attribution stand-in of the outside services.</summary>
    public static void ToAttribution(string name, IReadOnlyDictionary<string, string> parameters) =>
        OutsideServices.Attribution.LogEvent(name, parameters);

    // It lives on the page manager's object, so it claims no object of its own.
    protected override void OnCreate()
    {
        SingleInstance.Offer(this);
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    public void Init(bool debug) => DEBUG = debug;

    /// <summary>Back to the start of a run: debug lines off, reports to the attribution service.</summary>
    internal static void ResetRunState()
    {
        DEBUG = false;
        Sink = ToAttribution;
    }

    public void SetUserId(string userId) => OutsideServices.Attribution.SetUserId(userId);

    /// <summary>Starts one more tracker of the first session's minutes.</summary>
    public void SetFirstSession() => StartRoutine(StartTimeTracking());

    /// <summary>Marks the 3rd, 5th and 7th minute of real time, and ends at the first mark past the wall-clock limit.</summary>
    public IEnumerator StartTimeTracking()
    {
        var start = Clock.UtcNow;
        foreach (var (wait, mark) in SessionMarks)
        {
            yield return new WaitRealSeconds(wait);
            if (Clock.UtcNow - start > SessionTrackingLimit) yield break;
            LogFirebaseAnalyticsEvent(mark);
        }
        yield return null;
    }

    public void LogApsFlyerEvent(string eventName, Dictionary<string, string> parameters) => Sink(eventName, parameters);

    public void LogFirebaseFromAppsFlyerEvent(string eventName, Dictionary<string, string> parameters) => Sink(eventName, parameters);

    public void LogFirebaseAnalyticsEvent(string eventName) => Sink(eventName, new Dictionary<string, string>());

    public void LogFirebaseAnalyticsEvent(string eventName, string parameterName, string parameterValue) =>
        Sink(eventName, new Dictionary<string, string> { [parameterName] = parameterValue });

    public void LogFirebaseSignupEvent() => LogFirebaseAnalyticsEvent("sign_up");

    public void LogFirebaseLoginEvent() => LogFirebaseAnalyticsEvent("login");

    public void LogFirebaseTutorialBeginEvent() => LogFirebaseAnalyticsEvent("tutorial_begin");

    public void LogFirebaseTutorialEndEvent() => LogFirebaseAnalyticsEvent("tutorial_complete");

    public void LogFirebaseAppOpenEvent() => LogFirebaseAnalyticsEvent("app_open");

    public void LogFirebaseAcheivementEvent(string achievementName) =>
        LogFirebaseAnalyticsEvent("unlock_achievement", "achievement_id", achievementName);
}
