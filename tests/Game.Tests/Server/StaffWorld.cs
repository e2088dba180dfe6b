using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>Edits of a world file for the staff's tests: the own club's staff, its results and the user's credits.</summary>
public static class StaffWorld
{
    public static JObject OwnClub(JObject world) =>
        world["Clubs"]!.OfType<JObject>().Single(c => (long)c["Id"]! == (long)world["OwnClubId"]!);

    /// <summary>Each kind's level (0 not hired) and when the next staff are offered.</summary>
    public static void SetStaff(JObject world, int[] levels, long nextStaffUnix = 0)
    {
        var club = OwnClub(world);
        club["StaffLevels"] = new JArray(levels);
        club["NextStaffUnix"] = nextStaffUnix;
    }

    /// <summary>
    /// The own club won this many matches 3-0: its first league fixtures, then friendlies beside them, so its
    /// manager has 30 experience a win, a level and a booster every 100.
    /// </summary>
    public static void GiveWins(JObject world, int wins)
    {
        var ownId = (long)world["OwnClubId"]!;
        var fixtures = (JArray)world["Fixtures"]!;
        var own = fixtures.OfType<JObject>().Where(f => (long)f["HomeClubId"]! == ownId || (long)f["AwayClubId"]! == ownId).ToList();
        var template = own[0];
        var nextId = fixtures.Max(f => (long)f["Id"]!) + 1;
        var nextMatch = fixtures.Max(f => (long)f["MatchId"]!) + 1;
        for (var i = 0; i < wins; i++)
        {
            var fixture = i < own.Count ? own[i] : (JObject)template.DeepClone();
            if (i >= own.Count)
            {
                fixture["Id"] = nextId++;
                fixture["MatchId"] = nextMatch++;
                fixture["MatchType"] = "friendly";
                fixtures.Add(fixture);
            }
            var home = (long)fixture["HomeClubId"]! == ownId;
            (fixture["HomeScore"], fixture["AwayScore"]) = home ? (3, 0) : (0, 3);
        }
    }

    public static void SetCredits(JObject world, long credits) => world["User"]!["Credits"] = credits;

    /// <summary>When the own club was made (Unix seconds), the moment the tests' pinned clock stands at.</summary>
    public static long Unix(JObject world) => (long)OwnClub(world)["CreatedUnix"]!;
}
