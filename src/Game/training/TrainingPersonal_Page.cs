/// <summary>Personal training: one slide listing the squad with the price of one extra training each.</summary>
public sealed class TrainingPersonal_Page : BriskoPage
{
    public const string NameTerm = "Players/Training/PersonalTraining";

    public override string GetPageName() => LocalizeHelper.Get(NameTerm);
}
