/*
 * Builds a Match from its JSON object, with settings, match data, clubs and report each read by a
 * helper or by the class they belong to. The constructor runs Fill under RecordGuard, which stops
 * at the first part that throws. Each part is assigned only after it is read, so a failed one
 * stays null, not half filled. MatchesFromToken does this for a whole list.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>One match as the Match Center gets it: pacing settings, both clubs, after-match figures and the report.</summary>
public partial class Match
{
    public long startedBy;
    public MatchData? data;
    public MatchReport? report;
    public Clubs? clubs;
    public MatchSettings? settings;
    public Forfeit? forfeit;

    /// <summary>
    /// Reads the match part by part; a part that cannot be read is left absent with everything after it,
    /// and nothing reaches the caller.
    /// </summary>
    public Match(JToken match)
    {
        // Bad "settings" leave data, clubs and report null as well, since Fill reads them later;
        // startedBy is kept.
        RecordGuard.Fill(match, this, static (d, built) => built.Fill(d));
    }

    /// <summary>
    /// The cast is outside the guard, so a token that is not a list throws to the caller. Elements
    /// without content are dropped, so positions may differ from the server's list, but a partly
    /// read match stays in.
    /// </summary>
    public static List<Match> MatchesFromToken(JToken matches) =>
        ((JArray)matches).Where(JsonRead.HasContent).Select(m => new Match(m)).ToList();

    /// <summary>
    /// A shallow copy: both matches share the same clubs, data, settings and report objects.
    /// Replacing a field affects one of them, changing a value inside affects both.
    /// </summary>
    public Match Clone() => (Match)MemberwiseClone();

    private void Fill(JToken d)
    {
        if (d.Present("started_by", out var v)) startedBy = (long)v;
        if (d.Present("settings", out v)) settings = ReadSettings(v);
        // Takes the whole match too, for "prematch". Without "match_data" the helper is not
        // called, so the match type is not read either.
        if (d.Present("match_data", out v)) data = ReadMatchData(v, d);
        if (d.Present("clubs", out v))
        {
            var sides = (JObject)v;
            var pair = new Clubs();
            if (sides.Present("home", out var side)) pair.home = MatchClub.ClubFromToken(side);
            if (sides.Present("away", out side)) pair.away = MatchClub.ClubFromToken(side);
            // Set after both sides, so an error on the way leaves clubs null; a side that did not
            // come is null inside it.
            clubs = pair;
        }
        if (d.Present("report", out v)) report = MatchReport.GetMatchReport((JObject)v);
    }

    /// <summary>
    /// One bad number, even inside "effects", throws out of here and loses all settings, including
    /// a live_url already read.
    /// </summary>
    private static MatchSettings ReadSettings(JToken d)
    {
        var s = new MatchSettings();
        if (d.Present("live_url", out var v)) s.nodeURL = (string?)v;
        if (d.Present("timeout", out v)) s.timeout = (int)v;
        if (d.Present("timeout_empty", out v)) s.timeout_empty = (int)v;
        if (d.Present("priority_level", out v)) s.priorityLevel = (int)v;
        if (d.Present("effects", out v))
        {
            var e = new EffectsTimeings();
            if (v.Present("whistle", out var t)) e.whistle = (int)t;
            if (v.Present("goal", out t)) e.goal = (int)t;
            if (v.Present("yellow", out t)) e.yellow = (int)t;
            if (v.Present("red", out t)) e.red = (int)t;
            if (v.Present("injury", out t)) e.injury = (int)t;
            if (v.Present("sub", out t)) e.sub = (int)t;
            if (v.Present("pen_given", out t)) e.pen_given = (int)t;
            if (v.Present("pen_miss", out t)) e.pen_miss = (int)t;
            if (v.Present("halftime", out t)) e.halftime = (int)t;
            if (v.Present("boost", out t)) e.boost = (int)t;
            s.effects = e;
        }
        if (d.Present("relive_timeouts", out v))
        {
            var r = new ReliveTimeouts();
            // The keys "1" to "3" are the replay speeds' multipliers: 0.5 with a "base" of 2000
            // makes one second per action.
            if (v.Present("1", out var t)) r.x1 = (float)t;
            if (v.Present("2", out t)) r.x2 = (float)t;
            if (v.Present("3", out t)) r.x3 = (float)t;
            if (v.Present("base", out t)) r.baseValue = (int)t;
            s.reliveTimes = r;
        }
        if (d.Present("live_clips_on", out v)) s.liveClipsOn = (bool)v;
        return s;
    }

    // The match type sits beside "match_data" in the match object, yet is kept inside it.
    private static MatchData ReadMatchData(JToken d, JToken match)
    {
        var data = new MatchData();
        if (d.Present("postmatch", out var v))
        {
            var post = new PostMatchData();
            if (v.Present("possession", out var p))
            {
                // Created before the sides are read, so a missing side shows as 0.
                post.possesion = new Possession();
                if (p.Present("home", out var side)) post.possesion.home = (int)side;
                if (p.Present("away", out side)) post.possesion.away = (int)side;
            }
            if (v.Present("ratings", out p))
            {
                post.ratings = new Ratings();
                if (p.Present("home", out var side)) post.ratings.home = PostMatch.RatingMap(side);
                if (p.Present("away", out side)) post.ratings.away = PostMatch.RatingMap(side);
            }
            if (v.Present("mom", out p)) post.manOfMatch = (long)p;
            data.postMatch = post;
        }
        if (match.Present("prematch", out v))
        {
            var pre = new PreMatch();
            // Attached before the type is looked up: a "prematch" without "match_type" gives a
            // PreMatch whose matchType is null.
            data.preMatch = pre;
            if (((JObject)v).Present("match_type", out var type))
            {
                pre.matchType = (string?)type;
                pre.matchTypeEnum = Fixture.MatchTypeFromText(pre.matchType);
            }
        }
        return data;
    }
}
