public sealed partial class WorldTourNew_Slide
{
    public enum LeagueStatus
    {
        ENTERED = 0,
        NOT_ENTERED = 1,
        PENDING = 2,
    }

    /// <summary>Any text but the two others counts as entered.</summary>
    public static LeagueStatus ParseLeagueStatus(string? text) => text switch
    {
        "not_entered" => LeagueStatus.NOT_ENTERED,
        "pending" => LeagueStatus.PENDING,
        _ => LeagueStatus.ENTERED,
    };
}
