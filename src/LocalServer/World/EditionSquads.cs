using LocalServer.Api;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The international editions' clubs come without players, so a new career stays cheap to make: a club gets its
/// squad, drawn from its id, with the rest of its edition, when a match of its is first made.
/// </summary>
public static class EditionSquads
{
    /// <summary>Gives the squads the clubs of these matches still wait for, all in one change; nothing when none waits.</summary>
    public static void GiveFor(WorldStore store, IReadOnlyCollection<long> matchIds)
    {
        if (matchIds.Count == 0 || !store.Read(world => Waiting(world, matchIds).Any())) return;
        store.Change(world =>
        {
            var clubs = Waiting(world, matchIds).ToList();
            foreach (var club in clubs)
            {
                club.SquadPending = false;
                WorldGenerator.AddSquad(world, SquadRandom(club), club.Id, club.Country);
            }
            LineupDefaults.Prepare(world);
            SquadRecords.Prepare(world);
            return ApiReply.Of(new JObject());
        });
    }

    /// <summary>The squad a waiting club will get, outside the world.</summary>
    public static IReadOnlyList<PlayerRecord> Drawn(ClubRecord club)
    {
        var scratch = new WorldState();
        WorldGenerator.AddSquad(scratch, SquadRandom(club), club.Id, club.Country);
        return scratch.Players;
    }

    private static Random SquadRandom(ClubRecord club) => new(unchecked((int)club.Id * 7919 + 29));

    /// <summary>
    /// Every waiting club of the editions these matches' clubs play in, in the world's order: a whole edition's
    /// squads at once, so the players' ids do not depend on how many matches one settling pass makes.
    /// </summary>
    private static IEnumerable<ClubRecord> Waiting(WorldState world, IReadOnlyCollection<long> matchIds)
    {
        var ids = matchIds.ToHashSet();
        var sides = world.Fixtures.Where(f => ids.Contains(f.MatchId)).SelectMany(f => new[] { f.HomeClubId, f.AwayClubId }).ToHashSet();
        var clubs = TournamentEditions.All(world).Select(e => e.Groups.SelectMany(g => g).ToList()).Where(c => c.Any(sides.Contains))
            .SelectMany(c => c).ToHashSet();
        return world.Clubs.Where(c => c.SquadPending && clubs.Contains(c.Id));
    }
}
