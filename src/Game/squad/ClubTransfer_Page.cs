/// <summary>The players a club sold, newest first; its one slide does the work.</summary>
public sealed partial class ClubTransfer_Page : BriskoPage
{
    public ClubTransfer_Slide mainSlide = null!;

    public override string GetPageName() => LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Clubs/Transfers");

    public override Slide? GetSlide(string name) =>
        Enum.TryParse<Slides>(name, out var slide) && slide == Slides.Main ? mainSlide : null;
}
