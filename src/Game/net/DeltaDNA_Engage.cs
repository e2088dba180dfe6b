using System.Collections;
using System.Globalization;
using Engine.Scene;
using Engine.Services;
using Engine.Storage;
using Engine.Timing;
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// Asks the game server, at a decision point, whether a pop-up should show now, and turns the answer into a
/// screen. One request may start per 30 s of game time: a request closes the lock, a delay on this component
/// opens it again; a request made while it is closed is dropped, except the world tour's video point.
/// It lives on the page manager's object.
/// </summary>
public sealed partial class DeltaDNA_Engage : Component
{
    private const string ParametersKey = "parameters";
    private const string OfferKey = "offer";
    private const string TransactionIdKey = "transactionID";

    /// <summary>Whole days after the last answer before the rating dialog may come back, by that answer.</summary>
    private const int DaysAfterLowRating = 27;
    private const int DaysAfterMiddleRating = 13;
    private const int DaysAfterClosing = 3;

    /// <summary>The lock: false from a request until its delay has run out. Screens read it before they ask.</summary>
    public static bool isReadyForEngage = true;

    /// <summary>The lock as screens read it before they ask; only the engagement code moves it.</summary>
    public static bool ReadyForEngage => isReadyForEngage;

    public const float DefaultEngagementLockSeconds = 30f;

    /// <summary>Seconds of game time the lock stays closed after a request.</summary>
    public static float timerForEngagementReset = DefaultEngagementLockSeconds;

    /// <summary>The component that runs the delays: the registered one, else the page manager's.</summary>
    private static DeltaDNA_Engage Instance =>
        SingleInstance.LiveOrHeld(() => PageManager.Instance.Owner.GetComponent<DeltaDNA_Engage>())
        ?? throw new InvalidOperationException("The page manager has no engagement component.");

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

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
        if (!RunAction(action, parameters, engagement.Json)) return;
        Brisko_DeltaDNA.LogEngagementDisplayed(engagement.DecisionPoint);
    }

    /// <summary>The rating dialog, unless a dialog or a 3D card is up or the last answer was given too recently.</summary>
    public static void PopAppRating()
    {
        if (Modal.Instance.IsVisible || Modal_Staff.Instance.IsVisible || PlayerCard.IsCard3DOpen) return;
        var answeredAt = long.TryParse(Settings.GetString(RateApp_ModalContent.PINDARA_RATE_APP_TIMESTAMP), NumberStyles.Integer,
            CultureInfo.InvariantCulture, out var stamp) ? stamp : 0;
        switch ((RateApp_ModalContent.Value)Settings.GetInt(RateApp_ModalContent.PINDARA_RATE_APP_LAST_VALUE))
        {
            case RateApp_ModalContent.Value.NOT_YET_RATED:
                Dialogs.PopRateApp();
                break;
            case RateApp_ModalContent.Value.STARS_ONE or RateApp_ModalContent.Value.STARS_TWO:
                CheckDaysAndOpen(answeredAt, DaysAfterLowRating);
                break;
            case RateApp_ModalContent.Value.STARS_THREE or RateApp_ModalContent.Value.STARS_FOUR:
                CheckDaysAndOpen(answeredAt, DaysAfterMiddleRating);
                break;
            case RateApp_ModalContent.Value.CLOSED:
                CheckDaysAndOpen(answeredAt, DaysAfterClosing);
                break;
        }
    }

    /// <summary>Opens the rating dialog when more than <paramref name="days"/> whole days have passed since the time stamp.</summary>
    public static void CheckDaysAndOpen(long timeStamp, int days)
    {
        if (DateAndTimeHelper.DaysLapsedSinceDate(timeStamp, false) > days) Dialogs.PopRateApp();
    }

    protected override void OnCreate()
    {
        SingleInstance.Offer(this);
    }

    /// <summary>True when the action was one of the five and got far enough to count as shown.</summary>
    private static bool RunAction(string action, IReadOnlyDictionary<string, object?> parameters, IReadOnlyDictionary<string, object?> answer)
    {
        switch (action)
        {
            case EngageActions.APP_RATING:
                PopAppRating();
                return true;
            case EngageActions.SHOW_BUY_CASH:
                Dialogs.PopCashInjection();
                return true;
            case EngageActions.SHOW_STORE:
                var section = ShopSection.GetShopSectionType(Brisko_DeltaDNA.TextOf(parameters.GetValueOrDefault(Parameters.SHOP_SECTION)), SectionType.NONE);
                if (section == SectionType.NONE) return false;
                Dialogs.PopShop(section);
                return true;
            case EngageActions.BONUS_OFFER:
                BGUtil.Log("BONUS OFFER!");
                if (parameters.GetValueOrDefault(OfferKey) is { } offer) Dialogs.PopBonusOffer(JToken.FromObject(offer));
                return true;
            case EngageActions.REWARDED_VIDEO or EngageActions.REWARDED_VIDEO_WORLD_TOUR_FREE_TICKET:
                if (answer.GetValueOrDefault(TransactionIdKey) is { } transactionId)
                {
                    OffersManager.Instance.TransactionId = Brisko_DeltaDNA.TextOf(transactionId);
                    OffersManager.Instance.VideoOfferable = true;
                }
                return true;
            default:
                BGUtil.Log("pars", "ignored the engagement action", action);
                return false;
        }
    }
}
