public sealed partial class ClubManagerRanking_Slide
{
    /// <summary>
    /// The sort modal exchanges these as ints, so their numbers matter.
    /// </summary>
    public enum ManagerRankingSortingOption
    {
        CLUB_STRENGTH = 0,
        MANAGER_REPUTATION = 1,
    }
}
