namespace LocalServer.World;

/// <summary>
/// The social network's contacts who play the game: the last other careers' managers, known only to a manager
/// who brings a social token; together they have sent a fixed sum of credits waiting to be claimed.
/// </summary>
public static class SocialFriends
{
    public const int Count = 7;
    public const int WaitingCredits = 40;

    public static List<ClubRecord> Of(WorldState world) => world.OtherManagers.TakeLast(Count).ToList();

    /// <summary>The credits still waiting; none once claimed.</summary>
    public static int Waiting(WorldState world) => world.FriendGifts?.WaitingClaimed == true ? 0 : WaitingCredits;
}
