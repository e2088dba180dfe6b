namespace LocalServer.World;

/// <summary>
/// A club's trophies over every season: a league medal for each top-three finish (this season's once it is played),
/// a cup or tournament title for each final won and a silver for each lost, and which tournaments it ever entered.
/// </summary>
public static class ClubTrophies
{
    /// <summary>The cup first, then the tournaments, as the cabinet lists them.</summary>
    public static readonly string[] Competitions =
        [CompetitionStages.CupCode, EditionFormat.ChampionsLeague.Code, EditionFormat.Pro.Code, EditionFormat.Conference.Code, EditionFormat.Masters.Code];

    /// <summary>The club's final league places, oldest season first, this season's last once it is played.</summary>
    public static List<int> LeaguePlaces(WorldState world, long clubId)
    {
        var places = (world.PastSeasons ?? []).Select(s => s.Leagues.FirstOrDefault(l => l.ClubIds.Contains(clubId))?.ClubIds.IndexOf(clubId) + 1)
            .OfType<int>().ToList();
        if (Routes.ClubStanding.SeasonPlayed(world, clubId)) places.Add(Routes.ClubStanding.Place(world, clubId).Place);
        return places;
    }

    /// <summary>The club's stage in each season it played the competition, oldest first, this season's last.</summary>
    public static List<string> Stages(WorldState world, long clubId, string code) =>
        (world.PastSeasons ?? []).Select(s => s.Competitions)
            .Append(CompetitionStages.Of(world))
            .Select(competitions => competitions.FirstOrDefault(c => c.Code == code)?.Stages.GetValueOrDefault(clubId))
            .OfType<string>().ToList();
}
