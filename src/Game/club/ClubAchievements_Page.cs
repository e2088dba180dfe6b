/// <summary>A club's achievements; its one slide does the work.</summary>
public sealed class ClubAchievements_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Clubs/Achievements");
}
