/*
 * Turns the server's after-match JSON into a typed summary. GetPostMatch looks up the known
 * top-level keys one after another and fills a fresh object; a missing key leaves null, zero or
 * false. Experience and player ratings are read under RecordGuard, so a bad value there costs part
 * of the result and a logged warning. The remaining figures are cast directly, and one bad value
 * among them ends the whole parse with an exception, so the caller gets no partial summary.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The after-match summary; every figure comes once per side.</summary>
public class PostMatch
{
    /// <summary>
    /// Read from "ladder_pts"; 0 stands both for a missing key and for a zero that was sent.
    /// </summary>
    public int challengePoints { get; set; }
    public long mom { get; set; }
    /// <summary>Home and away goals joined by "-".</summary>
    public string? score { get; set; }
    public Xp? xp { get; set; }
    public Achievements? achievements { get; set; }
    /// <summary>
    /// Null when the reply has no "attendance_cash"; once the object exists, a side missing from it
    /// reads 0. The same split holds for bonusCash, routine and possession.
    /// </summary>
    public AttendanceCash? attendanceCash { get; set; }
    public BonusCash? bonusCash { get; set; }
    public PersonnelText? personnelText { get; set; }
    public Routine? routine { get; set; }
    public Ratings? ratings { get; set; }
    public Possession? possession { get; set; }
    public bool enteringLeague { get; set; }

    public class Xp
    {
        public TeamXP? home { get; set; }
        public TeamXP? away { get; set; }
    }

    public class TeamXP
    {
        /// <summary>
        /// Taken from the reply as sent, not summed from the breakdown, so nothing here makes the
        /// two agree.
        /// </summary>
        public int total_xp { get; set; }
        /// <summary>Experience item to its points, in the server's order.</summary>
        public OrderedDictionary<string, int>? breakdown { get; set; }
    }

    public class Achievements
    {
        /// <summary>
        /// Both maps stay null after MakeAchievements, so a non-null Achievements only tells that
        /// the key was in the reply.
        /// </summary>
        public Dictionary<string, Achievement>? home { get; set; }
        public Dictionary<string, Achievement>? away { get; set; }
    }

    public class Achievement
    {
        public bool owned { get; set; }
        public int time_earned { get; set; }
        public int group { get; set; }
    }

    public class AttendanceCash
    {
        public long home { get; set; }
        public long away { get; set; }
    }

    public class BonusCash
    {
        public long home { get; set; }
        public long away { get; set; }
    }

    public class PersonnelText
    {
        public string? home { get; set; }
        public string? away { get; set; }
    }

    public class Routine
    {
        public float home { get; set; }
        public float away { get; set; }
    }

    /// <summary>Player id in decimal to rating.</summary>
    public class Ratings
    {
        /// <summary>
        /// Null when the side was missing, but an empty map when the side was there and was not an
        /// object.
        /// </summary>
        public OrderedDictionary<string, float>? home { get; set; }
        public OrderedDictionary<string, float>? away { get; set; }
    }

    public class Possession
    {
        public int home { get; set; }
        public int away { get; set; }
    }

    public class EnteringLeague
    {
        public bool entering_league { get; set; }
    }

    /// <summary>
    /// No guard of its own: a value that cannot be read throws to the match engine. The experience and
    /// the rating maps guard themselves, since the match record reads ratings too.
    /// </summary>
    public static PostMatch GetPostMatch(JToken postMatchToken)
    {
        // Logged before the first cast, so the token has already gone to the log when a bad value
        // throws further down.
        BGUtil.Log("Postmatch", postMatchToken);
        var d = postMatchToken;
        var post = new PostMatch();
        // The v declared in this condition is in scope for the rest of the method and is reused by
        // the lookups below, so this statement has to stay ahead of them.
        if (d.Present("xp", out var v)) post.xp = MakeXP(v);
        if (d.Present("achievements", out v)) post.achievements = MakeAchievements(v);
        if (d.Present("ratings", out v)) post.ratings = MakeRatings(v);
        // The cast throws when the number does not fit an int: 3000000000 would end the parse
        // here, while the long casts for mom and the cash figures accept it.
        if (d.Present("ladder_pts", out v)) post.challengePoints = (int)v;
        if (d.Present("score", out v)) post.score = (string?)v;
        if (d.Present("mom", out v)) post.mom = (long)v;
        if (d.Present("attendance_cash", out v))
        {
            post.attendanceCash = new AttendanceCash();
            if (v.Present("home", out var side)) post.attendanceCash.home = (long)side;
            if (v.Present("away", out side)) post.attendanceCash.away = (long)side;
        }
        if (d.Present("bonus_cash", out v))
        {
            post.bonusCash = new BonusCash();
            if (v.Present("home", out var side)) post.bonusCash.home = (long)side;
            if (v.Present("away", out side)) post.bonusCash.away = (long)side;
        }
        if (d.Present("personnel_text", out v)) post.personnelText = ReadPersonnelText(v);
        if (d.Present("routine", out v))
        {
            post.routine = new Routine();
            if (v.Present("home", out var side)) post.routine.home = (float)side;
            if (v.Present("away", out side)) post.routine.away = (float)side;
        }
        if (d.Present("possession", out v))
        {
            post.possession = new Possession();
            if (v.Present("home", out var side)) post.possession.home = (int)side;
            if (v.Present("away", out side)) post.possession.away = (int)side;
        }
        // The cast also accepts numbers, 1 giving true and 0 false; a text such as "yes" throws.
        if (d.Present("entering_league", out v)) post.enteringLeague = (bool)v;
        return post;
    }

    /// <summary>Never throws: a side that cannot be read is left absent with the sides after it, and the drop is logged.</summary>
    public static Xp MakeXP(JToken xpToken)
    {
        var xp = new Xp();
        // The result of Fill is ignored, so the caller gets an Xp object even when nothing could
        // be read. Home goes first: a bad away side still leaves home filled, while a bad home
        // side leaves both null.
        RecordGuard.Fill(xpToken, xp, static (d, sides) =>
        {
            if (d.Present("home", out var v)) sides.home = MakeTeamXP(v);
            if (d.Present("away", out v)) sides.away = MakeTeamXP(v);
        });
        return xp;
    }

    /// <summary>
    /// Has no guard of its own and relies on the fill in MakeXP. A bad breakdown value therefore
    /// loses the whole side, including a total_xp already read, because the team is only assigned
    /// once this returns.
    /// </summary>
    public static TeamXP MakeTeamXP(JToken teamXpToken)
    {
        var team = new TeamXP();
        if (teamXpToken.Present("total_xp", out var v)) team.total_xp = (int)v;
        if (teamXpToken.Present("breakdown", out v))
        {
            // Created before the loop so that an empty breakdown object gives an empty map, while
            // a missing key leaves null.
            team.breakdown = [];
            foreach (var item in ((JObject)v).Properties()) team.breakdown.Add(item.Name, (int)item.Value);
        }
        return team;
    }

    /// <summary>The server's achievement content is not shown anywhere, so it is not read.</summary>
    public static Achievements MakeAchievements(JToken atcheivementsToken) => new();

    /// <summary>
    /// Each side gets its own guarded RatingMap call, so a bad rating at home does not stop the
    /// away side from being read, unlike in MakeXP.
    /// </summary>
    public static Ratings MakeRatings(JToken ratingsToken)
    {
        var ratings = new Ratings();
        if (ratingsToken.Present("home", out var v)) ratings.home = RatingMap(v);
        if (ratingsToken.Present("away", out v)) ratings.away = RatingMap(v);
        return ratings;
    }

    /// <summary>
    /// A shallow copy: setting a property on the clone leaves the source alone, but the nested
    /// objects and their maps are shared, so adding to the clone's ratings changes both.
    /// </summary>
    public PostMatch Clone() => (PostMatch)MemberwiseClone();

    /// <summary>Never throws: the ratings read before a bad value are kept, and the drop is logged.</summary>
    internal static OrderedDictionary<string, float> RatingMap(JToken side)
    {
        var map = new OrderedDictionary<string, float>();
        // The name "Ratings" is passed because the record here is a dictionary, whose type name
        // would say little in the warning. A side that is no object fails the cast inside the fill
        // and yields an empty map.
        RecordGuard.Fill(side, map, static (d, ratings) =>
        {
            foreach (var player in ((JObject)d).Properties())
            {
                // The loop walks the properties without looking them up by key, so it has to note
                // the key itself. With ratings 101: 7.5 and 102: "x", the map keeps 101 and the
                // warning names 102 as the place where reading stopped.
                RecordGuard.Reading(d, player.Name);
                ratings.Add(player.Name, (float)player.Value);
            }
        }, "Ratings");
        return map;
    }

    // A plain text is the home side's comment.
    private static PersonnelText ReadPersonnelText(JToken value)
    {
        var text = new PersonnelText();
        // Two forms are accepted: an object with a text per side, where a missing side stays null,
        // or a single value.
        if (value is JObject sides)
        {
            if (sides.Present("home", out var v)) text.home = (string?)v;
            if (sides.Present("away", out v)) text.away = (string?)v;
        }
        else
        {
            // An array cannot be cast to a string, so it throws through GetPostMatch to the
            // caller.
            text.home = (string?)value;
        }
        return text;
    }
}
