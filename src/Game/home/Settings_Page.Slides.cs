public sealed partial class Settings_Page
{
    /// <summary>
    /// GetSlide matches against these value names, so renaming one changes the accepted slide name.
    /// </summary>
    public enum Slides
    {
        PlayerSettings = 1,
        GameSettings = 2,
    }
}
