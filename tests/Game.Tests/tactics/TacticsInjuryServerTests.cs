using LocalServer.World;

/// <summary>An injury that ends while the sidebar shows it, on a LocalServer whose clock the test moves.</summary>
public sealed class TacticsInjuryServerTests : IAsyncLifetime
{
    private static readonly DateTimeOffset Start = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private DateTimeOffset _now = Start;
    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        var token = Guid.NewGuid().ToString();
        await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, token, "injury-user");
        DataManager.Instance.ApiToken = token;
        foreach (var done in new[] { TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B })
            TutorialProgress.MarkEventAsCompleted(done);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private Tactics_Slide Loaded()
    {
        Assert.True(_harness.RunUntil(() => _harness.Page.GetComponent<Tactics_Page>()?.tacticsSlide._playersList.Count > 0 && !LoadingSpinner.spinnerIsActive));
        return _harness.Page.GetComponent<Tactics_Page>()!.tacticsSlide;
    }

    [Fact]
    public void AnInjuryEndingInSecondsCountsDownReloadsThePageAndHeIsFit()
    {
        _now = Start.AddSeconds(LineupDefaults.InjurySeconds - 2);
        _harness.Open(PageState.Page_Tactics);
        var slide = Loaded();
        var injured = slide._playersList.Single(p => p.status!.injury > 0);
        Assert.Equal(2, injured.status!.injury);
        slide.sidebar.playerData = injured;
        slide.sidebar.Show();
        Assert.Equal("0:02", slide.sidebar.injuryTimer.Text);
        Assert.False(slide.sidebar.banTimer.Owner.ActiveSelf);

        var before = _harness.Pages.CurrentPageObject;
        _harness.Advance(1f);
        Assert.InRange(slide.sidebar.timeUntilInjuryEnd, 0.5, 1.5);
        Assert.Same(before, _harness.Pages.CurrentPageObject);
        _now = Start.AddSeconds(LineupDefaults.InjurySeconds);
        _harness.Advance(1.2f);
        Assert.NotSame(before, _harness.Pages.CurrentPageObject);
        var healed = Loaded()._playersList.Single(p => p.id == injured.id);
        Assert.Equal(0, healed.status!.injury);
        Assert.True(healed.status.canPlay);
    }
}
