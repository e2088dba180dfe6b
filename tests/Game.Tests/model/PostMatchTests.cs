/*
 * Checks how the post-match reply is turned into a PostMatch, from the complete fixture down to
 * single malformed values. GetPostMatch lets most read errors reach the caller. Experience and
 * ratings catch errors inside their own blocks, log a warning and let the fields after them be
 * read.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public class PostMatchTests
{
    private static PostMatch Build(string json) => PostMatch.GetPostMatch(JObject.Parse(json));

    [Fact]
    public void The_full_post_match_reply_builds_every_part()
    {
        var post = PostMatch.GetPostMatch(Fixtures.Data("match-info.json", "postmatch"));

        Assert.Equal((0, 103L, "1-1", false), (post.challengePoints, post.mom, post.score, post.enteringLeague));
        Assert.Equal(40, post.xp!.home!.total_xp);
        // The breakdown keeps the order of the JSON, and its parts add up to the total: 20 + 10 +
        // 10 = 40.
        Assert.Equal([("match_played", 20), ("goals", 10), ("draw", 10)], post.xp.home.breakdown!.Select(b => (b.Key, b.Value)));
        Assert.Null(post.xp.away!.breakdown);
        Assert.Null(post.achievements!.home);
        Assert.Null(post.achievements.away);
        Assert.Equal((48000L, 0L, 12000L, 9000L), (post.attendanceCash!.home, post.attendanceCash.away, post.bonusCash!.home, post.bonusCash.away));
        Assert.Equal(("A hard-fought draw.", "We held on."), (post.personnelText!.home, post.personnelText.away));
        Assert.Equal((0.4f, 0.3f), (post.routine!.home, post.routine.away));
        Assert.Equal([("101", 7.5f), ("103", 8.1f)], post.ratings!.home!.Select(r => (r.Key, r.Value)));
        Assert.Equal((54, 46), (post.possession!.home, post.possession.away));
    }

    [Fact]
    public void An_empty_object_gives_all_defaults()
    {
        var post = Build("{}");
        Assert.Null(post.score);
        Assert.Equal(0L, post.mom);
        Assert.Null(post.xp);
        Assert.Null(post.ratings);
        Assert.Null(post.personnelText);
    }

    [Fact]
    public void Plain_personnel_text_big_ids_and_one_sided_ratings()
    {
        var post = Build("""{ "personnel_text": "Well played.", "mom": 3000000000, "ratings": { "home": { "77": 7.5 } }, "xp": { "home": { "total_xp": 40 } } }""");
        // A plain string in place of a home and away object is taken as the home text, and away
        // stays null.
        Assert.Equal(("Well played.", null), (post.personnelText!.home, post.personnelText.away));
        // 3000000000 is above the int maximum of 2147483647, so the id has to be read as a long.
        Assert.Equal(3000000000L, post.mom);
        Assert.Equal(7.5f, post.ratings!.home!["77"]);
        Assert.Null(post.ratings.away);
        Assert.Null(post.xp!.away);
    }

    /// <summary>
    /// The second case shows the limit of the ratings guard: a ratings value that is a bare number
    /// still throws.
    /// </summary>
    [Theory]
    [InlineData("""{ "mom": "best" }""")]
    [InlineData("""{ "ratings": 7 }""")]
    [InlineData("""{ "routine": { "home": "calm" } }""")]
    public void A_value_that_cannot_be_read_reaches_the_caller(string json)
    {
        Assert.ThrowsAny<Exception>(() => Build(json));
    }

    [Fact]
    public void Experience_and_ratings_keep_what_they_read_and_report_the_rest()
    {
        using var log = new DebugLogProbe(debug: false);

        var post = Build("""
            {
              "xp": { "home": { "total_xp": 5, "breakdown": [] }, "away": { "total_xp": 3 } },
              "ratings": { "home": { "1": 7, "2": "x", "3": 8 }, "away": [ 6 ] },
              "score": "2-1"
            }
            """);

        // home is null although its total of 5 was readable, because the array breakdown fails
        // before the side is stored. away comes after it and is not read.
        Assert.Null(post.xp!.home);
        Assert.Null(post.xp.away);
        // Rating 1 is kept, 2 fails and 3 is lost with it. The failure ends only the home side,
        // since away is still attempted and logs its own warning.
        Assert.Equal([("1", 7f)], post.ratings!.home!.Select(r => (r.Key, r.Value)));
        Assert.Empty(post.ratings.away!);
        Assert.Equal("2-1", post.score);
        // Only the text before the first comma is compared, which leaves out the error details.
        // The last message names no path because the away array fails before a key is reached.
        Assert.Equal(["Xp read stopped at \"xp.home.breakdown\"", "Ratings read stopped at \"ratings.home.2\"", "Ratings read stopped before its first key"],
            log.Lines.Select(l => l[..l.IndexOf(',')]));
    }
}
