public sealed partial class NextMatch_Slide
{
    /// <summary>The competition tabs; 0 is no tab.</summary>
    public enum LeagueType
    {
        LEAGUE = 1,
        CUP = 2,
        INTERNATIONAL = 3,
        WORLDTOUR = 4,
        MASTERS = 5,
    }
}
