/*
 * Drives the club search dialog and the report form as a player would, against a local server with
 * a new career for each test. Search tests open the dialog with OpenSearch, enter text, advance
 * the clock past the one-second pause, call Settle and read the rows in the scroller's _data.
 * Report tests fill the form, tap its button and compare the words of the staff dialog with the
 * ClubReports kept in the server's world.
 */
using Engine.UI;
using Engine.UI.Widgets;
using Newtonsoft.Json.Linq;

/// <summary>The club search and the club report from the club page, against a LocalServer career.</summary>
public sealed class ClubSearchTests
{
    private const string Buttons = "Slides/Overview/ButtonWindow/";

    /// <summary>
    /// Waits for the page's own requests to end before tapping Search, so a later Settle has just
    /// the search to wait for. The dialog gets 0.3 seconds to appear before it is taken from Modal.
    /// </summary>
    private static SearchClub_ModalContent OpenSearch(SquadCareer career)
    {
        var harness = career.Harness;
        harness.Open(PageState.Page_Club);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        harness.Advance(1f);
        harness.Tap(Buttons + "Search");
        harness.Advance(0.3f);
        return Modal.Instance.CurrentContent!.GetComponent<SearchClub_ModalContent>()!;
    }

    /// <summary>
    /// Takes the q field of each request to the search path, so a test sees both how many searches
    /// went out and what they asked for.
    /// </summary>
    private static string[] Searched(SquadCareer career) =>
        [.. career.Harness.ServerCalls.Where(c => c.Path == SearchClub_ModalContent.SearchPath).Select(c => c.Fields.First(f => f.Key == "q").Value)];

    /// <summary>
    /// The clock advances after the last key too, so on return that key is already as old as the
    /// given gap.
    /// </summary>
    private static void TypeKeys(SquadCareer career, InputField field, string keys, float between)
    {
        foreach (var key in keys)
        {
            field.Type(key.ToString());
            career.Harness.Advance(between);
        }
    }

    /// <summary>The reports as the world file keeps them.</summary>
    private static string StaffSays() => string.Join(" ", Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Engine.UI.Label>().Select(l => l.Text));

    /// <summary>
    /// A world without ClubReports counts as having none: the cast gives null and the empty list
    /// takes its place. The result is a snapshot, so call this after the reply has arrived.
    /// </summary>
    private static JArray Reports(PageHarness harness) =>
        JObject.Parse(harness.Server!.WorldText())["ClubReports"] as JArray ?? [];

    /// <summary>List cells share their names, so a row is tapped where it is shown, not by its path.</summary>
    private static void TapByPlace(PageHarness harness, Engine.Scene.Component row)
    {
        // The row must already be laid out on screen, so callers jump the list to it and run two
        // frames first.
        var at = ((Engine.UI.RectTransform)row.Owner.Transform).ScreenRect.Center;
        harness.Host.Tap(at.X, at.Y);
    }

    private static void Settle(PageHarness harness)
    {
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the search never settled");
        // Leaves the list a few frames to take in the reply before its cells are read.
        harness.Frames(3);
    }

    [Fact]
    public async Task ASearchGoesASecondAfterTheLastKeyOnlyForDigitsOrThreeLettersAndEmptyingCancelsIt()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var search = OpenSearch(career);
        Assert.Equal(LocalizeHelper.Get("Clubs/search_club_header"), search.header.Text);

        // Two letters are one short of the minimum, so nothing is sent even 1.5 seconds later.
        TypeKeys(career, search.searchfield, "ab", 0.3f);
        harness.Advance(1.5f);
        Assert.Empty(Searched(career));

        // Each key restarts the pause. After 0.6 and 0.3 seconds "d" is 0.9 seconds old and
        // nothing has gone out, though "c" is already 1.5 seconds old; another 0.3 makes 1.2 and
        // sends one search for "abcd".
        TypeKeys(career, search.searchfield, "cd", 0.6f);
        harness.Advance(0.3f);
        Assert.Empty(Searched(career));
        harness.Advance(0.3f);
        Settle(harness);
        Assert.Equal(["abcd"], Searched(career));
        // A search without matches fills the list with a single row marked empty, not with no
        // rows.
        Assert.True(search.scrollerToFill._data.Single().empty);
        var emptyRow = (ClubSearchRow)search.scrollerToFill.myReportScroller!.GetCellViewAtDataIndex(0)!;
        Assert.Equal(LocalizeHelper.Get("Game/No clubs found"), emptyRow.emptyText.Text);

        // This search would go out after one second. Emptying the field at half a second cancels
        // it, so two seconds later "abcd" is still the one search sent.
        search.searchfield.Text = "xyz";
        harness.Advance(0.5f);
        search.searchfield.Text = "";
        harness.Advance(2f);
        Assert.Equal(["abcd"], Searched(career));
        Assert.True(search.scrollerToFill._data.Single().empty);

        search.searchfield.Text = career.ClubId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        harness.Advance(1.1f);
        Settle(harness);
        Assert.Equal(career.ClubId, search.scrollerToFill._data.Single().id);
    }

    [Fact]
    public async Task AManagersNameInAnyCaseFindsHisClubWhoseRowOpensIt()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        // Picks a club from the ranking that is not the career's own, so opening its row has to
        // lead somewhere else.
        var other = career.Post(ClubManagerRanking_Slide.StrengthPath, ("franchise_id", "0"), ("country", ""), ("limit", "21"), ("offset", "0"))
            ["data"]!["clubs"]!.First(c => (long)c["id"]! != career.ClubId);
        var manager = (string)other["manager_name"]!;
        var search = OpenSearch(career);

        search.searchfield.Text = manager.ToUpperInvariant();
        harness.Advance(1.1f);
        Settle(harness);
        var rows = search.scrollerToFill._data;
        // Other managers' names may contain this one, so up to 20 rows are accepted and the wanted
        // club is looked up by its id.
        Assert.InRange(rows.Count, 1, 20);
        var at = rows.FindIndex(r => r.id == (long)other["id"]!);
        Assert.True(at >= 0, "the manager's club was not found");
        Assert.All(rows, r => Assert.Contains(manager, r.managerName, StringComparison.OrdinalIgnoreCase));

        var list = search.scrollerToFill.myReportScroller!;
        // A row out of sight may have no cell view, so the list jumps to it before the view is
        // asked for.
        list.JumpToDataIndex(at);
        harness.Frames(2);
        var row = (ClubSearchRow)list.GetCellViewAtDataIndex(at)!;
        // The label takes rich text, so the name is expected in its escaped form.
        Assert.Equal(Engine.Text.RichText.Escape(manager), row.managerName.Text);
        // The flag stands right after the name, not at a fixed place.
        Assert.Equal(row.managerName.PreferredWidth + ClubSearchRow.FlagGap, ((Engine.UI.RectTransform)row.nationality.Transform).AnchoredPosition.X, 0.01f);
        TapByPlace(harness, row);
        Assert.True(harness.RunUntil(() => !Modal.Instance.IsVisible && PageHarness.NothingInFlight));
        Assert.Equal(PageState.Page_Club, harness.Pages.CurrentPageState);
        // The club page was open before the tap as well, so the page state alone proves little;
        // the club id in its options shows that the row was followed.
        Assert.Equal((long)other["id"]!, harness.Pages.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0));
    }

    [Fact]
    public async Task AnotherCareersManagerIsFoundByHisNameAndHisRowOpensHisClub()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var other = JObject.Parse(harness.Server!.WorldText())["OtherManagers"]![0]!;
        var search = OpenSearch(career);

        search.searchfield.Text = (string)other["ManagerName"]!;
        harness.Advance(1.1f);
        Settle(harness);
        var at = search.scrollerToFill._data.FindIndex(r => r.id == (long)other["Id"]!);
        Assert.True(at >= 0, "his club was not found");
        var list = search.scrollerToFill.myReportScroller!;
        list.JumpToDataIndex(at);
        harness.Frames(2);
        TapByPlace(harness, list.GetCellViewAtDataIndex(at)!);
        // Waits for the club itself rather than the page state, which already matches because the
        // club page lies under the dialog.
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageObject?.Owner.GetComponent<Club_Page>()?.main.playerClub is { } shown
                                           && shown.id == (long)other["Id"]! && PageHarness.NothingInFlight), "his club never showed");
        Assert.Equal((string)other["NameMedium"]!, harness.Pages.CurrentPageObject!.Owner.GetComponent<Club_Page>()!.main.playerClub!.nameMed);
    }

    /// <summary>
    /// Three blanks count as nothing written. Null leaves the form untouched, and the text it
    /// starts with, "reason for report", is what gets sent. The mixed Latin and Chinese text has to
    /// be stored exactly as typed.
    /// </summary>
    [Theory]
    [InlineData("   ", null)]
    [InlineData(null, "reason for report")]
    [InlineData("Offensive club name 冒犯性的名称", "Offensive club name 冒犯性的名称")]
    public async Task AReportSendsItsReasonAsTypedKeepsItAndSaysSoWhileBlanksSendNothingAndAreTold(string? typed, string? kept)
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var otherId = career.Post(ClubManagerRanking_Slide.StrengthPath, ("franchise_id", "0"), ("country", ""), ("limit", "21"), ("offset", "0"))
            ["data"]!["clubs"]!.Select(c => (long)c["id"]!).First(id => id != career.ClubId);
        harness.Open(PageState.Page_Club, ClubCareer.Other(otherId));
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        harness.Advance(1f);
        harness.Tap(Buttons + "Report");
        harness.Advance(0.3f);
        var report = Modal.Instance.CurrentContent!.GetComponent<Report_ModalContent>()!;
        Assert.Equal("Report User", report.header.Text);
        if (typed is not null) report.inputField.Text = typed;

        harness.Tap("/" + report.report.Owner.Path);
        Assert.True(harness.RunUntil(() => Modal_Staff.Instance.IsVisible && PageHarness.NothingInFlight));
        var reports = Reports(harness);
        // No expected text means that nothing may be stored: the form stays open behind the staff
        // dialog and the world holds no report.
        if (kept is null)
        {
            Assert.Contains("Write why you report this club.", StaffSays());
            Assert.True(Modal.Instance.IsVisible, "a blank report closed the form");
            Assert.Empty(reports);
            return;
        }
        Assert.Contains("Your report has been sent.", StaffSays());
        Assert.False(Modal.Instance.IsVisible);
        // Single also fails on a second report, so one tap must have stored exactly one.
        Assert.Equal((otherId, kept), ((long)reports.Single()["ClubId"]!, (string)reports.Single()["Message"]!));
    }

    [Fact]
    public async Task TheReasonTakesNoHundredAndFirstCharacterAndAnUnknownClubIsRefusedWithoutAReport()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        harness.Open(PageState.Page_Club);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // Opened through the configuration instead of the page's button, so the form can carry an
        // id that the server has no club for.
        ConfigManager.Instance!.modalConfig.PopReportModal(987_654_321L);
        harness.Advance(0.3f);
        var report = Modal.Instance.CurrentContent!.GetComponent<Report_ModalContent>()!;
        // Clears the text the form starts with, so the 101 characters are counted from zero and
        // the last one is dropped.
        report.inputField.Text = "";
        report.inputField.Type(new string('x', 101));
        Assert.Equal(100, report.inputField.Text.Length);

        harness.Tap("/" + report.report.Owner.Path);
        Assert.True(harness.RunUntil(() => Modal_Staff.Instance.IsVisible && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Contains("This club could not be found.", StaffSays());
        Assert.True(Modal.Instance.IsVisible, "a refused report closed the form");
        // Posting the same id directly shows the server's error code behind the dialog's words.
        // Neither attempt may leave a report.
        Assert.Equal("unknown_club", (string?)career.Post(Report_ModalContent.ReportPath, ("club_id", "987654321"), ("message", "x"))["error"]);
        Assert.Empty(Reports(harness));
    }
}
