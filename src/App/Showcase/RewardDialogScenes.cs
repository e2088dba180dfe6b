using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>The hub's reward dialogs over the "placeholder-page" frame: a login-gift card and a season evaluation, under its greeting and after it.</summary>
public static class RewardDialogScenes
{
    public const string LoginReward = "dialog-login-reward";
    public const string SeasonEvaluation = "dialog-season-evaluation";
    public const string SeasonEvaluationThanked = "dialog-season-evaluation-thanked";

    /// <summary>Seconds after the start the greeting is thanked away.</summary>
    public const float ThanksAfter = 1f;

    public static readonly JObject EvaluationFixture = JObject.Parse("""
        {"tournament_status": {"league": {"text": "3", "image": 2}, "cup": {"round_number": 5}, "cl": {"text": "dnq"}},
         "board_comment": 3, "unique_daily_logins": 9, "rewards": {"rewards": [{"type": "cash", "amount": 300000}]}}
        """);

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    [SceneBuilder(LoginReward)]
    public static void BuildLoginReward()
    {
        PlaceholderPageScene.Build();
        Dialogs.PopLoginRewardModalDay2To4("DAY_3", 3, 3600);
    }

    [SceneBuilder(SeasonEvaluation)]
    public static void BuildSeasonEvaluation()
    {
        PlaceholderPageScene.Build();
        Dialogs.PopSeasonEvaluation(EvaluationFixture);
    }

    [SceneBuilder(SeasonEvaluationThanked)]
    public static void BuildSeasonEvaluationThanked()
    {
        BuildSeasonEvaluation();
        Engine.Tweening.Tweens.DelayedCall(ThanksAfter, () => Modal_Staff.Instance.Hide());
    }
}
