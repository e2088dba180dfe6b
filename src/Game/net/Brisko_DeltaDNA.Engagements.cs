using Kelvo;
using Engine.Services;
using Engine.Timing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using DecisionPoints = Kelvo.DeltaDNA_Engage.DecisionPoints;

/// <summary>
/// Engagement requests, through the game server like the events. A decision point that led to a
/// shown engagement stays closed for the engagement wait; the ad points never close.
/// </summary>
public static partial class Brisko_DeltaDNA
{
    public const string RequestEngagementPath = "delta-dna/request-engagement";

    private static readonly HashSet<string> PointsNeverClosed = [DecisionPoints.ADS, DecisionPoints.REWARDED_AD_REQUEST];

    /// <summary>When each decision point last led to a shown engagement (UTC); made on first use.</summary>
    private static Dictionary<string, DateTime>? _engagementTimers;

    public static bool EngagementsEnabled() => Options is { ANDROID_ENGAGEMENTS_ENABLED: true };

    public static bool AllowEngagement(string decisionPoint)
    {
        if (PointsNeverClosed.Contains(decisionPoint)) return true;
        if (_engagementTimers is null || !_engagementTimers.TryGetValue(decisionPoint, out var shownAt)) return true;
        return (Clock.UtcNow - shownAt).TotalSeconds > EngagementWaitSeconds;
    }

    /// <summary>Asks the server when engagements are on and the point is open; otherwise nothing goes out.</summary>
    public static void RequestEngagement(Engagement engagement, Action<Engagement> completion)
    {
        var enabled = EngagementsEnabled();
        var allowed = AllowEngagement(engagement.DecisionPoint);
        Log("REQUEST ENGAGEMENT", enabled, allowed, engagement.DecisionPoint);
        if (enabled && allowed) RequestEngagementAPI(engagement, completion);
    }

    /// <summary>The answer's "data"."engagement" becomes the record's answer; a reply without it ends the flow.</summary>
    public static void RequestEngagementAPI(Engagement engagement, Action<Engagement> completion)
    {
        var fields = new Dictionary<string, string> { ["decision_point"] = engagement.DecisionPoint };
        if (Options is { USE_DEV: true }) fields["use_dev_key"] = "1";
        APICallManager.Instance.PostSilent(fields, RequestEngagementPath, (ApiReply reply) =>
        {
            try
            {
                if (reply.Data?["engagement"] is not { } answer || !JsonUtilityFunctions.CheckIfJTokenExists(answer)) return;
                engagement.Raw = answer.ToString(Formatting.None);
                engagement.StatusCode = 200;
                engagement.Error = "";
                completion(engagement);
            }
            catch (Exception e)
            {
                Log("Request Engagement Err", e.Message);
            }
        });
    }

    public static void LogEngagementDisplayed(string decisionPoint) => (_engagementTimers ??= new())[decisionPoint] = Clock.UtcNow;
}
