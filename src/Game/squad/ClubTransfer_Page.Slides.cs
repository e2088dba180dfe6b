public sealed partial class ClubTransfer_Page
{
    public enum Slides
    {
        /// <summary>
        /// GetSlide matches this by its exact name or the text "1".
        /// </summary>
        Main = 1,
    }
}
