public sealed partial class Club_Page
{
    /// <summary>The slides by the names page options give them.</summary>
    public enum Slides
    {
        Main = 1,
        History = 2,
        Players = 3,
        Fixtures = 4,
        Staff = 5,
    }
}
