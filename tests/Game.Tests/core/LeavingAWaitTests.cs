using Engine.Net;

/// <summary>A player leaves a page while it waits for the server: whatever the reply, the overlay goes and the new page takes taps.</summary>
public sealed class LeavingAWaitTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public LeavingAWaitTests()
    {
        _harness.UseTemplate(PageState.Page_Settings, ProbePage.LoadPath);
        _ = AppManager.Instance;
    }

    public void Dispose() => _harness.Dispose();

    public static TheoryData<string, int> Replies()
    {
        var cases = new TheoryData<string, int>();
        // Frame 1 leaves after the tactics page was built but before it started, so it puts the overlay up after the leave.
        foreach (var framesBeforeLeaving in new[] { 1, PageHarness.FramesToStartAPage })
        {
            cases.Add("reply", framesBeforeLeaving);
            cases.Add("status 404", framesBeforeLeaving);
            cases.Add("unreachable", framesBeforeLeaving);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Replies))]
    public void LeavingASlowPageLeavesNoOverlayOverTheNextOne(string reply, int framesBeforeLeaving)
    {
        var fake = _harness.Fake!;
        fake.Hold(Tactics_Page.GetTacticsPath).Reply(Tactics_Page.GetTacticsPath, reply switch
        {
            "reply" => FakeReply.Json("""{"data": {}}"""),
            "status 404" => FakeReply.Status(404),
            _ => FakeReply.Unreachable(),
        });
        _harness.Pages.ShowPage(PageState.Page_Tactics, new PageOptions(), true, 0);
        _harness.Frames(framesBeforeLeaving);

        // The dimmed overlay takes half a second to fade out.
        _harness.Open(PageState.Page_Settings).Advance(1f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Single(fake.RequestsTo(Tactics_Page.GetTacticsPath));

        fake.Release(Tactics_Page.GetTacticsPath);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight));
        _harness.Advance(1f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(_harness.Pages.loadingSpinner!.Owner.ActiveSelf);
        Assert.Equal(PageState.Page_Settings, _harness.Pages.CurrentPageState);
        // A failed call says so; the player closes the dialog over the new page.
        var error = Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>();
        Assert.Equal(reply != "reply", error is not null && Modal.Instance.IsVisible);
        if (error is not null)
        {
            _harness.Tap("/" + error.buttonClose.Owner.Path);
            _harness.Advance(1f);
        }

        _harness.Pages.GoToSlide(1, false);
        _harness.Frames(2).Tap("Slides/Second/Action");
        Assert.Equal(1, _harness.Page.GetComponent<ProbePage>()!.taps);
    }

    [Fact]
    public void AWaitThatNeverEndsNoLongerSendsThePlayerToTheHubOnceTheyLeft()
    {
        _harness.UseTemplate(PageState.Page_ManagerHub, ProbePage.LoadPath);
        _harness.Fake!.Hold(Tactics_Page.GetTacticsPath);
        _harness.Pages.ShowPage(PageState.Page_Tactics, new PageOptions(), true, 0);
        // Left between being built and starting: the tactics page shows the overlay after the leave.
        _harness.Frames(1).Open(PageState.Page_Settings).Advance(61f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(PageState.Page_Settings, _harness.Pages.CurrentPageState);
    }
}
