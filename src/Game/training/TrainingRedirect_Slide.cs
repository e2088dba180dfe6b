using Newtonsoft.Json.Linq;

/// <summary>
/// Asks when the next daily training is due and, never leaving a history entry, opens the training page when
/// one is due, else the training report with the reply; a failed or unreadable answer opens the report bare.
/// </summary>
public sealed class TrainingRedirect_Slide : Slide
{
    public const string NextTrainingPath = "training/get-next-training";
    public const string SkipCostOption = "skip_cost";

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadData();
    }

    public override string GetSlideName() => "";

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string>(), NextTrainingPath, OnDataSuccess);
    }

    public void OnDataSuccess(JObject? reply)
    {
        HideLoadingOverlay();
        var next = Kelvo.NextTrainingReply.FromReply(reply);
        var pages = PageManager.Instance;
        if (next.hasError || !next.hasSeconds)
            pages.ShowPage(PageState.Page_Training_Report, new PageOptions(), false, 0);
        else if (next.IsDue)
            pages.ShowPage(PageState.Page_Training, new PageOptions().Add(SkipCostOption, next.skipCost), false, 0);
        else
            pages.ShowPage(PageState.Page_Training_Report, new PageOptions().SetData(reply), false, 0);
    }
}
