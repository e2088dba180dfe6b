using Kelvo;
using System.Numerics;
using Engine.Resources;
using Engine.Tweening;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// The daily training's start slide: its button trains the squad at the plain rate, and the answer plays in
/// the gains overlay above the page. A refusal leaves no overlay: missing credits keep the slide, anything
/// else opens the training report.
/// </summary>
public sealed class Training_Slide : Slide
{
    public const string TrainingPath = "training/use-training-camp";
    public const string DailyCampId = "0";
    public const string PlainRate = "100";
    public const string NoCreditsError = "not_enough_credits";

    public RectTransform frames = null!;

    /// <summary>Where the frames rest once slid in.</summary>
    public Vector3 framePosition;

    public MainButton startDailyTrainingMainButton = null!;
    public RectTransform startDailyTraining = null!;

    /// <summary>The gains overlay's template.</summary>
    public Template statsOverviewObject = null!;

    public override string GetSlideName() => "";

    protected override void OnShow()
    {
        startDailyTrainingMainButton.ButtonClick = StartDailyTraining;
        Render();
    }

    public void Render()
    {
        startDailyTraining.Owner.SetActive(true);
        HideLoadingOverlay();
        startDailyTraining.LocalScale = Vector3.One;
        CallAfter(0.1f, AnimatePageIn);
    }

    public void AnimatePageIn()
    {
        frames.LocalScale = Vector3.One;
        frames.TweenLocalPositionX(framePosition.X, 0.1f);
    }

    public void StartDailyTraining()
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["camp_id"] = DailyCampId, ["minigame"] = PlainRate },
            TrainingPath, OnMiniGameDataSuccess);
    }

    public void OnMiniGameDataSuccess(ApiReply reply)
    {
        if (reply.Refused)
        {
            HideLoadingOverlay();
            if (reply.Error != NoCreditsError) PageManager.Instance.ShowPage(PageState.Page_Training_Report, true, 0);
            return;
        }
        // Hidden first: hiding the loading overlay lets the page swipe again, and the overlay keeps it still.
        HideLoadingOverlay();
        StatOverlayScript.Open(statsOverviewObject, reply.Whole, Owner).DataNumberExtractor();
    }
}
