public sealed partial class League_Page
{
    /// <summary>
    /// Numbered from 1, like the fields slide1 to slide5.
    /// </summary>
    public enum Slides
    {
        firstSlide = 1,
        secondSlide = 2,
        thirdSlide = 3,
        fourthslide = 4,
        fifthSlide = 5,
    }
}
