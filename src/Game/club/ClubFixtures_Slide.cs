/// <summary>The club's fixtures; until they are built the slide says they are coming soon.</summary>
public sealed class ClubFixtures_Slide : Slide
{
    public override string GetSlideName() => LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Tournaments/Fixtures");
}
