/*
 * Opens the records page of another club with a changed or unchanged copy of the fixture's records
 * and reads the texts, visibility and fading of its two tables. Good makes the reply, a test
 * damages parts of it, and Open registers it, shows the page and returns the slide. The cases go
 * from a full reply over single bad values and bad records, which cost just their own cells, to
 * replies without a readable record, which bring the error message. The last test sends a whole
 * series of mutated replies through one harness.
 */
using Newtonsoft.Json.Linq;

/// <summary>The records page over the history fixture's records: both tables, the dates, the first-season layout and the failure look.</summary>
public sealed class ClubRecordsTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubRecordsTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Builds a fresh reply on each call; the deep clone lets a test overwrite records without
    /// touching the fixture's data.
    /// </summary>
    private static JObject Good() => new() { ["data"] = new JObject { ["records"] = Fixtures.Data("club-history.json", "records").DeepClone() } };

    private ClubRecords_Slide Open(JObject reply)
    {
        _harness.Fake!.ReplyJson(ClubRecords_Slide.RecordsPath, reply.ToString());
        _harness.Open(PageState.Page_ClubRecords, ClubCareer.Other());
        // Nothing is in flight before the page has asked, so the wait also demands that a records
        // request was seen. The half second after it gives the tables time to fade in.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Fake.RequestsTo(ClubRecords_Slide.RecordsPath).Any()));
        _harness.Advance(0.5f);
        return _harness.Page.GetComponentInChildren<ClubRecords_Slide>()!;
    }

    /// <summary>
    /// Expected dates go through the game's own converter, so the tests check which time a row
    /// shows and not how a date is written.
    /// </summary>
    private static string Date(long time) => KelvoHelper.TimeConverter(time, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYearAbbar, false);

    private static (string, string, string) Row(ClubRecordRow row) => (row.header.Text, row.stat1.Text, row.stat2.Text);

    [Fact]
    public void BothTablesShowTheirRecordsAndFadeIn()
    {
        var slide = Open(Good());
        Assert.Equal(ClubCareer.OtherClubId.ToString(System.Globalization.CultureInfo.InvariantCulture), _harness.Fake!.RequestsTo(ClubRecords_Slide.RecordsPath).Last().Fields.Single(f => f.Key == "club_id").Value);
        var overall = slide.overallRecords;
        Assert.Equal((LocalizeHelper.Get("Clubs/Records/MostMatchesPlayed"), "Wei Zhao", "140"), Row(overall[0]));
        Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(250000m, true), overall[3].stat2.Text);
        Assert.Equal(("6-0 v Old Port FC", Date(1762000000)), (overall[5].stat1.Text, overall[5].stat2.Text));
        // A streak has two times and shows them as a range, here 100 to 900, beside its length of
        // 6.
        Assert.Equal(("6", Date(100) + " - " + Date(900)), (overall[8].stat1.Text, overall[8].stat2.Text));
        var season = slide.seasonRecords;
        Assert.Equal((LocalizeHelper.Get("Clubs/Records/MostGoalsScored"), "24 - Long Han", "4"), Row(season[0]));
        // The two tables share header texts: the goals header appears twice in the season table,
        // in rows 0 and 4, and row 1 repeats the header of overall row 2.
        Assert.Equal(season[0].header.Text, season[4].header.Text);
        Assert.Equal(overall[2].header.Text, season[1].header.Text);
        Assert.Equal(("31", "1"), (season[8].stat1.Text, season[8].stat2.Text));
        Assert.Equal((1f, 1f), (slide.canvasClub.Alpha, slide.canvasSeason.Alpha));
        Assert.True(slide.seasonRecordsObj.ActiveSelf);
    }

    [Fact]
    public void ATimeOfZeroShowsADashAsTheDateWhateverTheStreaksEnd()
    {
        var reply = Good();
        var records = reply["data"]!["records"]!;
        records["biggest_win"]!["time"] = 0;
        // A streak without a start shows the dash alone, although its end is still in the reply;
        // half a range is not shown.
        records["most_matches_lost_in_a_row"]!["time_from"] = 0;
        // A fractional amount must appear as a whole number. The pattern further down accepts any
        // digits, so it does not fix how 7.6 is rounded.
        records["highest_rating_in_a_season"]!["amount"] = 7.6;
        var slide = Open(reply);
        Assert.Equal(ClubRecords_Slide.NoDate, slide.overallRecords[5].stat2.Text);
        Assert.Equal(ClubRecords_Slide.NoDate, slide.overallRecords[9].stat2.Text);
        Assert.Matches(@"^\d+ - Tao Sun$", slide.seasonRecords[2].stat1.Text);
    }

    [Fact]
    public void TheFirstSeasonShowsTheOverallTableAlone()
    {
        // In a first season the season table is hidden and the scroll content shrinks to the
        // height of twelve rows. The hidden rows are filled all the same, as the last check shows.
        var reply = Good();
        reply["data"]!["records"]!["first_season"] = true;
        var slide = Open(reply);
        Assert.False(slide.seasonRecordsObj.ActiveSelf);
        Assert.Equal(ClubRecords_PageTemplate.TableHeight(12), slide.scrollContentRect.SizeDelta.Y, 1f);
        Assert.Equal(1f, slide.canvasClub.Alpha);
        Assert.Equal("24 - Long Han", slide.seasonRecords[0].stat1.Text);
    }

    private static bool ShowsErrorMessage => PageHarness.ShowsErrorMessage;

    /// <summary>
    /// Replies that count as a failure as a whole. The first has a usable most_goals record, so an
    /// error outweighs the data beside it; the last has a records object, but none of its entries
    /// is an object that could be read.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "an error", """{"error": "unknown_club", "data": {"records": {"most_goals": {"amount": 3}}}}""" },
        { "nothing", "{}" },
        { "data null", """{"data": null}""" },
        { "data an array", """{"data": [1]}""" },
        { "no records", """{"data": {}}""" },
        { "records a text", """{"data": {"records": "none"}}""" },
        { "no record readable", """{"data": {"records": {"most_goals": 7, "biggest_win": "x"}}}""" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AReplyWithoutAReadableRecordShowsTheErrorMessageAndKeepsTheTablesHidden(string _, string reply)
    {
        var slide = Open(JObject.Parse(reply));
        Assert.True(ShowsErrorMessage);
        Assert.Equal((0f, 0f), (slide.canvasClub.Alpha, slide.canvasSeason.Alpha));
        Assert.Null(slide.shownRecord);
    }

    /// <summary>
    /// A value of the wrong kind in place of a whole record empties that row. A scorer's row then
    /// has a blank name and a dash, while the match and streak rows show two dashes.
    /// </summary>
    public static TheoryData<string, object, int, string, string> BadEntries => new()
    {
        // record key, its bad value, the overall row it fills, what that row's two stats show
        { "most_goals", "a text", 1, "", ClubRecords_Slide.NoDate },
        { "most_goals_in_a_match", new object[] { 1 }, 7, ClubRecords_Slide.NoDate, ClubRecords_Slide.NoDate },
        { "most_matches_won_in_a_row", 99999999999999999999999.0, 8, ClubRecords_Slide.NoDate, ClubRecords_Slide.NoDate },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void ABadRecordShowsItsRowWithDashesAndTheOthersAsSent(string key, object bad, int row, string stat1, string stat2)
    {
        // The probe has to exist before the page opens, since the bad record is logged while the
        // reply is read. The log line must contain the record's key.
        using var log = new DebugLogProbe(debug: false);
        var reply = Good();
        reply["data"]!["records"]![key] = JToken.FromObject(bad);
        var slide = Open(reply);

        Assert.False(ShowsErrorMessage);
        Assert.Equal((stat1, stat2), (slide.overallRecords[row].stat1.Text, slide.overallRecords[row].stat2.Text));
        Assert.Equal((LocalizeHelper.Get("Clubs/Records/MostMatchesPlayed"), "Wei Zhao", "140"), Row(slide.overallRecords[0]));
        Assert.Equal("24 - Long Han", slide.seasonRecords[0].stat1.Text);
        Assert.Equal(1f, slide.canvasClub.Alpha);
        Assert.Contains(log.Lines, l => l.Contains(key, StringComparison.Ordinal));
    }

    /// <summary>
    /// Here the records are objects and just one value in each is bad. The text "no" leaves
    /// first_season false, so the season table shows; the amount too large for a number becomes 0;
    /// "yesterday" becomes the dash; the array as season becomes 0 while "24 - Long Han" stays.
    /// </summary>
    [Fact]
    public void ABadNumberKeepsItsDefaultAndTheRestOfItsRecordShows()
    {
        var reply = Good();
        var records = reply["data"]!["records"]!;
        records["first_season"] = "no";
        records["most_goals"]!["amount"] = JToken.Parse("99999999999999999999999");
        records["biggest_win"]!["time"] = "yesterday";
        records["most_goals_in_a_season"]!["season"] = new JArray();
        var slide = Open(reply);

        Assert.True(slide.seasonRecordsObj.ActiveSelf);
        Assert.Equal(("Wei Zhao", "140"), (slide.overallRecords[0].stat1.Text, slide.overallRecords[0].stat2.Text));
        Assert.Equal("0", slide.overallRecords[1].stat2.Text);
        Assert.Equal(("6-0 v Old Port FC", ClubRecords_Slide.NoDate), (slide.overallRecords[5].stat1.Text, slide.overallRecords[5].stat2.Text));
        Assert.Equal(("24 - Long Han", "0"), (slide.seasonRecords[0].stat1.Text, slide.seasonRecords[0].stat2.Text));
    }

    [Fact]
    public void MutatedRepliesEndOnTheTablesAndOnlyAMissingListOnTheErrorMessage()
    {
        // Runs once per mutated reply. A modal left by the previous failure is hidden first, as
        // ShowsErrorMessage would otherwise still report it for the next reply.
        void Load(PageHarness harness)
        {
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            harness.Advance(0.3f);
            harness.Pages.ShowPage(PageState.Page_ClubRecords, ClubCareer.Other(), true, 0);
        }
        // The two predicates describe the allowed ends: the error message with no record shown and
        // a transparent table, or a shown record without the message. The returned list names the
        // mutations that ended in the first, and just the loss of data or of the records list may
        // do so.
        var failed = _harness.FeedMutatedReplies(ClubRecords_Slide.RecordsPath, Good(), Load,
            h => ShowsErrorMessage && RecordsOf(h) is { shownRecord: null } s && s.canvasClub.Alpha == 0f,
            h => !ShowsErrorMessage && RecordsOf(h)?.shownRecord is not null);
        Assert.Equal(["data removed", "data as String", "data.records removed", "data.records as String"], failed.Select(m => m.ToString()));
    }

    /// <summary>
    /// Gives null while no page or no slide exists, so the predicates above can be asked at a
    /// moment when the page is still changing.
    /// </summary>
    private static ClubRecords_Slide? RecordsOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<ClubRecords_Slide>();
}
