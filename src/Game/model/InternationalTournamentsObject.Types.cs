/*
 * Turns the parts of the international tournament reply into typed records, each built by a
 * constructor that reads its own JSON value. The tournament record's private Fill creates the
 * top-level ones, and these build their nested records, clubs and fixtures in turn. Keys are
 * looked up through Present, so a missing or null key leaves its field at the default, while a
 * value of the wrong kind throws. Where that exception is caught decides how much data is lost, so
 * moving a read or a guard changes what survives.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

// The group records guard themselves, since the group views build them from replies too; the other
// parts pass every failure on to the tournament record's guard.
public partial class InternationalTournamentsObject
{
    /// <summary>A bad value (a bad fixture or standing, say) ends the group's reading there and is logged.</summary>
    public class GroupStandings
    {
        public string? groupName;
        public string? groupTournament;
        public List<Club>? clubs;
        public List<Kelvo.Match>? matches;
        public List<Fixture>? matchFixtures;
        public List<Standing>? standings;

        /// <summary>
        /// Key order matters here: a bad entry in "standings" leaves standings null but keeps the
        /// clubs and fixtures already read, whereas a bad "clubs" loses all three.
        /// </summary>
        public GroupStandings(JToken groupStandings) => RecordGuard.Fill(groupStandings, this, static (d, group) =>
        {
            if (d.Present("group_name", out var v)) group.groupName = (string?)v;
            if (d.Present("clubs", out v)) group.clubs = Club.ClubsFromToken(v);
            // The "matches" key fills matchFixtures, not the matches field.
            if (d.Present("matches", out v)) group.matchFixtures = Fixture.FixturesFromToken((JArray)v);
            if (d.Present("standings", out v)) group.standings = Standing.StandingsFromToken(v);
        });
    }

    /// <summary>A value that is not an object leaves <see cref="groups"/> absent; a bad group is kept as far as it was read.</summary>
    public class AllGroupsStandings
    {
        /// <summary>Group key to its standings, in the server's order.</summary>
        public OrderedDictionary<string, GroupStandings>? groups;

        public AllGroupsStandings(JToken groupStandings) => RecordGuard.Fill(groupStandings, this, static (d, all) =>
        {
            var byKey = new OrderedDictionary<string, GroupStandings>();
            foreach (var group in ((JObject)d).Properties()) byKey.Add(group.Name, new GroupStandings(group.Value));
            // Assigned only after the loop, so a failed cast to JObject leaves groups null, while
            // an empty object gives an empty dictionary. A bad group does not stop the loop,
            // because its own constructor catches the failure.
            all.groups = byKey;
        });
    }

    public class PreviousTourny
    {
        public string? tourny;
        public AllGroupsStandings? previousGroupsStandings;

        public PreviousTourny(JToken previousTourny) => RecordGuard.Fill(previousTourny, this, static (d, previous) =>
        {
            if (d.Present("tourny", out var v)) previous.tourny = (string?)v;
            if (d.Present("all_groups_standings", out v)) previous.previousGroupsStandings = new AllGroupsStandings(v);
        });
    }

    public class Knockout
    {
        public CurrentRound? currentRound;
        /// <summary>Round key to its fixtures, in the server's order.</summary>
        public OrderedDictionary<string, List<Fixture>>? knockoutRoundsFixtures;

        /// <summary>
        /// An exception here leaves the constructor, so the tournament's knockout stays null and
        /// the keys its Fill reads afterwards, from "in_cup" to "final", keep their defaults.
        /// </summary>
        public Knockout(JToken knockout)
        {
            BGUtil.Log("Knockout data: ", knockout);
            if (knockout.Present("current_round", out var v)) currentRound = new CurrentRound(v);
            if (knockout.Present("knockout_rounds_info", out v))
            {
                var rounds = new OrderedDictionary<string, List<Fixture>>();
                // A round whose value is JSON null or no array fails the cast and so drops the
                // whole knock-out part, not just that round.
                foreach (var round in ((JObject)v).Properties()) rounds.Add(round.Name, Fixture.FixturesFromToken((JArray)round.Value));
                knockoutRoundsFixtures = rounds;
            }
        }
    }

    public class FinalsWinner
    {
        public Club? winner;
        public Club? runnerUp;

        /// <summary>
        /// Either club may be absent and then stays null. "final" is the last key the tournament's
        /// Fill reads, so a failure here costs only the result.
        /// </summary>
        public FinalsWinner(JToken finals)
        {
            if (finals.Present("winner", out var v)) winner = Club.ClubFromToken(v);
            if (finals.Present("runner_up", out v)) runnerUp = Club.ClubFromToken(v);
        }
    }

    public class Standing
    {
        public long clubId;
        public int matches;
        public int goals;
        public int goalsAgainst;
        public int points;
        public int won;
        public int lost;
        public int drawn;

        /// <summary>
        /// Absent numbers stay 0. A value that cannot be converted throws through
        /// StandingsFromToken to the group's guard, so one bad row costs the group its whole table.
        /// </summary>
        public Standing(JToken standings)
        {
            var d = standings;
            if (d.Present("club_id", out var v)) clubId = (long)v;
            if (d.Present("matches", out v)) matches = (int)v;
            if (d.Present("goals", out v)) goals = (int)v;
            if (d.Present("goals_against", out v)) goalsAgainst = (int)v;
            if (d.Present("points", out v)) points = (int)v;
            if (d.Present("won", out v)) won = (int)v;
            if (d.Present("lost", out v)) lost = (int)v;
            if (d.Present("drawn", out v)) drawn = (int)v;
        }

        /// <summary>
        /// Skips null, plain and empty entries: [null, {}, {"club_id": 7}] gives one standing with
        /// clubId 7 and zeros elsewhere.
        /// </summary>
        public static List<Standing> StandingsFromToken(JToken standingsToken) =>
            ((JArray)standingsToken).Where(JsonRead.HasContent).Select(s => new Standing(s)).ToList();
    }

    public class CurrentRound
    {
        public long roundNumber;
        public string? shortString;
        public string? longString;
        public long AdvancePrize;

        /// <summary>
        /// Receives the value of "current_round", not the whole knock-out object, despite the
        /// parameter's name.
        /// </summary>
        public CurrentRound(JToken knockout)
        {
            if (knockout.Present("round_number", out var v)) roundNumber = (long)v;
            if (knockout.Present("short", out v)) shortString = (string?)v;
            if (knockout.Present("long", out v)) longString = (string?)v;
            if (knockout.Present("advance_prize", out v)) AdvancePrize = (long)v;
        }
    }
}
