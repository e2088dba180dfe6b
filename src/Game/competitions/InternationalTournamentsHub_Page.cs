/// <summary>A page without content that opens an international tournament's group view, bracket or not-qualified page.</summary>
public sealed class InternationalTournamentsHub_Page : BriskoPage
{
    public override string GetPageName() => "";
}
