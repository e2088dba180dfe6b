public sealed partial class FriendsCenter_Page
{
    /// <summary>The slides by the names page options give them.</summary>
    public enum Slides
    {
        FRIENDS = 1,
        BONUSES = 2,
        GIFTS = 3,
    }
}
