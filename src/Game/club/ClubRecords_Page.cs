/// <summary>A club's all-time and season records; its one slide does the work.</summary>
public sealed class ClubRecords_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Clubs/Records");
}
