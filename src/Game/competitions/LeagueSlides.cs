/// <summary>The league pages' slide lookup by the names of their slide enum; any other name gives none.</summary>
public static class LeagueSlides
{
    public static Slide? Pick(string name, Slide? first, Slide? second, Slide? third, Slide? fourth, Slide? fifth) =>
        Enum.TryParse<League_Page.Slides>(name, out var slide) && Enum.IsDefined(slide)
            ? slide switch
            {
                League_Page.Slides.firstSlide => first,
                League_Page.Slides.secondSlide => second,
                League_Page.Slides.thirdSlide => third,
                League_Page.Slides.fourthslide => fourth,
                _ => fifth,
            }
            : null;
}
