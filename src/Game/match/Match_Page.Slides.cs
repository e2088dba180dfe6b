public sealed partial class Match_Page
{
    /// <summary>The slides in page order; the numbers are the slide indexes while every slide is there.</summary>
    public enum Slides
    {
        MATCH = 0,
        PLAYERS = 1,
        INFO = 2,
        STATS = 3,
        REPORT = 4,
    }
}
