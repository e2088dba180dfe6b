/// <summary>The entry to the fan side; its one slide does the work.</summary>
public sealed class FanMenu_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Clubs/FanSection/Fan Section");
}
