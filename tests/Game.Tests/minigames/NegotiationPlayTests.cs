using Engine.Device;
using Engine.Storage;

/// <summary>The handshake game on its page, later visits (no tutorial): luring, the early warning, the deal's limits, distractions, skips and the hand-off.</summary>
public sealed class NegotiationPlayTests : IDisposable
{
    private readonly NegotiationTable _table = new();

    public void Dispose() => _table.Dispose();

    private MinigameHandshake Game => _table.Game;

    [Fact]
    public void Left_alone_the_negotiator_stays_at_rest_and_20_seconds_strike_100_which_goes_to_the_sponsor_slide_2_seconds_later()
    {
        _table.Play();
        Assert.True(Game.skipNegotiation.Owner.ActiveSelf);
        Assert.False(Game.skipNegotiationTut.Owner.ActiveSelf);
        _table.PlayFor(19.5f);
        Assert.True(Game.playing);
        Assert.Equal(MinigameHandshake.NegotiatorRestX, _table.NegotiatorX, 0.01f);
        Assert.DoesNotContain(Game.distractions, d => d.isDistracting);

        _table.PlayFor(1f, until: () => Game.gameEnded);
        Assert.True(Game.gameEnded);
        Assert.Equal(100, Settings.GetInt(Sponsor_Slide.ScoreKey));
        Assert.Equal("More Practice Needed \n+0%", Game.finalDealTextBox.textBoxText.Text);
        var box = Game.finalDealTextBox.Owner;

        _table.Harness.Advance(MinigameHandshake.HandOffDelay - 0.3f);
        Assert.False(_table.OnFinances);
        _table.Harness.Advance(0.5f);
        Assert.True(_table.OnFinances);
        Assert.Same(box, _table.Harness.Pages.GetPageOptions().GetObject(Sponsor_Slide.FinalDealOption, null));
        Assert.False(box.IsDestroyed);
        // The slide counts a result in only when it had not been animated yet.
        Assert.True(_table.Harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<Sponsor_Slide>()!.negotiationNumberHasNotBeenAnimatedYet);

        Settings.Close();
        Assert.Equal((100, 1, 0), (Settings.GetInt(Sponsor_Slide.ScoreKey), Settings.GetInt(Sponsor_Slide.PlayedKey), Settings.GetInt(Sponsor_Slide.SkippedKey)));
    }
}
