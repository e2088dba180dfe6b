public sealed partial class ManagerHub_Slide
{
    /// <summary>What follows the season's evaluation.</summary>
    public enum typeOfModalToPopAfterSeason
    {
        Nothing = 0,
        ReturningPlayer = 1,
        Gift = 2,
    }
}
