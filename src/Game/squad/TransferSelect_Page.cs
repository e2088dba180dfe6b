/// <summary>The transfer pitch's page: whom a new signing should replace; its one slide does the work.</summary>
public sealed class TransferSelect_Page : BriskoPage
{
    public override string GetPageName() =>
        LocalizeHelper.Get("Players/Transfer/Transfer") + " - " + LocalizeHelper.Get("Players/Transfer/Select Player");
}
