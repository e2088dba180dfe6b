using Engine.Scene;
using static InternationalTournamentsObject;

/// <summary>A group page: a slide per group "A" to "H" sharing one scroller, each slide's group kept in <see cref="dataForSlides"/>.</summary>
public abstract class GroupViewPage : BriskoPage
{
    public const string Letters = "ABCDEFGH";

    public enum Slides
    {
        GroupA = 1,
        GroupB = 2,
        GroupC = 3,
        GroupD = 4,
        GroupE = 5,
        GroupF = 6,
        GroupG = 7,
        GroupH = 8,
    }

    public Slide[] slides = [];
    public GroupViewScroller scroller = null!;
    public readonly GroupStandings?[] dataForSlides = new GroupStandings?[Letters.Length];

    public override Slide? GetSlide(string name) =>
        Enum.TryParse<Slides>(name, false, out var slide) && Enum.IsDefined(slide) && (int)slide <= slides.Length ? slides[(int)slide - 1] : null;

    /// <summary>Each slide takes its letter's group of <paramref name="groups"/>; a missing one stays empty.</summary>
    protected void SetupData(AllGroupsStandings? groups)
    {
        for (var i = 0; i < dataForSlides.Length; i++) dataForSlides[i] = groups?.groups?.GetValueOrDefault(Letters[i].ToString());
    }
}
