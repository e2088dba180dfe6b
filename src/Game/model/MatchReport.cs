/*
 * Turns the server's JSON for a match into lists of events keyed by period and minute.
 * GetMatchReport builds a whole report through MakeReportDict, while AddToLiveReport puts one
 * later minute into an existing report. Both paths meet in MakeMinuteEventList, which hands the
 * nested parts down to the content, text, clip and parameter readers. The five period dictionaries
 * are the state that the live path changes and the lookups read. Casts here throw on a value they
 * cannot convert; clips alone are read through RecordGuard.Fill.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The course of a match: per period, the events of each minute in the order they came. A period the
/// server did not send is absent. Minutes count on the match clock: the second half starts at 46.
/// </summary>
public partial class MatchReport
{
    /// <summary>
    /// Null means the period has not come, while an empty dictionary means it came or was asked for
    /// without minutes yet. Enumeration follows insertion, not the minute number, so a live minute
    /// lands at the end.
    /// </summary>
    public OrderedDictionary<int, List<MinuteEvent>>? half1;
    public OrderedDictionary<int, List<MinuteEvent>>? half2;
    public OrderedDictionary<int, List<MinuteEvent>>? extra1;
    public OrderedDictionary<int, List<MinuteEvent>>? extra2;
    public OrderedDictionary<int, List<MinuteEvent>>? penalties;

    /// <summary>A whole report; a wrong JSON type or a minute name that is no number throws.</summary>
    public static MatchReport GetMatchReport(JToken report)
    {
        var built = new MatchReport();
        // The key names here must match those in Period and Holds: "extra_half1" fills extra1, for
        // example. A period added to one place has to be added to the others and to ContainsKey.
        if (report.Present("half1", out var v)) built.half1 = MakeReportDict(v);
        if (report.Present("half2", out v)) built.half2 = MakeReportDict(v);
        if (report.Present("extra_half1", out v)) built.extra1 = MakeReportDict(v);
        if (report.Present("extra_half2", out v)) built.extra2 = MakeReportDict(v);
        if (report.Present("penalties", out v)) built.penalties = MakeReportDict(v);
        return built;
    }

    /// <summary>
    /// Adds one live minute and returns its events; absent when the message names no period or the
    /// period already has that minute, which is kept as it first came.
    /// </summary>
    public static List<MinuteEvent>? AddToLiveReport(JToken reportMin, MatchReport liveReport)
    {
        if (!reportMin.Present("half", out var half)) return null;
        var period = (string?)half;
        // Read before the period is looked up, so a message with a "half" but no "min" throws even
        // when the period name is unknown.
        var minute = (int)reportMin["min"]!;
        // Period creates the dictionary on first use, so the first live minute of "half2" finds an
        // empty one where half2 was null. Null comes back just for an unknown name.
        var minutes = liveReport.Period(period);
        if (minutes == null) return null;
        if (minutes.ContainsKey(minute))
        {
            Engine.Log.Warning($"Live minute {minute} of {period} came again; the first one is kept");
            return null;
        }
        // The events are built before the minute is added, so when "data" is missing or malformed
        // the exception leaves no half-read minute behind, and the same minute can be sent again.
        var events = MakeMinuteEventList(reportMin["data"]!);
        // The stored list and the returned one are the same object; a caller that changes it
        // changes the report.
        minutes.Add(minute, events);
        return events;
    }

    /// <summary>Whether the period of that name already holds the minute; an unknown period holds none.</summary>
    public bool Holds(string? period, int minute) => period switch
    {
        "half1" => half1?.ContainsKey(minute) == true,
        "half2" => half2?.ContainsKey(minute) == true,
        "extra_half1" => extra1?.ContainsKey(minute) == true,
        "extra_half2" => extra2?.ContainsKey(minute) == true,
        "penalties" => penalties?.ContainsKey(minute) == true,
        _ => false,
    };

    /// <summary>Whether a live minute is already in the report: the halves count only when both numbers agree.</summary>
    public bool ContainsKey(int min, int totmin)
    {
        // The halves are skipped when the numbers differ: with min 46 and totmin 48, a 46 in half2
        // is not looked at, and the answer comes from extra time and penalties under 46. With 46
        // and 46, half2 can answer.
        if (min == totmin && (half1?.ContainsKey(totmin) == true || half2?.ContainsKey(totmin) == true)) return true;
        return extra1?.ContainsKey(min) == true || extra2?.ContainsKey(min) == true || penalties?.ContainsKey(min) == true;
    }

    /// <summary>
    /// Expects an object whose member names are minutes, such as "46" and "48", and keeps their
    /// order. An empty object gives an empty dictionary, not null.
    /// </summary>
    public static OrderedDictionary<int, List<MinuteEvent>> MakeReportDict(JToken report)
    {
        var minutes = new OrderedDictionary<int, List<MinuteEvent>>();
        foreach (var member in ((JObject)report).Properties())
        {
            // A sign is the only extra allowed, so "46 " with a space throws. The culture is fixed
            // so that the player's regional settings cannot change how a sign is read.
            var minute = int.Parse(member.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            // Add throws on a repeated key, which two different names can produce: "5" and "05"
            // both parse to 5.
            minutes.Add(minute, MakeMinuteEventList(member.Value));
        }
        return minutes;
    }

    /// <summary>
    /// Shared by whole reports and live minutes, so a change to the event format is made here once.
    /// The token must be an array; anything else fails the cast. A key that does not come leaves
    /// its field as the new MinuteEvent set it.
    /// </summary>
    public static List<MinuteEvent> MakeMinuteEventList(JToken minEventArray)
    {
        var events = new List<MinuteEvent>();
        foreach (var d in (JArray)minEventArray)
        {
            var minuteEvent = new MinuteEvent();
            if (d.Present("name", out var v)) minuteEvent.name = (string?)v;
            if (d.Present("club", out v)) minuteEvent.club = (long)v;
            if (d.Present("content", out v)) minuteEvent.minuteContent = MakeMinuteContentList(v);
            if (d.Present("parameters", out v)) minuteEvent.parameters = MakeParameters(v);
            if (d.Present("priority", out v)) minuteEvent.priority = (int)v;
            if (d.Present("score", out v)) minuteEvent.score = (string?)v;
            if (d.Present("min_length_ms", out v)) minuteEvent.ms = (int)v;
            events.Add(minuteEvent);
        }
        return events;
    }

    public static List<MinuteContent> MakeMinuteContentList(JToken ContentArray)
    {
        var blocks = new List<MinuteContent>();
        foreach (var d in (JArray)ContentArray)
        {
            var block = new MinuteContent();
            if (d.Present("highlight", out var v)) block.highlight = (string?)v;
            if (d.Present("texts", out v)) block.texts = MakeMatchTextList(v);
            if (d.Present("ref_text", out v)) block.refText = (bool)v;
            if (d.Present("boost", out v)) block.boost = (bool)v;
            // Clips are matched to the block's commentary by position, so the order of "video" has
            // to be kept.
            if (d.Present("video", out v)) block.clips = MakeMatchVideoList(v);
            blocks.Add(block);
        }
        return blocks;
    }

    public static List<MatchText> MakeMatchTextList(JToken texts)
    {
        var lines = new List<MatchText>();
        foreach (var d in (JArray)texts)
        {
            var line = new MatchText();
            if (d.Present("text", out var v)) line.text = (string?)v;
            if (d.Present("team", out v)) line.team = (string?)v;
            if (d.Present("effect", out v)) line.effect = (string?)v;
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>One clip per commentary line: a null entry becomes an empty placeholder so line i keeps clip i.</summary>
    public static List<MatchVideo> MakeMatchVideoList(JToken vids)
    {
        var clips = new List<MatchVideo>();
        foreach (var entry in (JArray)vids)
        {
            // The raw entry is kept on the clip before anything is checked, so a placeholder
            // carries it too.
            var clip = new MatchVideo { orgData = entry };
            if (!JsonUtilityFunctions.CheckIfJTokenExists(entry))
            {
                clips.Add(clip);
                continue;
            }
            if (RecordGuard.Fill(entry, clip, ReadClip)) clips.Add(clip);
        }
        return clips;
    }

    public static List<Parameters> MakeParameters(JToken parameteres)
    {
        var effects = new List<Parameters>();
        foreach (var d in (JArray)parameteres)
        {
            var p = new Parameters();
            // This and the next two reads write the same field with a fresh object, so if one
            // entry carries several of them the last wins: with "mentality_change" and
            // "focus_change" together, the focus change remains.
            if (d.Present("mentality_change", out var v)) p.tacticalChange = ReadTacticalChange(v, "mentality", (c, x) => c.mentality = x);
            if (d.Present("attacking_change", out v)) p.tacticalChange = ReadTacticalChange(v, "attacking", (c, x) => c.style = x);
            if (d.Present("focus_change", out v)) p.tacticalChange = ReadTacticalChange(v, "side", (c, x) => c.focus = x);
            if (d.Present("player_change", out v)) p.player_change = ReadPlayerChange(v);
            if (d.Present("sub", out v)) p.sub = ReadSub(v);
            if (d.Present("shot", out v)) p.shot = ReadShot(v);
            if (d.Present("boost", out v)) p.boost = ReadBoost(v);
            if (d.Present("yellow", out v)) p.yellow = (long)v;
            if (d.Present("yellow_red", out v)) p.yellow_red = (long)v;
            if (d.Present("red", out v)) p.red = (long)v;
            effects.Add(p);
        }
        return effects;
    }

    /// <summary>
    /// Looking a period up here also creates it, which is why Holds has its own switch: a mere
    /// question must not turn an absent period into an empty one.
    /// </summary>
    private OrderedDictionary<int, List<MinuteEvent>>? Period(string? name) => name switch
    {
        "half1" => half1 ??= [],
        "half2" => half2 ??= [],
        "extra_half1" => extra1 ??= [],
        "extra_half2" => extra2 ??= [],
        "penalties" => penalties ??= [],
        _ => null,
    };

    private static void ReadClip(JToken d, MatchVideo clip)
    {
        if (d.Present("v", out var v)) clip.id = (string?)v;
        if (d.Present("min", out v)) clip.property = (int)v;
        if (d.Present("gk", out v)) clip.goalkeeper = (long)v;
        // Roles run from 1 to 5 on both sides, so "d3" is stored as "def3" and "a3" as "att3". A
        // role that was not sent writes no entry.
        for (var role = 1; role <= 5; role++)
        {
            if (d.Present("d" + role, out v)) clip.def["def" + role] = (long)v;
            if (d.Present("a" + role, out v)) clip.att["att" + role] = (long)v;
        }
        // Comes last so that a clip whose reading threw partway is not marked as filled.
        clip.empty = false;
    }

    /// <summary>
    /// The three kinds of change differ in one number, so the caller names its key and passes the
    /// setter: "side" goes to focus, "attacking" to style.
    /// </summary>
    private static TacticalChange ReadTacticalChange(JToken d, string key, Action<TacticalChange, int> set)
    {
        var change = new TacticalChange();
        if (d.Present("team", out var v)) change.team = (long)v;
        if (d.Present(key, out v)) set(change, (int)v);
        return change;
    }

    private static PlayerChange ReadPlayerChange(JToken d)
    {
        var change = new PlayerChange();
        if (d.Present("player", out var v)) change.player = (long)v;
        if (d.Present("position", out v)) change.position = (string?)v;
        return change;
    }

    private static Sub ReadSub(JToken d)
    {
        var sub = new Sub();
        if (d.Present("player_in", out var v)) sub.player_in = (long)v;
        if (d.Present("player_out", out v)) sub.player_out = (long)v;
        if (d.Present("injury", out v)) sub.injury = (long)v;
        return sub;
    }

    private static Shot ReadShot(JToken d)
    {
        var shot = new Shot();
        if (d.Present("assist", out var v)) shot.assist = (long)v;
        if (d.Present("player", out v)) shot.player = (long)v;
        if (d.Present("team", out v)) shot.team = (long)v;
        if (d.Present("target", out v)) shot.target = (string?)v;
        if (d.Present("goal", out v)) shot.goal = (bool)v;
        if (d.Present("set_piece", out v)) shot.setPiece = (bool)v;
        if (d.Present("penalty", out v)) shot.penalty = (bool)v;
        return shot;
    }

    private static Boost ReadBoost(JToken d)
    {
        var boost = new Boost();
        if (d.Present("team", out var v)) boost.team = (long)v;
        if (d.Present("min", out v)) boost.mins = (int)v;
        if (d.Present("type", out v))
        {
            // An unknown or null type becomes NONE instead of throwing; without a "type" key the
            // switch is not reached and the field keeps its starting value.
            boost.type = (string?)v switch
            {
                "def" => MatchBooster.DCARD,
                "mid" => MatchBooster.MCARD,
                "att" => MatchBooster.ACARD,
                _ => MatchBooster.NONE,
            };
        }
        return boost;
    }
}
