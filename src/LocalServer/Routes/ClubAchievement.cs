using LocalServer.World;

namespace LocalServer.Routes;

/// <summary>
/// A club achievement: its goals by level, the value reached and so the level. Matches played (the hub's
/// match-count achievement), matches won, and leagues won, over every season.
/// </summary>
public sealed record ClubAchievement(string Type, IReadOnlyList<int> Goals, int Value)
{
    public const string PlayBall = "play_ball", Grinder = "grinder", Champion = "champion";

    public static readonly IReadOnlyList<int> GrinderLevels = [1, 10, 25];

    public int Level => Goals.Count(goal => Value >= goal);

    public int MaxLevel => Goals.Count;

    public static List<ClubAchievement> Of(WorldState world, long clubId)
    {
        var results = ClubResult.AllTime(world, clubId);
        return
        [
            new(PlayBall, HubRoutes.MatchCountLevels, results.Count),
            new(Grinder, GrinderLevels, results.Count(r => r.Won)),
            new(Champion, [1], ClubTrophies.LeaguePlaces(world, clubId).Count(place => place == 1)),
        ];
    }
}
