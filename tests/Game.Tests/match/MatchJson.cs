/*
 * Builds the JSON that the match tests feed to the engine. Match joins two clubs from Club with a
 * report, whose periods come from Period and whose events come from Quiet, Goal or Event, while
 * Reply wraps a match the way the API sends it. Ids follow from the order of the lineup, so tests
 * can name a player by number alone.
 */
using Newtonsoft.Json.Linq;

/// <summary>
/// Small match replies made by hand: two clubs of sixteen named players and a report written minute by
/// minute, with the server's settings. Home players are 101 to 116 ("Home1" ...), away players 201 to 216.
/// </summary>
public static class MatchJson
{
    public const long HomeId = 5000001;
    public const long AwayId = 5000002;
    public const long MatchId = 910001;

    /// <summary>
    /// The order matters: the index gives the player's id and name, index 0 is the keeper, and the
    /// last five are the substitutes. Moving an entry would change who 110 or 202 is in the tests.
    /// </summary>
    private static readonly string[] Positions =
        ["GK", "DL", "DCL", "DCR", "DR", "ML", "MCL", "MCR", "MR", "FCL", "FCR", "SUB1", "SUB2", "SUB3", "SUB4", "SUB5"];

    /// <summary>The reply of "match/get-match-info" for a played match.</summary>
    public static JObject Reply(JObject match) => new()
    {
        ["data"] = new JObject
        {
            ["settings"] = new JObject { ["live_clips_on"] = false },
            ["match_type"] = "l",
            ["match"] = match,
            ["is_live"] = false,
            ["can_skip"] = true,
            ["block_skip_on_action"] = false,
        },
    };

    /// <summary>
    /// The report is taken as given, and a JObject without periods is enough for tests that only
    /// need the clubs and settings. The live_url points at loopback, so a test using it stays on
    /// the machine.
    /// </summary>
    public static JObject Match(JObject report, int priorityLevel = 2) => new()
    {
        ["settings"] = new JObject
        {
            ["live_url"] = "ws://127.0.0.1:1",
            ["timeout"] = 2500,
            ["timeout_empty"] = 800,
            ["priority_level"] = priorityLevel,
            ["effects"] = new JObject { ["whistle"] = 1500, ["goal"] = 4500, ["yellow"] = 2000, ["red"] = 2500, ["injury"] = 2000, ["sub"] = 2000, ["pen_given"] = 2500, ["pen_miss"] = 2000, ["halftime"] = 3000 },
            ["relive_timeouts"] = new JObject { ["1"] = 1, ["2"] = 0.5, ["3"] = 0.5, ["base"] = 200 },
        },
        ["clubs"] = new JObject { ["home"] = Club(HomeId, 100, "Home"), ["away"] = Club(AwayId, 200, "Away") },
        ["report"] = report,
    };

    /// <summary>
    /// Ids run from firstPlayer + 1: with 100 and "Home", index 9 becomes player 110, "Home10", at
    /// FCL. An id other than HomeId gets the away shirt colour.
    /// </summary>
    public static JObject Club(long id, long firstPlayer, string name) => new()
    {
        ["id"] = id,
        ["name"] = name + " FC",
        ["kit"] = new JObject { ["shirt_color_1"] = id == HomeId ? "#AE0000" : "#0033AA" },
        ["lineup"] = new JArray(Positions.Select((position, i) => new JObject
        {
            ["id"] = firstPlayer + i + 1,
            ["is_gk"] = i == 0,
            ["field_position"] = position,
            ["match_position"] = position,
            ["name"] = new JObject { ["last_name"] = name + (i + 1), ["full_name"] = "Full " + name + (i + 1) },
        })),
    };

    /// <summary>A period holding the minutes from <paramref name="first"/> to <paramref name="last"/>, each a quiet one unless given.</summary>
    public static JObject Period(int first, int last, Func<int, JObject[]?>? events = null)
    {
        var minutes = new JObject();
        // Minutes are object keys, written in the invariant culture, and both ends are included:
        // Period(1, 3) gives "1", "2" and "3". A null from events means a quiet minute, while an
        // empty array leaves the minute without events.
        for (var m = first; m <= last; m++)
            minutes[m.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JArray(events?.Invoke(m) ?? [Quiet(m)]);
        return minutes;
    }

    public static JObject Quiet(int minute) => Event(HomeId, 1, $"Minute {minute}.");

    /// <summary>
    /// One content block holds one text and a video list whose single entry is a JSON null.
    /// Parameters such as a shot go beside the content, not into it.
    /// </summary>
    public static JObject Event(long club, int priority, string text, string effect = "", params JObject[] parameters) => new()
    {
        ["club"] = club,
        ["priority"] = priority,
        ["content"] = new JArray(new JObject
        {
            ["highlight"] = "mid",
            ["texts"] = new JArray(new JObject { ["text"] = text, ["team"] = "a", ["effect"] = effect }),
            ["video"] = new JArray(JValue.CreateNull()),
        }),
        ["parameters"] = new JArray(parameters),
    };

    /// <summary>
    /// The goal is stated twice, as the text's effect and as a shot parameter with goal set.
    /// [player=...] and [score] stay in the text as placeholders for the reader of the report to
    /// fill in.
    /// </summary>
    public static JObject Goal(long club, long scorer, long assist = 0, bool penalty = false) =>
        Event(club, 0, $"[player={scorer}] scores! [score]", "goal", Shot(club, scorer, assist, goal: true, penalty));

    /// <summary>
    /// All fields are written even at their defaults, so an assist of 0 stands for no assist. The
    /// goal flag and the target are independent: setting one does not change the other.
    /// </summary>
    public static JObject Shot(long club, long player, long assist = 0, bool goal = false, bool penalty = false, string target = "on") => new()
    {
        ["shot"] = new JObject
        {
            ["team"] = club, ["player"] = player, ["assist"] = assist, ["goal"] = goal, ["penalty"] = penalty, ["target"] = target,
            ["set_piece"] = false,
        },
    };
}
