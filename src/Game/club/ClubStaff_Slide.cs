/// <summary>The own club's staff; until it is built the slide says it is coming soon.</summary>
public sealed partial class ClubStaff_Slide : Slide
{
    public override string GetSlideName() => LocalizeHelper.Get("Staff/Staff");
}
