/// <summary>The training report: the wait for the next daily training and what the last one gave.</summary>
public sealed class TrainingReport_Page : BriskoPage
{
    public const string NameTerm = "Players/TrainingTrainingReport";

    public override string GetPageName() => LocalizeHelper.Get(NameTerm);
}
