using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The hub's own panels' neighbours, in their places in the build: the login-gift card, the achievement strip,
/// the daily quests and the fixture list show their holders here; their contents are built beside them.
/// </summary>
public sealed partial class ManagerHub_Slide
{
    /// <summary>The login gift's card, in the place of the achievement strip and the manager panel.</summary>
    public SceneObject rewardCardHolder = null!;

    /// <summary>The gift's countdown box; the app's return from the background counts it down.</summary>
    public SceneObject rewardTimerObj = null!;

    public SceneObject achObj = null!;

    public SceneObject dailyQuestsObj = null!;

    public SceneObject fixturesObj = null!;

    /// <summary>Shows the gift's card in the place of the strip and the manager panel.</summary>
    public void SetGiftMode(Gift giftToUse)
    {
        giftForPlayer = giftToUse;
        rewardCardHolder.SetActive(true);
        achObj.SetActive(false);
        managerInfoObj.SetActive(false);
    }

    /// <summary>The achievement on offer, if any; while it shows, the manager panel stays hidden.</summary>
    public void RenderAchievementStrip(JObject data)
    {
        achData = data["achievement"] as JObject;
        showAchievementPanel = achData is not null;
        achObj.SetActive(showAchievementPanel);
    }

    public void RenderDailyQuests(JObject data) => dailyQuestsObj.SetActive(data["quests"] is JArray);

    public void RenderFixtureList() => fixturesObj.SetActive(true);

    /// <summary>The returning manager's welcome-back reward; it starts from the gift flow beside this one.</summary>
    public void StarterReturnRewardFlow()
    {
    }

    /// <summary>Claims the season's evaluation; the gift flow beside this one shows it.</summary>
    public void ClaimSeasonEvaluation()
    {
    }
}
