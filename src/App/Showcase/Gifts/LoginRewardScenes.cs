using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>
/// The hub opening its login gift's dialog: the first day's gift, the three day cards counting down or ready, the
/// second day's gift claimed at 1.5 s in a career of three-minute game days (the next card counts down three
/// minutes), the campaign's padlocks and its last day, and a day card flying home.
/// </summary>
public static class LoginRewardScenes
{
    public const string FirstDay = "login-reward-day1";
    public const string DayCards = "login-reward-days";
    public const string DayCardReady = "login-reward-days-ready";
    public const string DayCardClaimedShortDay = "login-reward-days-claimed";
    public const string DayCardsClosing = "login-reward-days-closing";
    public const string Campaign = "login-reward-campaign";
    public const string CampaignLastDay = "login-reward-campaign-day7";

    /// <summary>Seconds after the start the closing scene taps the close.</summary>
    public const float CloseAfter = 1f;

    [SceneBuilder(FirstDay)]
    public static void BuildFirstDay() => Show(new JObject { ["type"] = "DAY_1", ["countdown"] = 0 });

    [SceneBuilder(DayCards)]
    public static void BuildDayCards() => Show(new JObject { ["type"] = "DAY_3", ["countdown"] = 3725 });

    [SceneBuilder(DayCardReady)]
    public static void BuildDayCardReady() => Show(new JObject { ["type"] = "DAY_2", ["countdown"] = 0 });

    [SceneBuilder(DayCardClaimedShortDay)]
    public static void BuildDayCardClaimedShortDay()
    {
        BuildDayCardReady();
        ((Engine.Net.FakeHttpTransport)APICallManager.Transport).ReplyJson(LoginGiftClaim.ClaimPath,
            """{"data":{"success":true,"claimed":[{"type":"credits","amount":50}],"gifts":{"countdown":180}}}""");
        Tweens.DelayedCall(1.5f, () =>
        {
            if (Modal.Instance.CurrentContent?.GetComponent<LoginReward2t4_ModalContent>()?.giftOfTheDay is { } card) card.claimButton.ButtonClick?.Invoke();
        });
    }

    [SceneBuilder(DayCardsClosing)]
    public static void BuildDayCardsClosing()
    {
        BuildDayCards();
        Tweens.DelayedCall(CloseAfter, () => Modal.Instance.CurrentContent?.GetComponent<LoginReward2t4_ModalContent>()?.Close());
    }

    [SceneBuilder(Campaign)]
    public static void BuildCampaign() => Show(new JObject { ["type"] = "DAY_11", ["countdown"] = 120, ["days"] = 3 });

    [SceneBuilder(CampaignLastDay)]
    public static void BuildCampaignLastDay() => Show(new JObject { ["type"] = "DAY_11", ["countdown"] = 0, ["days"] = 7 });

    private static void Show(JObject gift)
    {
        var reply = ManagerHubScenes.HubReply;
        reply["data"]!["gifts"] = gift;
        // For this run only, so the device's settings keep their own state.
        foreach (var seen in new[] { TutorialEvent.NEXTMATCH_REWARD_CHECK, TutorialEvent.NEXTMATCH_REWARD_DAY2_CHECK, TutorialEvent.NEXTMATCH_REWARD_DAY5_CHECK })
            TutorialProgress.eventDic.Entries[seen] = false;
        ManagerHubScenes.Show(reply);
    }
}
