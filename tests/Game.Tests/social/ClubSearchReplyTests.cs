/*
 * Types two searches over a fake transport: the first is answered with one club, the second with
 * the bad reply under test. The constructor opens a page for the dialog to stand on, and xUnit
 * disposes the harness after each case.
 */
using Engine.Net;

/// <summary>The club search over replies that are refused, broken or out of shape: the overlay goes and the results stay.</summary>
public sealed class ClubSearchReplyTests : IDisposable
{
    private const string Found = """{"data": {"clubs": [{"id": 77, "name_medium": "Kelvo Town", "manager_name": "Max", "user_id": 5, "country": "de"}]}}""";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubSearchReplyTests() => _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).Open(PageState.Page_Squad);

    public void Dispose() => _harness.Dispose();

    [Theory]
    [InlineData(200, """{"error": "unknown"}""")]
    [InlineData(200, """{"data": {"clubs": "none"}}""")]
    [InlineData(200, """{"data": {}}""")]
    [InlineData(200, "<html>busy</html>")]
    [InlineData(500, "")]
    public void ABadReplyLeavesTheLastResultsAndNoOverlay(int status, string body)
    {
        // Each queued reply answers one request, in order, so the good one has to come first to
        // give the list something to keep.
        _harness.Fake!.ReplyOnce(SearchClub_ModalContent.SearchPath, FakeReply.Json(Found))
            .ReplyOnce(SearchClub_ModalContent.SearchPath, FakeReply.Status(status, body));
        ConfigManager.Instance!.modalConfig.PopSearchClubModal();
        _harness.Advance(0.3f);
        var search = Modal.Instance.CurrentContent!.GetComponent<SearchClub_ModalContent>()!;
        search.searchfield.Text = "Kelvo";
        // Just over the one-second pause that a search waits for after the last change.
        _harness.Advance(1.1f);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Equal(77, search.scrollerToFill._data.Single().id);

        search.searchfield.Text = "Kelvo T";
        _harness.Advance(1.1f);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the overlay stayed");
        // Two requests show that the second search really went out; without this, club 77 could
        // still be there because nothing was asked.
        Assert.Equal(2, _harness.Fake.RequestsTo(SearchClub_ModalContent.SearchPath).Count());
        Assert.Equal(77, search.scrollerToFill._data.Single().id);
    }
}
