using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>
/// The tutorial's first match: always the same ninety minutes, the manager's club at home with its whole
/// squad in squad order against the opponent of its first league fixture (<see cref="FirstMatchOpponent"/>).
/// </summary>
public static class FixedFirstMatch
{
    /// <summary>Seeds the match, so every showing of the first match tells the same story.</summary>
    public const long Seed = 1;

    public const int Round = 1;

    public static ClubRecord? AwayClub(WorldState world) => FirstMatchOpponent.Of(world);

    /// <returns>The match object, or null before the club and its first fixture exist.</returns>
    public static JObject? Generate(WorldStore store, string liveUrl)
    {
        var sides = store.Read(world =>
        {
            if (world.OwnClub is not { } own || AwayClub(world) is not { } away) return null;
            // Told as the club stood when it was made, however its fixtures move.
            var at = own.CreatedUnix;
            return new { Home = InSquadOrder(WorldJson.ClubWithSquad(world, own, at)), Away = InSquadOrder(WorldJson.ClubWithSquad(world, away, at)), world.User.Language };
        });
        if (sides is null) return null;
        var options = new MatchOptions(Language: sides.Language, LiveUrl: liveUrl, MatchType: FixtureMatches.MatchTypeCode("league"));
        return MatchGenerator.Generate(Seed, sides.Home, sides.Away, options);
    }

    /// <summary>A saved line-up is left out so the full squad takes every place from "GK" to "FCR" and "SUB5".</summary>
    private static JObject InSquadOrder(JObject club)
    {
        club.Remove("lineup");
        return club;
    }
}
