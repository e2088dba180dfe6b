using Engine.UI;

/// <summary>The loading page as the application manager shows it: its text on the connecting background, no top bar, no way back into it.</summary>
public sealed class LoadingPageTests
{
    [Fact]
    public void TheLoadingPageShowsItsTurningBallAndTextWithoutTopBarOrHistory()
    {
        using var harness = PageHarness.WithFakeTransport();
        harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).Open(PageState.Page_Squad);

        AppManager.Instance.GoToLoadingPage();
        harness.Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_Loading, harness.Pages.CurrentPageState);
        Assert.Equal(LocalizeHelper.Get(Loading_PageTemplate.LoadingTerm), harness.Text("Slides/Loading/Label"));
        Assert.False(harness.Find("/_PageManager/PanelTopBar").ActiveSelf);
        Assert.False(harness.Pages.HistoryExists());
        var ball = harness.Get<Image>("Slides/Loading/Ball").Transform;
        var before = ball.LocalRotation;
        harness.Advance(0.5f);
        Assert.NotEqual(before, ball.LocalRotation);
    }
}
