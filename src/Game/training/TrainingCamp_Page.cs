/// <summary>The training camps: three extra team trainings bought with credits, or a granted bonus-pack camp.</summary>
public sealed class TrainingCamp_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get(TrainingReport_Slide.TrainingCampTerm);
}
