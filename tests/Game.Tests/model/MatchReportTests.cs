/*
 * Pins down how match reports are read from JSON and then extended by live messages. The tests
 * call MatchReport's static methods directly: GetMatchReport through the Report helper,
 * MakeMatchVideoList and MakeParameters on bare arrays, and AddToLiveReport on a report that
 * starts empty. Two failure styles are kept apart: a malformed report throws as a whole, while a
 * malformed clip is dropped with a logged warning. The live tests rely on AddToLiveReport changing
 * the report passed in, so the order of calls within a test matters.
 */
using Kelvo;
using Newtonsoft.Json.Linq;
using static Kelvo.MatchReport;

public class MatchReportTests
{
    private static MatchReport Report(string json) => GetMatchReport(JObject.Parse(json));

    /// <summary>
    /// Writes the same number into min and min_total, so the two minutes agree. A test that needs
    /// them to differ has to build its own message.
    /// </summary>
    private static JObject Minute(string half, int min, string name = "x") =>
        JObject.Parse($$"""{ "half": "{{half}}", "min": {{min}}, "min_total": {{min}}, "data": [{ "name": "{{name}}" }] }""");

    [Fact]
    public void Minutes_keep_their_order_and_missing_periods_stay_absent()
    {
        var report = Report("""{ "half1": { "2": [{ "name": "x" }], "1": [] } }""");

        // The keys come back as sent, 2 before 1, so the reader must not sort the minutes. Minute
        // 1 has an empty array and still gets an entry, unlike a period that was not sent.
        Assert.Equal([2, 1], report.half1!.Keys);
        Assert.Empty(report.half1[1]);
        Assert.Equal("x", report.half1[2].Single().name);
        Assert.Null(report.half2);
        Assert.Null(report.extra1);
        Assert.Null(report.extra2);
        Assert.Null(report.penalties);
    }

    /// <summary>
    /// The cases cover a key that is not a number, two spellings of minute 3 that collide once
    /// parsed, a period that is an array, a minute that is an object, and text where the numeric
    /// club id belongs.
    /// </summary>
    [Theory]
    [InlineData("""{ "half1": { "3a": [] } }""")]
    [InlineData("""{ "half1": { "3": [], "03": [] } }""")]
    [InlineData("""{ "half1": [] }""")]
    [InlineData("""{ "half2": { "46": {} } }""")]
    [InlineData("""{ "half1": { "1": [{ "club": "home" }] } }""")]
    public void A_bad_report_fails_as_a_whole(string json)
    {
        Assert.ThrowsAny<Exception>(() => Report(json));
    }

    [Fact]
    public void A_bad_clip_is_skipped_and_logged_and_the_others_are_read()
    {
        using var log = new DebugLogProbe(debug: false);

        // Three entries go in and two clips come out. The unreadable min drops the first, while
        // the JSON null stays as an empty clip that holds its place in the list.
        var clips = MakeMatchVideoList(JArray.Parse("""[{ "v": "miss1", "min": "x" }, null, { "v": "save2", "d3": 9 }]"""));

        Assert.Equal(2, clips.Count);
        Assert.True(clips[0].empty);
        Assert.Equal(JTokenType.Null, clips[0].orgData!.Type);
        Assert.Equal(("save2", false), (clips[1].id, clips[1].empty));
        // The short key d3 comes out as def3, with its number read as a long.
        Assert.Equal([("def3", 9L)], clips[1].def.Select(d => (d.Key, d.Value)));
        Assert.Empty(clips[1].att);
        var warning = Assert.Single(log.Entries);
        Assert.Equal(Engine.LogLevel.Warning, warning.Level);
        // The path in the warning is relative to the array handed in, so [0] is the position of
        // the clip that failed.
        Assert.StartsWith("MatchVideo read stopped at \"[0].min\"", warning.Text);
    }

    [Fact]
    public void The_last_tactical_change_of_a_parameter_wins()
    {
        // One entry carries two changes for team 4. The later focus_change replaces the whole
        // tacticalChange, so mentality is back at 0 instead of keeping the 6.
        var change = MakeParameters(JArray.Parse("""[{ "mentality_change": { "team": 4, "mentality": 6 }, "focus_change": { "team": 4, "side": 2 } }]"""))
            .Single().tacticalChange!;
        Assert.Equal((4L, 0, 0, 2), (change.team, change.mentality, change.style, change.focus));

        // The JSON key attacking ends up in the style field.
        var style = MakeParameters(JArray.Parse("""[{ "attacking_change": { "team": 5, "attacking": 3 } }]""")).Single().tacticalChange!;
        Assert.Equal((5L, 3), (style.team, style.style));
    }

    /// <summary>
    /// Unknown text and a JSON null both give NONE, so an unfamiliar booster type does not stop the
    /// parameter from being read.
    /// </summary>
    [Theory]
    [InlineData("\"def\"", MatchBooster.DCARD)]
    [InlineData("\"mid\"", MatchBooster.MCARD)]
    [InlineData("\"att\"", MatchBooster.ACARD)]
    [InlineData("\"xyz\"", MatchBooster.NONE)]
    [InlineData("null", MatchBooster.NONE)]
    public void Booster_types(string type, MatchBooster booster)
    {
        // The type is inserted unquoted, which is why the text cases bring their own quotes and
        // the null case becomes a real JSON null.
        var boost = MakeParameters(JArray.Parse($$"""[{ "boost": { "team": 2, "min": 70, "type": {{type}} } }]""")).Single().boost!;
        Assert.Equal((2L, 70, booster), (boost.team, boost.mins, boost.type));
    }

    [Fact]
    public void Cards_subs_and_position_changes()
    {
        var p = MakeParameters(JArray.Parse("""
            [{ "yellow": 5, "yellow_red": 6, "red": 7, "sub": { "player_in": 8, "player_out": 9, "injury": 9 },
               "player_change": { "player": 3, "position": "MC" } }]
            """)).Single();
        Assert.Equal((5L, 6L, 7L), (p.yellow, p.yellow_red, p.red));
        // injury holds a number like the two player fields, here the same 9 as player_out, and is
        // not a true or false flag.
        Assert.Equal((8L, 9L, 9L), (p.sub!.player_in, p.sub.player_out, p.sub.injury));
        Assert.Equal((3L, "MC"), (p.player_change!.player, p.player_change.position));
    }

    [Fact]
    public void A_live_minute_is_added_once_and_a_repeat_keeps_the_first()
    {
        var report = new MatchReport();

        var added = AddToLiveReport(Minute("half2", 50, "first"), report);
        // The events just added are returned, and null means nothing was added, so a caller can
        // tell a new minute from a repeat.
        Assert.Equal("first", added!.Single().name);
        Assert.Null(AddToLiveReport(Minute("half2", 50, "again"), report));
        Assert.Equal("first", report.half2![50].Single().name);
        Assert.Single(report.half2);
    }

    [Fact]
    public void A_second_half_repeat_is_caught_even_when_its_total_minute_differs()
    {
        var report = new MatchReport();
        // Minutes 46 and 48 differ on purpose. ContainsKey skips the halves when its two arguments
        // disagree, so a check resting on ContainsKey(46, 48) alone would let the repeat through.
        var message = JObject.Parse("""{ "half": "half2", "min": 46, "min_total": 48, "data": [] }""");

        Assert.NotNull(AddToLiveReport(message, report));
        Assert.Null(AddToLiveReport(message, report));
    }

    /// <summary>
    /// A missing, unknown or null half returns null without throwing, and neither half's dictionary
    /// gets created.
    /// </summary>
    [Theory]
    [InlineData("""{ "min": 3, "data": [] }""")]
    [InlineData("""{ "half": "extra", "min": 3, "data": [] }""")]
    [InlineData("""{ "half": null, "min": 3, "data": [] }""")]
    public void Messages_without_a_known_period_add_nothing(string json)
    {
        var report = new MatchReport();
        Assert.Null(AddToLiveReport(JObject.Parse(json), report));
        Assert.Null(report.half1);
        Assert.Null(report.half2);
    }

    [Fact]
    public void Every_period_takes_live_minutes()
    {
        var report = new MatchReport();
        // The extra-time names in the message differ from the properties: extra_half1 fills extra1
        // and extra_half2 fills extra2.
        foreach (var (half, min) in new[] { ("half1", 1), ("half2", 46), ("extra_half1", 91), ("extra_half2", 106), ("penalties", 121) })
            Assert.NotNull(AddToLiveReport(Minute(half, min), report));
        Assert.Equal((1, 1, 1, 1, 1), (report.half1!.Count, report.half2!.Count, report.extra1!.Count, report.extra2!.Count, report.penalties!.Count));
    }

    [Fact]
    public void A_live_minute_without_usable_data_fails_and_adds_no_events()
    {
        var report = new MatchReport();
        Assert.ThrowsAny<Exception>(() => AddToLiveReport(JObject.Parse("""{ "half": "half1", "min": 4 }"""), report));
        // half1 has to exist here, so the period is created before the missing data throws. What
        // the failure must not leave behind is an entry for minute 4, which would make a later
        // valid message look like a repeat.
        Assert.False(report.half1!.ContainsKey(4));
    }

    /// <summary>
    /// With 50 and 52 the answer is false although half2 holds both, because the minutes disagree
    /// and the halves are skipped. With 95 and 97 it is true, since extra time is searched by the
    /// first minute regardless. Minute 96 is in no period.
    /// </summary>
    [Theory]
    [InlineData(52, 52, true)]
    [InlineData(50, 52, false)]
    [InlineData(3, 3, true)]
    [InlineData(95, 97, true)]
    [InlineData(96, 96, false)]
    public void Contains_key_consults_the_halves_only_when_both_minutes_agree(int min, int totmin, bool contained)
    {
        var report = Report("""{ "half1": { "3": [] }, "half2": { "50": [], "52": [] }, "extra_half1": { "95": [] } }""");
        Assert.Equal(contained, report.ContainsKey(min, totmin));
    }
}
