using System.Globalization;
using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>
/// Makes up whole matches for the stand-in server: from two squads, a match object as the client's match
/// record reads it ("settings", "match_data", "prematch", "clubs" with line-ups, "report"), the same
/// match every time for the same id.
/// </summary>
public static class MatchGenerator
{
    /// <summary>Fewer players than this and a side cannot play: it loses 3-0.</summary>
    public const int PlayersToPlay = 11;

    private const int ForfeitGoals = 3;

    private static readonly string[] Periods = ["half1", "half2", "extra_half1", "extra_half2", "penalties"];

    /// <param name="seed">Seeds the match, so a replay of the same fixture tells the same story.</param>
    /// <param name="homeClub">A club object with its squad under "players" (or "lineup"); the first sixteen play.</param>
    /// <param name="awayClub">The same for the away side.</param>
    /// <param name="options">Language of the commentary, knockout rules, live address and match type.</param>
    public static JObject Generate(long seed, JObject homeClub, JObject awayClub, MatchOptions? options = null)
    {
        options ??= new MatchOptions();
        var rng = new Random(unchecked((int)seed ^ (int)(seed >> 32)));
        var home = MatchSide.FromClub(homeClub);
        var away = MatchSide.FromClub(awayClub);
        var report = IsForfeit(homeClub, awayClub)
            ? Forfeit(home, away)
            : new MatchSimulation(rng, options.Language, home, away, options.Told).Play(options.Knockout);
        var homePossession = rng.Next(38, 63);
        var ratings = new JObject { ["home"] = Ratings(home, rng), ["away"] = Ratings(away, rng) };
        var match = new JObject
        {
            ["started_by"] = (long?)homeClub["user_id"] ?? 0,
            ["settings"] = Settings(options.LiveUrl),
            ["match_data"] = new JObject
            {
                ["postmatch"] = new JObject
                {
                    ["possession"] = new JObject { ["home"] = homePossession, ["away"] = 100 - homePossession },
                    ["ratings"] = ratings,
                    ["mom"] = ManOfTheMatch(ratings),
                },
            },
            ["prematch"] = new JObject { ["match_type"] = options.MatchType },
            ["clubs"] = new JObject { ["home"] = MatchClub(home, rng), ["away"] = MatchClub(away, rng) },
            ["report"] = report,
        };
        if (options.Ladder is { } ladder)
            match["match_data"]!["postmatch"]!["ladder"] = new JObject { ["win"] = ladder.Win, ["draw"] = ladder.Draw, ["loss"] = ladder.Loss };
        return match;
    }

    /// <summary>Whether a side has too few players for the match to be played.</summary>
    public static bool IsForfeit(JObject homeClub, JObject awayClub) => SquadSize(homeClub) < PlayersToPlay || SquadSize(awayClub) < PlayersToPlay;

    /// <summary>The match as it stands at kick-off: clubs and settings, nothing played yet.</summary>
    public static JObject AtKickOff(JObject match)
    {
        var start = (JObject)match.DeepClone();
        start.Remove("match_data");
        start["report"] = new JObject();
        return start;
    }

    /// <summary>
    /// Goals of play and extra time, or the forfeit's score; a shoot-out decides who goes through, not the score.
    /// </summary>
    public static (int Home, int Away) FinalScore(JObject match)
    {
        var report = match["report"] as JObject;
        if (report?["nomatch"] is not null) return ((int?)report["home_score"] ?? 0, (int?)report["away_score"] ?? 0);
        var homeId = (long?)match["clubs"]?["home"]?["id"] ?? 0;
        var goals = GoalShots(match).Select(shot => (long?)shot["team"] ?? 0).ToList();
        var home = goals.Count(team => team == homeId);
        return (home, goals.Count - home);
    }

    /// <summary>The shots that were goals in play and extra time, each with its "team", "player" and "assist".</summary>
    public static IEnumerable<JToken> GoalShots(JObject match) => Periods.Take(4)
        .Select(period => (match["report"] as JObject)?[period])
        .OfType<JObject>()
        .SelectMany(minutes => minutes.PropertyValues().SelectMany(events => events))
        .SelectMany(e => e["parameters"] ?? new JArray())
        .Select(p => p["shot"])
        .OfType<JObject>()
        .Where(shot => (bool?)shot["goal"] == true);

    /// <summary>The post-match summary of a generated match, as the live end message and the match replies carry it.</summary>
    public static JObject PostMatch(JObject match)
    {
        var (homeGoals, awayGoals) = FinalScore(match);
        var ratings = match["match_data"]!["postmatch"]!["ratings"]!.DeepClone();
        var possession = match["match_data"]!["postmatch"]!["possession"]!.DeepClone();
        var homeResult = Math.Sign(homeGoals - awayGoals);
        return new JObject
        {
            ["ladder_pts"] = LadderPoints(match, homeResult),
            ["mom"] = match["match_data"]!["postmatch"]!["mom"],
            ["score"] = $"{homeGoals}-{awayGoals}",
            ["xp"] = new JObject { ["home"] = TeamXp(homeGoals, homeResult), ["away"] = TeamXp(awayGoals, -homeResult) },
            ["attendance_cash"] = new JObject { ["home"] = 20000 + 1000 * homeGoals, ["away"] = 0 },
            ["bonus_cash"] = new JObject { ["home"] = ResultBonus(homeResult), ["away"] = ResultBonus(-homeResult) },
            ["personnel_text"] = new JObject { ["home"] = AssistantComment(homeResult), ["away"] = AssistantComment(-homeResult) },
            ["routine"] = new JObject { ["home"] = 0.3, ["away"] = 0.3 },
            ["ratings"] = ratings,
            ["possession"] = possession,
            ["entering_league"] = false,
        };
    }

    /// <summary>The home side's ladder points for its result; 0 outside the ladder.</summary>
    private static int LadderPoints(JObject match, int homeResult) =>
        match["match_data"]?["postmatch"]?["ladder"] is JObject offer ? (int?)offer[homeResult > 0 ? "win" : homeResult == 0 ? "draw" : "loss"] ?? 0 : 0;

    /// <summary>
    /// The live socket's messages for a generated match: one per minute ("half", "min", "min_total",
    /// "min_length_ms", "data") in playing order, then the end with the post-match summary.
    /// </summary>
    public static IEnumerable<JObject> LiveMessages(JObject match)
    {
        var report = (JObject)match["report"]!;
        var total = 0;
        foreach (var period in Periods)
        {
            if (report[period] is not JObject minutes) continue;
            foreach (var minute in minutes.Properties())
            {
                total++;
                var events = (JArray)minute.Value;
                yield return new JObject
                {
                    ["half"] = period,
                    ["min"] = int.Parse(minute.Name, CultureInfo.InvariantCulture),
                    ["min_total"] = total,
                    ["min_length_ms"] = events.Sum(e => (int?)e["min_length_ms"] ?? 0),
                    ["data"] = events.DeepClone(),
                };
            }
        }
        yield return new JObject { ["match_end"] = true, ["postmatch"] = PostMatch(match) };
    }

    private static JObject Settings(string liveUrl) => new()
    {
        ["live_url"] = liveUrl,
        ["timeout"] = 2500,
        ["timeout_empty"] = 800,
        ["priority_level"] = 2,
        ["effects"] = new JObject
        {
            ["whistle"] = 1500, ["goal"] = 3000, ["yellow"] = 2000, ["red"] = 2500, ["injury"] = 2000,
            ["sub"] = 2000, ["pen_given"] = 2500, ["pen_miss"] = 2000, ["halftime"] = 3000, ["boost"] = 2000,
        },
        ["relive_timeouts"] = new JObject { ["1"] = 1, ["2"] = 0.5, ["3"] = 0.25, ["base"] = 1500 },
        ["live_clips_on"] = false,
    };

    /// <summary>The side's club and line-up, copies made for this match alone, become the match's own.</summary>
    private static JObject MatchClub(MatchSide side, Random rng)
    {
        var club = side.Club;
        // Drawn whether or not the club saved its own, so the rest of the match stays as it was.
        var drawn = new JObject
        {
            ["mentality"] = rng.Next(3, 6),
            ["attacking_style"] = rng.Next(1, 7),
            ["focus"] = rng.Next(1, 5),
        };
        if (club["tactics"] is JObject saved) drawn.Merge(saved);
        club.Remove("tactics");
        club["match_data"] = drawn;
        club["lineup"] = side.Lineup;
        return club;
    }

    private static JObject Ratings(MatchSide side, Random rng)
    {
        var ratings = new JObject();
        foreach (var player in side.Played) ratings[player.ToString(CultureInfo.InvariantCulture)] = Math.Round(5 + rng.NextDouble() * 4, 1);
        return ratings;
    }

    private static long ManOfTheMatch(JObject ratings) =>
        ratings.PropertyValues().OfType<JObject>().SelectMany(side => side.Properties())
            .OrderByDescending(p => (double)p.Value).Select(p => long.Parse(p.Name, CultureInfo.InvariantCulture)).FirstOrDefault();

    private static JObject TeamXp(int goals, int result)
    {
        var breakdown = new JObject { ["match_played"] = 10, ["goals"] = 2 * goals, ["result"] = (result + 1) * 5 };
        return new JObject { ["total_xp"] = breakdown.PropertyValues().Sum(v => (int)v), ["breakdown"] = breakdown };
    }

    /// <summary>The side with a full squad wins 3-0; when neither has one, nobody wins and nobody scores.</summary>
    private static JObject Forfeit(MatchSide home, MatchSide away)
    {
        var homePlays = home.Lineup.Count >= PlayersToPlay;
        var awayPlays = away.Lineup.Count >= PlayersToPlay;
        return new JObject
        {
            ["nomatch"] = homePlays ? home.ClubId : awayPlays ? away.ClubId : 0,
            ["home_score"] = homePlays ? ForfeitGoals : 0,
            ["away_score"] = awayPlays ? ForfeitGoals : 0,
        };
    }

    private static int SquadSize(JObject club) => ((club["lineup"] ?? club["players"]) as JArray)?.Count ?? 0;

    /// <summary>The assistant's word on the result, a key below "Staff/Postmatch/".</summary>
    private static string AssistantComment(int result) => result switch { > 0 => "match_won", 0 => "match_drawn", _ => "match_lost" };

    private static long ResultBonus(int result) => result switch { > 0 => 15000, 0 => 7500, _ => 0 };
}
