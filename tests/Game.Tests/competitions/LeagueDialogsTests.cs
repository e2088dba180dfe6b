/// <summary>The league-unlocked dialog's timeline and way out, and the level-up dialog's fixed level.</summary>
public sealed class LeagueDialogsTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, with a fake transport in place of the network.
    /// </summary>
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// The dialogs need an open page beneath them. It is not the next match page, so the closing
    /// test can see that the page really changed.
    /// </summary>
    public LeagueDialogsTests() => _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Opens the dialog through the same config call for each test; the frame in between lets the
    /// modal become the current content before it is read.
    /// </summary>
    private LeagueUnlocked_ModalContent PopUnlocked()
    {
        ConfigManager.Instance!.modalConfig.PopLeagueUnlockedModal();
        _harness.Frames(1);
        return Modal.Instance.CurrentContent!.GetComponent<LeagueUnlocked_ModalContent>()!;
    }

    /// <summary>
    /// The confetti runs from the start, while the burst waits: it is still dead 1.2 s after the
    /// first frame and alive 0.2 s later.
    /// </summary>
    [Fact]
    public void TheHeaderShowsTheLeagueAsItsSpriteAndTheBurstComesAfterTheConfetti()
    {
        var dialog = PopUnlocked();

        Assert.Equal(LocalizeHelper.Get("Staff/Postmatch/firstwin_enterleague").Replace("[level]", "<sprite=32>"), dialog.header.Text);
        Assert.DoesNotContain("[level]", dialog.header.Text);
        Assert.Equal(LocalizeHelper.Get(LeagueUnlocked_ModalContent.BodyTerm), dialog.bodyText.Text);
        // The club already plays its league: nothing says it waits for a draw.
        Assert.NotEqual(LocalizeHelper.Get("Matches/NextMatch/Nullleaguetext2"), dialog.bodyText.Text);
        Assert.True(dialog.confettiController!.isEmitting);
        _harness.Advance(1.2f);
        Assert.False(dialog.confettiParticle!.IsAlive);
        _harness.Advance(0.2f);
        Assert.True(dialog.confettiParticle.IsAlive);
    }

    /// <summary>
    /// Closes at about 0.5 s, before the burst is due, so the pending step of the timeline must be
    /// dropped with the dialog.
    /// </summary>
    [Fact]
    public void ClosingEarlyOpensTheNextMatchPageAndPlaysNothingAfter()
    {
        var dialog = PopUnlocked();
        // Taken while the dialog is open, so that it can still be checked after closing.
        var burst = dialog.confettiParticle!;
        _harness.Advance(0.5f);

        dialog.closeModal.ButtonClick!();
        // A burst due at 1.3 s would still be alive now.
        _harness.Advance(1f);

        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(PageState.Page_Next_Match, _harness.Pages.CurrentPageState);
        Assert.False(burst.IsAlive);
    }

    /// <summary>
    /// No level is passed in, so the 4 comes from the dialog itself. The badge starts at scale 0
    /// and must reach full size, with the stars fully visible, within 2.5 s.
    /// </summary>
    [Fact]
    public void TheLevelUpWritesItsFixedLevelAndGrowsTheBadgeIn()
    {
        ConfigManager.Instance!.modalConfig.PopLeagueLevelUp();
        _harness.Frames(1);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<LeagueLevelUp_ModalContent>()!;
        Assert.Equal(0f, dialog.leagueLevelObj.Transform.LocalScale.X);

        _harness.Advance(2.5f);
        Assert.Equal("4", dialog.leagueLevelValueLabel.Text);
        Assert.Equal(LocalizeHelper.Get("Staff/Staff_modals/promotion_congrats"), dialog.congratsLabel.Text);
        Assert.Equal(1f, dialog.leagueLevelObj.Transform.LocalScale.X, 0.01f);
        Assert.Equal(1f, dialog.starsCanvasGroup.Alpha, 0.01f);
    }
}
