/// <summary>The squad page on replies that do not carry its players.</summary>
public sealed class SquadReplyTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"data":null}""")]
    [InlineData("""{"error":"","data":{}}""")]
    [InlineData("""{"data":{"players":null}}""")]
    public void AReplyWithoutThePlayersEndsOnTheErrorMessage(string reply)
    {
        // The reply is registered before the page opens, so the page's own request for its players
        // is answered with it.
        _harness.Fake!.ReplyJson(Squad_Slide.GetPlayersPath, reply);
        _harness.Open(PageState.Page_Squad);

        // The error content alone is not enough: it could be up while the loading overlay still
        // covers it, so the wait ends when both conditions hold in the same check.
        Assert.True(_harness.RunUntil(() => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null
                                            && !LoadingSpinner.spinnerIsActive), "no error message, or it lies under the loading overlay");
    }
}
