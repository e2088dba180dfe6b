namespace LocalServer.World;

/// <summary>
/// The managers of the computer-run clubs: each has a user id of its own, taken from its club's id in a range
/// no allocated id reaches, so other careers' managers can be told apart, blocked and befriended.
/// </summary>
public static class ComputerManagers
{
    private const long UserIdBase = 1_000_000_000_000;

    public static long UserIdOf(long clubId) => UserIdBase + clubId;

    /// <summary>Whether a club's "user_id" is a computer's: none, or one of the computer managers' range.</summary>
    public static bool IsComputer(long? userId) => (userId ?? 0) == 0 || userId >= UserIdBase;

    /// <summary>Gives the computer-run clubs of a world from before they had managers their user ids.</summary>
    public static void Prepare(WorldState world)
    {
        foreach (var club in world.Clubs.Where(c => c.UserId == 0 && c.Id != world.OwnClubId))
            club.UserId = UserIdOf(club.Id);
    }
}
