/// <summary>The club's history; until it is built the slide says it is coming soon.</summary>
public sealed class ClubHistory_Slide : Slide
{
    public override string GetSlideName() => LocalizeHelper.Get("Clubs/History");
}
