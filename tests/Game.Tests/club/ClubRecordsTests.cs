using Newtonsoft.Json.Linq;

/// <summary>The records page over the history fixture's records: both tables, the dates, the first-season layout and the failure look.</summary>
public sealed class ClubRecordsTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubRecordsTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    private static JObject Good() => new() { ["data"] = new JObject { ["records"] = Fixtures.Data("club-history.json", "records").DeepClone() } };

    private ClubRecords_Slide Open(JObject reply)
    {
        _harness.Fake!.ReplyJson(ClubRecords_Slide.RecordsPath, reply.ToString());
        _harness.Open(PageState.Page_ClubRecords, ClubCareer.Other());
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Fake.RequestsTo(ClubRecords_Slide.RecordsPath).Any()));
        _harness.Advance(0.5f);
        return _harness.Page.GetComponentInChildren<ClubRecords_Slide>()!;
    }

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
        Assert.Equal(("6", Date(100) + " - " + Date(900)), (overall[8].stat1.Text, overall[8].stat2.Text));
        var season = slide.seasonRecords;
        Assert.Equal((LocalizeHelper.Get("Clubs/Records/MostGoalsScored"), "24 - Long Han", "4"), Row(season[0]));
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
        records["most_matches_lost_in_a_row"]!["time_from"] = 0;
        records["highest_rating_in_a_season"]!["amount"] = 7.6;
        var slide = Open(reply);
        Assert.Equal(ClubRecords_Slide.NoDate, slide.overallRecords[5].stat2.Text);
        Assert.Equal(ClubRecords_Slide.NoDate, slide.overallRecords[9].stat2.Text);
        Assert.Matches(@"^\d+ - Tao Sun$", slide.seasonRecords[2].stat1.Text);
    }

    [Fact]
    public void TheFirstSeasonShowsTheOverallTableAlone()
    {
        var reply = Good();
        reply["data"]!["records"]!["first_season"] = true;
        var slide = Open(reply);
        Assert.False(slide.seasonRecordsObj.ActiveSelf);
        Assert.Equal(ClubRecords_PageTemplate.TableHeight(12), slide.scrollContentRect.SizeDelta.Y, 1f);
        Assert.Equal(1f, slide.canvasClub.Alpha);
        Assert.Equal("24 - Long Han", slide.seasonRecords[0].stat1.Text);
    }

    public static TheoryData<string, JObject> Failures => new()
    {
        { "an error", new JObject { ["error"] = "unknown_club", ["data"] = Good()["data"] } },
        { "no records", new JObject { ["data"] = new JObject() } },
        { "a record missing", RemoveOne() },
    };

    private static JObject RemoveOne()
    {
        var reply = Good();
        ((JObject)reply["data"]!["records"]!).Remove("most_goals_in_a_match");
        return reply;
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AReplyWithoutEveryRecordLeavesTheTablesHidden(string _, JObject reply)
    {
        var slide = Open(reply);
        Assert.Equal((0f, 0f), (slide.canvasClub.Alpha, slide.canvasSeason.Alpha));
        Assert.Null(slide.shownRecord);
    }

    [Fact]
    public void MutatedRepliesEndOnTheTablesOrTheirHiddenLook()
    {
        var failed = _harness.FeedMutatedReplies(ClubRecords_Slide.RecordsPath, Good(),
            h => h.Pages.ShowPage(PageState.Page_ClubRecords, ClubCareer.Other(), true, 0),
            h => RecordsOf(h) is { shownRecord: null } s && s.canvasClub.Alpha == 0f,
            h => RecordsOf(h)?.shownRecord is not null);
        Assert.Contains(failed, m => m.ToString().Contains("biggest_win", StringComparison.Ordinal));
    }

    private static ClubRecords_Slide? RecordsOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<ClubRecords_Slide>();
}
