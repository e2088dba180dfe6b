/// <summary>The developer's server choice: each button's environment, and the later of two quick presses holding.</summary>
public sealed class ServerSelectPageTests : IDisposable
{
    private readonly PageHarness _app = PageHarness.WithFakeTransport();

    public void Dispose() => _app.Dispose();

    private ServerSelect_Slide Open()
    {
        _app.Open(PageState.Page_Server_Select, addHistory: false);
        Assert.True(_app.RunUntil(() => _app.Pages.CurrentSlide is ServerSelect_Slide, 5f));
        // Gives the opened page half a second and a few frames to settle before a button is
        // pressed.
        _app.Advance(0.5f).Frames(5);
        return (ServerSelect_Slide)_app.Pages.CurrentSlide!;
    }

    [Theory]
    [InlineData("Live", Config.SERVER_SELECT.LIVE)]
    [InlineData("Dev", Config.SERVER_SELECT.DEV)]
    [InlineData("Test", Config.SERVER_SELECT.TEST)]
    [InlineData("Local", Config.SERVER_SELECT.LOCAL)]
    public void EachButtonChoosesItsEnvironmentAndGoesOnToConnect(string button, Config.SERVER_SELECT server)
    {
        Open();

        _app.Tap("Slides/ServerSelect/" + button).Frames(2);

        // The choice takes effect at once, while the page change waits: after two frames the
        // server page is still current, and 0.15 s later the connecting page has replaced it.
        Assert.Equal(server, Config.selectedServer);
        Assert.Equal(Config.API_URL + "/", APICallManager.Instance.APICallurl);
        Assert.Equal(PageState.Page_Server_Select, _app.Pages.CurrentPageState);
        _app.Advance(0.15f).Frames(3);
        Assert.Equal(PageState.Page_Connecting, _app.Pages.CurrentPageState);
    }

    [Fact]
    public void TheLaterOfTwoQuickPressesHolds()
    {
        var slide = Open();
        var shown = 0;
        // Subscribed after Open, so the opening of the server page itself is not counted.
        _app.Pages.ShowingPage += () => shown++;

        // The click handlers are called directly, which puts the second press just 0.05 s after
        // the first, while the first one's page change is still waiting.
        slide.Test.ButtonClick!();
        _app.Advance(0.05f).Frames(1);
        slide.Local.ButtonClick!();
        _app.Advance(0.3f).Frames(3);

        Assert.Equal(Config.SERVER_SELECT.LOCAL, Config.selectedServer);
        Assert.Equal(PageState.Page_Connecting, _app.Pages.CurrentPageState);
        // The two presses share one page change; a second one would have raised the count to 2.
        Assert.Equal(1, shown);
    }
}
