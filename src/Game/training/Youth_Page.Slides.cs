public sealed partial class Youth_Page
{
    public enum Slides
    {
        /// <summary>
        /// Youth_Page.GetSlide parses this name, so renaming it breaks lookups by name.
        /// </summary>
        firstSlide = 1,
    }
}
