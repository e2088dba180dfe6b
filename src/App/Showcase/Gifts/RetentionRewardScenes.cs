using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>The hub whose first gift counts down five hours, under the secretary's retention message.</summary>
public static class RetentionRewardScenes
{
    public const string Retention = "retention-reward";

    [SceneBuilder(Retention)]
    public static void Build()
    {
        var reply = ManagerHubScenes.HubReply;
        reply["data"]!["gifts"] = new JObject { ["type"] = "DAY_1", ["countdown"] = 5 * 3600 };
        // For this run only, so the device's settings keep their own state.
        TutorialProgress.eventDic.Entries[TutorialEvent.NEXTMATCH_REWARD_CHECK] = false;
        ManagerHubScenes.Show(reply);
    }
}
