/// <summary>Which matches get the intro clips, and the intro routine's timing, on the fake transport.</summary>
public sealed class MatchCenterIntroTests
{
    [Theory]
    [InlineData("l", true, 16, 16, true)]
    [InlineData("c", true, 11, 11, true)]
    [InlineData("wt", true, 16, 16, false)]
    [InlineData("wt2", true, 16, 16, false)]
    [InlineData("ld", true, 16, 16, false)]
    [InlineData("f", true, 16, 16, false)]
    [InlineData("l", true, 10, 16, false)]
    [InlineData("l", true, 16, 10, false)]
    [InlineData("l", false, 16, 16, false)]
    public void OnlyALiveMatchWithClipsAndTwoFullSquadsOfAnIntroTypeGetsTheIntroClips(string type, bool clips, int home, int away, bool intro)
    {
        using var center = new FakeMatchCenter();
        center.OpenLive(type, clips, home, away);
        Assert.True(center.Pages.RunUntil(() => center.Page.preAnimation.IsSetUp));

        center.Advance(3f);

        Assert.Equal(intro, center.Page.introClipPanel.ActiveSelf);
        Assert.Equal(intro, center.Page.preAnimation.introClipOn);
        // Without the clips the match is loaded at once and kicks off after its delay.
        Assert.Equal(!intro, center.Engine.matchActive);
        Assert.Null(center.Engine.OnMatchLoad);
    }

    [Fact]
    public void TheIntroShowsItsPanelAfterOneSecondAndTheManagerCardsAfterAnother1Point7()
    {
        using var center = new FakeMatchCenter();
        center.OpenLive("l", liveClips: true);
        Assert.True(center.Pages.RunUntil(() => center.Page.preAnimation.IsSetUp));
        var cards = center.Page.preAnimation.managerInfoObjectHolderHome;

        center.Advance(0.9f);
        Assert.False(center.Page.introClipPanel.ActiveSelf);
        center.Advance(0.2f);
        Assert.True(center.Page.introClipPanel.ActiveSelf);
        Assert.True(center.Page.rendertexture.Owner.ActiveSelf);
        var viewer = center.Page.clipViewer!;
        Assert.Equal(16 + 16 + 7, viewer.playersList.Count);
        Assert.Equal([1L, 2, 3, 4, 5, 6, 7], viewer.playersList.TakeLast(7).Select(p => p.id));
        center.Advance(1.5f);
        Assert.Equal(-1000f, cards.LocalPosition.X);
        center.Advance(0.5f);
        Assert.InRange(cards.LocalPosition.X, -999f, -330f);
        Assert.Equal("-", center.Page.preAnimation.worldRankLabel.Text);

        // The third clip hands over to the match, which kicks off after its delay; the last one closes the intro.
        Assert.True(center.Pages.RunUntil(() => center.Engine.matchActive, 20f));
        Assert.True(center.Pages.RunUntil(() => !center.Page.introClipPanel.ActiveSelf, 20f));
        Assert.Null(center.Page.clipViewer);
    }
}
