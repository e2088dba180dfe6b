/// <summary>The way into the daily training: its one slide asks whether a training is due and moves on at once.</summary>
public sealed class TrainingRedirect_Page : BriskoPage
{
    public override string GetPageName() => "";
}
