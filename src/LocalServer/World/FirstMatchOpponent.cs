namespace LocalServer.World;

/// <summary>
/// The away club of the tutorial's first match: the opponent of the own first league fixture, chosen once so the
/// hub, the next-match hub and the match name the same club with a full squad, whatever else the calendar holds.
/// </summary>
public static class FirstMatchOpponent
{
    /// <summary>Keeps the choice unless there is one; answers whether it was made now.</summary>
    public static bool Choose(WorldState world)
    {
        if (world.User.FirstMatchOpponentId != 0 || world.OwnClubId == 0) return false;
        var first = world.Fixtures
            .Where(f => f.MatchType == DailyQuests.LeagueMatchType && (f.HomeClubId == world.OwnClubId || f.AwayClubId == world.OwnClubId))
            .OrderBy(f => f.Round).ThenBy(f => f.ReturnLeg).ThenBy(f => f.MatchTimeUnix).FirstOrDefault();
        if (first is null) return false;
        world.User.FirstMatchOpponentId = first.HomeClubId == world.OwnClubId ? first.AwayClubId : first.HomeClubId;
        return true;
    }

    /// <summary>The chosen club, or null before the club and its league exist.</summary>
    public static ClubRecord? Of(WorldState world) =>
        world.User.FirstMatchOpponentId == 0 ? null : world.Clubs.FirstOrDefault(c => c.Id == world.User.FirstMatchOpponentId);
}
