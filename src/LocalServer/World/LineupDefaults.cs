namespace LocalServer.World;

/// <summary>
/// What a club starts with when it gets its squad, and what the clubs of a world written before clubs kept
/// line-ups get when it is loaded: a 4-4-2 with five on the bench, a player type that fits each player's
/// position, a routine, one injured and one suspended player, and tactics (mentality 4, style 1, focus 1) whose
/// captain and set-piece takers come from the eleven. Drawn from the players' ids, so the world's other draws
/// stay as they were.
/// </summary>
public static class LineupDefaults
{
    /// <summary>How long the club's injured player is out from the club's start.</summary>
    public const long InjurySeconds = 3 * 24 * 3600;

    public const string InjuredPosition = "fcl";
    public const string SuspendedPosition = "sub2";

    // Each place of the 4-4-2 with the natural positions that may fill it, best first.
    private static readonly (string Place, string[] Fits)[] Formation =
    [
        ("gk", ["GK"]), ("dl", ["DL", "DC"]), ("dcl", ["DC"]), ("dcr", ["DC"]), ("dr", ["DR", "DC"]),
        ("ml", ["ML", "MC"]), ("mcl", ["MC", "OMC"]), ("mcr", ["MC", "OMC"]), ("mr", ["MR", "MC"]), ("fcl", ["FC"]), ("fcr", ["FC"]),
        ("sub1", ["GK"]), ("sub2", ["DC", "DL", "DR"]), ("sub3", ["MC", "OMC", "ML", "MR"]), ("sub4", ["OMC", "MC", "ML", "MR"]), ("sub5", ["FC"]),
    ];

    // Player types by the line a natural position belongs to: goalkeepers 0-2, centre-backs 3-5, full-backs 6-8,
    // central midfielders 9-11, wingers 12-14, forwards 15-17.
    private static int FirstTypeOf(string position) => position switch
    {
        "GK" => 0,
        "DC" => 3,
        "DL" or "DR" => 6,
        "ML" or "MR" or "OML" or "OMR" => 12,
        "FC" or "FCL" or "FCR" => 15,
        _ => 9,
    };

    /// <summary>Prepares every club that has no tactics yet.</summary>
    public static void Prepare(WorldState world)
    {
        foreach (var club in world.Clubs.Where(c => c.Tactics is null)) Prepare(world, club);
    }

    private static void Prepare(WorldState world, ClubRecord club)
    {
        var squad = world.Players.Where(p => p.ClubId == club.Id).ToList();
        foreach (var player in squad)
        {
            var random = new Random(unchecked((int)player.Id * 7 + 3));
            player.Type = FirstTypeOf(player.Position) + random.Next(3);
            player.Routine = Math.Round(0.5 + random.NextDouble() * 2.5, 1);
            player.LineupPosition = "";
        }
        foreach (var (place, fits) in Formation)
        {
            var free = squad.Where(p => p.LineupPosition.Length == 0).ToList();
            var chosen = fits.Select(fit => free.FirstOrDefault(p => p.Position == fit)).FirstOrDefault(p => p is not null)
                         ?? free.FirstOrDefault(p => p.Position != "GK") ?? free.FirstOrDefault();
            if (chosen is not null) chosen.LineupPosition = place;
        }
        if (squad.FirstOrDefault(p => p.LineupPosition == InjuredPosition) is { } injured)
            (injured.InjuryStartUnix, injured.InjuryEndUnix) = (club.CreatedUnix, club.CreatedUnix + InjurySeconds);
        if (squad.FirstOrDefault(p => p.LineupPosition == SuspendedPosition) is { } suspended) suspended.RedCards = 1;

        var outfield = squad.Where(p => p.LineupPosition.Length > 0 && !Lineup.IsBench(p.LineupPosition) && p.LineupPosition != "gk").ToList();
        long Best(Func<PlayerRecord, int> skill) => outfield.OrderByDescending(skill).Select(p => p.Id).FirstOrDefault();
        club.Tactics = new TacticsRecord
        {
            Captain = Best(p => p.Skills.Sum()),
            Corners = Best(p => p.Skills[6]),
            Freekick = Best(p => p.Skills[8]),
            Penalty = Best(p => p.Skills[9]),
        };
    }
}
