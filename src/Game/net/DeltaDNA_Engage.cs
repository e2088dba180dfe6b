using System.Collections;
using Engine.Scene;
using Engine.Services;
using Engine.Timing;

namespace Kelvo;

/// <summary>
/// Asks the game server, at a decision point, whether a pop-up should show now, and hands the answer's action
/// to <see cref="RunsAction"/>. One request may start per 30 s of game time: a request closes the lock, a delay on this component
/// opens it again; a request made while it is closed is dropped, except the world tour's video point.
/// It lives on the page manager's object.
/// </summary>
public sealed partial class DeltaDNA_Engage : Component
{
    private const string ParametersKey = "parameters";

    /// <summary>The lock: false from a request until its delay has run out. Screens read it before they ask.</summary>
    public static bool isReadyForEngage = true;

    /// <summary>The lock as screens read it before they ask; only the engagement code moves it.</summary>
    public static bool ReadyForEngage => isReadyForEngage;

    public const float DefaultEngagementLockSeconds = 30f;

    /// <summary>Seconds of game time the lock stays closed after a request.</summary>
    public static float timerForEngagementReset = DefaultEngagementLockSeconds;

    /// <summary>The component that runs the delays: the registered one, else the page manager's.</summary>
    private static DeltaDNA_Engage Instance =>
        SingleInstance.LiveOrHeld(() => ServiceHost.Object.GetComponent<DeltaDNA_Engage>())
        ?? throw new InvalidOperationException("The page manager has no engagement component.");

    public static void Engage(string decisionPoint)
    {
        var point = GetDecisionPointString(decisionPoint);
        if (point == DecisionPoints.REWARDED_VIDEO_WORLD_TOUR) isReadyForEngage = true;
        if (!isReadyForEngage) return;
        isReadyForEngage = false;
        try
        {
            Brisko_DeltaDNA.RequestEngagement(GetDefaultEngagement(point), engagement =>
            {
                try
                {
                    CheckEngagement(engagement);
                }
                catch (Exception e)
                {
                    BGUtil.LogError("DDNA Error: check engagement response:" + e.Message);
                }
            });
        }
        catch (Exception e)
        {
            BGUtil.LogError("DDNA Error: Engage " + e.Message);
        }
        var component = Instance;
        component.StartRoutine(component.DelayEngagement());
    }

    public static string GetDecisionPointString(string decisionPoint) => decisionPoint.ToLowerInvariant();

    public static Engagement GetDefaultEngagement(string decisionPoint) => new(GetDecisionPointString(decisionPoint));

    /// <summary>Opens the lock after <see cref="timerForEngagementReset"/> seconds of game time.</summary>
    public IEnumerator DelayEngagement()
    {
        yield return new WaitSeconds(timerForEngagementReset);
        isReadyForEngage = true;
    }

    /// <summary>Only a complete answer with parameters goes on to its action.</summary>
    public static void CheckEngagement(Engagement engagement)
    {
        if (Config.DEBUG) BGUtil.Log(">> ENGAGE RESPONSE", engagement.DecisionPoint, engagement.Raw, engagement.StatusCode, engagement.Flavour);
        if (engagement.StatusCode != 200 || engagement.Json.Count == 0 || !engagement.Json.ContainsKey(ParametersKey)) return;
        RunGameParEngagement(engagement);
    }

    /// <summary>Carries out the answer's action; the decision point counts as shown when the action got that far.</summary>
    public static void RunGameParEngagement(Engagement engagement)
    {
        BGUtil.Log("GAME PAR", engagement.DecisionPoint);
        if (engagement.Json[ParametersKey] is not IReadOnlyDictionary<string, object?> parameters
            || !parameters.TryGetValue(Parameters.ACTION, out var actionValue)) return;
        var action = Brisko_DeltaDNA.TextOf(actionValue);
        BGUtil.Log("ACTION=", action);
        if (Instance.RunsAction?.Invoke(action, parameters, engagement.Json) != true) return;
        Brisko_DeltaDNA.LogEngagementDisplayed(engagement.DecisionPoint);
    }

    /// <summary>
    /// Turns an answer's action into a screen and says whether it got far enough to count as shown. The screens
    /// lie above the session, so the shell sets it when it builds the page manager.
    /// </summary>
    public Func<string, IReadOnlyDictionary<string, object?>, IReadOnlyDictionary<string, object?>, bool>? RunsAction;

    protected override void OnCreate()
    {
        SingleInstance.Offer(this);
    }
}
