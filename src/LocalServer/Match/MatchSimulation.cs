/*
 * Builds a match's "report" by drawing what happens in each minute from one random generator. Play
 * runs the periods in order; PlayPeriod asks PlayMinute for one event a minute, and the event
 * methods change the two sides and the score before Event, Line, Clip and Shot shape the JSON. The
 * generator belongs to the caller, which goes on drawing possession and ratings from it after
 * Play, so adding, removing or reordering a draw changes the rest of the match. The sides are
 * changed too: bookings, dismissals and substitutions carry over from one period to the next.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>
/// Plays one generated match minute by minute into the minute-report format the client reads. Untold, only the
/// events that change something are kept, with their name, score and parameters but no commentary or clips; the
/// draws are the same either way, so both tell the same match.
/// </summary>
internal sealed class MatchSimulation
{
    /// <summary>
    /// Places a position change can name; the goalkeeper's is not among them.
    /// </summary>
    private static readonly string[] PitchPositions = ["DC", "DMCL", "MC", "OMCL", "FC", "ML", "MR"];

    /// <summary>
    /// Clips for goals from open play; a penalty has its own. The length of this list bounds a
    /// draw, so adding a clip can change the clips picked for existing seeds.
    /// </summary>
    private static readonly string[] GoalClips =
        ["goal3", "goal_low_left", "goal_low_middle", "goal_low_right", "goal_lower_left", "goal_lower_middle", "goal_top_left", "goal_top_middle", "goal_top_right"];

    /// <summary>
    /// Sent as the boost's "min"; the odds of later minutes do not depend on it.
    /// </summary>
    public const int BoosterMinutes = 10;

    private readonly Random _rng;
    private readonly string _language;
    private readonly MatchSide _home;
    private readonly MatchSide _away;
    private readonly bool _told;
    /// <summary>
    /// Goals of play and extra time, raised only in Goal. Shoot-out kicks are counted apart, in
    /// PlayShootOut.
    /// </summary>
    private int _homeGoals;
    private int _awayGoals;

    /// <summary>
    /// Takes one match only, since the goals start at zero here and the sides are used up as it is
    /// played. The two sides must be different objects, because later code tells home from away by
    /// reference.
    /// </summary>
    public MatchSimulation(Random rng, string language, MatchSide home, MatchSide away, bool told = true)
    {
        _rng = rng;
        _told = told;
        _language = language;
        _home = home;
        _away = away;
    }

    /// <summary>
    /// Read at the moment an event is built, so a goal has to be counted before its event is.
    /// </summary>
    private string Score => $"{_homeGoals}-{_awayGoals}";

    /// <summary>The whole report: both halves, then extra time and penalties when a knockout match is level.</summary>
    public JObject Play(bool knockout)
    {
        // The initialisers run as written, so the first half is played out before the second.
        // Stoppage time ends the halves at minute 46 to 48 and 91 to 94. The second half still
        // starts at 46, so the same minute number can appear in both halves, kept apart by their
        // period keys.
        var report = new JObject
        {
            ["half1"] = PlayPeriod(1, 45 + _rng.Next(1, 4), "Matches/Commentary/KickOff", "Matches/Commentary/HalfTime"),
            ["half2"] = PlayPeriod(46, 90 + _rng.Next(1, 5), "Matches/Commentary/SecondHalf", "Matches/Commentary/FullTime"),
        };
        // A match outside a knockout, or one already decided, ends here without further draws.
        if (!knockout || _homeGoals != _awayGoals) return report;
        // Both extra halves are played in full, even after a goal; only then is the score compared
        // again.
        report["extra_half1"] = PlayPeriod(91, 105, "Matches/Commentary/ExtraTime", "Matches/Commentary/HalfTime");
        report["extra_half2"] = PlayPeriod(106, 120, "Matches/Commentary/SecondHalf", "Matches/Commentary/FullTime");
        if (_homeGoals == _awayGoals) report["penalties"] = PlayShootOut();
        return report;
    }

    /// <summary>
    /// Plays the minutes from first to last, both included, keyed by minute number. The opening and
    /// closing referee events frame the drawn event of their minute. Told, each minute holds at
    /// least one event; untold, a minute left empty gets no key at all.
    /// </summary>
    private JObject PlayPeriod(int first, int last, string startTerm, string endTerm)
    {
        var minutes = new JObject();
        for (var minute = first; minute <= last; minute++)
        {
            var events = new JArray();
            // Only minute 1 has a kick-off clip; the other periods open with the text alone.
            if (minute == first) AddTo(events, RefereeEvent(startTerm, "whistle", minute == 1 ? Clip("kickoff", minute) : null));
            AddTo(events, PlayMinute(minute));
            if (minute == last) AddTo(events, RefereeEvent(endTerm, endTerm.EndsWith("HalfTime") ? "halftime" : "whistle", Clip("refblow", minute)));
            if (_told || events.Count > 0) minutes[minute.ToString(CultureInfo.InvariantCulture)] = events;
        }
        return minutes;
    }

    /// <summary>
    /// Drops the null that RefereeEvent and Event return for an untold match.
    /// </summary>
    private static void AddTo(JArray events, JObject? minuteEvent)
    {
        if (minuteEvent is not null) events.Add(minuteEvent);
    }

    /// <summary>
    /// Picks the side in possession, home 53 times in 100, then lets one roll choose the event. The
    /// limits are cumulative, so each case takes the gap above the one before: a goal 2.8% of
    /// minutes, a chance the next 7.2%, a booking the next 3%.
    /// </summary>
    private JObject? PlayMinute(int minute)
    {
        var (side, other) = _rng.Next(100) < 53 ? (_home, _away) : (_away, _home);
        var roll = _rng.NextDouble();
        // A case whose condition fails passes its roll down to the next one that fits. A roll of
        // 0.15 in minute 30 is too early for a substitution and becomes a position change; 0.183
        // for a side that cannot boost becomes a quiet minute.
        return roll switch
        {
            < 0.028 => Goal(side, other, minute, penalty: _rng.Next(8) == 0),
            < 0.10 => Chance(side, other, minute),
            < 0.13 => Booking(side, minute),
            < 0.135 => RedCard(side, minute),
            < 0.145 => Injury(side, minute),
            < 0.16 when minute > 55 && side.CanSubstitute => Substitution(side, minute),
            < 0.17 => PositionChange(side),
            < 0.18 => TacticsChange(side),
            < 0.185 when side.CanBoost => Booster(side),
            _ => Quiet(side, other, minute),
        };
    }

    /// <summary>
    /// Tells a goal in three steps: the build-up or the penalty award, the shot, and the
    /// celebration. A penalty has no assist, so 0 is sent for it.
    /// </summary>
    private JObject? Goal(MatchSide side, MatchSide other, int minute, bool penalty)
    {
        var scorer = side.AnyOutfielder(_rng);
        var assist = penalty ? 0 : side.AnyOutfielder(_rng);
        // Counted before the event is built, so its "score" includes this goal: an away goal at
        // 1-0 carries "1-1".
        if (side == _home) _homeGoals++;
        else _awayGoals++;
        var lines = new List<(JObject? Text, JObject? Clip)>();
        lines.Add(penalty
            ? (Line("Matches/Commentary/PenaltyGiven", "pen_given", scorer), Clip("penaltycall1", minute, attacker: scorer, defender: other.AnyOutfielder(_rng)))
            : (Line("Matches/Commentary/Buildup", "", assist), null));
        // Drawing a clip only for open play keeps told and untold matches in step, because the
        // penalty itself was drawn in both.
        var clipName = penalty ? "penaltyshot" : GoalClips[_rng.Next(GoalClips.Length)];
        lines.Add((Line("Matches/Commentary/Goal", "goal", scorer), Clip(clipName, minute, other.Goalkeeper, scorer, assist, other.AnyOutfielder(_rng))));
        lines.Add((Line("Matches/Commentary/Celebration", "", scorer), Clip(Numbered("player_celebrate", 10), minute, attacker: scorer, assist: assist)));
        var shot = Shot(side, scorer, assist, goal: true, onTarget: true, penalty);
        return Event("goal", side, 0, lines, new JObject { ["shot"] = shot }, 5);
    }

    /// <summary>
    /// A shot that does not score: half are saved, half go wide. Neither side changes, but the shot
    /// is in the parameters, so the event is kept in an untold match too.
    /// </summary>
    private JObject? Chance(MatchSide side, MatchSide other, int minute)
    {
        var shooter = side.AnyOutfielder(_rng);
        var onTarget = _rng.Next(2) == 0;
        var line = onTarget
            ? Line("Matches/Commentary/Save", "save", shooter, other.Goalkeeper)
            : Line("Matches/Commentary/Miss", "miss", shooter);
        var clip = Clip(onTarget ? Numbered("save", 11) : Numbered("miss", 10), minute, other.Goalkeeper, shooter, defender: other.AnyOutfielder(_rng));
        return Event("chance", side, 2, [(line, clip)], new JObject { ["shot"] = Shot(side, shooter, 0, goal: false, onTarget, penalty: false) }, 4);
    }

    private JObject? Booking(MatchSide side, int minute)
    {
        var player = side.AnyOutfielder(_rng);
        // Book records the card as well as answering, so it must be called once per card. A first
        // yellow ends here; a second continues below, reported as "yellow_red" rather than "red"
        // though the event is named "red".
        if (!side.Book(player))
            return Event("yellow", side, 1, [(Line("Matches/Commentary/Yellow", "yellow", player), Clip("yellow", minute, defender: player))], new JObject { ["yellow"] = player }, 3);
        side.SendOff(player);
        return Event("red", side, 1, [(Line("Matches/Commentary/SecondYellow", "red", player), Clip("red", minute, defender: player))], new JObject { ["yellow_red"] = player }, 3);
    }

    private JObject? RedCard(MatchSide side, int minute)
    {
        var player = side.AnyOutfielder(_rng);
        // Nobody comes on for him, so the side is a player short from here and later draws choose
        // among fewer.
        side.SendOff(player);
        return Event("red", side, 1, [(Line("Matches/Commentary/Red", "red", player), Clip("red", minute, defender: player))], new JObject { ["red"] = player }, 3);
    }

    private JObject? Injury(MatchSide side, int minute)
    {
        var injured = side.AnyOutfielder(_rng);
        var lines = new List<(JObject?, JObject?)> { (Line("Matches/Commentary/Injury", "injury", injured), Clip("injurystart1", minute, attacker: injured)) };
        var parameters = new JArray();
        // Both branches take the injured player off the pitch. With no substitution or bench
        // player left, the side goes on a player short and "player_in" is 0.
        if (side.CanSubstitute)
        {
            var playerIn = side.Substitute(injured);
            lines.Add((Line("Matches/Commentary/Sub", "sub", playerIn, injured), Clip("injury_sub", minute, attacker: playerIn)));
            parameters.Add(new JObject { ["sub"] = new JObject { ["player_in"] = playerIn, ["player_out"] = injured, ["injury"] = injured } });
        }
        else
        {
            side.SendOff(injured);
            parameters.Add(new JObject { ["sub"] = new JObject { ["player_in"] = 0, ["player_out"] = injured, ["injury"] = injured } });
        }
        return Event("injury", side, 1, lines, parameters, 2);
    }

    /// <summary>
    /// Call only when side.CanSubstitute holds, as PlayMinute checks: Substitute takes the first
    /// bench player and throws on an empty bench.
    /// </summary>
    private JObject? Substitution(MatchSide side, int minute)
    {
        var playerOut = side.AnyOutfielder(_rng);
        var playerIn = side.Substitute(playerOut);
        // An "injury" of 0 marks a change made by choice; Injury puts the player's id there.
        var sub = new JObject { ["player_in"] = playerIn, ["player_out"] = playerOut, ["injury"] = 0 };
        return Event("sub", side, 1, [(Line("Matches/Commentary/Sub", "sub", playerIn, playerOut), Clip("subin", minute, attacker: playerIn))], new JObject { ["sub"] = sub }, 1);
    }

    /// <summary>
    /// Reported to the client only; the side's players and their order on the pitch stay as they
    /// are.
    /// </summary>
    private JObject? PositionChange(MatchSide side)
    {
        var player = side.AnyOutfielder(_rng);
        var change = new JObject { ["player"] = player, ["position"] = PitchPositions[_rng.Next(PitchPositions.Length)] };
        return Event("position", side, 2, [(Line("Matches/Commentary/PositionChange", "", player), null)], new JObject { ["player_change"] = change }, 2);
    }

    private JObject? TacticsChange(MatchSide side)
    {
        // Gives the change's name, the name of its value and the value. A first draw of 0 and then
        // 5 gives "mentality_change" holding the club's id and "mentality" 5.
        var (key, code, value) = _rng.Next(3) switch
        {
            0 => ("mentality_change", "mentality", _rng.Next(1, 8)),
            1 => ("attacking_change", "attacking", _rng.Next(2, 7)),
            _ => ("focus_change", "side", _rng.Next(2, 5)),
        };
        var change = new JObject { [key] = new JObject { ["team"] = side.ClubId, [code] = value } };
        return Event("tactics", side, 2, [(Line("Matches/Commentary/Tactics", ""), null)], change, 3);
    }

    /// <summary>A computer-run club's one booster of the match, lasting its ten minutes.</summary>
    private JObject? Booster(MatchSide side)
    {
        // Turns CanBoost off, which keeps the side to one booster.
        side.Boosted = true;
        var boost = new JObject { ["team"] = side.ClubId, ["min"] = BoosterMinutes, ["type"] = new[] { "def", "mid", "att" }[_rng.Next(3)] };
        var minuteEvent = Event("boost", side, 1, [(Line("Matches/Commentary/Booster", "boost"), null)], new JObject { ["boost"] = boost }, 3);
        // The event is not null, as its parameters are not empty, but an untold one has empty
        // content, so reaching for its first entry would throw.
        if (_told) minuteEvent!["content"]![0]!["boost"] = true;
        return minuteEvent;
    }

    /// <summary>
    /// Most rolls end here. The empty parameters make Event return null for an untold match, yet
    /// the draws above it are still made, which keeps the later minutes the same.
    /// </summary>
    private JObject? Quiet(MatchSide side, MatchSide other, int minute)
    {
        var player = side.AnyOutfielder(_rng);
        var clip = _rng.Next(6) == 0 ? Clip(Numbered("defwin", 7), minute, attacker: other.AnyOutfielder(_rng), defender: player) : null;
        return Event("possession", side, 3, [(Line("Matches/Commentary/Possession", "", player), clip)], new JArray(), 1 + _rng.Next(3));
    }

    // One minute after 120 per round, each kick carrying the shoot-out score after it.
    private JObject PlayShootOut()
    {
        var rounds = new JObject();
        // Raised before use, so the first round is minute "121". The shoot-out has its own count
        // because it must not alter the match score.
        int homeScored = 0, awayScored = 0, minute = 120;
        foreach (var (homeGoal, awayGoal) in PenaltyShootOut.Rounds(_rng))
        {
            // Each goal is added just before its kick is built. If home scores and away misses in
            // the first round, both kicks carry "1-0".
            if (homeGoal) homeScored++;
            var homeKick = Kick(_home, _away, homeGoal, $"{homeScored}-{awayScored}");
            if (awayGoal) awayScored++;
            var awayKick = Kick(_away, _home, awayGoal, $"{homeScored}-{awayScored}");
            rounds[(++minute).ToString(CultureInfo.InvariantCulture)] = new JArray(homeKick, awayKick);
        }
        return rounds;
    }

    /// <summary>
    /// The outcome comes from the caller; only the taker is drawn here. A kick that does not score
    /// is told as a save, and its shot counts as on target.
    /// </summary>
    private JObject Kick(MatchSide side, MatchSide other, bool goal, string shootOutScore)
    {
        var taker = side.AnyOutfielder(_rng);
        var line = goal
            ? Line("Matches/Commentary/Goal", "goal", taker)
            : Line("Matches/Commentary/PenaltySaved", "pen_miss", taker, other.Goalkeeper);
        var clip = Clip("penaltyshot", 0, other.Goalkeeper, taker);
        var kick = Event("penalty", side, 0, [(line, clip)], new JObject { ["shot"] = Shot(side, taker, 0, goal, onTarget: true, penalty: true) }, 5);
        // Replaces the match score that Event wrote. The event is not null, since a shot is among
        // its parameters.
        kick!["score"] = shootOutScore;
        return kick;
    }

    /// <summary>
    /// Makes no draws and has a fixed length, so returning early for an untold match does not shift
    /// the random sequence.
    /// </summary>
    private JObject? RefereeEvent(string term, string effect, JObject? clip)
    {
        if (!_told) return null;
        var refereeEvent = new JObject
        {
            ["name"] = effect,
            ["priority"] = 1,
            ["score"] = Score,
            ["min_length_ms"] = 3000,
            ["content"] = new JArray(),
            ["parameters"] = new JArray(),
        };
        ((JArray)refereeEvent["content"]!).Add(new JObject
        {
            ["highlight"] = "h99",
            ["ref_text"] = true,
            ["texts"] = new JArray(Line(term, effect)!),
            ["video"] = new JArray((JToken?)clip ?? JValue.CreateNull()),
        });
        return refereeEvent;
    }

    /// <param name="zone">The pitch band lit, 1 at the side's own goal to 5 at the other's.</param>
    /// <summary>The minute's event; untold, null when it changes nothing (no shot, card, change or booster).</summary>
    private JObject? Event(string name, MatchSide side, int priority, List<(JObject? Text, JObject? Clip)> lines, JToken parameters, int zone)
    {
        // Drawn before the early return below, so a dropped event uses up the same draw as a kept
        // one. Lengths run from 3000 to 6000 in steps of 1000.
        var length = 3000 + 1000 * _rng.Next(4);
        // Matches only an empty array; parameters given as a single object are kept, and wrapped
        // in an array further down.
        if (!_told && parameters is JArray { Count: 0 }) return null;
        var content = new JArray();
        if (_told)
        {
            // The highlight joins side and zone, "h5" for the home side in zone 5. Each text has
            // its video at the same index, with a JSON null where there is no clip, so the two
            // lists stay equally long.
            content.Add(new JObject
            {
                ["highlight"] = (side == _home ? "h" : "a") + zone.ToString(CultureInfo.InvariantCulture),
                ["ref_text"] = false,
                ["texts"] = new JArray(lines.Select(l => l.Text)),
                ["video"] = new JArray(lines.Select(l => (JToken?)l.Clip ?? JValue.CreateNull())),
            });
        }
        return new JObject
        {
            ["name"] = name,
            ["club"] = side.ClubId,
            ["priority"] = priority,
            ["score"] = Score,
            ["min_length_ms"] = length,
            ["content"] = content,
            ["parameters"] = parameters as JArray ?? new JArray(parameters),
        };
    }

    /// <summary>
    /// Null for an untold match, where Event never reads the lines.
    /// </summary>
    private JObject? Line(string term, string effect, long player1 = 0, long player2 = 0) => !_told ? null : new()
    {
        ["text"] = MatchCommentary.Text(term, _language, player1, player2),
        ["team"] = "a",
        ["effect"] = effect,
    };

    /// <summary>"save1" to "save11" and the like: the stem and a number from 1 to the last.</summary>
    private string Numbered(string stem, int last) => stem + _rng.Next(1, last + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A player id of 0 means nobody, and its key is left out. Callers' arguments are worked out
    /// before the check below, so players and clip numbers drawn in the call are drawn for an
    /// untold match too; moving those draws behind a check of _told would make the two versions
    /// differ.
    /// </summary>
    private JObject? Clip(string name, int minute, long goalkeeper = 0, long attacker = 0, long assist = 0, long defender = 0)
    {
        if (!_told) return null;
        var clip = new JObject { ["v"] = name, ["min"] = minute };
        if (goalkeeper != 0) clip["gk"] = goalkeeper;
        if (attacker != 0) clip["a1"] = attacker;
        if (assist != 0) clip["a2"] = assist;
        if (defender != 0) clip["d1"] = defender;
        return clip;
    }

    /// <summary>
    /// MatchGenerator.FinalScore recounts the result from these shots by "goal" and "team", and
    /// does not read the running score. A goal therefore needs both its shot here and its count in
    /// Goal, or the final result and the events' scores would disagree.
    /// </summary>
    private static JObject Shot(MatchSide side, long player, long assist, bool goal, bool onTarget, bool penalty) => new()
    {
        ["assist"] = assist,
        ["player"] = player,
        ["team"] = side.ClubId,
        ["target"] = onTarget ? "on" : "off",
        ["goal"] = goal,
        ["set_piece"] = false,
        ["penalty"] = penalty,
    };
}
